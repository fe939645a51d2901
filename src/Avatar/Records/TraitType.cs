namespace Avatar.Records;

/// <summary>The slots of an avatar. <see cref="Rarity"/> is no slot, but one more thing that the collection filters by.</summary>
public enum TraitType
{
    None = 0,
    Body = 1,
    Face = 2,
    Back = 3,
    Weapon = 4,
    Neck = 5,
    Waist = 6,
    Rarity = 7,
    Hat = 8,
    Background = 9,
}
