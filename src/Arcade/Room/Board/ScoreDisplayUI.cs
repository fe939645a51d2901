/*
 * Fills the high-score board and handles the entry of a new score. The Show methods and FetchAgain
 * all go through Open, which empties the list, cancels the fetch before it and starts Fetch; once
 * the table is no longer in progress, Fetch calls FetchFinished for a plain list or FinishForEntry
 * for one with a name field. ApplyScore then sends the name and the score, and ScoreSubmitted
 * leads back to the plain list. The fields for the run and the unsent score must be set before
 * Open, because Open and Notice read them.
 */
using Engine.Interface;
using Online.Scoring;
using Platform.Web;

namespace Arcade.Room.Board;

/// <summary>The high-score board: lists a game's table, and takes a name for a new score and sends it.</summary>
public sealed class ScoreDisplayUI(BoardView view) : Behaviour
{
    private const float SnapDelay = 0.2f;

    /// <summary>
    /// Set only while the list holds a name field. ClearScores resets it together with the rows, so
    /// SnapToScore finds null once the row is gone.
    /// </summary>
    private HighScoringListing? _entryRow;
    private RoutineRun? _fetching;
    /// <summary>
    /// Outlives the lists that are opened after a failed send, until a send succeeds or a new entry
    /// begins.
    /// </summary>
    private bool _isUnsent;
    private ShownRun? _run;

    public IReadOnlyList<HighScoringListing> EnteredScores => [.. view.ScoreScroller.Children.OfType<HighScoringListing>()];
    public string PlayerName { get; private set; } = "";
    public int AddingScore { get; private set; }

    /// <summary>The new score's place in the table, counted from 0.</summary>
    public int AddingRank { get; private set; }

    private static ScoringManager? Scoring => ScoringManager.Instance;
    /// <summary>
    /// Evaluated afresh on each use, and empty while there is no manager, so callers need no null
    /// check.
    /// </summary>
    private static IEnumerable<ScoreRecord> Table => Scoring?.ScoreDatabase.Take(ScoringManager.TableSize) ?? [];

    public void ShowHighScores() => ShowHighScoreFor(Scoring?.GameID ?? ArcadeGames.Jump);

    public void ShowHighScoreFor(string gameId)
    {
        // Without this, Notice would go on judging the run of an earlier ShowRun.
        _run = null;
        Open(gameId, isEntry: false, FetchFinished);
    }

    /// <summary>Lists the jump game's table after a run, and says why a run that would place is not entered.</summary>
    public void ShowRun(int score, bool isDemo)
    {
        _run = new ShownRun(score, isDemo);
        Open(ArcadeGames.Jump, isEntry: false, FetchFinished);
    }

    /// <summary>Asks for the table that did not come, and lists it again.</summary>
    public void FetchAgain()
    {
        Scoring?.Run(Scoring.TryFetch);
        Open(Scoring?.GameID ?? ArcadeGames.Jump, isEntry: false, FetchFinished);
    }

    /// <summary>
    /// Takes the placement counted from 0, as AddingRank keeps it. The notice of an earlier run or
    /// a failed send is dropped, since this entry replaces it.
    /// </summary>
    public void ShowEntryScore(int score, int placement, string gameId)
    {
        (AddingScore, AddingRank, _isUnsent, _run) = (score, placement, false, null);
        // Forgets the name typed for an earlier score, and keeps the submit button off until there
        // is a new one.
        ModifyName("");
        Open(gameId, isEntry: true, FinishForEntry);
    }

    /// <summary>
    /// Runs after a failed fetch too, so the notice and the retry button are settled first, and
    /// whatever rows the table holds are listed below them.
    /// </summary>
    public void FetchFinished()
    {
        World.Log.LogInformation("Showing {Count} scores.", Table.Count());
        view.Tell(Notice());
        view.Retry.IsShown = IsUnread;
        foreach (var (index, record) in Table.Index())
        {
            World.Log.LogDebug("Added rank: {Rank}", index + 1);
            var row = AddRow(record, index + 1);
            if (ScoringManager.IsOwn(record))
                row.MarkOwned();
        }
        // The row is looked up when the delay ends, not now. If no row is the player's own, SnapTo
        // gets null and the list stays where it is.
        if (view.PlayAgain.IsShown)
            After(SnapDelay, () => SnapTo(EnteredScores.FirstOrDefault(row => row.IsOwned)));
    }

    public void FinishForEntry()
    {
        view.Tell("Your run makes the board! Type your name.");
        // Leaves a gap in the ranks for the new row. With AddingRank 2, indexes 0 and 1 get ranks
        // 1 and 2, index 2 gets rank 4, and the new row takes rank 3.
        foreach (var (index, record) in Table.Index())
            AddRow(record, index + (index < AddingRank ? 1 : 2));
        // Open has emptied the list and the loop above added one row per record, so a place in the
        // table is also a place among the children.
        _entryRow = view.ScoreScroller.Insert(AddingRank, new HighScoringListing());
        _entryRow.SetWriteScore(AddingScore, AddingRank + 1);
        _entryRow.NameEntry.Changed += ModifyName;
        _entryRow.NameEntry.Submitted += _ => ApplyScore();
        After(SnapDelay, SnapToScore);
    }

