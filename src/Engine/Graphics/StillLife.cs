/*
 * Rasterises meshes on the processor into a square picture. Draw gathers the shown parts, has
 * Light turn their corners into view-space positions with finished colours, and scales these to
 * fit a canvas larger than the asked size. Fill then paints one triangle at a time against the
 * depth buffer, and Shrink averages the canvas down into a Texture. The colour and depth arrays
 * belong to an instance that serves a single call of Draw.
 */
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine.Graphics;

/// <summary>Draws an object on a clear ground without the graphics device, for icons and small portraits.</summary>
public sealed class StillLife
{
    private const int Oversampling = 2;
    private const float Margin = 0.05f;

    /// <summary>
    /// In view space, where Z grows away from the viewer, so the lamp stays above and in front of
    /// the object from whichever side it is seen.
    /// </summary>
    private static readonly Vector3 TowardsLamp = Vector3.Normalize(new Vector3(0.25f, 0.6f, -0.76f));

    private readonly int _side;
    private readonly Vector4[] _colors;
    private readonly float[] _depths;

    private StillLife(int side) => (_side, _colors, _depths) = (side, new Vector4[side * side], new float[side * side]);

    /// <summary>Looks along a direction, without perspective, at all of the object or at a box of its world.</summary>
    public static Texture Draw(SceneObject subject, int size, Vector3 direction, Bounds? frame = null)
    {
        var view = Matrix4x4.CreateLookToLeftHanded(Vector3.Zero, direction, Vector3.UnitY);
        var parts = Shown(subject).Select(part => (part.Mesh!, part.Material.Texture, Corners: Light(part, view))).ToList();
        var bounds = frame?.Transformed(view)
            ?? parts.SelectMany(part => part.Corners).Aggregate(Bounds.Empty, (all, corner) => all.Including(corner.Position));

        var picture = new StillLife(size * Oversampling);
        // The longer side fills what the margins leave: at size 64 the canvas is 128, and a
        // subject 2 units wide and no taller gets 128 * 0.9 / 2 = 57.6 pixels per unit.
        var scale = picture._side * (1 - 2 * Margin) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        Array.Fill(picture._depths, float.MaxValue);
        foreach (var (mesh, texture, corners) in parts)
        {
            // Y is turned over because rows run downward. Depth is only shifted, which keeps its
            // order, and Fill needs no more than that.
            foreach (ref var corner in corners.AsSpan())
                corner.Position =
                    (corner.Position - bounds.Center) * new Vector3(scale, -scale, 1) + new Vector3(picture._side / 2f);
            using var pixels = texture is Texture { Image: var image } ? SKBitmap.FromImage(image) : null;
            var indices = mesh.Indices.Span;
            for (var i = 0; i < indices.Length; i += 3)
                picture.Fill(corners[indices[i]], corners[indices[i + 1]], corners[indices[i + 2]], pixels);
        }
        return picture.Shrink(size);
    }

    /// <summary>
    /// A hidden child takes its whole branch with it, but the node passed in is not checked itself,
    /// so a hidden subject can still be drawn.
    /// </summary>
    private static IEnumerable<MeshRenderer> Shown(SceneObject node) =>
        node.Behaviours.OfType<MeshRenderer>().Where(part => part is { IsEnabled: true, Mesh: not null })
            .Concat(node.Children.Where(child => child.IsShown).SelectMany(Shown));

