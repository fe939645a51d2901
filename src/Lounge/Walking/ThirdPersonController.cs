/*
 * Turns the player's inputs into movement, once per tick. Gait works out the wanted velocity, the
 * capsule moves as far as the surroundings allow, and the distance really covered becomes
 * Velocity, which also paces the footsteps. Fall sees the ground contact left by the previous
 * tick's move.
 */
using Engine.Audio;
using Engine.Interface;
using Engine.Physics;
using Lounge.Controls;

namespace Lounge.Walking;

/// <summary>Walks, sprints and jumps its object by the player's inputs. Forward is wherever the camera looks.</summary>
public sealed class ThirdPersonController(StudioInputs inputs, CharacterController capsule, SceneObject camera) : Behaviour
{
    private const float TurnRate = 14;
    private const float StrideLength = 2.4f;
    private const float FootstepVolume = 0.5f;
    private const float AudibleLandingSpeed = 8;

    private Gait _gait = new();
    private float _stride;

    public event Action? Jumped;

    /// <summary>What the figure really covered in this tick, per second: against a wall, nothing.</summary>
    public Vector3 Velocity { get; private set; }

    public bool IsGrounded => capsule.IsGrounded;

    protected override void Enabled() => _gait = new Gait();

    protected override void Update()
    {
        // Velocity is divided by DeltaTime below.
        if (DeltaTime == 0)
            return;
        var isFree = !UserInterface.Current.HasKeyboard;
        if (inputs.jump && isFree)
            _gait.AskToJump();
        // Cleared even while a text field has the keyboard, so that the press does not cause a
        // jump later.
        inputs.jump = false;

        var direction = isFree ? Direction(inputs.move) : Vector3.Zero;
        _gait.Steer(direction, inputs.sprint, DeltaTime);
        if (direction != Vector3.Zero)
            Owner.Rotation = Quaternion.Slerp(Owner.Rotation, Rotations.Look(direction), TurnRate * DeltaTime);
        if (_gait.Fall(capsule.IsGrounded, capsule.HitCeiling, DeltaTime))
        {
            Sounds.Play("jump");
            Jumped?.Invoke();
        }

        var before = Owner.Position;
        capsule.Move(_gait.Velocity * DeltaTime);
        Velocity = (Owner.Position - before) / DeltaTime;
        if (capsule.IsGrounded)
            SoundSteps();
    }

    private Vector3 Direction(Vector2 stick)
    {
        // Shortens only what is longer than 1: (3, 4) becomes (0.6, 0.8), while a half-tilted
        // stick keeps its half speed.
        stick /= MathF.Max(1, stick.Length());
        return camera.Right * stick.X + Vector3.Cross(camera.Right, Vector3.UnitY) * stick.Y;
    }

    private void SoundSteps()
    {
        // Gait drops the fall speed only in the next Fall, so it is still readable on the tick of
        // landing.
        if (_gait.Velocity.Y < -AudibleLandingSpeed)
            Sounds.Play("land");
        if ((_stride += float.Hypot(Velocity.X, Velocity.Z) * DeltaTime) < StrideLength)
            return;
        _stride = 0;
        Sounds.Play("footstep", FootstepVolume);
    }
}
