/*
 * Converts between whole steps and the services' percentage. The number of steps must be above
 * zero, as it is a divisor.
 */
using Platform.Profile;

namespace Arcade.Cannon.Progression;

/// <summary>The steps taken towards one achievement.</summary>
public sealed class CannonAchievement(int totalSteps)
{
    public int CurrentSteps { get; private set; }
    public double PercentageDone => GameServices.Complete * CurrentSteps / totalSteps;

    /// <summary>
    /// Rounds because a plain cast could lose a step to floating-point error.
    /// </summary>
    public void RecordCurrent(double percentage) => CurrentSteps = (int)Math.Round(percentage / GameServices.Complete * totalSteps);

    public void Iterate(int amount) =>
        CurrentSteps = amount == CannonAchievementController.AllSteps ? totalSteps : Math.Min(CurrentSteps + amount, totalSteps);
}
