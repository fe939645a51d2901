using System.Runtime.CompilerServices;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Leaves out the triangles of a draw that face away from the eye, as the device would, but before it pays for them: a software
/// renderer runs every corner of every triangle through its shader and sets the triangle up on the submitting thread.
/// </summary>
internal static class FaceCuller
{
    private static readonly ConditionalWeakTable<Mesh, MeshFaces> Faces = [];

    public static MeshFaces Of(Mesh mesh) => Faces.GetValue(mesh, MeshFaces.Of);

    /// <summary>Where the eye is in the space of each bone.</summary>
    /// <param name="eye">Where the camera is, with a w of 1; without perspective, where it looks from, with a w of 0.</param>
    public static void Place(Vector4 eye, ReadOnlySpan<Matrix4x4> matrices, Span<Vector4> eyes)
    {
        for (var i = 0; i < matrices.Length; i++)
        {
            // A bone squashed flat shows nothing, and the eye of one that cannot be undone sees no face.
            eyes[i] = Matrix4x4.Invert(matrices[i], out var toMesh) ? Vector4.Transform(eye, toMesh) : Vector4.Zero;
        }
    }

    /// <summary>Whether the face belongs to the draw and shows to the eyes that <see cref="Place"/> found.</summary>
    public static bool Shows(in Face face, in MeshDraw draw, ReadOnlySpan<Vector4> eyes) =>
        face.First >= draw.FirstIndex && face.First < draw.FirstIndex + draw.IndexCount
        && (face.Bone >= eyes.Length || Vector4.Dot(face.Plane, eyes[face.Bone]) > 0);

    /// <summary>Writes the indices of those of the draw's faces that face the eye.</summary>
    /// <param name="faces">Some or all of the faces of its mesh.</param>
    /// <param name="eyes">Where the eye is for each bone, as <see cref="Place"/> finds it.</param>
    /// <returns>How many indices were written.</returns>
    public static int Keep(in MeshDraw draw, ReadOnlySpan<Face> faces, ReadOnlySpan<Vector4> eyes, Span<int> kept)
    {
        var indices = draw.Mesh.Indices.Span;
        var count = 0;
        foreach (ref readonly var face in faces)
        {
            if (!Shows(face, draw, eyes))
                continue;
            indices.Slice(face.First, face.Count).CopyTo(kept[count..]);
            count += face.Count;
        }
        return count;
    }
}

/// <summary>
/// Which faces of a mesh a draw takes. Where only some corners show the material's picture, as a figure's face does on its
/// body, the others are drawn apart without it: a software renderer looks the picture up for every pixel that could show it.
/// </summary>
internal enum FacePart
{
    All,
    Plain,
    Pictured,
}

/// <summary>The faces of a mesh, in the order of its indices.</summary>
/// <param name="AreCompact">Whether each face's corners lie together, so that a copy of a face need not take the others'.</param>
internal sealed record MeshFaces(Face[] Faces, bool AreCompact)
{
    private const byte PicturedFrom = 128;

    private readonly Face[] _plain = [.. Faces.Where(face => !face.IsPictured)];
    private readonly Face[] _pictured = [.. Faces.Where(face => face.IsPictured)];

    public ReadOnlySpan<Face> this[FacePart part] => part switch
    {
        FacePart.Plain => _plain,
        FacePart.Pictured => _pictured,
        _ => Faces,
    };

    private readonly int _indexCount = Faces.Sum(face => face.Count);
    private readonly int _plainIndexCount = Faces.Where(face => !face.IsPictured).Sum(face => face.Count);

    public bool HasPictured => _pictured.Length > 0;

    /// <summary>How many indices the faces of the part have together.</summary>
    public int IndexCount(FacePart part) => part switch
    {
        FacePart.Plain => _plainIndexCount,
        FacePart.Pictured => _indexCount - _plainIndexCount,
        _ => _indexCount,
    };

    /// <summary>Fronts are anticlockwise to the eye.</summary>
    public static MeshFaces Of(Mesh mesh)
    {
        var vertices = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        var faces = new List<Face>(indices.Length / 6);
        for (var corner = 0; corner < indices.Length; corner += 3)
        {
            var (a, b, c) = (vertices[indices[corner]], vertices[indices[corner + 1]], vertices[indices[corner + 2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var length = normal.Length();
            var plane = length > 0 ? new Vector4(normal, -Vector3.Dot(normal, a.Position)) / length : Vector4.Zero;
            var bone = a.Bone == b.Bone && b.Bone == c.Bone ? a.Bone : byte.MaxValue + 1;

            // The shader shows the picture where the corners' marks, spread over the triangle, come to half or more.
            var isPictured = Math.Max(a.Textured, Math.Max(b.Textured, c.Textured)) >= PicturedFrom;
            var (low, high) = (Math.Min(indices[corner], Math.Min(indices[corner + 1], indices[corner + 2])),
                Math.Max(indices[corner], Math.Max(indices[corner + 1], indices[corner + 2])));

            // The see-through triangles after the solid ones are drawn apart from them.
            if (faces.Count > 0 && faces[^1] is var last && last.Bone == bone && last.IsPictured == isPictured
                && corner != mesh.SolidIndexCount && Vector4.DistanceSquared(last.Plane, plane) < 1e-10f)
            {
                (low, high) = (Math.Min(low, last.FirstVertex), Math.Max(high, last.FirstVertex + last.VertexCount - 1));
                faces[^1] = last with { Count = last.Count + 3, FirstVertex = low, VertexCount = high - low + 1 };
            }
            else
                faces.Add(new Face(plane, bone, corner, 3, low, high - low + 1, isPictured));
        }
        return new MeshFaces([.. faces], faces.Sum(face => face.VertexCount) <= vertices.Length);
    }
}

/// <summary>
/// Triangles that follow one another in one plane on one bone, and so show or hide together: the two of a voxel's quad, or a
/// whole flat side. Their plane, in the space of their bone, is positive where they show.
/// </summary>
/// <param name="Bone">The bone of all their corners; beyond any for a triangle that bends between bones, and is kept.</param>
/// <param name="First">The first of their indices.</param>
/// <param name="Count">How many indices they have.</param>
/// <param name="FirstVertex">The first corner that they use; they use none beyond <paramref name="VertexCount"/> more.</param>
/// <param name="IsPictured">Whether the material's picture may show on them.</param>
internal readonly record struct Face(
    Vector4 Plane, int Bone, int First, int Count, int FirstVertex, int VertexCount, bool IsPictured);
