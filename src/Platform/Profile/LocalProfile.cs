namespace Platform.Profile;

/// <summary>What the game services keep of the player.</summary>
internal sealed class LocalProfile
{
    /// <summary>By leaderboard id, the best first.</summary>
    public Dictionary<string, List<LeaderboardScore>> Scores = [];

    /// <summary>By achievement id, from 0 to 100.</summary>
    public Dictionary<string, double> Progress = [];
}

/// <summary>A row of a leaderboard.</summary>
public sealed record LeaderboardScore(int Value = 0, string PlayerName = "", DateTimeOffset Date = default);

/// <summary>The top of a leaderboard, best first, and the player's own best on it.</summary>
public sealed record LeaderboardScores(IReadOnlyList<LeaderboardScore> Scores, LeaderboardScore? LocalPlayerScore);
