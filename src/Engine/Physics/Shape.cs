using Jitter2.Collision;
using Jitter2.LinearMath;

namespace Engine.Physics;

/// <summary>
/// A box with a rounded skin, standing in the world. A sphere is a point with a skin, a capsule a line with one.
/// </summary>
public readonly record struct Shape(Vector3 Center, Quaternion Rotation, Vector3 HalfSize, float Radius)
{
    /// <summary>The gap that a sweep leaves, so that the next one starts outside the obstacle.</summary>
    internal const float Clearance = 0.004f;

    private const int MaxSweepSteps = 24;

    public Bounds Bounds
    {
        get
        {
            var toWorld = Matrix4x4.CreateFromQuaternion(Rotation);
            toWorld.Translation = Center;
            return new Bounds(-HalfSize, HalfSize).Transformed(toWorld).Grown(Radius + 2 * Clearance);
        }
    }

    public static Shape Sphere(Vector3 center, float radius) => new(center, Quaternion.Identity, Vector3.Zero, radius);

    public Shape Moved(Vector3 by) => this with { Center = Center + by };

    /// <summary>
    /// Where this shape, moved along <paramref name="motion"/>, first meets the other. One that it is leaving is no hit.
    /// </summary>
    internal Touch? Sweep(Vector3 motion, in Shape other)
    {
        // Distances between the bare boxes are exact, which those between curved surfaces are not.
        var share = 0f;
        for (var step = 0; ; step++)
        {
            var gap = Moved(motion * share).GapTo(other);
            var closing = -Vector3.Dot(motion, gap.Normal);
            if (closing <= 1e-6f)
                return null;
            if (gap.Amount <= 2 * Clearance || step == MaxSweepSteps)
                return gap with { Amount = share };
            share += (gap.Amount - Clearance) / closing;
            if (share > 1)
                return null;
        }
    }

    /// <summary>The distance to the other shape; below 0 it is the depth of their overlap.</summary>
    internal Touch GapTo(in Shape other)
    {
        var (mine, theirs) = (new Support(HalfSize, 0), new Support(other.HalfSize, 0));
        var (myTurn, theirTurn, offset) = (ToJitter(Rotation), ToJitter(other.Rotation), (JVector)(other.Center - Center));
        if (NarrowPhase.Distance(mine, theirs, myTurn, theirTurn, JVector.Zero, offset, out _, out var point, out var towards,
            out var apart)
            && apart > 1e-4f)
            return new Touch(apart - Radius - other.Radius, Center + (Vector3)(point - towards * other.Radius),
                -(Vector3)towards);

        (mine, theirs) = (new Support(HalfSize, Radius), new Support(other.HalfSize, other.Radius));
        return NarrowPhase.MprEpa(mine, theirs, myTurn, theirTurn, JVector.Zero, offset, out _, out point, out towards,
            out var depth)
            ? new Touch(-depth, Center + (Vector3)point, -(Vector3)towards)
            : new Touch(0, Center, Vector3.UnitY);
    }

    /// <summary>Where a ray enters the shape. One that starts inside does not.</summary>
    internal Touch? Entry(Ray ray) =>
        NarrowPhase.RayCast(
            new Support(HalfSize, Radius), ToJitter(Rotation), Center, ray.Origin, ray.Direction, out var along, out var normal)
        && along > 0
            ? new Touch(along, ray.At(along), normal)
            : null;

    private static JQuaternion ToJitter(Quaternion rotation) => new(rotation.X, rotation.Y, rotation.Z, rotation.W);

    private readonly struct Support(Vector3 halfSize, float radius) : ISupportMappable
    {
        public void SupportMap(in JVector direction, out JVector result)
        {
            Vector3 along = direction;
            var corner = Vector3.CopySign(halfSize, along);
            result = radius > 0 && along != Vector3.Zero ? corner + Vector3.Normalize(along) * radius : corner;
        }

        public void GetCenter(out JVector point) => point = JVector.Zero;
    }
}

/// <summary>How far off another shape is, the nearest point on it, and the direction out of it there.</summary>
internal readonly record struct Touch(float Amount, Vector3 Point, Vector3 Normal);
