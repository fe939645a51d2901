/*
 * Runs the conversation at the claim desk. Say or AdvanceScenario picks a line, SetTargetText
 * hands it to the typewriter, and the typewriter's Finished event leads to LineShown, which either
 * runs the line's action at once or leaves it for the player's next press. Script cues come back
 * as methods of this class through ActionOf, and one of them starts the errand that makes the
 * claim. The errand reports to EndWalkAnimation, which answers in the dialogue, or in a toast if
 * the area is no longer running.
 */
using Engine.Audio;
using Engine.Interface;
using Lounge.Loading;
using Lounge.Music;
using Lounge.Navigation;
using Online.Claims;
using Platform.Web;

namespace Lounge.ClaimDesk;

/// <summary>The claim desk's area: plays the clerk's script line by line, and sends her on her errand at a yes.</summary>
public sealed class DialogUI : AreaPanel
{
    private readonly DialogView _view;
    private readonly Typewriter _typewriter;
    private readonly ClaimErrand _errand;
    /// <summary>
    /// What a press does now: finish the typing, run the line's action or go to the next line. Null
    /// means that presses are ignored.
    /// </summary>
    private Action? _onAdvance;

    /// <summary>Builds the area, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public DialogUI()
    {
        _view = new DialogView(this, Environment.ClerkName);
        _typewriter = new Typewriter(_view.DialogLine);
        _typewriter.Finished += LineShown;
        _errand = new ClaimErrand(Environment, EndWalkAnimation);
        // Comes after the errand is created, because loading the script calls ActionOf, which
        // binds to _errand.
        ActiveScenario = Environment.Attach(DeskScript.Load(ActionOf));
        new SceneObject("Claim desk") { this, _typewriter, _errand, Environment, _view }.Hide();
    }

    public static DialogUI? Instance => World.Current.Instance<DialogUI>();

    public Reception Environment { get; } = new();
    public ScenarioComponent ActiveScenario { get; }

    // What an earlier login left eligible is not a guest's to claim.
    private static bool IsGuest => VisualizerManager.Instance is { isDemo: true };

    /// <summary>Starts the talk from the top, unless the clerk is still on her errand.</summary>
    public void SetScenario()
    {
        // Asks for a fresh count early, so that the answer may be there by the time the script
        // reaches the count.
        if (!IsGuest)
            ClaimManager.AskAgain();
        Sounds.Play("desk-bell");
        (_view.DialogPanel.IsShown, _view.Parting.IsShown) = (true, false);
        _view.Bars.ToggleBars(true);
        Say(_errand.IsUnderWay ? DeskScript.StillBusy : 0);
    }

    /// <summary>The player's press: completes the line, or goes on from it.</summary>
    public void Advance() => _onAdvance?.Invoke();

    /// <summary>
    /// Raises Finished just as a fully typed line does, so a hurried line still gets its action.
    /// </summary>
    public void ForceText() => _typewriter.Finish();

    public void AdvanceScenario()
    {
        World.Log.LogInformation("Advancing line");
        if (ActiveScenario.AdvanceLine())
            SetTargetText(ActiveScenario.GetCurrentLine());
    }

    public void DoClaimsText()
    {
        if (!IsGuest && !ClaimManager.Asking.IsCompleted)
        {
            // Leaves the current line standing, and WhenAsked calls this method again once the
            // answer is in.
            WhenAsked(ClaimManager.Asking, ActiveScenario.CurrentLine);
            return;
        }
        var waiting = IsGuest ? 0 : ClaimManager.ClaimsEligible;
        ActiveScenario.ModifyLine(DeskScript.Count, DeskScript.CountText(waiting));
        // With nothing waiting, a set-up service that has not answered gets its own line, so that
        // silence is not reported as an empty shelf.
        Say(waiting > 0 ? DeskScript.Count
            : !IsGuest && ClaimManager.IsSetUp && ClaimManager.IsUnanswered ? DeskScript.Unreached
            : DeskScript.NothingToClaim);
    }

    public void ShowClaimOptions() => _view.Options.Show();

