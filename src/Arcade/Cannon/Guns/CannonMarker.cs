using Engine.Effects;
using Engine.Voxels;

namespace Arcade.Cannon.Guns;

/// <summary>Builds the guides: the rail that a cannon runs along, the arc that it turns through, the points that it warps to.</summary>
internal static class CannonMarker
{
    private const float ArcAhead = 5;
    private const float ArcRadius = 4;

    /// <summary>Rails and points lie under the carriage.</summary>
    private static readonly Vector3 Drop = new(0, -3, 0);

    public static SceneObject SetupStrafe(Vector3 left, Vector3 right, Color color) => Line([left + Drop, right + Drop], 1, color);

    public static SceneObject SetupRotater(Vector3 cannon, Vector3 forward, Color color)
    {
        var directions = Enumerable.Range(0, 10).Select(i => Vector3.Transform(forward, Rotations.About(Vector3.UnitY, 15 * i - 75)));
        return Line(directions.Select(direction => cannon + forward * ArcAhead + direction * ArcRadius), 0.6f, color);
    }

    public static SceneObject SetupWarp(IEnumerable<Vector3> points) => new("Guide") { points.Select(WarpMark) };

    private static SceneObject WarpMark(Vector3 point)
    {
        var mark = Models.Create("cannon/guns/warp-mark");
        mark.LocalPosition = point + Drop;
        return mark;
    }

    private static SceneObject Line(IEnumerable<Vector3> points, float width, Color color)
    {
        var line = new LineRenderer { Width = width, Tint = color };
        line.Points.AddRange(points);
        return new SceneObject("Guide") { line };
    }
}
