/*
 * Builds the shared, immutable looks once, when the class is first used. Some are derived from a
 * look declared above them, so the order of the properties is also the order in which they must be
 * built. To vary one, copy it through a with expression or InColor, which leaves the shared
 * instance as it was.
 */
namespace Engine.Interface;

/// <summary>The theme's backgrounds.</summary>
public static class Skins
{
    public static Skin Card { get; } = new(Theme.Paper, 36) { Ink = Theme.Ink, Shadow = 20 };

    /// <summary>A tinted area on a card.</summary>
    public static Skin Well { get; } = new(Theme.Lavender, 20) { Ink = Theme.Ink };

    public static Skin Pill { get; } = new(Theme.Night.WithAlpha(0.62f), Skin.Round) { Ink = Color.White };
    public static Skin LightPill { get; } = new(Color.White, Skin.Round) { Ink = Theme.Ink, Shadow = 8, AccentsIcons = true };

    /// <summary>A dark panel through which the scene shows.</summary>
    public static Skin Glass { get; } = new(Theme.Night.WithAlpha(0.72f), 32) { Ink = Color.White };

    /// <summary>Covers the scene, as a loading screen does.</summary>
    public static Skin Dusk { get; } = new(Color.Hex(0x4434C4), 0) { FillBelow = Color.Hex(0xB255C4), Ink = Color.White };

    public static Skin Toast { get; } = new(Theme.Ink, 32) { Ink = Color.White, Shadow = 12 };
    public static Skin Badge { get; } = new(Theme.Red, Skin.Round) { Ink = Color.White };

    public static Skin Primary { get; } = new(Color.Hex(0x109A58), 26)
    {
        FillBelow = Color.Hex(0x05743F),
        Lip = Color.Hex(0x04552F),
        Ink = Color.White,
        Shadow = 8,
        FollowsAccent = true,
    };

    /// <summary>
    /// Has to stay below Primary, since static initializers run from top to bottom and Primary
    /// would still be null above it. InColor keeps the radius and shadow, puts plain red at the
    /// bottom of the fill and a lighter red at the top, and clears FollowsAccent so that a scene's
    /// accent does not replace the red.
    /// </summary>
    public static Skin Danger { get; } = Primary.InColor(Theme.Red);

    public static Skin Quiet { get; } = new(Color.White, 26)
    {
        FillBelow = Color.Hex(0xF1ECFF),
        Lip = Color.Hex(0xC9BBF5),
        Ink = Color.Hex(0x5530C0),
        Shadow = 8,
    };

    /// <summary>What a chunky button flattens to while it cannot be pressed.</summary>
    public static Skin Disabled { get; } = new(Theme.DeepLavender, 26) { Ink = Theme.Night };

    public static Skin Chip { get; } = new(Theme.Lavender, 18) { Ink = Color.Hex(0x54498A) };
    public static Skin Selected { get; } = new(Theme.Violet, 18) { Ink = Color.White, FollowsAccent = true };

    /// <summary>Shows nothing until the pointer is over it.</summary>
    public static Skin Bare { get; } = new(Color.Clear, Skin.Round);

    public static Skin Tile { get; } = new(Color.Hex(0xF1ECFF), 24) { FillBelow = Color.Hex(0xE1D8FB), Ink = Theme.Ink };

    /// <summary>
    /// Needs Tile to be built first; the radius of 24 and the ink carry over from it.
    /// </summary>
    public static Skin SelectedTile { get; } = Tile with
    {
        Fill = Color.Hex(0xFFF4D2),
        FillBelow = Color.Hex(0xFFE2A0),
        Border = Theme.Gold,
        BorderWidth = 5,
    };

    /// <summary>
    /// TextField also reads this radius for its focus ring, so ring and box keep the same corners.
    /// </summary>
    public static Skin Field { get; } = new(Color.White, 20) { Ink = Theme.Ink, Border = Theme.DeepLavender };
}
