using Engine.Input;

namespace Engine.Interface.Routing;

/// <summary>Hands the keyboard and the gamepad to the focused control, and moves the focus.</summary>
internal sealed class FocusRouter(UserInterface ui, World world)
{
    private const float StickThreshold = 0.6f;

    /// <summary>For each layer on screen, the control that had the focus when it opened, and whether that was resting.</summary>
    private readonly Dictionary<Layer, (Control Opener, bool IsResting)> _openers = [];

    private readonly TextIntake _intake = new();
    private (Control Control, Key Key)? _held;
    private Key _stick;
    private bool _tookKey;

    /// <summary>The focus was put on the main action by the router, not by the player, and follows it.</summary>
    private bool _isResting;

    /// <summary>The player pressed the focused control by a key: if that brings another main action, the focus goes there.</summary>
    private bool _awaitsChange;

    private Button? _lastMain;

    public Control? Current { get; private set; }

    /// <summary>Whether the ring shows: from the first key that works the interface until the next click or touch.</summary>
    public bool ShowsRing { get; private set; }

    /// <summary>How many <see cref="KeysSteer"/> are running.</summary>
    public int Steerers { get; set; }

    /// <summary>How many of those take the arrow keys, Enter and the gamepad's buttons as well as its sticks.</summary>
    public int ButtonSteerers { get; set; }

    /// <summary>A focus at rest, whose ring has not shown, leaves the keys to the game until the player takes it up.</summary>
    public bool HasKeyboard =>
        _tookKey || Current is TextField || ui.TopModal is not null || (Current is not null && ButtonsNavigate && ShowsRing);

    private bool SticksNavigate => Steerers == 0 || ui.TopModal is not null;
    private bool ButtonsNavigate => ButtonSteerers == 0 || ui.TopModal is not null;

    private double Now => world.Time.UnscaledElapsed;

    /// <param name="byPlayer">A click or a key of the player's put the focus there, not the game.</param>
    public void Set(Control? control, bool byPlayer = false)
    {
        (_isResting, _awaitsChange) = (false, false);
        if (control == Current)
            return;
        Current = control;
        world.Window.IsTakingText = control is TextField;
        ui.ClaimKeys();
        _intake.Opened(control, byPlayer, Now, world.Time.Frames);
        Release(isClick: false);
    }

    /// <summary>Remembers what had the focus when the layer opened, to give the focus back there when it closes.</summary>
    public void Opened(Layer layer)
    {
        if (Current is { } opener && opener.Root != layer)
            _openers[layer] = (opener, _isResting);
    }

    /// <summary>Gives the focus back to what opened the layer, if the focus was in it or had been let go.</summary>
    public void Closed(Layer layer)
    {
        var isLeft = Current is null || Current.Root is null || Current.Root == layer;
        if (_openers.Remove(layer, out var way) && isLeft && FocusSearch.CanReach(ui, way.Opener))
            Return(way);
    }

    public void Tick()
    {
        _tookKey = false;
        if (Current is { } current && !FocusSearch.CanReach(ui, current))
            Set(Successor(current));
        Rest();
        _intake.Begin(world.Input.HeldBeforeTick);
        foreach (var input in world.Input.Events)
        {
            ShowsRing &= !IsPointerDown(input);
            var isPlay = false;
            var isAdmitted = _intake.Admits(input);
            _intake.Arriving(input);
            if (input.Kind == InputEventKind.Text && isAdmitted && !IsFieldSettling())
                (Current as TextField)?.Type(input.Text);
            else if (input.Kind is InputEventKind.Press or InputEventKind.Repeat)
                isPlay = !isAdmitted || !Press(input.Key, isRepeat: input.Kind == InputEventKind.Repeat);
            else if (input.Kind == InputEventKind.Release)
                Let(input.Key);
            _intake.Routed(input, isPlay, Now);
        }
        var stick = StickDirection();
        if (stick != _stick)
            Press(_stick = stick, isRepeat: false, byStick: true);
    }

    private bool IsFieldSettling() => Current is TextField && _intake.IsSettling(Now, world.Time.Frames);

    private static bool IsPointerDown(InputEvent input) =>
        input.Kind == InputEventKind.TouchDown
        || (input.Kind == InputEventKind.Press && input.Key is >= Key.MouseLeft and <= Key.MouseRight);

    private void Let(Key key)
    {
        if (key == _held?.Key)
            Release(isClick: true);
    }

    /// <summary>
    /// A dialog that opens over the focus takes it, and gives it back when it closes. Any other loss sends it to the main
    /// action.
    /// </summary>
    private Control? Successor(Control lost) =>
        lost is { IsShownInScene: true, IsUsable: true } and not TextField ? FocusSearch.First(ui) : null;

    private void Return((Control? Control, bool IsResting) way)
    {
        Set(way.Control);
        _isResting = way.IsResting;
    }

    /// <summary>
    /// Until the player moves it, the focus rests on the topmost main action, so that the first Enter or south presses
    /// it; and a press that changes the screen, as a tab does, brings the focus to the new screen's main action. Where
    /// keys steer, nothing rests, so that Enter does not press what the game shows in play.
    /// </summary>
    private void Rest()
    {
        var main = ButtonsNavigate ? FocusSearch.MainAction(ui) : null;
        var hasChanged = main != _lastMain;
        _lastMain = main;
        if (!ButtonsNavigate && _isResting)
            Set(null);
        else if (main is not null && main != Current && (Current is null || _isResting || (_awaitsChange && hasChanged)))
        {
            Set(main);
            _isResting = true;
        }
    }

    /// <summary>Tells whether the interface took the press.</summary>
    private bool Press(Key pressed, bool isRepeat, bool byStick = false)
    {
        var key = Meaning(pressed, byStick);
        if (key == Key.None || (isRepeat && key is Key.Enter or Key.Escape))
            return false;

        // A field that waits for the keys to rest lets them only leave it.
        if (key is not (Key.Tab or Key.Escape) && IsFieldSettling())
            return false;
        ShowsRing |= key is Key.Tab or Key.Up or Key.Down or Key.Left or Key.Right or Key.Enter or Key.Escape;
        var took = Current?.OnKey(key) == true || key switch
        {
            Key.Tab => MoveTo(FocusSearch.InOrder(ui, Current, world.Input.IsShiftDown ? -1 : 1)),
            Key.Up or Key.Down or Key.Left or Key.Right => MoveTo(FocusSearch.Toward(ui, Current, key))
                || FocusSearch.LoneSlider(ui, Current)?.OnKey(key) == true || ScrollText(key),
            Key.Enter => Hold(pressed),
            Key.Escape => Escape(),
            _ => false,
        };
        _tookKey |= took;
        return took;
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
        var control = _held?.Control;
        _held = null;

        // Before the click, so that a control that the click focuses keeps the focus.
        _awaitsChange = isClick && control is not null;
        control?.EndPress(null, isClick);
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
