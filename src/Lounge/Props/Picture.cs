using Engine.Graphics;

namespace Lounge.Props;

/// <summary>Flat, self-lit pictures that stand in a place and face +Z.</summary>
public static class Picture
{
    private const int DiscSides = 48;

    /// <summary>A rectangle that shows the middle of a square texture without stretching it.</summary>
    public static MeshRenderer Rectangle(float width, float height)
    {
        var builder = new MeshBuilder();
        builder.AddPicture(Vector3.Zero, -Vector3.UnitX * width / 2, Vector3.UnitY * height / 2, Color.White);
        var shown = new Vector2(width, height) / MathF.Max(width, height);
        return Unlit(builder, new Material { TextureScale = shown, TextureOffset = (Vector2.One - shown) / 2 });
    }

    /// <summary>A rectangle in the shape of the texture, which shows all of it.</summary>
    public static MeshRenderer Whole(Texture texture, float width)
    {
        var picture = Rectangle(width, width * texture.Height / texture.Width);
        picture.Material = picture.Material with { Texture = texture, TextureScale = Vector2.One, TextureOffset = Vector2.Zero };
        return picture;
    }

    public static MeshRenderer Disc(float radius)
    {
        var builder = new MeshBuilder();
        for (var i = 0; i < DiscSides; i++)
            builder.AddTriangle(Corner(Vector2.Zero), Corner(Rim(i)), Corner(Rim(i + 1)));
        return Unlit(builder, new Material());

        static Vector2 Rim(int i) => new(MathF.Cos(MathF.Tau * i / DiscSides), MathF.Sin(MathF.Tau * i / DiscSides));

        Vertex Corner(Vector2 place) =>
            new(new Vector3(place * radius, 0), Vector3.UnitZ, Color.White) { Textured = 255, Uv = (Vector2.One - place) / 2 };
    }

    private static MeshRenderer Unlit(MeshBuilder builder, Material material) =>
        new(builder.Build()) { Material = material with { Glow = 1 }, CastsShadow = false };
}
