/*
 * Makes a button for each unbroken stretch of letters with the same link, and gives it the shape
 * of the text it covers. AllIn needs the letters alone, but Cover needs them placed, and must be
 * called again when the lines or the origin change.
 */
using SkiaSharp;

namespace Engine.Interface.Typesetting;

/// <summary>
/// The button over a link in a label. Its box is the link's first line, but the pointer finds it on every line.
/// </summary>
internal sealed class LinkArea(string text, int start, int end, Action click) : Button(text, click)
{
    private readonly List<SKRect> _lines = [];

    public static IEnumerable<LinkArea> AllIn(TextBlock block, Action<string> click)
    {
        for (int start = 0, end = 1; start < block.Letters.Count; end++)
        {
            var id = block.Letters[start].Format.Link;
            if (end < block.Letters.Count && block.Letters[end].Format.Link == id)
                continue;
            if (id is not null)
                yield return new LinkArea(block.Spell(start, end), start, end, () => click(id));
            start = end;
        }
    }

    public void Cover(TextBlock block, Vector2 origin)
    {
        _lines.Clear();
        // Letters that a cut left without room have no place, so they are passed over.
        for (var i = start; i < Math.Min(end, block.PlacedCount); i++)
        {
            var box = block.BoxOf(i);
            box.Offset(origin.X, origin.Y);
            if (i > start && block.Letters[i].Position.Y == block.Letters[i - 1].Position.Y)
                _lines[^1] = SKRect.Union(_lines[^1], box);
            else
                _lines.Add(box);
        }
        // A link that was cut off entirely gets an empty box.
        Box.PlaceOver(_lines.FirstOrDefault());
    }

    protected internal override bool StopsPointer(Vector2 point)
    {
        foreach (var line in _lines)
        {
            // The point is measured from the button's corner and the lines are not, so the corner
            // is added back.
            if (line.Contains(point.X + Box.Corner.X, point.Y + Box.Corner.Y))
                return true;
        }
        return false;
    }
}
