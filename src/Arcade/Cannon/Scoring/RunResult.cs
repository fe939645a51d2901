namespace Arcade.Cannon.Scoring;

/// <summary>What a finished run came to, and what it is worth.</summary>
public readonly record struct RunResult(int Distance, int Score, int Cannons, int Coins)
{
    public int Experience => Distance / 5 + Score / 100 + 5 * Cannons + 20;
}
