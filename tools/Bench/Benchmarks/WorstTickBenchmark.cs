using Driver;
using Driver.Cannon;
using Engine.Input;

namespace Bench.Benchmarks;

/// <summary>
/// The longest tick while a player is steering, in a fresh process, so that every model and sound is met for the first time.
/// </summary>
internal sealed class WorstTickBenchmark() : Benchmark("play")
{
    public override void Run(string part)
    {
        using var app = new WindowedApp { HurriedTicksPerFrame = 10 };
        app.OpenLounge().Click("Play").Wait(1);
        var park = Worst(app, "park", () => app.Press(Key.W, 3).Press(Key.Space).Press(Key.A, 2));
        app.Click("Arcade").StartJumping();
        var jump = Worst(app, "jump", () => app.Climb(metres: 200));
        app.Restart().StartCannonRun();
        var cannon = Worst(app, "cannon", () => app.Fly(metres: 1000));
        Report("worst_tick_ms", Math.Max(park, Math.Max(jump, cannon)));
    }

    private double Worst(WindowedApp app, string place, Action play)
    {
        var worst = 0.0;
        void Note() => worst = Math.Max(worst, app.LastHurriedTick.TotalMilliseconds);
        app.Stepped += Note;
        play();
        app.Stepped -= Note;
        Report($"worst_{place}_tick_ms", worst);
        return worst;
    }
}
