/*
 * Runs the banner strip of the game-over screen. PrepareBanners takes one snapshot of the game's
 * state, asks BannerRules about each banner in list order, and passes along how many are shown so
 * far, so earlier banners can crowd out later ones. A flag records whether the gift countdown is
 * on show; while it is, Update rewrites the remaining time and swaps the countdown for the gift
 * banner once a gift is ready.
 */
using Arcade.Cannon.Draw;
using Arcade.Cannon.Gifts;
using Arcade.Cannon.Missions;
using Arcade.Cannon.Offers;
using Arcade.Cannon.Scoring;
using Arcade.Cannon.Settings;
using Avatar.Context;
using Platform.Texts;

namespace Arcade.Cannon.Banners;

/// <summary>Decides which banners the game-over screen carries, fades them in, and keeps the gift's countdown running.</summary>
public sealed class BannerManager(GiftSchedule gifts, CannonAdController ads, CannonReviewController review) : Behaviour
{
    private const float FadeSeconds = 0.4f;

    private bool _isShowingGiftRemainingTime;
    /// <summary>
    /// Starts at -1, which no countdown from zero upwards equals, so the first time is written.
    /// </summary>
    private int _shownSeconds = -1;

    /// <summary>One of each kind, in the order in which they are considered.</summary>
    public required IReadOnlyList<BannerSetting> AvailableBanners { get; init; }

    public void PrepareBanners()
    {
        var (rules, shown) = (ReadRules(), 0);
        foreach (var banner in AvailableBanners)
        {
            // No decision means a full strip: with four banners shown, an optional one keeps its
            // visibility and is not counted.
            if (rules.Decide(banner.SettingType, shown, World.Random) is not { } shows)
                continue;
            banner.BannerObject.IsShown = shows;
            // The first gift's banner has no countdown, so Update must leave it alone.
            if (banner.SettingType == BannerType.NextGift)
                _isShowingGiftRemainingTime = shows && !rules.IsFirstGift;
            // Present gets the count before this banner, so the first one shown gets 0.
            if (shows)
                Present(banner, shown++);
        }
        DropWhatNoLongerHolds(rules);
    }

    public void HidePlayAd() => Banner(BannerType.Video).BannerObject.Hide();

    protected override void Created() => ads.Played += HidePlayAd;

    protected override void Update()
    {
        if (!_isShowingGiftRemainingTime)
            return;
        // The flag is cleared with the swap, so it happens once and the countdown text is not
        // touched again.
        if (gifts.CanOfferGift())
        {
            _isShowingGiftRemainingTime = false;
            Banner(BannerType.NextGift).BannerObject.Hide();
            Banner(BannerType.Gift).BannerObject.Show();
        }
        else if (_shownSeconds != gifts.SecondsRemaining)
        {
            _shownSeconds = gifts.SecondsRemaining;
            Banner(BannerType.NextGift).BannerObject.Text = Localisation.Text("BANNER_NEXT", "%%TIME%%", gifts.GetTimeRemaining());
        }
    }

    /// <summary>
    /// Without a mission manager the comparison is with null and gives false, so no mission is
    /// offered.
    /// </summary>
    private BannerRules ReadRules() => new()
    {
        HidesAds = CannonGamePrefs.GetParentalAdState(),
        HasVideo = ads.CanShowRewarded,
        CanOfferGift = gifts.CanOfferGift(),
        IsFirstGift = gifts.DoFirstGift(),
        CanRate = review.CanShowButtonPrompt(),
        CanClaimMission = CannonMissionManager.Instance?.CurrentMission.CurrentState == MissionState.Completable,
        CanAffordDraw = PrizeDraw.IsAffordable,
        Age = MetaverseConstants.PLAYER_AGE,
    };

    /// <summary>
    /// Sets the text that depends on the moment, then fades the banner in. The first gift's banner
    /// returns early, keeping its text and alpha.
    /// </summary>
    private void Present(BannerSetting banner, int before)
    {
        var button = banner.BannerObject;
        if (banner.SettingType == BannerType.Coin)
            button.Text = Localisation.Text("BANNER_COIN", "%%COIN%%", PrizeDraw.Price - CoinPurse.OwnedCoins);
        else if (banner.SettingType == BannerType.Rate)
            review.DidShowButtonPrompt();
        else if (banner.SettingType == BannerType.NextGift && gifts.DoFirstGift())
            return;

        // The strip may be prepared again during a fade, so the old tween goes first. Delays grow
        // along the strip: a video banner in first place waits 0.1 s, a gift banner after it 0.1 +
        // 0.2 * 2 = 0.5 s.
        Tween.CancelAll(button);
        button.Alpha = 0;
        Tween.Alpha(button, to: 1, FadeSeconds).Delayed(BannerRules.FadeDelay(banner.SettingType, before));
    }

    /// <summary>A full strip leaves its optional banners as they were, which must not leave one saying what is untrue.</summary>
    private void DropWhatNoLongerHolds(BannerRules rules)
    {
        // Coin and Garapon exclude each other, so the one that contradicts the purse is hidden
        // even if the rules left it alone.
        Banner(rules.CanAffordDraw ? BannerType.Coin : BannerType.Garapon).BannerObject.Hide();
        Banner(BannerType.NextGift).BannerObject.IsShown &= rules.IsFirstGift || _isShowingGiftRemainingTime;
    }

    /// <summary>
    /// Throws if the list has no banner of that type.
    /// </summary>
    private BannerSetting Banner(BannerType type) => AvailableBanners.First(banner => banner.SettingType == type);
}
