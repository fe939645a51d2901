namespace Engine.Animation;

/// <summary>One thing that a controller can be doing: a clip, or a blend of several by a float.</summary>
public sealed class AnimatorState
{
    public string? Clip { get; init; }

    /// <summary>The float by which <see cref="Blend"/> is read.</summary>
    public string By { get; init; } = "";

    public Dictionary<float, string> Blend { get; init; } = [];

    /// <summary>Enters this state from any other.</summary>
    public string? Trigger { get; init; }

    /// <summary>The seconds over which this state takes over from the last.</summary>
    public float Fade { get; init; } = 0.15f;

    /// <summary>Follows once the clip has played <see cref="Rounds"/> times.</summary>
    public string? Next { get; init; }

    public int Rounds { get; init; } = 1;

    /// <summary>The signal raised when the state ends, also when it is cut short.</summary>
    public string? OnExit { get; init; }

    public List<AnimatorExit> Exits { get; init; } = [];

    internal (float At, SampledClip Clip)[] Stops { get; set; } = [];

    /// <summary>The two clips round a value of the float, and the share of the second.</summary>
    internal (SampledClip First, SampledClip Second, float Share) ClipsAt(float value)
    {
        var next = 0;
        while (next < Stops.Length - 1 && Stops[next].At < value)
            next++;
        var (low, high) = (Stops[Math.Max(0, next - 1)], Stops[next]);
        return (low.Clip, high.Clip, low.Clip == high.Clip ? 0 : Math.Clamp((value - low.At) / (high.At - low.At), 0, 1));
    }
}

/// <summary>Leaves a state once a float has stayed between two bounds for some seconds.</summary>
public sealed class AnimatorExit
{
    public string To { get; init; } = "";
    public string When { get; init; } = "";
    public float Above { get; init; } = float.NegativeInfinity;
    public float Below { get; init; } = float.PositiveInfinity;
    public float For { get; init; }
}
