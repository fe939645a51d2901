using Avatar.Records;
using Platform.Stores;

namespace Arcade.Cannon.Roster;

/// <summary>Knows which characters the player holds: the whole roster, the free starter, and any that were unlocked.</summary>
public sealed class CannonRosterController
{
    private const string UnlocksKey = "CHAR_UNLOCKS";

    public CannonRosterController(ZephlinConfig starter, IReadOnlyList<ZephlinConfig> characters)
    {
        Database = new CannonBoyDatabase(characters, AcquiredBoy);
        Playable = [starter, .. characters];
        Preferences.Current.SetRecord(UnlocksKey, ManuallyUnlockedBoys);
    }

    public CannonBoyDatabase Database { get; }

    /// <summary>The starter first, then the roster.</summary>
    public IReadOnlyList<ZephlinConfig> Playable { get; }

    public UnlockedBoys ManuallyUnlockedBoys { get; } =
        Preferences.Current.GetRecord<UnlockedBoys>(UnlocksKey)?.Repair() ?? new();

    public static CannonRosterController Load()
    {
        var content = World.Current.Content;
        return new CannonRosterController(content.LoadPreset(Presets.StarterPath), content.LoadPresets(Presets.RosterFolder));
    }

    public bool AcquiredBoy(string id) => Playable.Any(boy => boy.ID == id) || ManuallyUnlockedBoys.UnlockedBoy(id);

    /// <summary>An id that is both unlocked and in the roster is twice as likely.</summary>
    public string GetRandomBoy() => ManuallyUnlockedBoys.BoyIds.Concat(Playable.Select(boy => boy.ID)).ToList().GetRandom()!;

    public void ManuallyUnlock(string id)
    {
        ManuallyUnlockedBoys.AddUnlock(id);
        Preferences.Current.SetRecord(UnlocksKey, ManuallyUnlockedBoys);
    }
}
