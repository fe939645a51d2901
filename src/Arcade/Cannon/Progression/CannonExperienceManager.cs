/*
 * Serves each character's levels and perks by id, from one database that the current world holds
 * in memory. The first access loads it from the save store, or starts an empty one, and later
 * accesses share that copy. A change goes to the record in that copy first, then Save writes the
 * whole database out. Forget drops the copy, so the next access reads the store again.
 */
using Arcade.Cannon.Saving;
using Platform.Cloud;
using Platform.Stores;

namespace Arcade.Cannon.Progression;

/// <summary>The characters' experience, read on first use. Every change is stored at once.</summary>
public static class CannonExperienceManager
{
    private static ExperienceDatabase Database => World.Current.Get<Memory>().Database ??=
        SaveStore.Current.GetRecord<ExperienceDatabase>(CannonKeys.Experience)?.BindExperience() ?? new ExperienceDatabase();

    public static int GetExperienceThreshold(int level, int rebirths) => ExperienceData.ThresholdOf(level, rebirths);

    /// <summary>
    /// Creates the record when the character has none, but does not save it; it goes out with the
    /// next save. The lookups through Find add nothing.
    /// </summary>
    public static ExperienceData GetExperience(string id) => Database.GetExperience(id);

    public static bool HasLevelUp(string id) => Database.Find(id)?.HasLevelUp() ?? false;

    /// <summary>
    /// Zero without a record. Turns negative once the threshold is passed: 1200 of 1000 gives -200.
    /// </summary>
    public static int ExperienceNeeded(string id) =>
        Database.Find(id) is { } record ? record.Threshold - record.AccumulatedExperience : 0;

    public static bool HasPerk(string id, ExperiencePerk perk) => Database.Find(id)?.HasPerk(perk) ?? false;

    public static string GetPerkDescription(string id, ExperiencePerk perk) => Database.Find(id)?.DescribePerk(perk) ?? "";

    /// <summary>The active character's factor.</summary>
    public static float GetPerkMultiplier(ExperiencePerk perk) => GetPerkMultiplier(ActiveCharacter.Id, perk);

    public static float GetPerkMultiplier(string id, ExperiencePerk perk) => Database.Find(id)?.GetPerkCount(perk) ?? 1;

    /// <summary>Tells whether a level-up is now due.</summary>
    public static bool RegisterExperienceGain(string id, int amount)
    {
        GetExperience(id).AddExperience(amount);
        Save();
        return HasLevelUp(id);
    }

    public static void ApplyPerk(string id, ExperiencePerk perk)
    {
        Database.Find(id)?.AddPerk(perk);
        Save();
    }

    public static void Rebirth(string id)
    {
        Database.Find(id)?.Rebirth();
        Save();
    }

    /// <summary>Drops what is held in memory; for when the stored value has been replaced.</summary>
    public static void Forget() => World.Current.Get<Memory>().Database = null;

    private static void Save() => MirroredSaves.SetRecord(CannonKeys.Experience, Database);

    private sealed class Memory
    {
        public ExperienceDatabase? Database { get; set; }
    }
}
