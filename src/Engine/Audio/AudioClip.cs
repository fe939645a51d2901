/*
 * Turns baked Ogg files into sounds that many voices can share. Effect and Music go through the
 * content library, which keeps one clip for each path, and the constructor takes only the channels
 * and frame count from the file. Open then gives each playing a reader of its own: over one shared
 * sample array for effects, over the file itself for music.
 */
using Engine.Content;

namespace Engine.Audio;

/// <summary>
/// A baked effect or piece of music. Loading one reads only its length; the device decodes it on its own thread.
/// </summary>
public sealed class AudioClip : ISound
{
    private const string EffectsFolder = "baked/sounds/";
    private const string MusicFolder = "baked/music/";

    private readonly string _file;
    private readonly long _frames;
    private readonly Lazy<float[]>? _decoded;

    private AudioClip(ContentLibrary content, string path)
    {
        using var stream = content.Open(path);
        (Channels, _frames) = OggFile.ReadShape(stream)
            ?? throw new ContentException(path, "This is no baked sound; bake it again.");
        // Readers open the file again later, after this stream is closed, so the full path is
        // kept.
        _file = content.FullPath(path);
        _decoded = path.StartsWith(EffectsFolder, StringComparison.Ordinal) ? new Lazy<float[]>(DecodeAll) : null;
        Name = Path.GetFileNameWithoutExtension(_file);
    }

    public string Name { get; }
    public int Channels { get; }
    public float Length => (float)_frames / ISound.SampleRate;

    /// <summary>A short sound, which is decoded once and kept.</summary>
    public static AudioClip Effect(string name) => Load(EffectsFolder, name);

    /// <summary>A track, which is decoded while it plays.</summary>
    public static AudioClip Music(string name) => Load(MusicFolder, name);

    /// <summary>
    /// The memory reader counts samples, not frames: frame 100 of a stereo effect begins at index
    /// 200. The first call for an effect waits until all of it is decoded.
    /// </summary>
    public ISampleReader Open(long frame) =>
        _decoded is null ? new OggReader(_file, frame, _frames) : new MemoryReader(_decoded.Value, (int)frame * Channels);

    public override string ToString() => Name;

    private static AudioClip Load(string folder, string name) =>
        World.Current.Content.Load($"{folder}{name}.ogg", static (content, path) => new AudioClip(content, path));

    private float[] DecodeAll()
    {
        var samples = new float[_frames * Channels];
        using var reader = new OggReader(_file, 0, _frames);
        // The reader also reports its end once the decoder gives nothing more, so a file shorter
        // than its stated length still ends the loop and leaves zeros behind.
        for (var filled = 0; !reader.IsAtEnd;)
            filled += reader.Read(samples.AsSpan(filled));
        return samples;
    }

    private sealed class MemoryReader(float[] all, int next) : ISampleReader
    {
        public bool IsAtEnd => next >= all.Length;

        public int Read(Span<float> samples)
        {
            if (IsAtEnd)
                return 0;
            var count = Math.Min(samples.Length, all.Length - next);
            all.AsSpan(next, count).CopyTo(samples);
            next += count;
            return count;
        }

        public void Dispose() { }
    }
}
