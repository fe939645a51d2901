namespace Lounge.Props;

/// <summary>Keeps its object turning about the upright axis.</summary>
public sealed class Spin(float degreesPerSecond) : Behaviour
{
    protected override void Update() => Owner.Rotate(Vector3.UnitY, degreesPerSecond * DeltaTime);
}
