/*
 * Checks that a toast finds a place where it hides no control. Each case fills one likely spot
 * with eight buttons, shows the toast, waits half a second and compares its box with that of each
 * visible control.
 */
using Engine.Interface;
using SkiaSharp;

namespace Engine.Tests.Interface;

public sealed class ToastTests : IDisposable
{
    private const string Message = "Your picture is saved in the album.";

    private readonly Screen _screen = new();

    public void Dispose() => _screen.Dispose();

    /// <summary>Buttons where a toast usually goes: low in a wide window, high in a tall one, and down the middle.</summary>
    [Theory]
    [InlineData(1920, 1080, "low")]
    [InlineData(1080, 1920, "high")]
    [InlineData(1920, 1080, "middle")]
    public void A_toast_covers_no_control_of_the_screen_below(int width, int height, string where)
    {
        _screen.Game.Window.Size = new Vector2(width, height);
        var buttons = Enumerable.Range(1, 8).Select(i => Buttons.Quiet($"Button {i}")).ToList();
        // The insets push the buttons 150 up from the bottom or 380 down from the top. In the last
        // case they grow to fill a column over the full height.
        Element screen = where switch
        {
            "low" => new Row { buttons }.At(Anchor.Bottom, new Insets(0, 0, 0, 150)),
            "high" => new Wrap { buttons }.At(Anchor.Top, new Insets(0, 380, 0, 0)),
            _ => new Column { buttons.Select(button => button.Growing()) }.At(new Anchor(Align.Center, Align.Stretch)),
        };
        _screen.World.Spawn(new Layer()).Add(screen);
        _screen.Game.Tick();

        Toast.Show(Message);
        _screen.Game.Wait(0.5f);

        // The toast's element is found by its name, which equals the message. Single fails if
        // there is none or more than one.
        var toast = _screen.World.Scenes.Everything().OfType<Element>().Single(element => element.Name == Message).PixelRect;
        Assert.Contains(Message, _screen.Ui.VisibleTexts());
        Assert.DoesNotContain(_screen.Ui.VisibleControls(), control => SKRect.Intersect(control.Pixels, toast) is { IsEmpty: false });
    }
}
