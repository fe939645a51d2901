/*
 * Opens one gift by a click or by itself after two seconds. ClickedGift settles the coins and the
 * next reminder at once, then starts Unwrap, which only plays the show: the box swells, white
 * covers the screen, and the contents and result take its place. The way out opens when the coin
 * counter has finished.
 */
using Arcade.Cannon.Draw;
using Arcade.Cannon.Prizes;
using Arcade.Cannon.Progression;
using Engine.Audio;
using Platform.Stores;

namespace Arcade.Cannon.Gifts;

/// <summary>The gift screen: a box that shakes, swells into white and leaves coins behind. Each showing opens one gift.</summary>
public sealed class CannonGiftManager(GiftSchedule schedule) : Behaviour
{
    private const float SecondsUntilItOpensItself = 2;
    private const float LeadSeconds = 0.1f;

    private readonly SceneObject _giftBox = PrizeParlour.Model("gift");
    private readonly SceneObject _contents = new("Contents") { PrizeParlour.Model("coins"), PrizeParlour.Effect("confetti", 3) };
    private readonly Whiteout _whiteout = new();
    private readonly CoinCounter _coins = new();
    private GiftView _view = null!;
    private bool _hasClickedGift;

    public required Action Close { get; init; }
    public required Action GoToDraw { get; init; }

    public void ClickedGift()
    {
        // Both the button and the timer from PrepareButton end up here. Whichever comes second
        // must not take another gift.
        if (_hasClickedGift)
            return;
        _hasClickedGift = true;
        _view.GiftButton.Hide();

        // Paid and counted now and not after the show, in one write, so that quitting in the middle of it costs nothing.
        var coins = 0;
        Preferences.Current.Together(() =>
        {
            coins = schedule.Take();
            CannonAnalyticsManager.RegisterGift();
        });
        // Comes after the gift is taken, so the reminder's wait runs from this opening.
        CannonNotifications.PrepareCoinGiftNotify();
        StartRoutine(Unwrap(coins));
    }

    protected override void Created()
    {
        Owner.Add(PrizeParlour.Around(new SceneObject("Gift") { _giftBox, _contents }));
        Owner.Add([_view = new GiftView(this, _coins), _whiteout]);
        PrepareButton();
    }

    private void PrepareButton()
    {
        _view.ResultPanel.Hide();
        _contents.Hide();
        _coins.CatchUp();
        (_giftBox.LocalEuler, _giftBox.LocalScale) = (new Vector3(0, 25, 0), new Vector3(1.3f));
        Tween.Shake(_giftBox, new Vector3(0.15f), seconds: 4).Delayed(LeadSeconds).Looped();
        Sounds.Play("gift-shake");
        After(SecondsUntilItOpensItself, ClickedGift);
    }

    private Routine Unwrap(int coins)
    {
        // The shake is looped and would otherwise go on while the box grows.
        Tween.CancelAll(_giftBox);
        Tween.Scale(_giftBox, new Vector3(5), seconds: 4).Delayed(LeadSeconds);
        yield return _whiteout.Cover(seconds: 1.5f).Delayed(LeadSeconds);
        CompletedWhite(coins);
        // Leaving is held back until the count is done: the button is disabled in CompletedWhite,
        // and Escape gets its action only here.
        yield return Wait.Until(() => !_coins.IsCounting);
        _view.ReturnButton.IsEnabled = true;
        _view.Escape = Close;
        CannonNotifications.TryPromptPermission();
    }

    private void CompletedWhite(int coins)
    {
        // The box is exchanged in the same step as the white is cleared, so the exchange is not
        // seen.
        _whiteout.Clear();
        _giftBox.Hide();
        _contents.Show();
        _view.RewardCoin.Text = $"+{coins}";
        _view.ReturnButton.IsEnabled = false;
        // The gift is already paid, so its coins count: 80 owned and 20 received are enough for a
        // draw at 100.
        _view.BuyBoyButton.IsShown = PrizeDraw.IsAffordable;
        _view.ResultPanel.Show();
        _coins.IsCounting = true;
        Sounds.Play("gift-open");
    }
}
