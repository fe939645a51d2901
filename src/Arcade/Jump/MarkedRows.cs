using Online.Scoring;

namespace Arcade.Jump;

/// <summary>Chooses the rows of the score table that float beside the course: the best, the player's own, and one by chance.</summary>
public static class MarkedRows
{
    private const int RowsForARival = 6;

    public static IEnumerable<ScoreRecord> Choose(IReadOnlyList<ScoreRecord> table, ScoreRecord? own, RandomSource random)
    {
        if (table.Count == 0)
            return [];
        List<ScoreRecord> rows = [table[0]];
        if (own is not null && own.ScoreValue != table[0].ScoreValue)
            rows.Add(own);
        if (table.Count >= RowsForARival && table[random.Range(1, table.Count)] is var rival && rival.ScoreValue != own?.ScoreValue)
            rows.Add(rival);
        return rows.Where(row => row.Username != "");
    }
}
