namespace Engine.Timing;

/// <summary>Something that goes on over several ticks: a routine, a delayed call or a tween.</summary>
public abstract class Job
{
    /// <summary>Sums of sixtieths are not exact; a wait of one second must still end in the sixtieth tick.</summary>
    private protected const double Tolerance = 1e-5;

    private protected Job() { }

    public bool IsFinished { get; private set; }

    /// <summary>Ends the job where it stands.</summary>
    public void Cancel() => IsFinished = true;

    internal virtual void Begin() { }

    internal abstract void Tick(GameTime time);

    internal virtual void EndFrame() { }
}
