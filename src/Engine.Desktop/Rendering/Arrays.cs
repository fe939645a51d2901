namespace Engine.Desktop.Rendering;

internal static class Arrays
{
    /// <summary>Makes room for at least so many items, doubling as it grows, so that later frames seldom allocate.</summary>
    public static void Grow<T>(ref T[] items, int count)
    {
        if (count > items.Length)
            Array.Resize(ref items, Math.Max(count, 2 * items.Length));
    }
}
