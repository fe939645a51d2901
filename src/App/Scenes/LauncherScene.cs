using Engine.Content;
using Lounge.Launch;

namespace App.Scenes;

/// <summary>The first scene: the disclaimer.</summary>
internal static class LauncherScene
{
    /// <summary>Loads the scene's slow pieces side by side, while the window opens.</summary>
    public static Task Rehearse(ContentLibrary content) => Task.WhenAll(
        IslandGuests.Rehearse(content),
        Rehearsal.Start(content, DuskIsland.Build),
        Rehearsal.Start(content, () => EntranceLayout.Around(DisclaimerView.Build(new Launcher()))));

    public static SceneObject Build()
    {
        var launcher = new Launcher();
        return new SceneObject("Launcher") { launcher, DuskIsland.Build(),
            EntranceLayout.Around(DisclaimerView.Build(launcher)) };
    }
}
