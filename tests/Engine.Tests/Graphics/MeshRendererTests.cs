/*
 * Checks that the matrices a skinned mesh is drawn with match the world places of its bones. The
 * test builds a small figure, draws it once, then moves, turns and in some cases rebuilds it, and
 * draws again. Each drawn matrix is compared with one worked out from the bone's own world
 * transform.
 */
using Engine.Graphics;

namespace Engine.Tests.Graphics;

public sealed class MeshRendererTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    /// <summary>The renderer finds its bones in a walk of its own, which must agree with the places that they keep.</summary>
    [Theory]
    [InlineData("as built")]
    [InlineData("a bone moved under another")]
    [InlineData("a bone outside the figure")]
    public void Each_bone_is_drawn_where_it_stands(string change)
    {
        var camera = _game.Spawn(new Camera());
        camera.Owner.Position = new Vector3(0, 1, -12);
        var figure = _game.World.Spawn(new SceneObject("figure"));
        // The uneven scale is passed down to the arm and hand, so a walk that combines scale and
        // rotation in the wrong order gives a different matrix.
        var hips = figure.Add(
            new SceneObject("hips") { LocalPosition = new Vector3(0, 1, 0), LocalScale = new Vector3(1, 2, 0.5f) });
        var arm = hips.Add(new SceneObject("arm") { LocalPosition = new Vector3(0.5f, 0.4f, 0) });
        var hand = arm.Add(new SceneObject("hand") { LocalPosition = new Vector3(0.6f, 0, 0.1f) });
        var elsewhere = _game.World.Spawn(new SceneObject("elsewhere") { LocalPosition = new Vector3(2, 0, 0) });
        var shift = Matrix4x4.CreateTranslation(0.1f, -0.2f, 0.3f);
        var renderer = figure.Attach(new MeshRenderer(Card())
        {
            Bones = [new(hand, shift), new(figure, Matrix4x4.Identity), new(arm, shift), new(hips, shift)],
        });
        // Drawn once before the changes, so that anything the renderer keeps from this first draw
        // would be out of date in the second.
        Draw();

        figure.Position = new Vector3(1, 0, 2);
        figure.LocalRotation = Rotations.Euler(new Vector3(0, 30, 0));
        arm.LocalRotation = Rotations.Euler(new Vector3(10, 0, 50));
        if (change == "a bone moved under another")
            figure.Add(hand);
        if (change == "a bone outside the figure")
            renderer.Bones = [.. renderer.Bones, new SkinBone(elsewhere, shift)];
        var list = Draw();

        var drawn = list.MatricesOf(Assert.Single(list.Solid.ToArray()));
        Assert.Equal(renderer.Bones.Length, drawn.Length);
        for (var i = 0; i < drawn.Length; i++)
        {
            // Vectors are rows here, so the left matrix applies first: from the mesh to the bone,
            // then from the bone to the world.
            var expected = renderer.Bones[i].FromMesh * renderer.Bones[i].Bone.ToWorld;
            Assert.True(Matrix4x4Near(expected, drawn[i]), $"Bone {i} is drawn at {drawn[i]}, not at {expected}.");
        }

        DrawList Draw()
        {
            var drawList = new DrawList();
            _game.World.Get<Stage>().Collect(camera, drawList);
            return drawList;
        }
    }

    /// <summary>
    /// Compares element by element with a small tolerance, because the two ways of multiplying
    /// round differently.
    /// </summary>
    private static bool Matrix4x4Near(Matrix4x4 a, Matrix4x4 b)
    {
        for (var row = 0; row < 4; row++)
        {
            for (var column = 0; column < 4; column++)
            {
                if (MathF.Abs(a[row, column] - b[row, column]) > 1e-5f)
                    return false;
            }
        }
        return true;
    }

    private static Mesh Card()
    {
        var builder = new MeshBuilder();
        builder.AddPicture(Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitY, Color.White);
        return builder.Build();
    }
}
