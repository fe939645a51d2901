/*
 * Maps each outline to a texture: none for a square, the one from SoftSpot for a soft particle,
 * and otherwise a white picture painted here and loaded through the content library under a key
 * such as ParticleSprite.Star.
 */
using Engine.Content;
using Engine.Graphics;
using SkiaSharp;

namespace Engine.Effects;

/// <summary>The outline of a particle.</summary>
public enum ParticleSprite
{
    Soft,
    Square,
    Disc,
    Star,
    Ring,
}

/// <summary>Paints the white pictures that particles are tinted from.</summary>
internal static class ParticleSprites
{
    private const int Size = 64;
    private const float Half = Size / 2f;

    public static Texture? In(ContentLibrary content, ParticleSprite sprite) => sprite switch
    {
        ParticleSprite.Square => null,
        ParticleSprite.Soft => SoftSpot.In(content),
        _ =>
            content.Load($"{nameof(ParticleSprite)}.{sprite}", (_, _) =>
                Texture.Paint(Size, Size, canvas => Paint(canvas, sprite))),
    };

    private static void Paint(SKCanvas canvas, ParticleSprite sprite)
    {
        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
        if (sprite == ParticleSprite.Star)
        {
            using var star = SKPath.ParseSvgPathData("M32 1Q36 28 63 32Q36 36 32 63Q28 36 1 32Q28 28 32 1Z");
            canvas.DrawPath(star, paint);
            return;
        }
        (paint.IsStroke, paint.StrokeWidth) = (sprite == ParticleSprite.Ring, 4);
        // A ring's stroke of 4 reaches 2 beyond the radius of 29, so it ends at 31 of 32 pixels
        // and leaves room for the smoothed edge.
        canvas.DrawCircle(Half, Half, Half - 3, paint);
    }
}
