/*
 * Supplies the fixed colours that controls, markup and toasts draw with, built from their hex
 * values on each read, so there is no state to set up. InkOn weighs the squared channels of a
 * fill: Gold comes to about 0.55, above 0.32, and takes Ink.
 */
namespace Engine.Interface;

/// <summary>The theme's colours.</summary>
public static class Theme
{
    public static Color Ink => Color.Hex(0x2A2150);
    public static Color SoftInk => Color.Hex(0x675E8E);
    public static Color Paper => Color.Hex(0xFCF9FF);
    public static Color Lavender => Color.Hex(0xECE6FD);
    public static Color DeepLavender => Color.Hex(0xD3C8F5);
    public static Color Violet => Color.Hex(0x7445E8);
    public static Color Green => Color.Hex(0x12A05E);
    public static Color Gold => Color.Hex(0xFFB020);
    public static Color Red => Color.Hex(0xD12F52);
    public static Color Night => Color.Hex(0x1C1245);
    public static Color Scrim => Night.WithAlpha(0.6f);

    /// <summary>White or the theme's ink, whichever reads on the colour.</summary>
    public static Color InkOn(Color fill) =>
        0.2126f * fill.R * fill.R + 0.7152f * fill.G * fill.G + 0.0722f * fill.B * fill.B > 0.32f ? Ink : Color.White;
}
