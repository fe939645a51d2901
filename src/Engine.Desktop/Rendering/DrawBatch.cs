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

    public void Open(Material material, MeshFeatures features, bool isMirrored, bool hasPicture) =>
        (Material, Features, IsMirrored, HasPicture, BoneCount, _vertexCount, IndexCount) =
            (material, features, isMirrored, hasPicture, 0, 0, 0);

    /// <summary>Finds the faces of one part of a draw that show to the eye, and what a batch needs to take them.</summary>
    /// <param name="meshFaces">The faces of the draw's mesh.</param>
    /// <param name="eyes">Where the eye is for each bone, as <see cref="FaceCuller.Place"/> finds it.</param>
    /// <param name="shown">Receives the numbers of the faces that show, among those of the part.</param>
    /// <param name="places">Receives a place for each bone that a face that shows rides on, from 0 in the order met; -1 for
    /// the others.</param>
    public static ShownPart Cull(in MeshDraw draw, MeshFaces meshFaces, FacePart part, ReadOnlySpan<Vector4> eyes,
        Span<int> shown, Span<short> places)
    {
        var vertices = draw.Mesh.Vertices.Span;
        var indices = draw.Mesh.Indices.Span;
        var faces = meshFaces[part];
        places.Fill(-1);
        var (shownCount, boneCount, indexCount) = (0, 0, 0);
        for (var i = 0; i < faces.Length; i++)
        {
            ref readonly var face = ref faces[i];
            if (!FaceCuller.Shows(face, draw, eyes))
                continue;
            shown[shownCount++] = i;
            indexCount += face.Count;
            if (face.Bone <= byte.MaxValue)
                Seat(places, face.Bone, ref boneCount);
            else
            {
                foreach (var corner in indices.Slice(face.First, face.Count))
                    Seat(places, vertices[corner].Bone, ref boneCount);
            }
        }

        // Where each face has corners of its own, the corners of those that show go in runs, with small gaps taken along.
        var vertexCount = vertices.Length;
        if (meshFaces.AreCompact)
        {
            var (from, to) = (0, 0);
            vertexCount = 0;
            foreach (var number in shown[..shownCount])
            {
                ref readonly var face = ref faces[number];
                if (StartsRun(face, to))
                    (vertexCount, from, to) = (vertexCount + to - from, face.FirstVertex, face.FirstVertex);
                to = Math.Max(to, face.FirstVertex + face.VertexCount);
            }
            vertexCount += to - from;
        }
        return new ShownPart(part, shownCount, indexCount, vertexCount, boneCount);

        static void Seat(Span<short> places, int bone, ref int boneCount)
        {
            ref var place = ref places[Math.Min(bone, places.Length - 1)];
            if (place < 0)
                place = (short)boneCount++;
        }
    }

    /// <summary>Makes room for what shows of a part of a draw, unless its bones no longer fit.</summary>
    /// <returns>Where its corners, indices and bones go, or null.</returns>
    public BatchSeat? Reserve(in ShownPart shown)
    {
        if (BoneCount + shown.BoneCount > Bones)
            return null;
        var seat = new BatchSeat(_vertexCount, IndexCount, BoneCount);
        (_vertexCount, IndexCount, BoneCount) =
            (_vertexCount + shown.VertexCount, IndexCount + shown.IndexCount, BoneCount + shown.BoneCount);
        Arrays.Grow(ref _vertices, _vertexCount);
        Arrays.Grow(ref _indices, IndexCount);
        return seat;
    }

    /// <summary>
    /// Copies what shows of a part of a draw into the room made for it, each corner with its bone's place among the bones of the
    /// whole batch. Parts that have their room may be filled on different threads at once.
    /// </summary>
    /// <param name="shown">What <see cref="Cull"/> found, with the faces and places that it wrote.</param>
    public void Fill(in MeshDraw draw, MeshFaces meshFaces, in ShownPart shown, ReadOnlySpan<int> shownFaces,
        ReadOnlySpan<short> places, ReadOnlySpan<Matrix4x4> matrices, BatchSeat seat)
    {
        for (var bone = 0; bone < places.Length; bone++)
        {
            if (places[bone] >= 0)
                MeshPainter.ToRows(matrices.Slice(bone, 1), Placement.AsSpan(3 * (seat.FirstBone + places[bone])));
        }

        // The corners in the gaps between runs belong to no triangle, and so may take any bone's place.
        var vertices = draw.Mesh.Vertices.Span;
        var indices = draw.Mesh.Indices.Span;
        var faces = meshFaces[shown.Part];
        var picture = HasPicture ? (draw.Material.TextureScale, draw.Material.TextureOffset) : (Vector2.One, Vector2.Zero);
        var next = seat.FirstVertex;
        var shift = seat.FirstVertex;
        if (!meshFaces.AreCompact)
            next = Copy(vertices, next, places, seat.FirstBone, picture);
        var (from, to, count) = (0, 0, seat.FirstIndex);
        foreach (var number in shownFaces)
        {
            ref readonly var face = ref faces[number];
            if (meshFaces.AreCompact && StartsRun(face, to))
            {
                next = Copy(vertices[from..to], next, places, seat.FirstBone, picture);
                (from, to, shift) = (face.FirstVertex, face.FirstVertex, next - face.FirstVertex);
            }
            to = Math.Max(to, face.FirstVertex + face.VertexCount);
            var into = _indices.AsSpan(count, face.Count);
            var corners = indices.Slice(face.First, face.Count);
            for (var i = 0; i < into.Length; i++)
                into[i] = shift + corners[i];
            count += face.Count;
        }
        if (meshFaces.AreCompact)
            Copy(vertices[from..to], next, places, seat.FirstBone, picture);
    }

    /// <param name="places">The places of the draw's bones, from 0, to which the batch's first bone for it is added.</param>
    /// <param name="picture">How the draw's material scales and moves the texture's coordinates.</param>
    /// <returns>Where the corner after them goes.</returns>
    private int Copy(ReadOnlySpan<Vertex> run, int first, ReadOnlySpan<short> places, int firstBone,
        (Vector2 Scale, Vector2 Offset) picture)
    {
        var copies = _vertices.AsSpan(first, run.Length);
        run.CopyTo(copies);
        var lastBone = places.Length - 1;
        var isMoved = picture != (Vector2.One, Vector2.Zero);
        foreach (ref var copy in copies)
        {
            copy.Bone = (byte)(firstBone + Math.Max(places[Math.Min(copy.Bone, lastBone)], (short)0));
            if (isMoved)
                copy.Uv = copy.Uv * picture.Scale + picture.Offset;
        }
        return first + run.Length;
    }

    /// <summary>Whether a face that shows begins a new run of corners, after those up to <paramref name="to"/>.</summary>
    private static bool StartsRun(in Face face, int to) => face.FirstVertex < to || face.FirstVertex > to + LargestGap;
}

/// <summary>What of one part of a draw shows to the eye, as a batch takes it.</summary>
/// <param name="FaceCount">How many of the part's faces show.</param>
/// <param name="VertexCount">How many corners a batch copies for them, those in small gaps included.</param>
/// <param name="BoneCount">How many bones they ride on.</param>
internal readonly record struct ShownPart(FacePart Part, int FaceCount, int IndexCount, int VertexCount, int BoneCount);

/// <summary>Where in a batch the corners, indices and bones of one part of a draw go.</summary>
internal readonly record struct BatchSeat(int FirstVertex, int FirstIndex, int FirstBone);
