/*
 * Carries one body through a tick: its own solids are gathered, gravity is added, overlaps are
 * eased, and the rest of the motion is swept from contact to contact. The way made collects in
 * body.Travel while the owner stays put until the end, so each query has to shift a solid's shape
 * by Travel first. Escape and Slide both hand contacts to Meet, which reports them and bends the
 * velocity. The list of solids holds good only for the body being moved.
 */
namespace Engine.Physics;

/// <summary>Carries a body through one tick by sweeping it, so that no speed takes it through a solid.</summary>
internal sealed class BodyMover(PhysicsWorld physics, Meetings meetings)
{
    private const int MaxSlides = 4;

    /// <summary>A body that finds itself in a solid is eased out at this speed instead of jumping.</summary>
    private const float EscapeSpeed = 12;

    private readonly List<Collider> _solids = [];

    public void Move(Body body, float seconds)
    {
        body.Travel = Vector3.Zero;
        if (body.IsKinematic)
        {
            body.Velocity = Vector3.Zero;
            return;
        }

        _solids.Clear();
        foreach (var collider in physics.Colliders)
        {
            if (collider.Body == body && !collider.IsTrigger && (collider.Layer & Layers.Physical) != 0)
                _solids.Add(collider);
        }

        body.Velocity = (body.Velocity + (body.UsesGravity ? physics.Gravity * seconds : Vector3.Zero)) * body.Freedom;
        Escape(body, seconds);
        Slide(body, seconds);
        body.Owner.Position += body.Travel;
    }

    private void Escape(Body body, float seconds)
    {
        foreach (var solid in _solids)
        {
            if (physics.Overlap(solid.Shape.Moved(body.Travel), except: body) is not { } overlap)
                continue;
            // With a tick of 1/60 second the cap is 0.2, so an overlap of 0.5 takes three ticks to
            // leave.
            body.Travel += overlap.Normal * Math.Min(overlap.Distance, EscapeSpeed * seconds) * body.Freedom;
            Meet(body, solid, overlap);
        }
    }

    private void Slide(Body body, float seconds)
    {
        for (var slide = 0; slide < MaxSlides && body.Velocity != Vector3.Zero; slide++)
        {
            var motion = body.Velocity * seconds;
            if (FirstHit(body, motion) is not var (solid, hit))
            {
                body.Travel += motion;
                return;
            }
            var share = hit.Distance / motion.Length();
            body.Travel += motion * share;
            // A motion of 2 that hits at 0.5 has used a quarter of its time, so the next slide
            // gets three quarters, at the velocity that Meet left.
            seconds *= 1 - share;
            Meet(body, solid, hit);
        }
    }

    private (Collider Solid, Hit Hit)? FirstHit(Body body, Vector3 motion)
    {
        (Collider Solid, Hit Hit)? first = null;
        foreach (var solid in _solids)
        {
            if (physics.Cast(solid.Shape.Moved(body.Travel), motion, except: body) is { } hit
                && hit.Distance < (first?.Hit.Distance ?? float.MaxValue))
                first = (solid, hit);
        }
        return first;
    }

    private void Meet(Body body, Collider solid, Hit hit)
    {
        var relativeVelocity = (hit.Collider.Body?.Velocity ?? Vector3.Zero) - body.Velocity;
        meetings.Touching(solid, new Contact(hit.Collider, hit.Point, hit.Normal, relativeVelocity));
        // Only the part that runs into the surface is taken away: (3, -4, 0) on a floor with
        // normal (0, 1, 0) becomes (3, 0, 0), while a body already moving off keeps its speed.
        body.Velocity = (body.Velocity - hit.Normal * Math.Min(0, Vector3.Dot(body.Velocity, hit.Normal))) * body.Freedom;
    }
}
