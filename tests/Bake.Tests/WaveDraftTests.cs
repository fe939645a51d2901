/*
 * Checks that a WaveDraft turns authored weights into running totals, 100 and then 100 + 300 =
 * 400, until ForceCreateData draws new ones.
 */
using Arcade.Cannon.Course;
using Bake.Waves;

namespace Bake.Tests;

public sealed class WaveDraftTests
{
    [Fact]
    public void AuthoredWeightsAreKeptUntilARedrawIsForced()
    {
        var draft = new WaveDraft(
            [CannonWaveType.Coin, CannonWaveType.Obstacle],
            [new(CannonWaveType.Coin, 100, 0), new(CannonWaveType.Obstacle, 300, 0)],
            new Random(1));

        draft.ConvertData();
        draft.NumberfyData();
        Assert.Equal([100, 400], draft.ActualTransitionableWaves.Select(entry => entry.Indexer));

        draft.ForceCreateData();
        // The authored 300 lies outside this range, so passing proves a redraw, and MaxIndex must
        // follow the new sum.
        Assert.InRange(draft.ActualTransitionableWaves[1].Weight, 5, 19);
        Assert.Equal(draft.ActualTransitionableWaves.Sum(entry => entry.Weight), draft.MaxIndex);
    }
}
