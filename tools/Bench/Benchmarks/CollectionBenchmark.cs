using Driver;
using Engine.Input;

namespace Bench.Benchmarks;

/// <summary>The collection, while its first tab of 500 rows is scrolled.</summary>
internal sealed class CollectionBenchmark() : Benchmark("collection")
{
    /// <summary>The test wallet spends some twenty of its tokens on the other tabs.</summary>
    private const int Tokens = 520;

    public override void Run(string part)
    {
        using var app = LargeWallet.Loaded(Tokens);
        app.PointAt(app.PlaceOf("Demo Zephlin") ?? app.PlaceOf("Zephlin #1")!.Value);
        var cost = FrameCost.Measure(app, () => app.World.Input.Enqueue(InputEvent.Wheel(new Vector2(0, -0.5f))));
        Report(cost);
    }
}
