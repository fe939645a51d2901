using System.Buffers.Binary;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Desktop.Video;

/// <summary>Walks the chunks of the AVI that ffmpeg pipes out: a header with the size, then RGBA frames and float samples.</summary>
internal sealed class AviReader(Stream pipe)
{
    private const int ListTypeLength = 4, WidthAt = 32, HeightAt = 36;

    private readonly byte[] _head = new byte[8];
    private byte[] _body = [];
    private int _length;
    private SKImageInfo _picture;

    /// <summary>The samples of the current chunk; none if it is of another kind.</summary>
    public ReadOnlySpan<float> Samples => Is("01wb"u8) ? MemoryMarshal.Cast<byte, float>(_body.AsSpan(0, _length)) : [];

    /// <summary>A copy of the current chunk's picture; none if it is of another kind.</summary>
    public SKImage? Frame() =>
        Is("00dc"u8) && _length == _picture.BytesSize ? SKImage.FromPixelCopy(_picture, _body.AsSpan(0, _length)) : null;

    /// <summary>Moves to the next chunk, and tells whether there was a whole one.</summary>
    public bool Next()
    {
        if (!TryFill(_head))
            return false;

        // Lists are stepped into, so their lengths, which a pipe cannot know ahead, do not matter.
        _length = Is("RIFF"u8) || Is("LIST"u8) ? ListTypeLength : BinaryPrimitives.ReadInt32LittleEndian(_head.AsSpan(4));
        var padded = _length + _length % 2;
        if (_body.Length < padded)
            _body = new byte[padded];
        if (!TryFill(_body.AsSpan(0, padded)))
            return false;
        if (Is("avih"u8))
            _picture = new SKImageInfo(NumberAt(WidthAt), NumberAt(HeightAt), SKColorType.Rgba8888, SKAlphaType.Opaque);
        return true;
    }

    private bool Is(ReadOnlySpan<byte> kind) => _head.AsSpan().StartsWith(kind);

    private int NumberAt(int offset) => BinaryPrimitives.ReadInt32LittleEndian(_body.AsSpan(offset));

    private bool TryFill(Span<byte> bytes) => pipe.ReadAtLeast(bytes, bytes.Length, throwOnEndOfStream: false) == bytes.Length;
}
