namespace Engine.Timing;

/// <summary>Turns the real time between frames into whole ticks.</summary>
public sealed class GameLoop
{
    /// <summary>A machine that falls further behind than this plays slower instead of never drawing again.</summary>
    public const int MaxTicksPerFrame = 5;

    // A 60 Hz display's frames jitter around the tick's length; without slack they would get 0, 2, 0, 2 ticks.
    private const double Slack = 0.1;

    private double _owedTicks;

    /// <summary>The time from the last frame until another tick is due.</summary>
    public TimeSpan UntilNextTick => TimeSpan.FromSeconds(Math.Max(0, 1 - Slack - _owedTicks) / GameTime.TicksPerSecond);

    public int TicksDue(TimeSpan sinceLastFrame)
    {
        _owedTicks = Math.Min(_owedTicks + sinceLastFrame.TotalSeconds * GameTime.TicksPerSecond, MaxTicksPerFrame);
        var due = (int)(_owedTicks + Slack);
        _owedTicks -= due;
        return due;
    }
}
