/*
 * Runs StoreWriter as a process of its own, kills it after a random number of printed lines, and
 * reopens the same folder to see what was kept. The rounds share one store, so each starts from
 * what the last one left.
 */
using System.Diagnostics;
using Platform.Hosting;
using Platform.Stores;

namespace Platform.Tests.Stores;

public sealed class KillTests
{
    [Fact]
    public void Every_acknowledged_write_survives_a_kill_at_any_moment()
    {
        using var game = new PlatformWorld();
        var chance = new Random(7);
        for (var kill = 0; kill < 10; kill++)
        {
            var acknowledged = 0;
            game.Restart(whileClosed: () => acknowledged = WriteUntilKilled(game.Folder.Path, chance.Next(1, 600)));

            var count = Preferences.Current.GetInt("COUNT");
            // The writer may die after storing a row but before its line is read, so one more than
            // acknowledged is allowed.
            Assert.InRange(count, acknowledged, acknowledged + 1);
            Assert.All(Enumerable.Range(1, count), number => Assert.Equal(number % 5000, SaveStore.Current.GetString($"ROW_{number}").Length));
            Assert.False(SaveStore.Current.HasKey($"ROW_{count + 1}"));
            Assert.Empty(Notices.Current.Waiting);
        }
    }

    private static int WriteUntilKilled(string folder, int writes)
    {
        var program = Path.Combine(AppContext.BaseDirectory, "StoreWriter.dll");
        using var writer = Process.Start(new ProcessStartInfo("dotnet", [program, $"--DataDir={folder}"]) { RedirectStandardOutput = true })!;
        var last = "";
        for (var seen = 0; writer.StandardOutput.ReadLine() is { } line; last = line)
        {
            // Reading goes on after the kill, because lines already in the pipe are acknowledged
            // writes too. The loop ends when the pipe closes, and last then holds the highest
            // number printed.
            if (++seen == writes)
                writer.Kill();
        }
        writer.WaitForExit();
        return int.Parse(last);
    }
}
