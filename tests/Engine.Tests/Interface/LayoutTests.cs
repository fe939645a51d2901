/*
 * Checks where the interface's containers put their children, mostly by comparing pixel rectangles
 * with sums worked out by hand. Tests show a tree on a screen that starts at 1920 by 1080, and
 * tick the game after a change that needs a new layout. The last two also cover hit testing and a
 * label pinned to an object in the scene.
 */
using Engine.Graphics;
using Engine.Interface;
using SkiaSharp;

namespace Engine.Tests.Interface;

public sealed class LayoutTests : IDisposable
{
    private readonly Screen _screen = new();

    [Fact]
    public void Growing_children_share_what_is_left_and_hidden_ones_take_no_room()
    {
        _screen.Show(new Row(gap: 10)
        {
            Block(100, 40).Into(out var first),
            new Spacer().Into(out var one),
            new Spacer().Growing(3).Into(out var three),
        }.Padded(20).Sized(560));
        // Of 560, the padding takes 40, the block 100 and two gaps 20. The 400 left are shared 1
        // to 3, as 100 and 300, and the row ends at 560 - 20 = 540.
        Assert.Equal((100, 300, 540), (one.Size.X, three.Size.X, three.PixelRect.Right));

        first.Hide();
        _screen.Game.Tick();

        // Without the block and its gap, 510 are left, and a quarter of that is 127.5.
        Assert.Equal((20, 127.5f), (one.PixelRect.Left, one.Size.X));
    }

    [Fact]
    public void Where_room_is_short_the_list_gives_way_and_the_button_stays_on_screen()
    {
        var dialog = _screen.Show(new Dialog("Records")
        {
            Block(100, 600).Into(out var rigid),
            new ScrollView { Enumerable.Range(0, 50).Select(i => new Label($"Run {i}")) },
            Buttons.Primary("Done").Into(out var done),
        });
        _screen.Game.Wait(1);

        Assert.Equal(1080 - 2 * Space.Edge, dialog.Size.Y, tolerance: 0.1);
        Assert.Equal(600, rigid.Size.Y);
        Assert.Equal(dialog.PixelRect.Bottom - dialog.Padding.Bottom, done.PixelRect.Bottom, tolerance: 0.1);
    }

    [Theory]
    [InlineData(false, 110, 50)]
    [InlineData(true, 130, 50)]
    public void A_full_line_goes_on_in_the_next(bool isGrid, float left, float top)
    {
        Element container = isGrid ? new Grid(minCellWidth: 100, gap: 10) : new Wrap(gap: 10);
        // Two blocks of 100 and a gap fit in 250, a third doesn't. The wrap puts the second at
        // 110; the grid widens its cells to (250 - 10) / 2 = 120, so its second column starts at
        // 130. Both lines are 40 high, which makes 40 + 10 + 40 = 90 in all.
        container.Add([Block(100, 40), Block(100, 20), Block(100, 40), Block(100, 40).At(Anchor.Left).Into(out var last)]);

        _screen.Show(container.Sized(250));

        Assert.Equal(SKRect.Create(left, top, 100, 40), last.PixelRect);
        Assert.Equal(90, container.Size.Y);
    }

    [Fact]
    public void A_screen_follows_the_window_into_portrait_at_once()
    {
        _screen.Show(new Layer { Block(200, 100).At(landscape: Anchor.Right, portrait: Anchor.Bottom).Into(out var panel) });
        // At the right edge and centred: 1920 - 200 = 1720 across and (1080 - 100) / 2 = 490 down.
        Assert.Equal(SKRect.Create(1720, 490, 200, 100), panel.PixelRect);

        _screen.Game.Window.Size = new Vector2(540, 960);
        _screen.Game.Tick();

        // The interface is drawn at half size here, so the panel is 100 by 50, centred at (540 -
        // 100) / 2 = 220 and ending at the bottom edge, 960.
        Assert.Equal(SKRect.Create(220, 910, 100, 50), panel.PixelRect);
    }

    [Fact]
    public void A_moved_and_scaled_element_is_hit_where_it_shows_and_leaves_its_neighbour_alone()
    {
        _screen.Show(new Row(gap: 0) { Block(100, 100).Into(out var moved), Block(100, 100).Into(out var neighbour) });

        (moved.LocalPosition, moved.LocalScale) = (new Vector3(0, 300, 0), new Vector3(2));

        // Unscaled, the moved block would end at 100 across and 400 down, so this point is hit
        // only if the scale counts too.
        Assert.Same(moved, _screen.Ui.HitTest(new Vector2(140, 440)));
        Assert.Null(_screen.Ui.HitTest(new Vector2(50, 50)));
        Assert.Equal(100, neighbour.PixelRect.Left);
    }

    [Fact]
    public void A_name_tag_stands_over_its_target_unless_that_is_behind_the_camera()
    {
        _screen.Game.Spawn(new Camera());
        // One unit up from the head is the point (0, 0, 10), straight ahead of the camera, so the
        // tag's bottom edge is centred on the middle of the screen.
        var head = _screen.World.Spawn(new SceneObject { LocalPosition = new Vector3(0, -1, 10) });
        var tag = _screen.Show(new Label("Orin").PinnedTo(head, Vector3.UnitY));
        Assert.Equal((960, 540), (MathF.Round(tag.PixelRect.MidX), MathF.Round(tag.PixelRect.Bottom)));

        head.LocalPosition = new Vector3(0, 0, -10);
        _screen.Game.Tick();

        Assert.Empty(_screen.Ui.VisibleTexts());
    }

    public void Dispose() => _screen.Dispose();

    private static Element Block(float width, float height) => new() { Width = width, Height = height, Skin = Skins.Well };
}
