namespace Engine.Input;

/// <summary>One thing that a device reported. Positions are window pixels from the top left.</summary>
public readonly record struct InputEvent(
    InputEventKind Kind,
    Key Key = Key.None,
    Vector2 Position = default,
    Vector2 Delta = default,
    int Finger = 0,
    string Text = "")
{
    public static InputEvent Press(Key key) => new(InputEventKind.Press, key);

    /// <summary>A mouse button's press, as the <paramref name="clicks"/>th of a multiple click (1 for a single one).</summary>
    public static InputEvent Click(Key button, int clicks) => new(InputEventKind.Press, button) { Clicks = clicks };

    /// <summary>A key held long enough for the system to repeat it.</summary>
    public static InputEvent Repeat(Key key) => new(InputEventKind.Repeat, key);

    public static InputEvent Release(Key key) => new(InputEventKind.Release, key);

    public static InputEvent Typed(string text) => new(InputEventKind.Text, Text: text);

    public static InputEvent MouseMove(Vector2 position, Vector2 delta) =>
        new(InputEventKind.MouseMove, Position: position, Delta: delta);

    /// <summary>In notches; positive Y is away from the player.</summary>
    public static InputEvent Wheel(Vector2 notches) => new(InputEventKind.Wheel, Delta: notches);

    public static InputEvent Touch(InputEventKind kind, int finger, Vector2 position) =>
        new(kind, Position: position, Finger: finger);

    /// <summary>A stick from -1 to 1 with Y up, or a trigger from 0 to 1.</summary>
    public static InputEvent AxisMove(GamepadAxis axis, float value) =>
        new(InputEventKind.Axis, Delta: new Vector2(value, 0)) { Axis = axis };

    public GamepadAxis Axis { get; private init; }

    /// <summary>
    /// Which press of a multiple click this is, as the window system counts them; 0 where it does not, and the
    /// interface then counts by time and place.
    /// </summary>
    public int Clicks { get; private init; }
}

/// <summary>The kinds of <see cref="InputEvent"/>.</summary>
public enum InputEventKind
{
    Press,
    Repeat,
    Release,
    Text,
    MouseMove,
    Wheel,
    TouchDown,
    TouchMove,
    TouchUp,
    Axis,
}

/// <summary>The analogue controls of a gamepad.</summary>
public enum GamepadAxis
{
    LeftX,
    LeftY,
    RightX,
    RightY,
    LeftTrigger,
    RightTrigger,
}
