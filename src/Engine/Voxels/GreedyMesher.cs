using Engine.Graphics;

namespace Engine.Voxels;

/// <summary>Covers a grid's visible faces with few, large rectangles, and bakes the shade of its corners into them.</summary>
internal sealed class GreedyMesher(VoxelGrid grid, IReadOnlyList<Paint> paints, QuadWriter writer)
{
    private readonly bool[] _isOpaque = [false, .. paints.Skip(1).Select(paint => !paint.IsSeeThrough)];

    public void Run()
    {
        var size = grid.Box.Size;
        for (var axis = 0; axis < 3; axis++)
        {
            var faces = new int[size[(axis + 1) % 3] * size[(axis + 2) % 3]];
            for (var layer = grid.Box.Min[axis]; layer < grid.Box.End[axis]; layer++)
            {
                for (var sign = -1; sign <= 1; sign += 2)
                {
                    if (FindFaces(faces, axis, sign, layer))
                        Merge(faces, axis, sign, layer);
                }
            }
        }
    }

    /// <summary>Notes each face of a layer as its paint in the low byte and two bits of shade for each corner above it.</summary>
    private bool FindFaces(int[] faces, int axis, int sign, int layer)
    {
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var (width, height, stepU, stepV) = (grid.Box.Size[u], grid.Box.Size[v], grid.Stride[u], grid.Stride[v]);
        var (first, outward, cells) = (grid.IndexOf(grid.Box.Min.With(axis, layer)), sign * grid.Stride[axis], grid.Cells);
        var hasAny = false;
        for (var j = 0; j < height; j++)
        {
            for (int i = 0, at = first + j * stepV; i < width; i++, at += stepU)
            {
                var (paint, front) = (cells[at], at + outward);
                if (paint == 0 || (cells[front] != 0 && (_isOpaque[cells[front]] || !_isOpaque[paint])))
                    continue;
                var shades = !_isOpaque[paint] || paints[paint].Glow >= 1 ? 0
                    : Shade(front, -stepU, -stepV) | Shade(front, stepU, -stepV) << 2
                    | Shade(front, stepU, stepV) << 4 | Shade(front, -stepU, stepV) << 6;
                faces[j * width + i] = paint | shades << 8;
                hasAny = true;
            }
        }
        return hasAny;
    }

    private int Shade(int front, int stepU, int stepV)
    {
        var sides = Blocks(front + stepU) + Blocks(front + stepV);
        return sides == 2 ? 3 : sides + Blocks(front + stepU + stepV);
    }

    private int Blocks(int index) => _isOpaque[grid.Cells[index]] ? 1 : 0;

    private void Merge(int[] faces, int axis, int sign, int layer)
    {
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var (width, height) = (grid.Box.Size[u], grid.Box.Size[v]);
        for (var at = 0; at < faces.Length; at++)
        {
            if (faces[at] is not (not 0 and var face))
                continue;

            // A face stretches only in a direction in which its shade does not change.
            var (i, j, across, along) = (at % width, at / width, 1, 1);
            var (a, b, c, d) = (face >> 8 & 3, face >> 10 & 3, face >> 12 & 3, face >> 14 & 3);
            while (a == b && c == d && i + across < width && faces[at + across] == face)
                across++;
            while (a == d && b == c && j + along < height && !faces.AsSpan(at + along * width, across).ContainsAnyExcept(face))
                along++;
            for (var row = 0; row < along; row++)
                faces.AsSpan(at + row * width, across).Clear();

            var min = grid.Box.Min.With(axis, layer).With(u, grid.Box.Min[u] + i).With(v, grid.Box.Min[v] + j);
            var end = min.With(axis, layer + 1).With(u, min[u] + across).With(v, min[v] + along);
            writer.AddSide(new CellBox(min, end), axis, sign, paints[face & 255], face >> 8);
        }
    }
}

/// <summary>Turns sides of boxes of cells into the quads of one bone, in the model's units.</summary>
internal readonly record struct QuadWriter(MeshBuilder Mesh, Vector3 Pivot, float VoxelSize, byte Bone)
{
    /// <summary>Solid quads overlap by this much of a voxel, or the sky would glint where a corner meets a longer edge.</summary>
    private const float Overlap = 0.004f;

    public void AddSide(CellBox box, int axis, int sign, Paint paint, int shades = 0)
    {
        var (u, v) = ((axis + 1) % 3, (axis + 2) % 3);
        var overlap = new Vector3(paint.IsSeeThrough ? 0 : Overlap).WithElement(axis, 0);
        var (low, high) = ((box.Min.Corner - overlap - Pivot) * VoxelSize, (box.End.Corner + overlap - Pivot) * VoxelSize);
        low[axis] = high[axis] = sign > 0 ? high[axis] : low[axis];

        var plain = new Vertex(low, Vector3.Zero.WithElement(axis, sign), paint.Color)
        {
            Bone = Bone,
            Glow = (byte)(paint.Glow * 255),
        };
        var (a, b, c, d) =
            (Corner(low, 0), Corner(low.WithElement(u, high[u]), 2), Corner(high, 4), Corner(low.WithElement(v, high[v]), 6));
        if (sign < 0)
            (b, d) = (d, b);

        // The diagonal avoids the darkest corner, which would otherwise smear along it.
        if (a.Occlusion + c.Occlusion > b.Occlusion + d.Occlusion)
            Mesh.AddQuad(b, c, d, a);
        else
            Mesh.AddQuad(a, b, c, d);

        Vertex Corner(Vector3 position, int shift) =>
            plain with { Position = position, Occlusion = (byte)((shades >> shift & 3) * 85) };
    }
}
