using Lounge.Launch;

namespace App.Scenes;

/// <summary>The first scene: the disclaimer.</summary>
internal static class LauncherScene
{
    public static SceneObject Build()
    {
        var launcher = new Launcher();
        return new SceneObject("Launcher") { launcher, DuskIsland.Build(), EntranceLayout.Around(DisclaimerView.Build(launcher)) };
    }
}
