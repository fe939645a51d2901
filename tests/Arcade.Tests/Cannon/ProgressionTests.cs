/*
 * Checks how characters gain experience, levels, perks and rebirths, and how stored records and
 * dates are read back. The calls go to the static experience manager, which works on the current
 * save store, so each test has a world of its own. Store plants a raw record where a test needs a
 * state that is out of range or far advanced.
 */
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Platform.Stores;
using static Arcade.Cannon.Progression.CannonExperienceManager;

namespace Arcade.Tests.Cannon;

public sealed class ProgressionTests : IDisposable
{
    private const string Hero = "character_007";

    private readonly PlatformWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The base threshold is multiplied by 1 + 0.5 × rebirths: level 3 has 3500, so one rebirth
    /// makes 5250, and level 10 has 24000, so two make 48000. Level 11 lies past the top and gives
    /// -1.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1000)]
    [InlineData(3, 1, 5250)]
    [InlineData(10, 2, 48000)]
    [InlineData(11, 0, -1)]
    public void Each_rebirth_adds_half_to_a_threshold(int level, int rebirths, int threshold) =>
        Assert.Equal(threshold, GetExperienceThreshold(level, rebirths));

    [Fact]
    public void Experience_never_wraps_round()
    {
        // An unchecked sum of int.MaxValue and 20 would be negative, and the level-up that is due
        // would vanish.
        RegisterExperienceGain(Hero, int.MaxValue);
        Assert.True(RegisterExperienceGain(Hero, 20));
    }

    [Fact]
    public void One_gain_can_pay_for_several_perks_and_they_survive_a_restart()
    {
        Assert.True(RegisterExperienceGain(Hero, 3200));
        ApplyPerk(Hero, ExperiencePerk.FlightTime);
        Assert.True(HasLevelUp(Hero));
        ApplyPerk(Hero, ExperiencePerk.CannonSlow);

        _game.Restart();

        // Levels use up their thresholds. Of 3200, level 1 takes 1000 and level 2 takes 2000, so
        // 200 count towards the 3500 of level 3 and 3300 are still needed.
        Assert.Equal((3, 3300, false), (GetExperience(Hero).CurrentLevel, ExperienceNeeded(Hero), HasLevelUp(Hero)));
        Assert.Equal(1.05f, GetPerkMultiplier(Hero, ExperiencePerk.FlightTime), 4);
        Assert.Equal(0.95f, GetPerkMultiplier(Hero, ExperiencePerk.CannonSlow), 4);
    }

    [Fact]
    public void The_top_level_takes_no_more_experience_and_a_rebirth_keeps_only_the_bonuses()
    {
        // Level 14 is above the top, so it loads as level 10 with experience at 24000, the
        // threshold there without rebirths.
        Store("""{"CharacterId":"character_007","CurrentLevel":14,"Speed":4,"AccumulatedPerks":[0],"CoinValue":2,"AscenscionPerks":[5]}""");
        Assert.False(RegisterExperienceGain(Hero, 99999));
        Assert.Equal((10, 24000), (GetExperience(Hero).CurrentLevel, GetExperience(Hero).AccumulatedExperience));
        Assert.Equal(2.75f, GetPerkMultiplier(Hero, ExperiencePerk.FlightSpeed));

        Rebirth(Hero);
        ApplyPerk(Hero, ExperiencePerk.RebirthCoinValue);

        var reborn = GetExperience(Hero);
        // The rebirth resets level, experience and Speed but leaves CoinValue, which the perk then
        // takes from 2 to 4.
        Assert.Equal((1, 0, 1, 4, 1f), (reborn.CurrentLevel, reborn.AccumulatedExperience, reborn.RebirthCount, reborn.CoinValue, reborn.Speed));
        Assert.False(HasPerk(Hero, ExperiencePerk.FlightSpeed));
    }

    /// <summary>
    /// The cap is the level 10 threshold for the record's rebirths, not that of its stored level 8:
    /// 24000 without a rebirth and 24000 × 1.5 = 36000 after one. A negative amount becomes 0.
    /// </summary>
    [Theory]
    [InlineData(0, 26000, 24000)]
    [InlineData(1, 26000, 26000)]
    [InlineData(1, 40000, 36000)]
    [InlineData(0, -5, 0)]
    public void Loading_caps_experience_at_the_characters_own_highest_threshold(int rebirths, int stored, int kept)
    {
        Store($$"""{"CharacterId":"character_007","CurrentLevel":8,"RebirthCount":{{rebirths}},"AccumulatedExperience":{{stored}}}""");
        Assert.Equal(kept, GetExperience(Hero).AccumulatedExperience);
    }

    /// <summary>
    /// A perk takes off 0.05 without rebirths, 0.025 after one and nothing from two on. Seven perks
    /// therefore give 1 - 0.35 = 0.65 and 1 - 0.175 = 0.825.
    /// </summary>
    [Theory]
    [InlineData(0, 0.95f, 0.65f)]
    [InlineData(1, 0.975f, 0.825f)]
    [InlineData(2, 1f, 1f)]
    [InlineData(3, 1f, 1f)]
    [InlineData(8, 1f, 1f)]
    public void The_slow_perk_shrinks_with_rebirths_and_never_speeds_cannons_up(int rebirths, float afterOne, float afterSeven)
    {
        var veteran = new ExperienceData { RebirthCount = rebirths };
        veteran.AddPerk(ExperiencePerk.CannonSlow);
        Assert.Equal(afterOne, veteran.GetPerkCount(ExperiencePerk.CannonSlow), 4);
        for (var i = 1; i < 7; i++)
            veteran.AddPerk(ExperiencePerk.CannonSlow);
        Assert.Equal(afterSeven, veteran.GetPerkCount(ExperiencePerk.CannonSlow), 4);
    }

    /// <summary>
    /// A date with an offset keeps it, down to the last of seven decimals. One without is read with
    /// offset zero, and empty or unreadable text gives null.
    /// </summary>
    [Theory]
    [InlineData("2026-03-14T12:00:00.1234567+02:00", "2026-03-14T12:00:00.1234567+02:00")]
    [InlineData("2026-03-14T00:00:00.0000000", "2026-03-14T00:00:00.0000000+00:00")]
    [InlineData("", null)]
    [InlineData("soon", null)]
    public void A_stored_date_reads_back(string stored, string? expected) =>
        Assert.Equal(expected, DateText.DeserializeDateTime(stored) is { } date ? DateText.SerializeDateTime(date) : null);

    private static void Store(string record) => SaveStore.Current.SetString("EXPDB_NEW", $$"""{"AcquiredExperience":[{{record}}]}""");
}
