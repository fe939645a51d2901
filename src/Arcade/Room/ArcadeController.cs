/*
 * Runs the jump game's flow from the cabinet to the run, the game over and back. StartPlay moves
 * the camera and fetches the table, and CameraApproached swaps the room for the game and invites
 * the player. TrulyStartGame subscribes to the score and the death; HandleGameOver then shows the
 * panel, takes the picture and starts Judge, which waits for the table. ResetPlay clears a run for
 * another, and EndPlay does the same and returns to the room. Pausing works through the global
 * time scale, so every way out of a run has to restore it.
 */
using Arcade.Pictures;
using Arcade.Room.Board;
using Engine.Audio;
using Engine.Input;
using Lounge.Loading;
using Lounge.Music;
using Lounge.Navigation;
using Online.Scoring;
using Platform.Web;

namespace Arcade.Room;

/// <summary>Takes the player from the room into the jump game, through a run and its game over, and back.</summary>
public sealed class ArcadeController : Behaviour
{
    private RoutineRun? _judging;
    /// <summary>
    /// Kept so that JudgeAgain can judge the same run after a failed fetch.
    /// </summary>
    private int _lastRun;
    private int? _shownScore;

    public required RoomCamera ArcadeCamera { get; init; }
    public required SceneObject GameCamera { get; init; }
    public required Jump.GameManager JumpGame { get; init; }
    public required RoomControls ArcadeUI { get; init; }
    public required JumpScreen GameUI { get; init; }
    public required GameOverPanel GameOverUI { get; init; }
    public required ScoreDisplayUI ScoreDisplayer { get; init; }
    public required Polaroider PolaroidControl { get; init; }

    private bool IsPaused => GameUI.PauseMenu.IsShown;

    public void ToggleCabinet(bool isLeft)
    {
        ArcadeUI.Hide();
        ArcadeUI.Describe(isLeft);
        // The controls, already describing the new cabinet, come back in CabinetTransitioned when
        // the move is over.
        ArcadeCamera.ToCabinet(isLeft, CabinetTransitioned);
    }

    public void StartPlay()
    {
        GameUI.ReturnButton.Show();
        PermaNavigationUI.Instance?.ToggleHide(false);
        ArcadeUI.Hide();
        (GameUI.ScoreDisplay.Text, _shownScore) = ("", null);
        ArcadeCamera.Approach(CameraApproached);
        Sounds.Play("whoosh");

        // The score markers need the jump game's table, and the board may have shown another, or the table may never have come.
        if (ScoringManager.Instance is not { } scoring)
            return;
        // Retries only when the jump table is the current one and its fetch has neither succeeded
        // nor is running. Every other case, such as the cannon's table being loaded, goes through
        // BeginFetch.
        if (scoring is { GameID: ArcadeGames.Jump, FetchResult: not (RequestResult.Success or RequestResult.InProgress) })
            Run(scoring.TryFetch);
        else
            Run(() => scoring.BeginFetch(ArcadeGames.Jump, () => { }));
    }

    public void TrulyStartGame()
    {
        // Drops the handlers of an earlier run first, or each score and death would be handled
        // twice.
        StopListening();
        JumpGame.StartGame();
        JumpGame.ToggleControls(true);
        JumpGame.OnScoreUpdated += HandleScoreChange;
        JumpGame.OnDeath += HandleGameOver;
        GameUI.ShowRun();
        Sounds.Play("start");
    }

    /// <summary>The way out of the cabinet. In a run it pauses and asks first, since leaving ends the run.</summary>
    public void Leave()
    {
        if (JumpGame.gameStarted)
            PauseRun();
        else
            EndPlay();
    }

    public void PauseRun()
    {
        if (!JumpGame.gameStarted || IsPaused)
            return;
        // Stops scaled time for the whole lounge, not just for the game; ResumeRun and Disabled
        // set it back to 1.
        World.Time.Scale = 0;
        JumpGame.ToggleControls(false);
        GameUI.PauseMenu.Show();
        GameUI.Resume.Focus();
    }

    public void ResumeRun()
    {
        if (!IsPaused)
            return;
        GameUI.PauseMenu.Hide();
        World.Time.Scale = 1;
        // Control returns only if the run is still going.
        JumpGame.ToggleControls(JumpGame.gameStarted);
    }

