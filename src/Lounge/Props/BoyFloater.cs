using Engine.Interface;
using Lounge.Controls;

namespace Lounge.Props;

/// <summary>
/// Floats and spins its object. The pointer stops the spin by hovering over a handle, and turns it by dragging; the look keys
/// turn it too, in the spin's place.
/// </summary>
public sealed class BoyFloater(PointerSurface handle, StudioInputs keys) : Behaviour
{
    private const float FreeSpin = 45;
    private const float HighBob = 2.9f, LowBob = 2.7f;
    private const float DegreesPerPixel = -0.5f;

    private Vector3 _target = new(0, HighBob, 7);

    public float degreesPerSecond { get; private set; } = FreeSpin;

    protected override void Created() =>
        handle.Dragged += pointer => Owner.Rotate(Vector3.UnitY, DegreesPerPixel * pointer.Delta.X * UserInterface.Current.PixelsPerUnit);

    protected override void Update()
    {
        var turn = keys.ShowTurn(DeltaTime);
        if (turn != 0)
            Owner.Rotate(Vector3.UnitY, turn);
        else if (!handle.IsPressed)
            Owner.Rotate(Vector3.UnitY, degreesPerSecond * DeltaTime);
        degreesPerSecond = float.Lerp(degreesPerSecond, handle.IsHovered ? 0 : FreeSpin, MathF.Min(3 * DeltaTime, 1));

        Owner.LocalPosition = Vector3.Lerp(Owner.LocalPosition, _target, MathF.Min(0.9f * DeltaTime, 1));
        if (MathF.Abs(Owner.LocalPosition.Y - _target.Y) < 0.01f)
            _target.Y = _target.Y == HighBob ? LowBob : HighBob;
    }
}
