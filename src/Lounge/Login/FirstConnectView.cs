/*
 * Builds the card that offers wallet or demo, and the card that explains the connection. Both only
 * lay out controls and pass the clicks to a FirstConnect. Welcome also adds that behaviour to its
 * card, which makes the card its Owner, the one BeginConnect hides; both cards must therefore be
 * given the same instance.
 */
using Engine.Interface;
using Lounge.Launch;

namespace Lounge.Login;

/// <summary>The two cards that come before the wallet list.</summary>
internal static class FirstConnectView
{
    /// <summary>
    /// A click on the demo disables both buttons, so neither choice can be made after it.
    /// </summary>
    public static Element Welcome(FirstConnect choice) => new Card
    {
        choice,
        new Heading("Welcome to the club"),
        new Paragraph("Bring your own Dodedudes, or look around with one of ours."),
        Buttons.Primary("Connect wallet", choice.BeginConnect, "wallet").Into(out var connect),
        Buttons.Quiet("Try the demo", choice.BeginDemo, "play")
            .With(demo => demo.Clicked += () => demo.IsEnabled = connect.IsEnabled = false),
    }.Spaced(Space.Large);

    public static Element Explanation(FirstConnect choice) => new Card
    {
        new Heading("Before you connect"),
        EntranceLayout.Point("qr", "Pick your wallet, scan the code with it, and approve the connection."),
        EntranceLayout.Point("eye", "Your address tells the lounge which avatars you hold on the exchange."),
        EntranceLayout.Point("lock", "There is nothing to sign or pay, and you can disconnect at any time."),
        new Row
        {
            Buttons.Quiet("Back", choice.CancelConnect, "back"),
            Buttons.Primary("Continue", choice.BeginLogin).Growing(),
        },
    }.Spaced(Space.Large).OnEscape(choice.CancelConnect);
}
