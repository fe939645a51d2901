using Driver;

namespace Bench.Benchmarks;

/// <summary>A place as it is first seen, which is where most of it is in sight.</summary>
internal abstract class PlaceBenchmark(string name, string tab, string landmark) : Benchmark(name)
{
    public override void Run(string part)
    {
        using var app = new WindowedApp();
        app.OpenLounge().Click(tab).Sees(landmark).Wait(1);
        var cost = FrameCost.Measure(app);
        Report(cost);
    }
}

/// <summary>The museum from its entrance.</summary>
internal sealed class MuseumBenchmark() : PlaceBenchmark("museum", tab: "Museum", landmark: "Guide");

/// <summary>The play mode from the foot of the steps.</summary>
internal sealed class ParkBenchmark() : PlaceBenchmark("park", tab: "Play", landmark: "Sprint");

/// <summary>The bar with all its regulars.</summary>
internal sealed class BarBenchmark() : PlaceBenchmark("bar", tab: "Bar", landmark: "guest of honour");

/// <summary>The claim desk as the clerk greets a guest.</summary>
internal sealed class DeskBenchmark() : PlaceBenchmark("desk", tab: "Claims", landmark: "Continue");
