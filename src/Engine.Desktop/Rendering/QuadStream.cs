/*
 * Uploads the vertices afresh on each draw but keeps one index pattern, rebuilt only when a draw
 * has more quads than it covers.
 */
using Engine.Graphics;
using Silk.NET.OpenGL;

namespace Engine.Desktop.Rendering;

/// <summary>Draws quads that are new in every frame.</summary>
internal sealed class QuadStream(GL gl)
{
    private static readonly int[] Corners = [0, 1, 2, 0, 2, 3];

    private readonly DeviceMesh _mesh = new(gl);
    private int _capacity;

    public void Draw(ReadOnlySpan<Vertex> vertices)
    {
        var quads = vertices.Length / 4;
        // Doubling leaves room, so 10 quads build indices for 20 and a later 15 reuse them.
        if (quads > _capacity)
            Grow(2 * quads);
        _mesh.SetVertices(vertices, BufferUsageARB.StreamDraw);
        _mesh.Draw(0, 6 * quads);
    }

    private void Grow(int quads)
    {
        _capacity = quads;
        // Quad 1, from i = 6 to 11, gets 4, 5, 6, 4, 6, 7.
        _mesh.SetIndices([.. Enumerable.Range(0, 6 * quads).Select(i => i / 6 * 4 + Corners[i % 6])]);
    }
}
