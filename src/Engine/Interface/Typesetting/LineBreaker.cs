using Engine.Interface.Layout;

namespace Engine.Interface.Typesetting;

/// <summary>Decides where lines end: at a line feed, after a space or hyphen, and within a word only if it is too long.</summary>
internal static class LineBreaker
{
    /// <summary>The index after the line's last letter.</summary>
    public static int EndOfLine(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var (used, lastBreak) = (0f, 0);
        for (var i = start; i < letters.Length; i++)
        {
            if (letters[i].Code == '\n')
                return i + 1;
            used += letters[i].Advance;
            if (used > width + LayoutBox.Slack && !letters[i].IsBlank && i > start)
                return lastBreak > 0 ? lastBreak : i;
            if (letters[i].Code is ' ' or '-')
                lastBreak = i + 1;
        }
        return letters.Length;
    }

    /// <summary>The index after the last letter that fits before an ellipsis, whole words or not.</summary>
    public static int EndOfCutLine(ReadOnlySpan<Letter> letters, int start, float width)
    {
        var end = start;
        while (end < letters.Length && letters[end].Code != '\n' && (width -= letters[end].Advance) >= -LayoutBox.Slack)
            end++;
        return WithoutBlanks(letters, start, end);
    }

    public static int WithoutBlanks(ReadOnlySpan<Letter> letters, int start, int end)
    {
        while (end > start && letters[end - 1].IsBlank)
            end--;
        return end;
    }
}
