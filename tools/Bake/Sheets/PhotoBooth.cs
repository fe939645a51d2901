using Engine.Content;
using Engine.Desktop.Windowing;
using Engine.Graphics;

namespace Bake.Sheets;

/// <summary>A world in a window of its own, in which one subject at a time is photographed by the game's renderer.</summary>
internal sealed class PhotoBooth : IDisposable
{
    private const float SunAside = 80;

    private readonly DesktopWindow _window = new("Contact sheets", 360, 360);
    private readonly Camera _camera = new() { FieldOfView = 22 };
    private readonly Dictionary<(int, int), RenderTarget> _films = [];
    private readonly SceneObject _floor;

    public PhotoBooth(ContentLibrary content)
    {
        World = new World(new WorldOptions(content, _window) { Seed = 48 });
        World.Faulted += fault => throw new BakeException(fault.Message);
        World.Spawn(new SceneObject { _camera });

        var floor = new MeshBuilder();
        floor.AddPicture(Vector3.Zero, Vector3.UnitX * 40, Vector3.UnitZ * 40, Color.Hex(0xE6B8E6));
        _floor = World.Spawn(new SceneObject { new MeshRenderer(floor.Build()) { CastsShadow = false } });
    }

    public World World { get; }

    /// <summary>
    /// Looks at a point from so many degrees round from the front and above it, and sees so many units up and down.
    /// </summary>
    public Texture Shoot(
        int width, int height, Vector3 target, float halfHeight, float yaw, float pitch = 10, bool hasFloor = true)
    {
        var distance = halfHeight / _camera.HalfHeightAt(1);
        _floor.IsShown = hasFloor;
        _camera.Owner.Rotation = Rotations.Euler(pitch, 180 + yaw, 0);
        _camera.Owner.Position = target - _camera.Owner.Forward * distance;
        (_camera.Near, _camera.Far) = (distance / 20, distance * 6);
        _camera.Atmosphere = new Atmosphere
        {
            SunDirection = Vector3.Transform(new Atmosphere().SunDirection, Rotations.Euler(0, yaw - SunAside, 0)),
            ShadowDistance = distance,
            ShadowRadius = halfHeight * 2.5f,
            FogStart = distance * (hasFloor ? 1.2f : 5),
            FogEnd = distance * (hasFloor ? 1.9f : 6),
        };
        _films.TryAdd((width, height), new RenderTarget(width, height));
        _camera.Target = _films[(width, height)];
        _window.Present(World);
        return _window.Read(_camera.Target);
    }

    /// <summary>What a camera of the caller's own sees, without the booth's floor.</summary>
    public Texture Develop(RenderTarget film)
    {
        _floor.Hide();
        _window.Present(World);
        return _window.Read(film);
    }

    public void Dispose()
    {
        World.Dispose();
        _window.Dispose();
    }
}
