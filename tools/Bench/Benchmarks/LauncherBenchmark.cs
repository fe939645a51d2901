using Driver;

namespace Bench.Benchmarks;

/// <summary>The first screen, which is also the plainest use of the whole renderer.</summary>
internal sealed class LauncherBenchmark() : Benchmark("launcher")
{
    public override void Run(string part)
    {
        using var app = new WindowedApp();
        var cost = FrameCost.Measure(app);
        Report(cost);
    }
}
