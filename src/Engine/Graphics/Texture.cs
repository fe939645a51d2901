using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Pixels in memory, the top row first. The renderer uploads them when they are first drawn.</summary>
public sealed class Texture(SKImage image) : ImageSource(image.Width, image.Height)
{
    private SKImage _image = image;

    public override SKImage Image => _image;

    /// <summary>Keeps the edges of enlarged pixels hard.</summary>
    public bool IsPixelArt { get; init; }

    /// <summary>Tiles beyond its edges instead of stretching them.</summary>
    public bool Repeats { get; init; }

    /// <summary>Counts the calls of <see cref="Replace"/>.</summary>
    public int Version { get; private set; }

    public static Texture Solid(int width, int height, Color color) => Paint(width, height, canvas => canvas.Clear(color));

    public static Texture Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        paint(surface.Canvas);
        return new Texture(surface.Snapshot());
    }

    /// <summary>Copies four bytes per pixel: red, green, blue, alpha.</summary>
    public static Texture FromPixels(int width, int height, ReadOnlySpan<byte> rgba, SKAlphaType alpha = SKAlphaType.Unpremul) =>
        new(SKImage.FromPixelCopy(new SKImageInfo(width, height, SKColorType.Rgba8888, alpha), rgba));

    /// <summary>Reads a PNG or JPEG file. Bytes that are no whole picture, or a larger one than allowed, give none.</summary>
    public static Texture? Decode(ReadOnlySpan<byte> file, int maxSide = 4096)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || Math.Max(codec.Info.Width, codec.Info.Height) > maxSide)
            return null;
        var alpha = codec.Info.IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        using var bitmap = new SKBitmap(new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, alpha));
        if (codec.GetPixels(bitmap.Info, bitmap.GetPixels()) != SKCodecResult.Success)
            return null;
        bitmap.SetImmutable();
        return new Texture(SKImage.FromBitmap(bitmap));
    }

    public byte[] ToPng() => Encode(SKEncodedImageFormat.Png, 100);

    public byte[] ToJpeg(int quality = 85) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Takes on the next picture of a moving image, and frees the last.</summary>
    public void Replace(SKImage next)
    {
        _image.Dispose();
        (_image, Width, Height) = (next, next.Width, next.Height);
        Version++;
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var data = _image.Encode(format, quality);
        return data.ToArray();
    }
}
