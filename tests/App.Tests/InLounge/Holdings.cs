using Avatar.Collection;
using Avatar.Records;
using Driver;
using Platform.Scenes;

namespace App.Tests.InLounge;

/// <summary>A short way into the lounge for a test that chooses what the wallet holds.</summary>
internal static class Holdings
{
    /// <summary>From the login scene to the loaded collection of exactly these tokens.</summary>
    public static DrivenApp EnterHolding(this DrivenApp app, params IEnumerable<NftBaseData> tokens)
    {
        DatabaseLoaders.Instance.LoadPlayerCollection(tokens);
        app.World.Scenes.Load(SceneNames.Lounge);
        return app.PastWelcome();
    }
}
