using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Every living behaviour of a world, in the order of creation, which is the order of their callbacks. A pass of a callback
/// visits only those that override it, and those that run and have yet to start: in a crowd, most behaviours have no
/// callbacks, and a hidden crowd has thousands that wait to start.
/// </summary>
internal sealed class BehaviourList
{
    private static readonly Callback[] TickCallbacks = [Callback.PhysicsStep, Callback.Update, Callback.AfterUpdate];
    private static readonly ConcurrentDictionary<Type, Callback[]> Overridden = new();
    private static readonly List<Behaviour> None = [];

    private readonly List<Behaviour> _all = [];

    /// <summary>Those that were running and had not started when they last came in, by age.</summary>
    private readonly List<Behaviour> _unstarted = [];
    private readonly Dictionary<Callback, List<Behaviour>> _handlers =
        TickCallbacks.ToDictionary(callback => callback, _ => new List<Behaviour>());
    private long _created;
    private bool _hasDestroyed;

    /// <summary>
    /// The pass in hand: its place among the unstarted, where they end for it, the age of the last that it reached, and the first
    /// that came after it began.
    /// </summary>
    private int _cursor, _passEnd;
    private long _reached = -1, _firstAfterPass = long.MaxValue;

    public void Add(Behaviour behaviour)
    {
        behaviour.Order = _created++;
        _all.Add(behaviour);
        foreach (var callback in Overridden.GetOrAdd(behaviour.GetType(), OverriddenBy))
            _handlers[callback].Add(behaviour);
    }

    /// <summary>
    /// A behaviour that has yet to start began to run. It takes its place by age, so that a pass in hand reaches it if it lies
    /// ahead, as if every behaviour were visited; one that came after the pass began waits for the next.
    /// </summary>
    public void NoteRunning(Behaviour behaviour)
    {
        if (behaviour.HasStarted || behaviour.IsWaitingToStart)
            return;
        behaviour.IsWaitingToStart = true;
        var (place, end) = (0, _unstarted.Count);
        while (place < end)
        {
            var middle = (place + end) / 2;
            if (_unstarted[middle].Order < behaviour.Order)
                place = middle + 1;
            else
                end = middle;
        }
        _unstarted.Insert(place, behaviour);
        if (behaviour.Order < _reached)
            (_cursor, _passEnd) = (_cursor + 1, _passEnd + 1);
        else if (behaviour.Order < _firstAfterPass)
            _passEnd++;
    }

    public void Run(Callback callback)
    {
        if (callback is Callback.Paused or Callback.Resumed or Callback.Quitting)
        {
            for (int i = 0, count = _all.Count; i < count; i++)
            {
                if (!_all[i].IsDestroyed)
                    _all[i].Invoke(callback);
            }
            return;
        }

        // The counts are read once: what a callback creates joins in the next pass. The two lists are merged by age, so that
        // a new behaviour starts in its first pass, whichever that is, as if all behaviours were visited.
        var handlers = _handlers.GetValueOrDefault(callback) ?? None;
        var handlerCount = handlers.Count;
        (_cursor, _passEnd, _reached, _firstAfterPass) = (0, _unstarted.Count, -1, _created);
        var hasStartedAny = false;
        for (var h = 0; h < handlerCount || _cursor < _passEnd;)
        {
            Behaviour next;
            if (h == handlerCount || (_cursor < _passEnd && _unstarted[_cursor].Order < handlers[h].Order))
                next = _unstarted[_cursor++];
            else
            {
                next = handlers[h++];
                if (_cursor < _passEnd && _unstarted[_cursor] == next)
                    _cursor++;
            }
            _reached = next.Order;
            if (!next.IsRunning)
                continue;
            hasStartedAny |= !next.HasStarted;
            next.Step(callback);
        }
        (_cursor, _passEnd, _reached, _firstAfterPass) = (0, 0, -1, long.MaxValue);

        // The list is only gone through when one has started. Those hidden meanwhile come in again when they run.
        if (hasStartedAny)
            _unstarted.RemoveAll(HasLeft);
    }

    public void NoteDestroyed() => _hasDestroyed = true;

    public void DropDestroyed()
    {
        if (!_hasDestroyed)
            return;
        _hasDestroyed = false;
        _all.RemoveAll(static behaviour => behaviour.IsDestroyed);
        _unstarted.RemoveAll(static behaviour => behaviour.IsDestroyed);
        foreach (var handlers in _handlers.Values)
            handlers.RemoveAll(static behaviour => behaviour.IsDestroyed);
    }

    private static bool HasLeft(Behaviour behaviour)
    {
        if (!behaviour.HasStarted && behaviour.IsRunning)
            return false;
        behaviour.IsWaitingToStart = false;
        return true;
    }

    private static Callback[] OverriddenBy(Type type) =>
        [.. TickCallbacks.Where(callback => type.GetMethod(callback.ToString(), BindingFlags.Instance | BindingFlags.NonPublic,
            Type.EmptyTypes)?.DeclaringType != typeof(Behaviour))];
}

/// <summary>Names a callback of <see cref="Behaviour"/>, so that one guarded call serves them all.</summary>
internal enum Callback
{
    Created,
    Enabled,
    Started,
    PhysicsStep,
    Update,
    AfterUpdate,
    Paused,
    Resumed,
    Quitting,
    Disabled,
    Destroyed,
}
