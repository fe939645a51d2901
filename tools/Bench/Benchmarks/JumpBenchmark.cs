using Driver;

namespace Bench.Benchmarks;

/// <summary>The arcade room, and a run of the jump game at a height where it has hazards.</summary>
internal sealed class JumpBenchmark() : Benchmark("jump")
{
    public override void Run(string part)
    {
        using var app = new WindowedApp();
        app.OpenLounge().Click("Arcade");
        var room = FrameCost.Measure(app);
        app.StartJumping().Climb(100);
        var run = FrameCost.Measure(app, new JumpPlayer(app.JumpGame).Steer);
        Report(run);
        Report("room_frame_ms", room.Milliseconds);
        Report("room_triangles", room.Triangles);
    }
}
