using System.Globalization;

namespace Bench;

/// <summary>Something to measure. Every class that derives from this is run, each in a process of its own.</summary>
internal abstract class Benchmark(string name)
{
    public string Name => name;

    /// <param name="part">Empty at first; otherwise what this benchmark passed to <see cref="ChildRun"/>.</param>
    public abstract void Run(string part);

    protected void Report(string figure, double value) =>
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{Name}.{figure} {value:0.##}"));

    /// <summary>The three figures of a frame: its time, what it allocates, and its triangles.</summary>
    protected void Report(FrameCost cost)
    {
        Report("frame_ms", cost.Milliseconds);
        Report("alloc_bytes", cost.AllocatedBytes);
        Report("triangles", cost.Triangles);
    }
}
