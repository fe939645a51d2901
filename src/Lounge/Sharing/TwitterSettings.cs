using Platform.Settings;

namespace Lounge.Sharing;

/// <summary>The two hosts of the social network, and the credentials of the account that posts.</summary>
[SettingsSection("Twitter")]
public sealed record TwitterSettings
{
    public Uri? ApiBase { get; init; }
    public Uri? UploadBase { get; init; }
    public string ConsumerKey { get; init; } = "";
    public string ConsumerSecret { get; init; } = "";
    public string AccessToken { get; init; } = "";
    public string AccessTokenSecret { get; init; } = "";

    public static TwitterSettings Current => GameSettings.Of<TwitterSettings>();
}
