/*
 * Lays children along one axis, with the same code for rows and columns because lengths are read
 * by axis index. Measure and Arrange both run Distribute, which measures the children that don't
 * grow, shrinks them where room is short, and then shares what is left among the growing ones. The
 * result stays in each child's Granted, which Arrange reads to place them, so Distribute has to
 * run first.
 */
using SkiaSharp;

namespace Engine.Interface.Layout;

/// <summary>
/// A row (axis 0) or a column (axis 1). Growing children share spare room; in too little, the longest give way.
/// </summary>
internal sealed class LineFlow(int axis) : Flow
{
    internal override Vector2 Measure(Element parent, Vector2 room) => Distribute(parent, room, fills: false);

    internal override void Arrange(Element parent, SKRect area)
    {
        var room = new Vector2(area.Width, area.Height);
        var children = parent.Box.InFlow;
        // Room is still spare here when nothing grows or when growing children meet their greatest
        // size. With Stretch it widens the gaps: 40 spare among three children adds 20 to each
        // gap.
        var spare = MathF.Max(0, room[axis] - Distribute(parent, room, fills: true)[axis]);
        var spreads = parent.Justify == Align.Stretch && children.Count > 1;
        var gap = parent.Gap + (spreads ? spare / (children.Count - 1) : 0);
        var at = spreads ? 0 : parent.Justify.Lead(spare);
        foreach (var child in children)
        {
            var (length, anchor) = (child.Granted[axis], child.Element.Anchor);
            // The child's own anchor wins over the parent's setting; with neither, a row centres
            // its children and a column stretches them.
            var across = (axis == 0 ? anchor.Y : anchor.X) ?? parent.AlignChildren ?? (axis == 0 ? Align.Center : Align.Stretch);
            if (axis == 0)
                child.Place(SKRect.Create(area.Left + at, area.Top, length, area.Height), Align.Stretch, across);
            else
                child.Place(SKRect.Create(area.Left, area.Top + at, area.Width, length), across, Align.Stretch);
            at += length + gap;
        }
    }

    /// <summary>Grants every child its size, and gives that of the whole line.</summary>
    private Vector2 Distribute(Element parent, Vector2 room, bool fills)
    {
        var children = parent.Box.InFlow;
        var gaps = parent.Gap * Math.Max(0, children.Count - 1);
        // Growing children count as 0 at first, but the length they cannot go below is reserved,
        // so that the others shrink early enough to leave it free.
        var (left, shares, reserved) = (room[axis] - gaps, 0f, 0f);
        foreach (var child in children)
        {
            shares += child.Element.Grow;
            child.Granted = child.Element.Grow > 0 ? default : child.Measure(room);
            reserved += child.Element.Grow > 0 ? Allowed(child, 0) : 0;
        }
        Shrink(children, room, left - reserved);
        if (shares > 0)
            Grow(children, room, MathF.Max(0, left - Total(children)[axis]), shares, fills);
        var total = Total(children);
        return Along(total, total[axis] + gaps);
    }

    /// <summary>
    /// Lowers a common cap on the children's lengths until they fit. Those that cannot shrink keep their length.
    /// </summary>
    private void Shrink(List<LayoutBox> children, Vector2 room, float length)
    {
        // Lengths 100, 60 and 40 in 150: the excess of 50 would take the longest to 50, but the
        // cap stops at the next length, 60. The second pass takes the last 10 from both, at 55. A
        // child that stays longer than the cap is passed over by Longest from then on, and the
        // pass limit ends the loop in any case.
        var cap = float.PositiveInfinity;
        for (var pass = 0; pass <= children.Count && Total(children)[axis] - length is > LayoutBox.Slack and var excess; pass++)
        {
            var (longest, next, count) = Longest(children, cap + LayoutBox.Slack);
            if (longest <= 0)
                return;
            cap = MathF.Max(next, longest - excess / count);
            foreach (var child in children)
            {
                if (MathF.Abs(child.Granted[axis] - longest) <= LayoutBox.Slack)
                    child.Granted = child.Measure(Along(room, cap));
            }
        }
    }

    /// <summary>The greatest length up to the cap, the next below it, and how many children have the greatest.</summary>
    private (float Longest, float Next, int Count) Longest(List<LayoutBox> children, float cap)
    {
        // Lengths within Slack of each other count as equal, so rounding does not split a group
        // that should shrink together.
        var (longest, next, count) = (0f, 0f, 0);
        foreach (var child in children)
        {
            var length = child.Granted[axis];
            if (length > cap)
                continue;
            if (length > longest + LayoutBox.Slack)
                (longest, next, count) = (length, longest, 1);
            else if (length >= longest - LayoutBox.Slack)
                count++;
            else
                next = MathF.Max(next, length);
        }
        return (longest, next, count);
    }

    private void Grow(List<LayoutBox> children, Vector2 room, float left, float shares, bool fills)
    {
        // While only measuring, a share is as long as the neediest child makes it, so that equal shares cut nobody short.
        var share = fills ? left / shares : 0;
        // While measuring with 300 left, children growing by 1 and 2 that need 50 and 60 ask for
        // shares of 50 and 30. The larger one wins, giving lengths of 50 and 100. When filling,
        // the share already starts at its upper bound and stays there.
        foreach (var child in children)
        {
            if (child.Element.Grow is > 0 and var grow)
            {
                child.Granted = child.Measure(Along(room, left * grow / shares));
                share = MathF.Min(left / shares, MathF.Max(share, child.Granted[axis] / grow));
            }
        }
        foreach (var child in children)
        {
            if (child.Element.Grow > 0)
                child.Granted = Along(child.Granted, Allowed(child, share * child.Element.Grow));
        }
    }

    /// <summary>
    /// Limit works without the margin, so it is taken off before and added after: length 0 with a
    /// least width of 80 and margins of 10 gives 90.
    /// </summary>
    private float Allowed(LayoutBox child, float length)
    {
        var margin = child.Element.Margin.Total[axis];
        return child.Limit(new Vector2(length - margin))[axis] + margin;
    }

    /// <summary>
    /// Sums the lengths along the axis and keeps the greatest size across it; gaps are not
    /// included.
    /// </summary>
    private Vector2 Total(List<LayoutBox> children)
    {
        var total = Vector2.Zero;
        foreach (var child in children)
            total = Along(Vector2.Max(total, child.Granted), total[axis] + child.Granted[axis]);
        return total;
    }

    private Vector2 Along(Vector2 size, float length) => axis == 0 ? size with { X = length } : size with { Y = length };
}
