using Engine.Physics;

namespace Arcade.Jump;

/// <summary>Rides below the view: recycles the platforms that reach it, and ends the run of a player who does.</summary>
public sealed class KillPlane(GameManager game) : Behaviour, ITriggerListener, IContactListener
{
    public const string Reason = "You fell down!";

    public void KillPlayer(PlayerControl player)
    {
        player.PlayLose();
        player.Freeze();
        player.Rage.Show();
        game.TriggerDeath(Reason);
    }

    public void TriggerEntered(Collider other)
    {
        if (other.Owner.Get<PlatformComponent>() is { IsJunction: false } platform)
            game.DeletePlatform(platform.Parent);
    }

    public void ContactBegan(Contact contact)
    {
        if (contact.Other.Owner.Get<PlayerControl>() is { } player)
            KillPlayer(player);
    }
}
