/*
 * Places one of three obstacle models, picked at random, which sweeps across the lane without
 * turning. Strike plays the sound and the sparks but leaves the obstacle standing, whereas
 * pick-ups vanish when they are taken.
 */
using Engine.Audio;
using Engine.Effects;

namespace Arcade.Cannon.Pickups;

/// <summary>Something in the way, which ends the flight that meets it.</summary>
public sealed class CannonObstacle() : Sweeper(slideOffset: 13, slideSpeed: 0.3f, degreesPerTick: 0)
{
    public const float Radius = 2.2f;

    private static readonly string[] ObstacleTemplates = ["mine", "thundercloud", "pufferfish"];

    public static SceneObject GenerateObstacle(float z) =>
        Place(new CannonObstacle(), "cannon/obstacles/" + ObstacleTemplates.GetRandom(), Radius, z);

    public void Strike()
    {
        Sounds.Play("hazard-hit");
        ParticleSystem.Burst("sparks", Owner.Position, scale: 3);
    }
}
