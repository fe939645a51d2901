using Avatar.Records;

namespace Arcade.Cannon.Roster;

/// <summary>The roster's characters by collection. The free starter is not among them, and is counted on top.</summary>
public sealed class CannonBoyDatabase(IReadOnlyList<ZephlinConfig> characters, Func<string, bool> isHeld)
{
    private const ZephlinCollectionEnum StarterCollection = ZephlinCollectionEnum.Harvolk;

    public IReadOnlyList<ZephlinConfig> AllCharacter => characters;

    public ILookup<ZephlinCollectionEnum, ZephlinConfig> SortedDatabase { get; } = characters.Distinct().ToLookup(boy => boy.CollectionName);

    /// <summary>None for a collection without characters. The last of the Quillume is never drawn.</summary>
    public ZephlinConfig? GetRandomBoy(ZephlinCollectionEnum collection)
    {
        var members = SortedDatabase[collection].ToList();
        var drawable = collection == ZephlinCollectionEnum.Quillume ? members.Count - 1 : members.Count;
        return members.ElementAtOrDefault(World.Current.Random.Range(0, drawable));
    }

    public int GetTotalBoyCount() => characters.Count + 1;

    public int GetTotalOwnedCount() => characters.Count(boy => isHeld(boy.ID)) + 1;

    public int GetTotalCountPerCollection(ZephlinCollectionEnum collection) => SortedDatabase[collection].Count() + Starters(collection);

    public int GetOwnedCountPerCollection(ZephlinCollectionEnum collection) =>
        SortedDatabase[collection].Count(boy => isHeld(boy.ID)) + Starters(collection);

    private static int Starters(ZephlinCollectionEnum collection) => collection == StarterCollection ? 1 : 0;
}
