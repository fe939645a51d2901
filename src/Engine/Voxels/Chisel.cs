/*
 * Fills, recolours or removes voxels by testing the middle of each cell against a shape. Both
 * public methods read the shape from the statement's words, round its transformed bounds to a box
 * of cells, and bring each cell's centre back into the shape's own space. Fill may enlarge one
 * grid, while Rework touches only voxels that exist.
 */
namespace Engine.Voxels;

/// <summary>Carries out the statements that change voxels.</summary>
internal sealed class Chisel(Sculpture sculpture)
{
    private const long MostCells = 16_000_000;

    public static bool IsShape(string word) => word is "box" or "sphere" or "cylinder" or "cone" or "line" or "layers";

    public void Fill(string kind, WordReader words, Pen pen)
    {
        var shape = ReadShape(kind, words, pen, needsPaint: true);
        var grid = sculpture.GridOf(pen.Sided(pen.Bone ?? ""));
        var box = CellBox.Round(shape.Bounds.Transformed(pen.ToModel));
        // Checked before the grid grows. The air between counts too: single voxels at 0 and at 300
        // on all three axes span 301 cells each way, over 27 million.
        if (grid.Box.Including(box).Volume > MostCells)
            throw words.Statement.Mistake("The model is too large: give it a greater 'size', or 'place' its parts.");

        grid.MakeRoomFor(box);
        Matrix4x4.Invert(pen.ToModel, out var toShape);
        foreach (var cell in box)
        {
            if (shape.PaintAt(Vector3.Transform(cell.Center, toShape)) is > 0 and var paint)
                grid[cell] = paint;
        }
    }

    /// <summary>Recolours a share of the voxels that are there, or without paint removes them.</summary>
    public void Rework(WordReader words, Pen pen, bool needsPaint, float share = 1)
    {
        // Without a shape word, a box is read.
        var shape = ReadShape(IsShape(words.Next) ? words.Word("a shape") : "box", words, pen, needsPaint);
        // Zero stands for no restriction.
        var only = words.Take("over") ? sculpture.NumberOf(pen.ReadPaint(words), words.Statement) : 0;
        var box = CellBox.Round(shape.Bounds.Transformed(pen.ToModel));
        Matrix4x4.Invert(pen.ToModel, out var toShape);
        foreach (var grid in sculpture.Grids.Where(grid => pen.Bone is null || grid.Bone == pen.Sided(pen.Bone)))
        {
            // The cut keeps the indexer within the grid, which does not grow here.
            foreach (var cell in box.Within(grid.Box))
            {
                ref var voxel = ref grid[cell];
                if (voxel == 0 || (only != 0 && voxel != only))
                    continue;
                if (shape.PaintAt(Vector3.Transform(cell.Center, toShape)) is > 0 and var paint && Noise(cell, paint) < share)
                    voxel = needsPaint ? paint : (byte)0;
            }
        }
    }

    private Shape ReadShape(string kind, WordReader words, Pen pen, bool needsPaint)
    {
        if (kind == "layers")
            return new DrawnLayers(words, pen, sculpture, needsPaint);
        // When removing, 1 merely marks the inside of the shape.
        var paint = needsPaint ? sculpture.NumberOf(pen.ReadPaint(words), words.Statement) : (byte)1;
        return kind == "line" ? new Stroke(paint, words) : new Solid(kind, paint, words);
    }

    /// <summary>From 0 up to 1, and the same on every run.</summary>
    private static float Noise(Cell cell, int salt)
    {
        var hash = (uint)(cell.X * 73856093 ^ cell.Y * 19349663 ^ cell.Z * 83492791 ^ salt * 668265263);
        hash = (hash ^ hash >> 15) * 2246822519;
        hash = (hash ^ hash >> 13) * 3266489917;
        // The top 16 bits give at most 65535/65536, so a share of 1 takes every voxel and a share
        // of 0 none.
        return (hash >> 16) / 65536f;
    }
}
