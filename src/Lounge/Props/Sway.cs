namespace Lounge.Props;

/// <summary>Rocks its object to and fro, by so many degrees about each axis, once in so many seconds.</summary>
public sealed class Sway(Vector3 degrees, float seconds) : Behaviour
{
    private Quaternion _rest;

    protected override void Created() => _rest = Owner.LocalRotation;

    protected override void Update() =>
        Owner.LocalRotation = _rest * Rotations.Euler(degrees * (float)Math.Sin(World.Time.Elapsed * Math.Tau / seconds));
}
