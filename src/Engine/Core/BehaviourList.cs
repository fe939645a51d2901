using System.Collections.Concurrent;
using System.Reflection;

namespace Engine.Core;

/// <summary>
/// Every living behaviour of a world, in the order of creation, which is the order of their callbacks. A pass of a callback
/// visits only those that override it, and those that have yet to start: in a crowd, most behaviours have no callbacks.
/// </summary>
internal sealed class BehaviourList
{
    private static readonly Callback[] TickCallbacks = [Callback.PhysicsStep, Callback.Update, Callback.AfterUpdate];
    private static readonly ConcurrentDictionary<Type, Callback[]> Overridden = new();
    private static readonly List<Behaviour> None = [];

    private readonly List<Behaviour> _all = [];
    private readonly List<Behaviour> _unstarted = [];
    private readonly Dictionary<Callback, List<Behaviour>> _handlers =
        TickCallbacks.ToDictionary(callback => callback, _ => new List<Behaviour>());
    private long _created;
    private bool _hasDestroyed;

    public void Add(Behaviour behaviour)
    {
        behaviour.Order = _created++;
        _all.Add(behaviour);
        _unstarted.Add(behaviour);
        foreach (var callback in Overridden.GetOrAdd(behaviour.GetType(), OverriddenBy))
            _handlers[callback].Add(behaviour);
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
        var (handlerCount, unstartedCount) = (handlers.Count, _unstarted.Count);
        var hasStartedAny = false;
        for (int h = 0, u = 0; h < handlerCount || u < unstartedCount;)
        {
            Behaviour next;
            if (h == handlerCount || (u < unstartedCount && _unstarted[u].Order < handlers[h].Order))
                next = _unstarted[u++];
            else
            {
                next = handlers[h++];
                if (u < unstartedCount && _unstarted[u] == next)
                    u++;
            }
            if (!next.IsRunning)
                continue;
            hasStartedAny |= !next.HasStarted;
            next.Step(callback);
        }

        // Hidden behaviours may wait to start for a long time; the list is only gone through when one has started.
        if (hasStartedAny)
            _unstarted.RemoveAll(static behaviour => behaviour.HasStarted);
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
