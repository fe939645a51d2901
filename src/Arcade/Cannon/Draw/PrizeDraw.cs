using Arcade.Cannon.Progression;
using Arcade.Cannon.Roster;
using Arcade.Cannon.Scoring;
using Avatar.Records;
using Platform.Stores;

namespace Arcade.Cannon.Draw;

/// <summary>A kind of capsule: the collection that it stands for, and its colour.</summary>
public sealed record GachaSetting
{
    public ZephlinCollectionEnum BoyType { get; init; }
    public Color Shell { get; init; }
}

/// <summary>What a draw has brought.</summary>
/// <param name="Boy">None if the capsule's collection has no characters.</param>
/// <param name="ExperienceBefore">Where the character's bar stood before the draw.</param>
public sealed record Prize(GachaSetting Capsule, ZephlinConfig? Boy, bool IsRepeat = false, int ExperienceBefore = 0);

/// <summary>The rules of the prize draw.</summary>
public sealed class PrizeDraw(IReadOnlyList<GachaSetting> availableGacha, CannonRosterController roster)
{
    public const int Price = 100;

    public static bool IsAffordable => CoinPurse.OwnedCoins >= Price;

    /// <summary>
    /// Takes the price, grants the prize and counts it as one write, so that quitting while the drum turns loses none of them.
    /// </summary>
    public Prize Buy()
    {
        Prize prize = null!;
        Preferences.Current.Together(() =>
        {
            CoinPurse.AddCoins(-Price);
            prize = Grant(availableGacha.GetRandom()!);
        });
        return prize;
    }

    private Prize Grant(GachaSetting capsule)
    {
        if (roster.Database.GetRandomBoy(capsule.BoyType) is not { } boy)
            return new Prize(capsule, null);
        if (!roster.AcquiredBoy(boy.TokenID))
        {
            roster.ManuallyUnlock(boy.TokenID);
            CannonAnalyticsManager.RegisterUnlock();
            return new Prize(capsule, boy);
        }

        var before = CannonExperienceManager.GetExperience(boy.TokenID).AccumulatedExperience;
        CannonExperienceManager.RegisterExperienceGain(boy.TokenID, Math.Max(1, CannonExperienceManager.ExperienceNeeded(boy.TokenID) + 1));
        CannonAnalyticsManager.RegisterRepeatedCharacter();
        return new Prize(capsule, boy, IsRepeat: true, before);
    }
}
