using Engine.Interface.Drawing;
using Engine.Interface.Layout;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>
/// A box of the interface. Layout gives it its place; its local position, scale and rotation then move only its picture.
/// Lengths are in units, of which the window's shorter side has 1080, and Y is down.
/// </summary>
public class Element : SceneObject, IFadeable
{
    public Element() => Box = new LayoutBox(this);

    /// <summary>How the children are laid out.</summary>
    public Flow Flow { get; set => Relayout(ref field, value); } = Flow.Overlay;

    public float Gap { get; set => Relayout(ref field, value); } = Space.Medium;

    /// <summary>Where the children of a row or column stand across it, unless they have an anchor of their own.</summary>
    public Align? AlignChildren { get; set => Relayout(ref field, value); }

    /// <summary>Where the children of a row or column stand along it. Stretching spreads them out.</summary>
    public Align Justify { get; set => Relayout(ref field, value); }

    public Insets Padding { get; set => Relayout(ref field, value); }
    public Insets Margin { get; set => Relayout(ref field, value); }
    public Anchor Anchor { get; set => Relayout(ref field, value); }
    public float? Width { get; set => Relayout(ref field, value); }
    public float? Height { get; set => Relayout(ref field, value); }
    public float MinWidth { get; set => Relayout(ref field, value); }
    public float MinHeight { get; set => Relayout(ref field, value); }
    public float MaxWidth { get; set => Relayout(ref field, value); } = float.PositiveInfinity;
    public float MaxHeight { get; set => Relayout(ref field, value); } = float.PositiveInfinity;

    /// <summary>Width over height. The side that is not fixed follows the other.</summary>
    public float? AspectRatio { get; set => Relayout(ref field, value); }

    /// <summary>The element's share of the room that is left over in its row or column.</summary>
    public float Grow { get; set => Relayout(ref field, value); }

    /// <summary>Takes no room, and stands at its anchor over the whole of its parent, as a badge does.</summary>
    public bool Floats { get; set => Relayout(ref field, value); }

    /// <summary>The background, which also stops the pointer and gives the text on it its colour.</summary>
    public Skin? Skin { get; set; }

    /// <summary>The opacity of the element and all in it. At 0 it keeps its room, but takes no pointer.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>Clear this to grey out every control in the element.</summary>
    public bool IsEnabled { get; set; } = true;

    /// <summary>Lets the pointer through the element and all in it.</summary>
    public bool IgnoresPointer { get; set; }

    /// <summary>Cuts off what reaches beyond the element.</summary>
    public bool Clips { get; set; }

    /// <summary>What Escape does while this is the topmost element on screen that has an answer to it.</summary>
    public Action? Escape { get; set; }

    /// <summary>The size that the last layout gave.</summary>
    public Vector2 Size => Box.Size;

    internal LayoutBox Box { get; }

    /// <summary>Told whether the window is in portrait, whenever that changes.</summary>
    internal Action<bool>? ShapeChanged { get; set; }

    internal virtual Skin? CurrentSkin => Skin;

    /// <summary>The element's own box, from its top left corner.</summary>
    protected internal SKRect Area => SKRect.Create(Size.X, Size.Y);

    /// <summary>The box within the padding.</summary>
    protected internal SKRect ContentArea => Padding.Deflate(Area);

    /// <summary>The size that the content wants, given the room that there is. Either side of the room may be endless.</summary>
    protected internal virtual Vector2 MeasureContent(Vector2 room) => Flow.Measure(this, room);

    protected internal virtual void ArrangeContent() => Flow.Arrange(this, ContentArea);

    /// <summary>Draws over the skin and under the children.</summary>
    protected internal virtual void Paint(Painter painter) { }

    protected internal virtual void PaintOverChildren(Painter painter) { }

    /// <summary>Whether the pointer, at a point of the element's own box, stops here.</summary>
    protected internal virtual bool StopsPointer(Vector2 point) => CurrentSkin is not null && Area.Contains(point.X, point.Y);

    protected override void ChildrenChanged() => Box.Invalidate();

    /// <summary>Sets a field on which the layout depends.</summary>
    protected void Relayout<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        field = value;
        Box.Invalidate();
    }
}
