namespace Engine.Maths;

/// <summary>Chance over lists, drawn from the current world.</summary>
public static class IListExtensions
{
    /// <summary>Any one element; none for an empty list.</summary>
    public static T? GetRandom<T>(this IReadOnlyList<T> list) =>
        list.Count == 0 ? default : list[World.Current.Random.Range(0, list.Count)];

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var i = 0; i < list.Count - 1; i++)
        {
            var other = World.Current.Random.Range(i, list.Count);
            (list[i], list[other]) = (list[other], list[i]);
        }
    }
}
