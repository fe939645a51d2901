/*
 * Fixes a due time on the game clock when made, then calls once on the first moving tick that
 * reaches it, unless its owner is destroyed first; at scale 0 it waits.
 */
namespace Engine.Timing;

/// <summary>A call that is made once some game time has passed.</summary>
public sealed class DelayedCall : Job
{
    private readonly double _due;
    private readonly Action _call;

    internal DelayedCall(Behaviour owner, float seconds, Action call) =>
        (Owner, _due, _call) = (owner, owner.World.Time.Elapsed + seconds - Tolerance, call);

    internal Behaviour Owner { get; }

    internal override void Tick(GameTime time)
    {
        if (Owner.IsDestroyed)
        {
            Cancel();
        }
        else if (time.Delta > 0 && time.Elapsed >= _due)
        {
            Cancel();
            _call();
        }
    }
}
