using Engine.Interface;
using Lounge.Controls;

namespace Lounge.Showcase;

/// <summary>Turns the turntable: slowly by itself, or by a drag over the surface that it is on, or by the look keys.</summary>
public sealed class BoyRotator(SceneObject rotaterBoy, StudioInputs keys) : Behaviour
{
    private const float IdleDegreesPerSecond = 5;
    private const float DragDegreesPerSecond = -15;
    private const float RestingYaw = -45;

    private PointerSurface Surface => (PointerSurface)Owner;

    public void ResetDrag() => rotaterBoy.LocalEuler = new Vector3(0, RestingYaw, 0);

    protected override void Created() =>
        Surface.Dragged += pointer => rotaterBoy.Rotate(Vector3.UnitY, DeltaTime * DragDegreesPerSecond * pointer.Delta.X);

    protected override void Update()
    {
        var turn = keys.ShowTurn(DeltaTime);
        if (turn != 0)
            rotaterBoy.Rotate(Vector3.UnitY, turn);
        else if (!Surface.IsPressed)
            rotaterBoy.Rotate(Vector3.UnitY, IdleDegreesPerSecond * DeltaTime);
    }
}
