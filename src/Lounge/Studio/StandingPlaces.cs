namespace Lounge.Studio;

/// <summary>Where on the stage a newcomer has room: the middle first, then a row that curves back, then a row behind it.</summary>
public static class StandingPlaces
{
    /// <summary>Two figures that stand this far apart do not touch.</summary>
    public const float Clearance = 2.9f;

    private const float Spacing = 3.3f;

    /// <summary>As far as the player can move an avatar.</summary>
    public static Bounds Stage { get; } = new(new Vector3(-14, 0, -7), new Vector3(14, 7, 8));

    /// <param name="companion">Where a second figure stands beside the first; zero for none.</param>
    public static Vector3 FirstFree(IReadOnlyCollection<Vector3> taken, Vector3 companion = default) =>
        All().First(place => IsFree(place, taken) && IsFree(place + companion, taken));

    public static bool IsFree(Vector3 place, IEnumerable<Vector3> taken) => taken.All(other => Vector3.Distance(place, other) >= Clearance);

    private static IEnumerable<Vector3> All()
    {
        float[] front = [0, -1, 1, -2, 2], back = [-0.5f, 0.5f, -1.5f, 1.5f];
        foreach (var column in front)
            yield return At(column, row: 0);
        foreach (var column in back)
            yield return At(column, row: 1);
        for (var column = 3; ; column++)
        {
            foreach (var side in new[] { -1, 1 })
            {
                yield return At(side * (column - 0.5f), row: 1);
                yield return At(side * column, row: 0);
            }
        }
    }

    private static Vector3 At(float column, int row) => new(column * Spacing, 0, -row * Spacing - MathF.Min(MathF.Abs(column), 2) * 0.6f);
}
