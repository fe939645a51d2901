/*
 * Checks that input events queued together are handed out over several ticks, so that quick clicks
 * aren't lost.
 */
using Engine.Input;

namespace Engine.Tests.Input;

public sealed class InputStateTests
{
    [Fact]
    public void Twenty_clicks_within_one_frame_are_each_seen_down_and_up()
    {
        using var game = new TestWorld();
        var input = game.World.Input;
        for (var i = 0; i < 20; i++)
        {
            input.Enqueue(InputEvent.Press(Key.MouseLeft));
            input.Enqueue(InputEvent.Release(Key.MouseLeft));
        }

        for (var tick = 0; tick < 40; tick++)
        {
            game.Tick();
            // One event is taken per tick: presses fall on even ticks and releases on odd ones, so
            // 40 events last exactly 40 ticks.
            Assert.Equal(tick % 2 == 0, input.IsDown(Key.MouseLeft));
        }
        Assert.False(input.HasWaitingEvents);
    }
}
