using System.Diagnostics;
using Arcade.Cannon;
using Arcade.Cannon.Pickups;
using Driver;
using Driver.Cannon;

namespace Bench.Benchmarks;

/// <summary>A cannon run in full flight, and whether a tick grows dearer over twenty kilometres.</summary>
internal sealed class CannonBenchmark() : Benchmark("cannon")
{
    private const int SampledTicks = 1800;

    public override void Run(string part)
    {
        using (var app = new WindowedApp())
        {
            var pilot = new Pilot(app.StartCannonRun(isTaught: true).Fly(60));
            var cost = FrameCost.Measure(app, pilot.Steer, frames: 360);
            Report(cost);
        }

        // The two runs take turns tick by tick, so that warm code and a busy machine touch both alike.
        using var early = RunAt(1000);
        using var late = RunAt(20000);
        var (earlyPilot, latePilot) = (new Pilot(early), new Pilot(late));
        var samples =
            Enumerable.Range(0, SampledTicks).Select(_ => (Early: Tick(early, earlyPilot), Late: Tick(late, latePilot))).ToList();
        var lateCost = FrameCost.Median(samples.Select(sample => sample.Late));
        Report("tick_ms", lateCost);
        Report("growth", lateCost / FrameCost.Median(samples.Select(sample => sample.Early)));
    }

    private static DrivenApp RunAt(int metres)
    {
        var app = new TestApp().StartCannonRun();

        // The measure is of the distance and not of the pilot, so there is always a life to spare.
        app.Stepped += () =>
        {
            if (CannonGameManager.Instance.PowerUps is { OwnedLives: 0 } powerUps)
                powerUps.ConsumePowerUp(PowerUpType.Life);
        };
        return app.Fly(metres);
    }

    private static double Tick(DrivenApp app, Pilot pilot)
    {
        app.World.MakeCurrent();
        pilot.Steer();
        var started = Stopwatch.GetTimestamp();
        app.World.Tick();
        return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
    }
}
