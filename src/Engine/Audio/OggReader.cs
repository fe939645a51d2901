using NVorbis;

namespace Engine.Audio;

/// <summary>Decodes a stretch of an Ogg Vorbis file, and not a frame beyond it, so that a loop joins exactly.</summary>
internal sealed class OggReader : ISampleReader
{
    private readonly VorbisReader _vorbis;
    private long _samplesLeft;

    public OggReader(string file, long fromFrame, long toFrame)
    {
        _vorbis = new VorbisReader(file);
        _samplesLeft = (toFrame - fromFrame) * _vorbis.Channels;
        if (fromFrame > 0 && !IsAtEnd)
            _vorbis.SeekTo(fromFrame);
    }

    public bool IsAtEnd => _samplesLeft <= 0;

    public int Read(Span<float> samples)
    {
        if (IsAtEnd)
            return 0;
        var count = _vorbis.ReadSamples(samples[..(int)Math.Min(samples.Length, _samplesLeft)]);
        _samplesLeft = count == 0 ? 0 : _samplesLeft - count;
        return count;
    }

    public void Dispose() => _vorbis.Dispose();
}
