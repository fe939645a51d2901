namespace Engine.Audio;

/// <summary>Something that a voice can play: a clip, or the sound track of a video.</summary>
public interface ISound
{
    /// <summary>Every sound has this many frames per second. A frame is one sample for each channel.</summary>
    const int SampleRate = 44100;

    int Channels { get; }

    /// <summary>The length in seconds; infinite where it is not known.</summary>
    float Length { get; }

    /// <summary>Starts reading at a frame. It may take a while, so devices call it off the game thread.</summary>
    ISampleReader Open(long frame);
}

/// <summary>The samples of a sound, in order, with the channels interleaved.</summary>
public interface ISampleReader : IDisposable
{
    bool IsAtEnd { get; }

    /// <summary>
    /// Reads whole frames and gives the number of samples. A live sound may have none yet without being at its end.
    /// </summary>
    int Read(Span<float> samples);
}
