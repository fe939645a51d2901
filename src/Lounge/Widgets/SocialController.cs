/*
 * Opens social pages at addresses read from the link settings at the moment of the press; the
 * launch methods serve as the handlers of the chips that Links lays out.
 */
using Engine.Interface;
using Platform.Settings;
using Platform.Web;

namespace Lounge.Widgets;

/// <summary>The ways to the collection's pages on the social networks.</summary>
public static class SocialController
{
    public static void LaunchReddit() => AddressOpener.Open(LinkSettings.Current.Reddit);

    public static void LaunchTwitter() => AddressOpener.Open(LinkSettings.Current.Twitter);

    /// <summary>
    /// Discord's address comes from the setting named Community.
    /// </summary>
    public static void LaunchDiscord() => AddressOpener.Open(LinkSettings.Current.Community);

    public static Row Links() => new(Space.Small)
    {
        Buttons.Chip("Reddit", LaunchReddit),
        Buttons.Chip("Twitter", LaunchTwitter),
        Buttons.Chip("Discord", LaunchDiscord),
    };
}
