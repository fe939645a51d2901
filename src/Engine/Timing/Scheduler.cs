/*
 * Begins each job as it is started, then steps the unfinished ones every tick and at the end of
 * every frame. Cancelling only marks a job; Tick removes it after its pass, so the indexes hold
 * while jobs start or cancel others. A job that throws is cancelled and reported, and the others
 * go on.
 */
namespace Engine.Timing;

/// <summary>Runs a world's jobs, in the order in which they were started.</summary>
internal sealed class Scheduler(World world)
{
    private readonly List<Job> _jobs = [];

    public T Start<T>(T job) where T : Job
    {
        _jobs.Add(job);
        Step(job, static (started, _) => started.Begin());
        return job;
    }

    public void Tick()
    {
        StepAll(static (job, time) => job.Tick(time));
        _jobs.RemoveAll(static job => job.IsFinished);
    }

    public void EndFrame() => StepAll(static (job, _) => job.EndFrame());

    public void CancelDelayedCalls(Behaviour owner)
    {
        foreach (var job in _jobs)
        {
            if (job is DelayedCall call && call.Owner == owner)
                call.Cancel();
        }
    }

    public void CancelTweens(SceneObject target)
    {
        foreach (var job in _jobs)
        {
            if (job is Tween tween && tween.Target == target)
                tween.Cancel();
        }
    }

    private void StepAll(Action<Job, GameTime> step)
    {
        // The count is taken beforehand, so a job started during the pass has its first step here
        // in the next one.
        for (int i = 0, count = _jobs.Count; i < count; i++)
        {
            if (!_jobs[i].IsFinished)
                Step(_jobs[i], step);
        }
    }

    private void Step(Job job, Action<Job, GameTime> step)
    {
        try
        {
            step(job, world.Time);
        }
        catch (Exception exception)
        {
            job.Cancel();
            world.ReportFault(exception);
        }
    }
}
