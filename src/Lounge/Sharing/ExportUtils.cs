using Engine.Graphics;
using SkiaSharp;

namespace Lounge.Sharing;

/// <summary>Puts a model's textures beside it on disk.</summary>
public static class ExportUtils
{
    public static Texture DeCompress(Texture source) =>
        Texture.Paint(source.Width, source.Height, canvas => canvas.DrawImage(source.Image, 0, 0, SKSamplingOptions.Default));

    /// <param name="folder">With its closing separator: the file's name follows it directly.</param>
    public static void SaveTextureAsPNG(Texture texture, string folder)
    {
        Directory.CreateDirectory(folder);
        File.WriteAllBytes($"{folder}test{World.Current.Random.Range(0, 10000)}.png", DeCompress(texture).ToPng());
        World.Current.Log.LogInformation("Saved: {Folder}", folder);
    }
}
