/*
 * Stacks the children in one area: the parent's size is the greatest child size on each axis, and
 * PlaceOver measures, anchors and places each child independently of its siblings.
 */
using SkiaSharp;

namespace Engine.Interface.Layout;

/// <summary>Gives every child the whole area.</summary>
internal sealed class OverlayFlow : Flow
{
    internal override Vector2 Measure(Element parent, Vector2 room)
    {
        var size = Vector2.Zero;
        foreach (var child in parent.Box.InFlow)
            size = Vector2.Max(size, child.Measure(room));
        return size;
    }

    internal override void Arrange(Element parent, SKRect area)
    {
        foreach (var child in parent.Box.InFlow)
            child.PlaceOver(area);
    }
}
