/*
 * Holds the one running spell with its countdown, the spare lives and the character's bonuses.
 * ConsumePowerUp is the way in: a life only raises the count, while a spell sets the clock and
 * goes through Cast. Update runs the clock down and ends the spell through Cast as well, so the
 * cannon's laser stays in step with ActivePowerUp. SetupAscenscionBonuses overwrites the lives, so
 * it has to come before any are picked up.
 */
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Engine.Audio;

namespace Arcade.Cannon.Pickups;

/// <summary>The running spell, the lives, and the bonuses that the character brings from its rebirths.</summary>
public sealed class CannonPowerUpManager : Behaviour
{
    private const float BasePowerupLength = 4;
    private const float SecondsPerMultiplierStep = 1.05f;
    private const float LifeChance = 0.05f;

    private static readonly PowerUpType[] Spells = [PowerUpType.Rocket, PowerUpType.Slow, PowerUpType.Laser, PowerUpType.Floater];

    public PowerUpType ActivePowerUp { get; private set; }

    /// <summary>The seconds left of the running spell, and those that it began with.</summary>
    public (float Left, float Whole) RunningLength { get; private set; }

    public int CoinBonus { get; private set; }
    public int ScoreBonus { get; private set; }
    public int OwnedLives { get; private set; }
    public bool CanSpawnLife => OwnedLives <= 0;

    /// <summary>The factor on the cannons' own time.</summary>
    public float Pace => IsActive(PowerUpType.Slow) ? 0.5f : 1;

    /// <summary>
    /// With a perk factor of 1 and a multiplier of 3, a spell lasts 4 * 1 + 2 * 1.05 = 6.1 seconds.
    /// </summary>
    public float PowerUpLength =>
        BasePowerupLength * CannonExperienceManager.GetPerkMultiplier(ExperiencePerk.PowerUpExtend)
        + (Game.Multiplier.Multiplier - 1) * SecondsPerMultiplierStep;

    private static CannonGameManager Game => CannonGameManager.Instance;

    public bool IsActive(PowerUpType spell) => ActivePowerUp == spell;

    public void SetupAscenscionBonuses()
    {
        var record = CannonExperienceManager.GetExperience(ActiveCharacter.Id);
        (CoinBonus, ScoreBonus, OwnedLives) = (record.CoinValue, Math.Max(0, record.ScoreValue), record.BaseLifeValue);
    }

    /// <summary>
    /// While no life is owned, one roll in twenty gives a life; otherwise one of the four spells is
    /// drawn.
    /// </summary>
    public SceneObject GeneratePowerup(float z) =>
        CannonPowerUp.Create(CanSpawnLife && World.Random.Chance(LifeChance) ? PowerUpType.Life : Spells.GetRandom(), z);

    /// <summary>A spell replaces the one that runs.</summary>
    public void ConsumePowerUp(PowerUpType kind)
    {
        if (kind == PowerUpType.Life)
        {
            // Returns before the clock is touched, so a life doesn't cut short or prolong the
            // running spell.
            OwnedLives++;
            return;
        }
        RunningLength = (PowerUpLength, PowerUpLength);
        Cast(kind);
        Game.Coach.BeginPoweredUp();
    }

    public void DoLasers() => ConsumePowerUp(PowerUpType.Laser);

    /// <summary>
    /// Lowers the count without a check, so the caller must know that a life is owned.
    /// </summary>
    public void ConsumeLife() => OwnedLives--;

    public void EndPowerUps() => Cast(PowerUpType.None);

    protected override void Update()
    {
        if (ActivePowerUp == PowerUpType.None)
            return;
        RunningLength = RunningLength with { Left = RunningLength.Left - DeltaTime };
        if (RunningLength.Left > 0)
            return;
        Sounds.Play("power-down");
        EndPowerUps();
    }

    /// <summary>
    /// Sets the laser at each change, so a Slow taken while Laser runs also switches the laser off.
    /// </summary>
    private void Cast(PowerUpType spell)
    {
        ActivePowerUp = spell;
        Game.ToggleCannonLaser(spell == PowerUpType.Laser);
    }
}
