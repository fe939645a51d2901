using Online.Scoring;
using Platform.Web;

namespace Arcade.Room;

/// <summary>What a run has earned. <paramref name="Placement"/> counts from 0, and is none for a run that is not to be entered.</summary>
public readonly record struct Verdict(bool IsOwnBest, int? Placement, bool IsTableKnown)
{
    // In a table that never came every score would seem the best of all.
    public bool IsBestOfAll => IsTableKnown && Placement == 0;
    public bool IsTopTen => IsTableKnown && Placement is >= 1 and <= 9;

    public static Verdict On(int score, ScoringManager scoring)
    {
        if (!ScoringManager.IsSetUp || !scoring.WillRegisterNewScore(score))
            return default;
        var enters = scoring.WillRegisterTop(score, out var placement);
        return new Verdict(IsOwnBest: true, enters ? placement : null, scoring.FetchResult == RequestResult.Success);
    }
}
