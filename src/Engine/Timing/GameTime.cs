namespace Engine.Timing;

/// <summary>The game's own time, which passes in fixed ticks.</summary>
public sealed class GameTime
{
    public const int TicksPerSecond = 60;
    public const float TickSeconds = 1f / TicksPerSecond;

    /// <summary>How fast game time passes, from the next tick on. At 0 only the interface moves.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>The game seconds in this tick.</summary>
    public float Delta { get; private set; }

    /// <summary>The game seconds since the world began.</summary>
    public double Elapsed { get; private set; }

    /// <summary>The seconds since the world began, whatever the scale was.</summary>
    public double UnscaledElapsed => (double)Ticks / TicksPerSecond;

    public long Ticks { get; private set; }

    /// <summary>How many pictures have been drawn: what the player has seen lags the ticks by up to a frame's worth.</summary>
    public long Frames { get; private set; }

    internal void Advance()
    {
        Ticks++;
        Delta = TickSeconds * Scale;
        Elapsed += (double)Scale / TicksPerSecond;
    }

    internal void EndFrame() => Frames++;
}
