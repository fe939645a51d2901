/*
 * Drains SDL's event queue on each Poll and sends every report one of two ways. Translate turns
 * keys, text, pointer, touch and gamepad input into an InputEvent for the world's queue. Whatever
 * it answers with null goes to Handle, which deals with quitting, focus and gamepads that come or
 * go. Mouse and touch positions leave here in pixels, scaled by the window's Density or Size.
 */
using Engine.Input;
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace Engine.Desktop.Windowing;

/// <summary>Turns SDL's events into the engine's.</summary>
internal sealed unsafe class DeviceEvents(DesktopWindow window)
{
    private bool _hasLookedForGamepads;

    public void Poll(World world)
    {
        // Looking for gamepads can take a third of a second, so it waits until the first frame is up.
        if (!_hasLookedForGamepads && world.Time.Ticks > GameLoop.MaxTicksPerFrame)
        {
            // Set before the call, so a failed start of the gamepad subsystem is not tried again
            // at each poll.
            _hasLookedForGamepads = true;
            SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
        }

        SDL_Event next;
        while (SDL_PollEvent(&next))
        {
            if (Translate(next) is { } input)
                world.Input.Enqueue(input);
            else
                Handle(next, world);
        }
    }

    /// <summary>
    /// Also receives input that Translate dropped, such as the press of an unmapped key, and
    /// ignores it because no case matches. A gamepad has to be opened before SDL reports its
    /// buttons and axes.
    /// </summary>
    private static void Handle(in SDL_Event report, World world)
    {
        switch (report.Type)
        {
            case SDL_EVENT_QUIT: world.RequestQuit(); break;
            case SDL_EVENT_WINDOW_FOCUS_LOST: world.SetPaused(true); break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED: world.SetPaused(false); break;
            case SDL_EVENT_GAMEPAD_ADDED: SDL_OpenGamepad(report.gdevice.which); break;
            case SDL_EVENT_GAMEPAD_REMOVED: SDL_CloseGamepad(SDL_GetGamepadFromID(report.gdevice.which)); break;
        }
    }

    private static InputEvent? Button(Key key, bool isDown) =>
        key == Key.None ? null : isDown ? InputEvent.Press(key) : InputEvent.Release(key);

    private static InputEvent Axis(SDL_GamepadAxisEvent report)
    {
        // The engine's axes stand in SDL's order; only up and down are the other way round.
        var axis = (GamepadAxis)report.axis;
        // A short reaches further down than up: -32768 / 32767 falls just below -1 and is cut to
        // -1, while 32767 gives exactly 1.
        var value = Math.Max(report.value / (float)short.MaxValue, -1);
        return InputEvent.AxisMove(axis, axis is GamepadAxis.LeftY or GamepadAxis.RightY ? -value : value);
    }

    /// <summary>
    /// The order of the arms matters: a held key's repeats must be caught before the plain press.
    /// Axes past RightTrigger are dropped here, since Axis casts the number without a check.
    /// </summary>
    private InputEvent? Translate(in SDL_Event report) => report.Type switch
    {
        SDL_EVENT_KEY_DOWN when report.key.repeat => InputEvent.Repeat(KeyMap.Of(report.key.scancode)),
        SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP => Button(KeyMap.Of(report.key.scancode), report.key.down),
        SDL_EVENT_TEXT_INPUT => InputEvent.Typed(report.text.GetText() ?? ""),
        SDL_EVENT_MOUSE_MOTION => InputEvent.MouseMove(
            new Vector2(report.motion.x, report.motion.y) * window.Density,
            new Vector2(report.motion.xrel, report.motion.yrel) * window.Density),
        SDL_EVENT_MOUSE_BUTTON_DOWN when KeyMap.Of(report.button.Button) is not Key.None and var button =>
            InputEvent.Click(button, report.button.clicks),
        SDL_EVENT_MOUSE_BUTTON_UP => Button(KeyMap.Of(report.button.Button), isDown: false),
        SDL_EVENT_MOUSE_WHEEL => InputEvent.Wheel(new Vector2(report.wheel.x, report.wheel.y)),
        SDL_EVENT_FINGER_DOWN => Finger(InputEventKind.TouchDown, report.tfinger),
        SDL_EVENT_FINGER_MOTION => Finger(InputEventKind.TouchMove, report.tfinger),
        SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED => Finger(InputEventKind.TouchUp, report.tfinger),
        SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP => Button(KeyMap.Of(report.gbutton.Button), report.gbutton.down),
        SDL_EVENT_GAMEPAD_AXIS_MOTION when report.gaxis.axis <= (int)GamepadAxis.RightTrigger => Axis(report.gaxis),
        _ => null,
    };

    /// <summary>
    /// SDL gives touches as shares of the window, so (0.5, 0.25) in 1280 by 720 pixels becomes
    /// (640, 180). The mask keeps the low 31 bits of the finger's id, so the int is never negative.
    /// </summary>
    private InputEvent Finger(InputEventKind kind, SDL_TouchFingerEvent report) =>
        InputEvent.Touch(kind, (int)((ulong)report.fingerID & int.MaxValue), new Vector2(report.x, report.y) * window.Size);
}
