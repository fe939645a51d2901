/*
 * Plays GameServices through a PlatformWorld: sign in, report, restart, read back. SignIn asks for
 * the sign-in and then ticks the game once, and both tests do this before the reports they expect
 * to count.
 */
using Platform.Hosting;
using Platform.Profile;

namespace Platform.Tests.Profile;

public sealed class GameServicesTests
{
    /// <summary>
    /// Looked up at each use, so after a restart the tests talk to the instance that is current
    /// then.
    /// </summary>
    private static GameServices Services => GameServices.Current;

    [Fact]
    public void Reports_count_only_when_signed_in_and_only_ever_improve()
    {
        using var game = new PlatformWorld();
        Assert.False(Services.ReportScore("1", 9000));
        SignIn(game);
        Services.ReportScore("1", 300);
        Services.ReportScore("1", 120);
        Services.ReportProgress("ach_08", 40);
        Services.ReportProgress("ach_08", 10);

        game.Restart();
        SignIn(game);

        // The 9000 sent before signing in is absent, while the lower 120 stays listed beside 300.
        // Progress differs: 10 after 40 leaves 40.
        Assert.Equal([300, 120], Services.LoadScores("1")!.Scores.Select(score => score.Value));
        Assert.Null(Services.LoadScores("2")!.LocalPlayerScore);
        Assert.Equal(40, Services.ProgressOf("ach_08"));
    }

    [Fact]
    public void An_achievement_is_announced_once()
    {
        using var game = new PlatformWorld();
        SignIn(game);
        Services.ReportProgress("ach_19", 100);
        Assert.Contains("Oh Buoy", Notices.Current.Take());
        Services.ReportProgress("ach_19", 100);
        Assert.Null(Notices.Current.Take());
    }

    private static void SignIn(TestWorld game)
    {
        Services.SignIn();
        game.Tick();
    }
}
