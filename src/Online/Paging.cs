using System.Globalization;

namespace Online;

/// <summary>How the holdings of either chain are read on after their first page.</summary>
internal static class Paging
{
    public const int PageSize = 50;

    /// <summary>Several times the whole collection. A server that still has rows here is ignoring the offset.</summary>
    private const int MaxPages = 1000;

    /// <summary>The number of further pages to ask for.</summary>
    /// <param name="total">The number of rows on all pages, as the server gave it; none when it gave none to read.</param>
    /// <param name="firstRows">The number of rows on page 0.</param>
    /// <remarks>A total that cannot be read promises nothing: a full first page is followed up to the first empty one.</remarks>
    public static int FurtherPages(long? total, int firstRows) => total switch
    {
        null or < 0 => firstRows >= PageSize ? MaxPages : 0,
        > PageSize => (int)Math.Min(total.Value / PageSize, MaxPages),
        _ => 0,
    };

    /// <summary>A total sent as decimal text, of any size that a wallet could hold; none when it is no whole number.</summary>
    public static long? Total(string? text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var total) ? total : null;

    /// <summary>Reads pages 1 to <paramref name="passes"/>, up to the first without rows; tells whether none failed.</summary>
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
