/*
 * Puts pick-ups on the course and passes their kind to the power-up manager when they are taken.
 * Taking one first plays its sound and sparkle and destroys the object, then grants the spell or
 * the life.
 */
using Arcade.Cannon.Progression;

namespace Arcade.Cannon.Pickups;

/// <summary>What a pick-up grants: one of four timed spells, or a life.</summary>
public enum PowerUpType
{
    None,
    Rocket,
    Slow,
    Laser,
    Floater,
    Life,
}

/// <summary>A power-up on the course.</summary>
public sealed class CannonPowerUp(PowerUpType powerUp) : Sweeper(slideOffset: 8, slideSpeed: 0.35f, degreesPerTick: 1)
{
    public PowerUpType PowerUp => powerUp;

    /// <summary>
    /// The member's name is part of the model path, and of the sound's name for spells, so renaming
    /// Rocket means renaming those assets too.
    /// </summary>
    public static SceneObject Create(PowerUpType kind, float z) => Place(new CannonPowerUp(kind), $"cannon/pickups/{kind}", radius: 3, z);

    /// <summary>
    /// Laser and Life share the last colour.
    /// </summary>
    public static Color ColorOf(PowerUpType kind) => Color.Hex(kind switch
    {
        PowerUpType.Rocket => 0xFF8A2A,
        PowerUpType.Slow => 0xB58BFF,
        PowerUpType.Floater => 0x3DDC84,
        _ => 0xFF4F7B,
    });

    public void ConsumePowerup()
    {
        Vanish(powerUp == PowerUpType.Life ? "extra-life" : $"power-{powerUp}", ColorOf(powerUp));
        CannonGameManager.Instance.PowerUps.ConsumePowerUp(powerUp);
        CannonAnalyticsManager.RegisterCoin();
    }
}
