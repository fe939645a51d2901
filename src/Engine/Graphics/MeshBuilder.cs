using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>Collects triangles. A face's corners go clockwise, seen from the side that shows.</summary>
public sealed class MeshBuilder
{
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _solid = [];
    private readonly List<int> _seeThrough = [];

    /// <summary>Adds the triangles a-b-c and a-c-d. The face is see-through where its first corner is.</summary>
    public void AddQuad(in Vertex a, in Vertex b, in Vertex c, in Vertex d)
    {
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c, d);
        IndicesFor(a).AddRange(first, first + 1, first + 2, first, first + 2, first + 3);
    }

    public void AddTriangle(in Vertex a, in Vertex b, in Vertex c)
    {
        var first = _vertices.Count;
        _vertices.AddRange(a, b, c);
        IndicesFor(a).AddRange(first, first + 1, first + 2);
    }

    /// <summary>Adds a rectangle that carries the whole texture, for a viewer who sees its right and up as their own.</summary>
    public void AddPicture(Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color, byte bone = 0)
    {
        var corner =
            new Vertex(center, Vector3.Normalize(Vector3.Cross(halfUp, halfRight)), color) { Textured = 255, Bone = bone };
        AddQuad(
            corner with { Position = center - halfRight + halfUp, Uv = new Vector2(0, 0) },
            corner with { Position = center + halfRight + halfUp, Uv = new Vector2(1, 0) },
            corner with { Position = center + halfRight - halfUp, Uv = new Vector2(1, 1) },
            corner with { Position = center - halfRight - halfUp, Uv = new Vector2(0, 1) });
    }

    /// <summary>Adds a moved copy of a mesh. <paramref name="bones"/> gives the new number of each of its bones.</summary>
    public void Add(Mesh mesh, in Matrix4x4 placement, ReadOnlySpan<byte> bones = default)
    {
        var first = _vertices.Count;
        _vertices.AddRange(mesh.Vertices.Span);
        foreach (ref var vertex in CollectionsMarshal.AsSpan(_vertices)[first..])
        {
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement));
            if (!bones.IsEmpty)
                vertex.Bone = bones[vertex.Bone];
        }

        // A mirrored copy would show its inside, so its corners are taken the other way round.
        var swap = placement.GetDeterminant() < 0 ? 1 : 0;
        var indices = mesh.Indices.Span;
        for (var i = 0; i < indices.Length; i += 3)
            (i < mesh.SolidIndexCount ? _solid : _seeThrough).AddRange(first + indices[i], first + indices[i + 1 + swap],
                first + indices[i + 2 - swap]);
    }

    public Mesh Build() => new([.. _vertices], [.. _solid, .. _seeThrough], _solid.Count);

    public void Clear()
    {
        _vertices.Clear();
        _solid.Clear();
        _seeThrough.Clear();
    }

    private List<int> IndicesFor(in Vertex corner) => corner.PackedColor >> 24 == 255 ? _solid : _seeThrough;
}
