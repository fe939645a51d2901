using Engine.Input;

namespace Engine.Interface.Routing;

/// <summary>
/// Keeps the keys of play from what the interface brings up by itself. A player who steers with a key goes on tapping it
/// for a while after the run, at any beat up to about one a second; a name box or a "Play again" that the game shows then
/// must not take those taps for typing or for a press. The player's own keys still act at once: a key that is no key of
/// play, a click, or Tab addresses such a control, and one that the player reached or opened takes every key.
/// </summary>
internal sealed class PlayGuard
{
    /// <summary>How long the keys of play must rest before they may work what the game brought up: longer than a beat.</summary>
    public const double RestSeconds = 1.5;

    /// <summary>The keys that the game took since the player last worked the interface.</summary>
    private readonly HashSet<Key> _playKeys = [];

    /// <summary>The keys down at this point of the tick's events.</summary>
    private readonly HashSet<Key> _down = [];

    /// <summary>Keys that were down when a field took the focus: they type only once they are pressed anew.</summary>
    private readonly HashSet<Key> _heldOver = [];

    /// <summary>This tick's presses that came while play went on.</summary>
    private readonly List<Key> _pressedInPlay = [];

    private double _lastPlay = double.NegativeInfinity;
    private bool _isUp, _keptLastPress;

    /// <summary>Whether the focus waits for the keys of play to rest, or for the player to address it.</summary>
    public bool IsUp(double now) => _isUp && IsPlayGoingOn(now);

    /// <summary>Whether this tick's press of the key came while play went on, so that it belongs to that play.</summary>
    public bool WasPressedInPlay(Key key) => _pressedInPlay.Contains(key);

    /// <summary>Starts a tick's events from the keys that were down before them.</summary>
    public void Begin(IReadOnlyCollection<Key> heldBeforeTick)
    {
        _down.Clear();
        _down.UnionWith(heldBeforeTick);
        _pressedInPlay.Clear();
        _keptLastPress = false;
    }

    /// <summary>
    /// The focus has come to <paramref name="control"/>. Unless the player put it there, it waits while play goes on.
    /// </summary>
    public void Arrived(Control? control, bool byPlayer, double now)
    {
        _heldOver.Clear();
        if (control is TextField)
            _heldOver.UnionWith(_down);
        _isUp = !byPlayer && control is not null && IsPlayGoingOn(now);
    }

    /// <summary>The player worked the interface: what came before was not play that goes on.</summary>
    public void Acted()
    {
        _playKeys.Clear();
        _isUp = false;
    }

    /// <summary>
    /// Sorts a key's press before it is routed: whether it may reach the focus. A key that is no key of play addresses a
    /// focus that waits, and reaches it.
    /// </summary>
    public bool Admits(Key key, bool isRepeat, double now)
    {
        var isOfPlay = _playKeys.Contains(key);
        var isGoingOn = IsPlayGoingOn(now);
        if (!isRepeat && isOfPlay && isGoingOn)
            _pressedInPlay.Add(key);
        _down.Add(key);
        _isUp &= isGoingOn && isOfPlay;
        if (_isUp)
            _lastPlay = now;
        _keptLastPress = _isUp || (isRepeat && _heldOver.Contains(key));
        return !_keptLastPress;
    }

    /// <summary>
    /// After an admitted press: the interface took it, or it went to the game. A key that opens a menu, as Escape and Start
    /// pause a run, addresses the interface wherever it goes, so that the menu takes the next press at once.
    /// </summary>
    public void Routed(Key key, bool took, double now)
    {
        if (took || IsMenuKey(key))
        {
            Acted();
        }
        else if (IsKey(key))
        {
            _playKeys.Add(key);
            _lastPlay = now;
        }
    }

    public void Released(Key key, double now)
    {
        _keptLastPress = false;
        _down.Remove(key);
        _heldOver.Remove(key);
        if (_playKeys.Contains(key))
            _lastPlay = now;
    }

    /// <summary>
    /// A key's text follows its press in the same tick, and goes where the press went. Text without a key before it, as
    /// from a way of writing that composes letters, is the player's own.
    /// </summary>
    public bool AdmitsText()
    {
        _isUp &= _keptLastPress;
        return !_keptLastPress;
    }

    private bool IsPlayGoingOn(double now) =>
        _playKeys.Count > 0 && (now - _lastPlay < RestSeconds || _playKeys.Overlaps(_down));

    private static bool IsMenuKey(Key key) => key is Key.Tab or Key.Enter or Key.Escape or Key.PadStart or Key.PadSelect;

    private static bool IsKey(Key key) => key is not (Key.None or Key.MouseLeft or Key.MouseMiddle or Key.MouseRight);
}
