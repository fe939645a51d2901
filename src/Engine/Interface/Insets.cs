/*
 * Spacing on the four sides of a box, which is added to a size through Total or cut from a
 * rectangle through Deflate.
 */
using SkiaSharp;

namespace Engine.Interface;

/// <summary>A distance from each side of a box.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float horizontal, float vertical) : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 Total => new(Left + Right, Top + Bottom);

    public static implicit operator Insets(float all) => new(all, all);

    /// <summary>
    /// Insets larger than the box leave a length of 0: a width of 10 less 8 and 8 is 0.
    /// </summary>
    public SKRect Deflate(SKRect box) => SKRect.Create(
        box.Left + Left, box.Top + Top, MathF.Max(0, box.Width - Left - Right), MathF.Max(0, box.Height - Top - Bottom));
}
