using Engine.Graphics;
using Engine.Video;
using SkiaSharp;

namespace Bake.Video;

/// <summary>Encodes drawn frames as an MP4 file that can start playing before it has been downloaded.</summary>
internal static class Mp4Writer
{
    private const string Encoding =
        "-c:v libx264 -preset slow -crf 24 -pix_fmt yuv420p -threads 2 -movflags +faststart "
        + "-fflags +bitexact -flags +bitexact -y";

    /// <summary>
    /// Asks for the frames one by one on the calling thread, <see cref="IVideoStream.FramesPerSecond"/> to the second, and frees
    /// each. They share one size, with even sides. The sound file, if any, is looped or cut to fit.
    /// </summary>
    public static void Save(string file, int frameCount, Func<int, Texture> drawFrame, string? soundFile = null)
    {
        var first = drawFrame(0);
        var shape = new SKImageInfo(first.Width, first.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var frames = Tool.Words(
            $"-v error -f rawvideo -pix_fmt rgba -s {shape.Width}x{shape.Height} -r {IVideoStream.FramesPerSecond} -i -");
        string[] sound = soundFile is null ? [] : ["-stream_loop", "-1", "-i", soundFile, "-c:a", "aac", "-b:a", "96k"];
        var length = Tool.Words($"-t {(double)frameCount / IVideoStream.FramesPerSecond}");

        Tool.Run("ffmpeg", [.. frames, .. sound, .. length, .. Tool.Words(Encoding), file], pipe =>
        {
            using var pixels = new SKBitmap(shape);
            for (var i = 0; i < frameCount; i++)
            {
                using var image = (i == 0 ? first : drawFrame(i)).Image;
                if (image.Info.Size != shape.Size || !image.ReadPixels(shape, pixels.GetPixels()))
                    throw new BakeException($"Frame {i} of {Path.GetFileName(file)} is not the size of the first.");
                pipe.Write(pixels.GetPixelSpan());
            }
        });
    }
}
