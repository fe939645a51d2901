namespace Engine.Interface.Typesetting;

/// <summary>One character of a text: what it is, how it is set, and where it has come to stand.</summary>
internal record struct Letter(int Code, LetterFormat Format, string? Sprite = null)
{
    public Glyph Glyph { get; set; }
    public float Advance { get; set; }

    /// <summary>The start of its baseline, from the top left of the text.</summary>
    public Vector2 Position { get; set; }

    public readonly bool IsBlank => Code is ' ' or '\n';
}

/// <summary>What the tags around a character say about it.</summary>
/// <param name="Indent">Of the first line of a paragraph, as a part of the text's width.</param>
internal readonly record struct LetterFormat(
    float Size, bool IsBold = false, bool IsItalic = false, Color? Color = null, string? Link = null, float Indent = 0);
