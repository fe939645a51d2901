/*
 * Fills rows in child order, with columns of one width. Measure and Arrange both take the column
 * count and width from Divide, then step through the rows with MeasureRow, which stores each
 * child's size in Granted. Arrange measures again for its own width, because Place reads Granted.
 */
using SkiaSharp;

namespace Engine.Interface.Layout;

/// <summary>Equal columns, in rows as high as their highest cell. With 0 columns, as many as fit.</summary>
internal sealed class GridFlow(int columns, float minCellWidth) : Flow
{
    internal override Vector2 Measure(Element parent, Vector2 room)
    {
        var (count, width) = Divide(parent, room.X);
        // Starts one gap short, as each row adds a gap before itself: two rows of 20 with gap 10
        // give 50. Without children, the final Max lifts the height to 0.
        var size = new Vector2(0, -parent.Gap);
        for (var first = 0; first < parent.Box.InFlow.Count; first += count)
        {
            var cell = MeasureRow(parent, first, count, width);
            size = new Vector2(MathF.Max(size.X, columns > 0 ? cell.X : width), size.Y + parent.Gap + cell.Y);
        }
        return Vector2.Max(Vector2.Zero, size with { X = count * (size.X + parent.Gap) - parent.Gap });
    }

    internal override void Arrange(Element parent, SKRect area)
    {
        var (count, width) = Divide(parent, area.Width);
        var (children, top) = (parent.Box.InFlow, area.Top);
        for (var first = 0; first < children.Count; first += count)
        {
            var height = MeasureRow(parent, first, count, width).Y;
            for (var i = first; i < Math.Min(first + count, children.Count); i++)
            {
                var cell = SKRect.Create(area.Left + (i - first) * (width + parent.Gap), top, width, height);
                var anchor = children[i].Element.Anchor;
                children[i].Place(cell, anchor.X ?? Align.Stretch, anchor.Y ?? parent.AlignChildren ?? Align.Stretch);
            }
            top += height + parent.Gap;
        }
    }

    private static Vector2 MeasureRow(Element parent, int first, int count, float width)
    {
        var (children, largest) = (parent.Box.InFlow, Vector2.Zero);
        for (var i = first; i < Math.Min(first + count, children.Count); i++)
            largest = Vector2.Max(largest, children[i].Granted = children[i].Measure(new Vector2(width, float.PositiveInfinity)));
        return largest;
    }

    private (int Count, float Width) Divide(Element parent, float width)
    {
        // Unbounded room has no fitting count, so all children share one row.
        if (columns == 0 && float.IsInfinity(width))
            return (Math.Max(1, parent.Box.InFlow.Count), minCellWidth);
        // A row has one gap fewer than columns, so one is added to the width first: 320 with gap
        // 10 and least width 100 gives 330 / 110, three columns.
        var count = columns > 0 ? columns
            : Math.Max(1, (int)((width + parent.Gap + LayoutBox.Slack) / (minCellWidth + parent.Gap)));
        return (count, MathF.Max(0, (width + parent.Gap) / count - parent.Gap));
    }
}
