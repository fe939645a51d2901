using System.Text.Json;
using Platform.Records;

namespace Platform.Cloud;

/// <summary>A key of the save store that the cloud mirrors, and the kind of value that it holds.</summary>
public readonly record struct CloudKey(string Name, CloudKind Kind)
{
    private Func<string, bool>? IsWholeRecord { get; init; }

    /// <summary>A record that the cloud's text must hold whole, or it counts as damaged and the device's replaces it.</summary>
    public static CloudKey Record<T>(string name) where T : class =>
        new(name, CloudKind.Record) { IsWholeRecord = Json.IsWhole<T> };

    internal bool Fits(object? value) => (Kind, value) switch
    {
        (CloudKind.Record, string text) => IsWholeRecord?.Invoke(text) ?? IsRecord(text),
        (CloudKind.Integer or CloudKind.Bool, long whole) => whole is >= int.MinValue and <= int.MaxValue,
        (CloudKind.Text, string) or (CloudKind.Float, double) => true,
        _ => false,
    };

    private static bool IsRecord(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return document.RootElement.ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }
}

/// <summary>The kinds of value in the cloud.</summary>
public enum CloudKind
{
    Text,
    Record,
    Float,
    Integer,
    Bool,
}
