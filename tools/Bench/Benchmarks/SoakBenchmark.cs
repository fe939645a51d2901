using Avatar.Traits;
using Driver;
using Engine.Audio;
using Engine.Desktop.Sound;

namespace Bench.Benchmarks;

/// <summary>What is held after fifty rounds through every scene, against what was held after the second.</summary>
internal sealed class SoakBenchmark() : Benchmark("soak")
{
    private const int Rounds = 50;
    private const int TicksPerFrame = 60;

    /// <summary>
    /// Long enough for the last effect to end, for the renderer to free what is no longer drawn, and for the memory that the last
    /// scene freed to go back to the system, which is some two seconds into a scene.
    /// </summary>
    private const float SettleSeconds = 12;

    public override void Run(string part)
    {
        using var app = new WindowedApp();
        app.OpenLounge();
        MeetEveryBackground();
        var (early, late) = (HeldAfter(app, rounds: 2), HeldAfter(app, Rounds - 2));
        Report("memory_ratio", late.Memory / early.Memory);
        Report("memory_mb", late.Memory / 1e6);
        Report("more_device_objects", late.DeviceObjects - early.DeviceObjects);
        Report("more_sound_streams", late.Streams - early.Streams);
        Report("more_child_processes", late.Children - early.Children);
    }

    /// <summary>
    /// The lab dresses a new avatar at random in every round, and content keeps each background for good once it is shown, so
    /// later rounds would meet pictures that the second has not. With all of them loaded first, the figure is of what rounds
    /// leave behind. Their copies on the device follow what is drawn, and need no warming.
    /// </summary>
    private static void MeetEveryBackground()
    {
        var backgrounds = BackgroundDatabase.Instance;
        foreach (var name in backgrounds.BackgroundTypes)
            _ = backgrounds.GetBackDefinition(name)?.BGPlates;
    }

    private static (double Memory, int DeviceObjects, int Streams, int Children) HeldAfter(WindowedApp app, int rounds)
    {
        app.HurriedTicksPerFrame = TicksPerFrame;
        for (var round = 0; round < rounds; round++)
            app.MakeRound(look: () => app.Window.Present(app.World));
        app.HurriedTicksPerFrame = null;
        for (var pass = 0; pass < 2; pass++)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            GC.WaitForPendingFinalizers();
            app.Wait(SettleSeconds / 2);
        }
        var streams = ((SdlSoundDevice)app.World.Require<ISoundDevice>()).OpenStreams;
        return (Environment.WorkingSet, app.Window.Renderer.DeviceObjects, streams, ChildProcesses());
    }

    private static int ChildProcesses() => !OperatingSystem.IsLinux() ? 0 : Directory.GetDirectories("/proc/self/task")
        .Sum(thread => File.ReadAllText($"{thread}/children").Split(' ', StringSplitOptions.RemoveEmptyEntries).Length);
}
