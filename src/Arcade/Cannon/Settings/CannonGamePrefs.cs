/*
 * Reads and writes the player's switches in two different stores. The tips are written through
 * MirroredSaves and read from the SaveStore, while the other three stay in Preferences and share
 * one reader. Getters are not free of side effects, since they write a default for a missing key.
 */
using Arcade.Cannon.Saving;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon.Settings;

/// <summary>The player's switches. The first read of one stores its default.</summary>
public static class CannonGamePrefs
{
    private const string ParentalKey = "CANNON_PARENTAL_AD";
    private const string MuteKey = "CANNON_MUTE";
    private const string InvertKey = "INVERT";

    public static bool GetTipsState()
    {
        // Tips start on, unlike the other switches, which start off.
        if (!SaveStore.Current.HasKey(CannonKeys.Tips))
            SaveTipsState(true);
        return SaveStore.Current.GetBool(CannonKeys.Tips, true);
    }

    public static void SaveTipsState(bool isOn) => MirroredSaves.SetBool(CannonKeys.Tips, isOn);

    /// <summary>On hides the advertisements.</summary>
    public static bool GetParentalAdState() => Switch(ParentalKey);

    public static void SaveParentalAdState(bool isOn) => Preferences.Current.SetBool(ParentalKey, isOn);

    public static bool GetMuteState() => Switch(MuteKey);

    public static void SaveMuteState(bool isOn) => Preferences.Current.SetBool(MuteKey, isOn);

    /// <summary>On puts the month before the day.</summary>
    public static bool GetInvertedDateState() => Switch(InvertKey);

    public static void SaveInvertedDateState(bool isOn) => Preferences.Current.SetBool(InvertKey, isOn);

    /// <summary>
    /// The value is written as a bool but read as a number, so only a stored 1 counts as on.
    /// </summary>
    private static bool Switch(string key)
    {
        if (!Preferences.Current.HasKey(key))
            Preferences.Current.SetBool(key, false);
        return Preferences.Current.GetInt(key) == 1;
    }
}
