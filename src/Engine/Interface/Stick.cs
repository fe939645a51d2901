/*
 * Turns the pointer's place into a direction and strength, which a press and each drag set anew
 * and a release puts back to zero. All three go through one setter that stores the value and then
 * raises the event, and painting places the knob from the stored value.
 */
using Engine.Interface.Drawing;

namespace Engine.Interface;

/// <summary>A thumb stick on the screen, worked by a finger or the mouse.</summary>
public sealed class Stick : Control
{
    private const float KnobRadius = 52;

    public Stick(string label) : base(label) => (Width, Height, Skin, IsFocusable) = (256, 256, Skins.Pill, false);

    public event Action<Vector2>? Moved;

    /// <summary>At most 1 long, with Y up; zero while the stick is left alone.</summary>
    public Vector2 Value { get; private set; }

    /// <summary>
    /// How far the knob's centre may move, so that its rim stops at the edge: 128 - 52 = 76 at the
    /// default size. It serves both axes, so the stick is taken to be square and wider than the
    /// knob.
    /// </summary>
    private float Reach => Size.X / 2 - KnobRadius;

    protected internal override bool KeepsDrag(Pointer pointer) => true;

    protected internal override void OnDrag(Pointer pointer)
    {
        var pull = (this.FromPixel(pointer.Pixel) - Size / 2) / new Vector2(Reach, -Reach);
        // Only a pull longer than 1 is shortened, which keeps its direction: 152 units to the
        // right give (2, 0) and become (1, 0), while 38 units up stay (0, 0.5).
        Set(pull / MathF.Max(1, pull.Length()));
    }

    protected internal override void Paint(Painter painter)
    {
        painter.Outline(Area, Color.White.WithAlpha(IsHovered || IsPressed ? 0.6f : 0.3f), Skin.Round, 4);
        var knob = Size / 2 + Value * new Vector2(Reach, -Reach);
        painter.Circle(knob + new Vector2(0, 5), KnobRadius, Theme.DeepLavender);
        painter.Circle(knob, KnobRadius, Color.White);
    }

    protected override void OnPress(Pointer? pointer)
    {
        if (pointer is { } down)
            OnDrag(down);
    }

    protected override void OnRelease(Pointer? pointer, bool isClick) => Set(Vector2.Zero);

    private void Set(Vector2 value)
    {
        // Stored before the event, so that a handler that reads Value sees the new one. The event
        // is raised even if the value is the same as before.
        Value = value;
        Moved?.Invoke(value);
    }
}
