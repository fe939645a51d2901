using System.Buffers;
using System.Reflection;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Platform.Records;

/// <summary>
/// Reads and writes plain records: public fields and settable properties, under their own names and in their order.
/// </summary>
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
    public static T? Read<T>(string text) where T : class
    {
        try
        {
            using var document = JsonDocument.Parse(text);
            var fitted = new ArrayBufferWriter<byte>();
            using (var writer = new Utf8JsonWriter(fitted))
            {
                if (!new JsonFitter(writer, Options).TryCopy(document.RootElement, typeof(T)))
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

    /// <summary>Throws a <see cref="JsonException"/> where <see cref="Read"/> would make allowances.</summary>
    public static T? ReadExactly<T>(string text) where T : class => JsonSerializer.Deserialize<T>(text, Options);

    private static void LeaveOutComputedProperties(JsonTypeInfo type)
    {
        for (var i = type.Properties.Count - 1; i >= 0; i--)
        {
            if (type.Properties[i] is { Set: null, AssociatedParameter: null, AttributeProvider: PropertyInfo })
                type.Properties.RemoveAt(i);
        }
    }
}
