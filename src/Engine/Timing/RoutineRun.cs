/*
 * Steps a routine on whenever the wait it last gave is over. Begin takes the first step at once,
 * Tick tests timed waits and conditions, and EndFrame serves waits for the end of the frame.
 * ResumeIf disposes a routine that has run out or lost its object, and otherwise notes the moment
 * from which the next wait counts.
 */
namespace Engine.Timing;

/// <summary>A routine under way.</summary>
public sealed class RoutineRun : Job
{
    private readonly Behaviour _owner;
    private readonly Routine _routine;
    private readonly int _timesHidden;
    private long _sinceTick;
    private double _sinceSeconds;

    internal RoutineRun(Behaviour owner, Routine routine) =>
        (_owner, _routine, _timesHidden) = (owner, routine, owner.Owner.TimesHidden);

    private bool HasLostItsObject =>
        _owner.IsDestroyed || !_owner.Owner.IsShownInScene || _owner.Owner.TimesHidden != _timesHidden;

    internal override void Begin() => ResumeIf(true);

    /// <summary>
    /// Comparing ticks keeps a routine from resuming twice in the same tick.
    /// </summary>
    internal override void Tick(GameTime time) => ResumeIf(!HasLostItsObject && time.Ticks > _sinceTick && IsOver(time));

    internal override void EndFrame() => ResumeIf(_routine.Current.Kind == WaitKind.EndOfFrame);

    /// <summary>
    /// Unscaled waits count ticks, so half a second is 30 of them even while game time stands
    /// still.
    /// </summary>
    private bool IsOver(GameTime time)
    {
        var wait = _routine.Current;
        return wait.Kind switch
        {
            WaitKind.NextTick => true,
            WaitKind.Seconds => time.Delta > 0 && time.Elapsed - _sinceSeconds >= wait.Duration - Tolerance,
            WaitKind.UnscaledSeconds => (time.Ticks - _sinceTick) * GameTime.TickSeconds >= wait.Duration - Tolerance,
            WaitKind.Condition => wait.Condition!(),
            _ => false,
        };
    }

    private void ResumeIf(bool isDue)
    {
        if (HasLostItsObject || (isDue && !_routine.MoveNext()))
        {
            Cancel();
            _routine.Dispose();
        }
        else if (isDue)
        {
            (_sinceTick, _sinceSeconds) = (_owner.World.Time.Ticks, _owner.World.Time.Elapsed);
        }
    }
}
