/*
 * Keeps two stored records, the lifetime counters and the figures for each character, behind
 * static methods that work on the current scene's instance. Created loads both records. Most
 * events pass through Count, which raises a counter, reports the achievements tied to it and
 * stores the counters; the ends of runs and distances save both records instead. Progress goes
 * through CannonAchievementController, which has its own conditions for reporting.
 */
using Arcade.Cannon.Saving;
using Platform.Cloud;
using Platform.Stores;
using static Arcade.Cannon.Progression.CannonAchievementController;

namespace Arcade.Cannon.Progression;

/// <summary>Keeps the lifetime statistics, and reports the achievements that hang on them.</summary>
public sealed class CannonAnalyticsManager : Behaviour
{
    private const int MarathonMetres = 42000;
    private const int MetresPerStep = 100;

    private CannonAnalyticsData _data = null!;
    private FullCharacterData _characters = null!;

    public static CannonAnalyticsData Data => Current._data;

    /// <summary>
    /// Throws rather than returning null, so the register methods may only be called in a scene
    /// where this behaviour has been created.
    /// </summary>
    private static CannonAnalyticsManager Current =>
        World.Current.Instance<CannonAnalyticsManager>()
        ?? throw new InvalidOperationException("This scene keeps no statistics.");

    public static CharacterAnalyticsData? GetCharacterData(string id) => Current._characters.Find(id);

    public static void RegisterRunEnd(string id, int score, int distance)
    {
        Current._characters.RegisterData(id, score, distance);
        SaveData();
    }

    public static void RegisterDistance(int distance)
    {
        Data.TotalDistance += distance;
        // Whole hundreds only: 250 metres make 2 steps, while the total above grows by all 250.
        RecordAchievement(Achievements.LifetimeDistance, distance / MetresPerStep);
        // Holds for each later run too; completing a finished achievement again leaves its steps
        // at the total.
        if (Data.TotalDistance >= MarathonMetres)
            RecordAchievement(Achievements.Marathon);
        SaveData();
    }

    public static void RegisterRuns() => Count(ref Data.TotalRuns, completes: Achievements.FirstRun);

    /// <summary>
    /// No achievement is completed by the first shot, hence the null.
    /// </summary>
    public static void RegisterCannonFire() => Count(ref Data.TotalCannons, completes: null, Achievements.ManyCannons);

    public static void RegisterLucky() => Count(ref Data.TotalLucky, completes: Achievements.LuckyBreak);

    public static void RegisterCoin() => Count(ref Data.TotalCoins, completes: Achievements.FirstCoin, Achievements.ManyCoins);

    public static void RegisterGift() =>
        Count(ref Data.TotalGifts, completes: Achievements.FirstGift, Achievements.SomeGifts, Achievements.ManyGifts);

    public static void RegisterUnlock() =>
        Count(
            ref Data.UnlockedCharacters, completes: Achievements.FirstUnlock, Achievements.SomeUnlocks, Achievements.ManyUnlocks);

    public static void RegisterRepeatedCharacter() =>
        Count(ref Data.RepeatedCharacters, completes: Achievements.FirstRepeat, Achievements.ManyRepeats);

    public static void SaveData()
    {
        MirroredSaves.SetRecord(CannonKeys.Statistics, Data);
        MirroredSaves.SetRecord(CannonKeys.CharacterStatistics, Current._characters);
    }

    protected override void Created()
    {
        // Must come before SaveData, which reaches both records through Current and would throw
        // without an instance. The records must be loaded by then as well.
        World.SetInstance(this);
        _data = SaveStore.Current.GetRecord<CannonAnalyticsData>(CannonKeys.Statistics) ?? new();
        _characters = SaveStore.Current.GetRecord<FullCharacterData>(CannonKeys.CharacterStatistics) ?? new();
        SaveData();
    }

    /// <summary>Runs in mid-flight, so it writes only the record that has changed.</summary>
    private static void Count(ref int counter, string? completes, params ReadOnlySpan<string> advances)
    {
        // The counter is a field of the shared record, passed by reference, so this changes the
        // record that is stored below. For a first gift, TotalGifts goes from 0 to 1, FirstGift is
        // completed, and SomeGifts and ManyGifts each gain a step.
        counter++;
        if (completes is not null)
            RecordAchievement(completes);
        foreach (var id in advances)
            RecordAchievement(id, 1);
        MirroredSaves.SetRecord(CannonKeys.Statistics, Data);
    }
}
