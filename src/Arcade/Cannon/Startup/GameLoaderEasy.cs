/*
 * Brings the player from the loading screen into the cannon game. LoadScene starts loading the
 * game scene in the background, waits for the cloud's copy to settle, restores both records and
 * then signs in, or calls OnAuthStatusChange directly if that is done already. The handler fetches
 * the leaderboards, while a timer set in Started calls LoadGame and so lets the scene open. Scores
 * are not waited for, so they may arrive after the game has opened. The first loader registers as
 * the instance and outlives the scene, which is how EntryScene knows that the start-up has run.
 */
using Arcade.Cannon.History;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Avatar.Context;
using Platform.Cloud;
using Platform.Profile;
using Platform.Scenes;
using Platform.Stores;

namespace Arcade.Cannon.Startup;

/// <summary>Signs in and fetches the leaderboards behind the loading screen, then lives on with what it has found.</summary>
public sealed class GameLoaderEasy : Behaviour
{
    public const float MinimumSeconds = 2.5f;

    private const int QuerySize = 30;

    private bool _canFinish;

    public static GameLoaderEasy? Instance => World.Current.Instance<GameLoaderEasy>();

    /// <summary>The way into the cannon game: through its start-up scene once per launch, and directly after that.</summary>
    public static string EntryScene => Instance is null ? SceneNames.CannonStartup : SceneNames.Cannon;

    /// <summary>The top of the distance leaderboard.</summary>
    public LeaderboardScores? LoadedScores { get; private set; }

    public int PreviousBestDistance { get; private set; }
    public int PreviousBestScore { get; private set; }

    public void LoadGame() => _canFinish = true;

    /// <summary>
    /// Leaves the earlier values alone when no board comes back. A local player's row of 120 gives
    /// 120; without a row, the value held by PersonalBest is used. Boards other than these two
    /// change nothing here.
    /// </summary>
    public void LoadLeaderboard(string id)
    {
        if (GameServices.Current.LoadScores(id, QuerySize) is not { } board)
            return;
        if (id == PersonalBest.Distance.Leaderboard)
            (LoadedScores, PreviousBestDistance) = (board, board.LocalPlayerScore?.Value ?? PersonalBest.Distance.Value);
        else if (id == PersonalBest.Score.Leaderboard)
            PreviousBestScore = board.LocalPlayerScore?.Value ?? PersonalBest.Score.Value;
    }

    protected override void Created()
    {
        if (!World.TrySetInstance(this))
        {
            // A second loader must leave before KeepAcrossLoads, or it would outlive its scene
            // beside the first.
            Owner.Destroy();
            return;
        }
        World.Scenes.KeepAcrossLoads(Owner);
    }

    protected override void Enabled() => GameServices.Current.AuthStatusChanged += OnAuthStatusChange;

    protected override void Started()
    {
        StartRoutine(LoadScene());
        After(MinimumSeconds, LoadGame);
    }

    protected override void Disabled() => GameServices.Current.AuthStatusChanged -= OnAuthStatusChange;

    private static int Restore(string key, int fallback)
    {
        // The value is written back even if it was only the fallback, so a missing key holds a
        // number from then on.
        var value = SaveStore.Current.GetInt(key, fallback);
        MirroredSaves.SetInt(key, value);
        return value;
    }

    /// <summary>What is stored is read only once the cloud's copy has been taken, or given up.</summary>
    private Routine LoadScene()
    {
        yield return Wait.NextTick;
        var load = World.Scenes.LoadAsync(SceneNames.Cannon);
        // Holds the loaded scene back until the end of this routine, so it cannot replace the
        // loading screen early.
        load.AllowActivation = false;
        // Without a controller the comparison is null != false, which is true, so the routine goes
        // on at once.
        yield return Wait.Until(() => CannonCloudController.Instance?.IsSettled != false);
        MetaverseConstants.TOP_SCORE = Restore(CannonKeys.TopScore, MetaverseConstants.TOP_SCORE);
        MetaverseConstants.TOP_DISTANCE = Restore(CannonKeys.TopDistance, MetaverseConstants.TOP_DISTANCE);
        if (GameServices.Current.IsSignedIn)
            OnAuthStatusChange(true);
        else
            GameServices.Current.SignIn();
        // If the cloud settles after 1 second, this waits until 2.5; if it takes 4, the flag is
        // already set.
        yield return Wait.Until(() => _canFinish);
        load.AllowActivation = true;
    }

    private void OnAuthStatusChange(bool isSignedIn)
    {
        if (!isSignedIn)
            return;
        foreach (var board in GameServices.Current.Leaderboards)
            LoadLeaderboard(board.Id);
        CannonAchievementController.Instance.LoadAchievements();
        PersonalBest.Score.ReportCached();
        PersonalBest.Distance.ReportCached();
    }
}
