using Engine.Input;

namespace Engine.Interface.Routing;

/// <summary>Hands the keyboard and the gamepad to the focused control, and moves the focus.</summary>
internal sealed class FocusRouter(UserInterface ui, World world)
{
    private const float StickThreshold = 0.6f;

    /// <summary>How long after the player's press by a key a main action that it brings takes the focus.</summary>
    private const double AnswerSeconds = 1;

    /// <summary>For each layer on screen, the control that had the focus when it opened, and how it had come there.</summary>
    private readonly Dictionary<Layer, (Control Opener, Origin Origin)> _openers = [];

    private readonly PlayGuard _guard = new();
    private Origin _origin;
    private (Control Control, Key Key)? _held;

    /// <summary>The control that the player pressed by a key, the main action then, and until when an answer may come.</summary>
    private (Control Pressed, Button? MainBefore, double Until)? _answer;

    private Key _stick;
    private long _tookKeyInTick = -1;

    /// <summary>How the focus came where it is.</summary>
    private enum Origin
    {
        /// <summary>The player's click or key put it there: it never waits for the keys of play.</summary>
        Player,

        /// <summary>
        /// The game put it there. It waits only while play goes on, and so not when it answers the player's own press,
        /// which ended the play before it.
        /// </summary>
        Game,

        /// <summary>The router put it on the main action, and moves it on when another main action comes.</summary>
        Rest,
    }

    public Control? Current { get; private set; }

    /// <summary>Whether the ring shows: from the first key that works the interface until the next click or touch.</summary>
    public bool ShowsRing { get; private set; }

    /// <summary>Whether the focus waits for the keys of play to rest, or for the player to address it.</summary>
    public bool IsWaiting => Current is not null && _guard.IsUp(Now);

    /// <summary>How many <see cref="KeysSteer"/> are running.</summary>
    public int Steerers { get; set; }

    /// <summary>How many of those take the arrow keys, Enter and the gamepad's buttons as well as its sticks.</summary>
    public int ButtonSteerers { get; set; }

    /// <summary>A focus at rest, whose ring has not shown, leaves the keys to the game until the player takes it up.</summary>
    public bool HasKeyboard =>
        _tookKeyInTick == world.Time.Ticks || Current is TextField || ui.TopModal is not null
        || (Current is not null && ButtonsNavigate && ShowsRing);

    private bool SticksNavigate => Steerers == 0 || ui.TopModal is not null;
    private bool ButtonsNavigate => ButtonSteerers == 0 || ui.TopModal is not null;

    private double Now => world.Time.UnscaledElapsed;

    /// <summary>Where the game puts the focus. Unless that answers the player's own press, it waits while play goes on.</summary>
    public void Set(Control? control) => Set(control, Origin.Game);

    /// <summary>The player put the focus there, by a key or a click.</summary>
    public void SetByPlayer(Control? control) => Set(control, Origin.Player);

    /// <summary>A press of the pointer, on a control or beside all of them. Only a field keeps the focus that it takes.</summary>
    public void PointerPressed(Control? control)
    {
        if (control is not null)
            _guard.Acted();
        SetByPlayer(control as TextField);
    }

    /// <summary>The player worked a control, however: the keys of play before that are play no longer.</summary>
    public void PlayerActed() => _guard.Acted();

    /// <summary>Whether this tick's press of the key came while play went on, and so belongs to that play.</summary>
    public bool WasPressedInPlay(Key key) => _guard.WasPressedInPlay(key);

    /// <summary>Remembers what had the focus when the layer opened, to give the focus back there when it closes.</summary>
    public void Opened(Layer layer)
    {
        if (Current is { } opener && opener.Root != layer)
            _openers[layer] = (opener, _origin);
    }

    /// <summary>Gives the focus back to what opened the layer, if the focus was in it or had been let go.</summary>
    public void Closed(Layer layer)
    {
        var isLeft = Current is null || Current.Root is null || Current.Root == layer;
        if (_openers.Remove(layer, out var way) && isLeft && FocusSearch.CanReach(ui, way.Opener))
            Set(way.Opener, way.Origin);
    }

    public void Tick()
    {
        if (Current is { } current && !FocusSearch.CanReach(ui, current))
            Set(Successor(current), Origin.Rest);
        Rest();
        _guard.Begin(world.Input.HeldBeforeTick);
        foreach (var input in world.Input.Events)
        {
            ShowsRing &= !IsPointerDown(input);
            switch (input.Kind)
            {
                case InputEventKind.Text when _guard.AdmitsText():
                    (Current as TextField)?.Type(input.Text);
                    break;
                case InputEventKind.Press or InputEventKind.Repeat:
                    Offer(input.Key, isRepeat: input.Kind == InputEventKind.Repeat);
                    break;
                case InputEventKind.Release:
                    _guard.Released(input.Key, Now);
                    if (input.Key == _held?.Key)
                        Release(isClick: true);
                    break;
            }
        }
        var stick = StickDirection();
        if (stick != _stick)
            Offer(_stick = stick, isRepeat: false, byStick: true);
    }

    private static bool IsPointerDown(InputEvent input) =>
        input.Kind == InputEventKind.TouchDown
        || (input.Kind == InputEventKind.Press && input.Key is >= Key.MouseLeft and <= Key.MouseRight);

