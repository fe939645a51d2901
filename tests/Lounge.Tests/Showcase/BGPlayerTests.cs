/*
 * Runs a flip book of three pages and compares the order in which it hands them to its callback.
 */
using Engine.Graphics;
using Lounge.Showcase;

namespace Lounge.Tests.Showcase;

public sealed class BGPlayerTests
{
    [Theory]
    [InlineData(true, false, "3 1 2 3 1 2")]
    [InlineData(true, true, "3 2 1 3 2 1")]
    [InlineData(false, true, "3 2 1")]
    public void The_flip_book_runs_in_its_direction_and_loops_or_stops(bool loops, bool reverse, string frames)
    {
        using var game = new TestWorld();
        List<int> shown = [];
        // The width of a texture serves as its page number.
        var book = Enumerable.Range(1, 3).Select(page => Texture.Solid(page, 1, Color.White));

        game.Spawn(new BGPlayer(book, frame => shown.Add(frame.Width)) { doLoop = loops, isReverse = reverse, FrameSecond = 0.09f });
        // A page of 0.09 s takes six whole ticks, 0.1 s, so six pages fit.
        game.Wait(0.65f);

        Assert.Equal(frames, string.Join(' ', shown));
    }
}
