namespace Arcade.Cannon.Roster;

/// <summary>The characters that were won in the prize draw without being held before.</summary>
public sealed class UnlockedBoys
{
    public List<string> BoyIds = [];

    public bool UnlockedBoy(string id) => BoyIds.Contains(id);

    public void AddUnlock(string id)
    {
        if (!UnlockedBoy(id))
            BoyIds.Add(id);
    }
}
