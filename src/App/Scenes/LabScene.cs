/*
 * Starts the lab's music and builds the scene around one Laboratory, which the avatar builder
 * takes and which is itself added last. The builder's default avatar is read from a preset in the
 * content library while the scene is built.
 */
using Avatar.Nicknames;
using Avatar.Records;
using Lounge.Analytics;
using Lounge.Lab;
using Lounge.Lab.Room;
using Lounge.Music;
using Lounge.Sharing;

namespace App.Scenes;

/// <summary>The lab, where the player builds an avatar of their own.</summary>
internal static class LabScene
{
    public static SceneObject Build()
    {
        SoundtrackManager.StartLab();
        var lab = new Laboratory();
        return new SceneObject("Lab")
        {
            new CannonNicknameDatabaser(),
            new DezovEvoBuilder(lab) { DefaultBoy = World.Current.Content.LoadPreset("lab/starter.yaml") },
            new SceneObject("Sharing") { new ScreenshotTaker() },
            new SceneObject("Analytics") { new QORVAnalyticsEventHandler() },
            lab,
        };
    }
}
