using Engine.Input;

namespace Engine.Interface.Routing;

/// <summary>
/// Keeps the keys of play out of a field that has just taken the focus. A key that was down then types nothing until it
/// is pressed anew. A field that the game opened while play was using the keys, such as the name box at a game's end,
/// takes nothing at all until it has been seen and the keys have rested, since a player who taps a key to steer goes
/// on tapping for a moment after the run.
/// </summary>
internal sealed class TextIntake
{
    /// <summary>How long after the last key of play a field that opens waits for the keys to rest.</summary>
    private const double PlaySeconds = 1;

    /// <summary>How long the keys must rest before such a field takes them.</summary>
    private const double RestSeconds = 0.3;

    private readonly HashSet<Key> _heldBefore = [];
    private readonly HashSet<Key> _down = [];
    private bool _isHeldText, _isSettling;
    private long _openedFrame;
    private double _lastKey = double.NegativeInfinity, _lastPlay = double.NegativeInfinity;

    /// <summary>Whether the field that has the focus still waits for the keys to rest.</summary>
    public bool IsSettling(double now, long frame)
    {
        if (_isSettling && frame > _openedFrame && now - _lastKey >= RestSeconds && !_down.Any(IsKey))
            _isSettling = false;
        return _isSettling;
    }

    /// <summary>Where the focus has gone. <paramref name="byPlayer"/>: a click or a key put it there.</summary>
    public void Opened(Control? control, bool byPlayer, double now, long frame)
    {
        _heldBefore.Clear();
        _isSettling = false;
        if (control is not TextField)
            return;
        _heldBefore.UnionWith(_down);
        _isSettling = !byPlayer && (_down.Any(IsKey) || now - _lastPlay < PlaySeconds);
        _openedFrame = frame;
    }

    /// <summary>Starts a tick's routing from the keys that were down before its events.</summary>
    public void Begin(IReadOnlyCollection<Key> heldBeforeTick)
    {
        _down.Clear();
        _down.UnionWith(heldBeforeTick);
    }

    /// <summary>Whether the event's text or press is the player's own for the focus, and not left over from play.</summary>
    public bool Admits(in InputEvent input) => input.Kind switch
    {
        // A key's text follows its press.
        InputEventKind.Text => !_isHeldText,
        InputEventKind.Press or InputEventKind.Repeat => !_heldBefore.Contains(input.Key),
        _ => true,
    };

    /// <summary>Notes an event before it is routed: a key that is let go is no longer down when its release acts.</summary>
    public void Arriving(in InputEvent input)
    {
        if (input.Kind != InputEventKind.Release)
            return;
        _heldBefore.Remove(input.Key);
        _down.Remove(input.Key);
    }

    /// <summary>
    /// Notes an event once it has been routed. <paramref name="wasPlay"/>: it was a key press that the interface did not take.
    /// </summary>
    public void Routed(in InputEvent input, bool wasPlay, double now)
    {
        var isPress = input.Kind is InputEventKind.Press or InputEventKind.Repeat;
        _isHeldText = isPress && _heldBefore.Contains(input.Key);
        if (isPress)
            _down.Add(input.Key);
        if (!IsKey(input.Key))
            return;
        if (isPress || input.Kind == InputEventKind.Release)
            _lastKey = now;
        if (wasPlay)
            _lastPlay = now;
    }

    private static bool IsKey(Key key) => key is not (Key.None or Key.MouseLeft or Key.MouseMiddle or Key.MouseRight);
}
