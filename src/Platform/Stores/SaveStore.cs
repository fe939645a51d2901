namespace Platform.Stores;

/// <summary>The player's progress, most of which the cloud mirrors.</summary>
public sealed class SaveStore : KeyValueStore
{
    internal const string Table = "saves";

    internal SaveStore(StoreFile file) : base(file, Table) { }

    public static SaveStore Current => World.Current.Require<SaveStore>();
}
