/*
 * Switches groups of input actions on and off and polls those in use. Enable starts the actions
 * and enrols the map with the world's ActionSystem, whose input tick then polls it. Disable clears
 * the flag and reports zero, but the map stays listed until the next input tick drops it.
 */
using Engine.Content;

namespace Engine.Input;

/// <summary>Actions that are switched on and off together.</summary>
public sealed class ActionMap
{
    private readonly ActionSet _set;
    private readonly InputAction[] _actions;

    internal ActionMap(ActionSet set, string name, Dictionary<string, ActionDefinition> actions) =>
        (_set, Name, _actions) = (set, name, [.. actions.Select(action => new InputAction(action.Key, action.Value, set.File))]);

    public string Name { get; }
    public bool IsEnabled { get; private set; }

    public InputAction this[string name] => _actions.FirstOrDefault(action => action.Name == name)
        ?? throw new ContentException(_set.File, $"The map \"{Name}\" has no action \"{name}\".");

    public void Enable()
    {
        if (IsEnabled)
            return;
        IsEnabled = true;
        foreach (var action in _actions)
            action.Begin(_set.World, _set.BindingMask);
        _set.World.Get<ActionSystem>().Add(this);
    }

    /// <summary>Whatever was held is let go.</summary>
    public void Disable()
    {
        IsEnabled = false;
        foreach (var action in _actions)
            action.Report(Vector2.Zero);
    }

    internal void Poll()
    {
        // The flag is read again at each step, so a map disabled while it polls leaves its
        // remaining actions at zero.
        for (var i = 0; i < _actions.Length && IsEnabled; i++)
            _actions[i].Poll(_set.World, _set.BindingMask);
    }
}

/// <summary>Brings every enabled map up to date before any behaviour runs.</summary>
internal sealed class ActionSystem : IWorldSystem
{
    private readonly List<ActionMap> _maps = [];

    public void Add(ActionMap map)
    {
        // A map disabled and enabled again between two input ticks is still listed, and a second
        // entry would poll it twice.
        if (!_maps.Contains(map))
            _maps.Add(map);
    }

    public void Tick(TickPhase phase)
    {
        if (phase != TickPhase.Input)
            return;
        _maps.RemoveAll(static map => !map.IsEnabled);
        // Goes by index because a map enabled during a poll joins the list, which would make a
        // foreach throw; it is polled in the same tick.
        for (var i = 0; i < _maps.Count; i++)
            _maps[i].Poll();
    }
}
