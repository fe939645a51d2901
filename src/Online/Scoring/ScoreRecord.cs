namespace Online.Scoring;

/// <summary>One row of the score table.</summary>
public sealed class ScoreRecord
{
    public int ScoreValue;
    public string Username = "";
    public string Wallet = "";

    /// <summary>The avatar that was played.</summary>
    public string TokenID = "";
}
