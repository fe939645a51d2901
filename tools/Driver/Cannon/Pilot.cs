using Arcade.Cannon;
using Arcade.Cannon.Course;
using Arcade.Cannon.Guns;
using Arcade.Cannon.Run;
using Engine.Input;

namespace Driver.Cannon;

/// <summary>A player of the cannon game who aims well, and touches nothing but the keys, or only the gamepad.</summary>
public sealed class Pilot(DrivenApp app, bool onPad = false)
{
    /// <summary>For so long it waits for the shot that it would like, and then settles for any hit.</summary>
    private const int PatientTicks = 6 * GameTime.TicksPerSecond;

    /// <summary>After so long without a normal shot that hits, it tries a powered one.</summary>
    private const int StuckTicks = 2 * PatientTicks;

    private ShotForecast? _forecast;
    private int _ticksWaited;
    private bool _isHolding;

    /// <summary>The kind of shot that it takes whenever there is the chance.</summary>
    public Fate Wish { get; set; } = Fate.Hits;

    /// <summary>Plays until the condition holds or the run is over, and tells whether it held.</summary>
    public bool FlyUntil(Func<bool> condition, float maxSeconds = 3600)
    {
        for (var tick = 0; tick < maxSeconds * GameTime.TicksPerSecond && !condition()
            && !CannonGameManager.Instance.GameIsOver; tick++)
        {
            Steer();
            app.Tick();
        }
        return condition();
    }

    public bool FlyTo(int metres) => FlyUntil(() => CannonGameManager.Instance.Score.Distance >= metres);

    /// <summary>Presses and releases what the next tick calls for.</summary>
    public void Steer()
    {
        var game = CannonGameManager.Instance;
        if (app.World.Time.Scale == 0)
        {
            // The tutorial has come up.
            Tap(onPad ? Key.PadEast : Key.Escape);
            return;
        }
        if (game.Fire.CurrentCannon != _forecast?.From)
        {
            Hold(false);
            (_forecast, _ticksWaited) = (game.Fire.CurrentCannon is { } entered ? new ShotForecast(game, entered) : null, 0);
        }
        if (_forecast is not null && !app.World.Input.HasWaitingEvents)
            Aim(_forecast, _forecast.From, ++_ticksWaited);
    }

    private void Aim(ShotForecast forecast, CannonObject cannon, int waited)
    {
        var isPicky = waited < PatientTicks && Wish != Fate.Hits && (Wish != Fate.HitsWithPrize || forecast.HasPrize);
        if (_isHolding)
            Hold(!cannon.IsPoweredUp || forecast.Of(isPowered: true) < Fate.Hits);
        else if (forecast.Of(isPowered: false) is var fate && (isPicky ? fate == Wish : fate >= Fate.Hits))
            Tap(onPad ? FireControl.FireButton : Key.Space);
        else if (!isPicky && (cannon.IsLongShot || waited > StuckTicks))
            Hold(IsWorthCharging(forecast, cannon));
    }

    /// <summary>A charged cannon soon fires by itself, so the chance has to be near.</summary>
    private static bool IsWorthCharging(ShotForecast forecast, CannonObject cannon) =>
        cannon.CannonType == TypeCannon.Rotate
        || forecast.Of(isPowered: true, CannonObject.ChargeSeconds + 3 * GameTime.TickSeconds) >= Fate.Hits;

    private Key FireKey => onPad ? FireControl.FireButton : FireControl.FireKey;

    private void Hold(bool isHolding)
    {
        if (isHolding != _isHolding)
            app.World.Input.Enqueue(isHolding ? InputEvent.Press(FireKey) : InputEvent.Release(FireKey));
        _isHolding = isHolding;
    }

    private void Tap(Key key)
    {
        if (app.World.Input.HasWaitingEvents)
            return;
        app.World.Input.Enqueue(InputEvent.Press(key));
        app.World.Input.Enqueue(InputEvent.Release(key));
    }
}
