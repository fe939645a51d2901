using System.Diagnostics;
using Avatar.Collection;
using Harness;

namespace Bench.Benchmarks;

/// <summary>The first load of the collection's catalogue and of the trait catalogues, as the login scene makes it.</summary>
internal sealed class CatalogueBenchmark() : Benchmark("catalogue")
{
    public override void Run(string part)
    {
        using var game = new TestWorld();
        var start = Stopwatch.GetTimestamp();
        game.Spawn(new DatabaseLoaders());
        Report("load_ms", Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        game.Tick();
    }
}
