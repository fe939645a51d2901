using Avatar.Records;
using Avatar.Rig;
using Engine.Animation;
using Engine.Audio;
using Engine.Interface;
using Engine.Physics;
using Lounge.Controls;

namespace Arcade.Jump;

/// <summary>The player: steers sideways, jumps once after each contact, and passes through platforms on the way up.</summary>
public sealed class PlayerControl(StudioInputs inputs) : Behaviour, IContactListener, ITriggerListener
{
    private const float JumpSpeed = 20;

    /// <summary>A portrait window shows no more than this to either side.</summary>
    private const float SideLimit = 26;

    private int? _meteredScore;

    /// <summary>Stands still until the first run has set the gravity for which the bounces are tuned.</summary>
    public Body Body { get; } = new() { Frozen = Axes.Z, IsKinematic = true };


    /// <summary>Only the legs collide: a head that ends up in a platform must not count as a landing.</summary>
    public Collider Col { get; } = new BoxCollider(new Vector3(1.8f, 1.6f, 1.8f)) { Center = new Vector3(0, 0.8f, 0) };

    public AudioSource PlayerAudio { get; } = new() { Volume = 0 };

    /// <summary>Where the avatar stands.</summary>
    public required SceneObject Stand { get; init; }

    /// <summary>Shown over a player who has been caught.</summary>
    public required SceneObject Rage { get; init; }

    public required Label Metering { get; init; }
    public float MoveSpeed { get; init; } = 5;
    public float MoveX { get; set; }
    public bool canJump { get; private set; } = true;
    public bool isEnabled { get; private set; }
    public BodyComponent? SpawnedBoy { get; private set; }

    private Animator? Controller => SpawnedBoy?.Animator;

    public void SpawnBoy(ZephlinData avatar)
    {
        SpawnedBoy?.Owner.Destroy();
        SpawnedBoy = JumpFigure.Build(avatar, Stand);
    }

    public void ToggleController(bool state) => isEnabled = state;

    public void PlayLose() => PlayClip(AudioClip.Effect("fall"));

    public void PlayClip(AudioClip? clip)
    {
        if (clip is not null && PlayerAudio.Volume > 0)
            PlayerAudio.PlayOneShot(clip);
    }

    public void ShowScore(int score)
    {
        if (score != _meteredScore)
            (_meteredScore, Metering.Text) = (score, $"{score}m");
    }

    /// <summary>Holds the player where they are, out of everything's reach.</summary>
    public void Freeze() => (Body.IsKinematic, Body.Velocity, Col.IsEnabled, MoveX) = (true, Vector3.Zero, false, 0);

    public void Revive(Vector3 position)
    {
        Owner.Position = position;
        (Body.IsKinematic, Body.Velocity, MoveX) = (false, Vector3.Zero, 0);
        (Col.IsEnabled, Col.IsTrigger) = (true, false);
        Rage.Hide();
        Owner.Show();
    }

    public void ContactBegan(Contact contact)
    {
        Controller?.SetTrigger(FigureAnimation.JumpStart);
        canJump = true;
    }

    public void TriggerEntered(Collider other)
    {
        if (other.Owner.Get<HazardComponent>() is { isContinuous: true } hazard)
        {
            Freeze();
            Rage.Show();
            PlayClip(AudioClip.Effect("hazard-zap"));
            hazard.ExecuteHazard();
        }
        else if (other.Owner.Get<KillPlane>() is { } plane)
            plane.KillPlayer(this);
        else
            other.Owner.Get<PowerUpComponent>()?.DoPowerUp(this);
    }

    protected override void Created()
    {
        Owner.Add(Body);
        Owner.Add(Col);
        Owner.Add(PlayerAudio);
    }

    protected override void PhysicsStep()
    {
        var rise = Body.Velocity.Y;
        if (isEnabled && !Body.IsKinematic)
        {
            rise = TryJump() ? JumpSpeed : rise;
            var x = Owner.LocalPosition.X;
            var isAtTheSide = Math.Abs(x) >= SideLimit && x * MoveX > 0;
            Body.Velocity = new Vector3(isAtTheSide ? 0 : MoveX, rise, 0);
            Col.IsTrigger = rise > 0;
        }
        Controller?.SetFloat(FigureAnimation.Velocity, rise / Math.Abs(World.Get<PhysicsWorld>().Gravity.Y));
        Controller?.SetFloat(FigureAnimation.Speed, MoveX / MoveSpeed);
    }

    protected override void Update()
    {
        if (isEnabled && !Body.IsKinematic)
            MoveX = inputs.move.X * MoveSpeed;
    }

    private bool TryJump()
    {
        // Out of a spring or the rocket, a jump would be a brake.
        if (!inputs.jump || !canJump || Body.Velocity.Y > JumpSpeed)
            return false;
        inputs.jump = canJump = false;
        Controller?.SetTrigger(FigureAnimation.JumpStart);
        PlayClip(AudioClip.Effect("jump"));
        return true;
    }
}
