using Driver;

namespace Bench.Benchmarks;

/// <summary>The lab, with a fully dressed avatar on the pad and its tiles listed.</summary>
internal sealed class LabBenchmark() : Benchmark("lab")
{
    public override void Run(string part)
    {
        using var app = new WindowedApp();
        app.OpenLounge().OpenLab().Click("Shuffle").Wait(2);
        var cost = FrameCost.Measure(app);
        Report(cost);
    }
}
