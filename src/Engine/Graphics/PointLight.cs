namespace Engine.Graphics;

/// <summary>
/// A lamp that really lights what is near. Only the nearest few count, and they cost every pixel: prefer a <see cref="Halo"/>.
/// </summary>
public sealed class PointLight(float range, Color color) : Drawable
{
    public float Range { get; } = range;
    public Color Color { get; } = color;

    protected internal override void Draw(DrawList list) => list.AddLight(Owner.Position, Range, Color);
}
