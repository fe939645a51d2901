using Engine.Interface;

namespace Lounge.Lab;

/// <summary>Turns the avatar by a drag over the surface that it is on.</summary>
internal sealed class LabBoyRotator(SceneObject boyRotate) : Behaviour
{
    private const float DegreesPerSecond = -25;

    protected override void Started() =>
        ((PointerSurface)Owner).Dragged += pointer => boyRotate.Rotate(Vector3.UnitY, DeltaTime * DegreesPerSecond * pointer.Delta.X);
}
