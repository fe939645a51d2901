/*
 * Holds one character's progress and the rules that change it. AddExperience gathers experience
 * for the current level; once HasLevelUp is true, AddPerk takes a perk, pays the threshold and
 * raises the level. Rebirth starts again from level 1 with higher thresholds, while the ascension
 * perks stay. The perk fields hold raw sums, and their limits apply only when GetPerkCount reads
 * them.
 */
using Platform.Texts;

namespace Arcade.Cannon.Progression;

/// <summary>One character's levels, perks and rebirths. The fields' names and their order are its stored form.</summary>
public sealed class ExperienceData
{
    public const int MaxLevel = 10;

    private const int ExperienceAtMaxLevel = 24000;
    private const float MaxFactor = 2.75f;
    private const float MinSlowFactor = 0.125f;

    public string CharacterId = "";
    public int AccumulatedExperience;
    public int CurrentLevel = 1;
    public int ExperienceIndex;
    public List<ExperiencePerk> AccumulatedPerks = [];
    public float Speed = 1;
    public float Glide = 1;
    public float Power = 1;
    public float Slow = 1;
    public float Coin = 1;
    public int RebirthCount;
    public int CoinValue;
    public int ScoreValue;
    public int BaseLifeValue;
    public List<ExperiencePerk> AscenscionPerks = [];

    /// <summary>The experience that the next level takes.</summary>
    public int Threshold => ThresholdOf(CurrentLevel, RebirthCount);

    /// <summary>What one perk adds to its factor.</summary>
    public float PerkStep => 0.05f + 0.025f * RebirthCount;

    /// <summary>What one slow perk takes off the cannons' speed: it shrinks with each rebirth, and it never turns into a
    /// speed-up.</summary>
    public float SlowStep => MathF.Max(0, 0.05f - 0.025f * RebirthCount);

    private static ReadOnlySpan<int> Thresholds => [1000, 2000, 3500, 5500, 8000, 11000, 14500, 19000, 24000, 24000];

    /// <summary>
    /// Each rebirth adds half of the base cost: level 3 takes 3500, and after one rebirth 3500 * 3
    /// / 2 = 5250. The long factor keeps the product from overflowing before it is capped at the
    /// int range. A level outside 1 to MaxLevel gives -1.
    /// </summary>
    public static int ThresholdOf(int level, int rebirths) =>
        level is < 1 or > MaxLevel ? -1 : (int)Math.Min(Thresholds[level - 1] * (2L + rebirths) / 2, int.MaxValue);

    public float GetProgress() => (float)AccumulatedExperience / Threshold;

    public bool WillShowRebirth() => CurrentLevel >= MaxLevel;

    /// <summary>
    /// The top level has a threshold too, so it is ruled out here; otherwise levels could rise past
    /// MaxLevel.
    /// </summary>
    public bool HasLevelUp() => !WillShowRebirth() && AccumulatedExperience >= Threshold;

    public bool HasPerk(ExperiencePerk perk) => AccumulatedPerks.Contains(perk) || AscenscionPerks.Contains(perk);

    /// <summary>
    /// At the top level the amount is ignored and a fixed total is set. Below it, the surplus over
    /// the threshold is kept, so one large gain can pay for several levels.
    /// </summary>
    public void AddExperience(int amount) => AccumulatedExperience =
        WillShowRebirth() ? ExperienceAtMaxLevel : (int)Math.Min((long)AccumulatedExperience + amount, int.MaxValue);

