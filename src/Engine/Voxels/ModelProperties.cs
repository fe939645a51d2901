/*
 * Gives typed access to the words that 'set' statements stored under each key. Values are parsed
 * only when asked for, so a badly written one throws at the call that reads it and not while the
 * script runs. The stored statements hold the value words alone, without 'set' and the key, and a
 * missing key gives the fallback or an empty result.
 */
using Engine.Content;

namespace Engine.Voxels;

/// <summary>The values of a model's <c>set</c> statements. One of the wrong kind is reported with its file and line.</summary>
public sealed class ModelProperties
{
    private readonly string _path;
    private readonly Dictionary<string, Statement> _values;

    internal ModelProperties(string path, Dictionary<string, Statement> values) => (_path, _values) = (path, values);

    public bool Has(string key) => _values.ContainsKey(key);

    public IReadOnlyList<string> Words(string key) => _values.GetValueOrDefault(key)?.Words ?? [];

    public string Text(string key, string fallback = "") => Has(key) ? string.Join(' ', Words(key)) : fallback;

    public float Number(string key, float fallback = 0) => Has(key) ? new WordReader(_values[key]).Number() : fallback;

    public Vector3 Vector(string key, Vector3 fallback = default) => Has(key) ? new WordReader(_values[key]).Vector() : fallback;

    /// <summary>
    /// A key with no words after it counts as yes: 'set shadow' gives the text "" and so true.
    /// </summary>
    public bool Flag(string key, bool fallback = false) => !Has(key) ? fallback : Text(key) switch
    {
        "" or "yes" => true,
        "no" => false,
        _ => throw Mistake(key, "Expected yes or no."),
    };

    public T Choice<T>(string key, T fallback = default) where T : struct, Enum =>
        !Has(key) ? fallback
        : Enum.TryParse<T>(Text(key), ignoreCase: true, out var choice) ? choice
        : throw Mistake(key, $"Expected one of {string.Join(", ", Enum.GetNames<T>())}.");

    public Color[] Colors(string key) =>
        [.. Words(key).Select(word =>
            Color.TryParse(word, out var color) ? color : throw Mistake(key, $"'{word}' is no colour such as #FF8800."))];

    /// <summary>
    /// A key that was never set has no line to point to, so only the model's path is named.
    /// </summary>
    public ContentException Mistake(string key, string problem) =>
        _values.GetValueOrDefault(key)?.Mistake(problem) ?? new ContentException(_path, problem);
}
