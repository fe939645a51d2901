namespace Lounge.Walking;

/// <summary>How a steered figure gathers speed, jumps and falls.</summary>
public sealed class Gait
{
    public const float WalkSpeed = 6;
    public const float SprintSpeed = 12;
    public const float JumpHeight = 3;

    /// <summary>Its own, since the jump game leaves the physics world's changed.</summary>
    public const float Gravity = 40;

    private const float Acceleration = 60;
    private const float FastestFall = 45;

    /// <summary>A jump still counts when it is asked for this long before landing, or this long after leaving an edge.</summary>
    private const float GraceSeconds = 0.12f;

    private float _sinceGround = float.PositiveInfinity;
    private float _sinceAsked = float.PositiveInfinity;

    public Vector3 Velocity { get; private set; }

    public void AskToJump() => _sinceAsked = 0;

    /// <summary>Steers along a level direction, at most 1 long.</summary>
    public void Steer(Vector3 direction, bool sprints, float seconds)
    {
        var change = direction * (sprints ? SprintSpeed : WalkSpeed) - Velocity with { Y = 0 };
        if (change != Vector3.Zero)
            Velocity += change * MathF.Min(1, Acceleration * seconds / change.Length());
    }

    /// <summary>Lets gravity act, and tells whether a jump begins.</summary>
    public bool Fall(bool isGrounded, bool hitCeiling, float seconds)
    {
        _sinceGround = isGrounded ? 0 : _sinceGround + seconds;
        var jumps = _sinceAsked <= GraceSeconds && _sinceGround <= GraceSeconds;
        _sinceAsked += seconds;
        if (jumps)
            _sinceAsked = _sinceGround = float.PositiveInfinity;

        var rise = jumps ? MathF.Sqrt(2 * Gravity * JumpHeight) : isGrounded || hitCeiling ? 0 : Velocity.Y;
        Velocity = Velocity with { Y = MathF.Max(rise - Gravity * seconds, -FastestFall) };
        return jumps;
    }
}
