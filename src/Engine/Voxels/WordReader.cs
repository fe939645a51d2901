using System.Globalization;

namespace Engine.Voxels;

/// <summary>Takes a statement's words from left to right.</summary>
internal sealed class WordReader(Statement statement, int position = 0)
{
    private const float Largest = 100_000;

    public Statement Statement { get; } = statement;
    public bool HasMore => position < Statement.Words.Length;
    public string Next => HasMore ? Statement.Words[position] : "";
    public bool IsAtNumber => IsNumber(Next, out _);

    /// <summary>A second reader at the same word, for what is run more than once.</summary>
    public WordReader Fork() => new(Statement, position);

    public string Word(string expected) =>
        HasMore ? Statement.Words[position++] : throw Statement.Mistake($"Expected {expected}.");

    /// <summary>Steps over the word if it comes next.</summary>
    public bool Take(string word)
    {
        var isNext = Next == word;
        position += isNext ? 1 : 0;
        return isNext;
    }

    /// <summary>Takes a word of the form name=value if one comes next.</summary>
    public bool TakePair(out string name, out string value)
    {
        (name, value) = Next.IndexOf('=', Math.Min(1, Next.Length)) is > 0 and var at ? (Next[..at], Next[(at + 1)..]) : ("", "");
        return name.Length > 0 && Take(Next);
    }

    public float Number() => NumberIn(Word("a number"));

    public float NumberIn(string word) =>
        IsNumber(word, out var number) ? number : throw Statement.Mistake($"'{word}' is no number.");

    public Vector3 Vector() => new(Number(), Number(), Number());

    public int Axis() => Word("x, y or z") switch
    {
        "x" => 0,
        "y" => 1,
        "z" => 2,
        var word => throw Statement.Mistake($"'{word}' is not x, y or z."),
    };

    /// <summary>Reads "2..5", "~3" for -3..3, or "4" for the one voxel 4..5.</summary>
    public (float From, float To) Range()
    {
        var word = Word("a range such as 2..5, ~3 or 4");
        var (from, to) = word.Split("..") switch
        {
            [['~', .. var half]] => (-NumberIn(half), NumberIn(half)),
            [var start, var end] => (NumberIn(start), NumberIn(end)),
            _ => (NumberIn(word), NumberIn(word) + 1),
        };
        return from < to ? (from, to) : throw Statement.Mistake($"The range '{word}' is empty; write the smaller number first.");
    }

    public Bounds Box()
    {
        var (x, y, z) = (Range(), Range(), Range());
        return new Bounds(new Vector3(x.From, y.From, z.From), new Vector3(x.To, y.To, z.To));
    }

    /// <summary>Reads the degrees after "turn": one number about Y, or three.</summary>
    public Vector3 Turn()
    {
        var first = Number();
        return IsAtNumber ? new Vector3(first, Number(), Number()) : new Vector3(0, first, 0);
    }

    public void End()
    {
        if (HasMore)
            throw Statement.Mistake($"'{Next}' is not expected here.");
    }

    private static bool IsNumber(string word, out float number) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out number) && MathF.Abs(number) <= Largest;
}
