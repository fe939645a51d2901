using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;
using Platform.Stores;

namespace Arcade.Cannon.Gifts;

/// <summary>When a gift is due, and what is in it.</summary>
public sealed class GiftSchedule
{
    public const int GiftMinutesInterval = 30;

    private const string CountKey = "GIFT_COUNT";
    private const int FirstGiftCoins = 100;

    private readonly StoredMoment _lastAccepted = new("GIFT_ACCEPTED");

    public GiftSchedule() => _lastAccepted.SetIfAbsent(DateText.Now.AddMinutes(-GiftMinutesInterval));

    public int giftOpenCount => Preferences.Current.GetInt(CountKey);

    public int SecondsRemaining => (int)Math.Clamp(Math.Round((GiftMinutesInterval - _lastAccepted.MinutesAgo) * 60, 3), 0, int.MaxValue);

    public bool DoFirstGift() => giftOpenCount == 0;

    public bool CanOfferGift() => DoFirstGift() || _lastAccepted.MinutesAgo > GiftMinutesInterval;

    public string GetTimeRemaining() =>
        SecondsRemaining is var seconds and >= 60 ? $"{seconds / 60}m {seconds % 60}s" : $"{SecondsRemaining}s";

    /// <summary>Pays the gift and begins the wait for the next one, both or neither. Gives the coins paid.</summary>
    public int Take()
    {
        var coins = DoFirstGift() ? FirstGiftCoins : World.Current.Random.Range(25, 50);
        Preferences.Current.Together(() =>
        {
            _lastAccepted.SetToNow();
            Preferences.Current.SetInt(CountKey, giftOpenCount + 1);
            CoinPurse.AddCoins(coins);
        });
        return coins;
    }
}
