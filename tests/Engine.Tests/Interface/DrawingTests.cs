using Engine.Graphics;
using Engine.Interface;
using SkiaSharp;

namespace Engine.Tests.Interface;

public sealed class DrawingTests : IDisposable
{
    private readonly Screen _screen = new();

    [Fact]
    public void A_steady_frame_allocates_nothing_and_paints_only_the_rows_in_sight()
    {
        var painted = 0;
        _screen.Game.Window.Size = new Vector2(320, 180);
        _screen.Show(new Dialog("All", close: () => { })
        {
            new Paragraph("<b>Rich</b> <sprite name=\"coin\"> <link=\"a\">text</link>").Rich(),
            new Row { new Toggle("Music"), new Slider("Volume"), new Spinner() },
            new Image(Texture.Solid(8, 8, Color.White)) { Tint = Theme.Gold },
            new Row { new TextField("Name", "Pip").Into(out var field), Buttons.Primary("Save", icon: "save") },
            new ScrollView { Enumerable.Range(0, 500).Select(_ => new Painted((_, _) => painted++).Sized(height: 100)) },
        });
        field.Focus();
        _screen.MoveTo(_screen.Find("Save"));
        _screen.Game.Wait(1);
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var canvas = surface.Canvas;
        for (var warmUp = 0; warmUp < 3; warmUp++)
            _screen.Ui.Draw(canvas);
        painted = 0;

        var before = GC.GetAllocatedBytesForCurrentThread();
        _screen.World.Tick();
        _screen.Ui.Draw(canvas);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.InRange(painted, 1, 10);
    }

    [Fact]
    public void Every_icon_draws_something()
    {
        var names = _screen.World.Content.List("icons", ".svg", SearchOption.AllDirectories).Select(path => path["icons/".Length..^4]);
        var sheet = _screen.Show(new Wrap { names.Select(name => new Icon(name)) });

        using var picture = _screen.Draw();

        Assert.NotEmpty(sheet);
        Assert.All(sheet.Cast<Icon>(), icon => Assert.Contains(Enumerable.Range(0, 32 * 32), i =>
            picture.GetPixel((int)icon.PixelRect.Left + i % 32, (int)icon.PixelRect.Top + i / 32).Alpha > 200));
    }

    [Fact]
    public void A_capture_leaves_out_all_but_the_watermark()
    {
        _screen.Show(new Layer().Skinned(Skins.Dusk));
        _screen.Show(new Layer { Skin = Skins.Well, Width = 100, Height = 100, Alpha = 0.5f, ShowsInCaptures = true });

        _screen.Ui.IsHidden = true;
        using var picture = _screen.Draw();

        Assert.Equal((0, 128), (picture.GetPixel(10, 10).Alpha, picture.GetPixel(960, 540).Alpha));
    }

    [Fact]
    public void The_accent_ends_with_its_scene_but_a_toast_lives_out_its_time()
    {
        _screen.World.Scenes.Register("Next", () => new SceneObject());
        _screen.Show(new Element { Skin = Skins.Selected, Width = 100, Height = 100 });
        _screen.Ui.Accent = Theme.Gold;
        using var picture = _screen.Draw();
        Assert.Equal((SKColor)Theme.Gold, picture.GetPixel(50, 50));

        Toast.Show("Saved");
        Toast.Show("Saved");
        _screen.World.Scenes.Load("Next");
        _screen.Game.Wait(1);
        Assert.Equal(["Saved"], _screen.Ui.VisibleTexts());
        Assert.Null(_screen.Ui.Accent);

        _screen.Game.Wait(3);
        Assert.Empty(_screen.Ui.VisibleTexts());
    }

    public void Dispose() => _screen.Dispose();
}
