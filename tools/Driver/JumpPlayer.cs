using Arcade.Jump;
using Engine.Input;

namespace Driver;

/// <summary>
/// Plays the jump game by its keys, or by a gamepad's stick and south button: it steers for the highest platform that it can
/// reach without touching a hazard.
/// </summary>
public sealed class JumpPlayer(GameManager game, bool onPad = false)
{
    private const float Sight = 40;
    private const float JumpSpeed = 20;
    private const float BreakingPenalty = 7;
    private const float DeepestFall = 14.5f;
    private const float RocketSpeed = 40;
    private const float FreeLane = 22;
    private const float NearEnough = 0.6f;
    private const int LookAheadTicks = 300;

    private readonly HashSet<Key> _held = [];
    private Plan? _plan;
    private float _stick;

    private PlayerControl Player => game.Controls;

    /// <summary>
    /// Where to land on a platform. The first choice changes now and then, since a way may open from its other end.
    /// </summary>
    private float[] Landings => (int)(game.World.Time.Elapsed / 4) % 2 == 0 ? [-2.5f, 0, 2.5f] : [2.5f, 0, -2.5f];

    /// <summary>Presses and releases keys for the next tick.</summary>
    public void Steer()
    {
        var (place, rise) = (Player.Owner.Position, Player.Body.Velocity.Y);
        _plan = Choose(place, berth: 2.2f) ?? Choose(place, berth: 1.2f) ?? Choose(place, berth: 0.9f) ?? _plan;
        if (rise > RocketSpeed)
            _plan =
                new Plan(game.Owner.Position + Vector3.UnitX * MathF.CopySign(FreeLane, Player.Owner.LocalPosition.X), false,
                    false);
        var way = _plan is null || (_plan.RisesFirst && rise > 0) ? 0 : _plan.Aim.X - place.X;
        var jump = onPad ? Key.PadSouth : Key.Space;
        if (onPad)
            Tilt(way < -NearEnough ? -1 : way > NearEnough ? 1 : 0);
        else
        {
            Hold(Key.Left, way < -NearEnough);
            Hold(Key.Right, way > NearEnough);
        }
        Hold(jump, _plan is { Jumps: true } && Player.canJump && rise <= 1 && !_held.Contains(jump));
    }

    /// <summary>Plays until the height is passed or the run ends, lets go of the keys, and tells whether it was passed.</summary>
    public bool Climb(int metres, Action tick)
    {
        for (var left = metres * GameTime.TicksPerSecond; left > 0 && game.gameStarted && game.GameScore <= metres; left--)
        {
            Steer();
            tick();
        }
        foreach (var key in _held.ToArray())
            Hold(key, false);
        Tilt(0);
        return game.GameScore > metres;
    }

    /// <summary>The best plan that keeps so far from every hazard.</summary>
    private Plan? Choose(Vector3 place, float berth)
    {
        var dangers = game.SpawnedHazards.Where(hazard => Math.Abs(hazard.Position.Y - place.Y) < Sight)
            .Select(hazard => hazard.Get<HazardComponent>()!.HazardCollider.Bounds.Grown(berth)).ToArray();
        return Plans(place).FirstOrDefault(plan => Works(plan, dangers));
    }

    private IEnumerable<Plan> Plans(Vector3 place) =>
        from slot in game.SpawnedPlatforms
        where slot.Position.Y < place.Y + Sight && slot.Position.Y > game.GameCamera.LocalMax - DeepestFall
        let breaks = slot.Get<PlatformHolder>()!.Platform!.JumpForce < 0
        orderby slot.Position.Y - (breaks ? BreakingPenalty : 0) descending
        from risesFirst in (bool[])[false, true]
        from aside in Landings
        from jumps in (bool[])[false, true]
        where !jumps || Player.canJump
        select new Plan(slot.Position + Vector3.UnitX * aside, jumps, risesFirst);

    /// <summary>Flies the plan in the mind.</summary>
    private bool Works(Plan plan, Bounds[] dangers)
    {
        var (aim, jumps, risesFirst) = plan;
        var (place, rise) = (Player.Owner.Position, Player.Body.Velocity.Y);
        for (var tick = 0; tick < LookAheadTicks; tick++)
        {
            if (rise <= 0)
                (rise, jumps, risesFirst) = (jumps ? JumpSpeed : rise, false, false);
            rise += game.Game!.Gravity * GameTime.TickSeconds;

            // A key takes a tick to reach the player, and another to move them.
            var speed = tick < 2 ? Player.MoveX : risesFirst ? 0
                : Math.Clamp((aim.X - place.X) * 30, -Player.MoveSpeed, Player.MoveSpeed);
            var next = place + new Vector3(speed, rise, 0) * GameTime.TickSeconds;
            if (!jumps && rise < 0 && next.Y < aim.Y)
                return place.Y >= aim.Y && Math.Abs(aim.X - next.X) < 0.9f && IsFree(aim, height: 5, dangers);
            if (!IsFree(next, height: 1, dangers) || next.Y - aim.Y > DeepestFall)
                return false;
            place = next;
        }
        return false;
    }

    /// <summary>
    /// A loop, not a query: the plans try it thousands of times a tick, and the game's ticks would collect their garbage.
    /// </summary>
    private static bool IsFree(Vector3 feet, float height, Bounds[] dangers)
    {
        var body = new Bounds(feet, feet + Vector3.UnitY * height);
        foreach (var danger in dangers)
        {
            if (danger.Overlaps(body))
                return false;
        }
        return true;
    }

    private void Hold(Key key, bool isDown)
    {
        if (isDown ? _held.Add(key) : _held.Remove(key))
            game.World.Input.Enqueue(isDown ? InputEvent.Press(key) : InputEvent.Release(key));
    }

    private void Tilt(float stick)
    {
        if (stick != _stick)
            game.World.Input.Enqueue(InputEvent.AxisMove(GamepadAxis.LeftX, _stick = stick));
    }

    private sealed record Plan(Vector3 Aim, bool Jumps, bool RisesFirst);
}
