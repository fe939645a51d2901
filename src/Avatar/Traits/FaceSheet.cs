using System.Runtime.InteropServices;
using Engine.Content;
using Engine.Graphics;
using SkiaSharp;

namespace Avatar.Traits;

/// <summary>
/// The pictures of all faces side by side in one texture, so that the faces of a crowd can be drawn together. Each picture is
/// framed by a copy of its own edge, so that smoothing its edges never reaches into a neighbour.
/// </summary>
internal sealed class FaceSheet
{
    private const int Width = 512;

    private readonly Dictionary<Texture, (Vector2 Offset, Vector2 Scale)> _places = [];

    /// <param name="faces">A face whose file has a mistake is left off, and goes on showing it where it is worn.</param>
    public FaceSheet(IEnumerable<FaceDefinition> faces)
    {
        var pictures = new List<Texture>();
        foreach (var face in faces)
        {
            foreach (var isWhiteFace in (ReadOnlySpan<bool>)[false, true])
            {
                try
                {
                    pictures.Add(face.TextureFor(isWhiteFace));
                }
                catch (ContentException)
                {
                    // Where it is worn, it reports its mistake again.
                }
            }
        }
        pictures.RemoveAll(picture => picture.Width + 2 > Width);

        var (corners, height) = Lay(pictures);
        height = Math.Max(height, 1);
        var sheet = new uint[Width * height];
        for (var i = 0; i < pictures.Count; i++)
        {
            var (picture, corner) = (pictures[i], corners[i]);
            var (width, rows) = (picture.Width, picture.Height);
            using var copy = new SKBitmap(new SKImageInfo(width, rows, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            picture.Image.ReadPixels(copy.Info, copy.GetPixels(), copy.RowBytes);
            var own = MemoryMarshal.Cast<byte, uint>(copy.GetPixelSpan());
            for (var y = -1; y <= rows; y++)
            {
                var (into, from) = ((corner.Y + 1 + y) * Width + corner.X + 1, Math.Clamp(y, 0, rows - 1) * width);
                for (var x = -1; x <= width; x++)
                    sheet[into + x] = own[from + Math.Clamp(x, 0, width - 1)];
            }
            var (size, inside) = (new Vector2(Width, height), new Vector2(corner.X + 1, corner.Y + 1));
            _places.TryAdd(picture, (inside / size, new Vector2(width, rows) / size));
        }
        Texture = new Texture(Texture.FromPixels(Width, height, MemoryMarshal.AsBytes(sheet.AsSpan())).Image)
        {
            IsPixelArt = true,
        };
    }

    public Texture Texture { get; }

    /// <summary>Has the material show the picture from its place on the sheet, or from itself where it has none.</summary>
    public void Show(Texture picture, Material material)
    {
        if (!_places.TryGetValue(picture, out var place))
        {
            (material.Texture, material.TextureOffset, material.TextureScale) = (picture, Vector2.Zero, Vector2.One);
            return;
        }
        (material.Texture, material.TextureOffset, material.TextureScale) = (Texture, place.Offset, place.Scale);
    }

    /// <summary>Rows of pictures, each picture with a frame of one pixel.</summary>
    /// <returns>The top left corner of each frame, and the height of all rows.</returns>
    private static (List<(int X, int Y)> Corners, int Height) Lay(List<Texture> pictures)
    {
        var (corners, x, y, rowHeight) = (new List<(int X, int Y)>(), 0, 0, 0);
        foreach (var picture in pictures)
        {
            var (width, height) = (picture.Width + 2, picture.Height + 2);
            if (x + width > Width)
                (x, y, rowHeight) = (0, y + rowHeight, 0);
            corners.Add((x, y));
            (x, rowHeight) = (x + width, Math.Max(rowHeight, height));
        }
        return (corners, y + rowHeight);
    }
}
