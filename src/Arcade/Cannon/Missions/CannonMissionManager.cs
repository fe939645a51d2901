/*
 * Keeps one mission at a time, loaded or drawn in Created. The TryComplete methods all lead to
 * Progress, which counts only towards a mission of the matching type and makes it completable at
 * its goal. CompleteMission then pays it. Every change ends in Save, which stores the mission and
 * raises Changed for listeners.
 */
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon.Missions;

/// <summary>Today's mission: runs feed it, a claim pays it, and the first start after midnight replaces it.</summary>
public sealed class CannonMissionManager : Behaviour
{
    public const string MissionKey = "ACTIVEMISSIONS";
    public const string HistoryKey = "MISSIONHISTORYS";

    public event Action? Changed;

    public static CannonMissionManager? Instance => World.Current.Instance<CannonMissionManager>();

    public ActiveMission CurrentMission { get; private set; } = new();
    public MissionHistory TotalHistory { get; private set; } = new();

    public bool canShowMissionBanner => CurrentMission.CurrentState == MissionState.Ongoing;

    /// <summary>The progress line of the run screen.</summary>
    public string MissionBanner => canShowMissionBanner ? CurrentMission.GetMissionBannerText : "";

    /// <summary>Whether the missions button asks for attention.</summary>
    public bool MissionNotify => CurrentMission.CurrentState is MissionState.Ongoing or MissionState.Completable;

    public static ActiveMission GenerateMission(MissionTypes type)
    {
        var (goal, reward) = DrawTerms(type, World.Current.Random);
        // The mission runs from midnight to midnight, whatever the hour it is drawn at.
        var today = DateText.Now.Date;
        var mission = new ActiveMission
        {
            MissionType = type,
            CurrentState = MissionState.Ongoing,
            TargetAmount = goal,
            RewardAmount = reward,
            StartDate = today,
            EndDate = today.AddDays(1),
        };
        // The display dates are made from StartDate and EndDate, so this has to follow the
        // initialiser.
        mission.SerializeDates();
        return mission;
    }

    public void TryCompleteDistanceMission(int distance) => Progress(MissionTypes.TotalDistance, distance);

    public void TryCompleteCannonMission(int cannons) => Progress(MissionTypes.Cannons, cannons);

    public void TryCompleteCoinMission(int coins) => Progress(MissionTypes.Coins, coins);

    public void TryCompleteScoreMission(int score) => Progress(MissionTypes.Score, score);

    public void TryCompleteGamesMission() => Progress(MissionTypes.Games, 1);

    /// <summary>Pays a mission whose goal is reached, once.</summary>
    public void CompleteMission()
    {
        // The state leaves Completable before the coins are paid, so a second call stops here.
        if (CurrentMission.CurrentState != MissionState.Completable)
            return;
        CurrentMission.CurrentState = MissionState.Completed;
        // Coins and state are stored as one, so that a claim cannot be paid and yet still be open
        // at the next start.
        SaveStore.Current.Together(() =>
        {
            if (CurrentMission.RewardType == MissionRewardType.Coin)
                CoinPurse.AddCoins(CurrentMission.RewardAmount);
            Save();
        });
    }

    protected override void Created()
    {
        World.SetInstance(this);
        // The history must be loaded before Replace runs, since that adds the expired mission and
        // stores the whole record.
        TotalHistory = SaveStore.Current.GetRecord<MissionHistory>(HistoryKey)?.Repair() ?? new MissionHistory();
        var stored = SaveStore.Current.GetRecord<ActiveMission>(MissionKey);
        // A mission already completed is kept as well until its day ends, so claiming early does
        // not bring a new one.
        if (stored is not null && !stored.HasEndedBy(DateText.Now.DateTime))
            CurrentMission = stored;
        else
            SaveStore.Current.Together(() => Replace(stored));
    }

    /// <summary>
    /// The patterns after "when" match any number; they serve to name the draw, so that goal and
    /// reward come from the same one. A draw of 12 kilometres gives a goal of 12000 and a reward of
    /// 24. Cannon missions take the last arm: 30 cannons pay 30 / 2 + 5 = 20.
    /// </summary>
    private static (int Goal, int Reward) DrawTerms(MissionTypes type, RandomSource random) => type switch
    {
        MissionTypes.TotalDistance when random.Range(10, 30) is var kilometres => (1000 * kilometres, 2 * kilometres),
        MissionTypes.Games when random.Range(12, 36) is var games => (games, games + 3),
        MissionTypes.Score when random.Range(15, 40) is var hundreds => (100 * hundreds, 2 * hundreds),
        MissionTypes.Coins when 5 * random.Range(2, 10) is var coins => (coins, coins + 5),
        _ => CannonTerms(10 * random.Range(2, 6)),
    };

    private static (int Goal, int Reward) CannonTerms(int cannons) => (cannons, cannons / 2 + 5);

    private void Replace(ActiveMission? expired)
    {
        if (expired is not null)
        {
            // A goal that was reached but not claimed in time counts as failed too, and its reward
            // is not paid.
            if (expired.CurrentState != MissionState.Completed)
                expired.CurrentState = MissionState.Failed;
            TotalHistory.RegisterMissionCompletion(expired);
        }
        MirroredSaves.SetRecord(HistoryKey, TotalHistory);
        CurrentMission = GenerateMission((MissionTypes)World.Random.Range(0, (int)MissionTypes.Base));
        Save();
    }

    private void Progress(MissionTypes type, int amount)
    {
        if (CurrentMission.MissionType != type
            || CurrentMission.CurrentState is MissionState.Completed or MissionState.Completable)
            return;
        // Both calls store the new amount as well as testing it. Score must be reached in one go,
        // so each result replaces the last; the others add up, so 6000 and then 5000 metres reach
        // a goal of 10000.
        if (type == MissionTypes.Score ? CurrentMission.CompareAmount(amount) : CurrentMission.AccumulateAmount(amount))
            CurrentMission.CurrentState = MissionState.Completable;
        // Saved even short of the goal, so that partial progress outlasts the session.
        Save();
    }

    private void Save()
    {
        MirroredSaves.SetRecord(MissionKey, CurrentMission);
        Changed?.Invoke();
    }
}
