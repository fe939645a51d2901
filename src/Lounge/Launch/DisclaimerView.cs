using Engine.Interface;

namespace Lounge.Launch;

/// <summary>What a player agrees to before the first visit.</summary>
public static class DisclaimerView
{
    public static Element Build(Launcher launcher) =>
        new Card
        {
            new Heading("Before you come in"),
            Point("wallet", "The lounge only reads which avatars a wallet holds. It never moves tokens or asks for a recovery phrase."),
            Point("folder", "Your poses, builds and progress stay on this computer. Scores, claims and uploads go out when you send them."),
            Point("info", "This is a place to play. Nothing in it is financial advice."),
            Buttons.Primary("Accept", launcher.ProceedToLounge),
        }.Spaced(Space.Large);

    private static Element Point(string icon, string text) =>
        new Row(Space.Large)
        {
            new Element { new Icon(icon) { Color = Theme.Violet } }.Skinned(Skins.Well).Padded(Space.Medium),
            new Paragraph(text).Growing(),
        };
}
