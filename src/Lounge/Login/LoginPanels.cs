/*
 * Translates the session's step into which parts of the login screen are shown. Refresh runs once
 * in Created and again whenever the session changes, and takes all it needs from the session.
 * Changes of the client go to the pairing panel's own Refresh instead.
 */
using Engine.Interface;
using Online.Wallet;

namespace Lounge.Login;

/// <summary>Keeps the panel of the session's present step on screen.</summary>
internal sealed class LoginPanels(LoopringSessionManager session) : Behaviour
{
    /// <summary>All that comes before an address is known.</summary>
    public required Element entryPanels { get; init; }

    public required Element connectionPanel { get; init; }
    public required PairingPanel pairingPanel { get; init; }
    public required Element loadingPanel { get; init; }
    public required Element failedPanel { get; init; }
    public required Label text_Wallet { get; init; }
    public required Label text_Problem { get; init; }

    protected override void Created()
    {
        session.Changed += Refresh;
        session.Client.Changed += pairingPanel.Refresh;
        Refresh();
    }

    // The session outlives this scene.
    protected override void Destroyed()
    {
        // Left attached, the handlers would go on being called for panels of a scene that is gone.
        session.Changed -= Refresh;
        session.Client.Changed -= pairingPanel.Refresh;
    }

    private void Refresh()
    {
        connectionPanel.IsShown = session.Step == LoginStep.WalletChoice;
        pairingPanel.IsShown = session.Step == LoginStep.Pairing;
        loadingPanel.IsShown = session.Step == LoginStep.Loading;
        failedPanel.IsShown = session.Step == LoginStep.Failed;
        // Relies on the order of LoginStep: the steps before Loading keep the entry column, with
        // the wallet list and pairing card inside it, on screen.
        entryPanels.IsShown = session.Step < LoginStep.Loading;
        (text_Wallet.Text, text_Problem.Text) = (session.WalletLabel, session.Problem);
    }
}
