namespace Engine.Physics;

/// <summary>Lets an object fly, fall and set off triggers. It slides along solids; it neither spins nor pushes them.</summary>
public sealed class Body : Behaviour
{
    /// <summary>A kinematic body goes only where it is put, and keeps no velocity.</summary>
    public bool IsKinematic { get; set; }

    public bool UsesGravity { get; set; } = true;
    public Vector3 Velocity { get; set; }

    /// <summary>The axes of the world along which physics never moves the body.</summary>
    public Axes Frozen { get; set; }

    /// <summary>How far physics moved the body in this tick. Being put somewhere is no travel, and passes no trigger.</summary>
    internal Vector3 Travel { get; set; }

    internal Vector3 Freedom => new(Free(Axes.X), Free(Axes.Y), Free(Axes.Z));

    protected override void Enabled()
    {
        foreach (var collider in Owner.AllInTree<Collider>())
            collider.Body = collider.Owner.GetAbove<Body>();
        World.Get<PhysicsWorld>().Bodies.Add(this);
    }

    protected override void Disabled() => World.Get<PhysicsWorld>().Bodies.Remove(this);

    private float Free(Axes axis) => (Frozen & axis) == 0 ? 1 : 0;
}

/// <summary>A choice of the world's axes.</summary>
[Flags]
public enum Axes
{
    None = 0,
    X = 1,
    Y = 2,
    Z = 4,
}
