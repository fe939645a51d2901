using Avatar.Collection;
using Avatar.Context;
using Avatar.Records;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon.Saving;

/// <summary>The character that the next run is played with.</summary>
public static class ActiveCharacter
{
    public const string Starter = "character_000";

    public static string Id => MetaverseConstants.ACTIVE_NFT_TOKEN_ID;

    /// <summary>None for an id that the catalogue does not know.</summary>
    public static ZephlinData? Record => DatabaseLoaders.Instance.GetBoyData(Id);

    /// <summary>Stores the choice. Call <see cref="CannonGameManager.SetupPlayer"/> afterwards to see it.</summary>
    public static void Choose(string id)
    {
        MetaverseConstants.ACTIVE_NFT_TOKEN_ID = id;
        MirroredSaves.SetString(CannonKeys.Player, id);
    }

    public static void Restore()
    {
        if (SaveStore.Current.GetString(CannonKeys.Player) is { Length: > 0 } stored)
            MetaverseConstants.ACTIVE_NFT_TOKEN_ID = stored;
        else
            Choose(Starter);
    }
}
