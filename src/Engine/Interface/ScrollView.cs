using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>A window onto children that need more room than there is. Only those in sight are drawn.</summary>
public class ScrollView : Control
{
    private const float WheelStep = 120;
    private const float BarWidth = 6;

    /// <summary>The part of its speed that a flung list keeps from one tick to the next.</summary>
    private const float Coasting = 0.93f;

    private Vector2 _dragged;
    private Vector2 _speed;

    /// <summary>Scrolls up and down, and lays its children out in a column; any other flow may be set.</summary>
    public ScrollView() : base("")
    {
        (Flow, Clips, IsFocusable) = (Flow.Column, true, false);

        // The view reaches a little beyond its place, which leaves room for its bar and for its children's focus rings.
        (Padding, Margin) = (12, -12);
        Add(new Momentum(this));
    }

    /// <summary>How far the content is scrolled from its start, in units.</summary>
    public Vector2 Offset
    {
        get => Box.Scroll;
        set
        {
            Ui.LayOut();
            _speed = Vector2.Zero;
            ScrollTo(value);
        }
    }

    public Vector2 MaxOffset { get; private set; }

    internal void Reveal(Element inner)
    {
        var (box, view) = (inner.PixelRect, ContentArea);
        var before = this.FromPixel(new Vector2(box.Left, box.Top)) - new Vector2(view.Left, view.Top);
        var beyond = this.FromPixel(new Vector2(box.Right, box.Bottom)) - new Vector2(view.Right, view.Bottom);
        Offset += Vector2.Min(before, Vector2.Max(beyond, Vector2.Zero));
    }

    protected internal override Vector2 MeasureContent(Vector2 room) => Vector2.Min(room, MeasureAll(room));

    protected internal override void ArrangeContent()
    {
        var view = new Vector2(ContentArea.Width, ContentArea.Height);
        var excess = MeasureAll(view).Y - view.Y;
        MaxOffset = new Vector2(0, excess < 1 ? 0 : excess);
        Flow.Arrange(this, SKRect.Create(Padding.Left, Padding.Top, view.X + MaxOffset.X, view.Y + MaxOffset.Y));
        Box.Scroll = Vector2.Min(Box.Scroll, MaxOffset);
    }

    protected internal override bool KeepsDrag(Pointer pointer) =>
        MaxOffset.Y > 0 && MathF.Abs(pointer.Travel.Y) >= MathF.Abs(pointer.Travel.X);

    protected internal override void OnDrag(Pointer pointer)
    {
        if (IsOnBar(pointer))
        {
            var step = pointer.Delta.Y * MaxOffset.Y / MathF.Max(1, ContentArea.Height - Bar().Length);
            ScrollTo(Offset with { Y = Offset.Y + step });
            return;
        }
        _dragged -= pointer.Delta;
        ScrollTo(Offset - pointer.Delta);
    }

    protected internal override bool OnWheel(Vector2 notches)
    {
        var before = Offset;
        Offset += WheelStep * new Vector2(notches.X, -notches.Y);
        return Offset != before;
    }

    protected internal override void PaintOverChildren(Painter painter)
    {
        var color = painter.Ink.WithAlpha(IsHovered ? 0.45f : 0.25f);
        if (MaxOffset.Y > 0 && Bar() is var (top, height))
            painter.Fill(SKRect.Create(Size.X - BarWidth, Padding.Top + top, BarWidth, height), color, BarWidth);
    }

    protected override void OnPress(Pointer? pointer) => _speed = _dragged = Vector2.Zero;

    private bool IsOnBar(Pointer pointer) => MaxOffset.Y > 0 && this.FromPixel(pointer.StartPixel).X > ContentArea.Right;

    private (float Start, float Length) Bar()
    {
        var track = Size.Y - Padding.Total.Y;
        var length = MathF.Max(Space.Huge, track * track / (track + MaxOffset.Y));
        return ((track - length) * Offset.Y / MaxOffset.Y, length);
    }

    private Vector2 MeasureAll(Vector2 room) => Flow.Measure(this, room with { Y = float.PositiveInfinity });

    private void ScrollTo(Vector2 offset)
    {
        offset = Vector2.Clamp(offset, Vector2.Zero, MaxOffset);
        if (offset == Box.Scroll)
            return;
        Box.Scroll = offset;
    }

    private void Coast()
    {
        if (IsPressed)
            (_speed, _dragged) = (Vector2.Lerp(_speed, _dragged, 0.4f), Vector2.Zero);
        else if (_speed.Length() > 0.5f)
            ScrollTo(Offset + (_speed *= Coasting));
    }

    private sealed class Momentum(ScrollView view) : Behaviour
    {
        protected override void Update() => view.Coast();
    }
}
