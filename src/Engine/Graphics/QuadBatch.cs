using System.Runtime.InteropServices;

namespace Engine.Graphics;

/// <summary>Quads in world space that live for one frame and are drawn in one call.</summary>
public sealed class QuadBatch
{
    private readonly List<Vertex> _vertices = [];

    public Material Material { get; } = new() { Glow = 1, IsTwoSided = true };

    /// <summary>Four for each quad.</summary>
    public ReadOnlySpan<Vertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public void Add(Vector3 center, Vector3 halfRight, Vector3 halfUp, Color color) =>
        Add(center - halfRight + halfUp, center - halfRight - halfUp, color, center + halfRight + halfUp,
            center + halfRight - halfUp, color);

    /// <summary>
    /// Adds a piece of a ribbon, from one edge across it to the next. The texture's top runs along the "top" side.
    /// </summary>
    public void Add(Vector3 startTop, Vector3 startBottom, Color start, Vector3 endTop, Vector3 endBottom, Color end)
    {
        var first = new Vertex(startTop, Vector3.UnitY, start) { Textured = 255 };
        var last = new Vertex(endTop, Vector3.UnitY, end) { Textured = 255, Uv = Vector2.UnitX };
        _vertices.AddRange(first, last, last with { Position = endBottom, Uv = Vector2.One },
            first with { Position = startBottom, Uv = Vector2.UnitY });
    }

    internal void Begin(ImageSource? texture, Blend blend, bool isOnTop)
    {
        _vertices.Clear();
        (Material.Texture, Material.Blend, Material.IsOnTop) = (texture, blend, isOnTop);
    }
}
