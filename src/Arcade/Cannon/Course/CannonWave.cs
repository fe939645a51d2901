/*
 * Groups the cannons of one slot so that the course can aim, lengthen or hide them together.
 * CourseLayout links each wave to the one before it; the cannons are the same objects that the
 * course lists, so a change made here shows on the course.
 */
using Arcade.Cannon.Guns;

namespace Arcade.Cannon.Course;

/// <summary>The one or two cannons that stand in a slot, from left to right.</summary>
public sealed record CannonWave(float Z, IReadOnlyList<CannonObject> SpawnedCannons)
{
    public bool IsTwin => SpawnedCannons.Count > 1;
    public bool IsSpecialType => SpawnedCannons.Any(cannon => cannon.CannonType is TypeCannon.Auto or TypeCannon.Start);
    public bool CanTransitionTwin => SpawnedCannons.Any(cannon => cannon.CannonType is TypeCannon.Rotate or TypeCannon.Strafe);

    /// <summary>
    /// Relies on a wave holding at least one cannon.
    /// </summary>
    public CannonObject GetRandomCannon() => SpawnedCannons.GetRandom()!;

    public void AimCannons(CannonObject target)
    {
        foreach (var cannon in SpawnedCannons)
            cannon.Aim(target);
    }

    /// <summary>
    /// Each cannon draws its own target, so twins may aim at the same cannon or at different ones.
    /// </summary>
    public void AimWave(CannonWave target)
    {
        foreach (var cannon in SpawnedCannons)
            cannon.Aim(target.GetRandomCannon());
    }

    public void ToggleLongWave(bool isLong)
    {
        foreach (var cannon in SpawnedCannons)
            cannon.IsLongShot = isLong;
    }

    public void ToggleWaveState(bool isShown)
    {
        foreach (var cannon in SpawnedCannons)
            cannon.Owner.IsShown = isShown;
    }
}
