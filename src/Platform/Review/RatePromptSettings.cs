namespace Platform.Review;

/// <summary>How long the game waits before it asks for a review by itself, the first time and after that.</summary>
public sealed record RatePromptSettings(RatePromptConstraints First, RatePromptConstraints Repeat)
{
    public static RatePromptSettings Default { get; } = new(new(MinHours: 2, MinLaunches: 3), new(MinHours: 72, MinLaunches: 10));

    public bool IsOff => First.MinLaunches == -1 && Repeat.MinLaunches == -1;
}

/// <summary>Both figures must be exceeded. Launches of -1 make no demand.</summary>
public readonly record struct RatePromptConstraints(int MinHours, int MinLaunches);
