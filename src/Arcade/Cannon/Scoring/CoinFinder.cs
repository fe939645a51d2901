namespace Arcade.Cannon.Scoring;

/// <summary>The coin-find perk: a share more of every coin picked up, its fractions carried on to the run's next coin.</summary>
public sealed class CoinFinder
{
    /// <summary>A factor such as 1.05 is a little less in a float, and twenty coins must still pay twenty-one.</summary>
    private const double Tolerance = 1e-4;

    private double _carried;

    public void Reset() => _carried = 0;

    /// <summary>The whole coins that a pick-up of this worth pays with the character's coin-find factor.</summary>
    public int Find(int worth, float factor)
    {
        var found = worth * (double)factor + _carried;
        var whole = (int)Math.Floor(found + Tolerance);
        _carried = found - whole;
        return whole;
    }
}
