using App.Tests.Launch;
using Engine.Desktop.Rendering;
using Engine.Graphics;
using Engine.Voxels;
using SkiaSharp;

namespace App.Tests.Rendering;

/// <summary>What the renderer leaves out and gathers up before the device sees it must not change a pixel.</summary>
[Collection(nameof(RealWindow))]
public sealed class SavedWorkTests : IDisposable
{
    private const int OwnLayer = 30;

    private readonly RenderTarget _picture = new(320, 240);
    private WindowedApp _app = null!;

    public void Dispose() => _app?.Dispose();

    [Theory(Skip = "Needs an X display.", SkipUnless = nameof(StartupTests.HasX11), SkipType = typeof(StartupTests))]
    [InlineData(0)]
    [InlineData(9)]
    public void Culled_and_batched_draws_show_the_same_picture(float orthographicSize)
    {
        _app = new WindowedApp();
        var camera = new Camera { Target = _picture, Layers = 1 << OwnLayer, OrthographicSize = orthographicSize };
        _app.World.Spawn(new SceneObject { camera }).Position = new Vector3(3, 5, -9);
        camera.Owner.LookAt(Vector3.Zero);

        var box = Model("box a ~1 0..3 ~1");
        var ball = Model("sphere a ~9 ~9 ~9");
        Assert.True(ball.Mesh.TriangleCount > 1000, "The ball is to be drawn on its own.");
        for (var i = 0; i < 12; i++)
        {
            // Every third box is mirrored, and those turn their corners the other way round.
            var shown = Show(box.Mesh, new Vector3(i % 4 * 2.5f - 4, 0, i / 4 * 2.5f - 2), new Vector3(0, 40 * i, 15 * i));
            shown.Owner.LocalScale = i % 3 == 0 ? new Vector3(-1, 1, 1) : Vector3.One;
        }
        Show(ball.Mesh, new Vector3(0, 3, 4), new Vector3(20, 30, 0)).Owner.LocalScale = new Vector3(0.2f);
        ShowBent(box.Mesh, new Vector3(-2, 4, 0));

        // Meshes of which only a part shows the picture, as a figure's face does: small, large, and bent on two bones.
        var face = Pictured(box.Mesh, 1);
        for (var i = 0; i < 3; i++)
        {
            // Faces may come from different places in one texture.
            Show(face, new Vector3(i * 2.5f - 6, -2, -3), new Vector3(0, 20 * i - 20, 0)).Material =
                Faces with { TextureScale = new Vector2(0.5f), TextureOffset = new Vector2(i % 2 * 0.5f, i / 2 * 0.5f) };
        }
        Show(Pictured(ball.Mesh, 9), new Vector3(5, 2, 2), new Vector3(0, 10, 0)).Owner.LocalScale = new Vector3(0.25f);
        ShowBent(face, new Vector3(3, -3, -4)).Material = Faces;

        var renderer = _app.Window.Renderer;
        var (saved, triangles) = (Draw(), renderer.Triangles);
        renderer.SavesWork = false;
        var full = Draw();

        // The game's own scene is drawn as well, behind the disclaimer.
        Assert.True(renderer.Triangles - triangles > ball.Mesh.TriangleCount / 3, $"{triangles} of {renderer.Triangles} drawn.");
        // A face seen exactly edge on may be left out where the device would have touched one sample of one pixel with it.
        var differences = Enumerable.Range(0, full.Length).Where(i => full[i] != saved[i]).ToList();
        Assert.True(differences.Select(i => i / 4).Distinct().Count() <= 2, $"{differences.Count} values differ.");
        Assert.All(differences, i => Assert.InRange(Math.Abs(full[i] - saved[i]), 0, 256 / 4));
        Assert.Contains(full, value => value != 0);
    }

    private static readonly Material Faces = new()
    {
        Texture = new Texture(Texture.FromPixels(2, 2, [255, 0, 0, 255, 0, 255, 0, 255, 0, 0, 255, 255, 0, 0, 0, 0]).Image)
        {
            IsPixelArt = true,
        },
    };

    /// <summary>The mesh with the picture on a face of its own, before its front, on the bone of its first corner.</summary>
    private static Mesh Pictured(Mesh mesh, float front)
    {
        var builder = new MeshBuilder();
        builder.Add(mesh, Matrix4x4.Identity);
        builder.AddPicture(new Vector3(0, 1.5f, -front - 0.05f), Vector3.UnitX * 0.8f, Vector3.UnitY, Color.White);
        return builder.Build();
    }

    private VoxelModel Model(string statements) =>
        _app.World.Content.ParseModel("size 1\npalette a=#E04060\n" + statements, "test.model");

    private MeshRenderer Show(Mesh mesh, Vector3 position, Vector3 euler)
    {
        var shown = new MeshRenderer(mesh) { Layer = OwnLayer };
        var owner = _app.World.Spawn(new SceneObject { shown });
        (owner.Position, owner.LocalEuler) = (position, euler);
        return shown;
    }

    /// <summary>A mesh on two bones, one of them turned.</summary>
    private MeshRenderer ShowBent(Mesh mesh, Vector3 position)
    {
        var builder = new MeshBuilder();
        builder.Add(mesh, Matrix4x4.Identity, [0]);
        builder.Add(mesh, Matrix4x4.CreateTranslation(0, 3, 0), [1]);
        var shown = Show(builder.Build(), position, Vector3.Zero);
        var (root, bent) = (shown.Owner.Add(new SceneObject()), shown.Owner.Add(new SceneObject()));
        (bent.LocalPosition, bent.LocalEuler) = (new Vector3(0, 3, 0), new Vector3(50, 0, 30));
        shown.Bones = [new SkinBone(root, Matrix4x4.Identity), new SkinBone(bent, Matrix4x4.CreateTranslation(0, -3, 0))];
        return shown;
    }

    private byte[] Draw()
    {
        _app.Window.Present(_app.World);
        using var bitmap = SKBitmap.FromImage(_app.Window.Read(_picture).Image);
        return bitmap.Bytes;
    }
}
