using Avatar.Nicknames;
using Avatar.Records;
using Engine.Audio;
using Lounge.Analytics;
using Lounge.Lab;
using Lounge.Lab.Room;
using Lounge.Music;
using Lounge.Sharing;
using Platform.Stores;

namespace App.Scenes;

/// <summary>The lab, where the player builds an avatar of their own.</summary>
internal static class LabScene
{
    public static SceneObject Build()
    {
        SoundtrackManager.Silence();
        var volume = Preferences.Current.GetFloat(SoundtrackManager.MusicVolumeKey, SoundtrackManager.DefaultVolume);
        var lab = new Laboratory();
        return new SceneObject("Lab")
        {
            new CannonNicknameDatabaser(),
            new DezovEvoBuilder(lab) { DefaultBoy = World.Current.Content.LoadPreset("lab/starter.yaml") },
            new AudioSource(AudioClip.Music("lab")) { Loop = true, Volume = volume, PlaysWhenShown = true },
            new SceneObject("Sharing") { new ScreenshotTaker() },
            new SceneObject("Analytics") { new QORVAnalyticsEventHandler() },
            lab,
        };
    }
}
