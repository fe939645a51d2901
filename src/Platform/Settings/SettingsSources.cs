/*
 * Builds the configuration in layers: the shipped file, the file in the data folder, environment
 * variables, then the command line, each overriding those before it. Read checks the arguments
 * first, and also hands back the data path, which it must know before it can find the second file.
 */
using Microsoft.Extensions.Configuration;
using Platform.Hosting;

namespace Platform.Settings;

/// <summary>Layers the places that settings come from; a later one overrides an earlier one.</summary>
internal static class SettingsSources
{
    private const string VariablePrefix = "ZEPHLIN_";

    public static IConfiguration Read(IReadOnlyList<string> arguments, out string dataPath)
    {
        CheckForm(arguments);
        var shipped = ReadFile(Path.Combine(AppContext.BaseDirectory, "appsettings.json"));
        var overrides = new ConfigurationBuilder().AddEnvironmentVariables(VariablePrefix).AddCommandLine([.. arguments]).Build();

        // The file in the data folder has no say in DataDir, because it is found through it.
        var chosen = overrides["DataDir"] ?? shipped["DataDir"];
        dataPath = string.IsNullOrWhiteSpace(chosen) ? DataFolder.DefaultPath : Path.GetFullPath(chosen);

        var own = ReadFile(Path.Combine(dataPath, "settings.json"));
        return new ConfigurationBuilder().AddConfiguration(shipped).AddConfiguration(own).AddConfiguration(overrides).Build();
    }

    /// <summary>The argument is told by its place, because it may be a key typed without its name.</summary>
    private static void CheckForm(IReadOnlyList<string> arguments)
    {
        for (var i = 0; i < arguments.Count; i++)
        {
            // The = must stand at index 3 or later, so that at least one character of key follows
            // the dashes: --A=1 passes, while --=1 and --A are refused.
            if (!arguments[i].StartsWith("--", StringComparison.Ordinal) || arguments[i].IndexOf('=') < 3)
                throw new StartupException($"Argument {i + 1} is not a setting; write settings as --Key=value.");
        }
    }

    private static IConfiguration ReadFile(string path)
    {
        try
        {
            var builder = new ConfigurationBuilder();
            // A missing file gives an empty layer.
            if (File.Exists(path))
                builder.AddJsonStream(new MemoryStream(File.ReadAllBytes(path)));
            // The stream is parsed during Build, so this call must stay inside the try.
            return builder.Build();
        }
        catch (Exception failure) when (
            failure is System.Text.Json.JsonException or FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The settings file {path} cannot be read as JSON; correct it or remove it.", failure);
        }
    }
}
