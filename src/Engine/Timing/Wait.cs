namespace Engine.Timing;

/// <summary>What a routine yields: the thing that it waits for. A tween or another routine's run serves as one.</summary>
public readonly record struct Wait
{
    private Wait(WaitKind kind, float duration = 0, Func<bool>? condition = null) =>
        (Kind, Duration, Condition) = (kind, duration, condition);

    public static Wait NextTick => default;

    /// <summary>Resumes after the next real draw, when captures are fresh.</summary>
    public static Wait EndOfFrame => new(WaitKind.EndOfFrame);

    internal WaitKind Kind { get; }
    internal float Duration { get; }
    internal Func<bool>? Condition { get; }

    public static implicit operator Wait(Job job) => Until(() => job.IsFinished);

    public static Wait Seconds(float seconds) => new(WaitKind.Seconds, seconds);

    /// <summary>Goes on while the game is paused.</summary>
    public static Wait UnscaledSeconds(float seconds) => new(WaitKind.UnscaledSeconds, seconds);

    public static Wait Until(Func<bool> condition) => new(WaitKind.Condition, condition: condition);

    /// <summary>Resumes when the task has ended, however it ended.</summary>
    public static Wait For(Task task) => Until(() => task.IsCompleted);
}

/// <summary>The ways in which a routine can wait.</summary>
internal enum WaitKind
{
    NextTick,
    EndOfFrame,
    Seconds,
    UnscaledSeconds,
    Condition,
}
