/*
 * Shows the pairing with one wallet as a code to scan or as a reason why there is none. Present
 * sets the wallet's name and logo, while Refresh derives all the rest from the client's state and
 * has to run when that changes. Both faces are built once in the constructor, and Refresh only
 * switches between them.
 */
using Engine.Interface;
using Platform.WalletConnect;

namespace Lounge.Login;

/// <summary>The chosen wallet's card: the code to scan or, in its place, why there is none.</summary>
internal sealed class PairingPanel : Card
{
    private const float CodeSize = 456;

    private readonly WalletConnectClient _client;
    private readonly Icon _logo = new("wallet", Space.LargeIcon);
    private readonly Heading _name = new();
    private readonly Image _code = new Image().Sized(CodeSize, CodeSize);
    private readonly Label _trouble = new Heading().Centered();
    private readonly Label _advice = new Paragraph().Centered();
    private readonly Element _waiting;
    private readonly Element _stuck;
    private readonly Button _copy;
    private readonly Button _retry;

    public PairingPanel(WalletConnectClient client, Action back)
    {
        _client = client;
        _waiting = new Column
        {
            _code,
            new Row { new Spinner(Space.Icon), new Caption("Scan this with your wallet, then approve.") },
        }.Aligned(Align.Center);
        _stuck = new Column { new Icon("warning", Space.LargeIcon) { Color = Theme.Red }.At(Anchor.Center), _trouble, _advice }
            .Skinned(Skins.Well).Padded(Space.Huge);
        _copy = Buttons.Quiet("Copy link", CopyLink, "copy").Growing();
        _retry = Buttons.Primary("Try again", TryAgain, "replay").Growing();
        Add([new Row { _logo, _name }, _waiting, _stuck, new Row { Buttons.Quiet("Back", back, "back"), _copy, _retry }]);
        Escape = back;
    }

    public void Present(WalletOffer wallet) => (_logo.Symbol, _name.Text) = (wallet.Logo, wallet.Name);

    public void Refresh()
    {
        (_trouble.Text, _advice.Text) = _client.State switch
        {
            SessionState.NoBridge => ("No bridge is set up",
                "Wallets reach the lounge through a bridge, and the setting WalletConnect:Bridge names none. The demo works without one."),
            SessionState.Unreachable => ("The bridge cannot be reached", "Check your connection, then try again."),
            SessionState.Rejected => ("The wallet rejected the request", "Nothing was shared. You can try again with a new code."),
            _ => ("", ""),
        };
        // The heading decides the face. NoBridge, Unreachable and Rejected have one, so they show
        // _stuck with the retry button; any other state leaves it empty and shows _waiting with
        // the copy button. A further kind of trouble needs only its texts in the switch above.
        _stuck.IsShown = _retry.IsShown = _trouble.Text != "";
        _waiting.IsShown = _copy.IsShown = !_stuck.IsShown;
        // The code is drawn only while the active session is pairing, and anew at each Refresh in
        // that state, so it matches the present link.
        if (_client.ActiveSession is { State: SessionState.Pairing } session)
            _code.Source = QrCode.Draw(session.Link.Text, Theme.Night, Theme.Paper);
    }

    private void CopyLink()
    {
        World.Window.Clipboard = _client.ActiveSession?.Link.Text ?? "";
        Toast.Show("Link copied. Paste it into your wallet.", "copy");
    }

    private void TryAgain()
    {
        _client.Pair();
        // If the client still has no bridge right after Pair, another try cannot help until the
        // setting changes, so the toast says what to do.
        if (_client.State == SessionState.NoBridge)
            Toast.Warn("Set the bridge in settings.json, then start the game again.");
    }
}
