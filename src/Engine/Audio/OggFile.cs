using System.Buffers.Binary;

namespace Engine.Audio;

/// <summary>
/// What the pages of an Ogg Vorbis file tell without a decoder. Each page says how many frames are complete with it.
/// </summary>
internal static class OggFile
{
    private const int FirstPageLength = 58, CodecAt = 29, ChannelsAt = 39, SampleRateAt = 40;
    private const int MaxPageLength = 65307, FramesAt = 6, SegmentCountAt = 26, SegmentsAt = 27, LongBlockBit = 2;

    // A page's mark, its version, and the flag that it ends the stream without continuing a packet (4) or with (5).
    private static ReadOnlySpan<byte> LastPage => "OggS\0\x04"u8;
    private static ReadOnlySpan<byte> LastPageContinued => "OggS\0\x05"u8;

    /// <summary>Gives none for a file that is cut short, of another format, or at another sample rate.</summary>
    public static (int Channels, long Frames)? ReadShape(Stream file)
    {
        if (file.Length < FirstPageLength)
            return null;
        Span<byte> head = stackalloc byte[FirstPageLength];
        file.ReadExactly(head);
        if (!head[CodecAt..].StartsWith("vorbis"u8)
            || BinaryPrimitives.ReadInt32LittleEndian(head[SampleRateAt..]) != ISound.SampleRate)
            return null;

        Span<byte> tail = new byte[Math.Min(file.Length, MaxPageLength)];
        file.Seek(-tail.Length, SeekOrigin.End);
        file.ReadExactly(tail);
        var page = Math.Max(tail.LastIndexOf(LastPage), tail.LastIndexOf(LastPageContinued));
        return page >= 0 && BinaryPrimitives.TryReadInt64LittleEndian(tail[(page + FramesAt)..], out var frames) && frames > 0
            ? (head[ChannelsAt], frames)
            : null;
    }

    /// <summary>
    /// The file with its early sound cut out: its headers, and all from a page that ends shortly before the frame.
    /// </summary>
    public static Stream CutBefore(byte[] file, long frame)
    {
        var (headersEnd, resumeAt) = (0, 0);
        for (int page = 0, next; page < file.Length; page = next)
        {
            next = BodyOf(file, page);
            foreach (var segment in file.AsSpan(page + SegmentsAt, file[page + SegmentCountAt]))
                next += segment;
            var frames = BinaryPrimitives.ReadInt64LittleEndian(file.AsSpan(page + FramesAt));
            if (frames == 0)
                headersEnd = resumeAt = next;
            else if (frames > 0 && frames < frame && next < file.Length && BeginsWithLongBlock(file, next))
                resumeAt = page;
        }
        return new MemoryStream([.. file.AsSpan(0, headersEnd), .. file.AsSpan(resumeAt)]);
    }

    private static int BodyOf(byte[] file, int page) => page + SegmentsAt + file[page + SegmentCountAt];

    // Where a short block follows the first page, the decoder misjudges its position by 10 ms, and a loop would click.
    private static bool BeginsWithLongBlock(byte[] file, int page) => (file[BodyOf(file, page)] & LongBlockBit) != 0;
}
