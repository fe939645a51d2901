using Engine.Input;
using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>A knob on a track, for picking a number. Its label is not shown.</summary>
public sealed class Slider : Control
{
    private const float KnobRadius = 22;
    private const float TrackHeight = 14;
    private const int KeySteps = 20;

    public Slider(string label, float value = 0, Action<float>? changed = null, float min = 0, float max = 1) : base(label) =>
        (Min, Max, Value, Changed, MinWidth, Height) = (min, max, value, changed, 200, 56);

    /// <summary>Raised when the player moves the knob, not when <see cref="Value"/> is set.</summary>
    public event Action<float>? Changed;

    public float Min { get; set; }
    public float Max { get; set; }

    /// <summary>The distance between the values that the player can pick; 0 allows all.</summary>
    public float Step { get; set; }

    public float Value
    {
        get => MathF.Max(Min, MathF.Min(field, Max));
        set => field = float.IsNaN(value) ? Min : value;
    }

    protected internal override bool KeepsDrag(Pointer pointer) => true;

    protected internal override void OnDrag(Pointer pointer) =>
        Pick(float.Lerp(Min, Max, (this.FromPixel(pointer.Pixel).X - KnobRadius) / (Size.X - 2 * KnobRadius)));

    protected internal override bool OnKey(Key key)
    {
        if (key is not (Key.Left or Key.Right))
            return false;
        Pick(Value + (key == Key.Left ? -1 : 1) * (Step > 0 ? Step : (Max - Min) / KeySteps));
        return true;
    }

    protected internal override void Paint(Painter painter)
    {
        var knob =
            new Vector2(float.Lerp(KnobRadius, Size.X - KnobRadius, Max > Min ? (Value - Min) / (Max - Min) : 0), Size.Y / 2);
        var track = SKRect.Create(0, knob.Y - TrackHeight / 2, Size.X, TrackHeight);
        painter.Fill(track, painter.Ink.WithAlpha(0.18f), TrackHeight);
        painter.Fill(track with { Right = knob.X }, painter.Accent, TrackHeight);
        if (IsHovered || IsPressed)
            painter.Circle(knob, KnobRadius + 6, painter.Accent.WithAlpha(0.25f));
        painter.Circle(knob, KnobRadius, painter.Accent);
        painter.Circle(knob, KnobRadius - (IsPressed ? 10 : 6), Color.White);
    }

    /// <summary>A knob that the pointer took keeps the focus, so that the arrows go on from where it left it.</summary>
    protected override void OnPress(Pointer? pointer)
    {
        if (pointer is not { } down)
            return;
        Focus();
        OnDrag(down);
    }

    private void Pick(float value)
    {
        var before = Value;
        Value = Step > 0 ? Min + MathF.Round((value - Min) / Step) * Step : value;
        if (Value != before)
            Changed?.Invoke(Value);
    }
}
