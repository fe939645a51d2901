/*
 * Builds the share request for a lab creation, putting the avatar's name into the message and the
 * file name. ScreenshotTaker passes the result to the share sheet.
 */
using Engine.Graphics;
using Platform.Settings;
using Platform.Sharing;

namespace Lounge.Sharing;

/// <summary>What goes with the picture of an avatar that was built in the lab.</summary>
internal static class CreationShare
{
    /// <summary>
    /// Line breaks and # signs are already percent-escaped here (%0a, %23), so escaping the whole
    /// text again would spoil them.
    /// </summary>
    private const string Text =
        "Check out my customized Zephlin, %NAME%! 🔥 😍  %0a %0a Thanks %0a @ZephlinInc! %0a %0a 💙🚀  I love the inclusive Trelmo " +
        "community - good vibes only. 😎 ❤️ %0a %0a %URL% %0a %0a %23ChooseYourOrvex %23ZediRavoRER %23NFT %23Zephlin %23Gaming";

    public static ShareRequest Request(string name, Texture picture) =>
        new(picture, $"ZephlinInscriber_{name}.png", Text.Replace("%NAME%", name))
        {
            Subject = "Check out my customized Zephlin!",
            Title = "Build-A-Zephlin",
            Address = LinkSettings.Current.Landing?.AbsoluteUri ?? "",
            Closed = result => World.Current.Log.LogInformation("Share result: {Result}, selected app: none", result),
        };
}
