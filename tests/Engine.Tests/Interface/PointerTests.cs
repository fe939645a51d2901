/*
 * Drives the interface with made-up mouse, finger and wheel events and checks which controls
 * answer. Most tests build their buttons with Noting, show them on a Screen, send events and
 * compare the labels gathered in _heard with the expected ones, so order and repeats count as
 * well. Screen.Send queues its events before the first tick and then ticks until none wait. xUnit
 * makes a new instance for each test, so screen and list start empty and Dispose ends the world
 * afterwards.
 */
using Engine.Input;
using Engine.Interface;

namespace Engine.Tests.Interface;

public sealed class PointerTests : IDisposable
{
    private readonly Screen _screen = new();
    /// <summary>
    /// Filled by the callbacks of the controls under test, in the order in which they run. An empty
    /// list at the end therefore proves that nothing was clicked.
    /// </summary>
    private readonly List<string> _heard = [];

    /// <summary>
    /// The pair of press and release is repeated to 40 events, which are queued together before any
    /// tick. A click lost or merged with its neighbour would leave fewer than 20 entries.
    /// </summary>
    [Fact]
    public void Twenty_clicks_within_one_frame_all_arrive()
    {
        _screen.Show(Noting("Go"));
        _screen.MoveTo(_screen.Find("Go"));

        InputEvent[] click = [InputEvent.Press(Key.MouseLeft), InputEvent.Release(Key.MouseLeft)];
        _screen.Send([.. Enumerable.Repeat(click, 20).SelectMany(events => events)]);

        Assert.Equal(20, _heard.Count);
    }

    /// <summary>A button gives way under a press, and a press just inside its edge, let go where it went down, still clicks.</summary>
    [Theory]
    [InlineData(2, 2)]
    [InlineData(-2, 2)]
    [InlineData(2, -2)]
    public void A_click_just_inside_a_buttons_edge_clicks(float fromLeft, float fromTop)
    {
        var button = _screen.Show(Noting("Go"));
        var box = button.PixelRect;
        // A positive offset counts from the left or top edge, a negative one from the right or
        // bottom. With -2 and 2 the press lands at Right - 2, Top + 2, where a button that shrinks
        // under the press could slip away from the pointer.
        var pixel = new Vector2(fromLeft > 0 ? box.Left + fromLeft : box.Right + fromLeft, fromTop > 0 ? box.Top + fromTop : box.Bottom + fromTop);

        _screen.Drag(pixel, pixel);

        Assert.Equal(["Go"], _heard);
    }

