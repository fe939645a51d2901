/*
 * Turns a control's path into a function that reads that control from an InputState. Find splits
 * the path at its first slash only and hands the rest to the device's own method, so a name such
 * as dpad/up arrives whole. InputBinding looks its paths up when it is built and turns a null into
 * a ContentException; the readers keep no state of their own.
 */
namespace Engine.Input;

/// <summary>Reads one control. A button or an axis gives its value in X. Y is up, except in positions.</summary>
internal delegate Vector2 ControlReader(InputState input);

/// <summary>Finds the control behind a path such as <c>&lt;Keyboard&gt;/space</c>.</summary>
internal static class ControlPaths
{
    /// <summary>None for a path that names nothing; a device that a desktop lacks gives a control that never moves.</summary>
    public static ControlReader? Find(string path) => path.Split('/', 2) switch
    {
        ["<Keyboard>", var key] => Keyboard(key),
        ["<Mouse>" or "<Pointer>", var control] => Mouse(control),
        ["<Gamepad>", var control] => Gamepad(control),
        ["<Touchscreen>", var control] => Touchscreen(control),
        ["*", "{Submit}"] => input => Pressed(input.IsDown(Key.Enter) || input.IsDown(Key.PadSouth)),
        ["*", "{Cancel}"] => input => Pressed(input.IsDown(Key.Escape) || input.IsDown(Key.PadEast)),
        ["<Pen>" or "<Joystick>" or "<XRController>", _] => _ => Vector2.Zero,
        _ => null,
    };

    /// <summary>
    /// Dropping "Arrow" makes the name match the enum: upArrow becomes up, which parses as Key.Up
    /// because case is ignored.
    /// </summary>
    private static ControlReader? Keyboard(string name) =>
        Enum.TryParse<Key>(name.Replace("Arrow", ""), ignoreCase: true, out var key) ? Button(key) : null;

    /// <summary>
    /// MouseDelta has Y down, so delta flips it; position stays in window pixels. scroll/y moves
    /// the wheel's Y into X, where an axis is read.
    /// </summary>
    private static ControlReader? Mouse(string control) => control switch
    {
        "position" => input => input.MousePosition,
        "delta" => input => input.MouseDelta * new Vector2(1, -1),
        "scroll" => input => input.Wheel,
        "scroll/y" => input => new Vector2(input.Wheel.Y, 0),
        "leftButton" => Button(Key.MouseLeft),
        "middleButton" => Button(Key.MouseMiddle),
        "rightButton" => Button(Key.MouseRight),
        _ => null,
    };

    private static ControlReader? Gamepad(string control) => control switch
    {
        "leftStick" => input => new Vector2(input.Axis(GamepadAxis.LeftX), input.Axis(GamepadAxis.LeftY)),
        "rightStick" => input => new Vector2(input.Axis(GamepadAxis.RightX), input.Axis(GamepadAxis.RightY)),
        "leftTrigger" => input => new Vector2(input.Axis(GamepadAxis.LeftTrigger), 0),
        "rightTrigger" => input => new Vector2(input.Axis(GamepadAxis.RightTrigger), 0),
        "buttonSouth" => Button(Key.PadSouth),
        "start" => Button(Key.PadStart),
        "dpad/up" => Button(Key.PadUp),
        "dpad/down" => Button(Key.PadDown),
        "dpad/left" => Button(Key.PadLeft),
        "dpad/right" => Button(Key.PadRight),
        _ => null,
    };

    private static ControlReader? Touchscreen(string control) => control switch
    {
        "press" => input => Pressed(input.Touches.Length > 0),
        "touch1/press" => input => Pressed(input.Touches.Length > 1),
        "touch0/position" => Finger(0),
        "touch1/position" => Finger(1),
        _ => null,
    };

    /// <summary>
    /// The index goes by age, not by finger id: with fingers 7 and 9 down, touch0 is 7, and once 7
    /// lifts it is 9. With too few fingers the position is zero.
    /// </summary>
    private static ControlReader Finger(int index) =>
        input => input.Touches.Length > index ? input.Touches[index].Position : default;

    private static ControlReader Button(Key key) => input => Pressed(input.IsDown(key));

    /// <summary>
    /// A held button is a full push of 1, past the press point of 0.5 in InputAction.
    /// </summary>
    private static Vector2 Pressed(bool isDown) => isDown ? Vector2.UnitX : Vector2.Zero;
}
