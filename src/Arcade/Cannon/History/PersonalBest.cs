using Arcade.Cannon.Saving;
using Platform.Cloud;
using Platform.Profile;
using Platform.Stores;

namespace Arcade.Cannon.History;

/// <summary>A best result: where it is stored, its leaderboard, and where it waits while that cannot be reached.</summary>
public sealed record PersonalBest(string Key, string CacheKey, string Leaderboard)
{
    /// <summary>The board of a run's shots, which has no stored best.</summary>
    public const string CannonsLeaderboard = "3";

    private const int NothingCached = -1;

    public static PersonalBest Distance { get; } = new(CannonKeys.BestDistance, CannonKeys.CachedDistance, "1");
    public static PersonalBest Score { get; } = new(CannonKeys.BestScore, CannonKeys.CachedScore, "2");

    public int Value => SaveStore.Current.GetInt(Key);

    /// <summary>Takes on a better value that a leaderboard knows of.</summary>
    public void RaiseTo(int value) => MirroredSaves.SetInt(Key, Math.Max(Value, value));

    /// <summary>Tells whether the result is a new best, as an equal one is; if so it is stored and reported.</summary>
    public bool Submit(int result)
    {
        if (result < Value)
            return false;
        MirroredSaves.SetInt(Key, result);
        MirroredSaves.SetInt(CacheKey, result);
        ReportCached();
        return true;
    }

    public void ReportCached()
    {
        var cached = SaveStore.Current.GetInt(CacheKey, NothingCached);
        if (cached != NothingCached && GameServices.Current.ReportScore(Leaderboard, cached))
            MirroredSaves.SetInt(CacheKey, NothingCached);
    }
}
