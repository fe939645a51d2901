/*
 * Assembles the login screen and ties its parts to one session. The entry column holds the welcome
 * card, the explanation, and a column with the wallet list and the pairing card; FirstConnect
 * moves between these three. LoginPanels follows the session's step and chooses among list,
 * pairing, loading and failure.
 */
using Engine.Interface;
using Lounge.Launch;
using Online.Wallet;

namespace Lounge.Login;

/// <summary>The login screen: one card at a time, beside the island or below it.</summary>
public static class LoginView
{
    public static Element Build(LoopringSessionManager session)
    {
        // The cards need this object for their buttons, and it needs two of them as its panels. So
        // it is made first and gets the panels once the column exists.
        var choice = new FirstConnect();
        var pairing = new PairingPanel(session.Client, session.Button_Cancel_Wallet_Select);
        var entry = new Column
        {
            FirstConnectView.Welcome(choice),
            FirstConnectView.Explanation(choice).Hidden().Into(out var explanation),
            new Column { WalletList(session, pairing, choice.CancelConnect).Into(out var list), pairing }.Hidden().Into(out var login),
        };
        (choice.FirstConnectPanel, choice.LoginPanel) = (explanation, login);

        var panels = new LoginPanels(session)
        {
            entryPanels = entry,
            connectionPanel = list,
            pairingPanel = pairing,
            loadingPanel = Loading(session, out var wallet),
            failedPanel = Failed(session, out var problem),
            text_Wallet = wallet,
            text_Problem = problem,
        };
        // The behaviour is added along with the cards it controls, so it lives as long as the
        // screen. The list and the pairing card are already inside the entry column.
        return EntranceLayout.Around(new Column { panels, entry, panels.loadingPanel, panels.failedPanel })
            .With(screen => screen.Add(VersionLabel.Build().At(Anchor.TopRight)));
    }

    private static Element WalletList(LoopringSessionManager session, PairingPanel pairing, Action back) => new Card
    {
        new Heading("Choose your wallet"),
        WalletOffer.All(session).Select(wallet => new WalletButton(wallet, () =>
        {
            // The pairing card gets its name and logo before the login starts, so they are in
            // place if the login brings that card up.
            pairing.Present(wallet);
            wallet.Choose();
        })),
        new Row
        {
            Buttons.Quiet("Back", back, "back"),
            Buttons.Quiet("Claim the giveaway", session.Owner.Get<LoopringGiveawayManager>()!.NftAirdrop, "gift").Growing(),
        },
    }.OnEscape(back);

    /// <summary>
    /// The label is handed out empty, because LoginPanels fills it from the session.
    /// </summary>
    private static Element Loading(LoopringSessionManager session, out Label wallet) => new Card
    {
        new Row(Space.Large) { new Spinner(), new Heading("Fetching your avatars") },
        new Column { (wallet = new Label("", TextStyle.Small)) }.Skinned(Skins.Well).Padded(Space.Large),
        Buttons.Quiet("Cancel", session.Button_CancelAndDisconnect),
    }.Spaced(Space.Large);

    private static Element Failed(LoopringSessionManager session, out Label problem) => new Card
    {
        new Row { new Icon("warning", Space.LargeIcon) { Color = Theme.Red }, new Heading("ERROR").Colored(Theme.Red) },
        (problem = new Paragraph()),
        Buttons.Primary("Back", session.Button_CancelAndDisconnect, "back"),
    }.Spaced(Space.Large).OnEscape(session.Button_CancelAndDisconnect);
}
