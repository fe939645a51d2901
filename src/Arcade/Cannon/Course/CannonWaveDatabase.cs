using Engine.Content;

namespace Arcade.Cannon.Course;

/// <summary>Every wave by its identity, and how a course begins.</summary>
public sealed class CannonWaveDatabase
{
    private const string Path = "cannon/waves.yaml";

    private readonly Dictionary<CannonWaveType, CannonWaveData> _waves = [];

    private CannonWaveDatabase(string text)
    {
        var authored = YamlContent.Parse<Authored>(text, Path);

        // A key or an item left empty reads as null, not as an empty list; a wave that is missing is told below.
        foreach (var setting in (authored.AllWaves ?? []).OfType<CannonWaveSetting>())
            _waves.TryAdd(setting.RealWaveType, setting.Datify());
        if (_waves.Count == 0)
            throw YamlContent.MistakeAt(text, Path, nameof(Authored.AllWaves), "The list of waves is empty.");
        foreach (var type in Enum.GetValues<CannonWaveType>())
        {
            if (!_waves.TryGetValue(type, out var wave) || wave.MaxIndex <= 0)
                throw YamlContent.MistakeAt(text, Path, nameof(Authored.AllWaves), $"The wave {type} is missing, or nothing may follow it.");
        }
        if (authored.StartingSection is not { Length: > 0 })
            throw YamlContent.MistakeAt(text, Path, nameof(Authored.StartingSection), "The starting section needs a wave at least.");
        StartWave = GetWaveData(authored.StartWave);
        StartingSection = new CannonSection([.. authored.StartingSection.Select(GetWaveData)]);
    }

    /// <summary>The wave that a generated course follows on from.</summary>
    public CannonWaveData StartWave { get; }

    /// <summary>The section that teaches the game on a player's first courses.</summary>
    public CannonSection StartingSection { get; }

    public static CannonWaveDatabase Load(ContentLibrary content) =>
        content.Load(Path, static (library, path) => new CannonWaveDatabase(library.ReadText(path)));

    public CannonWaveData GetWaveData(CannonWaveType type) => _waves[type];

    /// <summary>Draws the wave that follows another.</summary>
    public CannonWaveData GetValidWave(CannonWaveData before, RandomSource random) => GetWaveData(before.GetRandomTransitionable(random));

    private sealed record Authored
    {
        public CannonWaveType StartWave { get; init; }
        public CannonWaveType[]? StartingSection { get; init; } = [];
        public CannonWaveSetting[]? AllWaves { get; init; } = [];
    }
}
