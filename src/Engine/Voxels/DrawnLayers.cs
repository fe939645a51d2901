/*
 * Reads a drawing into layers of rows of characters and answers which paint lies at a point. The
 * constructor takes the view, the box and then the rows, whose counts settle the final size.
 * PaintAt turns a point back into layer, row and column by measuring along the view's three
 * directions.
 */
namespace Engine.Voxels;

/// <summary>Pictures in characters, drawn as they are seen from one side and stacked towards the viewer.</summary>
internal sealed class DrawnLayers : Shape
{
    private const char Air = '.';

    private readonly List<List<string>> _layers = [[]];
    /// <summary>
    /// Air is entered beforehand, so a statement cannot give it a paint.
    /// </summary>
    private readonly Dictionary<char, byte> _paints = new() { [Air] = 0 };
    private readonly Vector3 _right, _down, _near, _counts;

    public DrawnLayers(WordReader words, Pen pen, Sculpture sculpture, bool needsPaint)
    {
        var statement = words.Statement;
        (_right, _down) = words.Word("a view") switch
        {
            "front" => (-Vector3.UnitX, -Vector3.UnitY),
            "back" => (Vector3.UnitX, -Vector3.UnitY),
            "right" => (Vector3.UnitZ, -Vector3.UnitY),
            "left" => (-Vector3.UnitZ, -Vector3.UnitY),
            "top" => (Vector3.UnitX, -Vector3.UnitZ),
            var view => throw statement.Mistake($"'{view}' is not front, back, left, right or top."),
        };
        // Points at the viewer, so later layers lie nearer: +Z for the front, +Y for the top.
        _near = Vector3.Cross(_right, _down);
        var box = words.Box();
        ReadRows(statement, pen.ReadPairs(words), pen.Palette, needsPaint ? sculpture : null);

        var (columns, rows) = (_layers[0][0].Length, _layers[0].Count);
        _counts = Vector3.Abs(_right) * columns + Vector3.Abs(_down) * rows + Vector3.Abs(_near) * _layers.Count;
        var size = box.Size;
        for (var axis = 0; axis < 3; axis++)
        {
            // A side of 1 takes the drawing's own count. Others must be multiples: 8 columns over
            // 16 make each character 2 wide.
            if (size[axis] == 1)
                size[axis] = _counts[axis];
            else if (size[axis] % _counts[axis] != 0)
                throw statement.Mistake(
                    $"The drawing has {_counts[axis]} along {"xyz"[axis]}, which does not go into {size[axis]}.");
        }
        Bounds = new Bounds(box.Min, box.Min + size);
    }

    public override Bounds Bounds { get; }

    public override byte PaintAt(Vector3 point)
    {
        var fromMiddle = (point - Bounds.Center) / Bounds.Size;
        // The comparison is strict because a point on the far edge would give an index one past
        // the last.
        return Vector3.LessThanAll(Vector3.Abs(fromMiddle), new Vector3(0.5f))
            ? _paints[_layers[Along(_near)][Along(_down)][Along(_right)]]
            : (byte)0;

        // Directions may be negative, hence the absolute count. From the front with 8 columns, an
        // x of -0.25 gives (0.25 + 0.5) * 8, column 6.
        int Along(Vector3 way) => (int)((Vector3.Dot(fromMiddle, way) + 0.5f) * MathF.Abs(Vector3.Dot(_counts, way)));
    }

    private void ReadRows(Statement statement, Dictionary<string, Paint> keys, Palette palette, Sculpture? sculpture)
    {
        foreach (var line in statement.Block)
        {
            // Spaces within a row are dropped.
            var row = string.Concat(line.Words);
            if (row == "--")
            {
                _layers.Add([]);
                continue;
            }
            _layers[^1].Add(row);
            if (_layers[0] is [var first, ..] && row.Length != first.Length)
                throw line.Mistake($"This row has {row.Length} characters, and the first has {first.Length}.");
            // Without a sculpture the paint is not looked up, so any character other than air
            // counts as 1. A statement's own keys go before the palette.
            foreach (var key in row.Where(key => !_paints.ContainsKey(key)))
                _paints[key] = sculpture?.NumberOf(keys.TryGetValue($"{key}", out var paint)
                    ? paint : palette.Read($"{key}", 0, line), line) ?? 1;
        }
        // Also catches a block without rows, so the constructor can rely on a first row.
        if (_layers.Any(layer => layer.Count == 0 || layer.Count != _layers[0].Count))
            throw statement.Mistake("Every layer needs the same number of rows, between { and }.");
    }
}
