/*
 * Breaks children into lines as wide as the room allows. Measure and Arrange both walk the
 * children through TakeLine, which moves the shared index past one line, returns its size and
 * leaves each child's size in Granted for Arrange to place.
 */
using SkiaSharp;

namespace Engine.Interface.Layout;

/// <summary>Fills one line after the other.</summary>
internal sealed class WrapFlow : Flow
{
    internal override Vector2 Measure(Element parent, Vector2 room)
    {
        var size = new Vector2(0, -parent.Gap);
        for (var next = 0; next < parent.Box.InFlow.Count;)
        {
            var line = TakeLine(parent, room.X, ref next);
            size = new Vector2(MathF.Max(size.X, line.X), size.Y + parent.Gap + line.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    internal override void Arrange(Element parent, SKRect area)
    {
        var (children, top) = (parent.Box.InFlow, area.Top);
        for (int first = 0, next = 0; first < children.Count; first = next)
        {
            var line = TakeLine(parent, area.Width, ref next);
            var left = area.Left + parent.Justify.Lead(area.Width - line.X);
            for (var i = first; i < next; i++)
            {
                var child = children[i];
                var across = child.Element.Anchor.Y ?? parent.AlignChildren ?? Align.Center;
                child.Place(SKRect.Create(left, top, child.Granted.X, line.Y), Align.Stretch, across);
                left += child.Granted.X + parent.Gap;
            }
            top += line.Y + parent.Gap;
        }
    }

    /// <summary>
    /// Takes children from next on until one does not fit, and leaves next at that one. The first
    /// is taken even if too wide, or the callers would loop forever. In 100 with gap 10, widths 40,
    /// 40 and 30 break after the second, as 90 + 10 + 30 is 130.
    /// </summary>
    private static Vector2 TakeLine(Element parent, float width, ref int next)
    {
        var (children, line) = (parent.Box.InFlow, new Vector2(-parent.Gap, 0));
        for (var first = next; next < children.Count; next++)
        {
            var size = children[next].Granted = children[next].Measure(new Vector2(width, float.PositiveInfinity));
            if (next > first && line.X + parent.Gap + size.X > width + LayoutBox.Slack)
                break;
            line = new Vector2(line.X + parent.Gap + size.X, MathF.Max(line.Y, size.Y));
        }
        return line;
    }
}
