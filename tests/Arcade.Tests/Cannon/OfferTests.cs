/*
 * Checks the offers of the cannon game: timed gifts, optional banners, the capsule drum and the
 * prize draw. Time comes from the world's clock, which the tests move by hand. Rules that involve
 * chance are either tried many times over or given a single possible outcome.
 */
using Arcade.Cannon.Banners;
using Arcade.Cannon.Draw;
using Arcade.Cannon.Gifts;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Roster;
using Avatar.Records;
using Platform.Stores;

namespace Arcade.Tests.Cannon;

public sealed class OfferTests : IDisposable
{
    private readonly PlatformWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The wait is 1800 seconds: after 1215 there are 585 left, shown as 9m 45s, and minutes are
    /// left out once they are zero. At exactly 1800 the countdown reads 0s but the gift is not due
    /// yet; past that the countdown stays at 0s.
    /// </summary>
    [Theory]
    [InlineData(1215, "9m 45s", false)]
    [InlineData(1770, "30s", false)]
    [InlineData(1800, "0s", false)]
    [InlineData(1801, "0s", true)]
    public void The_next_gift_is_due_just_after_half_an_hour(int seconds, string countdown, bool isDue)
    {
        var gifts = new GiftSchedule();
        gifts.Take();
        _game.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Assert.Equal((countdown, isDue), (gifts.GetTimeRemaining(), gifts.CanOfferGift()));
    }

    [Fact]
    public void A_gift_time_that_is_no_date_does_not_hold_gifts_back()
    {
        new GiftSchedule().Take();
        Preferences.Current.SetString("GIFT_ACCEPTED", "soon");
        // Created after the bad text is written, so it cannot rely on a time remembered from Take.
        var gifts = new GiftSchedule();
        _game.Tick();
        Assert.True(gifts.CanOfferGift());
    }

    [Theory]
    [InlineData(BannerType.Gift, 5, true, 18, true)]
    [InlineData(BannerType.Garapon, 3, true, 18, true)]
    [InlineData(BannerType.Garapon, 4, true, 18, false)]
    [InlineData(BannerType.Coin, 0, true, 18, false)]
    [InlineData(BannerType.Discord, 2, true, 16, true)]
    [InlineData(BannerType.Discord, 3, true, 16, false)]
    [InlineData(BannerType.Discord, 0, true, 15, false)]
    [InlineData(BannerType.Discord, 0, false, 18, false)]
    public void Optional_banners_join_only_a_short_strip(BannerType type, int before, bool hidesAds, int age, bool canShow)
    {
        var rules = new BannerRules { CanOfferGift = true, CanAffordDraw = true, HidesAds = hidesAds, Age = age };
        // The decision is random, so a banner that may appear has to come up at least once in 100
        // tries, and one that may not has to stay away in all of them.
        Assert.Equal(canShow, Enumerable.Range(0, 100).Any(_ => rules.Decide(type, before, _game.World.Random) == true));
    }

    [Theory]
    [InlineData(1 / 60f)]
    [InlineData(0.4f)]
    public void The_drum_releases_one_capsule_however_coarse_its_steps(float seconds)
    {
        var drum = new Drum(rotateSpeed: 420);
        drum.Start(turns: 2);
        // Single demands exactly one true among 1000 steps, so a coarse step may not jump past the
        // release, nor may a later one release again.
        Assert.Single(Enumerable.Range(0, 1000), _ => drum.Step(seconds));
    }

    [Fact]
    public void Every_capsule_holds_a_character_and_only_the_last_Quillume_is_never_drawn()
    {
        var roster = CannonRosterController.Load();
        var capsules = Engine.Content.YamlContent.LoadYaml<List<GachaSetting>>(_game.World.Content, "cannon/prizes/capsules.yaml");

        // A larger roster may need more than 50 draws a capsule, because a character that chance
        // leaves out would turn up in the difference below.
        var drawn = capsules.SelectMany(capsule => Enumerable.Range(0, 50).Select(_ => roster.Database.GetRandomBoy(capsule.BoyType))).ToHashSet();

        Assert.DoesNotContain(null, drawn);
        Assert.Equal([roster.Database.SortedDatabase[ZephlinCollectionEnum.Quillume].Last()], roster.Database.AllCharacter.Except(drawn));
    }

    [Fact]
    public void A_duplicate_never_takes_experience_away()
    {
        var boy = new ZephlinConfig { ID = "bo", TokenID = "bo", CollectionName = ZephlinCollectionEnum.Ulvix };
        CannonExperienceManager.RegisterExperienceGain("bo", 2500);
        _game.Spawn(new CannonAnalyticsManager());

        // One capsule type and one character leave only bo to draw, who already has 2500
        // experience. The duplicate adds 1 to that instead of starting a fresh record.
        new PrizeDraw([new GachaSetting { BoyType = boy.CollectionName }], new CannonRosterController(new ZephlinConfig(), [boy])).Buy();

        Assert.Equal(2501, CannonExperienceManager.GetExperience("bo").AccumulatedExperience);
    }
}
