namespace Platform.Profile;

/// <summary>The leaderboards and achievements that exist.</summary>
public sealed record GameServicesCatalogue
{
    public List<LeaderboardDescription> Leaderboards { get; init; } = [];
    public List<AchievementDescription> Achievements { get; init; } = [];
}

/// <summary>A leaderboard, on which more is better.</summary>
public sealed record LeaderboardDescription
{
    public string Id { get; init; } = "";
    public string Title { get; init; } = "";
    public string Unit { get; init; } = "";
}

/// <summary>An achievement, earned at once or in several steps.</summary>
public sealed record AchievementDescription
{
    public string Id { get; init; } = "";
    public string Title { get; init; } = "";
    public string Description { get; init; } = "";
    public string Icon { get; init; } = "trophy";
    public int Steps { get; init; } = 1;
}