    public void AddPerk(ExperiencePerk perk)
    {
        AccumulatedPerks.Add(perk);
        switch (perk)
        {
            case ExperiencePerk.FlightSpeed: Speed += PerkStep; break;
            case ExperiencePerk.FlightTime: Glide += PerkStep; break;
            case ExperiencePerk.PowerUpExtend: Power += PerkStep; break;
            case ExperiencePerk.CannonSlow: Slow -= SlowStep; break;
            case ExperiencePerk.CoinFind: Coin += PerkStep; break;
            case ExperiencePerk.RebirthCoinValue: CoinValue += 2; break;
            case ExperiencePerk.RebirthScoreMod: ScoreValue++; break;
            case ExperiencePerk.RebirthBaseLife: BaseLifeValue++; break;
        }
        // Ascension perks cost neither experience nor a level, so they leave here. The range test
        // relies on their numbers being adjacent in the enum.
        if (perk is >= ExperiencePerk.RebirthCoinValue and <= ExperiencePerk.RebirthBaseLife)
        {
            AscenscionPerks.Add(perk);
            return;
        }
        // The threshold depends on CurrentLevel, so it is paid before the level rises. With 1300
        // at level 1 and no rebirths, 300 remain at level 2.
        AccumulatedExperience -= Threshold;
        CurrentLevel++;
    }

    public void Rebirth()
    {
        // AscenscionPerks and the three bonus values are left alone, so HasPerk still finds the
        // ascension perks after this list is cleared.
        AccumulatedPerks.Clear();
        Speed = Glide = Power = Slow = Coin = 1;
        (AccumulatedExperience, CurrentLevel) = (0, 1);
        RebirthCount++;
    }

    /// <summary>The factor of a level-up perk, or the bonus of an ascension perk.</summary>
    public float GetPerkCount(ExperiencePerk perk) => perk switch
    {
        ExperiencePerk.FlightSpeed => Math.Clamp(Speed, 0, MaxFactor),
        ExperiencePerk.FlightTime => Math.Clamp(Glide, 0, MaxFactor),
        ExperiencePerk.PowerUpExtend => Math.Clamp(Power, 0, MaxFactor),
        ExperiencePerk.CannonSlow => Math.Clamp(Slow, MinSlowFactor, MaxFactor),
        ExperiencePerk.CoinFind => Math.Clamp(Coin, 0, MaxFactor),
        ExperiencePerk.RebirthCoinValue => CoinValue,
        ExperiencePerk.RebirthScoreMod => ScoreValue,
        ExperiencePerk.RebirthBaseLife => BaseLifeValue,
        _ => 1,
    };

    public string DescribePerk(ExperiencePerk perk) => perk switch
    {
        ExperiencePerk.FlightSpeed => Describe("LABEL_PERK_SPEED_INFO", (Speed - 1) * 100),
        ExperiencePerk.FlightTime => Describe("LABEL_PERK_FLOAT_INFO", (Glide - 1) * 100),
        ExperiencePerk.PowerUpExtend => Describe("LABEL_PERK_POWER_INFO", (Power - 1) * 100),
        ExperiencePerk.CannonSlow => Describe("LABEL_PERK_SLOW_INFO", (1 - Slow) * 100),
        ExperiencePerk.CoinFind => Describe("LABEL_PERK_COIN_INFO", (Coin - 1) * 100),
        ExperiencePerk.RebirthCoinValue => Describe("LABEL_PERK_REBIRTHCOIN_INFO", CoinValue),
        ExperiencePerk.RebirthScoreMod => Describe("LABEL_PERK_REBIRTHSCORE_INFO", ScoreValue),
        ExperiencePerk.RebirthBaseLife => Describe("LABEL_PERK_REBIRTHLIFE_INFO", BaseLifeValue),
        _ => "ERROR",
    };

    /// <summary>Brings stored values back into their ranges.</summary>
    internal void Repair()
    {
        CurrentLevel = Math.Clamp(CurrentLevel, 1, MaxLevel);
        RebirthCount = Math.Max(0, RebirthCount);
        // Needs the repaired rebirth count: a negative one could push the upper bound below zero,
        // and Math.Clamp throws when its bounds cross.
        AccumulatedExperience = Math.Clamp(AccumulatedExperience, 0, ThresholdOf(MaxLevel, RebirthCount));
    }

    /// <summary>
    /// Rounds because a cast alone cuts off: (1.05f - 1) * 100 is just under 5 and would read 4.
    /// </summary>
    private static string Describe(string term, float value) => Localisation.Text(term, "%VALUE%", (int)MathF.Round(value));
}
