namespace Engine.Maths;

/// <summary>A seeded stream of chance: the same seed gives the same draws on every machine.</summary>
public sealed class RandomSource(int seed)
{
    private readonly Random _random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to, but without, <paramref name="end"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : _random.Next(min, end);

    public float Range(float min, float max) => min + (max - min) * _random.NextSingle();

    public Vector3 Range(Vector3 min, Vector3 max) => new(Range(min.X, max.X), Range(min.Y, max.Y), Range(min.Z, max.Z));

    public bool Chance(float probability) => _random.NextSingle() < probability;
}
