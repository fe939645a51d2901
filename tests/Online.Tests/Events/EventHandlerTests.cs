/*
 * Checks which event the enter button starts after an event handler has set it up several times in
 * a row. Each case hands the space-separated functions to the same button in turn, clicks once,
 * and compares the recorded calls, the button's visibility and whether the manager now holds an
 * engaging event.
 */
using Engine.Interface;
using Online.Events;

namespace Online.Tests.Events;

public sealed class EventHandlerTests
{
    [Theory]
    [InlineData("HALLOWEENPHOTOSHOOT GAIA GAIA", "own gaia", true)]
    [InlineData("GAIA HALLOWEENPHOTOSHOOT", "own halloween", true)]
    [InlineData("GAIA RAFFLE", "own", true)]
    [InlineData("GAIA ", "own", false)]
    public void The_enter_button_starts_only_the_event_that_it_was_last_set_up_for(string functions, string expected, bool isShown)
    {
        using var game = new PlatformWorld();
        var calls = new List<string>();
        var enter = new Button("Enter", () => calls.Add("own"));
        var handler = game.Spawn(new ZephlinEventHandler
        {
            EventUI = [],
            HalloweenUI = [],
            HalloweenSet = [],
            RegularGround = [],
            GaiaEventScene = [],
            GaiaStartButtonEvents = () => calls.Add("gaia"),
            HalloweenStartButtonEvents = () => calls.Add("halloween"),
        });
        ZephlinEventManager.Instance.PotentiallyEngagingEvent = new ZephlinEventData();

        // "GAIA " splits into "GAIA" and an empty text, so the second set-up must undo the first
        // and hide the button.
        foreach (var function in functions.Split(' '))
            handler.SetupEnterButton(enter, function);
        enter.Click();

        Assert.Equal((expected, isShown), (string.Join(' ', calls), enter.IsShown));
        Assert.Equal(calls.Contains("gaia"), ZephlinEventManager.Instance.EngagingEvent is not null);
    }
}
