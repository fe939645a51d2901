/*
 * Checks that the camera's two mappings between screen and world agree, and that the stage picks
 * the right meshes for a view. Both tests spawn a camera into the test world and ask it, or the
 * stage that collects for it, for a result.
 */
using Engine.Graphics;

namespace Engine.Tests.Graphics;

public sealed class CameraTests : IDisposable
{
    private readonly TestWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(0, 540, 960)]
    [InlineData(20, 540, 960)]
    public void The_ray_through_a_pixel_meets_what_shows_there(float orthographicSize, int width, int height)
    {
        _game.Window.Size = new Vector2(width, height);
        // A window of 540 by 960 has an aspect of 0.56, below MinAspect, so the portrait cases
        // also cover the view being adapted to a narrow window.
        var camera = _game.Spawn(new Camera { OrthographicSize = orthographicSize, MinAspect = 1, Shift = new(0.3f, -0.2f) });
        camera.Owner.Position = new Vector3(3, 8, 12);
        camera.Owner.LookAt(Vector3.Zero);
        var pixel = new Vector2(100, 500);

        // Any point along the ray must project back onto the pixel it came from; 15 is just one
        // such distance.
        var shownAt = camera.ToScreen(camera.RayThrough(pixel).At(15));

        Assert.True(Vector2.Distance(pixel, shownAt!.Value) < 0.05f);
    }

    [Fact]
    public void What_is_out_of_sight_is_skipped_and_what_is_small_is_coarse()
    {
        var camera = _game.Spawn(new Camera());
        var (fine, coarse) = (Card(), Card());
        // The card at -10 is behind the camera and drops out. The one at 10 is drawn fine and the
        // one at 200 coarse, and the near one comes first although it is spawned last.
        foreach (var depth in new[] { 200, -10, 10 })
            _game.Spawn(new MeshRenderer(fine) { CoarseMesh = coarse }).Owner.Position = new Vector3(0, 0, depth);
        var list = new DrawList();

        _game.World.Get<Stage>().Collect(camera, list);

        Assert.Equal([fine, coarse], list.Solid.ToArray().Select(draw => draw.Mesh));
    }

    private static Mesh Card()
    {
        var builder = new MeshBuilder();
        builder.AddPicture(Vector3.Zero, Vector3.UnitX, 2 * Vector3.UnitY, Color.White);
        return builder.Build();
    }
}
