namespace Lounge.Controls;

/// <summary>Tells which way the distance between two fingers is changing. By how much does not count.</summary>
internal sealed class Pinch
{
    private float _previousDistance;

    public float Direction { get; private set; }

    public void Step(float distance) => (Direction, _previousDistance) = (MathF.Sign(distance - _previousDistance), distance);

    public void Reset() => Direction = _previousDistance = 0;
}
