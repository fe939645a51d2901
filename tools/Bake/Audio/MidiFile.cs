/*
 * Cuts a MIDI file into its header and tracks, so that a voice can be measured or put into a file
 * of its own. FromAbc gets the file from abc2midi by way of scratch files. Track 0 holds the
 * tempo, so voice n is track n + 1 throughout.
 */
using System.Buffers.Binary;

namespace Bake.Audio;

/// <summary>A tune as abc2midi writes it: a track with the tempo, then one track for each voice.</summary>
internal sealed class MidiFile
{
    private const int HeaderLength = 14, TrackCountAt = 10, TicksPerBeatAt = 12, ChunkHeaderLength = 8;
    private const byte Meta = 0xFF;

    private readonly byte[] _header;
    private readonly List<byte[]> _tracks = [];

    private MidiFile(byte[] file)
    {
        _header = file[..HeaderLength];
        // The length at byte 4 of a chunk leaves out the 8 bytes before the data. Tracks are kept
        // with those bytes, so Whole and Solo can simply join them.
        for (var at = HeaderLength; at < file.Length; at += _tracks[^1].Length)
            _tracks.Add(file[at..(at + ChunkHeaderLength + BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4)))]);
    }

    public int Voices => _tracks.Count - 1;

    /// <summary>The length of a quarter note. A tune keeps one tempo.</summary>
    public double BeatSeconds
    {
        get
        {
            // The event is followed by three bytes of microseconds per quarter note, highest
            // first: 07 A1 20 is 500,000, or 0.5 s. The first track has to contain one.
            ReadOnlySpan<byte> setTempo = [Meta, 0x51, 3];
            var microseconds = _tracks[0].AsSpan(_tracks[0].AsSpan().IndexOf(setTempo) + setTempo.Length);
            return (microseconds[0] << 16 | microseconds[1] << 8 | microseconds[2]) / 1e6;
        }
    }

    /// <summary>Any warning counts as a mistake: most are bars of the wrong length.</summary>
    public static MidiFile FromAbc(string abc)
    {
        using ScratchFile source = new(), midi = new();
        File.WriteAllText(source.Path, abc);
        var complaints = Tool.Run("abc2midi", [source.Path, "-o", midi.Path]).Split('\n')
            .Where(line => line.StartsWith("Warning") || line.StartsWith("Error")).ToList();
        return complaints.Count == 0 ? new MidiFile(File.ReadAllBytes(midi.Path))
            : throw new BakeException(string.Join('\n', complaints));
    }

    /// <summary>The length of a voice in quarter notes.</summary>
    public int BeatsOf(int voice)
    {
        var (track, at, ticks) = (_tracks[voice + 1], ChunkHeaderLength, 0);
        while (at < track.Length)
        {
            ticks += ReadNumber(track, ref at);
            var status = track[at];
            // Program changes (C) and channel pressure (D) have one data byte, other channel
            // events two. For a meta event this passes the marker and type, and its length
            // follows. Each event must carry its own status byte.
            at += status == Meta || status >> 4 is 0xC or 0xD ? 2 : 3;
            if (status == Meta && ReadNumber(track, ref at) is var length)
                at += length;
        }
        // Rounding forgives an end that is a few ticks off: 7678 ticks at 480 to the beat count as
        // 16.
        return (int)Math.Round((double)ticks / BinaryPrimitives.ReadInt16BigEndian(_header.AsSpan(TicksPerBeatAt)));
    }

    public byte[] Whole() => [.. _header, .. _tracks.SelectMany(track => track)];

    public byte[] Solo(int voice)
    {
        byte[] file = [.. _header, .. _tracks[0], .. _tracks[voice + 1]];
        // The copied header still gives the count of the whole tune, but only the tempo and one
        // voice follow.
        BinaryPrimitives.WriteInt16BigEndian(file.AsSpan(TrackCountAt), 2);
        return file;
    }

    /// <summary>
    /// Seven bits to a byte, highest first, and a set top bit means that more follow: 83 60 gives 3
    /// * 128 + 96 = 480. Afterwards, at stands behind the number.
    /// </summary>
    private static int ReadNumber(byte[] track, ref int at)
    {
        var number = 0;
        do
            number = number << 7 | track[at] & 0x7F;
        while (track[at++] >= 0x80);
        return number;
    }
}
