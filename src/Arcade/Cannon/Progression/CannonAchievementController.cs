/*
 * Keeps a step count for each achievement id that the game services describe. LoadAchievements
 * builds the set and takes over the progress known there; RecordAchievement then advances the
 * local count and reports the new percentage as a whole, not the increase.
 */
using Platform.Profile;

namespace Arcade.Cannon.Progression;

/// <summary>Counts the steps of achievements and reports them. Until they have been loaded, reports are dropped.</summary>
public sealed class CannonAchievementController
{
    /// <summary>The amount that completes an achievement at once.</summary>
    public const int AllSteps = -1;

    private readonly Dictionary<string, CannonAchievement> _achievements = [];

    public static CannonAchievementController Instance => World.Current.Get<CannonAchievementController>();

    public static void RecordAchievement(string id, int amount = AllSteps)
    {
        if (!GameServices.Current.IsSignedIn || !Instance._achievements.TryGetValue(id, out var achievement))
            return;
        achievement.Iterate(amount);
        GameServices.Current.ReportProgress(id, achievement.PercentageDone);
    }

    public void LoadAchievements()
    {
        _achievements.Clear();
        // A description with zero steps is given one, which keeps the percentage's divisor above
        // zero.
        foreach (var description in GameServices.Current.Achievements)
            _achievements[description.Id] = new CannonAchievement(Math.Max(1, description.Steps));
        PopulateAchievements();
    }

    /// <summary>
    /// Replaces the local counts with the services' progress.
    /// </summary>
    public void PopulateAchievements()
    {
        foreach (var (id, achievement) in _achievements)
            achievement.RecordCurrent(GameServices.Current.ProgressOf(id));
    }
}