    public void HideButtons() => _view.Options.Hide();

    public void AcceptClaim() => Say(DeskScript.Accepted);

    public void RejectClaim() => Say(DeskScript.Rejected);

    public void EndDialog()
    {
        // Clearing _onAdvance makes further presses do nothing until SetScenario starts a new
        // talk.
        _view.Bars.ToggleBars(false);
        (_onAdvance, _view.DialogPanel.IsShown, _view.Parting.IsShown) = (null, false, true);
    }

    protected override void Created()
    {
        World.TrySetInstance(this);
        ClaimManager.Settled += TellUntold;
        // Catches an outcome that settled before this object subscribed.
        TellUntold();
    }

    /// <summary>
    /// Without this the event would go on calling a destroyed panel.
    /// </summary>
    protected override void Destroyed() => ClaimManager.Settled -= TellUntold;

    protected override void Opened()
    {
        SetScenario();
        SoundtrackManager.StartClaim();
    }

    private Action? ActionOf(DeskCue cue) => cue switch
    {
        DeskCue.DoClaimsText => DoClaimsText,
        DeskCue.ShowClaimOptions => ShowClaimOptions,
        DeskCue.BeginWalkAnimation => _errand.BeginWalkAnimation,
        DeskCue.ExplainEmptyShelf => ExplainEmptyShelf,
        DeskCue.EndDialog => EndDialog,
        _ => null,
    };

    private void ExplainEmptyShelf() =>
        Say(IsGuest ? DeskScript.NeedsWallet : ClaimManager.IsSetUp ? DeskScript.Farewell : DeskScript.NeedsService);

    private void EndWalkAnimation(RequestResult outcome)
    {
        PermaNavigationUI.Instance?.CheckClaim();
        if (IsRunning)
            Say(outcome switch
            {
                RequestResult.Success => DeskScript.Claimed,
                RequestResult.DataProcessingError => DeskScript.Unconfirmed,
                _ => DeskScript.Failed,
            });
        else
            Tell(outcome);
    }

    // A claim that went out before the player left the lounge is told here, once they are back; the errand tells its own.
    private void TellUntold()
    {
        // The errand is checked first, so that no outcome is taken from under it while it is still
        // on its way.
        if (!_errand.IsUnderWay && ClaimManager.TakeUntoldOutcome() is { } outcome)
            Tell(outcome);
    }

    private static void Tell(RequestResult outcome)
    {
        if (outcome == RequestResult.Success)
            Toast.Show("Your claim has gone through.");
        else if (outcome == RequestResult.DataProcessingError)
            Toast.Warn("No receipt came for your claim, so it may not have gone through. Ask at the desk again.");
        else
            Toast.Warn("Your claim did not go through. Ask at the desk again.");
    }

    /// <summary>Goes on from the count's line once the office has answered, if the player is still at that line.</summary>
    private void WhenAsked(Task asking, int line) => Run(async () =>
    {
        await asking;
        // The player may have left or moved on during the wait, and a late answer must not pull
        // the talk back.
        if (IsRunning && ActiveScenario.CurrentLine == line)
            DoClaimsText();
    });

    private void Say(int position)
    {
        ActiveScenario.SetLine(position);
        SetTargetText(ActiveScenario.GetCurrentLine());
    }

    private void SetTargetText(string text)
    {
        HideButtons();
        (_onAdvance, _view.AdvanceSign.IsShown) = (ForceText, false);
        // Trimming first gives exactly one pair of quotes, whether the script's text has both, one
        // or none.
        _typewriter.Type($"\"{text.Trim('"')}\"");
    }

    private void LineShown()
    {
        var endEvent = ActiveScenario.GetEndEvent();
        if (endEvent is not null && ActiveScenario.GetWillAutoExecute())
        {
            // Must come before the action, which may start another line and set _onAdvance itself.
            _onAdvance = null;
            endEvent();
        }
        else
        {
            (_onAdvance, _view.AdvanceSign.IsShown) = (endEvent ?? AdvanceScenario, true);
        }
    }
}
