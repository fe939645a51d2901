using Engine.Audio;
using Engine.Interface;
using Lounge.Loading;
using Lounge.Music;
using Lounge.Navigation;
using Online.Claims;

namespace Lounge.ClaimDesk;

/// <summary>The claim desk's area: plays the clerk's script line by line, and sends her on her errand at a yes.</summary>
public sealed class DialogUI : AreaPanel
{
    private readonly DialogView _view;
    private readonly Typewriter _typewriter;
    private readonly ClaimErrand _errand;
    private Action? _onAdvance;

    /// <summary>Builds the area, whose object is <see cref="Behaviour.Owner"/>.</summary>
    public DialogUI()
    {
        _view = new DialogView(this, Environment.ClerkName);
        _typewriter = new Typewriter(_view.DialogLine);
        _typewriter.Finished += LineShown;
        _errand = new ClaimErrand(Environment, EndWalkAnimation);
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
        Sounds.Play("desk-bell");
        (_view.DialogPanel.IsShown, _view.Parting.IsShown) = (true, false);
        _view.Bars.ToggleBars(true);
        Say(_errand.IsUnderWay ? DeskScript.StillBusy : 0);
    }

    /// <summary>The player's press: completes the line, or goes on from it.</summary>
    public void Advance() => _onAdvance?.Invoke();

    public void ForceText() => _typewriter.Finish();

    public void AdvanceScenario()
    {
        World.Log.LogInformation("Advancing line");
        if (ActiveScenario.AdvanceLine())
            SetTargetText(ActiveScenario.GetCurrentLine());
    }

    public void DoClaimsText()
    {
        var waiting = IsGuest ? 0 : ClaimManager.ClaimsEligible;
        ActiveScenario.ModifyLine(DeskScript.Count, DeskScript.CountText(waiting));
        Say(waiting > 0 ? DeskScript.Count : DeskScript.NothingToClaim);
    }

    public void ShowClaimOptions() => _view.Options.Show();

    public void HideButtons() => _view.Options.Hide();

    public void AcceptClaim() => Say(DeskScript.Accepted);

    public void RejectClaim() => Say(DeskScript.Rejected);

    public void EndDialog()
    {
        _view.Bars.ToggleBars(false);
        (_onAdvance, _view.DialogPanel.IsShown, _view.Parting.IsShown) = (null, false, true);
    }

    protected override void Created() => World.TrySetInstance(this);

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

    private void EndWalkAnimation(bool isClaimed)
    {
        PermaNavigationUI.Instance?.CheckClaim();
        if (IsRunning)
            Say(isClaimed ? DeskScript.Claimed : DeskScript.Failed);
        else if (isClaimed)
            Toast.Show("Your claim has gone through.");
        else
            Toast.Warn("Your claim did not go through. Ask at the desk again.");
    }

    private void Say(int position)
    {
        ActiveScenario.SetLine(position);
        SetTargetText(ActiveScenario.GetCurrentLine());
    }

    private void SetTargetText(string text)
    {
        HideButtons();
        (_onAdvance, _view.AdvanceSign.IsShown) = (ForceText, false);
        _typewriter.Type($"\"{text.Trim('"')}\"");
    }

    private void LineShown()
    {
        var endEvent = ActiveScenario.GetEndEvent();
        if (endEvent is not null && ActiveScenario.GetWillAutoExecute())
        {
            _onAdvance = null;
            endEvent();
        }
        else
        {
            (_onAdvance, _view.AdvanceSign.IsShown) = (endEvent ?? AdvanceScenario, true);
        }
    }
}
