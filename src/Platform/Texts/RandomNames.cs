using Bogus;
using Bogus.DataSets;

namespace Platform.Texts;

/// <summary>Names for made-up players. The world's seed decides them.</summary>
public sealed class RandomNames
{
    private readonly Name _names = new() { Random = new Randomizer(World.Current.Random.Range(0, int.MaxValue)) };

    public static string Next() => World.Current.Get<RandomNames>()._names.FirstName();
}
