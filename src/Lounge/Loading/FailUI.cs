using Engine.Interface;
using Platform.Scenes;
using Platform.Settings;
using Platform.Web;

namespace Lounge.Loading;

/// <summary>The page for a wallet that holds none of our avatars.</summary>
public static class FailUI
{
    public static Dialog Build() => new Dialog("No avatars in this wallet")
    {
        new Paragraph("The lounge is for holders. Find an avatar on the marketplace, or go back and try another wallet."),
        new Wrap
        {
            // The main action stays in the game: the marketplace is a web page.
            Buttons.Quiet("Open the marketplace", OpenCreatorPage, "shop"),
            Buttons.Primary("Back to login", ReopenPage),
        },
    }.Hidden();

    public static void OpenCreatorPage() => AddressOpener.Open(LinkSettings.Current.Creator);

    public static void ReopenPage() => World.Current.Scenes.Load(SceneNames.LoginIndex);
}
