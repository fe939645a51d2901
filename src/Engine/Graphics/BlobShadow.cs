namespace Engine.Graphics;

/// <summary>The soft patch that seats a figure on the floor. A crowd's blobs cost one draw.</summary>
public sealed class BlobShadow(float radius) : Drawable
{
    private const float Lift = 0.03f;

    private Texture _spot = null!;

    public float Radius { get; } = radius;
    public Color Color { get; } = Color.Hex(0x2A1458, 0.5f);

    /// <summary>The height of the floor, for a figure that can leave it; otherwise the blob lies at the object's feet.</summary>
    public float? Ground { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var feet = Owner.Position;
        var center = feet with { Y = (Ground ?? feet.Y) + Lift };
        var size = Radius * Owner.ToWorld.X.Length();
        var strength = 1 / (1 + MathF.Abs(feet.Y - center.Y) / 3);
        if (list.Sees(new Bounds(center, center).Grown(size)))
            list.Quads(_spot, Blend.Alpha).Add(center, Vector3.UnitX * size, Vector3.UnitZ * size,
                Color.WithAlpha(Color.A * strength));
    }

    protected override void Created() => _spot = SoftSpot.In(World.Content);
}
