/*
 * Builds the strings that the roster shows for a character from its experience and analytics
 * records. It keeps no state, so each call reads the managers again. A name gains a Roman numeral
 * after the first rebirth, and perks are listed in a fixed order, whatever order they were gained
 * in.
 */
using Arcade.Cannon.Progression;
using Avatar.Records;

namespace Arcade.Cannon.Roster;

/// <summary>What the roster says about a character.</summary>
internal static class CharacterTexts
{
    /// <summary>
    /// Must stay in descending order: Roman takes the first value that fits, so the subtractive
    /// pairs such as 900 have to come before the smaller plain letters.
    /// </summary>
    private static readonly (int Value, string Letters)[] Numerals =
    [
        (1000, "M"), (900, "CM"), (500, "D"), (400, "CD"), (100, "C"), (90, "XC"), (50, "L"),
        (40, "XL"), (10, "X"), (9, "IX"), (5, "V"), (4, "IV"), (1, "I"),
    ];

    private static readonly ExperiencePerk[] PerkOrder =
    [
        ExperiencePerk.CannonSlow, ExperiencePerk.CoinFind, ExperiencePerk.FlightSpeed, ExperiencePerk.FlightTime,
        ExperiencePerk.PowerUpExtend, ExperiencePerk.RebirthBaseLife, ExperiencePerk.RebirthCoinValue, ExperiencePerk.RebirthScoreMod,
    ];

    /// <summary>The name or nickname, followed by the number of rebirths as a king has it.</summary>
    public static string Name(ZephlinConfig boy) => CannonExperienceManager.GetExperience(boy.ID).RebirthCount is > 0 and var rebirths
        ? $"{boy.RealName} {Roman(rebirths)}"
        : boy.RealName;

    public static string Statistics(string id) => CannonAnalyticsManager.GetCharacterData(id) is { } played
        ? $"RUNS: {played.RunCount}\nTOTAL DISTANCE: {played.TotalDistance}\nHIGH SCORE: {played.BestScore}"
        : "RUNS: 0\nDISTANCE: 0M\nSCORE: 0";

    public static string Perks(string id) => string.Join(
        ", ",
        PerkOrder.Where(perk => CannonExperienceManager.HasPerk(id, perk))
            .Select(perk => CannonExperienceManager.GetPerkDescription(id, perk)));

    /// <summary>
    /// Takes the largest numeral that fits and recurses on the remainder until 0 ends it: 14 gives
    /// X, then 4 gives IV, so XIV.
    /// </summary>
    private static string Roman(int number) => number switch
    {
        0 => "",
        > 3999 => $"{number}",
        _ => Numerals.First(numeral => numeral.Value <= number) is var (value, letters) ? letters + Roman(number - value) : "",
    };
}
