/*
 * Lists the game-over banners with their icons, texts and actions. The order is also their
 * priority, since BannerManager counts shown banners from the top: if Video, Gift, Mission and
 * Garapon all show, Coin comes after four and is left as it was. Garapon and Coin both lead to the
 * draw, and NextGift leads nowhere, as it only informs.
 */
using Arcade.Cannon.Offers;
using Arcade.Cannon.Settings;
using static Platform.Texts.Localisation;

namespace Arcade.Cannon.Banners;

/// <summary>The banners in their order, and where each of them leads.</summary>
internal static class BannerStrip
{
    public static BannerSetting[] Build(BetweenRuns menus, CannonAdController ads, CannonReviewController review) =>
    [
        new(BannerType.Video, "video", Text("BANNER_VIDEO"), ads.ShowRewarded),
        new(BannerType.Gift, "gift", Text("BANNER_GIFT"), menus.OpenGift),
        new(BannerType.Mission, "flag", Text("BANNER_MISSION"), menus.OpenMissions),
        new(BannerType.Garapon, "dice", Text("BANNER_GARAPON"), menus.OpenDraw),
        new(BannerType.Coin, "coin", Text("BANNER_COIN"), menus.OpenDraw),
        new(BannerType.Rate, "star", Text("BANNER_RATE"), review.ShowReview),
        new(BannerType.Visit, "globe", Text("BANNER_VISIT"), CannonLinks.OpenPage),
        new(BannerType.NextGift, "clock", Text("BANNER_NEXT_FIRST"), click: null),
        new(BannerType.Skyrend, "arcade", Text("BANNER_SKYREND"), CannonLinks.OpenSkyrend),
        new(BannerType.Discord, "chat", Text("BANNER_DISCORD"), CannonLinks.OpenDiscord),
    ];
}
