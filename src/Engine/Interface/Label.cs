using Engine.Interface.Drawing;
using Engine.Interface.Typesetting;

namespace Engine.Interface;

/// <summary>
/// One line of text that ends in an ellipsis where room is short, after shrinking as far as it may. It is shown as it is,
/// unless it is marked rich.
/// </summary>
public class Label : Element
{
    private const float ShrinkStep = 0.05f;

    private readonly TextBlock _block = new();
    private readonly List<LinkArea> _links = [];
    private (float Width, int MaxLines)? _shrunk;

    public Label(string text = "", TextStyle? style = null) => (Style, Text) = (style ?? TextStyle.Body, text);

    /// <summary>Raised with the id of the <c>link</c> tag.</summary>
    public event Action<string>? LinkClicked;

    public string Text { get; set => Retype(ref field, value); } = "";
    public TextStyle Style { get; set => Retype(ref field, value); }

    /// <summary>Reads tags in the text. Whatever comes from outside must then go through <see cref="RichText.Escape"/>.</summary>
    public bool IsRich { get; set => Retype(ref field, value); }

    public int MaxLines { get; set => Relayout(ref field, value); } = 1;

    /// <summary>How small the text may grow, as a share of its style's size, before it is cut short; 1 keeps its size.</summary>
    public float SmallestScale { get; set => Retype(ref field, Math.Clamp(value, 0.1f, 1)); } = 1;

    public Align TextAlign { get; set => Relayout(ref field, value); }

    /// <summary>None takes the colour that reads on the background.</summary>
    public Color? Color { get; set; }

    /// <summary>How many characters show, for a typewriter. The rest keep their room, so that no word jumps.</summary>
    public int VisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>The number of characters, not counting tags.</summary>
    public int CharacterCount => _block.Letters.Count;

    /// <summary>The text without its tags.</summary>
    public string PlainText => IsRich ? _block.Spell(0, CharacterCount) : Text;

    /// <summary>Whether the last layout had to cut the text short.</summary>
    public bool IsCut => Fitted().IsCut;

    private Vector2 Origin => new(Padding.Left, Padding.Top + (ContentArea.Height - _block.Size.Y) / 2);

    protected internal override Vector2 MeasureContent(Vector2 room) => Fit(room.X).Size;

    protected internal override void ArrangeContent()
    {
        foreach (var link in _links)
            link.Cover(Fitted(), Origin);
    }

    protected internal override void Paint(Painter painter)
    {
        var soft = painter.IsOnDark ? painter.Ink.WithAlpha(0.85f) : Theme.SoftInk;
        Fitted().Draw(painter, Origin, Color ?? (Style.IsSoft ? soft : painter.Ink), VisibleCharacters);
    }

    protected override void Destroyed() => _block.Dispose();

    private TextBlock Fitted() => Fit(ContentArea.Width);

    /// <summary>Sets the text in the room, a little smaller in steps where it may shrink and would be cut.</summary>
    private TextBlock Fit(float width)
    {
        if (SmallestScale < 1 && _shrunk != (width, MaxLines))
        {
            var scale = 1f;
            Restyle(scale);
            while (_block.Fit(width, MaxLines, TextAlign).IsCut && scale > SmallestScale)
                Restyle(scale = MathF.Max(SmallestScale, scale - ShrinkStep));
            _shrunk = (width, MaxLines);
        }
        return _block.Fit(width, MaxLines, TextAlign);
    }

    private void Restyle(float scale) => _block.Set(Text, scale < 1 ? Style with { Size = Style.Size * scale } : Style, IsRich);

    private void Retype<T>(ref T field, T value)
    {
        if (EqualityComparer<T>.Default.Equals(field, value))
            return;
        Relayout(ref field, value);
        _shrunk = null;
        _block.Set(Text, Style, IsRich);
        _links.ForEach(static link => link.Destroy());
        _links.Clear();
        if (IsRich)
            _links.AddRange(LinkArea.AllIn(_block, id => LinkClicked?.Invoke(id)).Select(Add));
    }
}

/// <summary>Body text that wraps.</summary>
public class Paragraph : Label
{
    public Paragraph(string text = "", TextStyle? style = null) : base(text, style) => MaxLines = int.MaxValue;
}

/// <summary>The name of a screen.</summary>
public sealed class Title(string text = "") : Paragraph(text, TextStyle.Title);

/// <summary>The name of a panel.</summary>
public sealed class Heading(string text = "") : Paragraph(text, TextStyle.Heading);

/// <summary>A small remark.</summary>
public sealed class Caption(string text = "") : Paragraph(text, TextStyle.Caption);
