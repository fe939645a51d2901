/*
 * Reads a text into shaped letters, places them in lines and draws them through cached runs. The
 * order is Set, then Fit, then Draw or BoxOf, since Set leaves the earlier placement standing
 * until Fit replaces it. The font book is shared through the world, so Dispose releases the runs
 * alone.
 */
using System.Runtime.InteropServices;
using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface.Typesetting;

/// <summary>A text set in lines. It is set again only when the text or its room changes.</summary>
internal sealed class TextBlock : IDisposable
{
    private const float SpriteAdvance = 1.25f;

    /// <summary>How far the baseline lies below the middle of a line, which centres the capitals.</summary>
    private const float BaselineDrop = 0.355f;

    private readonly FontBook _fonts = World.Current.Get<FontBook>();
    private readonly GlyphRuns _runs = new();
    private TextStyle _style = TextStyle.Body;
    private (float Width, int MaxLines, Align Align)? _fitted;
    private Letter? _ellipsis;

    public List<Letter> Letters { get; } = [];
    public Vector2 Size { get; private set; }
    public bool IsCut => _ellipsis is not null;

    /// <summary>How many letters have found room.</summary>
    public int PlacedCount { get; private set; }

    public void Set(string text, TextStyle style, bool isRich)
    {
        (_style, _fitted) = (style, null);
        _fonts.Markup.Read(text, style.Size, isRich, Letters);
        foreach (ref var letter in CollectionsMarshal.AsSpan(Letters))
            letter = Shaped(letter);
    }

    public TextBlock Fit(float width, int maxLines, Align align)
    {
        if (_fitted == (width, maxLines, align))
            return this;
        (_fitted, _ellipsis, Size, PlacedCount) = ((width, maxLines, align), null, Vector2.Zero, 0);
        // The letters are about to move, which the runs would not notice if their number stayed
        // the same.
        _runs.Clear();
        // The first line is set even for an empty text, which gives it the height of one line.
        for (var line = 1; line == 1 || (PlacedCount < Letters.Count && !IsCut); line++)
            SetLine(width, align, isLast: line >= maxLines);
        return this;
    }

    public void Draw(Painter painter, Vector2 origin, Color color, int visible = int.MaxValue)
    {
        var count = Math.Clamp(visible, 0, PlacedCount);
        // The ellipsis waits until the last placed letter is shown.
        _runs.Prepare(_fonts, CollectionsMarshal.AsSpan(Letters)[..count], count == PlacedCount ? _ellipsis : null);
        if (painter.IsOverScene)
            _runs.DrawShadow(painter, origin + new Vector2(0, 1 + _style.Size / 24));
        _runs.Draw(painter, origin, color);
    }

    /// <summary>
    /// Holds for placed letters. It undoes the drop to the baseline: at size 28 and line height
    /// 1.4, a first baseline at 29.54 has its middle at 19.6, so the box runs from 0 to 39.2.
    /// </summary>
    public SKRect BoxOf(int index)
    {
        var letter = Letters[index];
        var height = letter.Format.Size * _style.LineHeight;
        var middle = letter.Position.Y - BaselineDrop * letter.Format.Size;
        return SKRect.Create(letter.Position.X, middle - height / 2, letter.Advance, height);
    }

    public string Spell(int start, int end) => string.Concat(
        from letter in Letters[start..end] where letter.Sprite is null select char.ConvertFromUtf32(letter.Code));

    public void Dispose() => _runs.Clear();

    private void SetLine(float width, Align align, bool isLast)
    {
        var letters = CollectionsMarshal.AsSpan(Letters);
        var start = PlacedCount;
        var beginsParagraph = start < letters.Length && (start == 0 || letters[start - 1].Code == '\n');
        // With unlimited width even a zero indent would multiply to NaN, so it is left out.
        var indent = beginsParagraph && float.IsFinite(width) ? letters[start].Format.Indent * width : 0;
        var end = LineBreaker.EndOfLine(letters, start, width - indent);
        if (isLast && end < letters.Length)
        {
            _ellipsis = Shaped(new Letter('…', letters[start].Format));
            // The line is broken again in less room, to leave space for the ellipsis.
            end = LineBreaker.EndOfCutLine(letters, start, width - indent - _ellipsis.Value.Advance);
        }

        var (length, size) = (indent + (_ellipsis?.Advance ?? 0), 0f);
        // Blanks at the end do not count towards the length, or they would push centred text
        // aside. They are still given positions below.
        foreach (var letter in letters[start..LineBreaker.WithoutBlanks(letters, start, end)])
            (length, size) = (length + letter.Advance, MathF.Max(size, letter.Format.Size));
        // A line with nothing but blanks takes its height from the style.
        size = size > 0 ? size : _style.Size;

        var lead = float.IsFinite(width) ? align.Lead(width - length) : 0;
        // Size.Y is still the height of the lines above, and the largest letter sets the baseline
        // for the whole line.
        var pen = new Vector2(lead + indent, Size.Y + size * (_style.LineHeight / 2 + BaselineDrop));
        foreach (ref var letter in letters[start..end])
            (letter.Position, pen.X) = (pen, pen.X + letter.Advance);
        if (_ellipsis is { } ellipsis)
            _ellipsis = ellipsis with { Position = pen };

        // An indent is a part of the width, so a text that has one must keep all of that width.
        Size = new Vector2(MathF.Max(Size.X, indent > 0 ? width : length), Size.Y + size * _style.LineHeight);
        PlacedCount = end;
    }

    private Letter Shaped(Letter letter)
    {
        if (letter.Sprite is not null)
            return letter with { Advance = letter.Format.Size * SpriteAdvance };
        // Bold tags change the plain face alone, as the other two are heavy already.
        var glyph = _fonts.Find(letter.Format.IsBold && _style.Face == Face.Plain ? Face.Bold : _style.Face, letter.Code);
        return letter with { Glyph = glyph, Advance = glyph.Width * letter.Format.Size };
    }
}
