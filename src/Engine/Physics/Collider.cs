namespace Engine.Physics;

/// <summary>A volume that follows its object's place, turn and scale: solid, or a trigger that only notices visitors.</summary>
public abstract class Collider : Behaviour
{
    private Matrix4x4 _measuredAt;
    private Shape _shape;
    private Bounds _bounds;

    /// <summary>The middle of the volume, in its object's space.</summary>
    public Vector3 Center { get; init; }

    public bool IsTrigger { get; set; }

    /// <summary>Which casts see the collider.</summary>
    public Layers Layer { get; set; } = Layers.Default;

    /// <summary>The body on this object or above it, if there is one.</summary>
    public Body? Body { get; internal set; }

    public ref readonly Shape Shape
    {
        get
        {
            Follow();
            return ref _shape;
        }
    }

    public ref readonly Bounds Bounds
    {
        get
        {
            Follow();
            return ref _bounds;
        }
    }

    protected override void Enabled()
    {
        Body = Owner.GetAbove<Body>();
        World.Get<PhysicsWorld>().Colliders.Add(this);
    }

    protected override void Disabled() => World.Get<PhysicsWorld>().Colliders.Remove(this);

    private protected abstract (Vector3 HalfSize, float Radius) Measure(Vector3 scale);

    private protected static float Largest(Vector3 scale) => Math.Max(scale.X, Math.Max(scale.Y, scale.Z));

    private void Follow()
    {
        if (Owner.ToWorld == _measuredAt)
            return;
        _measuredAt = Owner.ToWorld;
        var (halfSize, radius) = Measure(Vector3.Abs(Owner.Scale));
        _shape = new Shape(Owner.LocalToWorld(Center), Owner.Rotation, halfSize, radius);
        _bounds = _shape.Bounds;
    }
}

/// <summary>A collider in the shape of a box.</summary>
public sealed class BoxCollider(Vector3 size) : Collider
{
    /// <summary>The box that fills the bounds, such as those of a mesh.</summary>
    public BoxCollider(Bounds bounds) : this(bounds.Size) => Center = bounds.Center;

    private protected override (Vector3, float) Measure(Vector3 scale) => (size * scale / 2, 0);
}

/// <summary>A collider in the shape of a ball.</summary>
public sealed class SphereCollider(float radius) : Collider
{
    private protected override (Vector3, float) Measure(Vector3 scale) => (Vector3.Zero, radius * Largest(scale));
}

/// <summary>A collider in the shape of a pill along its object's Y axis. The height includes both caps.</summary>
public sealed class CapsuleCollider(float radius, float height) : Collider
{
    private protected override (Vector3, float) Measure(Vector3 scale)
    {
        var skin = radius * Math.Max(scale.X, scale.Z);
        return (new Vector3(0, Math.Max(0, height * scale.Y / 2 - skin), 0), skin);
    }
}
