using Engine.Graphics;

namespace Engine.Voxels;

/// <summary>
/// Stands a few plain boxes in for a model: one per bone at first, then always cutting the one that fits worst.
/// </summary>
internal sealed class CoarseMesher(Sculpture sculpture)
{
    private const int TrianglesPerBox = 12;

    /// <summary>How many cells of wrongly filled air one voxel of a quite wrong colour is worth.</summary>
    private const float ColorWeight = 3;

    public Mesh Build(int triangles)
    {
        var pieces = sculpture.Grids.Select(grid => Measure(grid, grid.Box)).Where(piece => !piece.Box.IsEmpty).ToList();
        while (pieces.Count < triangles / TrianglesPerBox && pieces.MaxBy(piece => piece.Gain) is { Gain: > 0.5f } worst)
        {
            pieces.Remove(worst);
            pieces.AddRange(Measure(worst.Grid, worst.Low), Measure(worst.Grid, worst.High));
        }

        var mesh = new MeshBuilder();
        foreach (var piece in pieces)
        {
            for (var side = 0; side < 6; side++)
            {
                var (axis, sign) = (side / 2, side % 2 * 2 - 1);
                if (!pieces.Any(other => Hides(other, piece, axis, sign)))
                    sculpture.WriterFor(piece.Grid, mesh).AddSide(piece.Box, axis, sign, PaintSeen(piece, axis, sign));
            }
        }
        return mesh.Build();
    }

    /// <summary>Whether a side lies wholly against another box that moves with it and cannot be seen through.</summary>
    private bool Hides(Piece other, Piece piece, int axis, int sign)
    {
        var layer = sign > 0 ? piece.Box.End[axis] : piece.Box.Min[axis] - 1;
        var beside = piece.Box with { Min = piece.Box.Min.With(axis, layer), End = piece.Box.End.With(axis, layer + 1) };
        return other.Grid == piece.Grid && other.Box.Including(beside) == other.Box && PaintSeen(other, axis, sign).Color.A >= 1;
    }

    /// <summary>Shrinks a box round its voxels and finds its best cut.</summary>
    private Piece Measure(VoxelGrid grid, CellBox box)
    {
        Tally[][] slabs = [new Tally[box.Size.X], new Tally[box.Size.Y], new Tally[box.Size.Z]];
        foreach (var cell in box)
        {
            if (grid[cell] == 0)
                continue;
            var color = sculpture.Paints[grid[cell]].Color.ToVector().AsVector3();
            var voxel = grid.IsOnSurface(cell)
                ? new Tally(CellBox.Of(cell), 1, color, color.LengthSquared())
                : new Tally { Box = CellBox.Of(cell) };
            for (var axis = 0; axis < 3; axis++)
                slabs[axis][cell[axis] - box.Min[axis]] += voxel;
        }

        var whole = Sum(slabs[0]);
        var best = new Piece(grid, whole.Box, 0, default, default);
        foreach (var row in slabs)
        {
            for (var cut = 1; cut < row.Length; cut++)
            {
                var (low, high) = (Sum(row.AsSpan(..cut)), Sum(row.AsSpan(cut..)));
                if (whole.Error - low.Error - high.Error is var gain && gain > best.Gain && !low.Box.IsEmpty && !high.Box.IsEmpty)
                    best = new Piece(grid, whole.Box, gain, low.Box, high.Box);
            }
        }
        return best;
    }

    private static Tally Sum(ReadOnlySpan<Tally> slabs)
    {
        var sum = default(Tally);
        foreach (var slab in slabs)
            sum += slab;
        return sum;
    }

    /// <summary>The paint of which most shows from one side.</summary>
    private Paint PaintSeen(Piece piece, int axis, int sign)
    {
        var (box, votes) = (piece.Box, new int[sculpture.Paints.Count]);
        foreach (var start in box with { End = box.End.With(axis, box.Min[axis] + 1) })
        {
            var cell = sign > 0 ? start.With(axis, box.End[axis] - 1) : start;
            while (box.Contains(cell) && piece.Grid[cell] == 0)
                cell = cell.With(axis, cell[axis] - sign);
            if (box.Contains(cell))
                votes[piece.Grid[cell]] += piece.Grid[cell.With(axis, cell[axis] + sign)] == 0 ? 8 : 1;
        }
        return sculpture.Paints[Array.IndexOf(votes, votes.Max())];
    }

    private sealed record Piece(VoxelGrid Grid, CellBox Box, float Gain, CellBox Low, CellBox High);

    /// <summary>The extent of some voxels, and the sums from which the spread of their surface colours follows.</summary>
    private readonly record struct Tally(CellBox Box, int Count, Vector3 Colors, float Squares)
    {
        public float Error => Box.Volume + (Count == 0 ? 0 : ColorWeight * (Squares - Colors.LengthSquared() / Count));

        public static Tally operator +(Tally a, Tally b) =>
            new(a.Box.Including(b.Box), a.Count + b.Count, a.Colors + b.Colors, a.Squares + b.Squares);
    }
}
