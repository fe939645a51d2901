/*
 * Decides when to ask for a review, from a stored record and from settings with one rule for the
 * first prompt and another for repeats. The constructor counts a launch, so a second instance in
 * the same run would count twice. CanShowRateMyApp is more than a query: a true answer also counts
 * a prompt and restarts the waiting time. SetDirty hands the record to the preferences after a
 * change. The menu's banner runs on a clock of its own, apart from that record.
 */
using Arcade.Cannon.Saving;
using Platform.Review;
using Platform.Stores;

namespace Arcade.Cannon.Offers;

/// <summary>The rules for asking the player for a review. Making one counts a launch.</summary>
public sealed class CannonReviewController : IRatePromptController
{
    private const string StateKey = "rma_state";
    private const int MinutesToShowRate = 20;

    private readonly ControllerStateInfo _state = Preferences.Current.GetRecord<ControllerStateInfo>(StateKey) ?? new();
    private readonly StoredMoment _bannerShown = new("RATE_SHOWN");
    private readonly RatePromptSettings _settings;
    private readonly Version _version;

    public CannonReviewController(RatePromptSettings settings, Version version)
    {
        (_settings, _version) = (settings, version);
        _state.AppLaunchCount++;
        SetDirty();
    }

    private bool MayAsk => _state.IsActive && !_settings.IsOff;

    public bool CanShowRateMyApp()
    {
        // A rating given for 1.4 silences 1.4 and 1.3, while 1.5 may ask again. Text that is null
        // or can't be parsed blocks nothing.
        if (!MayAsk || (Version.TryParse(_state.VersionLastRated, out var rated) && _version <= rated))
            return false;

        // The very first question only starts the waiting time.
        var isFirstQuestion = _state.PromptLastShown is null;
        var rule = _state.PromptCount > 0 ? _settings.Repeat : _settings.First;
        // Both limits are exclusive: with MinLaunches at 5, the sixth launch is the first to pass.
        // Hours are whole, so 23 hours and 59 minutes count as 23.
        var isDue = !isFirstQuestion && rule.MinLaunches < _state.AppLaunchCount && rule.MinHours < HoursSinceLastShown();
        if (isFirstQuestion || isDue)
        {
            _state.PromptLastShownText = DateText.SerializeDateTime(DateText.Now.UtcDateTime);
            _state.PromptCount += isDue ? 1 : 0;
            SetDirty();
        }
        return isDue;
    }

    public void DidClickOnRemindLaterButton() => SetDirty();

    public void DidClickOnCancelButton()
    {
        _state.IsActive = false;
        SetDirty();
    }

    public void DidClickOnOkButton()
    {
        _state.VersionLastRated = _version.ToString();
        SetDirty();
    }

    /// <summary>Whether the menu's rate banner may show.</summary>
    public bool CanShowButtonPrompt()
    {
        if (!MayAsk || _state.VersionLastRated == _version.ToString())
            return false;
        // The first call starts the clock and so answers false; the banner may show once more than
        // 20 minutes have passed.
        _bannerShown.SetIfAbsent(DateText.Now);
        return _bannerShown.MinutesAgo > MinutesToShowRate;
    }

    public void DidShowButtonPrompt() => _bannerShown.SetToNow();

    public void ShowReview() => ReviewPrompt.Show(this);

    public int HoursSinceLastShown() => _state.PromptLastShown is { } last ? (int)(DateText.Now - last).TotalHours : 0;

    public void SetDirty() => Preferences.Current.SetRecord(StateKey, _state);
}
