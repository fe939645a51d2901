using Platform.Scenes;
using Platform.Stores;

namespace Lounge.Launch;

/// <summary>Holds the game at its disclaimer until that has been accepted once.</summary>
public sealed class Launcher : Behaviour
{
    private const string DisclaimedKey = "DISCLAIMED";

    public void ProceedToLounge()
    {
        Preferences.Current.SetInt(DisclaimedKey, 1);
        World.Scenes.Load(SceneNames.Login);
    }

    protected override void Created()
    {
        if (Preferences.Current.HasKey(DisclaimedKey))
            ProceedToLounge();
    }
}
