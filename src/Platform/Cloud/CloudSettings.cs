using Platform.Settings;

namespace Platform.Cloud;

/// <summary>Where the cloud copy lives: a folder that something else shares between machines. There is none by default.</summary>
[SettingsSection("Cloud")]
public sealed record CloudSettings
{
    public string Folder { get; init; } = "";
}
