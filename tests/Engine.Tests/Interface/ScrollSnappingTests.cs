/*
 * Checks where a ScrollView stops when it snaps to one of 50 rows, for views of different heights.
 */
using Engine.Interface;

namespace Engine.Tests.Interface;

public sealed class ScrollSnappingTests
{
    /// <summary>
    /// Row 20 starts at 2000. A view of 1000 stops at 1600, with 400 above the row; in a view of
    /// 300 that would hide it, so it stops at 1800, where the row ends at the lower edge. Row 2
    /// would need -200 and gets 0.
    /// </summary>
    [Theory]
    [InlineData(1000, 2, 0)]
    [InlineData(1000, 20, 1600)]
    [InlineData(300, 20, 1800)]
    public void A_snap_leaves_room_above_the_row_but_keeps_it_in_sight(float viewHeight, int row, float offset)
    {
        using var game = new TestWorld();
        var rows = Enumerable.Range(0, 50).Select(_ => new Element().Sized(height: 100)).ToList();
        // Without spacing and padding, row n starts at exactly n * 100, on which the expected
        // offsets rest.
        var view = new ScrollView { rows }.Spaced(0).Padded(0).Sized(500, viewHeight).At(Anchor.Center);
        game.World.Spawn(new Layer { view });

        view.SnapTo(rows[row]);

        Assert.Equal(offset, view.Offset.Y, 0.01);
    }
}
