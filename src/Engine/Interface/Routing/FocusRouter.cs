using Engine.Input;

namespace Engine.Interface.Routing;

/// <summary>Hands the keyboard and the gamepad to the focused control, and moves the focus.</summary>
internal sealed class FocusRouter(UserInterface ui, World world)
{
    private const float StickThreshold = 0.6f;

    private readonly Stack<Control> _covered = [];
    private readonly TextIntake _intake = new();
    private (Control Control, Key Key)? _held;
    private Key _stick;
    private bool _tookKey;

    public Control? Current { get; private set; }

    /// <summary>How many <see cref="KeysSteer"/> are running.</summary>
    public int Steerers { get; set; }

    /// <summary>How many of those take the gamepad's buttons as well as its sticks.</summary>
    public int ButtonSteerers { get; set; }

    public bool HasKeyboard => _tookKey || Current is TextField || ui.TopModal is not null || (Current is not null && Navigates);

    private bool Navigates => Steerers == 0 || ui.TopModal is not null;
    private bool ButtonsNavigate => ButtonSteerers == 0 || ui.TopModal is not null;

    private double Now => world.Time.UnscaledElapsed;

    /// <param name="byPlayer">A click or a key of the player's put the focus there, not the game.</param>
    public void Set(Control? control, bool byPlayer = false)
    {
        if (control == Current)
            return;
        Current = control;
        if (control is null)
            _covered.Clear();
        world.Window.IsTakingText = control is TextField;
        ui.ClaimKeys();
        _intake.Opened(control, byPlayer, Now, world.Time.Frames);
        Release(isClick: false);
    }

    public void Tick()
    {
        _tookKey = false;
        if (Current is { } current && !FocusSearch.CanReach(ui, current))
            Set(Successor(current));
        _intake.Begin(world.Input.HeldBeforeTick);
        foreach (var input in world.Input.Events)
        {
            var isPlay = false;
            var isAdmitted = _intake.Admits(input);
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

    private void Let(Key key)
    {
        if (key == _held?.Key)
            Release(isClick: true);
    }

    /// <summary>A dialog that opens over the focus takes it, and gives it back when it closes. Any other loss ends it.</summary>
    private Control? Successor(Control lost)
    {
        if (lost is { IsShownInScene: true, IsUsable: true } and not TextField)
        {
            _covered.Push(lost);
            return FocusSearch.First(ui);
        }
        var hasClosed = lost.Root is not { IsShownInScene: true };
        return hasClosed && _covered.TryPop(out var back) && FocusSearch.CanReach(ui, back) ? back : null;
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
        var took = Current?.OnKey(key) == true || key switch
        {
            Key.Tab => MoveTo(FocusSearch.InOrder(ui, Current, world.Input.IsShiftDown ? -1 : 1)),
            Key.Up or Key.Down or Key.Left or Key.Right => MoveTo(FocusSearch.Toward(ui, Current, key)) || ScrollText(key),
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
        Key.Up or Key.Down or Key.Left or Key.Right => Navigates || Current is TextField ? key : Key.None,
        >= Key.PadSouth when !(byStick ? Navigates : ButtonsNavigate) => Key.None,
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
        {
            var navigates = key >= Key.PadSouth ? ButtonsNavigate : Navigates;
            return Current is null && navigates && MoveTo(FocusSearch.First(ui));
        }
        _held = (control, key);
        control.BeginPress(null);
        return true;
    }

    private void Release(bool isClick)
    {
        var control = _held?.Control;
        _held = null;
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
