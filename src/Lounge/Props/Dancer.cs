/*
 * Counts down in Update and triggers a dance at the first update, as the timer starts at zero,
 * then about every four seconds.
 */
using Avatar.Rig;

namespace Lounge.Props;

/// <summary>Keeps the figure that it is on dancing.</summary>
public sealed class Dancer : Behaviour
{
    private const float SecondsPerDance = 4;

    private float _untilNext;

    protected override void Update()
    {
        if ((_untilNext -= DeltaTime) > 0)
            return;
        _untilNext = SecondsPerDance;
        Owner.Get<BodyComponent>()?.Animator.SetTrigger(FigureAnimation.DoDance);
    }
}
