using System.ComponentModel.DataAnnotations;

namespace Platform.Settings;

/// <summary>The outside pages that the game leads to. A control whose page has no address says that it is not set up.</summary>
[SettingsSection("Links")]
public sealed record LinkSettings
{
    /// <summary>The maker's site.</summary>
    public Uri? Home { get; init; }

    /// <summary>The lounge's own page, which shared pictures point to.</summary>
    public Uri? Landing { get; init; }

    /// <summary>The collection's page on the marketplace.</summary>
    public Uri? Marketplace { get; init; }

    /// <summary>The maker's page on the marketplace.</summary>
    public Uri? Creator { get; init; }

    public Uri? Reddit { get; init; }
    public Uri? Twitter { get; init; }
    public Uri? Community { get; init; }
    public Uri? Privacy { get; init; }
    public Uri? Terms { get; init; }
    public Uri? SiblingGame { get; init; }

    /// <summary>Where a player who likes the game can review it.</summary>
    public Uri? Review { get; init; }

    [EmailAddress(ErrorMessage = "an e-mail address")]
    public string SupportMail { get; init; } = "";

    public static LinkSettings Current => GameSettings.Of<LinkSettings>();
}
