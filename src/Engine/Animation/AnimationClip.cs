using Engine.Content;
using Keys = System.Collections.Generic.Dictionary<float, System.Numerics.Vector3>;

namespace Engine.Animation;

/// <summary>A movement as its file has it: for each named object, keys from 0 to 1 that depart from its rest pose.</summary>
public sealed class AnimationClip
{
    public float Seconds { get; init; } = 1;
    public bool Loops { get; init; }

    /// <summary>Lets each ".L" object without keys of its own mirror its ".R" twin, later by this share of the clip.</summary>
    public float? Mirror { get; init; }

    public Dictionary<string, Keys> Turn { get; init; } = [];
    public Dictionary<string, Keys> Move { get; init; } = [];
    public Dictionary<string, Keys> Scale { get; init; } = [];
    public Dictionary<float, string> Signals { get; init; } = [];

    internal IEnumerable<string> Targets =>
        Turn.Keys.Concat(Move.Keys).Concat(Scale.Keys)
            .SelectMany(name => Mirror is null ? [name] : new[] { name, name.Replace(".R", ".L") });

    public static AnimationClip Load(ContentLibrary content, string path) =>
        content.LoadYaml<AnimationClip>(path) is { Seconds: > 0 } clip
            ? clip
            : throw new ContentException(path, "Seconds must be above 0.");

    internal Pose PoseOf(string target, float phase) => new(
        Rotations.Euler(Read(Turn, target, phase, Vector3.Zero, mirrored: new Vector3(1, -1, -1))),
        Read(Move, target, phase, Vector3.Zero, mirrored: new Vector3(-1, 1, 1)),
        Read(Scale, target, phase, Vector3.One, mirrored: Vector3.One));

    private Vector3 Read(Dictionary<string, Keys> tracks, string target, float phase, Vector3 rest, Vector3 mirrored)
    {
        if (tracks.GetValueOrDefault(target) is { Count: > 0 } keys)
            return KeyCurve.At(keys, phase, Loops);
        return Mirror is { } lag && tracks.GetValueOrDefault(target.Replace(".L", ".R")) is { Count: > 0 } twin
            ? KeyCurve.At(twin, lag == 0 ? phase : (phase + 1 - lag) % 1, Loops) * mirrored
            : rest;
    }
}

/// <summary>How far an object is from its rest pose.</summary>
internal readonly record struct Pose(Quaternion Turn, Vector3 Move, Vector3 Scale)
{
    public static Pose Rest { get; } = new(Quaternion.Identity, Vector3.Zero, Vector3.One);

    public static Pose Lerp(in Pose from, in Pose to, float t) =>
        new(Quaternion.Lerp(from.Turn, to.Turn, t), Vector3.Lerp(from.Move, to.Move, t), Vector3.Lerp(from.Scale, to.Scale, t));
}
