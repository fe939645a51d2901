using Avatar.Records;
using Avatar.Rig;
using Engine.Effects;

namespace Arcade.Jump;

/// <summary>Makes the player's avatar lively: it turns the way it is steered, stretches with speed, and leaves a wake.</summary>
public sealed class JumpFigure(PlayerControl player, ParticleSystem wake) : Behaviour
{
    private const float Size = 1.35f;
    private const float MaxTurn = 50;
    private const float MaxLean = 10;
    private const float Quickness = 12;
    private const float WakeAboveSpeed = 24;
    private const float StretchPerSpeed = 0.005f;
    private const float MaxStretch = 0.2f;

    /// <summary>An avatar as the jump game shows it, facing the camera; none where its body is not known.</summary>
    public static BodyComponent? Build(ZephlinData? avatar, SceneObject parent)
    {
        var figure = Figures.BuildKnown(avatar, parent, new FigureOptions { Controller = FigureAnimation.JumpController, HasBlob = false });
        figure?.Owner.LocalEuler = new Vector3(0, 180, 0);
        figure?.Owner.LocalScale *= Size;
        return figure;
    }

    protected override void Update()
    {
        var (steer, rise) = (player.MoveX / player.MoveSpeed, player.Body.Velocity.Y);
        var pose = Rotations.Euler(0, 0, -steer * MaxLean) * Rotations.Euler(0, -steer * MaxTurn, 0);
        var stretch = 1 + Math.Clamp(rise * StretchPerSpeed, 0, MaxStretch);
        Owner.LocalRotation = Quaternion.Slerp(Owner.LocalRotation, pose, Quickness * DeltaTime);
        Owner.LocalScale = Vector3.Lerp(Owner.LocalScale, new Vector3(1 / stretch, stretch, 1 / stretch), Quickness * DeltaTime);
        if (rise <= WakeAboveSpeed)
            wake.Stop();
        else if (!wake.IsEmitting)
            wake.Play();
    }
}
