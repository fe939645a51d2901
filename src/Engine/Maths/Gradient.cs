/*
 * Blends colours between stops kept in ascending order of place, which Evaluate relies on to find
 * the pair around a value. The constructors and a YAML list space their colours evenly through
 * Spread, while a YAML map is sorted by its keys.
 */
using YamlDotNet.Core;
using YamlDotNet.Core.Events;
using YamlDotNet.Serialization;

namespace Engine.Maths;

/// <summary>Colours blended along 0 to 1. In YAML, a list of evenly spaced colours or a map from places to colours.</summary>
public sealed class Gradient : IYamlConvertible
{
    private (float At, Color Color)[] _stops;

    public Gradient() : this(Color.White) { }

    public Gradient(params Color[] evenlySpaced) => _stops = Spread(evenlySpaced);

    public Color Evaluate(float t)
    {
        for (var i = 0; i < _stops.Length; i++)
        {
            if (t >= _stops[i].At)
                continue;
            var (from, to) = (_stops[Math.Max(0, i - 1)], _stops[i]);
            // This is the first stop beyond t, so the divisor is above zero; ahead of the first
            // stop there is no pair, and its colour holds.
            return i == 0 ? to.Color : Color.Lerp(from.Color, to.Color, (t - from.At) / (to.At - from.At));
        }
        return _stops[^1].Color;
    }

    void IYamlConvertible.Read(IParser parser, Type expectedType, ObjectDeserializer nestedObjectDeserializer)
    {
        // Taken before reading moves the parser on, so the error points at the gradient itself.
        var start = parser.Current!;
        _stops = parser.Accept<MappingStart>(out _)
            ? [.. Read<Dictionary<float, Color>>().OrderBy(stop => stop.Key).Select(stop => (stop.Key, stop.Value))]
            : Spread(Read<Color[]>());
        if (_stops.Length == 0)
            throw new YamlException(start.Start, start.End, "A gradient needs a colour.");

        T Read<T>() => (T)nestedObjectDeserializer(typeof(T))!;
    }

    void IYamlConvertible.Write(IEmitter emitter, ObjectSerializer nestedObjectSerializer) =>
        throw new NotSupportedException("Content is only read.");

    /// <summary>
    /// Three colours land at 0, 0.5 and 1; a single one lands at 0, without dividing by zero.
    /// </summary>
    private static (float, Color)[] Spread(Color[] colors) =>
        [.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))];
}
