using System.Diagnostics;

namespace Bench;

/// <summary>Runs a benchmark, or a part of one, in a fresh process, so that nothing is warm and no memory is left over.</summary>
internal static class ChildRun
{
    public const string Flag = "--child";

    /// <summary>
    /// Lets the child print its own figures. With <paramref name="withoutRasteriser"/>, Mesa takes every call and draws nothing.
    /// </summary>
    public static bool Succeeds(string benchmark, string part = "", bool withoutRasteriser = false)
    {
        var start = Describe(benchmark, part);
        if (withoutRasteriser)
        {
            // With its own thread, that driver crashes when the interface updates a buffer.
            start.Environment["GALLIUM_NOOP"] = "1";
            start.Environment["GALLIUM_THREAD"] = "0";
        }
        using var child = Process.Start(start)!;
        child.WaitForExit();
        return child.ExitCode == 0;
    }

    /// <summary>The seconds from starting the child until it prints its first line.</summary>
    public static double SecondsToFirstLine(string benchmark, string part)
    {
        var start = Describe(benchmark, part);
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using var child = Process.Start(start)!;
        _ = child.StandardOutput.ReadLine() ?? throw new InvalidOperationException($"{benchmark} {part} ended without a word.");
        var seconds = watch.Elapsed.TotalSeconds;
        child.WaitForExit();
        return seconds;
    }

    private static ProcessStartInfo Describe(string benchmark, string part) =>
        new("dotnet", [typeof(ChildRun).Assembly.Location, Flag, benchmark, part]);
}
