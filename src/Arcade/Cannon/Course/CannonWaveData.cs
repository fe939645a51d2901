namespace Arcade.Cannon.Course;

/// <summary>A wave as a run uses it, with its successors numbered for the draw.</summary>
public sealed class CannonWaveData
{
    private readonly List<TransitionWaveSetting> _successors = [];

    public CannonWaveData(CannonWaveSetting setting)
    {
        (RealWaveType, TypeWave) = (setting.RealWaveType, setting.TypeWave);
        Cannons = TypeWave switch
        {
            WaveType.Single => [setting.SingleCannon],
            WaveType.Double => [setting.SingleCannon, setting.DoubleCannon],
            _ => [],
        };
        foreach (var (wave, weight) in setting.TransitionableWaves)
            _successors.Add(new TransitionWaveSetting(wave, weight, MaxIndex += weight));
    }

    public CannonWaveType RealWaveType { get; }
    public WaveType TypeWave { get; }
    public IReadOnlyList<TypeCannon> Cannons { get; }
    public IReadOnlyList<TransitionWaveSetting> ActualTransitionableWaves => _successors;

    /// <summary>The total weight of the successors.</summary>
    public int MaxIndex { get; }

    public int WaveDifficulty => TypeWave switch
    {
        WaveType.Single or WaveType.Double => Cannons.Sum(DifficultyOf) / Cannons.Count,
        WaveType.Empty => 2,
        WaveType.Coin or WaveType.Powerup => 3,
        _ => 0,
    };

    public bool CanTransitionTo(CannonWaveData other) => _successors.Exists(successor => successor.Wave == other.RealWaveType);

    public CannonWaveType GetRandomTransitionable(RandomSource random) => SuccessorAt(random.Range(0, MaxIndex));

    /// <summary>The successor that a draw from 0 up to <see cref="MaxIndex"/> picks.</summary>
    public CannonWaveType SuccessorAt(int draw) => _successors.First(successor => draw < successor.Indexer).Wave;

    private static int DifficultyOf(TypeCannon kind) => kind switch
    {
        TypeCannon.Rotate => 5,
        TypeCannon.Strafe => 4,
        TypeCannon.Warp => 3,
        TypeCannon.Slide => 2,
        TypeCannon.Auto => 1,
        _ => 0,
    };
}

/// <summary>A weighted successor. <paramref name="Indexer"/> sums the weights up to and with this one.</summary>
public readonly record struct TransitionWaveSetting(CannonWaveType Wave, int Weight, int Indexer);
