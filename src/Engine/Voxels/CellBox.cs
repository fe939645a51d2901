/*
 * Does whole-number arithmetic on voxels and on boxes of them, where End lies just outside, so
 * that End minus Min is the size. Points become cells by rounding down, below zero too, and boxes
 * are then joined, cut, grown or walked with foreach. A box whose End is not above its Min on some
 * axis is empty, and its Size may then be negative.
 */
namespace Engine.Voxels;

/// <summary>The place of a voxel: it fills the space from these numbers to one more.</summary>
internal readonly record struct Cell(int X, int Y, int Z)
{
    public int this[int axis] => axis == 0 ? X : axis == 1 ? Y : Z;

    public Vector3 Corner => new(X, Y, Z);
    public Vector3 Center => Corner + new Vector3(0.5f);

    public static Cell At(Vector3 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y), (int)MathF.Floor(point.Z));

    public Cell With(int axis, int value) => new(axis == 0 ? value : X, axis == 1 ? value : Y, axis == 2 ? value : Z);
}

/// <summary>The cells from one corner up to, but without, another.</summary>
internal readonly record struct CellBox(Cell Min, Cell End)
{
    public bool IsEmpty => End.X <= Min.X || End.Y <= Min.Y || End.Z <= Min.Z;
    public Cell Size => new(End.X - Min.X, End.Y - Min.Y, End.Z - Min.Z);
    public long Volume => IsEmpty ? 0 : (long)Size.X * Size.Y * Size.Z;

    public static CellBox Of(Cell cell) => new(cell, new Cell(cell.X + 1, cell.Y + 1, cell.Z + 1));

    /// <summary>
    /// The margins keep rounding errors under a thousandth from adding a layer of cells: a maximum
    /// of 2.0005 gives an End of 2, but 2.01 gives 3.
    /// </summary>
    public static CellBox Round(Bounds bounds) =>
        new(Cell.At(bounds.Min + new Vector3(0.001f)), Cell.At(bounds.Max + new Vector3(0.999f)));

    public bool Contains(Cell cell) =>
        cell.X >= Min.X && cell.X < End.X && cell.Y >= Min.Y && cell.Y < End.Y && cell.Z >= Min.Z && cell.Z < End.Z;

    /// <summary>
    /// An empty box is passed over, as its corners would otherwise stretch the result.
    /// </summary>
    public CellBox Including(CellBox other) =>
        IsEmpty ? other
        : other.IsEmpty ? this
        : new(new Cell(Math.Min(Min.X, other.Min.X), Math.Min(Min.Y, other.Min.Y), Math.Min(Min.Z, other.Min.Z)),
            new Cell(Math.Max(End.X, other.End.X), Math.Max(End.Y, other.End.Y), Math.Max(End.Z, other.End.Z)));

    /// <summary>
    /// Boxes that do not meet give an empty box, not an error.
    /// </summary>
    public CellBox Within(CellBox other) =>
        new(new Cell(Math.Max(Min.X, other.Min.X), Math.Max(Min.Y, other.Min.Y), Math.Max(Min.Z, other.Min.Z)),
            new Cell(Math.Min(End.X, other.End.X), Math.Min(End.Y, other.End.Y), Math.Min(End.Z, other.End.Z)));

    public CellBox Grown(int by) =>
        new(new Cell(Min.X - by, Min.Y - by, Min.Z - by), new Cell(End.X + by, End.Y + by, End.Z + by));

    public Enumerator GetEnumerator() => new(this);

    /// <summary>Walks the cells, X fastest.</summary>
    public struct Enumerator(CellBox box)
    {
        /// <summary>
        /// Without this, a box that is empty along one axis could still yield cells.
        /// </summary>
        private readonly bool _isEmpty = box.IsEmpty;
        /// <summary>
        /// Starts one short, because MoveNext steps before the first cell is read.
        /// </summary>
        private int _x = box.Min.X - 1, _y = box.Min.Y, _z = box.Min.Z;

        public readonly Cell Current => new(_x, _y, _z);

        public bool MoveNext()
        {
            if (++_x < box.End.X)
                return !_isEmpty;
            _x = box.Min.X;
            if (++_y == box.End.Y)
                (_y, _z) = (box.Min.Y, _z + 1);
            return !_isEmpty && _z < box.End.Z;
        }
    }
}
