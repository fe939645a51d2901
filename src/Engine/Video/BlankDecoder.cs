using Engine.Audio;
using SkiaSharp;

namespace Engine.Video;

/// <summary>Stands in where there is no window: reads nothing, and makes every video one second of blank frames.</summary>
public sealed class BlankDecoder : IVideoDecoder
{
    /// <summary>What was last asked for.</summary>
    public Uri? LastSource { get; private set; }

    public IVideoStream Open(Uri source, bool loop)
    {
        LastSource = source;
        return new BlankStream(loop);
    }

    private sealed class BlankStream(bool loop) : IVideoStream
    {
        private int _taken;

        public ISound? Sound => null;
        public string? Failure => null;
        public bool IsAtEnd => !loop && _taken == IVideoStream.FramesPerSecond;

        public SKImage? TakeFrame()
        {
            if (IsAtEnd)
                return null;
            _taken++;
            return SKImage.FromPixelCopy(new SKImageInfo(1, 1, SKColorType.Rgba8888, SKAlphaType.Opaque),
                new byte[] { 0, 0, 0, 255 });
        }

        public void Dispose() { }
    }
}
