using Engine.Graphics;
using Engine.Voxels;

namespace Avatar.Rig;

/// <summary>A piece of a figure. It draws nothing itself: the <see cref="FigureRenderer"/> above it merges all that are shown.</summary>
public sealed class FigurePart(PartShape shape) : Behaviour
{
    public PartShape Shape { get; } = shape;

    /// <summary>The bones of a bound skin; none for a part that moves as one with its object.</summary>
    public SkinBone[] Bones { get; internal set; } = [];
}

/// <summary>The triangles of a piece of a figure, shared by all who wear it. The name tells it from every other shape.</summary>
public sealed record PartShape(string Name, Mesh Mesh, Mesh CoarseMesh, IReadOnlyList<string> Bones)
{
    private const int TrianglesPerBox = 12;

    /// <summary>The voxels of the chosen bones of a model, or none if there are none. The coarse form has so many boxes.</summary>
    internal static PartShape? Of(VoxelModel model, string piece, int boxes, Func<string, bool> isChosen)
    {
        var chosen = model.Only(isChosen);
        return chosen.Mesh.TriangleCount == 0
            ? null
            : new PartShape($"{model.Path}#{piece}", chosen.Mesh, chosen.CoarseMesh(boxes * TrianglesPerBox),
                [.. chosen.Bones.Select(RigPaths.BoneFor)]);
    }

    /// <summary>A hair larger, so that it wins wherever its surface lies exactly on that of another part.</summary>
    internal PartShape Puffed(float share)
    {
        var puffed = new MeshBuilder();
        puffed.Add(Mesh, Matrix4x4.CreateScale(1 + share, new Vector3(0, Mesh.Bounds.Center.Y, 0)));
        return this with { Mesh = puffed.Build() };
    }
}
