using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Small solid draws of one look, gathered into one: a software renderer pays about as much for each draw as for two hundred
/// triangles. The corners of the faces that show are copied, each with its bone's place among the bones of the whole batch; only
/// the bones that those faces ride on take a place.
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
    private int[] _shown = new int[1024];
    private int _vertexCount;

    public Material Material { get; private set; } = null!;
    public MeshFeatures Features { get; private set; }
    public bool IsMirrored { get; private set; }

    /// <summary>Whether the batch holds faces that show the material's picture, or only faces that do not.</summary>
    public bool HasPicture { get; private set; }
    public Vector4[] Placement { get; } = new Vector4[3 * Bones];
    public int BoneCount { get; private set; }
    public int IndexCount { get; private set; }
    public ReadOnlySpan<Vertex> Vertices => _vertices.AsSpan(0, _vertexCount);
    public ReadOnlySpan<int> Indices => _indices.AsSpan(0, IndexCount);

    public static bool Takes(in MeshDraw draw, MeshFaces faces, FacePart part) =>
        (part == FacePart.All ? draw.IndexCount : faces.IndexCount(part)) <= 3 * MostTriangles;

    /// <summary>
    /// Figures differ mostly by their faces, which may come from different textures or from different places in one. Without
    /// the picture, their bodies look alike. Where each draw takes its picture from is written into its corners.
    /// </summary>
    public bool IsFor(Material material, MeshFeatures features, bool isMirrored, bool hasPicture) =>
        hasPicture == HasPicture && features == Features && isMirrored == IsMirrored
        && (!hasPicture || material.Texture == Material.Texture) && material.LooksAlikeUnpictured(Material);

    public void Open(Material material, MeshFeatures features, bool isMirrored, bool hasPicture)
    {
        (Material, Features, IsMirrored, HasPicture) = (material, features, isMirrored, hasPicture);
        Clear();
    }

    public void Clear() => (BoneCount, _vertexCount, IndexCount) = (0, 0, 0);

    /// <summary>Takes the faces of one part of a draw that show to the eye, unless their bones no longer fit.</summary>
    /// <param name="meshFaces">The faces of the draw's mesh.</param>
    /// <param name="eyes">Where the eye is for each bone, as <see cref="FaceCuller.Place"/> finds it.</param>
    public bool TryAdd(
        in MeshDraw draw, MeshFaces meshFaces, FacePart part, ReadOnlySpan<Matrix4x4> matrices, ReadOnlySpan<Vector4> eyes)
    {
        var vertices = draw.Mesh.Vertices.Span;
        var indices = draw.Mesh.Indices.Span;
        var faces = meshFaces[part];

        // A bone's place in the batch, or -1 while no face that shows rides on it.
        Span<short> places = stackalloc short[matrices.Length];
        places.Fill(-1);
        var (shownCount, boneCount, indexCount) = (0, BoneCount, IndexCount);
        Grow(ref _shown, faces.Length);
        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var face = ref faces[i];
            if (!FaceCuller.Shows(face, draw, eyes))
                continue;
            _shown[shownCount++] = i;
            indexCount += face.Count;
            if (face.Bone <= byte.MaxValue)
                Seat(places, face.Bone, ref boneCount);
            else
            {
                foreach (var corner in indices.Slice(face.First, face.Count))
                    Seat(places, vertices[corner].Bone, ref boneCount);
            }
        }
        if (boneCount > Bones)
            return false;
        for (var bone = 0; bone < places.Length; bone++)
        {
            if (places[bone] >= 0)
                MeshPainter.ToRows(matrices.Slice(bone, 1), Placement.AsSpan(3 * places[bone]));
        }

        // Where each face has corners of its own, the corners of those that show go in runs, with small gaps taken along. The
        // corners in the gaps belong to no triangle, and so may take any bone's place.
        Grow(ref _indices, indexCount);
        var picture = HasPicture ? (draw.Material.TextureScale, draw.Material.TextureOffset) : (Vector2.One, Vector2.Zero);
        var shift = meshFaces.AreCompact ? _vertexCount : CopyVertices(vertices, places, picture);
        var (from, to, count) = (0, 0, IndexCount);
        foreach (var shown in _shown.AsSpan(0, shownCount))
        {
            ref readonly var face = ref faces[shown];
            if (meshFaces.AreCompact && (face.FirstVertex < to || face.FirstVertex > to + LargestGap))
            {
                CopyVertices(vertices[from..to], places, picture);
                (from, to, shift) = (face.FirstVertex, face.FirstVertex, _vertexCount - face.FirstVertex);
            }
            to = Math.Max(to, face.FirstVertex + face.VertexCount);
            var into = _indices.AsSpan(count, face.Count);
            var corners = indices.Slice(face.First, face.Count);
            for (var i = 0; i < into.Length; i++)
                into[i] = shift + corners[i];
            count += face.Count;
        }
        if (meshFaces.AreCompact)
            CopyVertices(vertices[from..to], places, picture);
        (IndexCount, BoneCount) = (count, boneCount);
        return true;

        static void Seat(Span<short> places, int bone, ref int boneCount)
        {
            ref var place = ref places[Math.Min(bone, places.Length - 1)];
            if (place < 0)
                place = (short)boneCount++;
        }
    }

    /// <param name="picture">How the draw's material scales and moves the texture's coordinates.</param>
    /// <returns>Where the first of them now is.</returns>
    private int CopyVertices(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<short> places, (Vector2 Scale, Vector2 Offset) picture)
    {
        var first = _vertexCount;
        Grow(ref _vertices, first + vertices.Length);
        vertices.CopyTo(_vertices.AsSpan(first));
        var lastBone = places.Length - 1;
        var isMoved = picture != (Vector2.One, Vector2.Zero);
        foreach (ref var copy in _vertices.AsSpan(first, vertices.Length))
        {
            copy.Bone = (byte)Math.Max(places[Math.Min(copy.Bone, lastBone)], (short)0);
            if (isMoved)
                copy.Uv = copy.Uv * picture.Scale + picture.Offset;
        }
        _vertexCount += vertices.Length;
        return first;
    }

    private static void Grow<T>(ref T[] items, int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, Math.Max(count, 2 * items.Length));
    }
}
