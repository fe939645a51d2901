/*
 * Walks a text from front to back and fills the caller's list with letters, each carrying the
 * format in force where it stood. A tag that is understood changes that format or adds a letter of
 * its own; one that is not is read as plain characters. The open tags and formats are fields,
 * reset by each Read, so one reading must end before the next begins.
 */
using System.Globalization;
using System.Text;
using Engine.Content;
using Engine.Interface.Drawing;

namespace Engine.Interface.Typesetting;

/// <summary>Reads a text into letters. In rich text, whatever is not a tag that it knows stays as it was written.</summary>
internal sealed class Markup(ContentLibrary content)
{
    private const int LongestTag = 256;
    private const int SpriteCode = 0xFFFC;

    private readonly List<(string Name, Func<LetterFormat, LetterFormat> Apply)> _open = [];
    private LetterFormat _plain;
    private LetterFormat _format;

    public void Read(string text, float size, bool isRich, List<Letter> letters)
    {
        letters.Clear();
        _open.Clear();
        _format = _plain = new LetterFormat(size);
        for (var rest = text.AsSpan(); !rest.IsEmpty;)
        {
            // For "<b>" this gives 2, the index of the closing bracket. It gives 0 when no bracket
            // is found and 1 for "<>", and neither counts as a tag. Stopping at a second '<' keeps
            // a stray one from swallowing the tag after it.
            var end = isRich && rest[0] == '<' ? rest[1..Math.Min(rest.Length, LongestTag)].IndexOfAny('<', '>') + 1 : 0;
            if (end > 1 && rest[end] == '>' && ReadTag(rest[1..end].ToString(), letters))
            {
                rest = rest[(end + 1)..];
                continue;
            }
            Rune.DecodeFromUtf16(rest, out var rune, out var length);
            // A tab becomes a space so that lines can break after it.
            letters.Add(new Letter(rune.Value == '\t' ? ' ' : rune.Value, _format));
            rest = rest[length..];
        }
    }

    private bool ReadTag(string tag, List<Letter> letters)
    {
        var split = tag.AsSpan().IndexOfAny('=', ' ');
        // "size=40" splits into "size" and "40", while "#ff0000" is a colour in itself.
        var (name, value) = tag[0] == '#' ? ("color", tag) : split < 0 ? (tag, "") : (tag[..split], tag[(split + 1)..].Trim('"'));
        switch (name.ToLowerInvariant())
        {
            case "b": return Open(name, format => format with { IsBold = true });
            case "i": return Open(name, format => format with { IsItalic = true });
            case "link": return Open(name, format => format with { Link = value });
            // A value that cannot be read fails the guard and falls to the default, so the tag
            // stays visible in the text.
            case "color" when ColorOf(value) is { } color: return Open(name, format => format with { Color = color });
            case "size" when SizeOf(value) is { } size: return Open(name, format => format with { Size = size });
            case "line-indent" when Percent(value) is { } part:
                return Open(name, format => format with { Indent = Math.Clamp(part, 0, 0.9f) });
            case "/b" or "/i" or "/link" or "/color" or "/size" or "/line-indent": return Close(name[1..]);
            case "lt":
                letters.Add(new Letter('<', _format));
                return true;
            // Takes what follows the last quote or equals sign, so both sprite="coin" and sprite
            // name="coin" give coin.
            case "sprite" when IconFiles.ForSprite(content, value[(value.AsSpan().LastIndexOfAny('"', '=') + 1)..]) is { } icon:
                letters.Add(new Letter(SpriteCode, _format, icon));
                return true;
            default: return false;
        }
    }

    private bool Open(string name, Func<LetterFormat, LetterFormat> apply)
    {
        _open.Add((name, apply));
        _format = apply(_format);
        return true;
    }

    /// <summary>Tags need not nest: closing one leaves those opened after it in force.</summary>
    private bool Close(string name)
    {
        if (_open.FindLastIndex(tag => tag.Name.Equals(name, StringComparison.OrdinalIgnoreCase)) is >= 0 and var index)
            _open.RemoveAt(index);
        // The format is rebuilt from the plain one by the tags still open, in their order. Closing
        // an inner colour thus brings back the outer one.
        _format = _open.Aggregate(_plain, (format, tag) => tag.Apply(format));
        return true;
    }

    /// <summary>
    /// Relative sizes start from the text's plain size, not from an enclosing tag: at 28, "150%"
    /// gives 42, "+4" gives 32 and "40" gives 40.
    /// </summary>
    private float? SizeOf(string value) =>
        (Percent(value) * _plain.Size ?? Number(value) + (value is ['+' or '-', ..] ? _plain.Size : 0)) is { } size
            ? Math.Clamp(size, 1, 400)
            : null;

    private static float? Percent(string value) => value.EndsWith('%') ? Number(value[..^1]) / 100 : null;

    private static float? Number(string value) =>
        float.TryParse(value, CultureInfo.InvariantCulture, out var number) && float.IsFinite(number) ? number : null;

    private static Color? ColorOf(string value) => value.ToLowerInvariant() switch
    {
        "black" => Color.Black,
        "white" => Color.White,
        "grey" or "gray" => Theme.SoftInk,
        "red" => Theme.Red,
        "green" => Theme.Green,
        "purple" => Theme.Violet,
        "yellow" => Theme.Gold,
        "orange" => Color.Hex(0xE8701A),
        "blue" => Color.Hex(0x2563EB),
        ['#', var r, var g, var b] => ColorOf($"#{r}{r}{g}{g}{b}{b}"),
        _ => Color.TryParse(value, out var color) ? color : null,
    };
}
