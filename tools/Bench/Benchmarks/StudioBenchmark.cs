using Driver;
using Lounge.Studio;
using Lounge.Studio.Posing;

namespace Bench.Benchmarks;

/// <summary>The studio with five avatars in view, and then with a bone of one of them picked.</summary>
internal sealed class StudioBenchmark() : Benchmark("studio")
{
    private const int Avatars = 5;

    public override void Run(string part)
    {
        using var app = LargeWallet.Loaded(avatars: 40);
        app.OpenStudio(Avatars);
        var group = FrameCost.Measure(app);
        Report("avatars", VisualizerFamily.Instance!.Standing.Count());
        Report(group);

        app.Click($"Pose {VisualizerFamily.Instance.SpawnedBoys[^1].Name}").Wait(1);
        BoneManager.Instance!.AvailableBones[0].Pick();
        var posing = FrameCost.Measure(app);
        Report("posing_frame_ms", posing.Milliseconds);
        Report("posing_alloc_bytes", posing.AllocatedBytes);
    }
}
