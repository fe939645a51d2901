using Engine.Interface.Drawing;

namespace Engine.Gizmos;

/// <summary>Three rings that turn the target about its own axes. The point that was taken stays with the pointer.</summary>
public sealed class RotationGizmo : Gizmo
{
    public const float Radius = 140;

    private const int Segments = 48;
    private const float Step = MathF.Tau / Segments;

    /// <summary>A ring seen flatter than this cosine has no plane to point at, and is rolled like a wheel instead.</summary>
    private const float EdgeOn = 0.3f;

    /// <summary>What lies further behind the centre than this share of the radius is out of reach.</summary>
    private const float Behind = -0.45f;

    private Quaternion _start;
    private Ring _ring;
    private Vector2 _startPlace;
    private float _startAngle;
    private float _turned;

    /// <summary>Where a point of a ring shows.</summary>
    public Vector2 PlaceOf(in Lens lens, int handle, float degrees) =>
        lens.Project(RingOf(lens, handle).At(float.DegreesToRadians(degrees)));

    public override int? HandleAt(in Lens lens, Vector2 place)
    {
        var (found, nearest) = ((int?)null, Tolerance);
        for (var handle = 0; handle < 3; handle++)
        {
            if (Nearest(lens, RingOf(lens, handle), place).Distance is var distance && distance < nearest)
                (found, nearest) = (handle, distance);
        }
        return found;
    }

    public override void Paint(Painter painter, in Lens lens, int? lit)
    {
        if (DraggedHandle is { } held)
        {
            PaintTurn(painter, lens, held);
            return;
        }
        for (var handle = 0; handle < 3; handle++)
        {
            if (handle != lit)
                PaintRing(painter, lens, RingOf(lens, handle), handle, lit);
        }
        if (lit is { } top)
            PaintRing(painter, lens, RingOf(lens, top), top, lit);
    }

    protected override void Grip(in Lens lens, int handle, Vector2 place)
    {
        (_start, _ring, _startPlace, _turned) = (Target!.LocalRotation, RingOf(lens, handle), place, 0);
        _startAngle = (IsEdgeOn(lens) ? null : _ring.AngleUnder(lens.RayThrough(place))) ?? Nearest(lens, _ring, place).Angle;
    }

    protected override void Follow(in Lens lens, int handle, Vector2 place)
    {
        _turned = IsEdgeOn(lens) ? Rolled(lens, place) : _ring.AngleUnder(lens.RayThrough(place)) - _startAngle ?? _turned;
        Target!.LocalRotation = Quaternion.Normalize(_start * Quaternion.CreateFromAxisAngle(Axis(handle), _turned));
    }

    private static (float Distance, float Angle) Nearest(in Lens lens, in Ring ring, Vector2 place)
    {
        var nearest = (Distance: float.MaxValue, Angle: 0f);
        for (var i = 0; i < Segments; i++)
        {
            var distance = lens.Distance(place, ring.At(i * Step), ring.At((i + 1) * Step));

            // Where both halves of a flat ring lie under the pointer, the nearer one is meant.
            var depth = ring.Towards(lens.Eye, i * Step);
            if (depth > Behind && distance - depth < nearest.Distance)
                nearest = (distance - depth, (i + 0.5f) * Step);
        }
        return nearest;
    }

    private static void PaintRing(Painter painter, in Lens lens, in Ring ring, int handle, int? lit)
    {
        var width = GizmoPen.WidthOf(handle, lit);
        Trace(painter, lens, ring, Color.White, width + 2 * GizmoPen.Rim);
        Trace(painter, lens, ring, GizmoPen.ColorOf(handle, lit), width);
    }

    private static void Trace(Painter painter, in Lens lens, in Ring ring, Color color, float width)
    {
        for (var i = 0; i < Segments; i++)
        {
            if (ring.Towards(lens.Eye, i * Step) > Behind)
                painter.Line(lens.Project(ring.At(i * Step)), lens.Project(ring.At((i + 1) * Step)), color, width);
        }
    }

    /// <summary>Only the held ring, with a spoke to where it was taken and one to where that point is now.</summary>
    private void PaintTurn(Painter painter, in Lens lens, int handle)
    {
        var (center, now) = (lens.Project(_ring.Center), lens.Project(_ring.At(_startAngle + _turned)));
        painter.Line(center, lens.Project(_ring.At(_startAngle)), Color.White.WithAlpha(0.7f), GizmoPen.Rim);
        painter.Line(center, now, GizmoPen.Lit, 2 * GizmoPen.Rim);
        PaintRing(painter, lens, _ring, handle, handle);
        painter.Knob(now, 14, GizmoPen.ColorOf(handle, null));
    }

    private bool IsEdgeOn(in Lens lens) =>
        MathF.Abs(Vector3.Dot(_ring.Normal, Vector3.Normalize(lens.Eye - _ring.Center))) < EdgeOn;

    private float Rolled(in Lens lens, Vector2 place)
    {
        var nearSide = Vector3.Normalize(Vector3.Cross(_ring.Normal, lens.Eye - _ring.Center)) * _ring.First.Length();
        var way = Vector2.Normalize(lens.Project(_ring.Center + nearSide) - lens.Project(_ring.Center));
        return Vector2.Dot(place - _startPlace, way) / Radius;
    }

    private Ring RingOf(in Lens lens, int handle)
    {
        var (center, rotation) = (Target!.Position, Target.Rotation);
        var radius = lens.LengthAt(center, Radius);
        return new Ring(center, Vector3.Transform(Axis(handle + 1), rotation) * radius,
            Vector3.Transform(Axis(handle + 2), rotation) * radius);
    }

    /// <summary>A circle in the world. Its angles, in radians, run from the first spoke to the second.</summary>
    private readonly record struct Ring(Vector3 Center, Vector3 First, Vector3 Second)
    {
        public Vector3 Normal => Vector3.Normalize(Vector3.Cross(First, Second));

        public Vector3 At(float angle) => Center + First * MathF.Cos(angle) + Second * MathF.Sin(angle);

        /// <summary>From -1, for a point right behind the centre, to 1.</summary>
        public float Towards(Vector3 eye, float angle) =>
            Vector3.Dot(Vector3.Normalize(At(angle) - Center), Vector3.Normalize(eye - Center));

        public float? AngleUnder(Ray ray) => ray.DistanceToPlane(Center, Normal) is { } distance
            ? MathF.Atan2(Vector3.Dot(ray.At(distance) - Center, Second), Vector3.Dot(ray.At(distance) - Center, First))
            : null;
    }
}
