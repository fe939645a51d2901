namespace Platform.Stores;

/// <summary>What belongs to this device: flags, volumes, portraits, poses, built avatars, coins.</summary>
public sealed class Preferences : KeyValueStore
{
    internal const string Table = "preferences";

    internal Preferences(StoreFile file) : base(file, Table) { }

    public static Preferences Current => World.Current.Require<Preferences>();
}
