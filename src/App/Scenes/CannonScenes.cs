/*
 * Builds the two scenes of the cannon game. The start-up scene is a plain list whose order
 * matters, while the game scene makes its shared parts first and then hands the same instances to
 * several owners. BetweenRuns gets the stage's game and screens, the theme and the audio, so its
 * menus act on the objects that are in the scene.
 */
using Arcade.Cannon;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Screens;
using Arcade.Cannon.Settings;
using Arcade.Cannon.Sound;
using Arcade.Cannon.Startup;
using Avatar.Nicknames;
using Avatar.Rig;
using Engine.Audio;
using Lounge.Analytics;
using Lounge.Music;

namespace App.Scenes;

/// <summary>The cannon game: its start-up scene, and the scene in which it is played.</summary>
internal static class CannonScenes
{
    /// <summary>The cloud copy comes first: everything after it reads what it has pulled.</summary>
    public static SceneObject BuildStartup() => new("Cannon start-up")
    {
        new CannonCloudController(),
        new CannonThemeController(),
        new SceneObject("Loader") { new GameLoaderEasy() },
        new DressRehearsal(),
        LoadingView.Build(),
    };

    public static SceneObject Build()
    {
        SoundtrackManager.Silence();
        var music = new AudioSource();
        // The one audio source goes to the audio manager as background music, to CannonBgmManager,
        // and into the scene.
        var (stage, theme, audio) =
            (new CannonStage(), new CannonThemeController(), new CannonAudioManager { BGMSources = { music } });
        return new SceneObject("Cannon game")
        {
            new CannonNicknameDatabaser(),
            theme,
            new SceneObject("Sound") { music, new CannonBgmManager(music), audio },
            new SceneObject("Analytics") { new QORVAnalyticsEventHandler() },
            stage,
            new SceneObject("Between runs") { new BetweenRuns(stage.Game, stage.Screens, theme, audio) },
            new GameStart(),
            new FPSDisplay(),
        };
    }
}
