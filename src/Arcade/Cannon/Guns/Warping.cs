/*
 * Places the cannon on a row of points centred on its start, and moves it one point on each time
 * the timer fills. Advance gives the warning, then makes the jump and restarts the wait. PointAt
 * turns the growing step count into a place in the row, and PositionIn uses it to look ahead.
 */
namespace Arcade.Cannon.Guns;

/// <summary>Jumps to and fro over three or five points across the lane, with a shudder before each jump.</summary>
internal sealed class Warping : CannonMotion
{
    private const float WarningShare = 0.2f;

    private readonly CannonObject _cannon;
    private readonly CannonBarrel _barrel;
    private readonly Vector3[] _warpPositions;
    private readonly float _warpTimer;
    private float _runningTimer;
    private int _step;
    private bool _hasWarned;

    public Warping(CannonObject cannon, CannonBarrel barrel)
    {
        var random = cannon.World.Random;
        (_cannon, _barrel, _warpTimer) = (cannon, barrel, cannon.Template.WarpTimer);
        // A random head start keeps cannons of this kind from jumping in unison.
        _runningTimer = random.Range(0.1f, _warpTimer);
        var perSide = random.Range(1, 3);
        var spacing = Vector3.UnitX * (cannon.Template.SlideOffset / perSide);
        _warpPositions = [.. Enumerable.Range(-perSide, 2 * perSide + 1).Select(i => cannon.StartPosition + spacing * i)];
        _step = random.Range(0, _warpPositions.Length);
        cannon.Owner.Position = PointAt(_step);
        Guide = CannonMarker.SetupWarp(_warpPositions);
    }

    public override void Advance(float seconds)
    {
        _runningTimer += seconds;
        // With a wait of 1 second, the warning comes at 0.8 and shudders for the remaining 0.2.
        // The flag keeps it to one per wait.
        if (!_hasWarned && _runningTimer >= (1 - WarningShare) * _warpTimer)
        {
            _hasWarned = true;
            _barrel.WarnOfWarp(WarningShare * _warpTimer);
        }
        if (_runningTimer < _warpTimer)
            return;
        (_runningTimer, _hasWarned) = (0, false);
        _cannon.Owner.Position = PointAt(++_step);
        // The direction to the target differs from each point, so the cannon must be aimed anew
        // after a jump.
        _cannon.Owner.LookAt(_cannon.AimedCannon!.Owner.Position);
    }

    public override Vector3 PositionIn(float seconds) => PointAt(_step + (int)((_runningTimer + seconds) / _warpTimer));

    private Vector3 PointAt(int step)
    {
        var last = _warpPositions.Length - 1;
        // Folds the count into a walk there and back. With three points last is 2, and steps 0 to
        // 4 give places 0, 1, 2, 1, 0.
        return _warpPositions[last - Math.Abs(last - step % (2 * last))];
    }
}
