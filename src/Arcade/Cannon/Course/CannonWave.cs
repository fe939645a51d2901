using Arcade.Cannon.Guns;

namespace Arcade.Cannon.Course;

/// <summary>The one or two cannons that stand in a slot, from left to right.</summary>
public sealed record CannonWave(float Z, IReadOnlyList<CannonObject> SpawnedCannons)
{
    public void AimWave(CannonWave target)
    {
        foreach (var cannon in SpawnedCannons)
            cannon.Aim(target.SpawnedCannons.GetRandom()!);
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
