using Arcade.Cannon.Course;
using Engine.Content;

namespace Arcade.Cannon.Guns;

/// <summary>The tuning of one kind of cannon.</summary>
public sealed record CannonTemplate
{
    /// <summary>The speed of a normal shot.</summary>
    public float CannonForce { get; init; } = 10;

    /// <summary>Sweeps from one end of the motion to the other per second.</summary>
    public float SlideSpeed { get; init; } = 10;

    /// <summary>Half the turning range, in degrees.</summary>
    public float RotationMax { get; init; } = 45;

    /// <summary>Half the range of sliding, strafing or warping.</summary>
    public float SlideOffset { get; init; } = 10;

    /// <summary>The seconds between two warps.</summary>
    public float WarpTimer { get; init; } = 1;

    /// <summary>The colour of the guide.</summary>
    public Color Guide { get; init; } = Color.White;

    public static CannonTemplate GetCannonTemplate(ContentLibrary content, TypeCannon kind) =>
        content.LoadYaml<Dictionary<TypeCannon, CannonTemplate>>("cannon/cannons.yaml")[kind];
}
