/*
 * Turns YAML text into records and reports mistakes as content exceptions with a line where one is
 * known. LoadYaml parses a file once and shares the result, while Parse makes a new record on each
 * call. Both rely on MathsConverter for colours and vectors, and MistakeAt serves checks made
 * after parsing, when the parser's own position is gone.
 */
using System.Globalization;
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Engine.Content;

/// <summary>
/// Reads YAML files into typed records. Keys are member names; vectors are <c>[x, y, z]</c>, colours <c>"#RRGGBB"</c>.
/// </summary>
public static class YamlContent
{
    public static T LoadYaml<T>(this ContentLibrary content, string path) where T : class =>
        content.Load(path, static (library, file) => Parse<T>(library.ReadText(file), file));

    public static T Parse<T>(string text, string path) where T : class
    {
        try
        {
            var reader = new DeserializerBuilder().WithTypeConverter(new MathsConverter()).WithDuplicateKeyChecking().Build();
            return reader.Deserialize<T?>(text) ?? throw new ContentException(path, "The file is empty.");
        }
        catch (YamlException mistake)
        {
            // The outer exception has the line, but the innermost one tells the actual cause, such
            // as a malformed number.
            throw new ContentException(path, mistake.Start.Line, mistake.GetBaseException().Message);
        }
    }

    /// <summary>A mistake in the value of a key, told at the line where the key first stands, or of the whole file.</summary>
    public static ContentException MistakeAt(string text, string path, string key, string problem)
    {
        var lines = text.Split('\n');
        // Indents, list dashes and an opening brace are skipped, so "  - speed: 5" matches the key
        // "speed", but "speedy: 5" does not. A key further along a line is not found.
        var index = Array.FindIndex(lines, line => line.TrimStart(' ', '-', '{').StartsWith(key + ":", StringComparison.Ordinal));
        return index < 0 ? new ContentException(path, problem) : new ContentException(path, index + 1, problem);
    }

    private sealed class MathsConverter : IYamlTypeConverter
    {
        public bool Accepts(Type type) =>
            (Nullable.GetUnderlyingType(type) ?? type) is var plain
                && (plain == typeof(Color) || plain == typeof(Vector2) || plain == typeof(Vector3));

        /// <summary>
        /// Must consume exactly the events of one value, or the parser would go on from the wrong
        /// place. Arguments are evaluated from left to right, so the numbers arrive as x, y, z; one
        /// too few or too many makes a Consume call throw.
        /// </summary>
        public object ReadYaml(IParser parser, Type type, ObjectDeserializer rootDeserializer)
        {
            type = Nullable.GetUnderlyingType(type) ?? type;
            if (type == typeof(Color))
            {
                var text = parser.Consume<Scalar>();
                return Color.TryParse(text.Value, out var color) ? color
                    : throw new YamlException(text.Start, text.End, "Expected \"#RRGGBB\".");
            }
            parser.Consume<SequenceStart>();
            object vector = type == typeof(Vector2)
                ? new Vector2(Number(parser), Number(parser))
                : new Vector3(Number(parser), Number(parser), Number(parser));
            parser.Consume<SequenceEnd>();
            return vector;
        }

        public void WriteYaml(IEmitter emitter, object? value, Type type, ObjectSerializer serializer) =>
            throw new NotSupportedException("Content is only read.");

        /// <summary>
        /// The invariant culture reads "1.5" alike on machines that write decimals with a comma.
        /// </summary>
        private static float Number(IParser parser) => float.Parse(parser.Consume<Scalar>().Value, CultureInfo.InvariantCulture);
    }
}
