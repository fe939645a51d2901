using Engine.Interface;

namespace Arcade.Cannon.Screens;

/// <summary>Makes its icon a finger that presses and lets go, over and over.</summary>
public sealed class CannonClickAnim : Behaviour
{
    private bool _isOff = true;
    private float _runningClock;

    public float TimeToClickOn { get; init; } = 0.2f;
    public float TimeToClickOff { get; init; } = 0.1f;

    protected override void Update()
    {
        if ((_runningClock += DeltaTime) < (_isOff ? TimeToClickOn : TimeToClickOff))
            return;
        (_isOff, _runningClock) = (!_isOff, 0);
        ((Icon)Owner).Symbol = _isOff ? "tap" : "tap-down";
    }
}
