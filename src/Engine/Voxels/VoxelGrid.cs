namespace Engine.Voxels;

/// <summary>The voxels of one bone, each the number of its paint, 0 for air. There is always a rim of air round them.</summary>
internal sealed class VoxelGrid(string bone)
{
    private const int Slack = 4;

    private CellBox _room;

    public string Bone { get; } = bone;

    /// <summary>Holds every voxel, and perhaps some air.</summary>
    public CellBox Box { get; private set; }

    public byte[] Cells { get; private set; } = [];

    /// <summary>How far apart neighbours along each axis lie in <see cref="Cells"/>.</summary>
    public Cell Stride { get; private set; }

    /// <summary>A cell of <see cref="Box"/> or of its rim.</summary>
    public ref byte this[Cell cell] => ref Cells[IndexOf(cell)];

    public int IndexOf(Cell cell) => cell.X - _room.Min.X + (cell.Y - _room.Min.Y) * Stride.Y + (cell.Z - _room.Min.Z) * Stride.Z;

    public bool IsOnSurface(Cell cell)
    {
        var at = IndexOf(cell);
        return Cells[at - 1] == 0 || Cells[at + 1] == 0 || Cells[at - Stride.Y] == 0 || Cells[at + Stride.Y] == 0
            || Cells[at - Stride.Z] == 0 || Cells[at + Stride.Z] == 0;
    }

    public void MakeRoomFor(CellBox box)
    {
        var used = Box;
        Box = Box.Including(box);
        if (Box.IsEmpty || _room.Including(Box.Grown(1)) == _room)
            return;

        var (cells, room, stride) = (Cells, _room, Stride);
        _room = Box.Grown(Slack);
        Stride = new Cell(1, _room.Size.X, _room.Size.X * _room.Size.Y);
        Cells = new byte[_room.Volume];
        foreach (var row in used with { End = used.End with { X = used.Min.X + 1 } })
        {
            var from = row.X - room.Min.X + (row.Y - room.Min.Y) * stride.Y + (row.Z - room.Min.Z) * stride.Z;
            cells.AsSpan(from, used.Size.X).CopyTo(Cells.AsSpan(IndexOf(row)));
        }
    }
}

/// <summary>What a voxel is made of.</summary>
internal readonly record struct Paint(Color Color, float Glow = 0)
{
    public bool IsSeeThrough => Color.A < 1;
}
