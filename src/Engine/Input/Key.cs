namespace Engine.Input;

/// <summary>
/// Anything that is pressed and released: a key by its place on the keyboard, a mouse button, a gamepad button.
/// </summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Up, Down, Left, Right,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown,
    LeftShift, RightShift, Control,
    MouseLeft, MouseMiddle, MouseRight,
    PadSouth, PadEast, PadWest, PadNorth, PadStart, PadSelect, PadLeftShoulder, PadRightShoulder,
    PadUp, PadDown, PadLeft, PadRight,
}