    private static Corner[] Light(MeshRenderer part, Matrix4x4 view)
    {
        Matrix4x4[] placements = part.Bones.Length == 0
            ? []
            : [.. part.Bones.Select(bone => bone.FromMesh * bone.Bone.ToWorld * view)];
        var (rigid, material) = (part.Owner.ToWorld * view, part.Material);
        return [.. part.Mesh!.Vertices.ToArray().Select(vertex =>
        {
            var placement = placements.Length == 0 ? rigid : placements[vertex.Bone];
            var lamp =
                MathF.Max(0, Vector3.Dot(Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, placement)), TowardsLamp));
            var light = (new Vector3(0.74f, 0.69f, 0.82f) + new Vector3(0.4f, 0.45f, 0.26f) * lamp)
                * (Vector3.One - new Vector3(0.46f, 0.52f, 0.38f) * (vertex.Occlusion / 255f));
            var packed = vertex.PackedColor;
            var color =
                new Vector4(packed & 255, packed >> 8 & 255, packed >> 16 & 255,
                    packed >> 24) / 255 * material.Tint.ToVector();
            // The cover borrows the colour's own alpha, so mixing it in changes the hue but not
            // how see-through the corner is.
            color = Vector4.Lerp(color, (material.Cover with { A = color.W }).ToVector(), material.Cover.A);
            color *= new Vector4(Vector3.Lerp(light, Vector3.One, vertex.Glow / 255f), 1);
            var uv = vertex.Uv * material.TextureScale + material.TextureOffset;
            return new Corner(Vector3.Transform(vertex.Position, placement), color, vertex.Textured > 0 ? uv : null);
        })];
    }

    private static float Area(Vector3 a, Vector3 b, Vector3 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    private void Fill(in Corner a, in Corner b, in Corner c, SKBitmap? texture)
    {
        var area = Area(a.Position, b.Position, c.Position);
        // The area is positive for corners that go clockwise on the canvas. Faces turned away are
        // dropped, and so are those without area, which would make the weights below divide by
        // zero.
        if (area <= 0)
            return;
        var low = Vector3.Max(Vector3.Min(a.Position, Vector3.Min(b.Position, c.Position)), Vector3.Zero);
        var high = Vector3.Min(Vector3.Max(a.Position, Vector3.Max(b.Position, c.Position)), new Vector3(_side - 1));
        for (var y = (int)low.Y; y <= high.Y; y++)
        {
            for (var x = (int)low.X; x <= high.X; x++)
            {
                var (point, at) = (new Vector3(x + 0.5f, y + 0.5f, 0), y * _side + x);
                // Each weight is the share of the triangle opposite its corner; one below zero
                // puts the pixel's centre outside.
                var (u, v) = (Area(b.Position, c.Position, point) / area, Area(c.Position, a.Position, point) / area);
                var w = 1 - u - v;
                var depth = u * a.Position.Z + v * b.Position.Z + w * c.Position.Z;
                if (u < 0 || v < 0 || w < 0 || depth >= _depths[at])
                    continue;
                var color = u * a.Color + v * b.Color + w * c.Color;
                if (texture is not null && u * a.Uv + v * b.Uv + w * c.Uv is { } uv)
                    color *= Texel(texture, uv);
                // Mixing towards alpha 1 keeps the canvas premultiplied, as Shrink declares it:
                // white at alpha 0.5 over clear gives 0.5 in each channel.
                _colors[at] = Vector4.Lerp(_colors[at], Vector4.Min(color with { W = 1 }, Vector4.One), color.W);
                // See-through pixels leave the depth alone and so hide nothing painted later.
                // Within a built mesh the solid triangles come first, so they are already there to
                // be blended over.
                _depths[at] = color.W > 0.99f ? depth : _depths[at];
            }
        }
    }

    private static Vector4 Texel(SKBitmap texture, Vector2 uv)
    {
        var texel = texture.GetPixel(
            Math.Clamp((int)(uv.X * texture.Width), 0, texture.Width - 1),
            Math.Clamp((int)(uv.Y * texture.Height), 0, texture.Height - 1));
        return new Vector4(texel.Red, texel.Green, texel.Blue, texel.Alpha) / 255;
    }

    private Texture Shrink(int size)
    {
        var sums = new Vector4[size * size];
        // Pixel 300 of a canvas 128 wide is row 2, column 44, and goes to row 1, column 22 of 64,
        // which is index 86.
        for (var at = 0; at < _colors.Length; at++)
            sums[at / _side / Oversampling * size + at % _side / Oversampling] += _colors[at] / (Oversampling * Oversampling);
        var packed = Array.ConvertAll(sums, sum => new Color(sum.X, sum.Y, sum.Z, sum.W).ToPacked());
        return Texture.FromPixels(size, size, MemoryMarshal.AsBytes(packed.AsSpan()), SKAlphaType.Premul);
    }

    private record struct Corner(Vector3 Position, Vector4 Color, Vector2? Uv);
}
