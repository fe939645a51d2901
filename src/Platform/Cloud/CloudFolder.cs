using Platform.Helpers;
using Platform.Records;

namespace Platform.Cloud;

/// <summary>The shared folder, with a file for each key, so that two machines only ever collide over the same key.</summary>
internal sealed class CloudFolder(string path)
{
    private const long MaxFileBytes = 4 << 20;

    /// <summary>Whether a folder has been set at all.</summary>
    public bool IsSet => path.Length > 0;

    /// <summary>The folder is never created: one that is missing may be a drive that is away.</summary>
    public bool IsThere => Directory.Exists(path);

    public bool Has(string key) => File.Exists(FileOf(key));

    /// <summary>A <c>long</c>, a <c>double</c> or a <c>string</c>; none if the file is missing or damaged.</summary>
    public object? Read(string key) =>
        Has(key) && new FileInfo(FileOf(key)).Length <= MaxFileBytes
            && Json.Read<Entry>(File.ReadAllText(FileOf(key))) is { } entry
            ? entry.Text ?? (object?)entry.Whole ?? entry.Fraction
            : null;

    /// <summary>Written beside its place and then moved there, so that nobody reads half a file.</summary>
    public void Write(string key, object value)
    {
        var draft = $"{FileOf(key)}.{Environment.ProcessId}.tmp";
        File.WriteAllText(draft, Json.Write(new Entry(value as string, value as long?, value as double?)));
        File.Move(draft, FileOf(key), overwrite: true);
    }

    /// <summary>The name of a key's file, for the player to look for.</summary>
    public static string FileNameOf(string key) => key.ToSafeFileName() + ".json";

    private string FileOf(string key) => Path.Combine(path, FileNameOf(key));

    private sealed record Entry(string? Text, long? Whole, double? Fraction);
}
