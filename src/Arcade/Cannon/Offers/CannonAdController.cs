using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;
using Platform.Ads;

namespace Arcade.Cannon.Offers;

/// <summary>Offers a video now and then, and pays for one that is watched to its end.</summary>
public sealed class CannonAdController
{
    private const int MinutesBetweenAdsPlayed = 30;
    private const int MinutesBeforeOffer = 20;

    private readonly StoredMoment _lastPlayed = new("AD_PLAYED");
    private bool _rewardedAvailable;

    public CannonAdController() => _lastPlayed.SetIfAbsent(DateText.Now);

    /// <summary>Raised as the video begins: the offer is used up, however it ends.</summary>
    public event Action? Played;

    /// <summary>Raised with the coins that were paid.</summary>
    public event Action<int>? Rewarded;

    public bool CanShowRewarded => _rewardedAvailable && _lastPlayed.MinutesAgo > MinutesBeforeOffer;

    public void TryPreloadAds() => _rewardedAvailable = _lastPlayed.MinutesAgo > MinutesBetweenAdsPlayed;

    public void ShowRewarded()
    {
        if (!CanShowRewarded)
            return;
        _lastPlayed.SetToNow();
        _rewardedAvailable = false;
        Played?.Invoke();
        HouseAdvertisement.Show(completion =>
        {
            if (completion == AdCompletion.Completed)
                DidShowRewardAd();
        });
    }

    private void DidShowRewardAd()
    {
        var coins = World.Current.Random.Range(40, 50);
        CoinPurse.AddCoins(coins);
        Rewarded?.Invoke(coins);
    }
}
