/*
 * Moves the player between three states: waiting at the start cannon, sitting in a cannon, and
 * flying. A cannon calls Fired to launch the body; Update then counts the flight's time, and
 * TriggerEntered handles what it touches. Meeting a cannon seats the player again, while a strike
 * or the end of the time hands over to FailedFlight, which may still be called off by a cannon.
 * The physical body is hidden between flights, and the separate figure is told to follow the
 * cannon or the body.
 */
using Arcade.Cannon.Course;
using Arcade.Cannon.Guns;
using Arcade.Cannon.Pickups;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Scenery;
using Arcade.Cannon.Sound;
using Avatar.Collection;
using Engine.Physics;

namespace Arcade.Cannon.Flight;

/// <summary>The flying body. It flies for a limited time, takes what it meets, and is hidden while it sits in a cannon.</summary>
public sealed class CannonPlayer : Behaviour, ITriggerListener
{
    public const float Radius = 1.2f;

    private const float BaseFlightTime = 2;
    private const float FloaterFactor = 1.5f;
    private const float UndampedShare = 0.6f;
    private const float DampingPerTick = 0.999f;
    private const float GreatShotSlots = 1.8f;

    private readonly Body _body = new() { UsesGravity = false };
    private string _id = "";
    private float _currentFlightTime;
    /// <summary>
    /// The Z from which the next cannon counts as a great shot, measured from the cannon last
    /// entered.
    /// </summary>
    private float _nextExpectedCannon;
    private bool _wasStruck;

    private CannonPlayer() { }

    /// <summary>What is seen of the player, on an object of its own.</summary>
    public FlyerFigure Figure { get; } = FlyerFigure.Create();

    public FailedFlight Failure { get; } = new();
    public bool IsOnAir { get; private set; }
    public CannonObject? LastCannon { get; private set; }

    /// <summary>False while the player waits for a run to start.</summary>
    public bool IsInPlay => LastCannon is not null;

    /// <summary>The character's factor on powered shots.</summary>
    public float SpeedModifier => CannonExperienceManager.GetPerkMultiplier(_id, ExperiencePerk.FlightSpeed);

    /// <summary>
    /// With a perk factor of 1 a flight lasts 2 seconds, or 3 with the floater. It is read anew on
    /// each update, so a floater that starts or ends in mid-flight moves the limit at once.
    /// </summary>
    public float FlightTime =>
        CannonExperienceManager.GetPerkMultiplier(_id, ExperiencePerk.FlightTime)
        * BaseFlightTime
        * (Game.PowerUps.IsActive(PowerUpType.Floater) ? FloaterFactor : 1);

    private static CannonGameManager Game => CannonGameManager.Instance;

    public static CannonPlayer Create()
    {
        var player = new CannonPlayer();
        new SceneObject("Player") { player._body, new SphereCollider(Radius), player, player.Failure }.Hide();
        return player;
    }

    public void SetupPlayer(string id)
    {
        _id = id;
        var record = DatabaseLoaders.Instance.GetBoyData(id);
        Figure.Dress(record);
        if (record is not null)
            CannonBgmManager.Instance?.SwitchBgm(record.CollectionName);
    }

    /// <summary>Ends whatever was going on, and stands the character on the start cannon.</summary>
    public void WaitAt(CannonObject startCannon)
    {
        Failure.Cancel();
        // Also turns off the gravity that a fatal fall has switched on; otherwise the waiting body
        // would keep falling.
        Stop();
        Owner.Hide();
        (LastCannon, Owner.Position, _nextExpectedCannon) = (null, startCannon.CannonFirer.Position, float.MaxValue);
        Figure.StandOn(startCannon.Owner);
    }

    public void OnCannonEntered(CannonObject cannon, bool isRecovery = false)
    {
        // Cancel gives true only while a verdict is pending, so this is a rescue in the last
        // moment. The failed flight had cleared GameStarted, which is set again here. A paid
        // recovery has already ended its wait and does not count as lucky.
        if (Failure.Cancel())
        {
            Game.GameStarted = true;
            Game.BeginLucky();
            CannonAnalyticsManager.RegisterLucky();
        }
        // A recovery returns to the position saved on the first entry, so it must not overwrite
        // that.
        if (!isRecovery)
            Game.CameraCannon.SaveCamera();
        // Compared before the limit moves on below. With slots 40 apart and a last cannon at 100,
        // the limit is 172: the cannon at 140 is an ordinary shot, the one at 180 a great one.
        // WaitAt sets the limit to the largest float, so that the first entry does not count.
        if (cannon.StartZ >= _nextExpectedCannon)
            Game.BeginGreat();
        Stop();
        Owner.Hide();
        (LastCannon, Owner.Position) = (cannon, cannon.CannonFirer.Position);
        _nextExpectedCannon = cannon.StartZ + GreatShotSlots * Game.Course.Zdistance;
        Figure.SitIn(cannon.CannonFirer);
        cannon.OnReceivePlayer(this);
    }

    public void Fired(Vector3 muzzle, Vector3 velocity)
    {
        (Owner.Position, Owner.Rotation, _body.Velocity) = (muzzle, Rotations.Look(velocity), velocity);
        (IsOnAir, _currentFlightTime, _wasStruck) = (true, 0, false);
        Owner.Show();
        Figure.Fly(Owner);
    }

    public void TriggerEntered(Collider other)
    {
        var met = other.Owner;

        // A player who drops into the sea is out of the game, and takes nothing more.
        if (!IsOnAir && !Failure.CanBeSaved)
            return;
        if (met.Get<Buoy>() is not null)
            CannonAchievementController.RecordAchievement(Achievements.Buoy);
        if (met.Get<CannonObject>() is { } cannon)
        {
            if (cannon.CannonType != TypeCannon.Start)
                Game.Multiplier.BoostMultiplier();
            OnCannonEntered(cannon);
        }
        met.Get<CoinObject>()?.ConsumeCoin();
        met.Get<CannonPowerUp>()?.ConsumePowerup();
        // Checked again because entering a cannon above ends the flight, and because a player
        // awaiting the verdict can no longer be struck. The strike is only noted; the next Update
        // ends the flight.
        if (IsOnAir && met.Get<CannonObstacle>() is { } obstacle)
        {
            obstacle.Strike();
            _wasStruck = true;
        }
    }

    protected override void Update()
    {
        // The damping below is applied per update and not per second, so without this check it
        // would go on slowing the body while time stands still.
        if (!IsOnAir || DeltaTime == 0)
            return;
        _currentFlightTime += DeltaTime;
        if (_wasStruck || _currentFlightTime >= FlightTime)
        {
            Game.GameStarted = false;
            // Clears gravity before the failure begins, since CanBeSaved holds only without it.
            Stop();
            Failure.Begin();
        }
        else if (_currentFlightTime >= UndampedShare * FlightTime)
        {
            // Starts at 60 percent of the flight time, so after 1.2 seconds of a 2-second flight.
            _body.Velocity *= DampingPerTick;
        }
    }

    private void Stop() => (IsOnAir, _body.Velocity, _body.UsesGravity) = (false, Vector3.Zero, false);
}