    /// <summary>
    /// Each click is a label and the window system's count for it, or for a finger "tap", or "down" for one that stays
    /// down to the end; the interface counts a finger's taps by time and place. A label with "&lt;" or "&gt;" is pressed
    /// just inside its left or right edge, and with "&lt;&lt;" just outside its left edge. All come within one frame of a
    /// slow machine. "Continue" puts "Claim" where it was, "Add" becomes "Remove", and "Left" and "Right" sit as close as
    /// the jump game's pads.
    /// </summary>
    [Theory]
    [InlineData("Continue:1 Continue:2", "Continue")]
    [InlineData("Continue:1 Continue:2 Continue:3", "Continue")]
    [InlineData("Continue:1 Continue:2 Continue:1", "Continue Claim")]
    [InlineData("Add:1 Add:2", "Add")]
    [InlineData("Count:1 Count:2 Count:3", "Count Count Count")]
    [InlineData("Continue:1 Count:1", "Continue Count")]
    [InlineData("Continue:tap Continue:tap", "Continue")]
    [InlineData("Continue<:tap Continue>:tap", "Continue")]
    [InlineData("Add<:tap Add>:tap", "Add")]
    [InlineData("Continue:tap Count:tap", "Continue Count")]
    [InlineData("Left:tap Left:tap Left:tap", "Left Left Left")]
    [InlineData("Left>:tap Right<:tap Left>:tap Right<:tap", "Left Right Left Right")]
    [InlineData("Left>:down Right<:down", "Left Right")]
    [InlineData("Right<<:down Right<:tap", "Right")]
    public void The_later_presses_of_a_multiple_click_press_only_what_the_first_one_pressed(string clicks, string heard)
    {
        // Claim starts hidden beside Continue in one fixed box of 300 by 100. Once Continue hides
        // itself, Claim stands under the same pixel, so a second press that belongs to the same
        // double click would hit it.
        var claim = Noting("Claim").Hidden();
        var next = Noting("Continue").With(button => button.Clicked += () => (button.IsShown, claim.IsShown) = (false, true));
        // Only the text changes here. Noting still adds "Add" for this button, so a second click
        // that got through would be heard as a second "Add", not as "Remove".
        var add = Noting("Add").With(button => button.Clicked += () => button.Text = "Remove");
        _screen.Show(new Row
        {
            new Element { next, claim }.Sized(300, 100), add, Noting("Count"), Noting("Left"), Noting("Right"),
        });
        // The boxes are measured once, before any click. A later "Continue" in the list thus still
        // aims at the old place, where Claim is by then, and "Add" is still found after its text
        // has changed.
        var boxes = _screen.Ui.VisibleControls().ToDictionary(control => control.Label, control => control.Pixels);

        List<InputEvent> events = [], lifts = [];
        foreach (var (label, count) in clicks.Split(' ').Select(click => click.Split(':')).Select(parts => (parts[0], parts[1])))
        {
            var box = boxes[label.TrimEnd('<', '>')];
            // What remains after the bare label picks the spot: for "Right<<" the label is "Right"
            // and the rest "<<", so the press lands 6 pixels left of the box. A label without
            // marks is pressed in its middle.
            var x = label[label.TrimEnd('<', '>').Length..] switch
            {
                "<" => box.Left + 6,
                ">" => box.Right - 6,
                "<<" => box.Left - 6,
                _ => box.MidX,
            };
            var place = new Vector2(x, box.MidY);
            // The number of events so far serves as the finger's id. Each click adds at least one
            // event, so no two touches share an id: "Left>:down Right<:down" uses fingers 0 and 1,
            // and two taps use 0 and 2.
            var finger = events.Count;
            InputEvent Touch(InputEventKind kind) => InputEvent.Touch(kind, finger, place);
            // A finger brings its place along with each event, but a mouse press does not, so the
            // mouse is moved there first. The count after the colon is passed on as the window
            // system's click count: a 1 after a 2 starts a new click, which is why the third case
            // ends with "Claim".
            events.AddRange(count switch
            {
                "tap" => [Touch(InputEventKind.TouchDown), Touch(InputEventKind.TouchUp)],
                "down" => [Touch(InputEventKind.TouchDown)],
                _ =>
                [
                    InputEvent.MouseMove(place, Vector2.Zero),
                    InputEvent.Click(Key.MouseLeft, int.Parse(count)),
                    InputEvent.Release(Key.MouseLeft),
                ],
            });
            // The lift is kept back and sent after all other events, so that this finger is still
            // down while the later ones press.
            if (count == "down")
                lifts.Add(Touch(InputEventKind.TouchUp));
        }
        _screen.SendInOneFrame([.. events, .. lifts]);

        Assert.Equal(heard.Split(' '), _heard);
    }

    /// <summary>
    /// Three ways to lose a click, tried in turn on one button: let go away from it, pressed while
    /// its row is disabled, and pressed under a dialog. The row is enabled again before the dialog
    /// opens, so that only the dialog can stop the last click.
    /// </summary>
    [Fact]
    public void A_button_that_is_left_disabled_or_covered_is_not_clicked()
    {
        var row = _screen.Show(new Row { Noting("Go") });

        _screen.Drag(_screen.Find("Go"), new Vector2(900));
        row.IsEnabled = false;
        _screen.Click("Go");
        row.IsEnabled = true;
        _screen.Show(new Dialog("Wait"));
        _screen.Click("Go");

        Assert.Empty(_heard);
    }

    /// <summary>
    /// The button is hidden with the mouse still down and no release event sent. It must tell its
    /// release all the same by the next tick, and the missing "Left" in the list shows that this
    /// does not count as a click.
    /// </summary>
    [Fact]
    public void A_held_button_is_released_when_it_is_hidden()
    {
        var button = _screen.Show(Noting("Left"));
        button.Released += () => _heard.Add("released");
        _screen.MoveTo(_screen.Find("Left"));
        _screen.Send(InputEvent.Press(Key.MouseLeft));

        button.Hide();
        _screen.Game.Tick();

        Assert.Equal(["released"], _heard);
    }

