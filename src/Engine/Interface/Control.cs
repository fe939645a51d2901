using Engine.Input;
using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>An element that the player can work, by pointer or through the focus.</summary>
public abstract class Control(string label) : Element
{
    private const float RingWidth = 5;

    /// <summary>What the control is called, also where it shows only a picture.</summary>
    public string Label { get; set; } = label;

    public bool IsFocusable { get; set; } = true;
    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public bool IsFocused => Ui.Focused == this;

    private protected UserInterface Ui => World.Get<UserInterface>();

    public void Focus() => Focus(byPlayer: false);

    internal void Focus(bool byPlayer)
    {
        if (byPlayer)
            Ui.Focus.SetByPlayer(this);
        else
            Ui.Focus.Set(this);
        this.ScrollIntoView();
    }

    internal void BeginPress(Pointer? pointer)
    {
        IsPressed = true;
        OnPress(pointer);
    }

    internal void EndPress(Pointer? pointer, bool isClick)
    {
        IsPressed = false;
        if (!IsDestroyed)
            OnRelease(pointer, isClick);
    }

    internal void SetHovered(bool hovered)
    {
        if (hovered == IsHovered || IsDestroyed)
            return;
        IsHovered = hovered;
    }

    /// <summary>
    /// The ring lies outside the control, so it takes the colour that reads on the surroundings; around a control in the
    /// accent, as a main action is, the accent would read as the control grown larger, so it takes the ink.
    /// </summary>
    internal virtual void PaintFocus(Painter painter)
    {
        const float reach = RingWidth + 3;
        if (!IsFocused || !Ui.Focus.ShowsRing)
            return;
        var color = painter.IsOnDark ? Color.White : CurrentSkin is { FollowsAccent: true } ? painter.Ink : painter.Accent;
        painter.Outline(SKRect.Inflate(Area, reach, reach), color, (CurrentSkin?.Radius ?? 12) + reach, RingWidth);
    }

    /// <summary>Whether the drag is this control's own. If not, a scroll view around it may take the pointer away.</summary>
    protected internal virtual bool KeepsDrag(Pointer pointer) => false;

    protected internal virtual void OnDrag(Pointer pointer) { }

    /// <summary>Tells whether the wheel was used; if not, it goes to the control around this one.</summary>
    protected internal virtual bool OnWheel(Vector2 notches) => false;

    /// <summary>Tells whether the focused control used the key. The gamepad arrives as arrows, Enter and Escape.</summary>
    protected internal virtual bool OnKey(Key key) => false;

    /// <summary>
    /// A control that gives way under a press, as a button does, still answers for the whole place where it stood, so that
    /// a press near its edge is let go on it and clicks.
    /// </summary>
    protected internal override bool StopsPointer(Vector2 point)
    {
        var middle = Size / 2;
        var stood = middle + (point - middle) * Box.Zoom;
        return Area.Contains(stood.X, stood.Y);
    }

    /// <summary>A press by Enter or the gamepad has no pointer.</summary>
    protected virtual void OnPress(Pointer? pointer) { }

    /// <summary>Every press ends here. It is a click if it was let go on the control.</summary>
    protected virtual void OnRelease(Pointer? pointer, bool isClick) { }

    /// <summary>Lets the game answer with its click sound.</summary>
    protected void ReportUse() => Ui.ReportUse(this);
}
