/*
 * Joins an editor, which holds the text, caret and selection, to a typeset block that is used both
 * for drawing and for measuring. Typed text, keys and the pointer all act on the editor; the first
 * two then pass through one check that trims the text and reports a change. Painting reads the
 * editor back, scrolls the line sideways to keep the caret in sight and draws it. Caret positions
 * count UTF-16 units, and the measuring methods turn them into distances and back.
 */
using System.Text;
using Engine.Input;
using Engine.Interface.Drawing;
using Engine.Interface.Typesetting;
using SkiaSharp;

namespace Engine.Interface;

/// <summary>A line that the player types in. While it is empty it shows its label.</summary>
public sealed class TextField : Control
{
    private const float CaretWidth = 3;

    private readonly TextEditor _editor = new();
    private readonly TextBlock _block = new();
    private string? _typeset;
    /// <summary>
    /// How far the line is shifted to the left, in units. Paint updates it and PositionAt adds it
    /// back, so a pointer is matched to the text as last painted.
    /// </summary>
    private float _scroll;

    public TextField(string label, string text = "", int maxLength = 256) : base(label)
    {
        (MaxLength, Text) = (maxLength, text);
        (Skin, Padding, MinWidth, Height) = (Skins.Field, new Insets(Space.Large, 0), 280, Space.Control);
    }

    /// <summary>Raised when the player changes the text, not when <see cref="Text"/> is set.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter.</summary>
    public event Action<string>? Submitted;

    public int MaxLength { get => _editor.MaxLength; set => _editor.MaxLength = value; }

    /// <summary>Whether the text may begin with a blank. A name may not, so that blanks cannot fill it unseen.</summary>
    public bool TakesLeadingBlanks { get; init; } = true;

    public string Text
    {
        get => _editor.Text;
        set
        {
            // Selecting everything first makes the insertion replace the old text. Leading blanks
            // are not trimmed here, only after an edit by the player.
            _editor.SelectAll();
            _editor.Insert(value);
        }
    }

    internal string ShownText => Text.Length > 0 ? Text : Label;

    internal void Type(string typed)
    {
        var before = Text;
        _editor.Insert(typed);
        ReportChangeFrom(before);
    }

    internal override void PaintFocus(Painter painter)
    {
        if (IsFocused || IsHovered)
            painter.Outline(Area, painter.Accent.WithAlpha(IsFocused ? 1 : 0.4f), Skins.Field.Radius, 4);
    }

    protected internal override bool OnKey(Key key)
    {
        // Left unhandled, so that the caller can use them for something else; every other key
        // counts as taken, even if it changes nothing.
        if (key is Key.Tab or Key.Up or Key.Down)
            return false;
        var before = Text;
        _editor.Press(key, World.Input, World.Window);
        ReportChangeFrom(before);
        // The focus is let go before Submitted is raised, so a handler may set it elsewhere
        // without having that undone. Escape leaves the field without submitting.
        if (key is Key.Enter or Key.Escape)
            Ui.Focus.Set(null);
        if (key == Key.Enter)
            Submitted?.Invoke(Text);
        return true;
    }

    protected internal override bool KeepsDrag(Pointer pointer) => true;

    protected internal override void OnDrag(Pointer pointer) => _editor.MoveTo(PositionAt(pointer), selects: true);

    protected internal override void Paint(Painter painter)
    {
        var (area, caret, height) = (ContentArea, OffsetOf(_editor.Caret), Typeset().Size.Y);
        // Without the focus there is no overflow, so the line goes back to its start.
        var overflow = IsFocused ? MathF.Max(0, OffsetOf(Text.Length) - area.Width) : 0;
        // The inner clamp brings the caret into view, the outer one stops at the text's ends. In
        // an area 200 wide with 500 of text, a caret at 350 moves a scroll of 0 to 150; a caret
        // that then goes to 100 moves it to 100.
        _scroll = Math.Clamp(Math.Clamp(_scroll, caret - area.Width, caret), 0, overflow);
        var origin = new Vector2(area.Left - _scroll, area.MidY - height / 2);
        painter.Canvas.Save();
        // Widened by the caret's width, so that a caret at either end is not cut off.
        painter.Clip(SKRect.Inflate(area, CaretWidth, 0), 0);
        // A field that waits for the keys of play to rest shows no caret until it takes the player's keys.
        if (IsFocused && !Ui.Focus.IsWaiting)
        {
            var (start, end) = (OffsetOf(_editor.SelectionStart), OffsetOf(_editor.SelectionEnd));
            painter.Fill(SKRect.Create(origin.X + start, origin.Y, end - start, height), painter.Accent.WithAlpha(0.25f));
            if (World.Time.UnscaledElapsed % 1 < 0.65)
                painter.Fill(SKRect.Create(origin.X + caret - 1, origin.Y, CaretWidth, height), painter.Ink);
        }
        _block.Draw(painter, origin, Text.Length > 0 ? painter.Ink : Theme.SoftInk);
        painter.Canvas.Restore();
    }

    protected override void OnPress(Pointer? pointer)
    {
        if (pointer is { } down)
            _editor.MoveTo(PositionAt(down), World.Input.IsShiftDown);
    }

    protected override void Destroyed() => _block.Dispose();

    private void ReportChangeFrom(string before)
    {
        // Trimmed before the comparison, so a blank typed in front of "Bob" is removed again and
        // raises no event.
        if (!TakesLeadingBlanks && Text.Length > 0 && char.IsWhiteSpace(Text[0]))
            Text = Text.TrimStart();
        if (Text != before)
            Changed?.Invoke(Text);
    }

    private TextBlock Typeset()
    {
        // Typesets only when the shown text has changed. Rich text is off, so markup that a player
        // types is shown as it stands.
        if (_typeset != ShownText)
            _block.Set(_typeset = ShownText, TextStyle.Body, isRich: false);
        return _block.Fit(float.PositiveInfinity, maxLines: 1, Align.Start);
    }

    /// <summary>
    /// Adds up the advances of the letters before the position, which must lie between whole
    /// characters and within the text. A letter uses up one or two UTF-16 units: in "a😀b", position
    /// 3 covers the first two letters. Position 0 reads no letter, so it also holds while the block
    /// contains the label.
    /// </summary>
    private float OffsetOf(int position)
    {
        var (letters, offset) = (Typeset().Letters, 0f);
        for (var i = 0; position > 0; position -= new Rune(letters[i++].Code).Utf16SequenceLength)
            offset += letters[i].Advance;
        return offset;
    }

    private int PositionAt(Pointer pointer)
    {
        var x = this.FromPixel(pointer.Pixel).X - Padding.Left + _scroll;
        // Takes the nearest caret position: with boundaries at 0, 10 and 22, an x of 15 picks the
        // one at 10. On a tie the earlier one wins.
        return _editor.Boundaries().MinBy(position => MathF.Abs(OffsetOf(position) - x));
    }
}
