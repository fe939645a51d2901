using Engine.Graphics;

namespace Engine.Gizmos;

/// <summary>A round patch of lines on the ground, one to each unit, which fade towards its edge.</summary>
public sealed class GroundGrid(int radius, Color color) : Drawable
{
    private const float Lift = 0.03f;
    private const float HalfWidth = 0.018f;

    protected internal override void Draw(DrawList list)
    {
        var (quads, center) = (list.Quads(null, Blend.Alpha), Owner.Position + Vector3.UnitY * Lift);
        for (var i = 1 - radius; i < radius; i++)
        {
            var reach = MathF.Sqrt(radius * radius - i * i);
            var (tint, weight) = (color.WithAlpha(color.A * (1 - MathF.Abs(i) / radius)), i == 0 ? 2 * HalfWidth : HalfWidth);
            AddLine(quads, center + Vector3.UnitX * i, Vector3.UnitZ * reach, Vector3.UnitX * weight, tint);

            // Lines that run across the view are foreshortened, and would break up at the same width.
            AddLine(quads, center + Vector3.UnitZ * i, Vector3.UnitX * reach, Vector3.UnitZ * weight * 2.5f, tint);
        }
    }

    private static void AddLine(QuadBatch quads, Vector3 middle, Vector3 half, Vector3 side, Color tint)
    {
        quads.Add(middle + side, middle - side, tint, middle + half + side, middle + half - side, tint.WithAlpha(0));
        quads.Add(middle + side, middle - side, tint, middle - half + side, middle - half - side, tint.WithAlpha(0));
    }
}
