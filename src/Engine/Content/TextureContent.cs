/*
 * Makes textures and drawings through the content library's cache. Bitmaps are decoded directly,
 * while an SVG is parsed into a drawing and then painted once at its own size. The cache is keyed
 * by type as well as path, so the texture and the parsed SVG of one file lie side by side, and
 * Rasterise can load the drawing while the texture is still being made.
 */
using Engine.Graphics;
using SkiaSharp;
using Svg.Skia;

namespace Engine.Content;

/// <summary>Reads SVG, PNG and JPEG files into textures.</summary>
public static class TextureContent
{
    /// <summary>The picture at its own size.</summary>
    public static Texture LoadTexture(this ContentLibrary content, string path) =>
        content.Load(path, static (library, file) => file.EndsWith(".svg", StringComparison.OrdinalIgnoreCase)
            ? Rasterise(library, file)
            : Texture.Decode(File.ReadAllBytes(library.FullPath(file)))
                ?? throw new ContentException(file, "This is no picture."));

    /// <summary>The drawing of an SVG file, which stays sharp at any size.</summary>
    public static SKPicture LoadDrawing(this ContentLibrary content, string path) =>
        content.Load(path, static (library, file) => ReadSvg(library, file)).Picture!;

    private static SKSvg ReadSvg(ContentLibrary content, string path)
    {
        try
        {
            var svg = new SKSvg();
            return svg.FromSvg(content.ReadText(path)) is null ? throw new ContentException(path, "This is no drawing.") : svg;
        }
        catch (System.Xml.XmlException mistake)
        {
            throw new ContentException(path, mistake.LineNumber, mistake.Message);
        }
    }

    private static Texture Rasterise(ContentLibrary content, string path)
    {
        var drawing = content.LoadDrawing(path);
        // The size loses its fractions: a drawing of 24.8 by 16 gives 24 by 16 pixels.
        return Texture.Paint((int)drawing.CullRect.Width, (int)drawing.CullRect.Height, canvas => canvas.DrawPicture(drawing));
    }
}
