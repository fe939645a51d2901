/*
 * Holds a cannon's model and muzzle and plays the effects that its owner asks for. A shot runs
 * through Receive, Squash, StartBlinking and Recoil, and Recoil clears the outline, pointer and
 * red cover that the earlier steps left. Scale tweens act on the tube and shakes on the whole
 * model, so a kick and a shake can overlap. Update does nothing but count ticks for the blinking.
 */
using Arcade.Cannon.Course;
using Engine.Audio;
using Engine.Effects;
using Engine.Graphics;
using Engine.Voxels;

namespace Arcade.Cannon.Guns;

/// <summary>All that is seen and heard of a cannon: its model, its highlight and laser, and how it gulps, blinks and kicks.</summary>
internal sealed class CannonBarrel : Behaviour
{
    private const float MuzzleZ = 3.4f;
    private const float LaserLength = 60;
    private const float PointerFrom = 4.5f;
    private const float PointerTo = 10;
    private const float EarShot = 60;
    private const float BlastScale = 2.2f;
    private const int FirstBlinkTicks = 40;
    private const int FastestBlinkTicks = 10;

    /// <summary>
    /// Z runs along the barrel, so squashing shortens it from 1.5 to 1 and narrows it only a
    /// little.
    /// </summary>
    private static readonly Vector3 Rest = new(1.5f);
    private static readonly Vector3 Squashed = new(1.4f, 1.4f, 1);
    private static readonly Color Red = Color.Hex(0xFF2E4F, 0.8f);

    private readonly SceneObject _tube;
    private readonly MeshRenderer _skin;
    private readonly LineRenderer _laser;
    private readonly LineRenderer _pointer;
    /// <summary>
    /// Ticks between two blinks; zero means that the barrel is not blinking.
    /// </summary>
    private int _blinkTicks;
    private int _ticksSinceBlink;

    public CannonBarrel(TypeCannon kind)
    {
        Model = Models.Create($"cannon/guns/{kind}");
        _tube = Model.Find("Barrel")!;
        _tube.LocalScale = Rest;
        _skin = _tube.Get<MeshRenderer>()!;
        // The empty with-expression copies the material, so that changing Cover here does not
        // colour other models that hold the loaded one.
        _skin.Material = _skin.Material with { };
        _laser = Muzzle.Attach(new LineRenderer
        {
            Points = { Vector3.Zero, Vector3.UnitZ * LaserLength },
            IsLocal = true,
            IsEnabled = false,
            Width = 0.45f,
            Colors = new Gradient(Red, Red.WithAlpha(0.15f)),
        });
        _pointer = Muzzle.Attach(new LineRenderer
        {
            Points = { Vector3.UnitZ * PointerFrom, Vector3.UnitZ * PointerTo },
            IsLocal = true,
            IsEnabled = false,
            StartWidth = 1.8f,
            EndWidth = 0,
            Tint = Color.White.WithAlpha(0.9f),
        });
    }

    public SceneObject Model { get; }
    /// <summary>
    /// CannonObject adds this beside the model, not under it, so shaking the model does not move
    /// the point that the player is fired from.
    /// </summary>
    public SceneObject Muzzle { get; } = new("Muzzle") { LocalPosition = Vector3.UnitZ * MuzzleZ };

    public bool HasLaser
    {
        get => _laser.IsEnabled;
        set => _laser.IsEnabled = value;
    }

    public void Receive()
    {
        Sounds.Play("cannon-load");
        (_skin.Outline, _pointer.IsEnabled) = (Color.White, true);
        Shake(0.25f, 0.2f);
        Reshape(Squashed, 0.1f).Then(() => Reshape(Rest, 0.2f));
    }

    public void Squash(float seconds) => Reshape(Squashed, seconds);

    /// <summary>Turns red at the first blink, a while into the charge, and then blinks ever faster.</summary>
    public void StartBlinking() => (_blinkTicks, _ticksSinceBlink) = (FirstBlinkTicks, 0);

    public void Recoil(bool isPowered)
    {
        (_skin.Outline, _pointer.IsEnabled, _skin.Material.Cover, _blinkTicks) = (Color.Clear, false, Color.Clear, 0);
        Sounds.Play(isPowered ? "cannon-super" : "cannon-shot");
        var blast = ParticleSystem.Burst(isPowered ? "cannon/super-shot" : "muzzle-flash", Muzzle.Position, scale: BlastScale);
        blast.Owner.Rotation = Muzzle.Rotation;
        // Squashes, overshoots to a length of 2 and settles at 1.5, in 0.1 + 0.2 + 0.2 = 0.5
        // seconds.
        Reshape(new Vector3(1.2f, 1.2f, 1), 0.1f).Then(() => Reshape(Rest with { Z = 2 }, 0.2f).Then(() => Reshape(Rest, 0.2f)));
    }

    public void WarnOfWarp(float seconds)
    {
        // Distance counts along the course alone. A cannon beyond it still shakes, but without the
        // sound.
        if (MathF.Abs(Owner.Position.Z - CannonGameManager.Instance.Player.Owner.Position.Z) < EarShot)
            Sounds.Play("warp-warning", volume: 0.6f);
        Shake(0.5f, seconds);
    }

    protected override void Update()
    {
        // The order matters: the counter goes up only while blinking and while time passes, so a
        // pause does not bring the next blink nearer. The first blink comes at tick 40, the second
        // 39 ticks later at tick 79, and after 30 blinks the gap stays at 10.
        if (_blinkTicks == 0 || DeltaTime == 0 || ++_ticksSinceBlink < _blinkTicks)
            return;
        _skin.Material.Cover = _skin.Material.Cover == Red ? Color.Clear : Red;
        (_ticksSinceBlink, _blinkTicks) = (0, Math.Max(FastestBlinkTicks, _blinkTicks - 1));
    }

    private Tween Reshape(Vector3 scale, float seconds)
    {
        // Without this, an earlier scale tween would go on pulling at the tube against the new
        // one.
        Tween.CancelAll(_tube);
        return Tween.Scale(_tube, scale, seconds);
    }

    private void Shake(float strength, float seconds)
    {
        Tween.CancelAll(Model);
        // A shake cut short may leave the model off centre, and the next would then start from
        // there.
        Model.LocalPosition = Vector3.Zero;
        Tween.Shake(Model, new Vector3(strength), seconds);
    }
}
