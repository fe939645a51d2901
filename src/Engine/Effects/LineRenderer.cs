namespace Engine.Effects;

/// <summary>A line through points: a beam, a rope, a guide.</summary>
public sealed class LineRenderer : Ribbon
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the object's own space instead of the world's.</summary>
    public bool IsLocal { get; init; }

    protected override int PointCount => Points.Count;

    protected override Vector3 PointAt(int index) => IsLocal ? Owner.LocalToWorld(Points[index]) : Points[index];
}
