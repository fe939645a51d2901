using System.ComponentModel;
using System.Diagnostics;

namespace Bake;

/// <summary>Runs the outside programs that baking relies on.</summary>
internal static class Tool
{
    /// <summary>Gives all that the program printed. A failure is a <see cref="BakeException"/> that quotes it.</summary>
    /// <param name="feed">Writes the program's standard input.</param>
    public static string Run(string program, IEnumerable<string> arguments, Action<Stream>? feed = null)
    {
        using var process = Start(program, arguments);
        var (output, errors) = (process.StandardOutput.ReadToEndAsync(), process.StandardError.ReadToEndAsync());
        try
        {
            using var input = process.StandardInput.BaseStream;
            feed?.Invoke(input);
        }
        catch (IOException) when (process.WaitForExit(TimeSpan.FromSeconds(5)) && process.ExitCode != 0)
        {
            // The program gave up before it had read everything, and its own words say why.
        }
        process.WaitForExit();
        var printed = (output.Result + errors.Result).Trim();
        return process.ExitCode == 0 ? printed : throw new BakeException($"{program} failed: {printed}");
    }

    /// <summary>Splits arguments at spaces. Paths may hold spaces, so they are added one by one.</summary>
    public static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    private static Process Start(string program, IEnumerable<string> arguments)
    {
        try
        {
            return Process.Start(new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception)
        {
            throw new BakeException($"{program} is not installed; scripts/bake installs it.");
        }
    }
}
