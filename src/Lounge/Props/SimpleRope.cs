using Engine.Effects;

namespace Lounge.Props;

/// <summary>A line that follows objects: all of a sequence, or else two ends, or else one in its middle.</summary>
public sealed class SimpleRope : Behaviour
{
    /// <param name="useWorld">Whether the line's points are in the world's space instead of the rope's own.</param>
    public SimpleRope(int points, Color color, float width, bool useWorld = true)
    {
        Line = new LineRenderer { IsLocal = !useWorld, Tint = color, Width = width };
        Line.Points.AddRange(new Vector3[points]);
    }

    public LineRenderer Line { get; }
    public IReadOnlyList<SceneObject> Sequence { get; init; } = [];
    public SceneObject? StartPoint { get; init; }
    public SceneObject? EndPoint { get; init; }
    public SceneObject? MidPoint { get; init; }

    protected override void Created() => Owner.Add(Line);

    protected override void AfterUpdate()
    {
        var points = Line.Points;
        if (Sequence.Count > 0)
        {
            for (var i = 0; i < Math.Min(Sequence.Count, points.Count); i++)
                points[i] = PlaceOf(Sequence[i]);
        }
        else if (StartPoint is not null && EndPoint is not null)
        {
            if (points.Count >= 2)
                (points[0], points[^1]) = (PlaceOf(StartPoint), PlaceOf(EndPoint));
        }
        else if (MidPoint is not null && points.Count >= 3)
        {
            points[1] = PlaceOf(MidPoint);
        }
    }

    private Vector3 PlaceOf(SceneObject knot) => Line.IsLocal ? Owner.WorldToLocal(knot.Position) : knot.Position;
}
