/*
 * Holds the review prompt's stored record. The attributes fix the JSON names, so a property can be
 * renamed without losing what players have stored.
 */
using System.Text.Json.Serialization;
using Arcade.Cannon.Saving;

namespace Arcade.Cannon.Offers;

/// <summary>What the review prompt remembers.</summary>
public sealed class ControllerStateInfo
{
    [JsonPropertyName("m_versionLastRated")]
    public string? VersionLastRated { get; set; }

    [JsonPropertyName("m_appLaunchCount")]
    public int AppLaunchCount { get; set; }

    [JsonPropertyName("m_promptLastShown")]
    public string? PromptLastShownText { get; set; }

    [JsonPropertyName("m_promptCount")]
    public int PromptCount { get; set; }

    /// <summary>False once the player has declined for good.</summary>
    [JsonPropertyName("m_isActive")]
    public bool IsActive { get; set; } = true;

    /// <summary>
    /// Parsed from the text at each read. Null means that no waiting time has begun, which
    /// CanShowRateMyApp takes as the first question.
    /// </summary>
    public DateTimeOffset? PromptLastShown => DateText.DeserializeDateTime(PromptLastShownText);
}
