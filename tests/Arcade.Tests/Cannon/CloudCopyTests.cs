/*
 * Checks how progress travels between two devices that share one cloud folder, including a folder
 * that is away, silent or holds damaged files. The desk and the laptop are separate worlds with
 * their own saves, and the static stores answer for whichever is current. StartOn lets the last
 * device finish its writes, restarts the chosen one and synchronizes it; tests then change saves
 * and call Sent before they touch the folder. _current remembers whose writes Sent has to wait
 * for.
 */
using System.Diagnostics;
using Arcade.Cannon.Progression;
using Arcade.Cannon.Saving;
using Platform.Cloud;
using Platform.Hosting;
using Platform.Stores;

namespace Arcade.Tests.Cannon;

public sealed class CloudCopyTests : IDisposable
{
    private const string Best = CannonKeys.BestScore;

    private readonly TemporaryFolder _drive = new();
    private readonly PlatformWorld _desk;
    private readonly PlatformWorld _laptop;
    /// <summary>
    /// Null until a first device has synchronized, and Sent then has nothing to wait for.
    /// </summary>
    private PlatformWorld? _current;

    public CloudCopyTests()
    {
        // The folder is made first, so that both worlds find it there from the start.
        Directory.CreateDirectory(Cloud);
        (_desk, _laptop) = (new PlatformWorld($"Cloud:Folder={Cloud}"), new PlatformWorld($"Cloud:Folder={Cloud}"));
    }

    private string Cloud => _drive.PathOf("cloud");

    public void Dispose()
    {
        _laptop.Dispose();
        _desk.Dispose();
        // Goes last, because both worlds keep their cloud inside this folder.
        _drive.Dispose();
    }

    [Fact]
    public void A_new_device_takes_the_progress_keeps_its_own_aside_and_adds_what_was_missing()
    {
        StartOn(_desk);
        MirroredSaves.SetInt(Best, 9000);
        CannonExperienceManager.RegisterExperienceGain("pip", 500);

        Sent();
        // The laptop is made current without synchronizing, so the values below are its own
        // progress from before it first meets the cloud.
        _laptop.World.MakeCurrent();
        MirroredSaves.SetInt(Best, 10);
        MirroredSaves.SetFloat(CannonKeys.MusicVolume, 1);
        CannonExperienceManager.RegisterExperienceGain("pip", 1);
        Synchronize(_laptop);
        CannonExperienceManager.RegisterExperienceGain("pip", 20);
        // The shared score replaces the laptop's own 10, which stays readable under the backup
        // key.
        Assert.Equal((9000, 10), (SaveStore.Current.GetInt(Best), SaveStore.Current.GetInt(KeyValueStore.BackupKey(Best))));

        Assert.Equal(9000, StartOn(_desk));
        // 500 from the desk and 20 gained after the laptop joined. The laptop's earlier 1 is
        // replaced, not added, or this would be 521.
        Assert.Equal(520, CannonExperienceManager.GetExperience("pip").AccumulatedExperience);
        // The volume was set on the laptop alone, so it was missing in the cloud and has come to
        // the desk from there.
        Assert.Equal(1, SaveStore.Current.GetFloat(CannonKeys.MusicVolume));
    }

    [Fact]
    public void What_is_played_while_the_folder_is_away_reaches_it_later()
    {
        StartOn(_desk);
        MirroredSaves.SetInt(Best, 100);
        Sent();
        // Moving the folder makes the cloud unreachable while its content stays whole for the
        // return.
        Directory.Move(Cloud, _drive.PathOf("away"));
        Assert.Equal(100, StartOn(_desk));
        MirroredSaves.SetInt(Best, 200);
        Sent();
        Directory.Move(_drive.PathOf("away"), Cloud);

        Assert.Equal(200, StartOn(_desk));
        Assert.Equal(200, StartOn(_laptop));
    }

    [Theory]
    [InlineData(100, 9000)]
    [InlineData(200, 200)]
    public void A_device_that_was_away_overwrites_only_with_news_and_keeps_what_it_overwrites(int savedAway, int shared)
    {
        StartOn(_desk);
        MirroredSaves.SetInt(Best, 100);
        StartOn(_laptop);
        MirroredSaves.SetInt(Best, 9000);
        Sent();
        Directory.Move(Cloud, _drive.PathOf("away"));
        StartOn(_desk);
        MirroredSaves.SetInt(Best, savedAway);
        Sent();
        Directory.Move(_drive.PathOf("away"), Cloud);

        Assert.Equal(shared, StartOn(_desk));
        // Whichever value won, 9000 must not be lost: it is the shared score in the first case and
        // the desk's backup in the second.
        Assert.Contains(9000, (int[])[shared, SaveStore.Current.GetInt(KeyValueStore.BackupKey(Best))]);
    }

