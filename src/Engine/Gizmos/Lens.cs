using Engine.Graphics;
using Engine.Interface;

namespace Engine.Gizmos;

/// <summary>How a camera sees at this moment, in the interface's units.</summary>
public readonly struct Lens(Camera camera)
{
    private readonly Matrix4x4 _viewProjection = camera.View * camera.Projection;
    private readonly Vector2 _size = UserInterface.Current.Size;

    public Vector3 Eye => camera.Owner.Position;

    /// <summary>Whether the point is far enough ahead for a handle round it to be projected.</summary>
    public bool Faces(Vector3 point) => DepthOf(point) > camera.Near;

    public Vector2 Project(Vector3 point)
    {
        var clip = Vector4.Transform(point, _viewProjection);
        return new Vector2(1 + clip.X / clip.W, 1 - clip.Y / clip.W) / 2 * _size;
    }

    public Ray RayThrough(Vector2 place) => camera.RayThrough(place / _size * camera.PixelSize);

    /// <summary>The length in the world that shows, at the point, as so many units.</summary>
    public float LengthAt(Vector3 point, float units) => units * 2 * camera.HalfHeightAt(DepthOf(point)) / _size.Y;

    /// <summary>How far a place on screen is from where a stretch of the world shows.</summary>
    public float Distance(Vector2 place, Vector3 from, Vector3 to)
    {
        var start = Project(from);
        var along = Project(to) - start;
        var share = Math.Clamp(Vector2.Dot(place - start, along) / MathF.Max(along.LengthSquared(), 1e-6f), 0, 1);
        return Vector2.Distance(place, start + along * share);
    }

    private float DepthOf(Vector3 point) => Vector3.Dot(point - Eye, camera.Owner.Forward);
}
