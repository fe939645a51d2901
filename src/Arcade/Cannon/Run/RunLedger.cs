/*
 * Turns the result of one run into lasting records by passing it to the achievement, analytics,
 * experience and history code. It holds no state and works on the character that is active when it
 * is called, so the choice must not change between the run and the booking.
 */
using Arcade.Cannon.History;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;

namespace Arcade.Cannon.Run;

/// <summary>Books a finished run: achievements, other counters, statistics, experience and history, in that order.</summary>
internal static class RunLedger
{
    private const int CannonsForSalute = 100;

    private static readonly (int Metres, string Id)[] DistanceAchievements =
        [(100, Achievements.Run100), (1000, Achievements.Run1000), (1600, Achievements.Run1600)];

    public static void Book(RunResult result, DateTimeOffset start, RunDatabase history, Action<RunResult>? otherCounters)
    {
        // Thresholds are cumulative: 1200 metres records the achievements for 100 and 1000, but
        // not the one for 1600.
        foreach (var (_, id) in DistanceAchievements.Where(achievement => result.Distance >= achievement.Metres))
            CannonAchievementController.RecordAchievement(id);
        World.Current.Guard(() => otherCounters?.Invoke(result));
        if (result.Cannons >= CannonsForSalute)
            CannonAchievementController.RecordAchievement(Achievements.HundredCannons);

        CannonAnalyticsManager.RegisterDistance(result.Distance);
        CannonAnalyticsManager.RegisterRunEnd(ActiveCharacter.Id, result.Score, result.Distance);
        CannonExperienceManager.RegisterExperienceGain(ActiveCharacter.Id, result.Experience);
        // The moment of booking serves as the end of the run, and an id unknown to the catalogue
        // leaves the name empty.
        history.RegisterRun(RecordedRun.Of(result, start, DateText.Now, ActiveCharacter.Record?.Name ?? ""));
        history.SaveRuns();
    }
}
