using SkiaSharp;

namespace Engine.Interface.Drawing;

/// <summary>
/// The blurred shadow of a rounded box, made once in pixels and stretched across its even middle. A blur made afresh costs
/// every pixel that it covers in every frame; this costs a picture.
/// </summary>
internal sealed class SoftShadow : IDisposable
{
    private static readonly Color Shade = Color.Hex(0x2B1470, 0.24f);

    private SoftShadow(SKImage image, SKLattice lattice, int margin) => (Image, Lattice, Margin) = (image, lattice, margin);

    public SKImage Image { get; }
    public SKLattice Lattice { get; }

    /// <summary>How far the blur reaches beyond the box, in pixels.</summary>
    public int Margin { get; }

    /// <summary>
    /// A shadow for a box of about the size, radius and blur given, all in pixels. Along a side longer than the corners and the
    /// blur need, the picture is only as long as those, with two pixels between them to stretch.
    /// </summary>
    public static SoftShadow Make(Key key)
    {
        var margin = MarginOf(key.Blur);
        var (width, height) = (Math.Max(key.Width, 2), Math.Max(key.Height, 2));

        using var surface = SKSurface.Create(new SKImageInfo(width + 2 * margin, height + 2 * margin, SKColorType.Rgba8888,
            SKAlphaType.Premul));
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, key.Blur);
        using var paint = new SKPaint { IsAntialias = true, Color = (SKColor)Shade, MaskFilter = blur };
        surface.Canvas.Clear(SKColors.Transparent);
        var radius = Math.Min(key.Radius, Math.Min(width, height) / 2f);
        surface.Canvas.DrawRoundRect(new SKRect(margin, margin, margin + width, margin + height), radius, radius, paint);

        var (middleX, middleY) = (margin + (width - 2) / 2, margin + (height - 2) / 2);
        var lattice = new SKLattice { XDivs = [middleX, middleX + 2], YDivs = [middleY, middleY + 2] };
        return new SoftShadow(surface.Snapshot(), lattice, margin);
    }

    public void Dispose() => Image.Dispose();

    private static int MarginOf(float blur) => (int)MathF.Ceiling(3 * blur);

    /// <param name="Width">The box's width in pixels; any width beyond what the corners need makes the same picture.</param>
    public readonly record struct Key(int Width, int Height, float Radius, float Blur)
    {
        public static Key For(float width, float height, float radius, float blur)
        {
            (radius, blur) = (MathF.Round(radius * 4) / 4, MathF.Round(blur * 4) / 4);

            // From an end, a side is even beyond its corner and the blur's reach.
            var longest = 2 * ((int)MathF.Ceiling(radius) + MarginOf(blur)) + 2;
            return new Key(Math.Min((int)MathF.Round(width), longest), Math.Min((int)MathF.Round(height), longest), radius, blur);
        }
    }
}
