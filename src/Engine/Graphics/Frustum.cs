/*
 * Culls boxes by six inward-facing planes taken from a view's matrix; a box just outside a corner
 * may still pass.
 */
namespace Engine.Graphics;

/// <summary>The six planes round what a view shows.</summary>
internal readonly struct Frustum
{
    private readonly Vector4 _left, _right, _bottom, _top, _near, _far;

    public Frustum(Matrix4x4 viewProjection)
    {
        // Clip coordinates come from the matrix's columns; depth starts at 0, so near is Z alone.
        var m = Matrix4x4.Transpose(viewProjection);
        (_left, _right, _bottom, _top, _near, _far) = (m.W + m.X, m.W - m.X, m.W + m.Y, m.W - m.Y, m.Z, m.W - m.Z);
    }

    public bool Touches(Bounds bounds)
    {
        var center = new Vector4(bounds.Center, 1);
        var half = new Vector4(bounds.Size / 2, 0);
        return Reaches(_left) && Reaches(_right) && Reaches(_bottom) && Reaches(_top) && Reaches(_near) && Reaches(_far);

        // Tests the corner furthest inside; the planes need no normalizing, as only the sign
        // counts.
        bool Reaches(Vector4 plane) => Vector4.Dot(plane, center) + Vector4.Dot(Vector4.Abs(plane), half) >= 0;
    }
}
