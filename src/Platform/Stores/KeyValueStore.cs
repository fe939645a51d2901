using Platform.Records;

namespace Platform.Stores;

/// <summary>
/// Values by key, on disk by the time a write returns. A missing value, or one of another type, reads as the fallback.
/// </summary>
public abstract class KeyValueStore
{
    /// <summary>Longer texts, such as portraits, are read once and not worth keeping in memory.</summary>
    private const int MaxCachedLength = 8192;

    private readonly Dictionary<string, object?> _cache = [];
    private readonly StoreFile _file;
    private readonly string _table;

    private protected KeyValueStore(StoreFile file, string table) => (_file, _table) = (file, table);

    /// <summary>Where the <paramref name="number"/>th displaced value of a key is kept.</summary>
    public static string BackupKey(string key, int number = 1) => $"{key}.backup-{number}";

    public bool HasKey(string key) => Read(key) is not null;

    public int GetInt(string key, int fallback = 0) =>
        Read(key) is long value and >= int.MinValue and <= int.MaxValue ? (int)value : fallback;

    public float GetFloat(string key, float fallback = 0) => Read(key) switch
    {
        double value when float.IsFinite((float)value) => (float)value,
        long value => value,
        _ => fallback,
    };

    public bool GetBool(string key, bool fallback = false) => Read(key) is long value ? value != 0 : fallback;

    public string GetString(string key, string fallback = "") => Read(key) as string ?? fallback;

    /// <summary>
    /// The record stored as JSON, or none. If any of it cannot be read, the whole text is first kept under a backup key.
    /// </summary>
    public T? GetRecord<T>(string key) where T : class => GetParsed(key, Json.ReadExactly<T>) ?? Json.Read<T>(GetString(key));

    /// <summary>
    /// What the parser makes of the stored text. If it throws or gives none, the text is kept under a backup key.
    /// </summary>
    public T? GetParsed<T>(string key, Func<string, T?> parse)
    {
        if (Read(key) is not { } stored || stored is "")
            return default;
        try
        {
            if (stored is string text && parse(text) is { } parsed)
                return parsed;
        }
        catch (Exception failure) when (failure is not OutOfMemoryException)
        {
            _file.Log.LogWarning("Reading {Key} failed: {Reason}", key, failure.Message);
        }
        KeepBackup(key);
        return default;
    }

    public void SetInt(string key, int value) => Write(key, (long)value);

    public void SetFloat(string key, float value)
    {
        if (float.IsFinite(value))
            Write(key, (double)value);
        else
            _file.Log.LogWarning("{Key} keeps its value, because {Value} is no number", key, value);
    }

    public void SetBool(string key, bool value) => Write(key, value ? 1L : 0L);

    public void SetString(string key, string value) => Write(key, value);

    public void SetRecord<T>(string key, T record) where T : class => Write(key, Json.Write(record));

    public void DeleteKey(string key) => Write(key, null);

    /// <summary>Makes the writes, to either store, reach the disk all or none: a price and what it bought.</summary>
    public void Together(Action writes) => _file.Together(writes);

    /// <summary>Copies the key's value to a backup key, unless one already holds it.</summary>
    public void KeepBackup(string key) => KeepBackup(key, Read(key));

    internal void KeepBackup(string key, object? value)
    {
        if (value is null)
            return;
        var backup = Enumerable.Range(1, int.MaxValue)
            .Select(number => BackupKey(key, number))
            .First(candidate => Read(candidate) is not { } kept || kept.Equals(value));
        Write(backup, value);
        _file.Log.LogWarning("The stored value of {Key} is kept as {Backup}", key, backup);
    }

    internal void AfterGroup(Action action) => _file.AfterGroup(action);

    internal object? Read(string key) => _cache.TryGetValue(key, out var value) ? value : Remember(key, _file.Read(_table, key));

    internal void Write(string key, object? value)
    {
        if (!_cache.TryGetValue(key, out var known) || !Equals(known, value))
            _file.Write(_table, key, Remember(key, value));
    }

    private object? Remember(string key, object? value)
    {
        if (value is string { Length: > MaxCachedLength })
            _cache.Remove(key);
        else
            _cache[key] = value;
        return value;
    }
}
