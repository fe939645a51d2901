namespace Arcade.Cannon.Course;

/// <summary>A wave as it is authored.</summary>
public sealed record CannonWaveSetting
{
    public CannonWaveType RealWaveType { get; init; }
    public WaveType TypeWave { get; init; }

    /// <summary>The only cannon, or the first of two.</summary>
    public TypeCannon SingleCannon { get; init; }

    public TypeCannon DoubleCannon { get; init; }

    /// <summary>The waves that may follow, each with its weight.</summary>
    public OrderedDictionary<CannonWaveType, int> TransitionableWaves { get; init; } = [];

    public CannonWaveData Datify() => new(this);
}
