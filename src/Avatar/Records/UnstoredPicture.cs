using System.Text.Json;
using System.Text.Json.Serialization;
using Engine.Graphics;

namespace Avatar.Records;

/// <summary>Keeps a picture's key in a stored record, as a reference to nothing: portraits have a cache of their own.</summary>
internal sealed class UnstoredPicture : JsonConverter<Texture?>
{
    public override bool HandleNull => true;

    public override Texture? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        reader.Skip();
        return null;
    }

    public override void Write(Utf8JsonWriter writer, Texture? value, JsonSerializerOptions options) =>
        writer.WriteRawValue("""{"instanceID":0}""");
}