    public void ResetPlay()
    {
        // Comes first so that leaving from the pause menu does not keep time at 0. When nothing is
        // paused it does nothing.
        ResumeRun();
        GameUI.ReturnButton.Hide();
        // Before EndGame, so that nothing raised while the game is ended can bring up the game
        // over panel.
        StopListening();
        JumpGame.EndGame();
        GameOverUI.Hide();
        ScoreDisplayer.Owner.Hide();
    }

    public void EndPlay()
    {
        ResetPlay();
        GameUI.Hide();
        GameCamera.Hide();
        // CameraApproached hid this object, so it is shown again before the camera travels back.
        ArcadeCamera.Owner.Show();
        ArcadeCamera.Return(CameraReturned);
        SoundtrackManager.StartArcade();
    }

    public void HandleScoreChange(int score)
    {
        // The text is written only when the number changes. After StartPlay the field is null, so
        // even a score of 0 is written.
        if (score != _shownScore)
            (_shownScore, GameUI.ScoreDisplay.Text) = (score, $"{score}m");
    }

    public void HandleGameOver(string reason)
    {
        GameUI.ShowNothing();
        GameOverUI.Present(reason, GameUI.ScoreDisplay.Text);
        PolaroidControl.SaveTexture();
        _lastRun = JumpGame.GameScore;
        _judging = StartRoutine(Judge(_lastRun));
    }

    /// <summary>Asks again for the table that the last run could not be judged by.</summary>
    public void JudgeAgain()
    {
        // Stops an older judgement that may still be waiting, or both would stamp the panel.
        _judging?.Cancel();
        ScoringManager.Instance?.Run(ScoringManager.Instance.TryFetch);
        _judging = StartRoutine(Judge(_lastRun));
    }

    public void CabinetTransitioned() => ArcadeUI.Show();

    public void CameraApproached()
    {
        GameUI.Show();
        GameUI.ShowInvitation();
        // The swap waits for the end of the approach, so the room stays in view while the camera
        // moves.
        ArcadeCamera.Owner.Hide();
        GameCamera.Show();
        SoundtrackManager.StartJump();
    }

    public void CameraReturned()
    {
        PermaNavigationUI.Instance?.ToggleHide(true);
        ArcadeUI.Show();
    }

    /// <summary>
    /// Shows the run at once, then judges it when the table is there. A demo run is shown but not
    /// judged.
    /// </summary>
    private Routine Judge(int score)
    {
        var isDemo = VisualizerManager.Instance is { isDemo: true };
        ScoreDisplayer.ShowRun(score, isDemo);
        if (isDemo)
            yield break;
        if (ScoringManager.Instance is not { } scoring)
            yield break;
        // Looks again each tick with no time limit; it ends when the fetch leaves InProgress or
        // StopListening cancels the routine. A failed fetch also passes on to the verdict.
        while (scoring.FetchResult == RequestResult.InProgress)
            yield return Wait.NextTick;

        var verdict = Verdict.On(score, scoring);
        GameOverUI.Stamp(verdict);
        if (verdict.Placement is not { } placement)
            yield break;
        // Reached only by a run that has a placement. The player's own score is removed before the
        // new entry is shown.
        scoring.RemoveSelfScore();
        ScoreDisplayer.ShowEntryScore(score, placement, ArcadeGames.Jump);
    }

    protected override void Update()
    {
        // Outside a run the button has no effect, since PauseRun returns when no game has started.
        if (World.Input.WasPressed(Key.PadStart))
            (IsPaused ? (Action)ResumeRun : PauseRun)();
    }

    // A paused run stays paused while the arcade is out of sight, but the rest of the lounge goes on.
    protected override void Enabled() => World.Time.Scale = IsPaused ? 0 : World.Time.Scale;

    protected override void Disabled() => World.Time.Scale = IsPaused ? 1 : World.Time.Scale;

    private void StopListening()
    {
        // Can be called at any time: removing a handler that is not attached does nothing.
        _judging?.Cancel();
        JumpGame.OnScoreUpdated -= HandleScoreChange;
        JumpGame.OnDeath -= HandleGameOver;
    }
}
