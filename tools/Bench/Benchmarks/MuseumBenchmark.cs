using Driver;

namespace Bench.Benchmarks;

/// <summary>The museum from its entrance, where most of the hall is in sight.</summary>
internal sealed class MuseumBenchmark() : Benchmark("museum")
{
    public override void Run(string part)
    {
        using var app = new WindowedApp();
        app.OpenLounge().Click("Museum").ArrivesIn(Platform.Scenes.SceneNames.Museum).Wait(1);
        var cost = FrameCost.Measure(app);
        Report("frame_ms", cost.Milliseconds);
        Report("alloc_bytes", cost.AllocatedBytes);
        Report("triangles", cost.Triangles);
    }
}
