namespace Engine.Effects;

/// <summary>
/// The streak that a moving object leaves behind. It starts at the object and ends where that was some seconds ago.
/// </summary>
public sealed class Trail : Ribbon
{
    private const float MinStep = 0.05f;

    private readonly List<(Vector3 Place, double Time)> _marks = [];

    public Trail() => (EndWidth, Colors) = (0, new Gradient(Color.White, Color.White.WithAlpha(0)));

    public float Seconds { get; set; } = 0.5f;

    protected override int PointCount => _marks.Count;

    /// <summary>Forgets the way so far; call it after moving the object in one jump.</summary>
    public void Clear() => _marks.Clear();

    protected override Vector3 PointAt(int index) => _marks[^(index + 1)].Place;

    protected override float ProgressAt(int index) =>
        MathF.Min(1, (float)(World.Time.Elapsed - _marks[^(index + 1)].Time) / Seconds);

    protected override void AfterUpdate()
    {
        var now = World.Time.Elapsed;
        while (_marks.Count > 0 && now - _marks[0].Time > Seconds)
            _marks.RemoveAt(0);
        if (_marks.Count == 0 || Vector3.Distance(_marks[^1].Place, Owner.Position) >= MinStep)
            _marks.Add((Owner.Position, now));
    }

    protected override void Disabled()
    {
        base.Disabled();
        Clear();
    }
}
