/*
 * Opens the game's pages and its support mail through AddressOpener, with each address read from
 * LinkSettings at the moment of the call.
 */
using Platform.Settings;
using Platform.Web;

namespace Arcade.Cannon.Settings;

/// <summary>The outside pages that the cannon game leads to, and its support mail.</summary>
public static class CannonLinks
{
    public static void OpenPage() => AddressOpener.Open(LinkSettings.Current.Home);

    public static void OpenPrivacy() => AddressOpener.Open(LinkSettings.Current.Privacy);

    public static void OpenTerms() => AddressOpener.Open(LinkSettings.Current.Terms);

    public static void OpenDiscord() => AddressOpener.Open(LinkSettings.Current.Community);

    public static void OpenSkyrend() => AddressOpener.Open(LinkSettings.Current.SiblingGame);

    /// <summary>
    /// A null or empty support address passes null on, instead of a mailto link without a
    /// recipient.
    /// </summary>
    public static void SendEmail() => AddressOpener.Open(LinkSettings.Current.SupportMail is { Length: > 0 } address
        ? $"mailto:{address}?subject={MyEscapeURL("Zephlin Skelder Support")}&body={MyEscapeURL("Dear Support, \n\n I need help with")}"
        : null);

    /// <summary>
    /// Percent-encodes the text, so a space becomes %20 and a line break %0A, and an ampersand
    /// cannot start another mail field.
    /// </summary>
    public static string MyEscapeURL(string text) => Uri.EscapeDataString(text);
}
