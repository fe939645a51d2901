/*
 * Collects what ModelScript makes until VoxelModel turns it into a mesh and into places in units.
 * Voxels lie in one grid for each bone and hold indexes into Paints, while a grid's index in Grids
 * is the bone number written to the mesh. Reordering either list would therefore break what refers
 * to it.
 */
using Engine.Graphics;

namespace Engine.Voxels;

/// <summary>All that the statements of a model file have made. Places are in voxels.</summary>
internal sealed class Sculpture
{
    public float VoxelSize { get; set; } = 0.1f;
    public Vector3 Pivot { get; set; }

    /// <summary>The first stands for air.</summary>
    public List<Paint> Paints { get; private init; } = [default];

    public List<VoxelGrid> Grids { get; private init; } = [];
    public List<ModelPoint> Points { get; } = [];
    public List<ModelRegion> Regions { get; } = [];
    public List<ModelLight> Lights { get; } = [];
    public List<ModelProp> Props { get; } = [];
    public Dictionary<string, Statement> Properties { get; } = [];

    /// <summary>
    /// VoxelModel calls this after the whole script has run, so 'size' and 'pivot' may stand
    /// anywhere in the file. With pivot 5 and size 0.1, voxel 15 lies at 1.
    /// </summary>
    public Vector3 ToUnits(Vector3 voxels) => (voxels - Pivot) * VoxelSize;

    /// <summary>
    /// Shares paints and grids, so the numbers in the cells stay valid, but bones are numbered
    /// anew. Points, regions, lights, props and properties are left out.
    /// </summary>
    public Sculpture Only(Func<string, bool> isChosen) =>
        new() { VoxelSize = VoxelSize, Pivot = Pivot, Paints = Paints, Grids = Grids.FindAll(grid => isChosen(grid.Bone)) };

    public VoxelGrid GridOf(string bone)
    {
        if (Grids.Find(grid => grid.Bone == bone) is { } known)
            return known;
        Grids.Add(new VoxelGrid(bone));
        return Grids[^1];
    }

    public byte NumberOf(Paint paint, Statement asker)
    {
        // Starts at 1 so that a paint equal to the default does not get the number of air.
        if (Paints.IndexOf(paint, 1) is > 0 and var known)
            return (byte)known;
        Paints.Add(paint);
        return Paints.Count <= 256 ? (byte)(Paints.Count - 1) : throw asker.Mistake("A model has room for 255 colours.");
    }

    public QuadWriter WriterFor(VoxelGrid grid, MeshBuilder mesh) => new(mesh, Pivot, VoxelSize, (byte)Grids.IndexOf(grid));

    public Mesh BuildMesh()
    {
        var mesh = new MeshBuilder();
        foreach (var grid in Grids)
            new GreedyMesher(grid, Paints, WriterFor(grid, mesh)).Run();
        return mesh.Build();
    }
}
