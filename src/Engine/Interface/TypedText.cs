using System.Text;
using Engine.Interface.Typesetting;

namespace Engine.Interface;

/// <summary>Tidies what a player types as a name.</summary>
public static class TypedText
{
    /// <summary>
    /// The text without the blanks at its ends, nor the marks that no font draws there, such as the joiner or the selector
    /// left of an emoji: a name that began with one would otherwise show a blank before its first letter.
    /// </summary>
    public static string Trimmed(string text)
    {
        var runes = text.EnumerateRunes().ToList();
        var start = runes.FindIndex(IsSeen);
        return start < 0 ? "" : string.Concat(runes[start..(runes.FindLastIndex(IsSeen) + 1)].Select(rune => rune.ToString()));
    }

    private static bool IsSeen(Rune rune) => !Rune.IsWhiteSpace(rune) && !FontBook.IsUnseen(rune.Value);
}
