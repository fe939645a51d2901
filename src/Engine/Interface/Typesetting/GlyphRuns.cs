/*
 * Splits placed letters into runs that share a typeface, a format and a baseline, and builds a
 * text blob for each. Prepare must come before DrawShadow and Draw, which replay the kept runs.
 * The blobs are owned here, and Clear disposes of them.
 */
using Engine.Interface.Drawing;
using SkiaSharp;

namespace Engine.Interface.Typesetting;

/// <summary>
/// Placed letters, gathered into as few drawing calls as their fonts and colours allow, and kept between frames.
/// </summary>
internal sealed class GlyphRuns
{
    private readonly List<(SKTextBlob? Blob, Letter First, float Width)> _runs = [];
    private int _preparedCount = -1;

    public void Clear()
    {
        foreach (var run in _runs)
            run.Blob?.Dispose();
        _runs.Clear();
        // No real count equals -1, so the next Prepare builds again even for an equal number of
        // letters.
        _preparedCount = -1;
    }

    public void Prepare(FontBook fonts, ReadOnlySpan<Letter> letters, Letter? ellipsis)
    {
        // The count is the whole test, as when text is revealed letter by letter. Letters that
        // change or move without changing in number need a Clear first.
        if (letters.Length == _preparedCount)
            return;
        Clear();
        _preparedCount = letters.Length;
        for (int start = 0, end = 1; start < letters.Length; end++)
        {
            // The end goes one past the last letter, where this test fails and the final run is
            // added.
            if (end < letters.Length && Continues(letters[start], letters[end]))
                continue;
            Add(fonts, letters[start..end]);
            start = end;
        }
        if (ellipsis is { } last)
            Add(fonts, [last]);
    }

    public void DrawShadow(Painter painter, Vector2 origin)
    {
        foreach (var run in _runs)
        {
            if (run.Blob is not null)
                painter.Canvas.DrawText(run.Blob, origin.X, origin.Y, painter.Brush(Theme.Night.WithAlpha(0.45f)));
        }
    }

    public void Draw(Painter painter, Vector2 origin, Color ink)
    {
        foreach (var (blob, first, width) in _runs)
        {
            var (color, size, pen) = (first.Format.Color ?? ink, first.Format.Size, origin + first.Position);
            if (first.Sprite is not null)
                painter.Icon(first.Sprite, SpriteBox(pen, size), color);
            else
                painter.Canvas.DrawText(blob!, origin.X, origin.Y, painter.Brush(color));
            if (first.Format.Link is not null)
                painter.Fill(SKRect.Create(pen.X, pen.Y + size * 0.14f, width, size * 0.07f), color);
        }
    }

    private static SKRect SpriteBox(Vector2 pen, float size) =>
        SKRect.Create(pen.X + size * 0.075f, pen.Y - size * 0.9f, size * 1.1f, size * 1.1f);

    /// <summary>
    /// The format includes colour and link, so the first letter can speak for its whole run. A
    /// sprite stands alone.
    /// </summary>
    private static bool Continues(in Letter first, in Letter next) =>
        first.Sprite is null && next.Sprite is null && first.Glyph.Typeface == next.Glyph.Typeface
        && first.Format == next.Format && first.Position.Y == next.Position.Y;

    private void Add(FontBook fonts, ReadOnlySpan<Letter> letters)
    {
        var first = letters[0];
        var width = letters[^1].Position.X + letters[^1].Advance - first.Position.X;
        if (first.Sprite is not null)
            _runs.Add((null, first, width));
        // Sprites leave here too, having no typeface, and so do characters that show nothing.
        if (first.Glyph.Typeface is not { } typeface)
            return;
        var font = fonts.Font(typeface, first.Format.Size, first.Format.IsItalic);
        var run = fonts.Builder.AllocateRawHorizontalRun(font, letters.Length, first.Position.Y);
        for (var i = 0; i < letters.Length; i++)
            (run.Glyphs[i], run.Positions[i]) = (letters[i].Glyph.Id, letters[i].Position.X);
        _runs.Add((fonts.Builder.Build(), first, width));
    }
}
