using Engine.Content;
using Engine.Graphics;

namespace Lounge.Props;

/// <summary>Round things that voxels would make jagged: an outline from a YAML file, turned about the upright axis.</summary>
public static class Lathe
{
    private const int Sides = 64;

    public static SceneObject Create(string path, int layer = 0)
    {
        var mesh = World.Current.Content.Load(path + ".yaml", static (content, file) => Turn(content.LoadYaml<List<Band>>(file)));
        return new SceneObject(path) { new MeshRenderer(mesh) { Layer = layer, CastsShadow = false } };
    }

    private static Mesh Turn(List<Band> outline)
    {
        var builder = new MeshBuilder();
        foreach (var (last, band) in outline.Zip(outline.Skip(1)))
        {
            var along = Vector2.Normalize(band.To - last.To);
            for (var side = 0; side < Sides; side++)
                builder.AddQuad(Corner(last.To, side), Corner(last.To, side + 1), Corner(band.To, side + 1), Corner(band.To, side));

            Vertex Corner(Vector2 place, int side)
            {
                var turn = Matrix4x4.CreateRotationY(-MathF.Tau * side / Sides);
                var normal = Vector3.Transform(new Vector3(-along.Y, along.X, 0), turn);
                return new Vertex(Vector3.Transform(new Vector3(place, 0), turn), normal, band.Color) { Glow = (byte)(band.Glow * 255) };
            }
        }
        return builder.Build();
    }

    /// <summary>The outline runs from the top's middle outwards and down. Each band reaches to a radius and a height.</summary>
    private sealed class Band
    {
        public Vector2 To { get; init; }
        public Color Color { get; init; }
        public float Glow { get; init; }
    }
}
