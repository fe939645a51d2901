namespace Engine.Graphics;

/// <summary>The glow round a lamp or a sign, or with <see cref="LiesFlat"/> the pool of light under it.</summary>
public sealed class Halo(float radius, Color color) : Drawable
{
    private Texture _spot = null!;

    public float Radius { get; } = radius;
    public Color Color { get; } = color;
    public Vector3 Offset { get; set; }
    public bool LiesFlat { get; set; }

    protected internal override void Draw(DrawList list)
    {
        var center = Owner.LocalToWorld(Offset);
        var size = Radius * Owner.ToWorld.X.Length();
        if (!list.Sees(new Bounds(center, center).Grown(size)))
            return;

        // Drawn a little nearer than its lamp, or the lamp's own body would cut the glow in half.
        if (LiesFlat)
            list.Quads(_spot, Blend.Additive).Add(center, Vector3.UnitX * size, Vector3.UnitZ * size, Color);
        else
            list.Quads(_spot, Blend.Additive).Add(center - list.Forward * (size / 2), list.Right * size, list.Up * size, Color);
    }

    protected override void Created() => _spot = SoftSpot.In(World.Content);
}
