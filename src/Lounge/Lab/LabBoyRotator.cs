using Engine.Interface;
using Lounge.Controls;

namespace Lounge.Lab;

/// <summary>Turns the avatar by a drag over the surface that it is on, or by the look keys.</summary>
internal sealed class LabBoyRotator(SceneObject boyRotate, StudioInputs keys) : Behaviour
{
    private const float DegreesPerSecond = -25;

    protected override void Started() =>
        ((PointerSurface)Owner).Dragged += pointer => boyRotate.Rotate(Vector3.UnitY, DeltaTime * DegreesPerSecond * pointer.Delta.X);

    protected override void Update() => boyRotate.Rotate(Vector3.UnitY, keys.ShowTurn(DeltaTime));
}
