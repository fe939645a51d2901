using System.Diagnostics;
using Arcade.Cannon;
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
            var pilot = new Pilot(app.StartCannonRun(isTaught: true));
            pilot.FlyTo(60);
            var cost = FrameCost.Measure(app, pilot.Steer, frames: 360);
            Report("frame_ms", cost.Milliseconds);
            Report("alloc_bytes", cost.AllocatedBytes);
            Report("triangles", cost.Triangles);
        }

        // The first flight only warms the code up, which would otherwise flatter the later kilometres.
        MeasureTicks();
        var (early, late) = MeasureTicks();
        Report("tick_ms", late);
        Report("growth", late / early);
    }

    private static (double Early, double Late) MeasureTicks()
    {
        using var app = new TestApp();
        var pilot = new Pilot(app.StartCannonRun());
        return (TickAt(1000), TickAt(20000));

        double TickAt(int metres)
        {
            // A spare life at every miss, since the measure is of the distance and not of the pilot.
            app.Stepped += KeepALife;
            if (!pilot.FlyTo(metres))
                throw new StepFailedException($"The run ended before {metres} m.");
            return FrameCost.Median(Enumerable.Range(0, SampledTicks).Select(_ =>
            {
                pilot.Steer();
                var started = Stopwatch.GetTimestamp();
                app.World.Tick();
                return Stopwatch.GetElapsedTime(started).TotalMilliseconds;
            }));
        }
    }

    private static void KeepALife()
    {
        if (CannonGameManager.Instance.PowerUps is { OwnedLives: 0 } powerUps)
            powerUps.ConsumePowerUp(Arcade.Cannon.Pickups.PowerUpType.Life);
    }
}
