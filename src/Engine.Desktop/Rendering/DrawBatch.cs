using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Small solid draws of one look, gathered into one: a software renderer pays about as much for each draw as for two hundred
/// triangles. Each corner is copied with its bone's place among the bones of the whole batch.
/// </summary>
internal sealed class DrawBatch
{
    /// <summary>As many as fit the uniform vectors that the OpenGL 3.3 devices of recent years give a vertex shader.</summary>
    public const int Bones = 240;

    /// <summary>A larger draw costs mostly by its triangles, which a batch would copy again in every frame.</summary>
    public const int MostTriangles = 1000;

    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];

    public Material Material { get; private set; } = null!;
    public MeshFeatures Features { get; private set; }
    public bool IsMirrored { get; private set; }
    public Vector4[] Placement { get; } = new Vector4[3 * Bones];
    public int BoneCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    private int _vertexCount;

    public static bool Takes(in MeshDraw draw) => draw.IndexCount <= 3 * MostTriangles;

    public bool IsFor(Material material, MeshFeatures features, bool isMirrored) =>
        features == Features && isMirrored == IsMirrored && material == Material;

    public bool HasRoomFor(in MeshDraw draw) => BoneCount + draw.MatrixCount <= Bones;

    public void Open(Material material, MeshFeatures features, bool isMirrored)
    {
        (Material, Features, IsMirrored) = (material, features, isMirrored);
        Clear();
    }

    public void Clear() => (BoneCount, _vertexCount, IndexCount) = (0, 0, 0);

    /// <param name="eye">As <see cref="FaceCuller.Keep"/> takes it.</param>
    public void Add(in MeshDraw draw, ReadOnlySpan<Matrix4x4> matrices, Vector4 eye)
    {
        for (var i = 0; i < matrices.Length; i++)
        {
            var columns = Matrix4x4.Transpose(matrices[i]);
            var row = 3 * (BoneCount + i);
            (Placement[row], Placement[row + 1], Placement[row + 2]) = (columns.X, columns.Y, columns.Z);
        }

        var vertices = draw.Mesh.Vertices.Span;
        var firstVertex = _vertexCount;
        Grow(ref _vertices, _vertexCount + vertices.Length);
        Grow(ref _indices, IndexCount + draw.IndexCount);
        var lastBone = matrices.Length - 1;
        foreach (var vertex in vertices)
        {
            ref var copy = ref _vertices[_vertexCount++];
            copy = vertex;
            copy.Bone = (byte)(BoneCount + Math.Min(vertex.Bone, lastBone));
        }
        IndexCount += Material.IsTwoSided
            ? Copy(draw, firstVertex, _indices.AsSpan(IndexCount))
            : FaceCuller.Keep(draw, matrices, eye, firstVertex, _indices.AsSpan(IndexCount));
        BoneCount += matrices.Length;
    }

    private static int Copy(in MeshDraw draw, int offset, Span<int> into)
    {
        var indices = draw.Mesh.Indices.Span.Slice(draw.FirstIndex, draw.IndexCount);
        for (var i = 0; i < indices.Length; i++)
            into[i] = offset + indices[i];
        return indices.Length;
    }

    private static void Grow<T>(ref T[] items, int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, Math.Max(count, 2 * items.Length));
    }
}
