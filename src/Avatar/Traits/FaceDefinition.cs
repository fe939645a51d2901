using System.Runtime.InteropServices;
using Engine.Content;
using Engine.Graphics;
using SkiaSharp;

namespace Avatar.Traits;

/// <summary>A face, named by its file: a grid of characters, each the key of a colour.</summary>
public sealed class FaceDefinition
{
    private const int Columns = 16, Rows = 12, IconSize = 192;
    private const char Air = '.', Ink = 'X';

    private readonly ContentLibrary _content;
    private readonly string _path, _tablePath;

    internal FaceDefinition(ContentLibrary content, string path, string tablePath) =>
        (_content, _path, _tablePath, FaceName) = (content, path, tablePath, TraitFiles.NameOf(path));

    public string FaceName { get; }

    /// <summary>A face with colours of its own has a material of its own; one of nothing but ink has none.</summary>
    public Material? MaterialOverride =>
        Drawing.Rows.Any(key => key is not (Air or Ink) && !char.IsWhiteSpace(key)) ? new Material() : null;

    /// <summary>Figures are dressed on several threads at once, and all of them must wear the same picture of a face.</summary>
    public Texture FaceTexture => LazyInitializer.EnsureInitialized(ref field, () => Paint(Drawing.Palette, Table.Palette));

    /// <summary>The variant for dark heads.</summary>
    public Texture WhiteFaceTexture =>
        LazyInitializer.EnsureInitialized(ref field, () => Paint(Drawing.White, Drawing.Palette, Table.White, Table.Palette));

    /// <summary>The face on a round-cornered patch of skin.</summary>
    public Texture FaceIcon => field ??= Texture.Paint(IconSize, IconSize, canvas =>
    {
        using var skin = new SKPaint { Color = Table.IconSkin, IsAntialias = true };
        canvas.DrawRoundRect(SKRect.Create(8, 16, 176, 160), 24, 24, skin);
        canvas.DrawImage(FaceTexture.Image, SKRect.Create(16, 36, 160, 120), new SKSamplingOptions(SKFilterMode.Nearest));
    });

    private FaceDrawing Drawing => _content.LoadYaml<FaceDrawing>(_path);
    private FaceTable Table => _content.LoadYaml<FaceTable>(_tablePath);

    public Texture TextureFor(bool isWhiteFace) => isWhiteFace ? WhiteFaceTexture : FaceTexture;

    /// <summary>The first palette that has a key gives its colour.</summary>
    private Texture Paint(params Dictionary<char, Color>[] palettes)
    {
        var rows = Drawing.Rows.Split('\n', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries);
        if (rows.Length is not (Rows or 2 * Rows))
            throw new ContentException(_path, $"A face has {Rows} or {2 * Rows} rows, not {rows.Length}.");
        var width = rows.Length / Rows * Columns;
        if (Array.Find(rows, row => row.Length != width) is { } uneven)
            throw Mistake(uneven, $"This row has {uneven.Length} characters instead of {width}.");

        uint[] pixels = [.. rows.SelectMany(row => row.Select(key => key == Air ? 0 : ColorOf(key, row).ToPacked()))];
        return new Texture(Texture.FromPixels(width, rows.Length, MemoryMarshal.AsBytes(pixels.AsSpan())).Image)
        {
            IsPixelArt = true,
        };

        Color ColorOf(char key, string row) =>
            Array.Find(palettes, palette => palette.ContainsKey(key))?[key] ?? throw Mistake(row, $"'{key}' is not in the palette.");
    }

    private ContentException Mistake(string row, string problem) =>
        new(_path, Array.FindIndex(_content.ReadText(_path).Split('\n'), line => line.Trim() == row) + 1, problem);

    private sealed class FaceDrawing
    {
        public Dictionary<char, Color> Palette { get; init; } = [];
        public Dictionary<char, Color> White { get; init; } = [];
        public string Rows { get; init; } = "";
    }
}

/// <summary>The colours that all faces may use.</summary>
internal sealed class FaceTable
{
    public Color IconSkin { get; init; }
    public Dictionary<char, Color> Palette { get; init; } = [];
    public Dictionary<char, Color> White { get; init; } = [];
}
