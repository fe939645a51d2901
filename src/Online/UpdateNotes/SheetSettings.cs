using Platform.Settings;

namespace Online.UpdateNotes;

/// <summary>The maker's spreadsheet, and the key to the service that holds it.</summary>
[SettingsSection("Sheet")]
public sealed record SheetSettings
{
    public Uri? Base { get; init; }
    public string Document { get; init; } = "";
    public string ApiKey { get; init; } = "";
}
