using Avatar.Collection;
using Avatar.Context;
using Avatar.Records;
using Platform.Scenes;
using Platform.Stores;

namespace Online.Wallet;

/// <summary>The two ways into the lounge, and the preference that tells the lounge which was taken.</summary>
public static class LoungeEntry
{
    public const string DemoKey = "IsDemo";

    /// <summary>Whether the lounge was last entered as the demo, which builds its collection anew at every start.</summary>
    public static bool IsDemo => Preferences.Current.GetInt(DemoKey) == 1;

    public static void AsGuest()
    {
        Preferences.Current.SetInt(DemoKey, 1);
        World.Current.Scenes.LoadAsync(SceneNames.Lounge);
    }

    internal static void AsHolder(IEnumerable<NftBaseData> tokens)
    {
        var world = World.Current;
        try
        {
            DatabaseLoaders.Instance.LoadPlayerCollection(tokens);
        }
        catch (Exception failure)
        {
            world.Log.LogError(failure, "The owned collection could not be built");
            DebugMessageRelayer.RelayMessage("Failed when Loading Cached Dodedude.\n\n" + failure.Message);
        }

        if (world.Scenes.Find<IRunningLounge>() is { } lounge)
        {
            lounge.TurnGameOn();
            return;
        }
        Preferences.Current.SetInt(DemoKey, 0);
        world.Scenes.LoadAsync(SceneNames.Lounge);
    }
}
