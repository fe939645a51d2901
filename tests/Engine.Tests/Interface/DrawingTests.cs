/*
 * Draws the interface into bitmaps and checks pixels, visible texts and memory use. Each test
 * shows elements on a shared screen helper, lets the game tick where something must settle, and
 * then draws. The shadow test also paints a reference with the graphics library itself and
 * compares the two pictures.
 */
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
        // A focused field and a pointer resting on a button bring their extra drawing into the
        // measured frame.
        field.Focus();
        _screen.MoveTo(_screen.Find("Save"));
        _screen.Game.Wait(1);
        using var surface = SKSurface.Create(new SKImageInfo(320, 180));
        var canvas = surface.Canvas;
        // The first frames may fill caches, so they are drawn before the measuring starts.
        for (var warmUp = 0; warmUp < 3; warmUp++)
            _screen.Ui.Draw(canvas);
        // Drops what the warm-up painted, so that only the measured frame counts.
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
        var names = _screen.World.Content.List("icons", ".svg", SearchOption.AllDirectories)
            .Select(path => path["icons/".Length..^4]);
        var sheet = _screen.Show(new Wrap { names.Select(name => new Icon(name)) });

        using var picture = _screen.Draw();

        // A check on all items passes for an empty list, so this makes sure that there are icons.
        Assert.NotEmpty(sheet);
        // Scans 32 by 32 pixels from the icon's corner, with i % 32 as the column and i / 32 as
        // the row, for one that is nearly opaque.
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

        // The full-screen layer leaves nothing at the corner, while the watermark in the centre
        // keeps its half alpha: 0.5 of 255 rounds to 128.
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
        // The same text is shown twice, yet it must be seen only once below.
        Toast.Show("Saved");
        _screen.World.Scenes.Load("Next");
        // Long enough for the scene to change, but shorter than the toast lives.
        _screen.Game.Wait(1);
        Assert.Equal(["Saved"], _screen.Ui.VisibleTexts());
        Assert.Null(_screen.Ui.Accent);

        _screen.Game.Wait(3);
        Assert.Empty(_screen.Ui.VisibleTexts());
    }

    [Theory]
    [InlineData(60, 40, 12, 8)]
    [InlineData(420, 56, 28, 8)]
    [InlineData(150, 150, 75, 12)]
    [InlineData(520, 360, 36, 20)]
    public void A_shadow_matches_the_same_box_blurred_in_full(int width, int height, float radius, float reach)
    {
        // The box itself is clear, so what shows in the picture is the shadow alone.
        var shadowOnly = new Skin(Color.Clear, radius) { Shadow = reach };
        var box = _screen.Show(new Element { Skin = shadowOnly, Width = width, Height = height }).PixelRect;
        using var picture = _screen.Draw();

        using var expected = new SKBitmap(picture.Width, picture.Height);
        using (var canvas = new SKCanvas(expected))
        using (var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 0.6f * reach))
        using (var paint = new SKPaint { IsAntialias = true, Color = (SKColor)Color.Hex(0x2B1470, 0.24f), MaskFilter = blur })
            canvas.DrawRoundRect(SKRect.Create(box.Left, box.Top + reach / 2, width, height), radius, radius, paint);

        // A large box hides the middle of its shadow, so that is left out.
        var isHollow = Math.Min(width, height) >= 200;
        var worst = 0;
        // Three reaches past the box are five sigmas, beyond which the blur has faded to nothing.
        for (var y = 0; y < box.Bottom + 3 * reach; y++)
        {
            for (var x = 0; x < box.Right + 3 * reach; x++)
            {
                if (!isHollow || !box.Contains(x, y))
                    worst = Math.Max(worst, Math.Abs(picture.GetPixel(x, y).Alpha - expected.GetPixel(x, y).Alpha));
            }
        }
        // One step of alpha is allowed for rounding.
        Assert.InRange(worst, 0, 1);
        var (midX, midY) = ((int)box.MidX, (int)box.MidY);
        // In the 520 by 360 case the middle must be left empty; in the smaller ones it must match
        // the reference.
        Assert.Equal(isHollow ? 0 : expected.GetPixel(midX, midY).Alpha, picture.GetPixel(midX, midY).Alpha);
    }

    public void Dispose() => _screen.Dispose();
}
