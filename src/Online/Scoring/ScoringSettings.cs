using Platform.Settings;

namespace Online.Scoring;

/// <summary>Where the shared score table is.</summary>
[SettingsSection("Scoring")]
public sealed record ScoringSettings
{
    public Uri? Base { get; init; }

    public static ScoringSettings Current => GameSettings.Of<ScoringSettings>();
}
