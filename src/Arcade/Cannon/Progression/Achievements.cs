/*
 * Names each achievement's id in one place for the code that records progress. The controller
 * looks these strings up among the ids that the game services describe, and passes over an unknown
 * one without an error, so a mistyped id would simply never advance.
 */
namespace Arcade.Cannon.Progression;

/// <summary>The ids by which the game services know the achievements.</summary>
public static class Achievements
{
    public const string FirstRun = "ach_01";
    public const string Run100 = "ach_02";
    public const string Run1000 = "ach_03";
    public const string Run1600 = "ach_04";
    public const string Marathon = "ach_05";
    /// <summary>
    /// Advances by a step for each full hundred metres, whereas Marathon is completed at once when
    /// the total reaches 42000.
    /// </summary>
    public const string LifetimeDistance = "ach_06";
    public const string FirstCoin = "ach_07";
    public const string ManyCoins = "ach_08";
    public const string FirstUnlock = "ach_09";
    public const string SomeUnlocks = "ach_10";
    public const string ManyUnlocks = "ach_11";
    public const string FirstRepeat = "ach_12";
    public const string ManyRepeats = "ach_13";
    public const string FirstGift = "ach_14";
    public const string SomeGifts = "ach_15";
    public const string ManyGifts = "ach_16";
    public const string HundredCannons = "ach_17";
    public const string ManyCannons = "ach_18";
    public const string Buoy = "ach_19";
    public const string LuckyBreak = "ach_20";
}
