namespace Arcade.Cannon.Draw;

/// <summary>The turning of the capsule machine's drum: up to speed for a turn or two, then braking past its spout.</summary>
public sealed class Drum(float rotateSpeed)
{
    private const float ReleaseAngle = 89.5f;
    private const float RestAngle = 100;

    private float _speed;
    private float _brakingAngle;
    private bool _hasReleased;

    public bool IsRotating { get; private set; }

    /// <summary>Degrees turned since the draw began.</summary>
    public float Angle { get; private set; }

    public void Start(int turns) => (IsRotating, _brakingAngle, _hasReleased, _speed, Angle) = (true, turns * 360, false, 0, 0);

    public void Reset() => (IsRotating, Angle) = (false, 0);

    /// <summary>Gives true once in a draw, in the step that reaches or passes the spout.</summary>
    public bool Step(float seconds)
    {
        if (!IsRotating)
            return false;
        if (Angle < _brakingAngle)
        {
            Angle += _speed * seconds;
            _speed = float.Lerp(_speed, rotateSpeed, Math.Min(1, seconds));
            return false;
        }
        Angle = float.Lerp(Angle, _brakingAngle + RestAngle, Math.Min(1, 2 * seconds));
        return !_hasReleased && (_hasReleased = Angle >= _brakingAngle + ReleaseAngle);
    }
}
