/*
 * Measures the crowded lobby twice: in this process with the rasteriser, then in a child process
 * without it. The child runs this same method with the part "cpu", reports only its frame time and
 * returns early, so it starts no child of its own.
 */
using Driver;
using Lounge.Lobby;

namespace Bench.Benchmarks;

/// <summary>The lobby with 500 walkers, once they have spread out from the dance floor.</summary>
internal sealed class LobbyBenchmark() : Benchmark("lobby500")
{
    private const int Walkers = 500;
    private const string CpuPart = "cpu";

    public override void Run(string part)
    {
        using (var app = LargeWallet.Loaded(Walkers))
        {
            app.Click("Lobby").Click("Got it");
            app.SkipAhead(ticks: 20 * GameTime.TicksPerSecond);
            var cost = FrameCost.Measure(app);
            if (part == CpuPart)
            {
                Report("cpu_ms", cost.Milliseconds);
                return;
            }
            Report("walkers", app.World.Instance<VisualizerLobby>()!.WanderingBoys.Count);
            Report(cost);
            Report("memory_mb", Environment.WorkingSet / 1e6);
            // Must stay the last use of the app, as BareLoop takes over its graphics context.
            Report("floor_ratio", cost.Milliseconds / BareLoop.Milliseconds((int)cost.Triangles, app.Window.Size));
        }
        if (!ChildRun.Succeeds(Name, CpuPart, withoutRasteriser: true))
            throw new InvalidOperationException("The run without a rasteriser failed.");
    }
}
