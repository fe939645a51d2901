/*
 * A control that holds an on or off value, flips it on a click and paints a knob that glides to
 * the new side. Painting reads IsOn afresh, so the knob follows a value set from code too.
 */
using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>A switch, with its label before it.</summary>
public sealed class Toggle : Control
{
    private Glide _knob;

    public Toggle(string label, bool isOn = false, Action<bool>? changed = null) : base(label)
    {
        (IsOn, Changed, Flow, MinHeight) = (isOn, changed, Flow.Row, 56);
        Add([new Paragraph(label).Growing(), new Painted(PaintSwitch).Sized(88, 48)]);
    }

    /// <summary>Raised when the player flips the switch, not when <see cref="IsOn"/> is set.</summary>
    public event Action<bool>? Changed;

    public bool IsOn { get; set; }

    protected override void OnRelease(Pointer? pointer, bool isClick)
    {
        if (!isClick)
            return;
        IsOn = !IsOn;
        ReportUse();
        // Comes after IsOn has changed, so a handler that reads the property finds the value it
        // was passed.
        Changed?.Invoke(IsOn);
    }

    private void PaintSwitch(Painter painter, SKRect track)
    {
        var (on, radius) = (_knob.Toward(IsOn ? 1 : 0, World.Time), track.Height / 2);
        painter.Fill(track, Color.Lerp(painter.Ink.WithAlpha(0.28f), painter.Accent, on), radius);
        var center = new Vector2(float.Lerp(track.Left + radius, track.Right - radius, on), track.MidY);
        // On a track 48 high the knob's radius is 18, growing to 20 under the pointer and
        // shrinking to 16 when pressed.
        painter.Circle(center, radius - (IsPressed ? 8 : IsHovered ? 4 : 6), Color.White);
    }
}
