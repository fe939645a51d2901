namespace Online.Scoring;

/// <summary>The scoring service's answer to a fetch.</summary>
internal sealed class ScoreRoot
{
    public List<Datum>? data { get; set; }
}

/// <summary>One row as the service sends it.</summary>
internal sealed class Datum
{
    public string walletAddress { get; set; } = "";
    public string username { get; set; } = "";
    public string score { get; set; } = "";
    public string tokenID { get; set; } = "";
}

/// <summary>A new score as the service takes it.</summary>
internal sealed record ScoreSendRequest(
    string walletAddress, string gameID, string metaverseID, string username, string score, string tokenID);
