/*
 * Checks when the game may ask for a review, by prompt or by banner, and how the player's answer
 * silences it. Each launch is a new controller built by LaunchAfter on the same world, so whatever
 * counts across launches has to live outside the controller. Ripen brings a player to the point
 * where only time is missing for a prompt.
 */
using Arcade.Cannon.Offers;
using Platform.Review;

namespace Arcade.Tests.Cannon;

public sealed class ReviewTests : IDisposable
{
    private readonly PlatformWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void The_prompt_needs_both_hours_and_launches_and_waits_longer_the_second_time()
    {
        // The second launch comes after 3 hours but is too early by launches; the fourth passes.
        // The fifth, 3 hours after that prompt, fails the longer wait of 10 hours, and the sixth
        // passes at 11.
        int[] hoursBeforeEachLaunch = [0, 3, 0, 0, 3, 8];
        Assert.Equal([false, false, false, true, false, true], hoursBeforeEachLaunch.Select(hours => LaunchAfter(hours).CanShowRateMyApp()));
    }

    /// <summary>
    /// Versions compare by number, so 1.10 is later than 1.9, although as text it would sort before
    /// it.
    /// </summary>
    [Theory]
    [InlineData("1.9", false)]
    [InlineData("1.10", true)]
    public void A_review_silences_the_game_until_a_later_version(string version, bool asks)
    {
        Ripen().DidClickOnOkButton();
        var review = LaunchAfter(100, version);
        Assert.Equal((asks, asks), (review.CanShowRateMyApp(), review.CanShowButtonPrompt()));
    }

    [Fact]
    public void A_refusal_holds_for_good()
    {
        Ripen().DidClickOnCancelButton();
        var review = LaunchAfter(100, "2.0");
        Assert.False(review.CanShowRateMyApp() || review.CanShowButtonPrompt());
    }

    [Fact]
    public void The_banner_rests_for_twenty_minutes()
    {
        var review = Ripen();
        review.DidShowButtonPrompt();
        // Exactly twenty minutes still count as rest; the banner returns only after them.
        _game.Clock.Advance(TimeSpan.FromMinutes(20));
        Assert.False(review.CanShowButtonPrompt());
        _game.Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.True(review.CanShowButtonPrompt());
    }

    /// <summary>Starts both waiting times, and launches often enough for a prompt.</summary>
    private CannonReviewController Ripen()
    {
        var first = LaunchAfter(0);
        // The single bar runs both calls even if the first is true. Both are needed, since asking
        // is what starts each waiting time.
        Assert.False(first.CanShowRateMyApp() | first.CanShowButtonPrompt());
        LaunchAfter(0);
        return LaunchAfter(0);
    }

    private CannonReviewController LaunchAfter(int hours, string version = "1.9")
    {
        _game.Clock.Advance(TimeSpan.FromHours(hours));
        return new CannonReviewController(new RatePromptSettings(new(2, 3), new(10, 3)), Version.Parse(version));
    }
}
