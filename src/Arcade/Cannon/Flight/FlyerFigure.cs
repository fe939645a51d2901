/*
 * Shows the avatar by following a carrier: the start cannon, a muzzle or the flying body. Take
 * records the stance and carrier, moves the trail and poses the avatar; AfterUpdate then places
 * the owner from the carrier on each frame. The avatar hangs below a pivot, so that shaking does
 * not compete with this placement. Dress can replace the avatar at any moment and repeats the
 * current stance for the new one.
 */
using Arcade.Cannon.Progression;
using Avatar.Records;
using Avatar.Rig;
using Engine.Effects;

namespace Arcade.Cannon.Flight;

/// <summary>The avatar that is played: on the start cannon, peeping out of a muzzle, spinning through the air, or flailing.</summary>
public sealed class FlyerFigure : Behaviour
{
    private const string Controller = "cannon";
    private const float Scale = 1.5f;
    private const float DegreesPerSecond = 300;
    private const float ShakeStrength = 1.5f;
    private const float RightingRate = 14;

    /// <summary>From the feet to the middle of the figure.</summary>
    private const float HalfLength = 2.6f;

    private static readonly Vector3 OnTheBarrel = new(0, 1.8f + HalfLength, 0);
    private static readonly Vector3 OutOfTheMuzzle = new(0, 1.1f, 1.1f);
    private static readonly Quaternion LeaningOut = Rotations.Euler(32, 180, 0);

    /// <summary>Every camera of the game looks from this side.</summary>
    private static readonly Quaternion FacingTheViewer = Rotations.Euler(-12, 100, 0);

    private readonly SceneObject _pivot = new("Pivot");
    private readonly TrailSnapper _trail = new();
    private BodyComponent? _body;
    private SceneObject? _carrier;
    private Stance _stance;
    private float _spin;

    private FlyerFigure() { }

    /// <summary>
    /// The member names are passed to the animator as triggers, so renaming one requires the same
    /// change in the controller.
    /// </summary>
    private enum Stance
    {
        Stand,
        Load,
        Fly,
        Flail,
    }

    public ZephlinData? Record => _body?.MetaData;
    public ParticleSystem Aura { get; } = CannonAuraController.CreateAura();

    public static FlyerFigure Create()
    {
        var figure = new FlyerFigure();
        new SceneObject("Flyer") { figure, figure._pivot, figure._trail, figure.Aura }.LocalPosition = OnTheBarrel;
        return figure;
    }

    /// <summary>Without a record, or with a body that is unknown, the player flies unseen.</summary>
    public void Dress(ZephlinData? avatar)
    {
        _body?.Owner.Destroy();
        _body = Figures.BuildKnown(avatar, _pivot, new FigureOptions { HasBlob = false, Controller = Controller });
        if (_body is null)
            return;
        _body.Owner.LocalScale = new Vector3(Scale);
        // Set before Take, because a trail gets its colours when Follow spawns it.
        _trail.Colors = _body.TrailGradient;
        // The new body has had no pose or trigger yet, so the stance that holds now is applied
        // again.
        Take(_stance, _carrier);
    }

    public void StandOn(SceneObject cannon)
    {
        // Sink may have hidden the figure at the end of the last run.
        Owner.Show();
        Take(Stance.Stand, cannon);
    }

    public void SitIn(SceneObject muzzle) => Take(Stance.Load, muzzle);

    public void Fly(SceneObject body) => Take(Stance.Fly, body);

    /// <summary>
    /// Keeps the carrier, so the figure stays with the body and goes down with it.
    /// </summary>
    public void Hang() => Take(Stance.Flail, _carrier);

    public void Sink() => Owner.Hide();

    /// <summary>
    /// Moves the pivot and not the owner, whose position AfterUpdate overwrites.
    /// </summary>
    public void Shake(float seconds) => Tween.Shake(_pivot, new Vector3(ShakeStrength), seconds);

    /// <summary>
    /// Half a second of flight gives 150 degrees. Other stances reset it, so each flight starts
    /// unrolled.
    /// </summary>
    protected override void Update() => _spin = _stance == Stance.Fly ? _spin + DegreesPerSecond * DeltaTime : 0;

    protected override void AfterUpdate()
    {
        // Without a living carrier the figure stays where it is.
        if (_carrier is not { IsDestroyed: false })
            return;
        Owner.Position = _stance switch
        {
            Stance.Stand => _carrier.Position + OnTheBarrel,
            Stance.Load => _carrier.LocalToWorld(OutOfTheMuzzle),
            _ => _carrier.Position,
        };

        // Laid on its back, a figure's head points along -Z.
        Owner.Rotation = _stance switch
        {
            Stance.Stand => Rotations.Euler(0, 55, 0),
            Stance.Flail => Quaternion.Slerp(Owner.Rotation, FacingTheViewer * Rotations.Euler(90, 0, 0), RightingRate * DeltaTime),
            Stance.Load => _carrier.Rotation * LeaningOut,
            _ => _carrier.Rotation * Rotations.Euler(0, 180, _spin),
        };
    }

    private void Take(Stance stance, SceneObject? carrier)
    {
        (_stance, _carrier) = (stance, carrier);
        _trail.Follow(stance == Stance.Fly ? carrier : null);
        if (_body is null)
            return;
        if (stance == Stance.Stand)
            _body.UndoCompensator();
        else
            _body.TryCompensator();
        // Puts the figure's middle on the owner, about which it spins. Standing, the feet go 2.6
        // down, which leaves them 1.8 above the cannon's position; lying, they go 2.6 along Z.
        _body.Owner.LocalPosition = stance == Stance.Stand ? -Vector3.UnitY * HalfLength : Vector3.UnitZ * HalfLength;
        _body.Animator.SetTrigger(stance.ToString());
    }
}
