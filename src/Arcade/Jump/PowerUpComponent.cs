/*
 * Spins the rocket, and launches the player when PlayerControl.TriggerEntered calls DoPowerUp.
 */
using Engine.Audio;
using Engine.Effects;

namespace Arcade.Jump;

/// <summary>The rocket that throws the player far up the course.</summary>
public sealed class PowerUpComponent : Behaviour
{
    public const float LaunchSpeed = 100;
    private const float SpinSpeed = 120;

    public void DoPowerUp(PlayerControl player)
    {
        Owner.Hide();
        // Sideways speed is kept. At 100 the rise exceeds PlayerControl's JumpSpeed of 20, so
        // TryJump refuses until it has slowed.
        player.Body.Velocity = player.Body.Velocity with { Y = LaunchSpeed };
        player.PlayClip(AudioClip.Effect("power-rocket"));
        ParticleSystem.Burst("confetti", Owner.Position, scale: 2);
    }

    protected override void Update() => Owner.Rotate(Vector3.UnitY, SpinSpeed * DeltaTime);
}
