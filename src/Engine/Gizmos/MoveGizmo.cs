using Engine.Interface.Drawing;

namespace Engine.Gizmos;

/// <summary>Three arrows that move the target along the world's axes, and a knob that slides it over the ground.</summary>
public sealed class MoveGizmo : Gizmo
{
    public const int GroundHandle = 3;
    public const float Length = 130;

    private const float KnobRadius = 18;
    private const float Barb = 22;

    /// <summary>An arrow that points at the camera is made longer in the world, up to this factor, to stay in reach.</summary>
    private const float MostStretch = 2.4f;

    private Vector3 _start;
    private Vector3? _grip;

    /// <summary>The target is kept in here.</summary>
    public Bounds Limits { get; init; } = new(new Vector3(float.MinValue), new Vector3(float.MaxValue));

    /// <summary>Where the tip of an arrow shows.</summary>
    public Vector2 PlaceOf(in Lens lens, int handle) => lens.Project(Tip(lens, handle));

    public override int? HandleAt(in Lens lens, Vector2 place)
    {
        var center = Target!.Position;
        if (Vector2.Distance(place, lens.Project(center)) < KnobRadius + Tolerance / 2)
            return GroundHandle;
        var (found, nearest) = ((int?)null, Tolerance + Barb / 4);
        for (var handle = 0; handle < 3; handle++)
        {
            if (lens.Distance(place, center, Tip(lens, handle)) is var distance && distance < nearest)
                (found, nearest) = (handle, distance);
        }
        return found;
    }

    public override void Paint(Painter painter, in Lens lens, int? lit)
    {
        var center = lens.Project(Target!.Position);
        for (var handle = 0; handle < 3; handle++)
        {
            var (tip, width) = (PlaceOf(lens, handle), GizmoPen.WidthOf(handle, lit));
            PaintArrow(painter, center, tip, Color.White, width + 2 * GizmoPen.Rim);
            PaintArrow(painter, center, tip, GizmoPen.ColorOf(handle, lit), width);
        }
        painter.Knob(center, KnobRadius, GizmoPen.ColorOf(GroundHandle, lit));
    }

    protected override void Grip(in Lens lens, int handle, Vector2 place)
    {
        _start = Target!.Position;
        _grip = PointUnder(lens, handle, place);
    }

    protected override void Follow(in Lens lens, int handle, Vector2 place)
    {
        if (PointUnder(lens, handle, place) - _grip is { } way)
            Target!.Position = Vector3.Clamp(_start + way, Limits.Min, Limits.Max);
    }

    private static void PaintArrow(Painter painter, Vector2 from, Vector2 tip, Color color, float width)
    {
        var back = (from - tip) / MathF.Max(1, Vector2.Distance(from, tip)) * Barb;
        var side = new Vector2(back.Y, -back.X) * 0.7f;
        painter.Line(from, tip, color, width);
        painter.Line(tip, tip + back + side, color, width);
        painter.Line(tip, tip + back - side, color, width);
    }

    private Vector3 Tip(in Lens lens, int handle)
    {
        var center = Target!.Position;
        var shown = Vector3.Cross(Axis(handle), Vector3.Normalize(lens.Eye - center)).Length();
        var length = lens.LengthAt(center, Length) / MathF.Max(shown, 1 / MostStretch);
        return center + Axis(handle) * MathF.Min(length, Vector3.Distance(lens.Eye, center) / 3);
    }

    /// <summary>The point of the handle's line or plane that shows at the place; none beyond its horizon.</summary>
    private Vector3? PointUnder(in Lens lens, int handle, Vector2 place)
    {
        if (handle == GroundHandle)
            return Meet(lens.RayThrough(place), Vector3.UnitY);

        // The pointer is first brought onto the arrow's line on screen, so that straying beside it moves nothing.
        var (axis, origin) = (Axis(handle), lens.Project(_start));
        var way = Vector2.Normalize(lens.Project(_start + axis * lens.LengthAt(_start, Length)) - origin);
        var ray = lens.RayThrough(origin + way * Vector2.Dot(place - origin, way));
        return Meet(ray, (lens.Eye - _start).WithElement(handle, 0)) is { } point ? _start + axis * (point - _start) : null;
    }

    private Vector3? Meet(Ray ray, Vector3 normal) =>
        ray.DistanceToPlane(_start, normal) is { } distance ? ray.At(distance) : null;
}
