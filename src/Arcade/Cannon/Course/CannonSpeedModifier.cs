using Arcade.Cannon.Progression;

namespace Arcade.Cannon.Course;

/// <summary>The run's difficulty: cannons grow faster and farther apart with the distance, and more gently for the young.</summary>
public sealed class CannonSpeedModifier
{
    public const int DistanceThreshold = 250;
    public const float MaxDistanceMultiplier = 2;

    private const float IncrementAmount = 0.05f;

    private int _distanceRunner;

    public float DistanceMultiplier { get; private set; }
    public float CannonPerkModifier { get; private set; } = 1;

    /// <summary>The factor on the cannons' motion.</summary>
    public float SpeedModifier(int age, int flyingMultiplier) =>
        CannonPerkModifier * (1 + ByAge(age, child: 0.5f, older: 1) * (DistanceMultiplier + 0.01f * (flyingMultiplier - 1)));

    /// <summary>The factor on the distance between slots.</summary>
    public float DistanceModifier(int age) => 1 + ByAge(age, child: 0.15f, older: 0.35f) * DistanceMultiplier;

    /// <summary>Takes a step whenever the run has come another <see cref="DistanceThreshold"/> metres.</summary>
    public void Follow(int distance)
    {
        if (distance < _distanceRunner + DistanceThreshold)
            return;
        _distanceRunner = distance;
        IncrementMultiplier();
    }

    public void IncrementMultiplier() => DistanceMultiplier = MathF.Min(DistanceMultiplier + IncrementAmount, MaxDistanceMultiplier);

    public void ResetMultiplier() => (DistanceMultiplier, _distanceRunner) = (0, 0);

    public void UpdateCannonPerk() => CannonPerkModifier = CannonExperienceManager.GetPerkMultiplier(ExperiencePerk.CannonSlow);

    private static float ByAge(int age, float child, float older) => age switch
    {
        <= 5 => 0,
        <= 10 => child,
        _ => older,
    };
}
