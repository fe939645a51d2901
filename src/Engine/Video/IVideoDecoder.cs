using Engine.Audio;
using SkiaSharp;

namespace Engine.Video;

/// <summary>Turns videos into frames. A world that is given none uses a <see cref="BlankDecoder"/>.</summary>
public interface IVideoDecoder
{
    /// <summary>Starts on a file or a web address, and returns at once. A looped video never comes to its end.</summary>
    IVideoStream Open(Uri source, bool loop);
}

/// <summary>A video that is being decoded, a few frames ahead of its player.</summary>
public interface IVideoStream : IDisposable
{
    /// <summary>Every video is brought to this rate.</summary>
    const int FramesPerSecond = 30;

    /// <summary>The sound track, if there is one. Known once the first frame has come.</summary>
    ISound? Sound { get; }

    /// <summary>Whether the last frame that will ever come has been taken.</summary>
    bool IsAtEnd { get; }

    /// <summary>At the end: why it came too early, if it did.</summary>
    string? Failure { get; }

    /// <summary>The next frame, which the caller then owns, or none if it is not ready.</summary>
    SKImage? TakeFrame();
}
