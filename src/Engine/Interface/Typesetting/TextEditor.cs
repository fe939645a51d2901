using System.Globalization;
using System.Text;

namespace Engine.Interface.Typesetting;

/// <summary>One line of text with a caret and a selection. Positions count UTF-16 units, and never split a character.</summary>
internal sealed class TextEditor
{
    private int _mark;

    public string Text { get; private set; } = "";
    public int Caret { get; private set; }
    public int MaxLength { get; set; } = 256;
    public int SelectionStart => Math.Min(Caret, _mark);
    public int SelectionEnd => Math.Max(Caret, _mark);
    public string Selection => Text[SelectionStart..SelectionEnd];

    /// <summary>The positions at which the caret may stand.</summary>
    public IEnumerable<int> Boundaries() => BoundariesOf(Text);

    public void MoveTo(int position, bool selects)
    {
        Caret = position;
        _mark = selects ? _mark : position;
    }

    public void SelectAll() => (_mark, Caret) = (0, Text.Length);

    /// <summary>Moves a character or a word back (-1) or on (1). A plain step out of a selection goes to its edge.</summary>
    public void Step(int direction, bool selects, bool byWord)
    {
        if (!selects && Caret != _mark)
            MoveTo(direction < 0 ? SelectionStart : SelectionEnd, selects);
        else
            MoveTo(byWord ? NextWord(direction) : NextCharacter(direction), selects);
    }

    public void Delete(int direction, bool byWord)
    {
        if (Caret == _mark)
            Step(direction, selects: true, byWord);
        Insert("");
    }

    /// <summary>Replaces the selection by as much of the text as fits, without its line breaks and control characters.</summary>
    public void Insert(string typed)
    {
        var (start, rest) = (SelectionStart, Text.Remove(SelectionStart, SelectionEnd - SelectionStart));
        var clean = string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        var length = BoundariesOf(clean).LastOrDefault(end => end <= MaxLength - rest.Length);
        Text = rest.Insert(start, clean[..length]);
        MoveTo(start + length, selects: false);
    }

    private static IEnumerable<int> BoundariesOf(string text) => StringInfo.ParseCombiningCharacters(text).Append(text.Length);

    private int NextCharacter(int direction) => direction > 0
        ? Caret + StringInfo.GetNextTextElementLength(Text, Caret)
        : Boundaries().LastOrDefault(start => start < Caret);

    private int NextWord(int direction)
    {
        if (direction < 0)
            return Text.AsSpan(0, Caret).TrimEnd(' ').LastIndexOf(' ') + 1;
        var space = Text.IndexOf(' ', Caret);
        return space < 0 ? Text.Length : space + 1;
    }
}
