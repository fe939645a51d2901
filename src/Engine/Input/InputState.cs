using System.Runtime.InteropServices;

namespace Engine.Input;

/// <summary>
/// The devices as one tick sees them. Every event reaches exactly one tick, and no press is too short to be seen.
/// </summary>
public sealed class InputState
{
    private readonly Queue<InputEvent> _waiting = new();
    private readonly List<InputEvent> _events = [];
    private readonly HashSet<Key> _down = [];
    private readonly HashSet<Key> _downBefore = [];
    private readonly List<Touch> _touches = [];
    private readonly float[] _axes = new float[Enum.GetValues<GamepadAxis>().Length];

    /// <summary>This tick's events, in order.</summary>
    public ReadOnlySpan<InputEvent> Events => CollectionsMarshal.AsSpan(_events);

    /// <summary>The fingers on the screen, the oldest first.</summary>
    public ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);

    public Vector2 MousePosition { get; private set; } = new(-1);

    /// <summary>The mouse's movement in this tick, in pixels, with Y down.</summary>
    public Vector2 MouseDelta { get; private set; }

    public Vector2 Wheel { get; private set; }
    public bool IsShiftDown => IsDown(Key.LeftShift) || IsDown(Key.RightShift);
    public bool HasWaitingEvents => _waiting.Count > 0;

    /// <summary>The keyboard works the interface, not the game: a field takes text, or a modal layer is open.</summary>
    public bool IsKeyboardTaken { get; internal set; }

    /// <summary>The gamepad works a modal layer, not the game below it.</summary>
    public bool IsGamepadTaken { get; internal set; }

    public void Enqueue(InputEvent input) => _waiting.Enqueue(input);

    public bool IsDown(Key key) => _down.Contains(key);

    internal IReadOnlyCollection<Key> HeldKeys => _down;

    /// <summary>The keys that were down before this tick's events.</summary>
    internal IReadOnlyCollection<Key> HeldBeforeTick => _downBefore;

    public bool WasPressed(Key key) => Happened(InputEventKind.Press, key, 0);

    public bool WasReleased(Key key) => Happened(InputEventKind.Release, key, 0);

    public float Axis(GamepadAxis axis) => _axes[(int)axis];

    internal void BeginTick()
    {
        _events.Clear();
        _downBefore.Clear();
        _downBefore.UnionWith(_down);
        MouseDelta = Wheel = Vector2.Zero;
        while (_waiting.TryPeek(out var next) && !UndoesThisTick(next))
        {
            _events.Add(_waiting.Dequeue());
            Apply(next);
        }
    }

    /// <summary>Such an event, and all behind it, waits for the next tick, so that the state in between is seen.</summary>
    private bool UndoesThisTick(InputEvent input) => input.Kind switch
    {
        InputEventKind.Release => WasPressed(input.Key),
        InputEventKind.Press => WasReleased(input.Key),
        InputEventKind.TouchUp => Happened(InputEventKind.TouchDown, Key.None, input.Finger),
        InputEventKind.MouseMove => WasPressed(Key.MouseLeft) || WasReleased(Key.MouseLeft),
        _ => false,
    };

    private bool Happened(InputEventKind kind, Key key, int finger)
    {
        foreach (ref readonly var input in Events)
        {
            if (input.Kind == kind && input.Key == key && input.Finger == finger)
                return true;
        }
        return false;
    }

    private void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.Press: _down.Add(input.Key); break;
            case InputEventKind.Release: _down.Remove(input.Key); break;
            case InputEventKind.MouseMove: (MousePosition, MouseDelta) = (input.Position, MouseDelta + input.Delta); break;
            case InputEventKind.Wheel: Wheel += input.Delta; break;
            case InputEventKind.Axis: _axes[(int)input.Axis] = input.Delta.X; break;
            case InputEventKind.TouchDown: _touches.Add(new Touch(input.Finger, input.Position)); break;
            case InputEventKind.TouchMove when IndexOf(input.Finger) is >= 0 and var i:
                _touches[i] = new Touch(input.Finger, input.Position);
                break;
            case InputEventKind.TouchUp when IndexOf(input.Finger) is >= 0 and var i: _touches.RemoveAt(i); break;
        }
    }

    private int IndexOf(int finger)
    {
        var index = _touches.Count - 1;
        while (index >= 0 && _touches[index].Finger != finger)
            index--;
        return index;
    }
}

/// <summary>A finger on the screen.</summary>
public readonly record struct Touch(int Finger, Vector2 Position);
