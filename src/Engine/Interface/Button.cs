using Engine.Interface.Drawing;

namespace Engine.Interface;

/// <summary>
/// A control that is clicked or held. It shows what is put in it; the usual kinds are in <see cref="Buttons"/>.
/// </summary>
public class Button : Control
{
    private Glide _glow;

    public Button(string label, Action? click = null) : base(label) => (Clicked, Skin) = (click, Skins.Bare with { Radius = 20 });

    public event Action? Clicked;

    public event Action? Pressed;

    /// <summary>Follows every <see cref="Pressed"/>, wherever and however the press ends.</summary>
    public event Action? Released;

    public bool IsSelected { get; set; }

    /// <summary>The screen's main action, where the focus starts when a key asks for it first.</summary>
    public bool IsMainAction { get; set; }
    public Skin? SelectedSkin { get; set; } = Skins.Selected;

    /// <summary>The button's own text, where it has one.</summary>
    public Label? Caption { get; init; }

    /// <summary>The button's own icon, where it has one.</summary>
    public Icon? Icon { get; init; }

    /// <summary>The label and the caption together.</summary>
    public string Text
    {
        get => Label;
        set
        {
            Label = value;
            Caption?.Text = value;
        }
    }

    internal override Skin? CurrentSkin =>
        IsSelected ? SelectedSkin : Skin?.Lip is not null && !this.IsUsable ? Skins.Disabled : Skin;

    /// <summary>Does what a click does.</summary>
    public void Click()
    {
        ReportUse();
        Clicked?.Invoke();
    }

    protected internal override void Paint(Painter painter)
    {
        var glow = _glow.Toward(IsPressed ? -1 : IsHovered ? 1 : 0, World.Time);
        if (glow != 0 && CurrentSkin is { } skin)
            painter.Fill(Area, glow < 0 ? Theme.Night.WithAlpha(-0.14f * glow) : Highlight(painter, glow), skin.Radius);
    }

    protected override void OnPress(Pointer? pointer)
    {
        // A fixed depth in units, so that a wide row gives way no further than a small button.
        Box.Zoom = 1 - Space.Small / MathF.Max(Space.Thumbnail, Size.X);
        Pressed?.Invoke();
    }

    protected override void OnRelease(Pointer? pointer, bool isClick)
    {
        Box.Zoom = 1;
        Released?.Invoke();
        if (isClick && !IsDestroyed)
            Click();
    }

    private static Color Highlight(Painter painter, float glow) =>
        painter.IsOnDark ? Color.White.WithAlpha(0.16f * glow) : painter.Accent.WithAlpha(0.12f * glow);
}
