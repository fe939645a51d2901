using Arcade.Cannon.Course;

namespace Bake.Waves;

/// <summary>A wave's successors while they are being authored: first named, then weighted, then numbered.</summary>
internal sealed class WaveDraft(IReadOnlyList<CannonWaveType> successors, IEnumerable<TransitionWaveSetting> weighted,
    Random random)
{
    private const int LeastWeight = 5;
    private const int WeightLimit = 30;
    private const int ObstacleWeightLimit = 20;

    public List<TransitionWaveSetting> ActualTransitionableWaves { get; private set; } = [.. weighted];
    public int MaxIndex { get; private set; }

    public float Chance(TransitionWaveSetting successor) => (float)successor.Weight / MaxIndex;

    public void NumberfyData()
    {
        MaxIndex = 0;
        ActualTransitionableWaves =
            ActualTransitionableWaves.ConvertAll(entry => entry with { Indexer = MaxIndex += entry.Weight });
    }

    /// <summary>Draws new weights, whatever there was.</summary>
    public void ForceCreateData()
    {
        DrawWeights();
        NumberfyData();
    }

    /// <summary>Draws new weights unless there is one for each successor.</summary>
    public void ConvertData()
    {
        if (!ActualTransitionableWaves.Select(entry => entry.Wave).Order().SequenceEqual(successors.Order()))
            DrawWeights();
    }

    private void DrawWeights() =>
        ActualTransitionableWaves = [.. successors.Select(wave => new TransitionWaveSetting(wave, DrawWeight(wave), Indexer: 0))];

    private int DrawWeight(CannonWaveType wave) =>
        random.Next(LeastWeight, wave == CannonWaveType.Obstacle ? ObstacleWeightLimit : WeightLimit);
}
