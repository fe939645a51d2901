using System.Collections.Concurrent;

namespace Engine.Core;

/// <summary>Brings <c>await</c> back to the game thread: continuations queue here and run inside a tick.</summary>
public sealed class GameThread
{
    private readonly ConcurrentQueue<(OwnedContext Context, SendOrPostCallback Callback, object? State)> _pending = new();
    private readonly World _world;

    internal GameThread(World world)
    {
        _world = world;
        Context = new OwnedContext(this, owner: null);
    }

    internal SynchronizationContext Context { get; }

    /// <summary>Runs the action in the next tick. Safe to call from any thread.</summary>
    public void Post(Action action) => Context.Post(static state => ((Action)state!)(), action);

    /// <summary>Starts work whose continuations are dropped once the owner is destroyed, and reports its failure.</summary>
    public void Run(Func<Task> work, Behaviour? owner = null)
    {
        var outer = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(new OwnedContext(this, owner));
        _ = ObserveAsync(work);
        SynchronizationContext.SetSynchronizationContext(outer);
    }

    internal void RunPending()
    {
        // Only what is queued now: a continuation that posts itself again must not keep the tick from ending.
        for (var count = _pending.Count; count > 0 && _pending.TryDequeue(out var next); count--)
        {
            if (next.Context.IsAbandoned)
                continue;
            SynchronizationContext.SetSynchronizationContext(next.Context);
            try
            {
                next.Callback(next.State);
            }
            catch (Exception exception)
            {
                _world.ReportFault(exception);
            }
        }
        SynchronizationContext.SetSynchronizationContext(Context);
    }

    private async Task ObserveAsync(Func<Task> work)
    {
        try
        {
            await work();
        }
        catch (Exception exception)
        {
            _world.ReportFault(exception);
        }
    }

    private sealed class OwnedContext(GameThread thread, Behaviour? owner) : SynchronizationContext
    {
        public bool IsAbandoned => owner is { IsDestroyed: true };

        public override void Post(SendOrPostCallback callback, object? state) => thread._pending.Enqueue((this, callback, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
