namespace Arcade.Cannon.Scoring;

/// <summary>The counts of one run: metres, points, shots and coins.</summary>
public sealed class RunScore
{
    /// <summary>The player starts this far along the course, in the mouth of the first cannon.</summary>
    private const int StartOffset = 3;

    private const int BaseGain = 5;

    public int Distance { get; private set; }
    public int Score { get; private set; }
    public int RunCannonCount { get; private set; }
    public int RunCoinCount { get; private set; }

    /// <summary>The extra points per scoring tick: two for every ten shots.</summary>
    public int CannonScorer => RunCannonCount / 10 * 2;

    public RunResult Result => new(Distance, Score, RunCannonCount, RunCoinCount);

    public void Reset() => Distance = Score = RunCannonCount = RunCoinCount = 0;

    public void IncrementCannon() => RunCannonCount++;

    public void CountCoin() => RunCoinCount++;

    /// <summary>Points come for each tick in which the distance grows, however much it does.</summary>
    public void Advance(float playerZ, int multiplier)
    {
        var distance = Math.Max(0, (int)MathF.Round(playerZ) - StartOffset);
        if (distance > Distance)
            Score = (int)Math.Min(Score + (long)multiplier * (CannonScorer + BaseGain), int.MaxValue);
        Distance = distance;
    }
}
