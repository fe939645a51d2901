using Arcade.Cannon.History;
using Arcade.Cannon.Missions;
using Arcade.Cannon.Progression;
using Platform.Cloud;
using Platform.Hosting;
using Platform.Settings;
using Platform.Texts;

namespace Arcade.Cannon.Saving;

/// <summary>Brings the game's progress and its cloud copy together at start-up, before anything reads the progress.</summary>
public sealed class CannonCloudController : Behaviour
{
    private static readonly CloudKey[] Keys =
    [
        CloudKey.Record<RunDatabase>(CannonKeys.Runs),
        CloudKey.Record<FullCharacterData>(CannonKeys.CharacterStatistics),
        CloudKey.Record<CannonAnalyticsData>(CannonKeys.Statistics),
        CloudKey.Record<ExperienceDatabase>(CannonKeys.Experience),
        CloudKey.Record<ActiveMission>(CannonMissionManager.MissionKey),
        CloudKey.Record<MissionHistory>(CannonMissionManager.HistoryKey),
        .. Of(CloudKind.Text, CannonKeys.Player),
        .. Of(CloudKind.Float, CannonKeys.MusicVolume, CannonKeys.EffectsVolume),
        .. Of(CloudKind.Integer, CannonKeys.CachedDistance, CannonKeys.CachedScore),
        .. Of(CloudKind.Integer, CannonKeys.BestDistance, CannonKeys.BestScore),
        .. Of(CloudKind.Integer, CannonKeys.TopDistance, CannonKeys.TopScore, CannonKeys.TutorialCount, CannonKeys.Age),
        .. Of(CloudKind.Bool, CannonKeys.Tips, CannonKeys.TutorialShown),
    ];

    /// <summary>What was pulled replaces the experience held in memory. A folder that is set but away is told of.</summary>
    public static void OnSynchronizeComplete(bool succeeded)
    {
        if (succeeded)
            CannonExperienceManager.Forget();
        else if (GameSettings.Of<CloudSettings>().Folder.Length > 0)
            Notices.Current.Post(Localisation.Text("LABEL_CLOUD_AWAY"));
    }

    protected override void Created() => OnSynchronizeComplete(CloudStore.Current.Synchronize(Keys));

    private static IEnumerable<CloudKey> Of(CloudKind kind, params string[] names) =>
        names.Select(name => new CloudKey(name, kind));
}
