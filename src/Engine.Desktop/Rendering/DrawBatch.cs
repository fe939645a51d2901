using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Small solid draws of one look, gathered into one: a software renderer pays about as much for each draw as for two hundred
/// triangles. The corners of the faces that show are copied, each with its bone's place among the bones of the whole batch.
/// </summary>
internal sealed class DrawBatch
{
    /// <summary>As many as fit the uniform vectors that the OpenGL 3.3 devices of recent years give a vertex shader.</summary>
    public const int Bones = 240;

    /// <summary>A larger draw costs mostly by its triangles, which a batch would copy again in every frame.</summary>
    public const int MostTriangles = 1000;

    /// <summary>The most corners of hidden faces that a run of corners takes along, rather than stop and start again.</summary>
    private const int LargestGap = 12;

    private Vertex[] _vertices = new Vertex[4096];
    private int[] _indices = new int[6144];
    private int _vertexCount;

    public Material Material { get; private set; } = null!;
    public MeshFeatures Features { get; private set; }
    public bool IsMirrored { get; private set; }
    public Vector4[] Placement { get; } = new Vector4[3 * Bones];
    public int BoneCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    public static bool Takes(in MeshDraw draw) => draw.IndexCount <= 3 * MostTriangles;

    /// <summary>Figures differ mostly by the pictures of their faces, which tell them apart at once.</summary>
    public bool IsFor(Material material, MeshFeatures features, bool isMirrored) =>
        material.Texture == Material.Texture && features == Features && isMirrored == IsMirrored && material == Material;

    public bool HasRoomFor(in MeshDraw draw) => BoneCount + draw.MatrixCount <= Bones;

    public void Open(Material material, MeshFeatures features, bool isMirrored)
    {
        (Material, Features, IsMirrored) = (material, features, isMirrored);
        Clear();
    }

    public void Clear() => (BoneCount, _vertexCount, IndexCount) = (0, 0, 0);

    /// <param name="eye">As <see cref="FaceCuller.Place"/> takes it.</param>
    public void Add(in MeshDraw draw, ReadOnlySpan<Matrix4x4> matrices, Vector4 eye)
    {
        MeshPainter.ToRows(matrices, Placement.AsSpan(3 * BoneCount));

        // Without eyes, every face of the draw shows.
        Span<Vector4> eyes = stackalloc Vector4[Material.IsTwoSided ? 0 : matrices.Length];
        FaceCuller.Place(eye, matrices, eyes);
        var vertices = draw.Mesh.Vertices.Span;
        var indices = draw.Mesh.Indices.Span;
        var faces = FaceCuller.Of(draw.Mesh);
        Grow(ref _indices, IndexCount + draw.IndexCount);
        var lastBone = matrices.Length - 1;

        // Where each face has corners of its own, the corners of those that show go in runs, with small gaps taken along.
        var shift = faces.AreCompact ? _vertexCount : CopyVertices(vertices, lastBone);
        var (from, to, count) = (0, 0, IndexCount);
        foreach (ref readonly var face in faces.Faces.AsSpan())
        {
            if (!FaceCuller.Shows(face, draw, eyes))
                continue;
            if (faces.AreCompact && (face.FirstVertex < to || face.FirstVertex > to + LargestGap))
            {
                CopyVertices(vertices[from..to], lastBone);
                (from, to, shift) = (face.FirstVertex, face.FirstVertex, _vertexCount - face.FirstVertex);
            }
            to = Math.Max(to, face.FirstVertex + face.VertexCount);
            var into = _indices.AsSpan(count, face.Count);
            var corners = indices.Slice(face.First, face.Count);
            for (var i = 0; i < into.Length; i++)
                into[i] = shift + corners[i];
            count += face.Count;
        }
        if (faces.AreCompact)
            CopyVertices(vertices[from..to], lastBone);
        (IndexCount, BoneCount) = (count, BoneCount + matrices.Length);
    }

    /// <returns>Where the first of them now is.</returns>
    private int CopyVertices(ReadOnlySpan<Vertex> vertices, int lastBone)
    {
        var first = _vertexCount;
        Grow(ref _vertices, first + vertices.Length);
        vertices.CopyTo(_vertices.AsSpan(first));
        foreach (ref var copy in _vertices.AsSpan(first, vertices.Length))
            copy.Bone = (byte)(BoneCount + Math.Min(copy.Bone, lastBone));
        _vertexCount += vertices.Length;
        return first;
    }

    private static void Grow<T>(ref T[] items, int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, Math.Max(count, 2 * items.Length));
    }
}
