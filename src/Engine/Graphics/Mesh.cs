namespace Engine.Graphics;

/// <summary>Triangles that never change, and so can be shared. Make one with a <see cref="MeshBuilder"/>.</summary>
public sealed class Mesh
{
    internal Mesh(Vertex[] vertices, int[] indices, int solidIndexCount)
    {
        (Vertices, Indices, SolidIndexCount) = (vertices, indices, solidIndexCount);
        foreach (var vertex in vertices)
            Bounds = Bounds.Including(vertex.Position);
    }

    public ReadOnlyMemory<Vertex> Vertices { get; }
    public ReadOnlyMemory<int> Indices { get; }

    /// <summary>The indices from here on belong to see-through triangles, which are drawn after everything solid.</summary>
    public int SolidIndexCount { get; }

    public Bounds Bounds { get; } = Bounds.Empty;
    public int TriangleCount => Indices.Length / 3;
}
