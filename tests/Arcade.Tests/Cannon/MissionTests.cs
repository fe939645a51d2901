/*
 * Checks the daily mission of the cannon game: when it expires, how runs feed its progress, when
 * it pays and how much history it keeps. StartWith writes a mission with a chosen goal to the
 * store and restarts the world, and the test then acts on the manager that loaded it. Where an
 * assertion follows another Restart, it sees what was saved and not what an older manager holds in
 * memory.
 */
using Arcade.Cannon.Missions;
using Arcade.Cannon.Scoring;
using Platform.Stores;

namespace Arcade.Tests.Cannon;

public sealed class MissionTests : IDisposable
{
    private readonly PlatformWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void A_mission_lasts_until_local_midnight_and_an_unclaimed_one_then_counts_as_failed()
    {
        // 14:50 UTC is 23:50 in this zone, so the nine minutes below reach 23:59 and two more
        // cross into 1 April. Zone and time are set before StartWith because the mission gets its
        // dates when it is generated.
        _game.Clock.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("East", TimeSpan.FromHours(9), "East", "East"));
        _game.Clock.SetUtcNow(new DateTimeOffset(2026, 3, 31, 14, 50, 0, TimeSpan.Zero));
        StartWith(MissionTypes.Games, goal: 1).TryCompleteGamesMission();

        _game.Clock.Advance(TimeSpan.FromMinutes(9));
        Assert.Equal(MissionState.Completable, Restart().CurrentMission.CurrentState);

        _game.Clock.Advance(TimeSpan.FromMinutes(2));
        var missions = Restart();
        var past = Assert.Single(missions.TotalHistory.Missions);
        Assert.Equal((MissionState.Failed, "31/03", "01/04"), (past.CurrentState, past.SerializedStartDate, missions.CurrentMission.SerializedStartDate));
        Assert.StartsWith("Mission:", missions.MissionBanner);
    }

    [Fact]
    public void A_mission_whose_end_cannot_be_read_expires_at_once_even_on_a_moving_clock()
    {
        var mission = CannonMissionManager.GenerateMission(MissionTypes.Games);
        mission.InternalEnd = "tomorrow";
        SaveStore.Current.SetRecord(CannonMissionManager.MissionKey, mission);
        _game.Restart();
        // Each reading of the clock now moves it on by a millisecond, so two readings within one
        // check differ. The mission must still expire just once, leaving a single history entry.
        _game.Clock.AutoAdvanceAmount = TimeSpan.FromMilliseconds(1);

        var missions = _game.Spawn(new CannonMissionManager());

        Assert.Equal(MissionState.Failed, Assert.Single(missions.TotalHistory.Missions).CurrentState);
        Assert.NotEqual("tomorrow", missions.CurrentMission.InternalEnd);
    }

    [Theory]
    [InlineData(MissionTypes.TotalDistance, MissionState.Completable, 1200)]
    [InlineData(MissionTypes.Score, MissionState.Ongoing, 700)]
    [InlineData(MissionTypes.Cannons, MissionState.Ongoing, 30)]
    [InlineData(MissionTypes.Coins, MissionState.Ongoing, 9)]
    [InlineData(MissionTypes.Games, MissionState.Ongoing, 3)]
    public void Three_runs_feed_only_the_missions_own_figure(MissionTypes type, MissionState state, int progress)
    {
        var missions = StartWith(type, goal: 1000);
        for (var run = 0; run < 3; run++)
        {
            missions.TryCompleteDistanceMission(400);
            missions.TryCompleteCannonMission(10);
            missions.TryCompleteCoinMission(3);
            // Scores fall from 900 to 700 and the expected progress is 700: a score mission holds
            // the latest run's score, neither the sum of 2400 nor the best. The other figures add
            // up, as 3 × 400 = 1200 does for distance.
            missions.TryCompleteScoreMission(900 - 100 * run);
            missions.TryCompleteGamesMission();
        }

        var stored = Restart().CurrentMission;
        Assert.Equal((state, progress), (stored.CurrentState, stored.AccumulatedAmount));
    }

    [Fact]
    public void Only_a_reached_goal_pays_and_only_once()
    {
        var missions = StartWith(MissionTypes.Games, goal: 1);
        var before = CoinPurse.OwnedCoins;
        // The goal is not reached yet, so this call must leave the purse alone.
        missions.CompleteMission();
        Assert.Equal(before, CoinPurse.OwnedCoins);

        missions.TryCompleteGamesMission();
        missions.CompleteMission();
        // The new manager has to learn from the store that the reward was paid, or it would pay
        // again.
        Restart().CompleteMission();

        Assert.Equal(before + missions.CurrentMission.RewardAmount, CoinPurse.OwnedCoins);
    }

    [Fact]
    public void The_history_keeps_the_last_thirty_days()
    {
        var missions = Restart();
        for (var day = 0; day < 31; day++)
        {
            _game.Clock.Advance(TimeSpan.FromDays(1));
            missions = _game.Spawn(new CannonMissionManager());
        }

        var dates = missions.TotalHistory.Missions.Select(mission => mission.SerializedStartDate).ToList();
        // After 31 days the missions of 14/03 to 13/04 are past. The oldest is dropped, which
        // leaves 30 with the newest first.
        Assert.Equal((30, "13/04", "15/03"), (dates.Count, dates[0], dates[^1]));
    }

    private CannonMissionManager StartWith(MissionTypes type, int goal)
    {
        var mission = CannonMissionManager.GenerateMission(type);
        mission.TargetAmount = goal;
        // Must come before Restart, since the new manager picks its mission up from here.
        SaveStore.Current.SetRecord(CannonMissionManager.MissionKey, mission);
        return Restart();
    }

    private CannonMissionManager Restart()
    {
        _game.Restart();
        return _game.Spawn(new CannonMissionManager());
    }
}
