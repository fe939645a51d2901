namespace Online;

/// <summary>How the holdings of either chain are read on after their first page.</summary>
internal static class Paging
{
    public const int PageSize = 50;

    /// <summary>Several times the whole collection. A server that still has rows here is ignoring the offset.</summary>
    private const int MaxPages = 1000;

    public static int FurtherPages(int total) => total > PageSize ? total / PageSize : 0;

    /// <summary>Reads pages 1 to <paramref name="passes"/>, up to the first without rows, and tells whether none failed.</summary>
    /// <param name="firstRows">The number of rows on page 0.</param>
    /// <param name="passes">The number of further pages that the server's total promises.</param>
    /// <param name="readPage">Reads a page and gives its number of rows, or none when it fails.</param>
    public static async Task<bool> ReadOn(int firstRows, int passes, Func<int, Task<int?>> readPage)
    {
        int? rows = firstRows;
        for (var pass = 1; pass <= passes && rows > 0; pass++)
            rows = pass < MaxPages ? await readPage(pass) : null;
        return rows is not null;
    }
}
