using Engine.Content;
using Engine.Graphics;
using SkiaSharp;

namespace Lounge.Showcase;

/// <summary>The frames of the animated backdrop: one drawing of rays, turned a little further in each.</summary>
public static class Sunburst
{
    /// <summary>A little under two ticks, so that a frame lasts exactly two.</summary>
    public const float FrameSeconds = 0.03f;

    private const int FrameCount = 48;
    private const int Size = 256;

    /// <summary>The drawing repeats itself after this angle.</summary>
    private const float LoopDegrees = 20;

    public static IReadOnlyList<Texture> Frames(ContentLibrary content) =>
        content.Load<Texture[]>("lounge/sunburst.svg", static (library, path) =>
            [.. Enumerable.Range(0, FrameCount).Select(frame => Paint(library.LoadDrawing(path), LoopDegrees * frame / FrameCount))]);

    private static Texture Paint(SKPicture drawing, float degrees) => Texture.Paint(Size, Size, canvas =>
    {
        canvas.RotateDegrees(degrees, Size / 2f, Size / 2f);
        canvas.Scale(Size / drawing.CullRect.Width);
        canvas.DrawPicture(drawing);
    });
}
