using System.Diagnostics;
using Driver;
using Platform.Scenes;

namespace Bench.Benchmarks;

/// <summary>
/// From the start of the lounge scene to the collection, with 500 avatars: without portraits, and again with them.
/// </summary>
internal sealed class LoadBenchmark() : Benchmark("load500")
{
    public override void Run(string part)
    {
        using var app = LargeWallet.Open(avatars: 500);
        Report("first_s", SecondsToLoad(app));
        app.Restart();
        Report("cached_s", SecondsToLoad(app));
    }

    private static double SecondsToLoad(WindowedApp app)
    {
        // The scene is built within the step that arrives in it, so the watch starts before every step until then.
        var watch = new Stopwatch();
        app.ToWalletList().Click("WalletConnect").Until(() =>
        {
            var hasArrived = app.World.Scenes.CurrentName == SceneNames.Lounge;
            if (!hasArrived)
                watch.Restart();
            return hasArrived;
        });
        while (!app.Shows("Your collection"))
            app.Tick(5);
        return watch.Elapsed.TotalSeconds;
    }
}
