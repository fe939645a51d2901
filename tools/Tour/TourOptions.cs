/*
 * Turns the arguments into a script, an output folder, a sandbox flag and the settings left over,
 * which keep their order.
 */
namespace Tour;

/// <summary>The command line of a tour.</summary>
internal sealed record TourOptions(string File, string OutFolder, bool UsesSandbox, IReadOnlyList<string> Settings)
{
    private const string StandardInput = "-";

    public static TourOptions? Parse(string[] arguments)
    {
        if (arguments is not [var file, ..] || file.StartsWith("--", StringComparison.Ordinal))
            return null;
        var name = file == StandardInput ? "typed" : Path.GetFileNameWithoutExtension(file);
        // For example, a/bar.sandbox.tour turns the sandbox on and writes to
        // artifacts/tours/bar.sandbox, unless --out names another folder.
        var options =
            new TourOptions(file, Path.Combine("artifacts", "tours", name),
                file.EndsWith(".sandbox.tour", StringComparison.Ordinal), []);
        for (var i = 1; i < arguments.Length; i++)
        {
            options = arguments[i] switch
            {
                "--sandbox" => options with { UsesSandbox = true },
                "--out" when i + 1 < arguments.Length => options with { OutFolder = arguments[++i] },
                var setting => options with { Settings = [.. options.Settings, setting] },
            };
        }
        return options;
    }

    /// <summary>
    /// System.IO is spelled out because File here is the record's own property.
    /// </summary>
    public TextReader Open() => File == StandardInput ? Console.In : System.IO.File.OpenText(File);
}
