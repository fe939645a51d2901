using Online.Scoring;
using Platform.Web;

namespace Arcade.Room;

/// <summary>What a run has earned. <paramref name="Placement"/> counts from 0, and is none for a run that is not to be entered.</summary>
public readonly record struct Verdict(bool IsOwnBest, int? Placement)
{
    public bool IsBestOfAll => Placement == 0;
    public bool IsTopTen => Placement is >= 1 and <= 9;

    /// <summary>Whether the table is there to judge by. In one that never came every score would seem the best of all.</summary>
    public static bool CanJudge(ScoringManager scoring) => ScoringManager.IsSetUp && scoring.FetchResult == RequestResult.Success;

    public static Verdict On(int score, ScoringManager scoring) =>
        CanJudge(scoring) && scoring.WillRegisterNewScore(score) ? new Verdict(IsOwnBest: true, PlaceOf(score, scoring)) : default;

    /// <summary>Where the score would stand in the table as it is, counted from 0, whoever ran it; none off the table.</summary>
    public static int? PlaceOf(int score, ScoringManager scoring) =>
        CanJudge(scoring) && scoring.WillRegisterTop(score, out var placement) ? placement : null;
}
