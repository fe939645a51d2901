using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>Reads the shape of an Ogg Vorbis file from its first and last page, which is far quicker than setting up a decoder.</summary>
internal static class OggHeader
{
    private const int FirstPageLength = 58, CodecAt = 29, ChannelsAt = 39, SampleRateAt = 40;
    private const int MaxPageLength = 65307, FramesAt = 6;

    // A page's mark, its version, and the flag that it ends the stream without continuing a packet (4) or with (5).
    private static ReadOnlySpan<byte> LastPage => "OggS\0\x04"u8;
    private static ReadOnlySpan<byte> LastPageContinued => "OggS\0\x05"u8;

    /// <summary>Gives none for a file that is cut short, of another format, or at another sample rate.</summary>
    public static (int Channels, long Frames)? Read(Stream file)
    {
        if (file.Length < FirstPageLength)
            return null;
        Span<byte> head = stackalloc byte[FirstPageLength];
        file.ReadExactly(head);
        if (!head[CodecAt..].StartsWith("vorbis"u8) || BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateAt..]) != ISound.SampleRate)
            return null;

        Span<byte> tail = new byte[Math.Min(file.Length, MaxPageLength)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var page = Math.Max(tail.LastIndexOf(LastPage), tail.LastIndexOf(LastPageContinued));
        return page >= 0 && BinaryPrimitives.TryReadInt64LittleEndian(tail[(page + FramesAt)..], out var frames) && frames > 0
            ? (head[ChannelsAt], frames)
            : null;
    }
}
