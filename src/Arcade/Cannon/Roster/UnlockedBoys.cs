namespace Arcade.Cannon.Roster;

/// <summary>The characters that were won in the prize draw without being held before.</summary>
public sealed class UnlockedBoys
{
    public List<string> BoyIds = [];

    public bool UnlockedBoy(string id) => BoyIds.Contains(id);

    /// <summary>Drops the empty ids that a damaged store may hold.</summary>
    public UnlockedBoys Repair()
    {
        BoyIds.RemoveAll(string.IsNullOrEmpty);
        return this;
    }

    public void AddUnlock(string id)
    {
        if (!UnlockedBoy(id))
            BoyIds.Add(id);
    }
}
