/*
 * Checks what gifts, prize draws and videos pay, when they are offered and what survives a sudden
 * quit. LoseARun takes the app from the menu to the game-over screen, where these offers appear,
 * and the tests move the app's clock instead of waiting for half an hour. Coins are mostly
 * compared as a difference from a balance read after the last run, since a run may pay coins
 * itself.
 */
using Arcade.Cannon.Draw;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Arcade.Cannon.Scoring;
using Driver;
using Driver.Cannon;
using Engine.Input;
using Platform.Stores;

namespace App.Tests.Cannon;

public sealed class PrizeTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_first_gift_pays_a_hundred_and_the_next_is_announced_half_an_hour_later_even_after_a_restart()
    {
        _app.ToCannonMenu().LoseARun();
        var coins = CoinPurse.OwnedCoins;
        _app.Click("Open your gift").Sees("+100").Sees("Allow reminders?").Click("Allow").Click("Back");
        Assert.Equal(coins + 100, CoinPurse.OwnedCoins);

        // With 28 minutes gone the gift is still out of reach; the two minutes added below
        // complete the half hour.
        _app.Restart(whileClosed: () => _app.Clock.Advance(TimeSpan.FromMinutes(28))).ToCannonMenu().LoseARun();
        Assert.False(_app.Shows("Open your gift") || _app.Shows("New Gift Arrived!"));

        _app.Clock.Advance(TimeSpan.FromMinutes(2));
        // Read anew, so the difference below holds the second gift alone.
        coins = CoinPurse.OwnedCoins;
        _app.Sees("New Gift Arrived!").Click("Mission").Click("Close").Click("Open your gift").Click("Open it!").Wait(4).Click("Back");
        Assert.InRange(CoinPurse.OwnedCoins - coins, 25, 49);
    }

    [Fact]
    public void A_draw_costs_a_hundred_once_and_brings_one_level_for_the_character_drawn()
    {
        _app.ToCannonMenu();
        // Enough for one draw but not for two: 199 less 100 leaves 99, one coin short of the next.
        // The Enter and Escape that follow the draw must not charge again.
        CoinPurse.OwnedCoins = 199;
        _app.Click("Prize draw").Click("Draw for 100").Press(Key.Enter).Press(Key.Escape).Sees("levels up!").Sees("pick a perk").Click("Hang time");
        Assert.False(_app.Wait(2).Shows("Try again"));

        _app.Click("Play this character");

        var record = CannonExperienceManager.GetExperience(ActiveCharacter.Id);
        Assert.NotEqual(ActiveCharacter.Starter, ActiveCharacter.Id);
        Assert.Equal((99, 2, 1), (CoinPurse.OwnedCoins, record.CurrentLevel, record.AccumulatedExperience));
        _app.Click("Prize draw").Sees("Coins to go: 1");
    }

    [Fact]
    public void Quitting_while_the_drum_turns_keeps_the_prize_and_its_count()
    {
        _app.ToCannonMenu();
        CoinPurse.OwnedCoins = PrizeDraw.Price;
        // No time passes between the draw and the restart, so price, prize and count must have
        // been saved when the draw was made, before its animation ended.
        _app.Click("Prize draw").Click("Draw for 100").Restart();

        var records = SaveStore.Current.GetRecord<ExperienceDatabase>(CannonKeys.Experience)!.AcquiredExperience;
        var counts = SaveStore.Current.GetRecord<CannonAnalyticsData>(CannonKeys.Statistics)!;
        Assert.Equal((0, 1), (CoinPurse.OwnedCoins, records.Count(record => record.HasLevelUp())));
        // The draw may bring a new character or one already owned, so the sum of both counts is
        // what must be 1.
        Assert.Equal(1, counts.UnlockedCharacters + counts.RepeatedCharacters);
    }

    [Fact]
    public void Quitting_while_a_gift_unwraps_keeps_its_coins_and_its_count()
    {
        _app.ToCannonMenu().LoseARun();
        var coins = CoinPurse.OwnedCoins;
        _app.Click("Open your gift").Click("Open it!").Restart();

        Assert.Equal(coins + 100, CoinPurse.OwnedCoins);
        Assert.Equal(1, SaveStore.Current.GetRecord<CannonAnalyticsData>(CannonKeys.Statistics)!.TotalGifts);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_video_is_offered_after_a_replay_half_an_hour_on_and_pays_only_if_watched_to_its_end(bool watches)
    {
        // A replay alone is not enough: this one comes too early, and the 31 minutes added next
        // make the difference.
        Assert.False(_app.ToCannonMenu().LoseARun().Click("Play again").Wait(2).LoseARun().Shows("Watch a video"));
        _app.Clock.Advance(TimeSpan.FromMinutes(31));
        _app.Click("Play again").Wait(2).LoseARun();
        var coins = CoinPurse.OwnedCoins;

        _app.Click("Watch a video for coins").Wait(11);
        // After 11 seconds the video can still be skipped; two more take it to its end, where the
        // coins can be collected.
        _ = watches ? _app.Wait(2).Click("Collect") : _app.Click("Skip").Wait(2);

        // For a skipped video the range is 0 to 0, so the balance must not move at all.
        Assert.InRange(CoinPurse.OwnedCoins - coins, watches ? 40 : 0, watches ? 49 : 0);
        Assert.False(_app.Shows("Watch a video"));
    }

    [Fact]
    public void The_parental_switch_takes_away_a_video_that_is_on_offer()
    {
        _app.ToCannonMenu().LoseARun();
        _app.Clock.Advance(TimeSpan.FromMinutes(31));
        _app.Click("Play again").Wait(2).LoseARun().Sees("Watch a video");

        _app.Click("Settings").Click("Videos are offered").Click("Close").Wait(2);

        Assert.False(_app.Shows("Watch a video"));
    }
}

/// <summary>The way from the start menu to the game-over screen.</summary>
internal static class GameOverRoute
{
    /// <summary>
    /// Needs a screen that offers "Play": the start menu, or the one that shows two seconds after
    /// "Play again".
    /// </summary>
    public static DrivenApp LoseARun(this DrivenApp app)
    {
        app.Click("Play").Tick().Miss().Wait(0.6f);
        // The high score screen comes up only if the run set a best, so it is left when present;
        // both ways then wait for the results.
        return (app.Shows("New high score!") ? app.Click("Continue") : app).Wait(2);
    }
}
