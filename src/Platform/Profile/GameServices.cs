using Engine.Content;
using Platform.Hosting;
using Platform.Stores;

namespace Platform.Profile;

/// <summary>Leaderboards and achievements, kept in a profile on this machine. Reports count only while signed in.</summary>
public sealed class GameServices
{
    public const double Complete = 100;

    private const string ProfileKey = "GAME_SERVICES";
    private const string PlayerName = "You";
    internal const int KeptScores = 10;

    private readonly World _world = World.Current;
    private readonly LocalProfile _profile = SaveStore.Current.GetRecord<LocalProfile>(ProfileKey) ?? new();

    /// <summary>Raised with whether the player is now signed in.</summary>
    public event Action<bool>? AuthStatusChanged;

    public static GameServices Current => World.Current.Get<GameServices>();

    public bool IsSignedIn { get; private set; }
    public IReadOnlyList<LeaderboardDescription> Leaderboards => Catalogue.Leaderboards;
    public IReadOnlyList<AchievementDescription> Achievements => Catalogue.Achievements;

    private GameServicesCatalogue Catalogue => _world.Content.LoadYaml<GameServicesCatalogue>("platform/game-services.yaml");

    /// <summary>The answer comes in the next tick, through <see cref="AuthStatusChanged"/>.</summary>
    public void SignIn() => _world.Thread.Post(() =>
    {
        IsSignedIn = true;
        AuthStatusChanged?.Invoke(true);
    });

    /// <summary>None while signed out, and for a leaderboard that does not exist.</summary>
    public LeaderboardScores? LoadScores(string leaderboardId, int count = KeptScores)
    {
        if (!IsOpen(leaderboardId))
            return null;
        var scores = _profile.Scores.GetValueOrDefault(leaderboardId, []);
        return new LeaderboardScores([.. scores.Take(count)], scores.FirstOrDefault());
    }

    /// <summary>Tells whether the report was taken.</summary>
    public bool ReportScore(string leaderboardId, int value)
    {
        if (!IsOpen(leaderboardId))
            return false;
        _profile.Scores[leaderboardId] =
        [
            .. _profile.Scores.GetValueOrDefault(leaderboardId, [])
                .Append(new LeaderboardScore(value, PlayerName, _world.Clock.GetLocalNow()))
                .DistinctBy(score => score.Value)
                .OrderByDescending(score => score.Value)
                .Take(KeptScores),
        ];
        SaveStore.Current.SetRecord(ProfileKey, _profile);
        return true;
    }

    /// <summary>From 0 to <see cref="Complete"/>.</summary>
    public double ProgressOf(string achievementId) => Math.Clamp(_profile.Progress.GetValueOrDefault(achievementId), 0, Complete);

    /// <summary>Progress never goes back. The player is told when it completes the achievement.</summary>
    public bool ReportProgress(string achievementId, double percent)
    {
        if (!IsSignedIn || Achievements.FirstOrDefault(known => known.Id == achievementId) is not { } achievement)
            return false;
        percent = Math.Min(percent, Complete);
        if (percent > ProgressOf(achievementId))
        {
            _profile.Progress[achievementId] = percent;
            SaveStore.Current.SetRecord(ProfileKey, _profile);
            if (percent == Complete)
                Notices.Current.Post($"Achievement earned: {achievement.Title}");
        }
        return true;
    }

    public void ShowLeaderboards() => LeaderboardsView.Open(this);

    public void ShowAchievements() => AchievementsView.Open(this);

    private bool IsOpen(string leaderboardId) => IsSignedIn && Leaderboards.Any(board => board.Id == leaderboardId);
}
