/*
 * Walks a parsed JSON value alongside the type it should become, and writes out just the parts
 * that fit. TryCopy is both the entry and the recursion: Fit judges one value, then CopyItems and
 * CopyMembers call TryCopy again for what lies inside. They ignore its answer, so a bad part is
 * dropped while its parent goes on. The writer and the count of misfits are shared by the whole
 * walk, and the count is never reset, so one instance serves one document.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace Platform.Records;

/// <summary>Copies as much of a JSON value as fits a type, so that one odd member cannot fail a whole record.</summary>
internal sealed class JsonFitter(Utf8JsonWriter writer, JsonSerializerOptions options)
{
    /// <summary>
    /// How many members and items were left out for being of another kind: a record where a list belongs, a text where a
    /// number does. A null is no value, and a number out of its member's range is still a number.
    /// </summary>
    public int Misfits { get; private set; }

    /// <summary>Writes nothing, not even the name, when the value does not fit.</summary>
    public bool TryCopy(JsonElement value, Type type, string? name = null)
    {
        var shape = options.GetTypeInfo(type);
        if (Fit(value, shape) is not { } fitted)
        {
            // Not fitting and being a misfit are separate questions: 3000000000 for an int does
            // not fit, yet it is a number and is not counted.
            if (IsOfAnotherKind(value, shape))
                Misfits++;
            return false;
        }
        // The name waits until the value is known to fit, because a name without a value is not
        // valid JSON.
        if (name is not null)
            writer.WritePropertyName(name);

        if (shape.Kind == JsonTypeInfoKind.None)
            fitted.WriteTo(writer);
        else if (shape.Kind == JsonTypeInfoKind.Enumerable)
            CopyItems(fitted, shape);
        else
            CopyMembers(fitted, shape);
        return true;
    }

    private static JsonElement? Fit(JsonElement value, JsonTypeInfo shape) => (shape.Kind, value.ValueKind) switch
    {
        (_, JsonValueKind.Null) => null,
        (JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary, JsonValueKind.Object) => value,
        (JsonTypeInfoKind.Enumerable, JsonValueKind.Array) => value,
        (JsonTypeInfoKind.None, _) => FitPlain(value, shape),
        _ => null,
    };

    private static bool IsOfAnotherKind(JsonElement value, JsonTypeInfo shape)
    {
        // An int? is judged as an int.
        var type = Nullable.GetUnderlyingType(shape.Type) ?? shape.Type;
        return (shape.Kind, value.ValueKind) switch
        {
            (_, JsonValueKind.Null) => false,
            (JsonTypeInfoKind.Object or JsonTypeInfoKind.Dictionary, var kind) => kind != JsonValueKind.Object,
            (JsonTypeInfoKind.Enumerable, var kind) => kind != JsonValueKind.Array,
            _ when type == typeof(JsonElement) => false,
            _ when type == typeof(bool) => value.ValueKind is not (JsonValueKind.True or JsonValueKind.False),
            _ when type.IsPrimitive || type == typeof(decimal) => !IsNumber(value),
            _ => value.ValueKind is JsonValueKind.Object or JsonValueKind.Array or JsonValueKind.True or JsonValueKind.False,
        };
    }

    private static bool IsNumber(JsonElement value) => value.ValueKind == JsonValueKind.Number
        || (value.ValueKind == JsonValueKind.String
            && double.TryParse(value.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out _));

    private static JsonElement? FitPlain(JsonElement value, JsonTypeInfo shape)
    {
        if (shape.Type == typeof(string))
        {
            return value.ValueKind switch
            {
                JsonValueKind.String => value,
                JsonValueKind.Number => JsonElement.Parse($"\"{value.GetRawText()}\""),
                _ => null,
            };
        }
        try
        {
            // A text for a primitive is parsed as JSON itself, so "42" becomes the number 42, and
            // a text that does not parse ends in the catch below.
            var isQuotedNumber = value.ValueKind == JsonValueKind.String && shape.Type.IsPrimitive;
            var candidate = isQuotedNumber ? JsonElement.Parse(value.GetString()!) : value;
            // A number too large for a float, such as 1e39, comes back as infinity and not as an
            // exception, so it is refused here.
            return candidate.Deserialize(shape) is float.PositiveInfinity or float.NegativeInfinity ? null : candidate;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private void CopyItems(JsonElement list, JsonTypeInfo shape)
    {
        writer.WriteStartArray();
        // Items that do not fit leave no gap: [1, "x", 3] for a list of int becomes [1, 3].
        foreach (var item in list.EnumerateArray())
            TryCopy(item, shape.ElementType!);
        writer.WriteEndArray();
    }

    private void CopyMembers(JsonElement record, JsonTypeInfo shape)
    {
        writer.WriteStartObject();
        foreach (var member in record.EnumerateObject())
        {
            // A dictionary has an element type and takes any name. An object takes the names it
            // knows, in their exact case, and the rest are dropped without counting as misfits.
            if ((shape.ElementType
                ?? shape.Properties.FirstOrDefault(known => member.NameEquals(known.Name))?.PropertyType) is { } type)
                TryCopy(member.Value, type, member.Name);
        }
        writer.WriteEndObject();
    }
}
