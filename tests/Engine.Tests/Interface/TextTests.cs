/*
 * Checks how text is shown, measured, cut, clicked and typed. The first half shows labels and
 * paragraphs on a Screen and reads back their visible texts, their sizes or the pixels of a drawn
 * picture. The second half sends key and text events to a TextField, where a press and the text it
 * types are separate events. Its main concern is which of those events a field takes when the
 * focus reaches it while keys are still in use. TapInTurn plays a player who steers and TypeByKeys
 * one who writes.
 */
using Engine.Input;
using Engine.Interface;

namespace Engine.Tests.Interface;

public sealed class TextTests : IDisposable
{
    private readonly Screen _screen = new();

    /// <summary>
    /// Known tags vanish even when they are closed in the wrong order or, like the lone
    /// "&lt;/b&gt;", never opened. An unknown name, a bad value such as NaN, an icon name with a
    /// path in it and a tag without its end all stay as plain text.
    /// </summary>
    [Theory]
    [InlineData("<b>a<i>b</b>c</i>", "abc")]
    [InlineData("<#FF0000>a</color><color=purple>b</color><size=75%>c</size>", "abc")]
    [InlineData("<line-indent=10%>a</line-indent>", "a")]
    [InlineData("5<sprite=\"Icon_Coin\" name=\"Icon_Coin\">", "5")]
    [InlineData("1 < 2 <> <blink> <size=NaN> <color=#12> <b", "1 < 2 <> <blink> <size=NaN> <color=#12> <b")]
    [InlineData("<sprite name=\"../icons/star\">", "<sprite name=\"../icons/star\">")]
    [InlineData("</b>🎉<", "🎉<")]
    public void Rich_text_loses_the_tags_that_it_knows_and_keeps_all_else(string text, string shown)
    {
        _screen.Show(new Paragraph(text).Rich());
        _screen.Draw().Dispose();

        Assert.Equal([shown], _screen.Ui.VisibleTexts());
    }

    /// <summary>
    /// The plain paragraph shows the name as it is. The rich one wraps the escaped name in a real
    /// pair of b tags, and only that pair may disappear. A link counts as a control, so an empty
    /// list of controls shows that the link tag in the name made none.
    /// </summary>
    [Fact]
    public void Text_from_outside_is_never_read_as_markup()
    {
        const string name = "<link=\"x\"><size=400><lt>Eve</b>";

        _screen.Show(new Column { new Paragraph(name), new Paragraph($"<b>{RichText.Escape(name)}</b>").Rich() });

        Assert.Equal([name, name], _screen.Ui.VisibleTexts());
        Assert.Empty(_screen.Ui.AllControls());
    }

    [Theory]
    [InlineData("Silver Screen Sammy", 1, true)]
    [InlineData("Silver Screen Sammy", 0.75f, false)]
    [InlineData("Silver Screen Sammy of the Thousand Lights", 0.75f, true)]
    public void A_label_that_may_shrink_does_so_before_it_is_cut(string text, float smallest, bool isCut)
    {
        var probe = _screen.Show(new Label("Silver Screen Sam"));
        // The room is exactly as wide as "Silver Screen Sam" at full size. Two more letters do not
        // fit at scale 1 but do at 0.75 or above, while the longest text is more than twice as
        // long and is cut even at 0.75.
        var room = probe.Size.X;
        probe.Hide();
        _screen.Show(new Column { new Label(text) { SmallestScale = smallest }.Into(out var label) }.Sized(room));
        using var picture = _screen.Draw();

        Assert.Equal(isCut, label.IsCut);
        // Screen.Draw starts from a clear picture, so a pixel with any alpha two pixels right of
        // the room is text that ran out of it.
        Assert.DoesNotContain(Enumerable.Range(0, 100), y => picture.GetPixel((int)room + 2, y).Alpha > 0);
    }

    /// <summary>
    /// The second text has no blank to break at, so the paragraph must break inside the word. More
    /// than two lines' height proves that it wrapped, and the empty pixel column at 302 that
    /// nothing passed the room of 300.
    /// </summary>
    [Theory]
    [InlineData("Some words that are much too long for their room")]
    [InlineData("0x52908400098527886E0F7030069857D2E4169EE7")]
    public void A_long_text_wraps_or_is_cut_but_never_leaves_its_room(string text)
    {
        _screen.Show(new Column { new Label(text).Into(out var line), new Paragraph(text).Into(out var paragraph) }.Sized(300));
        using var picture = _screen.Draw();

        Assert.True(line.IsCut);
        Assert.False(paragraph.IsCut);
        Assert.True(paragraph.Size.Y > 2 * line.Size.Y);
        Assert.DoesNotContain(Enumerable.Range(0, 300), y => picture.GetPixel(302, y).Alpha > 0);
    }

