using NVorbis;

namespace Engine.Audio;

/// <summary>Decodes a stretch of an Ogg Vorbis file, and not a frame beyond it, so that a loop joins exactly.</summary>
internal sealed class OggReader : ISampleReader
{
    // In a cut file the decoder learns its position at the end of the first page, which must come before the last skip.
    private const int SkipFrames = 1024, RunUpFrames = 4 * SkipFrames;

    private readonly VorbisReader _vorbis;
    private long _samplesLeft;

    public OggReader(string file, long fromFrame, long toFrame)
    {
        // The decoder's own seeking throws or hangs at some places, so it is handed a file that begins a little earlier instead.
        _vorbis =
            new VorbisReader(fromFrame == 0 ? File.OpenRead(file)
                : OggFile.CutBefore(File.ReadAllBytes(file), fromFrame - RunUpFrames));
        _samplesLeft = (toFrame - fromFrame) * _vorbis.Channels;
        SkipTo(Math.Min(fromFrame, toFrame));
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

    private void SkipTo(long frame)
    {
        Span<float> skipped = stackalloc float[SkipFrames * _vorbis.Channels];
        while (frame - _vorbis.SamplePosition is > 0 and var left)
        {
            if (_vorbis.ReadSamples(skipped[..((int)Math.Min(left, SkipFrames) * _vorbis.Channels)]) == 0)
                return;
        }
    }
}
