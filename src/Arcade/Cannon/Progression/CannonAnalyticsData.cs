namespace Arcade.Cannon.Progression;

/// <summary>The player's lifetime counters, as they are stored.</summary>
public sealed class CannonAnalyticsData
{
    public int TotalCannons;
    public int TotalDistance;
    public int RepeatedCharacters;
    public int TotalLucky;
    public int TotalCoins;
    public int TotalGifts;
    public int UnlockedCharacters;
    public int TotalRuns;
    public int TotalPowerups;
}
