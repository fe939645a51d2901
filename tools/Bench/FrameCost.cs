using System.Diagnostics;
using Driver;

namespace Bench;

/// <summary>The medians of steady frames, each one tick and one finished picture.</summary>
internal readonly record struct FrameCost(double Milliseconds, double AllocatedBytes, double Triangles)
{
    private const int WarmUpFrames = 90;

    /// <param name="beforeTick">Plays the game; what it takes and allocates is not counted.</param>
    public static FrameCost Measure(WindowedApp app, Action? beforeTick = null, int frames = 180)
    {
        var samples = Enumerable.Range(0, WarmUpFrames + frames).Select(_ => OfOne(app, beforeTick)).ToList()[WarmUpFrames..];
        app.Tick();
        return new FrameCost(
            Median(samples.Select(sample => sample.Milliseconds)),
            Median(samples.Select(sample => sample.AllocatedBytes)),
            Median(samples.Select(sample => sample.Triangles)));
    }

    public static double Median(IEnumerable<double> values) =>
        values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    private static FrameCost OfOne(WindowedApp app, Action? beforeTick)
    {
        beforeTick?.Invoke();
        var (started, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        app.Window.PollEvents(app.World);
        app.World.Tick();
        app.Window.Present(app.World);
        return new FrameCost(
            Stopwatch.GetElapsedTime(started).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated,
            app.Window.Renderer.Triangles);
    }
}
