/*
 * Turns the words of a statement into a test that gives a paint number for a point. Solid works
 * the answer out from its box, while Stroke collects its cells in the constructor and looks them
 * up later. Both constructors take the words they know and leave the reader at the first other
 * one. Points and Bounds are in the coordinates in which those words are written.
 */
namespace Engine.Voxels;

/// <summary>A piece of space that a statement fills, paints or carves.</summary>
internal abstract class Shape
{
    public abstract Bounds Bounds { get; }

    /// <summary>The number of the paint that the shape has at a point; 0 outside it.</summary>
    public abstract byte PaintAt(Vector3 point);
}

/// <summary>A box, or the sphere, cylinder or cone that fits into one.</summary>
internal sealed class Solid : Shape
{
    private readonly string _kind;
    private readonly byte _paint;
    private readonly int _axis = 1;
    private readonly float _startWidth = 1, _endWidth = 1, _bevel, _wall;

    public Solid(string kind, byte paint, WordReader words)
    {
        (_kind, _paint, Bounds) = (kind, paint, words.Box());
        // A cone is handled as a cylinder whose end width is 0, unless 'taper' or 'flare' sets
        // another.
        _endWidth = kind == "cone" ? 0 : 1;
        while (true)
        {
            if (words.Take("along"))
                _axis = words.Axis();
            else if (words.Take("taper"))
                _endWidth = words.Number();
            else if (words.Take("flare"))
                (_startWidth, _endWidth) = (words.Number(), 1);
            else if (words.Take("round"))
                _bevel = words.Number();
            else if (words.Take("hollow"))
                _wall = words.Number();
            else
                break;
        }
    }

    public override Bounds Bounds { get; }

    public override byte PaintAt(Vector3 point)
    {
        // Runs from 0 to 1 over the axis and scales only the other two sides. With 'taper 0.5' and
        // a half width of 4, a point at 0.75 gets the factor 0.625 and so a half width of 2.5.
        var along = (point[_axis] - Bounds.Min[_axis]) / Bounds.Size[_axis];
        var half = Bounds.Size / 2 * new Vector3(float.Lerp(_startWidth, _endWidth, along)).WithElement(_axis, 1);
        var offset = Vector3.Abs(point - Bounds.Center);

        // A hollow sphere is a shell; the others are tubes, open along their axis.
        var wall = _kind == "sphere" ? new Vector3(_wall) : new Vector3(_wall).WithElement(_axis, 0);
        // Painted is what the full form holds and the form shrunk by the wall does not: in a box
        // with half 4 and wall 1, offset 3.5 is painted and 2.5 is not. A wall thicker than the
        // half makes the inner half negative, which holds nothing, so the shape stays solid.
        return Holds(offset, half) && !(_wall > 0 && Holds(offset, half - wall)) ? _paint : (byte)0;
    }

    /// <summary>
    /// A rounded box measures how far the offset reaches beyond a core smaller by the bevel. With
    /// half 4 and bevel 2, (3.5, 0, 0) gives 1.5 and is within 1.7, while (3.5, 3.5, 0) gives 2.12
    /// and is cut off. Bevel 0 is let through first, as a limit of -0.3 would hold nothing.
    /// </summary>
    private bool Holds(Vector3 offset, Vector3 half) => Vector3.LessThanOrEqualAll(offset, half) && _kind switch
    {
        "sphere" => (offset / half).LengthSquared() <= 1,
        "box" => _bevel == 0 || Vector3.Max(offset - half + new Vector3(_bevel), Vector3.Zero).Length() <= _bevel - 0.3f,
        _ => (offset / half).WithElement(_axis, 0).LengthSquared() <= 1,
    };
}

/// <summary>A run of voxels through two or more cells.</summary>
internal sealed class Stroke : Shape
{
    private readonly HashSet<Cell> _cells = [];
    private readonly byte _paint;

    public Stroke(byte paint, WordReader words)
    {
        _paint = paint;
        List<Vector3> stops = [words.Vector(), words.Vector()];
        while (words.IsAtNumber)
            stops.Add(words.Vector());
        var width = words.Take("width") ? Math.Clamp(words.Number(), 1, 32) : 1;

        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            var span = Vector3.Abs(to - from);
            // At least one step for each voxel along the longest axis, so that dabs leave no gaps:
            // from (0, 0, 0) to (5, 2, 0) takes 5 steps and 6 dabs. The minimum of 1 keeps two
            // equal stops from dividing 0 by 0.
            var steps = MathF.Ceiling(MathF.Max(1, MathF.Max(span.X, MathF.Max(span.Y, span.Z))));
            for (var step = 0; step <= steps; step++)
            {
                // The shift is 0.5 for width 1 and -0.5 for width 3, so a wide dab begins before
                // the stop and surrounds it.
                var corner = Cell.At(Vector3.Lerp(from, to, step / steps) + new Vector3(0.5f - MathF.Floor(width / 2))).Corner;
                var dab = new Bounds(corner, corner + new Vector3(width));
                Bounds = Bounds.Including(dab);
                foreach (var cell in CellBox.Round(dab))
                    _cells.Add(cell);
            }
        }
    }

    public override Bounds Bounds { get; } = Bounds.Empty;

    public override byte PaintAt(Vector3 point) => _cells.Contains(Cell.At(point)) ? _paint : (byte)0;
}
