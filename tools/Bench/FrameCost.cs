using System.Diagnostics;
using System.Runtime;
using Driver;

namespace Bench;

/// <summary>The medians of steady frames, each one tick and one finished picture.</summary>
internal readonly record struct FrameCost(double Milliseconds, double AllocatedBytes, double Triangles)
{
    private const int WarmUpFrames = 90;
    private const int MostWarmUpFrames = 3000;

    /// <summary>How long no method may have been compiled before frames count as steady.</summary>
    private static readonly TimeSpan QuietCompiler = TimeSpan.FromSeconds(0.5);

    /// <param name="beforeTick">Plays the game; what it takes and allocates is not counted.</param>
    public static FrameCost Measure(WindowedApp app, Action? beforeTick = null, int frames = 180)
    {
        WarmUp(app, beforeTick);
        var samples = Enumerable.Range(0, frames).Select(_ => OfOne(app, beforeTick)).ToList();
        app.Tick();
        return new FrameCost(
            Median(samples.Select(sample => sample.Milliseconds)),
            Median(samples.Select(sample => sample.AllocatedBytes)),
            Median(samples.Select(sample => sample.Triangles)));
    }

    public static double Median(IEnumerable<double> values) =>
        values.Order().ToList() is var sorted ? sorted[sorted.Count / 2] : 0;

    /// <summary>
    /// Plays until the runtime has stopped compiling the code again with full optimisation. Short frames would otherwise be
    /// counted while part of what they run is still in its first, quick form.
    /// </summary>
    private static void WarmUp(WindowedApp app, Action? beforeTick)
    {
        var (compiled, quietSince) = (JitInfo.GetCompiledMethodCount(), Stopwatch.GetTimestamp());
        for (var frame = 0; frame < MostWarmUpFrames; frame++)
        {
            OfOne(app, beforeTick);
            if (JitInfo.GetCompiledMethodCount() is var now && now != compiled)
                (compiled, quietSince) = (now, Stopwatch.GetTimestamp());
            else if (frame >= WarmUpFrames && Stopwatch.GetElapsedTime(quietSince) > QuietCompiler)
                return;
        }
    }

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
