using Arcade.Cannon.Course;

namespace Arcade.Cannon.Scenery;

/// <summary>Bobs its object up and down about the height at which it was placed.</summary>
public sealed class Translator : Behaviour
{
    private const float YDiff = 0.2f;
    private const float SweepsPerSecond = 0.7f;

    private Sweep _sweep;
    private float _startY;

    /// <summary>The place sets the phase, so that neighbours are out of step.</summary>
    protected override void Created() => (_startY, _sweep) = (Owner.LocalPosition.Y, _sweep.After(Owner.LocalPosition.Length()));

    protected override void PhysicsStep()
    {
        _sweep = _sweep.After(SweepsPerSecond * DeltaTime);
        Owner.LocalPosition = Owner.LocalPosition with { Y = _startY + YDiff * (2 * Ease.InOut(_sweep.Place) - 1) };
    }
}
