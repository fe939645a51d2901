using Platform.Settings;

namespace Online.Claims;

/// <summary>Where the claim service is.</summary>
[SettingsSection("Claims")]
public sealed record ClaimSettings
{
    public Uri? Base { get; init; }

    /// <summary>The data id of the token that the login scene gives away.</summary>
    public string Giveaway { get; init; } = "";

    public static ClaimSettings Current => GameSettings.Of<ClaimSettings>();
}
