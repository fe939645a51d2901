using Platform.Scenes;

namespace App.Scenes;

/// <summary>Every scene of the game.</summary>
public static class SceneList
{
    /// <summary>The launcher is scene 0 and the login scene 1: both are also loaded by index.</summary>
    public static void Register(SceneDirector scenes)
    {
        scenes.Register(SceneNames.Launcher, LauncherScene.Build);
        scenes.Register(SceneNames.Login, LoginScene.Build);
        scenes.Register(SceneNames.CannonStartup, CannonScenes.BuildStartup);
        scenes.Register(SceneNames.Cannon, CannonScenes.Build);
        scenes.Register(SceneNames.Lounge, LoungeScene.Build);
        scenes.Register(SceneNames.Museum, MuseumScene.Build);
        scenes.Register(SceneNames.Bar, BarScene.Build);
        scenes.Register(SceneNames.Lab, LabScene.Build);
    }
}