    /// <summary>
    /// Only blanks count as no name: "  Ann " becomes "Ann" and enables the button, while "   "
    /// becomes "" and disables it.
    /// </summary>
    public void ModifyName(string name) => (PlayerName, view.SubmitButton.IsEnabled) = (name.Trim(), name.Trim() != "");

    public void ApplyScore()
    {
        // Enter in the name field arrives here without passing the button, so the empty name must
        // be refused here as well.
        if (PlayerName == "" || view.ScoreSubmission.IsShown || Scoring is not { } scoring)
            return;
        view.ShowSending(true);

        // A send that failed has left its row in the table.
        scoring.RemoveSelfScore();
        scoring.RegisterNewBest(AddingScore, PlayerName, ScoreSubmitted);
    }

    public void ScoreSubmitted(RequestResult result)
    {
        // The answer can arrive after the board has been destroyed, when there is no view left to
        // update.
        if (IsDestroyed)
            return;
        // Must precede ShowHighScores, since Open decides from it whether to offer the resend.
        _isUnsent = result != RequestResult.Success;
        view.ShowSending(false);
        ShowHighScores();
    }

    /// <summary>Leaves the new score out. The table is fetched again, since the player's old row has been taken from it.</summary>
    public void SkipEntry()
    {
        Scoring?.Run(Scoring.TryFetch);
        ShowHighScores();
    }

    public void SnapToScore()
    {
        SnapTo(_entryRow);
        _entryRow?.NameEntry.Focus();
    }

    public void ClearScores()
    {
        // A snap still waiting from the last list would otherwise move the new one or reach for a
        // row destroyed below.
        CancelDelayedCalls();
        view.ScoreScroller.DestroyChildren();
        (view.ScoreScroller.Offset, _entryRow) = (default, null);
    }

    public void DoQuit() => World.RequestQuit();

    /// <summary>
    /// Cancelling the old routine matters as much as clearing the rows: if it went on, its callback
    /// would add a second set of rows to this list.
    /// </summary>
    private void Open(string gameId, bool isEntry, Action list)
    {
        view.Open(ArcadeGames.TitleOf(gameId), isEntry);
        (view.Resend.IsShown, view.Retry.IsShown) = (_isUnsent && gameId == ArcadeGames.Jump, false);
        ClearScores();
        _fetching?.Cancel();
        _fetching = StartRoutine(Fetch(gameId, list));
    }

    private Routine Fetch(string gameId, Action list)
    {
        view.Tell("Fetching the scores...");
        // The callback is empty because the loop below watches FetchResult instead. With no
        // manager the comparison is false at once, and the callback lists an empty table.
        Scoring?.Run(() => Scoring.BeginFetch(gameId, () => { }));

        // The table may already be on its way, in which case asking for it ends at once.
        while (Scoring?.FetchResult == RequestResult.InProgress)
            yield return Wait.NextTick;
        list();
    }

    private void SnapTo(HighScoringListing? row)
    {
        if (row is not null)
            view.ScoreScroller.SnapTo(row);
    }

    private HighScoringListing AddRow(ScoreRecord record, int rank)
    {
        var row = view.ScoreScroller.Add(new HighScoringListing());
        row.SetLockedScore(record, rank);
        return row;
    }

    /// <summary>
    /// False while a fetch is in progress, and also when no server is set up, which Notice words
    /// differently.
    /// </summary>
    private static bool IsUnread =>
        ScoringManager.IsSetUp && Scoring is { FetchResult: not (RequestResult.Success or RequestResult.InProgress) };

    /// <summary>
    /// The first case that applies wins, from an unsent score down to an empty table, so a run is
    /// judged only against a table that was read. A score of 120 with placement 2 reads "Your 120m
    /// would be number 3 here". A run that could still be registered gets no reason and falls
    /// through to the last line.
    /// </summary>
    private string Notice()
    {
        if (view.Resend.IsShown)
            return $"Your {AddingScore}m could not be sent, so nobody else sees it yet.";
        if (!ScoringManager.IsSetUp)
            return Table.Any() ? "" : "The shared score table is not set up, so there are no scores to show. You can still play for fun.";
        if (IsUnread)
        {
            return view.PlayAgain.IsShown
                ? "The scores could not be fetched, so this run cannot be placed on the board. Check your connection and try again."
                : "The scores could not be fetched. Check your connection and try again.";
        }
        if (_run is { } run && Scoring is { } scoring && Verdict.PlaceOf(run.Score, scoring) is { } placement)
        {
            var place = $"Your {run.Score}m would be number {placement + 1} here";
            if (run.IsDemo)
                return $"{place}, but runs in the demo are only listed. Connect a wallet to enter yours.";
            if (!scoring.WillRegisterNewScore(run.Score))
                return $"{place}, but the board keeps only your best run, and this one does not beat your {scoring.CurrentBest}m.";
        }
        return Table.Any() ? "" : "Nobody has a score here yet.";
    }

    private readonly record struct ShownRun(int Score, bool IsDemo);
}
