using Engine.Audio;

namespace Engine.Desktop.Video;

/// <summary>A video's sound, on its way from the decoding thread to the sound device's.</summary>
internal sealed class SoundTrack : ISound, ISampleReader
{
    public const int Stereo = 2;

    // A silent device reads nothing, so the oldest samples have to go.
    private const int MaxSamples = 2 * ISound.SampleRate * Stereo;

    private readonly Queue<float> _waiting = new();

    public int Channels => Stereo;
    public float Length => float.PositiveInfinity;
    public bool IsAtEnd => false;

    public ISampleReader Open(long frame) => this;

    public void Append(ReadOnlySpan<float> samples)
    {
        lock (_waiting)
        {
            foreach (var sample in samples)
                _waiting.Enqueue(sample);
            while (_waiting.Count > MaxSamples)
                _waiting.Dequeue();
        }
    }

    public int Read(Span<float> samples)
    {
        lock (_waiting)
        {
            var count = Math.Min(samples.Length, _waiting.Count);
            foreach (ref var sample in samples[..count])
                sample = _waiting.Dequeue();
            return count;
        }
    }

    public void Dispose() { }
}
