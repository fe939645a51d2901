using Engine.Graphics;

namespace Engine.Effects;

/// <summary>A band through a row of points that turns its face to the camera: the drawing of lines and trails.</summary>
public abstract class Ribbon : Drawable
{
    public float StartWidth { get; set; } = 0.1f;
    public float EndWidth { get; set; } = 0.1f;

    /// <summary>Sets both widths.</summary>
    public float Width
    {
        set => StartWidth = EndWidth = value;
    }

    /// <summary>From the first point to the last; <see cref="Tint"/> multiplies it.</summary>
    public Gradient Colors { get; set; } = new();

    public Color Tint { get; set; } = Color.White;

    protected abstract int PointCount { get; }

    protected internal override void Draw(DrawList list)
    {
        if (PointCount < 2)
            return;
        var batch = list.Quads(null, Blend.Alpha);
        var last = Edge(list, 0);
        for (var i = 1; i < PointCount; i++)
        {
            var next = Edge(list, i);
            batch.Add(last.Top, last.Bottom, last.Color, next.Top, next.Bottom, next.Color);
            last = next;
        }
    }

    /// <summary>A point in the world.</summary>
    protected abstract Vector3 PointAt(int index);

    /// <summary>How far along the ribbon a point is, from 0 to 1.</summary>
    protected virtual float ProgressAt(int index) => index / (PointCount - 1f);

    private (Vector3 Top, Vector3 Bottom, Color Color) Edge(DrawList list, int index)
    {
        var (point, progress) = (PointAt(index), ProgressAt(index));
        var along = PointAt(Math.Min(index + 1, PointCount - 1)) - PointAt(Math.Max(index - 1, 0));
        var across = Vector3.Cross(along, list.Camera.IsOrthographic ? list.Forward : point - list.Eye);
        across = across.LengthSquared() < 1e-10f ? list.Right : Vector3.Normalize(across);
        across *= float.Lerp(StartWidth, EndWidth, progress) / 2;
        return (point + across, point - across, Colors.Evaluate(progress) * Tint);
    }
}