    private void Set(Control? control, Origin origin)
    {
        _origin = origin;
        _answer = null;
        if (control == Current)
            return;
        Current = control;
        world.Window.IsTakingText = control is TextField;
        ui.ClaimKeys();
        _guard.Arrived(control, byPlayer: origin == Origin.Player, Now);
        Release(isClick: false);
    }

    /// <summary>
    /// A dialog that opens over the focus takes it, and gives it back when it closes. Any other loss sends it to the main
    /// action.
    /// </summary>
    private Control? Successor(Control lost) =>
        lost is { IsShownInScene: true, IsUsable: true } and not TextField ? FocusSearch.First(ui) : null;

    /// <summary>
    /// Until the player moves it, the focus rests on the topmost main action, so that the first Enter or south presses
    /// it; and a press that changes the screen soon, as a tab does, brings the focus to the new screen's main action.
    /// Where keys steer, nothing rests, so that Enter does not press what the game shows in play.
    /// </summary>
    private void Rest()
    {
        if (!ButtonsNavigate)
        {
            if (_origin == Origin.Rest && Current is not null)
                Set(null, Origin.Rest);
            return;
        }
        if (FocusSearch.MainAction(ui) is not { } main || main == Current)
            return;
        if (Current is null || _origin == Origin.Rest || IsAnswer(main))
            Set(main, Origin.Rest);
    }

    private bool IsAnswer(Button main) =>
        _answer is var (pressed, before, until) && pressed == Current && main != before && Now <= until;

    /// <summary>A key's press, or the stick's, for the focus: unless it belongs to the play that is going on.</summary>
    private void Offer(Key pressed, bool isRepeat, bool byStick = false)
    {
        if (pressed == Key.None || !_guard.Admits(pressed, isRepeat, Now))
            return;
        var took = Press(pressed, isRepeat, byStick);
        if (took)
            _tookKeyInTick = world.Time.Ticks;
        _guard.Routed(pressed, took, Now);
    }

    /// <summary>Tells whether the interface took the press.</summary>
    private bool Press(Key pressed, bool isRepeat, bool byStick)
    {
        var key = Meaning(pressed, byStick);
        if (key == Key.None || (isRepeat && key is Key.Enter or Key.Escape))
            return false;
        ShowsRing |= key is Key.Tab or Key.Up or Key.Down or Key.Left or Key.Right or Key.Enter or Key.Escape;
        return Current?.OnKey(key) == true || key switch
        {
            Key.Tab => MoveTo(FocusSearch.InOrder(ui, Current, world.Input.IsShiftDown ? -1 : 1)),
            Key.Up or Key.Down or Key.Left or Key.Right => MoveTo(FocusSearch.Toward(ui, Current, key))
                || FocusSearch.LoneSlider(ui, Current)?.OnKey(key) == true || ScrollText(key),
            Key.Enter => Hold(pressed),
            Key.Escape => Escape(),
            _ => false,
        };
    }

    /// <summary>The keyboard's key that a press stands for, or none if it is the game's.</summary>
    private Key Meaning(Key key, bool byStick) => key switch
    {
        Key.Up or Key.Down or Key.Left or Key.Right => ButtonsNavigate || Current is TextField ? key : Key.None,
        >= Key.PadSouth when !(byStick ? SticksNavigate : ButtonsNavigate) => Key.None,
        Key.PadUp => Key.Up,
        Key.PadDown => Key.Down,
        Key.PadLeft => Key.Left,
        Key.PadRight => Key.Right,
        Key.PadSouth => Key.Enter,
        Key.PadEast => Key.Escape,
        _ => key,
    };

    private Key StickDirection() => (world.Input.Axis(GamepadAxis.LeftX), world.Input.Axis(GamepadAxis.LeftY)) switch
    {
        (_, > StickThreshold) => Key.PadUp,
        (_, < -StickThreshold) => Key.PadDown,
        ( < -StickThreshold, _) => Key.PadLeft,
        ( > StickThreshold, _) => Key.PadRight,
        _ => Key.None,
    };

    private bool MoveTo(Control? control)
    {
        control?.Focus(byPlayer: true);
        return control is not null;
    }

    /// <summary>Where the focus can go no further, the arrows scroll, so that a long text can be read without a mouse.</summary>
    private bool ScrollText(Key key) =>
        key is Key.Up or Key.Down
        && FocusSearch.Reachable(ui).OfType<ScrollView>().LastOrDefault()
            ?.OnWheel(new Vector2(0, key == Key.Up ? 1 : -1)) == true;

    private bool Hold(Key key)
    {
        if (Current is not { IsPressed: false } control)
            return Current is null && ButtonsNavigate && MoveTo(FocusSearch.First(ui));
        _held = (control, key);
        control.BeginPress(null);
        return true;
    }

    private void Release(bool isClick)
    {
        if (_held is not var (control, _))
            return;
        _held = null;
        if (isClick)
            _answer = (control, FocusSearch.MainAction(ui), Now + AnswerSeconds);
        control.EndPress(null, isClick);
    }

    private bool Escape()
    {
        if (FocusSearch.Reachable(ui).LastOrDefault(element => element.Escape is not null) is { Escape: { } close })
        {
            close();
            return true;
        }
        Set(null);
        return false;
    }
}
