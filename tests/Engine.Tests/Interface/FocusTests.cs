/*
 * Works the interface by keys, pad and pointer and checks which control has the focus and which
 * buttons get pressed. The constructor shows a small grid of buttons that note their labels in a
 * shared list, and tests that need a layout of their own hide it first. Most of them tap a series
 * of keys and compare the list, so its order tells the path of the focus. The rest read the
 * focused control, a value or a pixel.
 */
using Engine.Input;
using Engine.Interface;
using SkiaSharp;

namespace Engine.Tests.Interface;

public sealed class FocusTests : IDisposable
{
    private readonly Screen _screen = new();
    /// <summary>
    /// Labels in the order in which their buttons were pressed.
    /// </summary>
    private readonly List<string> _pressed = [];
    private readonly Grid _grid;

    /// <summary>
    /// Two columns: A and B above, Off and C below. Off is disabled, so the focus has to pass over
    /// it.
    /// </summary>
    public FocusTests() => _grid = _screen.Show(new Grid(columns: 2)
    {
        Noting("A"), Noting("B"),
        Noting("Off").With(button => button.IsEnabled = false), Noting("C"),
    });

    /// <summary>
    /// The first key only brings the focus to A. Three tabs then give A, B, C, and a fourth wraps
    /// round to A, whereas Down at the bottom edge stays on C. Space presses nothing.
    /// </summary>
    [Theory]
    [InlineData("C", Key.Tab, Key.Tab, Key.Tab, Key.Enter)]
    [InlineData("A", Key.Tab, Key.Tab, Key.Tab, Key.Tab, Key.Enter)]
    [InlineData("C", Key.Down, Key.Right, Key.Down, Key.Down, Key.Enter)]
    [InlineData("B", Key.PadDown, Key.PadRight, Key.PadSouth)]
    [InlineData("", Key.Tab, Key.Space)]
    public void Keys_move_the_focus_and_press(string pressed, params Key[] keys)
    {
        _screen.Tap(keys);

        Assert.Equal(pressed, string.Concat(_pressed));
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.PadSouth)]
    public void The_main_action_holds_the_focus_from_the_start_so_one_press_works_it(Key press)
    {
        // "Back" comes first in the row, so a focus that simply took the first control would press
        // the wrong one.
        _screen.Show(new Layer { new Row { Noting("Back"), Buttons.Primary("Go", () => _pressed.Add("Go")) }.At(Anchor.Bottom) });

        _screen.Tap(press);

        Assert.Equal(["Go"], _pressed);
    }

    [Fact]
    public void When_the_focused_control_goes_the_focus_goes_to_the_main_action()
    {
        _grid.Hide();
        _screen.Show(new Row { Noting("Next").Into(out var next), Buttons.Primary("Go", () => _pressed.Add("Go")) });
        // The button hides itself while it has the focus, which leaves the focus without a
        // control.
        next.Clicked += next.Hide;

        // Left goes from "Go" to "Next", the first Enter presses and hides "Next", and the second
        // lands on "Go".
        _screen.Tap(Key.Left, Key.Enter, Key.Enter);

        Assert.Equal(["Next", "Go"], _pressed);
    }

    [Fact]
    public void A_press_that_brings_a_main_action_brings_the_focus_with_it_and_one_that_comes_by_itself_does_not()
    {
        _grid.Hide();
        var (goOn, later) = (Buttons.Primary("Go on", () => _pressed.Add("Go on")), Buttons.Primary("Later"));
        _screen.Show(new Row { Noting("Next").Into(out var next), goOn.Hidden(), later.Hidden() });
        next.Clicked += goOn.Show;

        // Tab reaches "Next", Enter presses it and shows "Go on", which takes the focus and the
        // second Enter. The last Tab goes back round to "Next".
        _screen.Tap(Key.Tab, Key.Enter, Key.Enter, Key.Tab);
        // Shown by code and not by a press, so the focus must stay on "Next" for the last Enter.
        later.Show();
        _screen.Tap(Key.Enter);

        Assert.Equal(["Next", "Go on", "Next"], _pressed);
    }

    [Fact]
    public void A_main_action_that_comes_long_after_a_press_that_changed_nothing_leaves_the_focus_where_it_was()
    {
        _grid.Hide();
        _screen.Show(new Row { Noting("Next"), Buttons.Primary("Later", () => _pressed.Add("Later")).Into(out var later).Hidden() });

        _screen.Tap(Key.Tab, Key.Enter);
        // Lets the press grow old, so that what is shown next no longer counts as its result.
        _screen.Game.Tick(3 * GameTime.TicksPerSecond);
        later.Show();
        _screen.Tap(Key.Enter);

        Assert.Equal(["Next", "Next"], _pressed);
    }

    /// <summary>
    /// A run ends while the player still taps south to jump, and the focus comes to rest on "Play again" by itself. The
    /// taps press nothing, at any beat and for as long as they go on; Enter presses it at once, and so does south once
    /// the keys have rested.
    /// </summary>
    [Theory]
    [InlineData(0.1f, Key.Enter)]
    [InlineData(0.45f, Key.Enter)]
    [InlineData(1f, Key.Enter)]
    [InlineData(0.45f, Key.PadSouth)]
    public void South_tapped_as_a_run_ends_presses_nothing_that_came_by_itself(float beat, Key deliberate)
    {
        _grid.Hide();
        // While this element is shown, south belongs to the game, so the first taps don't reach
        // the interface.
        var run = _screen.Show(new Element().With(element => element.Add(new KeysSteer())));
        var over = _screen.Show(new Layer { Buttons.Primary("Play again", () => _pressed.Add("Play again")) }.Hidden());

        _screen.TapInTurn(beat, seconds: 3, Key.PadSouth);
        (run.IsShown, over.IsShown) = (false, true);
        // The taps go on without a pause after the panel appears, which is what marks them as left
        // over from the game.
        _screen.TapInTurn(beat, seconds: 5, Key.PadSouth);
        Assert.Empty(_pressed);

        // South counts again only after a rest; Enter was not being tapped, so it needs none.
        if (deliberate == Key.PadSouth)
            _screen.Game.Tick(2 * GameTime.TicksPerSecond);
        _screen.Tap(deliberate);

        Assert.Equal(["Play again"], _pressed);
    }

    [Fact]
    public void The_ring_shows_from_the_first_key_until_a_click_and_reads_beside_a_button_in_the_accent()
    {
        _screen.Ui.Accent = Theme.Green;
        _screen.Show(new Layer { new Card { Buttons.Primary("Go").Into(out var go) }.Padded(Space.Huge).At(Anchor.Center) });
        var beside = go.PixelRect;
        // Reads one pixel 4 above the middle of the button's top edge, where the ring passes but
        // the button doesn't reach.
        SKColor Ring()
        {
            using var picture = _screen.Draw();
            return picture.GetPixel((int)beside.MidX, (int)beside.Top - 4);
        }
        // Taken before the first key, as the colour to which the pixel must return.
        var unfocused = Ring();

        _screen.Tap(Key.Down);
        var focused = Ring();
        // A drag that ends where it starts is a click, here in the corner, away from the button.
        _screen.Drag(Vector2.One, Vector2.One);

        Assert.Equal((SKColor)Theme.Ink, focused);
        Assert.Equal(unfocused, Ring());
        Assert.NotEqual(unfocused, focused);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_panel_that_closes_gives_the_focus_back_to_the_control_that_opened_it(bool isDialogNamedByEnter)
    {
        _grid.Hide();
        // The handlers below capture the variable, not its value, so they may be written before
        // the panel exists as long as they run later.
        Layer panel = null!;
        var name = new TextField("Name");
        name.Submitted += _ => panel.Hide();
        panel = isDialogNamedByEnter
            ? new Dialog("Save") { name }
            : new Layer { new Button("Close", () => panel.Hide()).At(Anchor.TopRight) };
        // Here panel.Show is bound to the panel at once, so the panel must have been assigned by
        // now.
        _screen.Show(new Layer { new Row { Noting("Back"), new Button("Open", panel.Show) }.At(Anchor.Bottom), panel.Hidden() });

        _screen.Tap(Key.Tab, Key.Tab, Key.Enter);
        // The dialog is closed by Enter in its text field, the plain layer by its "Close" button.
        _screen.Tap(isDialogNamedByEnter ? [Key.Tab, Key.Tab, Key.Enter] : [Key.Tab, Key.Enter]);

        Assert.Equal("Open", _screen.Ui.Focused?.Label);
    }

    [Fact]
    public void A_slider_takes_the_left_and_right_arrows_whether_reached_by_keys_or_by_a_click()
    {
        _grid.Hide();
        _screen.Show(new Column { new Slider("Age", 15, min: 3, max: 99) { Step = 1 }.Into(out var age), Buttons.Primary("Go") });

        // The focus starts on "Go"; Up takes it to the slider, and two Lefts lower 15 to 13.
        _screen.Tap(Key.Up, Key.Left, Key.Left);
        var byKeys = age.Value;
        _screen.Click("Age");
        // A click also sets the value by where it lands, so the value is read again before Right
        // adds one step.
        var clicked = age.Value;
        _screen.Tap(Key.Right);

        Assert.Equal((13, clicked + 1, "Age"), (byKeys, age.Value, _screen.Ui.Focused?.Label));
    }

    [Fact]
    public void Where_keys_steer_the_arrows_and_the_pad_stay_with_the_game()
    {
        // With this in the grid, Tab still moves the focus to A, but the arrow and the pad's
        // buttons do nothing to it.
        _grid.Add(new KeysSteer());

        _screen.Tap(Key.Tab, Key.Right, Key.PadRight, Key.PadSouth);

        Assert.Equal("A", _screen.Ui.Focused?.Label);
        Assert.False(_screen.Ui.HasKeyboard);
        Assert.Empty(_pressed);
    }

    [Fact]
    public void Where_only_the_sticks_steer_the_arrows_and_the_pads_buttons_still_work_the_interface()
    {
        _grid.Add(new KeysSteer { TakesArrowsAndButtons = false });

        _screen.Tap(Key.Right, Key.PadSouth, Key.PadRight);
        // The stick is pushed and let go. If the interface took it, the focus would leave B and
        // the last press would miss.
        _screen.Send(InputEvent.AxisMove(GamepadAxis.LeftY, -1));
        _screen.Send(InputEvent.AxisMove(GamepadAxis.LeftY, 0));
        _screen.Tap(Key.PadSouth);

        Assert.Equal("AB", string.Concat(_pressed));
    }

    [Fact]
    public void A_dialog_traps_the_focus_and_gives_it_back()
    {
        // Leaves the focus on B, which is where it must return when the dialog goes.
        _screen.Tap(Key.Tab, Key.Tab);
        var dialog = _screen.Show(new Dialog("Sure?") { Noting("Yes"), Noting("No") });

        // Tab goes to "Yes" and "No", Up returns to "Yes", and the focus never gets out to the
        // grid.
        _screen.Tap(Key.Tab, Key.Tab, Key.Up, Key.Enter);
        dialog.Destroy();
        _screen.Tap(Key.Enter);

        Assert.Equal(["Yes", "B"], _pressed);
    }

    [Fact]
    public void Escape_closes_only_the_topmost_panel_and_never_one_under_a_dialog()
    {
        _grid.OnEscape(_grid.Hide);
        var question = _screen.Show(new Dialog("Sure?"));
        // Closing only notes the call and hides nothing, so the test itself hides this dialog
        // below.
        var help = _screen.Show(new Dialog("Help", close: () => _pressed.Add("help closed")));

        _screen.Tap(Key.Escape);
        help.Hide();
        // "Sure?" is now on top and has no close action. It must swallow the key instead of
        // passing it to the grid.
        _screen.Tap(Key.Escape);
        Assert.Equal(["help closed"], _pressed);
        Assert.True(_grid.IsShown);

        question.Hide();
        // East on the pad does the same as Escape.
        _screen.Tap(Key.PadEast);
        Assert.False(_grid.IsShown);
    }

    [Fact]
    public void The_pad_goes_down_into_a_list_below_rather_than_to_a_button_off_to_the_side()
    {
        _screen.Dispose();
        using var screen = new Screen();
        screen.Show(new Grid(columns: 2)
        {
            Noting("Tab"), new Element(),
            new ScrollView { Noting("Row 1"), Noting("Row 2") }.Sized(300, 200), Noting("Aside"),
        });

        screen.Tap(Key.Tab, Key.PadDown);

        Assert.Equal("Row 1", screen.Ui.Focused?.Label);
    }

    [Theory]
    [InlineData(Key.Enter)]
    [InlineData(Key.Tab, Key.Tab, Key.Enter)]
    [InlineData(Key.Tab, Key.Down, Key.Enter)]
    [InlineData(Key.PadDown, Key.PadDown, Key.PadSouth)]
    public void The_focus_neither_rests_on_nor_moves_to_a_control_that_a_card_covers(params Key[] keys)
    {
        _grid.Hide();
        // A main action would normally take the focus at the start, so this is the control most
        // likely to get it wrongly.
        var under = Buttons.Primary("Under", () => _pressed.Add("Under")).At(Anchor.BottomRight);
        _screen.Show(new Layer { Noting("Open").At(Anchor.TopRight), under });
        // The card lies over the corner with "Under" but leaves "Open" in the opposite one free.
        _screen.Show(new Layer { new Card().Sized(600, 400).At(Anchor.BottomRight) });

        _screen.Tap(keys);

        Assert.Equal(["Open"], _pressed);
    }

    [Theory]
    [InlineData(Key.Tab)]
    [InlineData(Key.Down)]
    public void A_row_scrolled_out_of_its_list_is_still_reached_and_comes_into_view(Key key)
    {
        _grid.Hide();
        _screen.Show(new ScrollView { Enumerable.Range(1, 12).Select(row => Noting($"Row {row}")) }.Sized(300, 200));

        // The first key reaches row 1 and the other eleven go on to row 12, which starts out below
        // the visible part.
        _screen.Tap([.. Enumerable.Repeat(key, 12), Key.Enter]);

        Assert.Equal(["Row 12"], _pressed);
        Assert.Contains("Row 12", _screen.Ui.VisibleControls().Select(control => control.Label));
    }

    [Theory]
    [InlineData(1, 14)]
    [InlineData(2, 15)]
    public void Where_the_focus_goes_no_further_sideways_the_arrows_set_the_one_slider_of_its_layer(int sliders, int age)
    {
        _grid.Hide();
        var ages = Enumerable.Range(0, sliders).Select(i => new Slider($"Age {i}", 15, min: 3, max: 99) { Step = 1 }).ToList();
        _screen.Show(new Dialog("How old?") { ages, Buttons.Primary("Go", () => _pressed.Add("Go")) });

        // With one slider, two lefts and a right make 15 into 14. With two it isn't clear which is
        // meant, so both stay. The focus remains on "Go" either way, and Enter presses it.
        _screen.Tap(Key.Left, Key.PadLeft, Key.Right, Key.Enter);

        Assert.Equal((age, "Go"), (ages[0].Value, string.Concat(_pressed)));
    }

    [Fact]
    public void A_drop_down_is_worked_by_keys_alone()
    {
        var choice = _grid.Add(new DropDown("Hat", [.. Enumerable.Range(0, 30).Select(i => $"Hat {i}")]));
        choice.Focus();

        // Enter opens the list at "Hat 0", and twenty steps down reach "Hat 20", which must have
        // been scrolled into view.
        _screen.Tap([Key.Enter, .. Enumerable.Repeat(Key.Down, 20)]);
        Assert.Contains("Hat 20", _screen.Ui.VisibleTexts());
        _screen.Tap(Key.Enter);

        Assert.Equal(20, choice.SelectedIndex);
        // Choosing closes the list, and the focus must be back on the control that opened it.
        Assert.Same(choice, _screen.Ui.Focused);
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// A quiet button, so it doesn't draw the focus as a main action does; pressing it notes its
    /// label.
    /// </summary>
    private Button Noting(string label) => Buttons.Quiet(label, () => _pressed.Add(label));
}
