using System.Runtime.InteropServices;
using System.Text.RegularExpressions;
using Engine.Audio;

namespace Bake.Audio;

/// <summary>A sound being worked on: interleaved samples between -1 and 1, at the game's sample rate.</summary>
internal sealed class Samples(int channels, float[] values)
{
    public int Channels { get; } = channels;
    public float[] Values { get; private set; } = values;
    public float Peak => Values.Length == 0 ? 0 : Values.Max(MathF.Abs);

    public static Samples Read(string rawFile, int channels) =>
        new(channels, MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(rawFile)).ToArray());

    public static float Gain(double decibels) => (float)Math.Pow(10, decibels / 20);

    public void WriteTo(Stream stream) => stream.Write(MemoryMarshal.AsBytes(Values.AsSpan()));

    /// <summary>The index of the first sample at that time.</summary>
    public int IndexAt(double seconds) => (int)Math.Round(seconds * ISound.SampleRate) * Channels;

    public void Add(Samples layer, float gain, double atSeconds = 0)
    {
        var start = IndexAt(atSeconds);
        Resize(Math.Max(Values.Length, start + layer.Values.Length));
        for (var i = 0; i < layer.Values.Length; i++)
            Values[start + i] += layer.Values[i] * gain;
    }

    public void Resize(int count)
    {
        var resized = Values;
        Array.Resize(ref resized, count);
        Values = resized;
    }

    /// <summary>The loudness in LUFS, as the ear weighs it, leaving out the pauses.</summary>
    public double MeasureLoudness()
    {
        var report = Ffmpeg(Tool.Words("-af ebur128=framelog=verbose -f null -"));
        return double.Parse(Regex.Match(report, @"I:\s+(\S+) LUFS").Groups[1].Value);
    }

    /// <summary>The same samples always give the same bytes, so an unchanged sound makes no diff.</summary>
    public void SaveOgg(string file, int quality, string stamp) =>
        Ffmpeg([.. Tool.Words($"-y -c:a libvorbis -q:a {quality} -metadata source={stamp} -fflags +bitexact -flags:a +bitexact"),
            file]);

    private string Ffmpeg(string[] output) =>
        Tool.Run("ffmpeg",
            [.. Tool.Words($"-hide_banner -nostats -f f32le -ar {ISound.SampleRate} -ac {Channels} -i -"), .. output], WriteTo);
}
