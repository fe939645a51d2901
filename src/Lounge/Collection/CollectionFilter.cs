/*
 * Gathers the values that the filter can offer and tests avatars against a chosen one.
 * ZephlinListUI calls Record for each avatar of the ranked tab as its row is made, then Matches
 * for each row whenever the tab or filter changes. Both read a value through ValueOf, so an
 * offered value is compared in the same form.
 */
using Avatar.Collection;
using Avatar.Records;

namespace Lounge.Collection;

/// <summary>What the ranked avatars can be filtered by: for each kind, the values met so far, after "All".</summary>
public sealed class CollectionFilter
{
    public const string All = "All";

    /// <summary>
    /// The filter's drop-down hands back positions in this list, so its entries must keep this
    /// order.
    /// </summary>
    public static readonly IReadOnlyList<TraitType> Kinds =
    [
        TraitType.None, TraitType.Rarity, TraitType.Body, TraitType.Face,
        TraitType.Weapon, TraitType.Back, TraitType.Neck, TraitType.Waist,
    ];

    /// <summary>
    /// "All" goes in first, so index 0 of each kind lifts the filter.
    /// </summary>
    private readonly Dictionary<TraitType, List<string>> _options = Kinds.ToDictionary(kind => kind, _ => new List<string> { All });

    public IReadOnlyList<string> this[TraitType kind] => _options[kind];

    public static bool Matches(ZephlinData avatar, TraitType kind, string value) =>
        value == All || kind == TraitType.None || (Kinds.Contains(kind) && ValueOf(avatar, kind) == value);

    public void Record(ZephlinData avatar)
    {
        foreach (var (kind, values) in _options)
        {
            // Empty slots and repeats are skipped, and values stay in the order they were first
            // met.
            if (ValueOf(avatar, kind) is { Length: > 0 } value && !values.Contains(value))
                values.Add(value);
        }
    }

    private static string ValueOf(ZephlinData avatar, TraitType kind) => kind switch
    {
        TraitType.None => "",
        TraitType.Rarity => DatabaseLoaders.GetTierFromRank(avatar.Rank),
        _ => avatar[kind],
    };
}
