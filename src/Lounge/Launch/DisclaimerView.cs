/*
 * Puts together the card of terms: a heading, three points with icons, and the Accept button. It
 * keeps no state and leaves placing the card to the caller; agreeing does nothing here but call
 * the launcher's ProceedToLounge.
 */
using Engine.Interface;

namespace Lounge.Launch;

/// <summary>What a player agrees to before the first visit.</summary>
public static class DisclaimerView
{
    public static Element Build(Launcher launcher) =>
        new Card
        {
            new Heading("Before you come in"),
            EntranceLayout.Point("wallet", "The lounge only reads which avatars a wallet holds. It never moves tokens or asks for a recovery phrase."),
            EntranceLayout.Point("folder", "Your poses, builds and progress stay on this computer. Scores, claims and uploads go out when you send them."),
            EntranceLayout.Point("info", "This is a place to play. Nothing in it is financial advice."),
            Buttons.Primary("Accept", launcher.ProceedToLounge),
        }.Spaced(Space.Large);
}
