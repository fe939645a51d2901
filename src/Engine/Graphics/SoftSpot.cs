using Engine.Content;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>A white spot that fades out to its rim: the texture of halos, blobs and soft particles.</summary>
public static class SoftSpot
{
    private const int Size = 64;

    public static Texture In(ContentLibrary content) =>
        content.Load(nameof(SoftSpot), static (_, _) => Texture.Paint(Size, Size, Paint));

    private static void Paint(SKCanvas canvas)
    {
        SKColor[] falloff = [.. Enumerable.Range(0, 9).Select(i => (SKColor)Color.White.WithAlpha(Ease.InOut(1 - i / 8f)))];
        using var shader =
            SKShader.CreateRadialGradient(new SKPoint(Size / 2f, Size / 2f), Size / 2f, falloff, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader };
        canvas.DrawPaint(paint);
    }
}
