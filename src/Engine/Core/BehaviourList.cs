namespace Engine.Core;

/// <summary>Every living behaviour of a world, in the order of creation, which is the order of their callbacks.</summary>
internal sealed class BehaviourList
{
    private readonly List<Behaviour> _all = [];

    public void Add(Behaviour behaviour) => _all.Add(behaviour);

    public void Run(Callback callback)
    {
        var reachesHidden = callback is Callback.Paused or Callback.Resumed or Callback.Quitting;

        // The count is read once: what a callback creates joins in the next pass.
        for (int i = 0, count = _all.Count; i < count; i++)
        {
            var behaviour = _all[i];
            if (reachesHidden && !behaviour.IsDestroyed)
                behaviour.Invoke(callback);
            else if (behaviour.IsRunning)
                behaviour.Step(callback);
        }
    }

    public void DropDestroyed() => _all.RemoveAll(static behaviour => behaviour.IsDestroyed);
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
