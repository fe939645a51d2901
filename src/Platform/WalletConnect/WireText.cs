/*
 * Turns values into JSON text or elements and back under one shared set of options, with the
 * element overload of Read passing its raw text on to the string overload.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Platform.WalletConnect;

/// <summary>The protocol's JSON: camel-case keys, and nothing but none for what cannot be read.</summary>
public static class WireText
{
    private static readonly JsonSerializerOptions Options = new(JsonSerializerDefaults.Web)
    {
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    public static string Write<T>(T value) => JsonSerializer.Serialize(value, Options);

    public static JsonElement ToElement<T>(T value) => JsonSerializer.SerializeToElement(value, Options);

    public static T? Read<T>(JsonElement? element) where T : class => Read<T>(element?.GetRawText());

    public static T? Read<T>(string? text) where T : class
    {
        try
        {
            // The JSON literal null also comes back as null, so a caller cannot tell it from
            // absent or malformed text.
            return text is null ? null : JsonSerializer.Deserialize<T>(text, Options);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
