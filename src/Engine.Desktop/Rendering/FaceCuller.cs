using System.Runtime.CompilerServices;
using Engine.Graphics;

namespace Engine.Desktop.Rendering;

/// <summary>
/// Leaves out the triangles of a draw that face away from the eye, as the device would, but before it pays for them: a software
/// renderer runs every corner of every triangle through its shader and sets the triangle up on the submitting thread.
/// </summary>
internal static class FaceCuller
{
    private static readonly ConditionalWeakTable<Mesh, Face[]> Faces = [];

    /// <summary>Writes the indices of the draw's triangles that face the eye, each plus <paramref name="offset"/>.</summary>
    /// <param name="eye">Where the camera is, with a w of 1; without perspective, where it looks from, with a w of 0.</param>
    /// <returns>How many indices were written.</returns>
    public static int Keep(in MeshDraw draw, ReadOnlySpan<Matrix4x4> matrices, Vector4 eye, int offset, Span<int> kept)
    {
        var indices = draw.Mesh.Indices.Span;
        var faces = Faces.GetValue(draw.Mesh, FacesOf);
        Span<Vector4> eyes = stackalloc Vector4[matrices.Length];
        for (var i = 0; i < matrices.Length; i++)
        {
            // A bone squashed flat shows nothing, and the eye of one that cannot be undone sees no face.
            eyes[i] = Matrix4x4.Invert(matrices[i], out var toMesh) ? Vector4.Transform(eye, toMesh) : Vector4.Zero;
        }

        var count = 0;
        for (var corner = draw.FirstIndex; corner < draw.FirstIndex + draw.IndexCount; corner += 3)
        {
            var face = faces[corner / 3];
            if (face.Bone < matrices.Length && Vector4.Dot(face.Plane, eyes[face.Bone]) <= 0)
                continue;
            kept[count++] = offset + indices[corner];
            kept[count++] = offset + indices[corner + 1];
            kept[count++] = offset + indices[corner + 2];
        }
        return count;
    }

    /// <summary>Fronts are anticlockwise to the eye.</summary>
    private static Face[] FacesOf(Mesh mesh)
    {
        var vertices = mesh.Vertices.Span;
        var indices = mesh.Indices.Span;
        var faces = new Face[indices.Length / 3];
        for (var i = 0; i < faces.Length; i++)
        {
            var (a, b, c) = (vertices[indices[3 * i]], vertices[indices[3 * i + 1]], vertices[indices[3 * i + 2]]);
            var normal = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);
            var isOnOneBone = a.Bone == b.Bone && b.Bone == c.Bone;
            faces[i] = new Face(new Vector4(normal, -Vector3.Dot(normal, a.Position)), isOnOneBone ? a.Bone : byte.MaxValue + 1);
        }
        return faces;
    }

    /// <summary>A plane that is positive on the side from which the triangle shows, in the space of its bone.</summary>
    /// <param name="Bone">The bone of all three corners; beyond any for a triangle that bends between bones, and is kept.</param>
    private readonly record struct Face(Vector4 Plane, int Bone);
}