    [Fact]
    public void A_typewriter_draws_more_and_more_in_a_box_that_stays_the_same()
    {
        var label = _screen.Show(new Paragraph("<b>Welcome</b> back").Rich());
        var size = label.Size;

        // ToList runs the three drawings at once and in order. Each count of inked pixels belongs
        // to the number of characters set just before it: none, three, then all.
        var inked = new[] { 0, 3, label.CharacterCount }.Select(count =>
        {
            label.VisibleCharacters = count;
            using var picture = _screen.Draw();
            return picture.Pixels.Count(pixel => pixel.Alpha > 0);
        }).ToList();

        Assert.True(inked[0] == 0 && inked[1] > 0 && inked[2] > inked[1]);
        // The 12 characters are those of "Welcome back" with its blank; the tags do not count.
        Assert.Equal((12, size), (label.CharacterCount, label.Size));
    }

    /// <summary>
    /// The paragraph sits in the top left corner, so pixel 10, 10 falls on its first words, outside
    /// the link. The link is found as a control labelled with its visible text, while the event
    /// passes on the id from the tag.
    /// </summary>
    [Fact]
    public void A_click_on_a_link_tells_its_id_and_one_beside_it_does_nothing()
    {
        var clicked = new List<string>();
        var paragraph = new Paragraph("You can find it <link=\"page\"><color=purple>here!</link></color>").Rich();
        _screen.Show(paragraph).LinkClicked += clicked.Add;

        _screen.Drag(new Vector2(10), new Vector2(10));
        _screen.Click("here!");

        Assert.Equal(["page"], clicked);
    }

    /// <summary>
    /// Backspace takes the thumb and its skin tone away as one character, which leaves "big cat".
    /// Control, Shift and Left select "cat", the cut leaves "big ", and pasting at the start gives
    /// "catbig ", whose last blank is kept. Enter submits, and both the field and the window must
    /// then stop taking text.
    /// </summary>
    [Fact]
    public void A_field_is_typed_in_selected_in_and_submitted()
    {
        var submitted = "";
        _screen.Show(new TextField("Name")).Submitted += text => submitted = text;

        _screen.Click("Name");
        _screen.Send(InputEvent.Typed("big cat👍🏽"));
        Assert.True(_screen.Ui.IsTyping && _screen.Game.Window.IsTakingText);
        _screen.Tap(Key.Backspace);
        _screen.Chord(Key.Control, Key.LeftShift, Key.Left);
        _screen.Chord(Key.Control, Key.X);
        _screen.Tap(Key.Home);
        _screen.Chord(Key.Control, Key.V);
        _screen.Tap(Key.Enter);

        Assert.Equal("catbig ", submitted);
        Assert.False(_screen.Ui.IsTyping || _screen.Game.Window.IsTakingText);
    }

    /// <summary>
    /// The blank is held from before the click, so its repeats and their text are dropped. The
    /// letter a is a fresh press and counts even while the blank is still down; the blank counts
    /// after it has been released and pressed anew.
    /// </summary>
    [Fact]
    public void A_key_held_from_before_the_field_took_the_focus_types_nothing_until_it_is_pressed_again()
    {
        var field = _screen.Show(new TextField("Name"));
        _screen.Send(InputEvent.Press(Key.Space));

        _screen.Click("Name");
        _screen.Send(InputEvent.Repeat(Key.Space), InputEvent.Typed(" "), InputEvent.Repeat(Key.Space), InputEvent.Typed(" "));
        _screen.Send(InputEvent.Press(Key.A), InputEvent.Typed("a"), InputEvent.Release(Key.A));
        _screen.Send(InputEvent.Release(Key.Space), InputEvent.Press(Key.Space), InputEvent.Typed(" "));

        Assert.Equal("a ", field.Text);
    }

    [Fact]
    public void A_letter_typed_in_the_tick_in_which_the_focus_reaches_a_field_is_kept()
    {
        var field = _screen.Show(new Row { Buttons.Quiet("Before", () => { }), new TextField("Name").Into(out var name) });
        // Tab moves on from the focused control, so the focus must stand on the button before the
        // field.
        _screen.Ui.AllControls().Single(shown => shown.Control.Label == "Before").Control.Focus();

        // The three events are queued before the tick, so the letter already waits when Tab moves
        // the focus.
        _screen.Send(InputEvent.Press(Key.Tab), InputEvent.Press(Key.A), InputEvent.Typed("a"));

        Assert.Equal("a", name.Text);
    }

