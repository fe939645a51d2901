using Arcade.Cannon.Course;
using Arcade.Cannon.Flight;
using Arcade.Cannon.Pickups;
using Arcade.Cannon.Progression;
using Engine.Physics;

namespace Arcade.Cannon.Guns;

/// <summary>A cannon: it aims at the next one, moves by its kind, takes the player in, charges while held, and fires.</summary>
public sealed class CannonObject : Behaviour
{
    public const float CatchRadius = 2.8f;
    public const float ChargeSeconds = 0.2f;
    public const float AutoFireSeconds = 2.5f;

    private const float TutorialDelay = 0.2f;

    private readonly SphereCollider _selfCollider = new(CatchRadius) { IsTrigger = true };
    private readonly CannonBarrel _barrel;
    private CannonPlayer? _player;
    private bool _isLoading;

    private CannonObject(TypeCannon kind, Vector3 position, int waveIndex)
    {
        (CannonType, StartPosition, WaveIndex, _barrel) = (kind, position, waveIndex, new CannonBarrel(kind));
        Template = CannonTemplate.GetCannonTemplate(World.Current.Content, kind);
    }

    public TypeCannon CannonType { get; }
    public CannonTemplate Template { get; }
    public Vector3 StartPosition { get; }
    public int StartZ => (int)MathF.Round(StartPosition.Z);

    /// <summary>The cannon's number in the order of placing.</summary>
    public int WaveIndex { get; }

    /// <summary>Whether the next cannon lies far ahead.</summary>
    public bool IsLongShot { get; set; }

    public bool IsPoweredUp { get; private set; }
    public CannonObject? AimedCannon { get; private set; }

    /// <summary>None for a cannon that stands still, or has not been aimed yet.</summary>
    public CannonMotion? Motion { get; private set; }

    /// <summary>The muzzle. The player leaves it along its forward axis.</summary>
    public SceneObject CannonFirer => _barrel.Muzzle;

    /// <summary>The seconds that the player may sit here before a hint is offered.</summary>
    private float Patience => IsLongShot ? 1.5f : CannonType == TypeCannon.Start ? 1 : 3;

    private static CannonGameManager Game => CannonGameManager.Instance;

    /// <summary>A cannon on an object of its own, which the caller adds to the scene.</summary>
    public static CannonObject Create(TypeCannon kind, Vector3 position, int waveIndex = 0)
    {
        var cannon = new CannonObject(kind, position, waveIndex);
        var carrier = new SceneObject($"{kind} {waveIndex}") { cannon, cannon._selfCollider, cannon._barrel };
        carrier.Add([cannon._barrel.Model, cannon._barrel.Muzzle]);
        carrier.LocalPosition = position;
        return cannon;
    }

    public void Aim(CannonObject target)
    {
        (AimedCannon, IsPoweredUp, _selfCollider.IsEnabled) = (target, false, true);
        Owner.Show();
        Owner.Position = StartPosition;
        Owner.LookAt(target.Owner.Position);
        Motion?.Guide.Destroy();
        Motion = CannonMotion.For(this, _barrel);
        if (Motion is not null)
            Owner.Parent!.Add(Motion.Guide);
    }

    public void ToggleLaser(bool isOn) => _barrel.HasLaser = isOn;

    public void OnReceivePlayer(CannonPlayer player)
    {
        (_player, Game.Fire.CurrentCannon) = (player, this);
        Game.Course.NoteEntered(this);
        if (CannonType == TypeCannon.Auto)
        {
            Fire();
            return;
        }
        if (IsLongShot)
            After(TutorialDelay, Game.TryShowTutorial);
        After(Patience, IsLongShot ? Game.ToggleHoldAid : Game.ToggleClickAid);
        _barrel.Receive();
        if (Game.Fire.IsHoldingFire)
            HoldCannonFire();
    }

    /// <summary>Begins the charge. Each shot has one, so a player whom a recovery brings back can charge again.</summary>
    public void HoldCannonFire()
    {
        if (_isLoading)
            return;
        _isLoading = true;
        _barrel.Squash(ChargeSeconds);
        if (CannonType != TypeCannon.Start)
            After(ChargeSeconds, PowerCannonUp);
    }

    public void Fire()
    {
        if (_player is not { } player)
            return;
        var isPowered = IsPoweredUp || CannonType == TypeCannon.Auto;
        (_player, Game.Fire.CurrentCannon, IsPoweredUp, _isLoading, _selfCollider.IsEnabled) = (null, null, false, false, false);
        CancelDelayedCalls();
        Game.GameStarted = true;
        Game.EndAid();
        Game.Score.IncrementCannon();
        CannonAnalyticsManager.RegisterCannonFire();
        if (CannonType == TypeCannon.Start)
            Game.RecordStart();
        player.Fired(CannonFirer.Position, CannonFirer.Forward * ShotSpeed(isPowered));
        _barrel.Recoil(isPowered);
    }

    public float ShotSpeed(bool isPowered) =>
        Template.CannonForce * (isPowered ? 2 * Game.Player.SpeedModifier : 1)
        * (Game.PowerUps.IsActive(PowerUpType.Rocket) ? 2 : 1);

    protected override void Update() => Motion?.Advance(DeltaTime * Game.CannonPace);

    protected override void Destroyed() => Motion?.Guide.Destroy();

    private void PowerCannonUp()
    {
        IsPoweredUp = true;
        _barrel.StartBlinking();
        After(AutoFireSeconds / Game.PowerUps.Pace, Fire);
    }
}
