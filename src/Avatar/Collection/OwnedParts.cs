using Avatar.Records;

namespace Avatar.Collection;

/// <summary>The traits of each slot that the player owns, and so may build with, in the order in which they came.</summary>
public sealed class OwnedParts
{
    private readonly Dictionary<TraitType, List<string>> _values = ZephlinData.Slots.ToDictionary(slot => slot, _ => new List<string>());

    public IReadOnlyList<string> this[TraitType slot] => _values.GetValueOrDefault(slot) ?? [];

    /// <summary>Takes in the traits of a held avatar, if its sub-collection lends them to the lab.</summary>
    public void Add(ZephlinData avatar)
    {
        if (avatar.CollectionName is not (ZephlinCollectionEnum.OG or ZephlinCollectionEnum.Honorary or ZephlinCollectionEnum.STX))
            return;
        foreach (var (slot, values) in _values)
        {
            if (Normalise(slot, avatar[slot]) is { Length: > 0 } value && !values.Contains(value))
                values.Add(value);
        }
    }

    private static string Normalise(TraitType slot, string value) => slot switch
    {
        TraitType.Background => value.Replace(" ", "").ToUpperInvariant(),
        TraitType.Face => (value.EndsWith(' ') ? value[..^1] : value).ToUpperInvariant(),
        _ => value,
    };
}
