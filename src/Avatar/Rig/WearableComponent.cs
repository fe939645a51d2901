namespace Avatar.Rig;

/// <summary>A hat, or an item for the back, the neck or the waist.</summary>
public sealed class WearableComponent : Behaviour
{
    public string WearableName { get; init; } = "Name";
    public WearableType WearType { get; init; }
    public SkeletonSkin? SkelSkin { get; init; }
    public HatCover Covers { get; init; }
}

/// <summary>Where an item is worn.</summary>
public enum WearableType
{
    None,
    Hat,
    Back,
    Waist,
    Weapon,
    Neck,
    Skin,
}

/// <summary>How much of a body's ears, horns and hair a hat hides, so that they do not poke through it.</summary>
public enum HatCover
{
    Nothing,
    Top,
    Head,
}
