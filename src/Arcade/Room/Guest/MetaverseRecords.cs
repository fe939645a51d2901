using Platform.Settings;

namespace Arcade.Room.Guest;

/// <summary>Where the server is that describes a metaverse.</summary>
[SettingsSection("Metaverse")]
public sealed record MetaverseSettings
{
    public Uri? Base { get; init; }
}

/// <summary>The description of a metaverse, as it is sent.</summary>
public sealed class GameRoot
{
    public string msg = "";
    public GameDatum[] data = [];
}

/// <summary>One project of a metaverse. Its asset is the address of its picture.</summary>
public sealed class GameDatum
{
    public int id;
    public string project_name = "";
    public string project_asset = "";
}