    /// <summary>
    /// Finger 1 pulls the stick 500 pixels up the screen, far past its reach, and the value stops
    /// at length 1. Pixels grow downwards while the stick's Y grows upwards, hence the minus in the
    /// move and the plus in UnitY. Finger 2 taps Jump meanwhile without disturbing the stick, which
    /// returns to zero when finger 1 lifts.
    /// </summary>
    [Fact]
    public void One_finger_steers_while_another_jumps()
    {
        _screen.Show(new Row { new Stick("Move").Into(out var stick), Noting("Jump") });
        var (middle, jump) = (_screen.Find("Move"), _screen.Find("Jump"));

        _screen.Send(
            InputEvent.Touch(InputEventKind.TouchDown, 1, middle),
            InputEvent.Touch(InputEventKind.TouchMove, 1, middle - new Vector2(0, 500)),
            InputEvent.Touch(InputEventKind.TouchDown, 2, jump),
            InputEvent.Touch(InputEventKind.TouchUp, 2, jump));
        Assert.Equal(Vector2.UnitY, stick.Value);
        Assert.Equal(["Jump"], _heard);

        _screen.Send(InputEvent.Touch(InputEventKind.TouchUp, 1, middle));
        Assert.Equal(Vector2.Zero, stick.Value);
    }

    [Fact]
    public void A_list_scrolls_by_drag_and_wheel_without_clicking_a_row()
    {
        var list = _screen.Show(new ScrollView { Enumerable.Range(0, 500).Select(i => Noting($"Row {i}")) }.Sized(400, 400));
        // Of the 500 rows just those in sight count as visible controls, so a row further down
        // must be looked up through AllControls.
        Assert.Equal(5, _screen.Ui.VisibleControls().Count);

        _screen.Drag(_screen.Find("Row 3"), _screen.Find("Row 3") - new Vector2(0, 200));
        Assert.InRange(list.Offset.Y, 200, 400);
        // The wheel asks for a turn back towards the top, and the offset stops at exactly 0.
        _screen.Send(InputEvent.Wheel(new Vector2(0, 50)));
        Assert.Equal(0, list.Offset.Y);

        _screen.Ui.AllControls().Single(control => control.Label == "Row 499").Control.ScrollIntoView();
        _screen.Click("Row 499");
        // This also covers the drag above: had it clicked Row 3, that label would stand first in
        // the list.
        Assert.Equal(["Row 499"], _heard);
        Assert.DoesNotContain("Row 3", _screen.Ui.VisibleTexts());
    }

    /// <summary>
    /// The middle of 0 to 99 is 49.5, so the drag starts one pixel to the right of it, which
    /// settles the step at 50. The pointer then ends far beyond the right edge, which gives the
    /// maximum, 99. It also moves up by hundreds of pixels, and the 900 high element gives the list
    /// room to scroll, yet the offset must stay 0.
    /// </summary>
    [Fact]
    public void A_slider_in_a_list_keeps_its_drag_and_stops_at_its_steps()
    {
        var slider = new Slider("Age", value: 18, age => _heard.Add($"{age}"), min: 0, max: 99) { Step = 1 };
        var list = _screen.Show(new ScrollView { slider, new Element().Sized(height: 900) }.Sized(400, 400));

        _screen.Drag(_screen.Find("Age") + Vector2.UnitX, new Vector2(900, -300));

        Assert.Equal(["50", "99"], _heard);
        Assert.Equal(0, list.Offset.Y);
    }

    /// <summary>
    /// Press beside the open list first: it closes, the text is still "All" and no index is told.
    /// Then a real choice closes it too, changes the text and tells its index, 2 for "Cap". The
    /// single entry in the list covers both.
    /// </summary>
    [Fact]
    public void A_drop_down_closes_on_a_choice_or_a_press_beside_it()
    {
        _screen.Show(new DropDown("Hat", ["All", "Crown", "Cap"], index => _heard.Add($"{index}")));

        _screen.Click("Hat");
        _screen.Drag(new Vector2(900), new Vector2(900));
        Assert.Equal(["All"], _screen.Ui.VisibleTexts());
        _screen.Click("Hat");
        _screen.Click("Cap");

        Assert.Equal(["Cap"], _screen.Ui.VisibleTexts());
        Assert.Equal(["2"], _heard);
    }

    public void Dispose() => _screen.Dispose();

    /// <summary>
    /// The label is captured when the button is made, so what is heard stays the same when the
    /// button's text changes later.
    /// </summary>
    private Button Noting(string label) => Buttons.Quiet(label, () => _heard.Add(label));
}