    /// <summary>
    /// A game opens a field at a run's end while the player goes on tapping the keys that steered, at a player's beat, for
    /// seconds. The taps type nothing. A name typed on purpose arrives whole, its first letter too, although that is a
    /// steering key: at once when its capital tells it from a tap, and otherwise once the keys have rested.
    /// </summary>
    [Theory]
    [InlineData(0.1f, "Ada")]
    [InlineData(0.45f, "Ada")]
    [InlineData(1f, "Ada")]
    [InlineData(0.45f, "ada")]
    public void Keys_tapped_from_play_type_nothing_into_a_field_that_the_game_opens(float beat, string name)
    {
        var field = _screen.Show(new TextField("Your name"));
        // The taps run before and after the focus, for 3 and 5 seconds, and each also sends its
        // text, " " or "a". An empty field afterwards shows that the text of those taps was
        // dropped.
        _screen.TapInTurn(beat, seconds: 3, Key.Space, Key.A);
        field.Focus();
        _screen.TapInTurn(beat, seconds: 5, Key.Space, Key.A);
        Assert.Equal("", field.Text);

        // A small "a" looks just like a tap of the steering key, so this name needs two seconds of
        // rest first. "Ada" begins with Shift and is typed straight after the last tap.
        if (name == "ada")
            _screen.Game.Tick(2 * GameTime.TicksPerSecond);
        TypeByKeys(name);

        Assert.Equal(name, field.Text);
    }

    /// <summary>
    /// The player steers a moment, then presses the button that opens a field, which the game then focuses: the field is
    /// the player's, and takes every letter at once, although most of them steer.
    /// </summary>
    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.PadSouth)]
    [InlineData(Key.MouseLeft)]
    public void A_field_that_the_players_own_press_opens_takes_every_key_at_once(Key press)
    {
        var (field, saved) = (new TextField("Name of the pose"), "");
        field.Submitted += name => saved = name;
        // The field is hidden at first, and the button's own callback shows and focuses it. The
        // focus thus comes from code, as in a game, but while the player's press is being handled.
        _screen.Show(new Column { Buttons.Quiet("Save pose", () => { field.Show(); field.Focus(); }), field.Hidden() });

        // Gives the button the focus, which Enter and the pad need to press it; the mouse finds it
        // by place.
        _screen.Tap(Key.Tab);
        _screen.Send(InputEvent.Press(Key.D));
        // The multiplication comes first on purpose: 3 / 10 alone would be 0 in whole numbers. D
        // is held for 0.3 s and rests for only 0.2 s before the press, so play is still recent
        // when the field opens.
        _screen.Game.Tick(GameTime.TicksPerSecond * 3 / 10);
        _screen.Send(InputEvent.Release(Key.D));
        _screen.Game.Tick(GameTime.TicksPerSecond / 5);
        if (press == Key.MouseLeft)
            _screen.Click("Save pose");
        else
            _screen.Tap(press);
        TypeByKeys("wave\n");

        Assert.Equal("wave", saved);
    }

    /// <summary>
    /// The letters are sent one by one, so each leading blank meets an empty field and is dropped.
    /// A blank after the first letter stays, at the end as well.
    /// </summary>
    [Theory]
    [InlineData(" ", "")]
    [InlineData("  Ann", "Ann")]
    [InlineData("Ann Lee ", "Ann Lee ")]
    public void A_name_never_begins_with_a_blank(string typed, string name)
    {
        var field = _screen.Show(new TextField("Your name") { TakesLeadingBlanks = false });

        _screen.Click("Your name");
        foreach (var letter in typed)
            _screen.Send(InputEvent.Typed(letter.ToString()));

        Assert.Equal(name, field.Text);
    }

    /// <summary>
    /// Line breaks and tabs are dropped before the limit of 5 is applied. The emoji takes two
    /// chars, so "abcd" with it would be 6 long; it is left out whole, because half of it would be
    /// broken text.
    /// </summary>
    [Theory]
    [InlineData("a\r\nb\tc", "abc")]
    [InlineData("abcdefgh", "abcde")]
    [InlineData("abcd🎉", "abcd")]
    public void What_is_pasted_is_made_to_fit_one_short_line(string clipboard, string text)
    {
        var field = _screen.Show(new TextField("Name", maxLength: 5));
        _screen.Game.Window.Clipboard = clipboard;

        _screen.Click("Name");
        _screen.Chord(Key.Control, Key.V);
        _screen.Draw().Dispose();

        Assert.Equal(text, field.Text);
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>Types as a keyboard does, a key every 0.1 s, with Shift for a capital and Enter for a line's end.</summary>
    private void TypeByKeys(string text)
    {
        foreach (var letter in text)
        {
            // Works for letters and line ends only. Upper and lower case give the same key, so
            // Shift and the typed text carry the difference; a blank would throw, and a digit
            // would be read as the key's number.
            var key = letter == '\n' ? Key.Enter : Enum.Parse<Key>(letter.ToString(), ignoreCase: true);
            var typed = letter == '\n' ? [] : new[] { InputEvent.Typed(letter.ToString()) };
            if (char.IsUpper(letter))
                _screen.Send(InputEvent.Press(Key.LeftShift));
            _screen.Send([InputEvent.Press(key), .. typed]);
            _screen.Send(InputEvent.Release(key));
            if (char.IsUpper(letter))
                _screen.Send(InputEvent.Release(Key.LeftShift));
            _screen.Game.Tick(GameTime.TicksPerSecond / 10);
        }
    }
}
