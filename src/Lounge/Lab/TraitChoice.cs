using Avatar.Collection;
using Avatar.Records;

namespace Lounge.Lab;

/// <summary>One entry in the list of a slot's values. An empty value leaves the slot empty.</summary>
public readonly record struct TraitChoice(TraitType Slot, string Value, bool IsLocked = false)
{
    public const string Random = "RANDOM";
    private const string None = "NONE";

    public string Name => Value == "" ? None : Value;

    /// <summary>Chance first, then nothing where that is allowed, the owned values by name, and the rest under lock.</summary>
    public static IEnumerable<TraitChoice> Of(TraitType slot, DatabaseLoaders database)
    {
        var owned = database.OwnerParts[slot];
        string[] extras = owned.Count == 0 ? [] : IsOptional(slot) ? [Random, ""] : [Random];
        return extras.Concat(owned.Order(StringComparer.CurrentCulture)).Select(value => new TraitChoice(slot, value))
            .Concat(database.GetTraits(slot).Except(owned).Select(value => new TraitChoice(slot, value, IsLocked: true)));
    }

    public static bool IsOptional(TraitType slot) => slot is TraitType.Back or TraitType.Neck or TraitType.Waist or TraitType.Hat;
}
