using Arcade.Cannon.History;
using Arcade.Cannon.Missions;
using Arcade.Cannon.Progression;
using Platform.Cloud;
using Platform.Hosting;
using Platform.Settings;
using Platform.Texts;

namespace Arcade.Cannon.Saving;

/// <summary>Brings the game's progress and its cloud copy together at start-up, while the loading screen waits for it.</summary>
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

    /// <summary>How long the loading screen waits for a slow cloud folder before the game goes on without it.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private DateTimeOffset _startedAt;

    public static CannonCloudController? Instance => World.Current.Instance<CannonCloudController>();

    /// <summary>Whether the progress may be read: the synchronisation has ended, or the game has stopped waiting for it.</summary>
    public bool IsSettled { get; private set; }

    /// <summary>What was pulled replaces the experience held in memory. A folder that is set but away is told of.</summary>
    public static void OnSynchronizeComplete(CloudOutcome outcome)
    {
        if (outcome.Succeeded)
            CannonExperienceManager.Forget();
        else if (GameSettings.Of<CloudSettings>().Folder.Length > 0)
            Notices.Current.Post(Localisation.Text("LABEL_CLOUD_AWAY"));
        if (outcome.DamagedFiles.Count > 0)
            Notices.Current.Post(Localisation.Text("LABEL_CLOUD_DAMAGED", "%FILES%", string.Join(", ", outcome.DamagedFiles)));
    }

    protected override void Created()
    {
        World.SetInstance(this);
        _startedAt = World.Clock.GetUtcNow();
        World.Thread.Run(SynchronizeAsync, owner: this);
    }

    /// <summary>Waits by the clock and not by ticks, which a game that is only waiting may make many of.</summary>
    protected override void Update()
    {
        if (!IsSettled && World.Clock.GetUtcNow() - _startedAt > Patience)
            GiveUp();
    }

    private async Task SynchronizeAsync()
    {
        var reading = await CloudStore.Current.ReadAsync(Keys);

        // Once the game has gone on, what the cloud holds would come under the feet of what has been read already.
        if (IsSettled)
            return;
        IsSettled = true;
        OnSynchronizeComplete(CloudStore.Current.Settle(Keys, reading));
    }

    private void GiveUp()
    {
        IsSettled = true;
        World.Log.LogWarning("The cloud folder did not answer in {Patience}; the game goes on without it", Patience);
        OnSynchronizeComplete(new CloudOutcome(false, []));
    }

    private static IEnumerable<CloudKey> Of(CloudKind kind, params string[] names) =>
        names.Select(name => new CloudKey(name, kind));
}
