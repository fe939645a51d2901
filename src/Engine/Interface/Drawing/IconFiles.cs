using Engine.Content;
using SkiaSharp;

namespace Engine.Interface.Drawing;

/// <summary>
/// The drawings in <c>content/icons</c>. Those under <c>color/</c> keep their colours; the others are stencils.
/// </summary>
internal static class IconFiles
{
    private const string ColorFolder = "color/";

    /// <summary>The name itself. A misspelt one fails here, where a test sees it, and not when it is first drawn.</summary>
    public static string Require(ContentLibrary content, string name) =>
        content.Exists(PathOf(name)) ? name : throw new ContentException(PathOf(name), "There is no such icon.");

    /// <summary>The icon for a sprite tag: "Icon_Coin" and "coin" are both the coin, in colour if there is such a one.</summary>
    public static string? ForSprite(ContentLibrary content, string sprite)
    {
        var name = sprite.ToLowerInvariant().Replace("icon_", "");
        return name.All(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-')
            ? Array.Find([ColorFolder + name, name], candidate => content.Exists(PathOf(candidate)))
            : null;
    }

    public static SKImage Rasterise(ContentLibrary content, string name, int pixels)
    {
        var drawing = content.LoadDrawing(PathOf(name));
        var kind = name.StartsWith(ColorFolder, StringComparison.Ordinal) ? SKColorType.Rgba8888 : SKColorType.Alpha8;
        using var surface = SKSurface.Create(new SKImageInfo(pixels, pixels, kind, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels / drawing.CullRect.Width);
        surface.Canvas.DrawPicture(drawing);
        return surface.Snapshot();
    }

    private static string PathOf(string name) => $"icons/{name}.svg";
}
