namespace Engine.Animation;

/// <summary>A clip worked out ahead for every target of a controller, so that playing it is only a matter of mixing.</summary>
internal sealed class SampledClip
{
    private const int FramesPerSecond = 30;

    private readonly Lazy<Pose[][]> _frames;

    public SampledClip(AnimationClip clip, IReadOnlyList<string> targets)
    {
        var steps = (int)MathF.Ceiling(clip.Seconds * FramesPerSecond);
        Source = clip;
        _frames = new(() =>
            [.. Enumerable.Range(0, steps + 1).Select(step =>
                targets.Select(target => clip.PoseOf(target, (float)step / steps)).ToArray())]);
    }

    public AnimationClip Source { get; }

    /// <summary>Mixes the clip at a phase from 0 to 1 into the poses, or with the weight 1 replaces them.</summary>
    public void MixInto(Span<Pose> poses, float phase, float weight)
    {
        var frames = _frames.Value;
        var place = phase * (frames.Length - 1);
        var index = Math.Min((int)place, frames.Length - 2);
        var (before, after) = (frames[index], frames[index + 1]);
        for (var i = 0; i < poses.Length; i++)
        {
            var pose = Pose.Lerp(before[i], after[i], place - index);
            poses[i] = weight >= 1 ? pose : Pose.Lerp(poses[i], pose, weight);
        }
    }
}
