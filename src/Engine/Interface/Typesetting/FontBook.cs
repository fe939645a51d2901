using System.Globalization;
using SkiaSharp;

namespace Engine.Interface.Typesetting;

/// <summary>Finds each character a font that has it: the theme's face, the text face, emoji, then any of the system's.</summary>
internal sealed class FontBook : IDisposable
{
    private const string RoundedFamily = "Quicksand";
    private const string TextFamily = "Inter";
    private const string EmojiFamily = "Noto Color Emoji";

    /// <summary>Glyphs are measured once, at this size, and scaled.</summary>
    private const float MeasuringSize = 100;

    private readonly Dictionary<(string Family, int Weight), SKTypeface?> _typefaces = [];
    private readonly Dictionary<(SKTypeface Typeface, float Size, bool IsItalic), SKFont> _fonts = [];
    private readonly Dictionary<(Face Face, int Code), Glyph> _glyphs = [];

    public Markup Markup { get; } = new(World.Current.Content);
    public SKTextBlobBuilder Builder { get; } = new();

    public Glyph Find(Face face, int code) =>
        _glyphs.TryGetValue((face, code), out var glyph) ? glyph : _glyphs[(face, code)] = Search(face, code);

    public SKFont Font(SKTypeface typeface, float size, bool isItalic)
    {
        if (_fonts.TryGetValue((typeface, size, isItalic), out var font))
            return font;
        return _fonts[(typeface, size, isItalic)] = new SKFont(typeface, size, skewX: isItalic ? -0.2f : 0)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
            Edging = SKFontEdging.Antialias,

            // The rounded family's boldest cut is still too thin for a heading over a busy scene.
            Embolden = typeface.FamilyName == RoundedFamily,
        };
    }

    public void Dispose()
    {
        Builder.Dispose();
        foreach (var font in _fonts.Values)
            font.Dispose();
    }

    /// <summary>Control characters, joiners and variation selectors.</summary>
    internal static bool IsUnseen(int code) =>
        CharUnicodeInfo.GetUnicodeCategory(code) is UnicodeCategory.Control or UnicodeCategory.Format
        || code is >= 0xFE00 and <= 0xFE0F;

    private Glyph Search(Face face, int code)
    {
        if (IsUnseen(code))
            return default;
        var (weight, systemStyle) = face == Face.Plain ? (500, SKFontStyle.Normal) : (700, SKFontStyle.Bold);
        return (face == Face.Rounded ? In(Family(RoundedFamily, weight), code) : null)
            ?? In(Family(TextFamily, weight), code)
            ?? (code > 0xFF ? In(Family(EmojiFamily, 400), code) : null)
            ?? In(SKFontManager.Default.MatchCharacter(null, systemStyle, null, code), code)
            ?? (code == '?' ? default : Find(face, '?'));
    }

    private Glyph? In(SKTypeface? typeface, int code)
    {
        var font = typeface is null ? null : Font(typeface, MeasuringSize, isItalic: false);
        return font?.GetGlyph(code) is > 0 and var id ? new Glyph(typeface, id, font.GetGlyphWidths([id])[0] / MeasuringSize)
            : null;
    }

    private SKTypeface? Family(string family, int weight)
    {
        if (_typefaces.TryGetValue((family, weight), out var typeface))
            return typeface;
        using var style = new SKFontStyle(weight, (int)SKFontStyleWidth.Normal, SKFontStyleSlant.Upright);
        return _typefaces[(family, weight)] = SKFontManager.Default.MatchFamily(family, style);
    }
}

/// <summary>A character's drawing in a typeface, with its width at size 1. One that shows nothing has no typeface.</summary>
internal readonly record struct Glyph(SKTypeface? Typeface, ushort Id, float Width);
