using System.Buffers;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Platform.Records;

/// <summary>Reads and writes plain records: public fields and settable properties, under their own names and in order.</summary>
public static class Json
{
    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { LeaveOutComputedProperties } },
    };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>
    /// Gives none for a text that is not JSON of the record's shape. Within it, a number serves as a text and the reverse,
    /// and a member that is null or of an unexpected kind keeps its initial value.
    /// </summary>
    public static T? Read<T>(string text) where T : class => Read<T>(text, faithful: false);

    /// <summary>
    /// As <see cref="Read"/>, but gives none where any member or item is of another kind: how a reply that claims to be a
    /// service's answer is read. A number still serves as a text and the reverse, and a null still keeps the initial value.
    /// </summary>
    public static T? ReadFaithful<T>(string text) where T : class => Read<T>(text, faithful: true);

    private static T? Read<T>(string text, bool faithful) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var fitted = new ArrayBufferWriter<byte>();
            using (var writer = new Utf8JsonWriter(fitted))
            {
                var fitter = new JsonFitter(writer, Options);
                if (!fitter.TryCopy(document.RootElement, typeof(T)) || (faithful && fitter.Misfits > 0))
                    return null;
            }
            return JsonSerializer.Deserialize<T>(fitted.WrittenSpan, Options);
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            // The last two are how the reader objects to half a surrogate pair.
            return null;
        }
    }

    /// <summary>Whether the text is one whole JSON value, of whatever kind.</summary>
    public static bool IsWellFormed(string text)
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            return true;
        }
        catch (Exception failure) when (failure is JsonException or ArgumentException)
        {
            return false;
        }
    }

    /// <summary>Throws a <see cref="JsonException"/> where <see cref="Read"/> would make allowances.</summary>
    public static T? ReadExactly<T>(string text) where T : class => JsonSerializer.Deserialize<T>(text, Options);

    /// <summary>
    /// Whether the text is a <typeparamref name="T"/> that <see cref="ReadExactly"/> takes whole, and names at least one of its
    /// members. Members that it does not know, as a later version may write, do not count against it.
    /// </summary>
    public static bool IsWhole<T>(string text) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var members = Options.GetTypeInfo(typeof(T)).Properties.Select(member => member.Name).ToHashSet();
            return document.RootElement.ValueKind == JsonValueKind.Object
                && document.RootElement.EnumerateObject().Any(member => members.Contains(member.Name))
                && ReadExactly<T>(text) is not null;
        }
        catch (Exception failure) when (failure is JsonException or InvalidOperationException or ArgumentException)
        {
            return false;
        }
    }

    private static void LeaveOutComputedProperties(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i] is { Set: null, AssociatedParameter: null, AttributeProvider: PropertyInfo })
                type.Properties.RemoveAt(i);
        }
    }
}
