/*
 * Checks the figures of a run: distance and score, the multiplier bar, coins with a perk, and the
 * record that goes into the history. The classes are used directly and no world is needed, because
 * time, position and factors are passed in as arguments.
 */
using Arcade.Cannon.History;
using Arcade.Cannon.Scoring;

namespace Arcade.Tests.Cannon;

public sealed class ScoringTests
{
    [Fact]
    public void Points_come_once_per_tick_of_progress_and_grow_with_every_tenth_shot()
    {
        var run = new RunScore();
        run.Advance(25.4f, multiplier: 1);
        run.Advance(26.6f, multiplier: 3);
        run.Advance(26.9f, multiplier: 3);
        // The first two calls pay 5 × 1 and 5 × 3. The third pays nothing, as 26.9 gives the same
        // distance of 24 as 26.6.
        Assert.Equal((24, 20), (run.Distance, run.Score));

        for (var shot = 0; shot < 10; shot++)
            run.IncrementCannon();
        run.Advance(10, multiplier: 2);
        run.Advance(11, multiplier: 2);
        // The 14 new points are one payment of 7 × 2: stepping back to 10 earns nothing, stepping
        // on to 11 does, and ten shots have raised the 5 to 7.
        Assert.Equal((8, 34), (run.Distance, run.Score));
    }

    [Fact]
    public void The_multiplier_rises_in_flight_and_after_a_grace_drains_to_its_floor()
    {
        var bar = new MultiplierBar();
        bar.Reset(scoreBonus: 2);
        bar.Fly(2);
        Assert.Equal((4, 1.5f, 18f), (bar.Multiplier, bar.Value, bar.Maximum));

        bar.Sit(0.9f, isSlowed: false);
        // Still within the grace, so nothing has drained.
        Assert.Equal(1.5f, bar.Value);
        bar.Sit(0.8f, isSlowed: true);
        Assert.Equal(0.5f, bar.Value, 3);
        bar.Sit(0.3f, isSlowed: false);
        // Draining past zero drops one level and goes on from the upper part of that level's bar.
        // At level 3, the floor, the value can only run down to 0.
        Assert.Equal((3, 14.4f), (bar.Multiplier, bar.Value));

        bar.Sit(60, isSlowed: false);
        Assert.Equal((3, 0f), (bar.Multiplier, bar.Value));
    }

    /// <summary>
    /// Only whole coins are paid: 19 × 1.05 = 19.95 pays 19, and the twentieth coin completes 21.
    /// The remainder lives in the finder, so one finder must serve all pickups.
    /// </summary>
    [Theory]
    [InlineData(1, 1f, 20, 20)]
    [InlineData(1, 1.05f, 19, 19)]
    [InlineData(1, 1.05f, 20, 21)]
    [InlineData(3, 1.5f, 3, 13)]
    public void The_coin_find_perk_carries_its_fractions_on_to_the_next_coin(int worth, float factor, int pickups, int paid)
    {
        var finder = new CoinFinder();
        Assert.Equal(paid, Enumerable.Range(0, pickups).Sum(_ => finder.Find(worth, factor)));
    }

    [Fact]
    public void A_run_is_worth_experience_and_the_history_keeps_the_last_31()
    {
        var result = new RunResult(Distance: 1234, Score: 5678, Cannons: 57, Coins: 0);
        var start = new DateTimeOffset(2026, 3, 4, 23, 59, 30, TimeSpan.Zero);
        var history = new RunDatabase();
        for (var i = 0; i < 32; i++)
            history.RegisterRun(RecordedRun.Of(result, start, start.AddSeconds(65), $"run {i}"));

        // The list runs from oldest to newest, and the 32nd run pushed out run 0. The run ends
        // after midnight but is dated by its start.
        var oldest = history.RecordedRuns[0];
        Assert.Equal((607, 31, 32), (result.Experience, history.RecordedRuns.Count, history.TotalRuns));
        Assert.Equal(
            ("run 1", "04/03", "1234m", "00:01:05"),
            (oldest.SerializedCharacter, oldest.SerializedDate, oldest.SerializedRun, oldest.SerializedTime));
    }
}
