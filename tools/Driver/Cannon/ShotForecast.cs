/*
 * Predicts how a shot from one cannon would end by stepping its flight tick by tick past the
 * cannons, obstacles and power-ups further along the course. Which of them lie ahead is settled
 * once, at construction, while each call of Of reads the pace, power-up and aim of that moment.
 * Pilot makes a new forecast when the current cannon changes, and compares fates by their order.
 */
using Arcade.Cannon;
using Arcade.Cannon.Flight;
using Arcade.Cannon.Guns;
using Arcade.Cannon.Pickups;

namespace Driver.Cannon;

/// <summary>What a keen eye can tell of a shot before it is fired.</summary>
internal sealed class ShotForecast(CannonGameManager game, CannonObject from)
{
    private const float Touch = CannonObject.CatchRadius + CannonPlayer.Radius;
    private const float Margin = 0.7f;
    private const float Doubt = 0.15f;
    private const float LuckySeconds = 0.35f;
    private const int Horizon = 200;

    /// <summary>The damping late in a flight, as a share of the whole way.</summary>
    private const float Loss = 0.0095f;

    /// <summary>
    /// A cannon that aims at no other is left out, so reaching it does not count as a hit.
    /// </summary>
    private readonly CannonObject[] _cannons =
        [.. game.Course.SpawnedCannons.Where(cannon => cannon.StartZ - from.StartZ is > 0 and < Horizon
            && cannon.AimedCannon is not null)];

    private readonly Sweeper[] _sweepers =
        [.. game.Course.Owner.AllInTree<Sweeper>().Where(sweeper => sweeper.Owner.Position.Z - from.StartZ is > 0 and < Horizon)];

    public CannonObject From => from;

    /// <summary>Whether a power-up lies between this cannon and its target.</summary>
    public bool HasPrize =>
        _sweepers.Any(sweeper => sweeper is CannonPowerUp && sweeper.Owner.Position.Z < from.AimedCannon!.StartZ);

    /// <summary>The fate of a shot fired after a delay, supposing that the cannon still points the same way then.</summary>
    public Fate Of(bool isPowered, float delay = 0)
    {
        var (spell, spellEnds) = (game.PowerUps.ActivePowerUp, game.PowerUps.RunningLength.Left - delay);
        // Both are brought back to their values without a power-up, since the loop applies the
        // effects itself as they end or are picked up.
        var (plainPace, plainFlight) = (game.CannonPace / game.PowerUps.Pace, game.Player.FlightTime / Stretch(spell));
        var cannonTime = delay * game.CannonPace;
        var place = At(from, cannonTime) + from.CannonFirer.Position - from.Owner.Position;
        var step = from.CannonFirer.Forward * from.ShotSpeed(isPowered) * GameTime.TickSeconds;
        var (takesPrize, grazes) = (false, false);
        // The limit is worked out anew at each step, so a Floater taken on the way lengthens the
        // flight: 2 plain seconds end near 1.98, or near 2.97 with it.
        for (var time = GameTime.TickSeconds; time < plainFlight * Stretch(spell) * (1 - Loss); time += GameTime.TickSeconds)
        {
            spell = time < spellEnds ? spell : PowerUpType.None;
            cannonTime += GameTime.TickSeconds * plainPace * (spell == PowerUpType.Slow ? 0.5f : 1);
            place += step;
            foreach (var sweeper in _sweepers)
            {
                var gap = Vector3.Distance(place, sweeper.PositionIn(delay + time));
                if (sweeper is CannonObstacle && gap < CannonObstacle.Radius + CannonPlayer.Radius + Margin)
                    return Fate.Unsure;
                // A prize replaces the running power-up and lasts for the rest of the forecast.
                if (sweeper is CannonPowerUp prize && gap < Touch)
                    (takesPrize, spell, spellEnds) = (true, prize.PowerUp, float.MaxValue);
            }
            if (NearestCannon(place, cannonTime, Doubt) < Touch - Margin)
                return takesPrize ? Fate.HitsWithPrize : Fate.Hits;
            grazes |= NearestCannon(place, cannonTime) < Touch + Margin / 4;
        }
        // A miss counts as luck if a cannon would come within touch of the end point slightly
        // later.
        return grazes ? Fate.Unsure : NearestCannon(place, cannonTime + LuckySeconds * plainPace) < Touch ? Fate.IsSavedByLuck
            : Fate.Misses;
    }

    private static float Stretch(PowerUpType spell) => spell == PowerUpType.Floater ? 1.5f : 1;

    private static Vector3 At(CannonObject cannon, float cannonTime) =>
        cannon.Motion?.PositionIn(cannonTime) ?? cannon.Owner.Position;

    /// <summary>Each cannon counts at its worst within the doubt about its timing.</summary>
    private float NearestCannon(Vector3 place, float cannonTime, float doubt = 0)
    {
        var nearest = float.MaxValue;
        foreach (var cannon in _cannons)
        {
            // The farther of the two distances counts: 1 and 3 give 3, so a hit must hold at both
            // times.
            var (early, late) = (At(cannon, MathF.Max(0, cannonTime - doubt)), At(cannon, cannonTime + doubt));
            nearest = MathF.Min(nearest, MathF.Max(Vector3.Distance(place, early), Vector3.Distance(place, late)));
        }
        return nearest;
    }
}

/// <summary>How a shot will end.</summary>
public enum Fate
{
    /// <summary>
    /// The order matters: Pilot takes everything from Hits upward as a hit.
    /// </summary>
    Unsure,
    Misses,
    IsSavedByLuck,
    Hits,
    HitsWithPrize,
}
