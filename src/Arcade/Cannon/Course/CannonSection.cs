namespace Arcade.Cannon.Course;

/// <summary>A stretch of waves that is laid out in one go.</summary>
public sealed record CannonSection(IReadOnlyList<CannonWaveData> ContainedWaves)
{
    public const int GeneratedLength = 20;

    /// <summary>Once the cannons of this slot have been left behind, the next section is laid out.</summary>
    public const int MidPointIndex = 5;

    public CannonWaveData LastWave => ContainedWaves[^1];
    public int SectionDifficulty => ContainedWaves.Sum(wave => wave.WaveDifficulty);

    public static CannonSection GenerateFrom(CannonWaveData last, CannonWaveDatabase waves, RandomSource random)
    {
        var drawn = new CannonWaveData[GeneratedLength];
        for (var i = 0; i < drawn.Length; i++)
            drawn[i] = last = waves.GetValidWave(last, random);
        return new CannonSection(drawn);
    }
}
