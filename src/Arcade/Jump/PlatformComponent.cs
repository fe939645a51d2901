using Engine.Audio;
using Engine.Effects;
using Engine.Physics;

namespace Arcade.Jump;

/// <summary>Throws up whatever lands on it, or breaks under it.</summary>
public sealed class PlatformComponent(SceneObject parent, GameManager game) : Behaviour, IContactListener
{
    private const float DipDepth = 0.6f;
    private const float DipSeconds = 0.3f;
    private const float EffectScale = 1.8f;

    private string _effect = "dust";

    /// <summary>The slot, whose roll decides the way of a bounce.</summary>
    public SceneObject Parent { get; } = parent;

    public float JumpForce { get; private set; } = 10;
    public AudioClip? Audio { get; private set; }

    /// <summary>The floor that a run starts from carries this in its name. It never gives, and is never recycled.</summary>
    public bool IsJunction => Owner.Name.Contains("Junction");

    public void LoadPlatform(PlatformConfig kind) =>
        (JumpForce, Audio, _effect) = (kind.JumpForce, AudioClip.Effect(kind.AudioToPlay), kind.Effect);

    public void ContactBegan(Contact contact)
    {
        if (contact.RelativeVelocity.Y > 0)
            return;
        var up = Parent.Up;
        if (contact.Other.Body is { } body)
            body.Velocity = body.Velocity with { Y = up.Y * JumpForce };
        if (contact.Other.Owner.Get<PlayerControl>() is { } player)
        {
            player.MoveX = up.X * JumpForce * 2;
            player.PlayClip(Audio);
        }

        ParticleSystem.Burst(_effect, JumpForce < 0 ? Owner.Position : contact.Other.Owner.Position, scale: EffectScale);
        if (JumpForce < 0)
            game.DeletePlatform(Parent);
        else if (!IsJunction)
            Tween.Over(Owner, DipSeconds, t => Owner.LocalPosition = -Vector3.UnitY * DipDepth * MathF.Sin(t * MathF.PI)).Eased(Ease.Out);
    }
}
