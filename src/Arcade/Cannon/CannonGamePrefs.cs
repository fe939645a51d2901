/*
 * Keeps the tips switch in the save store; a first read finds no key and writes the default, on,
 * by the path that later changes take.
 */
using Arcade.Cannon.Saving;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon;

/// <summary>The player's choices for the cannon game.</summary>
public static class CannonGamePrefs
{
    public static bool GetTipsState()
    {
        if (!SaveStore.Current.HasKey(CannonKeys.Tips))
            SaveTipsState(true);
        return SaveStore.Current.GetBool(CannonKeys.Tips, true);
    }

    public static void SaveTipsState(bool areOn) => MirroredSaves.SetBool(CannonKeys.Tips, areOn);
}
