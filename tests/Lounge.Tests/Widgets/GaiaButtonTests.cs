/*
 * Plays mouse gestures on a button and checks which callbacks they cause, and in what order. The
 * constructor makes each callback write a word to _heard. The test turns its steps into waits and
 * input events, then compares the joined words with the expected ones.
 */
using System.Globalization;
using Engine.Input;
using Engine.Interface;
using Lounge.Widgets;

namespace Lounge.Tests.Widgets;

public sealed class GaiaButtonTests : IDisposable
{
    private readonly TestWorld _game = new();
    private readonly List<string> _heard = [];
    private readonly GaiaButton _button;

    public GaiaButtonTests()
    {
        _game.Window.Size = new Vector2(1920, 1080);
        _button = new GaiaButton("Avatars")
        {
            onShortPress = () => _heard.Add("short"),
            onLongPress = () => _heard.Add("long"),
            onSlideUp = () => _heard.Add("slide"),
        };
        _button.Clicked += () => _heard.Add("click");
        _game.World.Spawn(new Layer { _button.Sized(200, 100).At(Anchor.Center) });
        // The button needs a tick in its layer before the test reads PixelRect to aim the pointer.
        _game.Tick();
    }

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// Only a short press clicks (its sound, <see cref="Button.Clicked"/>). Each step is "hold SECONDS", "off" (beside the
    /// button), "slide" (off, well above it), "back", "let go", or "back and let go" in one tick.
    /// </summary>
    [Theory]
    [InlineData("hold 1.1, let go", "long")]
    [InlineData("hold 0.5, let go", "click, short")]
    [InlineData("hold 0.2, slide, let go", "slide")]
    [InlineData("hold 1.1, slide, let go", "long")]
    [InlineData("hold 0.5, off, hold 1, back, hold 0.1, let go", "long")]
    [InlineData("hold 0.5, off, hold 1, back and let go", "long")]
    [InlineData("hold 0.5, off, hold 1, let go", "")]
    [InlineData("hold 0.5, slide, hold 1, let go", "slide")]
    public void Press_long_press_and_slide_follow_the_hold(string steps, string heard)
    {
        // The hold goes on counting while the pointer is off the button: 0.5 + 1 seconds make a
        // long press once it is back. Letting go beside the button causes nothing, and letting go
        // above it is a slide, unless the long press has already come.
        var center = new Vector2(_button.PixelRect.MidX, _button.PixelRect.MidY);
        Send(InputEvent.MouseMove(center, Vector2.Zero), InputEvent.Press(Key.MouseLeft));
        // A step that matches no name falls to the last arm and releases the button, so a misspelt
        // one acts as "let go".
        foreach (var step in steps.Split(", "))
        {
            if (step.StartsWith("hold ", StringComparison.Ordinal))
                _game.Wait(float.Parse(step[5..], CultureInfo.InvariantCulture));
            else if (step == "back and let go")
                Send(InputEvent.MouseMove(center, Vector2.Zero), InputEvent.Release(Key.MouseLeft));
            else
                Send(step switch
                {
                    "off" => InputEvent.MouseMove(center + new Vector2(600, 0), Vector2.Zero),
                    "slide" => InputEvent.MouseMove(center - new Vector2(0, 400), Vector2.Zero),
                    "back" => InputEvent.MouseMove(center, Vector2.Zero),
                    _ => InputEvent.Release(Key.MouseLeft),
                });
        }

        Assert.Equal(heard, string.Join(", ", _heard));
    }

    /// <summary>
    /// Ticks at least once, and on until the queue is empty, as one tick may leave events waiting.
    /// These ticks lengthen the hold a little, so the cases use times well away from the limit,
    /// such as 0.5 and 1.1.
    /// </summary>
    private void Send(params InputEvent[] events)
    {
        Array.ForEach(events, _game.World.Input.Enqueue);
        do
            _game.Tick();
        while (_game.World.Input.HasWaitingEvents);
    }
}
