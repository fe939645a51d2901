namespace Engine.Physics;

/// <summary>Walks an upright capsule, whose feet are at its object's position, along walls, up steps and over slopes.</summary>
public sealed class CharacterController(float radius, float height) : Behaviour
{
    private const int MaxSlides = 4;
    private const float StepHeight = 0.6f;

    /// <summary>The steepest ground that can be stood on, in degrees.</summary>
    private const float SlopeLimit = 50;

    private readonly Body _body = new() { IsKinematic = true };

    public CapsuleCollider Collider { get; } =
        new(radius, height) { Center = new Vector3(0, height / 2, 0), Layer = Layers.Figures };

    /// <summary>Whether the last move ended on ground.</summary>
    public bool IsGrounded { get; private set; }

    /// <summary>Whether the last move was stopped from above.</summary>
    public bool HitCeiling { get; private set; }

    private PhysicsWorld Physics => World.Get<PhysicsWorld>();

    /// <summary>Moves as far as solids allow. Gravity is the caller's: include a little of it on the ground too.</summary>
    public void Move(Vector3 motion)
    {
        var start = Collider.Shape;
        if (Physics.Overlap(start, except: _body) is { } overlap)
            start = start.Moved(overlap.Normal * overlap.Distance);

        // On the ground a move goes up by a step, across, and down again by as much and another step.
        var step = IsGrounded && motion.Y <= 0 ? StepHeight : 0;
        if (!TryMove(start, motion, step, out var end))
            TryMove(start, motion, 0, out end);
        Owner.Position += end.Center - Collider.Shape.Center;
    }

    protected override void Created()
    {
        Owner.Add(_body);
        Owner.Add(Collider);
    }

    private bool TryMove(Shape start, Vector3 motion, float step, out Shape end)
    {
        var rise = step + Math.Max(motion.Y, 0);
        var ceiling = Physics.Cast(start, Vector3.UnitY * rise, except: _body);
        rise = ceiling?.Distance ?? rise;
        end = Slide(start.Moved(Vector3.UnitY * rise), motion with { Y = 0 }, staysLevel: true);
        (HitCeiling, IsGrounded) = (ceiling is not null && motion.Y > 0, false);
        if (motion.Y > 0)
            return true;

        var drop = rise - motion.Y;
        var ground = Physics.Cast(end, -Vector3.UnitY * (drop + step), except: _body);
        if (ground is { } below && CanStandOn(below))
        {
            end = end.Moved(-Vector3.UnitY * below.Distance);
            IsGrounded = true;
            return step == 0 || below.Point.Y <= start.Bounds.Min.Y + step + EdgeRise(start);
        }
        end = Slide(end, -Vector3.UnitY * drop, staysLevel: false);
        return step == 0 || ground is null || ground.Value.Distance >= rise;
    }

    /// <summary>How far above its lowest point the round foot rests on the steepest ground.</summary>
    private float EdgeRise(in Shape capsule) => capsule.Radius * (1 - MathF.Cos(float.DegreesToRadians(SlopeLimit)));

    private Shape Slide(Shape shape, Vector3 motion, bool staysLevel)
    {
        for (var slide = 0; slide < MaxSlides && motion.LengthSquared() > 1e-10f; slide++)
        {
            if (Physics.Cast(shape, motion, except: _body) is not { } hit)
                return shape.Moved(motion);
            var made = Vector3.Normalize(motion) * hit.Distance;
            shape = shape.Moved(made);
            motion -= made;
            var normal = staysLevel && !IsGentle(hit.Normal) ? Vector3.Normalize(hit.Normal with { Y = 0 }) : hit.Normal;
            motion -= normal * Vector3.Dot(motion, normal);
        }
        return shape;
    }

    /// <summary>
    /// On the edge of a step the contact is steep although the step is flat, so the surface just behind it decides.
    /// </summary>
    private bool CanStandOn(Hit hit)
    {
        if (IsGentle(hit.Normal))
            return true;
        var above = hit.Point - hit.Normal with { Y = 0 } * 0.03f + Vector3.UnitY * 0.2f;
        return hit.Normal.Y > 0.05f && hit.Collider.Shape.Entry(new Ray(above, -Vector3.UnitY)) is { } top
            && IsGentle(top.Normal);
    }

    private bool IsGentle(Vector3 normal) => normal.Y >= MathF.Cos(float.DegreesToRadians(SlopeLimit));
}
