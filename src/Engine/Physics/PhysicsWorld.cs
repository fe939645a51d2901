namespace Engine.Physics;

/// <summary>Moves a world's bodies, tells behaviours what met what, and answers casts.</summary>
public sealed class PhysicsWorld : IWorldSystem
{
    private readonly Meetings _meetings = new();
    private readonly BodyMover _mover;
    private readonly TriggerWatch _triggers;

    public PhysicsWorld() => (_mover, _triggers) = (new BodyMover(this, _meetings), new TriggerWatch(Colliders, _meetings));

    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    internal List<Collider> Colliders { get; } = [];
    internal List<Body> Bodies { get; } = [];

    /// <summary>The nearest collider that the ray enters.</summary>
    public Hit? RayCast(Ray ray, float distance = 10_000, Layers layers = Layers.All, bool hitsTriggers = false)
    {
        Hit? nearest = null;
        var reach = new Bounds(ray.Origin, ray.Origin).Including(ray.At(distance));
        foreach (var collider in Colliders)
        {
            if ((collider.Layer & layers) == 0 || (collider.IsTrigger && !hitsTriggers) || !reach.Overlaps(collider.Bounds))
                continue;
            if (collider.Shape.Entry(ray) is { } entry && entry.Amount < (nearest?.Distance ?? distance))
                nearest = new Hit(collider, entry.Amount, entry.Point, entry.Normal);
        }
        return nearest;
    }

    /// <summary>
    /// The first solid that the shape meets on its way, other than those of the body <paramref name="except"/>.
    /// </summary>
    public Hit? Cast(in Shape shape, Vector3 motion, Layers layers = Layers.Physical, Body? except = null)
    {
        Hit? nearest = null;
        var (reach, length) = (shape.Bounds.Including(shape.Moved(motion).Bounds), motion.Length());
        foreach (var collider in Colliders)
        {
            if (!Blocks(collider, reach, layers, except) || shape.Sweep(motion, collider.Shape) is not { } touch)
                continue;
            if (nearest is null || touch.Amount * length < nearest.Value.Distance)
                nearest = new Hit(collider, touch.Amount * length, touch.Point, touch.Normal);
        }
        return nearest;
    }

    /// <summary>The solid that the shape is deepest in; the hit's distance is that depth.</summary>
    public Hit? Overlap(in Shape shape, Layers layers = Layers.Physical, Body? except = null)
    {
        Hit? deepest = null;
        var reach = shape.Bounds;
        foreach (var collider in Colliders)
        {
            if (Blocks(collider, reach, layers, except) && shape.GapTo(collider.Shape) is var gap
                && -gap.Amount > (deepest?.Distance ?? 0))
                deepest = new Hit(collider, -gap.Amount, gap.Point, gap.Normal);
        }
        return deepest;
    }

    void IWorldSystem.Tick(TickPhase phase)
    {
        if (phase != TickPhase.Physics)
            return;
        foreach (var body in Bodies)
            _mover.Move(body, body.World.Time.Delta);
        _triggers.Look();

        // Listeners come last, so that they may move, switch off and destroy whatever they like.
        _meetings.Announce();
    }

    private static bool Blocks(Collider collider, in Bounds reach, Layers layers, Body? except) =>
        !collider.IsTrigger && (collider.Layer & layers) != 0 && (except is null || collider.Body != except)
        && reach.Overlaps(collider.Bounds);
}