    [Fact]
    public void The_cloud_hears_of_a_change_only_when_all_that_goes_with_it_is_stored()
    {
        var file = Path.Combine(Cloud, Best + ".json");
        StartOn(_desk);
        Preferences.Current.Together(() =>
        {
            MirroredSaves.SetInt(Best, 100);
            // Inside Together the change is not yet complete, so nothing may have reached the
            // folder.
            Assert.False(File.Exists(file));
        });
        _desk.Until(() => CloudStore.Current.IsIdle);
        Assert.True(File.Exists(file));
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"Whole\":9")]
    [InlineData("{\"Text\":\"lots\"}")]
    public void A_damaged_file_is_mended_by_a_device_that_had_it_and_never_by_a_newcomer(string damage)
    {
        StartOn(_desk);
        MirroredSaves.SetInt(Best, 9000);
        Sent();
        // Written after Sent, because a write still on its way would replace the damage.
        File.WriteAllText(Path.Combine(Cloud, Best + ".json"), damage);

        StartOn(_laptop);
        MirroredSaves.SetInt(Best, 10);
        // The laptop never had the shared score, so it keeps its own 10 and must not put that in
        // place of the damaged file.
        Assert.Equal(10, StartOn(_laptop));

        // The desk still has 9000 from its own saves and mends the file, from which the laptop
        // then takes it.
        Assert.Equal(9000, StartOn(_desk));
        Assert.Equal(9000, StartOn(_laptop));
    }

    [Fact]
    public void A_newcomer_takes_all_but_a_damaged_file_and_names_that_file()
    {
        StartOn(_desk);
        MirroredSaves.SetInt(Best, 9000);
        CannonExperienceManager.RegisterExperienceGain("pip", 500);
        Sent();
        File.WriteAllText(Path.Combine(Cloud, Best + ".json"), "{\"Whole\":9");

        StartOn(_laptop);

        // The score stays at its default of 0, while the experience, kept in a file of its own,
        // still arrives.
        Assert.Equal((0, 500), (SaveStore.Current.GetInt(Best), CannonExperienceManager.GetExperience("pip").AccumulatedExperience));
        Assert.Contains(Best + ".json", Assert.Single(Notices.Current.Waiting));
    }

    [Fact]
    public void A_folder_that_does_not_answer_stops_no_ticks_and_is_given_up_after_a_while()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A file whose reader waits for a writer is a named pipe of Unix.");
        var file = Path.Combine(Cloud, Best + ".json");
        // Opening a named pipe to read blocks until someone opens it to write, which imitates a
        // folder that does not answer.
        Process.Start("mkfifo", file).WaitForExit();
        var released = 0;
        void Release()
        {
            // The timer and the test both call this. The first call alone writes, because a second
            // could block on a pipe that has no reader left.
            if (Interlocked.Exchange(ref released, 1) == 0)
                File.WriteAllText(file, """{"Whole":9000}""");
        }

        // A fault must show as a failure and not as a hang, so the folder answers in the end whatever happens.
        using var late = new Timer(_ => Release(), null, TimeSpan.FromSeconds(5), Timeout.InfiniteTimeSpan);
        // StartOn would wait until the cloud has settled, which is just what must not happen here,
        // so the steps are taken singly.
        _desk.Restart();
        var started = Stopwatch.StartNew();
        var cloud = _desk.Spawn(new CannonCloudController());
        _desk.Tick(30);
        // The ticks ran on in good time while the controller was still waiting for the folder.
        Assert.True(started.Elapsed < TimeSpan.FromSeconds(3) && !cloud.IsSettled, $"{started.Elapsed}");

        _desk.Wait((float)CannonCloudController.Patience.TotalSeconds);
        Assert.True(cloud.IsSettled);
        Assert.Contains("cannot be used just now", Assert.Single(Notices.Current.Waiting));
        // Lets the blocked reader finish before the world is disposed.
        Release();
    }

    [Theory]
    [InlineData("""{"Text":"{\"cut"}""")]
    [InlineData("""{"Text":"{\"a\":[null]}"}""")]
    [InlineData("""{"Text":"{\"Characters\":[]}"}""")]
    [InlineData("""{"Text":"{\"AcquiredExperience\":5}"}""")]
    public void A_damaged_or_foreign_record_in_the_cloud_is_kept_aside_and_replaced_by_the_progress(string file)
    {
        StartOn(_desk);
        CannonExperienceManager.RegisterExperienceGain("pip", 500);
        Sent();
        File.WriteAllText(Path.Combine(Cloud, CannonKeys.Experience + ".json"), file);

        StartOn(_desk);

        Assert.Equal(500, CannonExperienceManager.GetExperience("pip").AccumulatedExperience);
        Assert.True(SaveStore.Current.HasKey(KeyValueStore.BackupKey(CannonKeys.Experience)));

        // The laptop has no progress of its own, so its 500 shows that the desk replaced the file
        // in the cloud.
        StartOn(_laptop);
        Assert.Equal(500, CannonExperienceManager.GetExperience("pip").AccumulatedExperience);
    }

    /// <summary>Gives the best score that the device then has.</summary>
    private int StartOn(PlatformWorld device)
    {
        Sent();
        device.Restart();
        Synchronize(device);
        return SaveStore.Current.GetInt(Best);
    }

    private void Synchronize(PlatformWorld device)
    {
        // Marks the device as the one played last, so that the next Sent waits for its writes.
        var cloud = (_current = device).Spawn(new CannonCloudController());
        // Both conditions are needed: the controller has finished taking from the cloud, and the
        // writes this led to are done.
        device.Until(() => cloud.IsSettled && CloudStore.Current.IsIdle);
    }

    /// <summary>Lets the writes of the device played last reach the folder.</summary>
    private void Sent()
    {
        // CloudStore.Current belongs to the current world, so the right device has to be made
        // current before it is asked.
        _current?.World.MakeCurrent();
        _current?.Until(() => CloudStore.Current.IsIdle);
    }
}
