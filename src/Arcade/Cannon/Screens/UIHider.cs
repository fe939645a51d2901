/*
 * Waits out StartDelay, then moves the owner's opacity to TargetAlpha within TargetTime, disables
 * itself and raises OnHide. ResetHider starts it again; the owner must be an IFadeable.
 */
namespace Arcade.Cannon.Screens;

/// <summary>Fades its element to another opacity, ever faster, and then switches itself off.</summary>
public sealed class UIHider : Behaviour
{
    private float _runningTime;
    private float _runningDelay;

    public event Action? OnHide;

    public float StartAlpha { get; init; } = 1;
    public float TargetAlpha { get; init; }
    public float TargetTime { get; init; } = 1;
    public float StartDelay { get; init; }

    private IFadeable Group => (IFadeable)Owner;

    public void ResetHider() => (_runningTime, _runningDelay, Group.Alpha, IsEnabled) = (0, 0, StartAlpha, true);

    protected override void Created() => ResetHider();

    protected override void Update()
    {
        if ((_runningDelay += DeltaTime) < StartDelay)
            return;
        var isOver = (_runningTime += DeltaTime) >= TargetTime;
        // Blends from the current opacity, not from StartAlpha, hence the acceleration: from 1 to
        // 0 in 1 second, steps of 0.25 give 0.75, 0.375, 0.094 and 0. The last step uses exactly
        // 1, which also avoids dividing by a TargetTime of 0.
        Group.Alpha = float.Lerp(Group.Alpha, TargetAlpha, isOver ? 1 : _runningTime / TargetTime);
        if (!isOver)
            return;
        // Disabled before the event, so a handler may call ResetHider and the new fade stays on.
        IsEnabled = false;
        OnHide?.Invoke();
    }
}
