namespace Engine.Navigation;

/// <summary>Walks its object over a grid to a destination, at its own height, facing the way it goes.</summary>
public sealed class NavigationAgent(NavigationGrid grid) : Behaviour
{
    private const float Acceleration = 12;

    /// <summary>In degrees per second.</summary>
    private const float TurnSpeed = 420;

    private readonly List<Vector3> _corners = new(16);
    private float _pace;

    public float Speed { get; set; } = 3.5f;

    /// <summary>A stopped agent brakes to a halt and keeps its way, to go on later.</summary>
    public bool IsStopped { get; set; }

    public Vector3 Velocity { get; private set; }

    /// <summary>Where the way ends: the place that was asked for, or the nearest one that can be reached.</summary>
    public Vector3 Destination
    {
        get => _corners.Count > 0 ? _corners[0] : Owner.Position;
        set => grid.FindPath(Owner.Position, value, _corners);
    }

    /// <summary>The length of the way that is left.</summary>
    public float RemainingDistance
    {
        get
        {
            var (length, from) = (0f, Owner.Position);
            for (var i = _corners.Count - 1; i >= 0; from = _corners[i--])
                length += Vector3.Distance(from, _corners[i]);
            return length;
        }
    }

    protected override void Update()
    {
        if (DeltaTime == 0 || (_pace == 0 && (IsStopped || _corners.Count == 0)))
            return;
        var wanted = IsStopped ? 0 : Math.Min(Speed, MathF.Sqrt(2 * Acceleration * RemainingDistance));
        _pace = _corners.Count == 0 ? 0 : Math.Clamp(wanted, _pace - Acceleration * DeltaTime, _pace + Acceleration * DeltaTime);

        var (from, to) = (Owner.Position, Advance(_pace * DeltaTime));
        Velocity = (to - from) / DeltaTime;
        if (to == from)
            return;
        Owner.Position = to;
        Face(Velocity);
    }

    protected override void Disabled() => (_pace, Velocity) = (0, Vector3.Zero);

    private Vector3 Advance(float stride)
    {
        var place = Owner.Position;
        while (_corners.Count > 0)
        {
            var distance = Vector3.Distance(place, _corners[^1]);
            if (distance > stride)
                return Vector3.Lerp(place, _corners[^1], stride / distance);
            (place, stride) = (_corners[^1], stride - distance);
            _corners.RemoveAt(_corners.Count - 1);
        }
        return place;
    }

    private void Face(Vector3 direction)
    {
        var forward = Owner.Forward;
        var heading = MathF.Atan2(forward.X, forward.Z);
        var turn = MathF.IEEERemainder(MathF.Atan2(direction.X, direction.Z) - heading, MathF.Tau);
        var most = float.DegreesToRadians(TurnSpeed) * DeltaTime;
        if (Math.Abs(turn) > 0.001f)
            Owner.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading + Math.Clamp(turn, -most, most));
    }
}
