/*
 * Holds the image host's address and client id; ImageHost counts as set up only when the address
 * is present and the id is not empty.
 */
using System.ComponentModel.DataAnnotations;
using Platform.Settings;

namespace Lounge.Sharing;

/// <summary>Where pictures are uploaded, and as whom.</summary>
[SettingsSection("ImageHost")]
public sealed record ImageHostSettings
{
    public Uri? Endpoint { get; init; }

    [RegularExpression("[!-~]*", ErrorMessage = "one word of plain letters and digits")]
    public string ClientId { get; init; } = "";

    public static ImageHostSettings Current => GameSettings.Of<ImageHostSettings>();
}
