using System.Diagnostics;
using Avatar.Collection;
using Harness;

namespace Bench.Benchmarks;

/// <summary>The first reading of the catalogue and the trait catalogues, as the login scene does it.</summary>
internal sealed class CatalogueBenchmark() : Benchmark("catalogue")
{
    public override void Run(string part)
    {
        using var game = new TestWorld();
        var watch = Stopwatch.StartNew();
        var database = game.Spawn(new DatabaseLoaders());
        Report("load_ms", watch.Elapsed.TotalMilliseconds);
        Report("avatars", database.CachedBoys.Count);
    }
}
