using Lounge.Launch;

namespace App.Scenes;

/// <summary>The first scene: the disclaimer.</summary>
internal static class LauncherScene
{
    public static SceneObject Build() => new("Launcher") { DuskIsland.Build(), new Launcher() };
}
