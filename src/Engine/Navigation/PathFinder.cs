/*
 * Finds a way between two places by searching the grid's cells in eight directions, then drops the
 * corners that a straight walk can skip. Search leaves a trail of predecessors in _cameFrom, and
 * Find follows it back from the last cell, so corners come out last first and the start is left
 * out. The arrays and the queue are shared by all searches and sized once from the grid, so one
 * instance can run only one search at a time.
 */
namespace Engine.Navigation;

/// <summary>An A* search over a grid's cells, whose result is pulled straight. It reuses its memory.</summary>
internal sealed class PathFinder(NavigationGrid grid)
{
    /// <summary>Overrating the rest of the way a little visits far fewer cells, and straightening hides the difference.</summary>
    private const float Haste = 1.3f;

    private const float Diagonal = 1.4142f;

    private readonly float[] _cost = new float[grid.Columns * grid.Rows];
    /// <summary>
    /// Not cleared between searches: the walk back only meets cells that the current search has
    /// written.
    /// </summary>
    private readonly int[] _cameFrom = new int[grid.Columns * grid.Rows];
    private readonly bool[] _isDone = new bool[grid.Columns * grid.Rows];
    private readonly PriorityQueue<int, float> _open = new(grid.Columns * grid.Rows);

    public void Find(Vector3 start, Vector3 goal, List<Vector3> corners)
    {
        var (first, wanted) = (Index(start), Index(goal));
        var last = Search(first, wanted);
        var corner = last == wanted ? goal : Place(last, start.Y);
        corners.Add(corner);
        for (var cell = last; cell != first; cell = _cameFrom[cell])
        {
            // While the last corner still sees the cell before this one, this cell is needless;
            // otherwise the way must bend here.
            if (grid.IsClear(corner, _cameFrom[cell] == first ? start : Place(_cameFrom[cell], start.Y)))
                continue;
            corner = Place(cell, start.Y);
            corners.Add(corner);
        }
    }

    /// <summary>The wanted cell, or the nearest to it that can be reached.</summary>
    private int Search(int first, int wanted)
    {
        Array.Fill(_cost, float.MaxValue);
        Array.Clear(_isDone);
        _open.Clear();
        _cost[first] = 0;
        _open.Enqueue(first, 0);
        var nearest = first;
        while (nearest != wanted && _open.TryDequeue(out var cell, out _))
        {
            // A cell is queued again whenever a cheaper way to it turns up, so its later, dearer
            // entries are skipped here.
            if (_isDone[cell])
                continue;
            _isDone[cell] = true;
            if (Estimate(cell, wanted) < Estimate(nearest, wanted))
                nearest = cell;
            OpenNeighbours(cell, wanted);
        }
        return nearest;
    }

    private void OpenNeighbours(int cell, int wanted)
    {
        var (row, column) = Math.DivRem(cell, grid.Columns);
        for (var y = row - 1; y <= row + 1; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                // A diagonal step needs both cells beside it open, or the way would cut a blocked
                // corner.
                if (!grid.IsOpen(x, y) || !grid.IsOpen(x, row) || !grid.IsOpen(column, y))
                    continue;
                var (next, cost) = (y * grid.Columns + x, _cost[cell] + (x != column && y != row ? Diagonal : 1));
                if (_isDone[next] || cost >= _cost[next])
                    continue;
                (_cost[next], _cameFrom[next]) = (cost, cell);
                _open.Enqueue(next, cost + Haste * Estimate(next, wanted));
            }
        }
    }

    private float Estimate(int from, int to)
    {
        var across = Math.Abs(from % grid.Columns - to % grid.Columns);
        var along = Math.Abs(from / grid.Columns - to / grid.Columns);
        // Diagonal steps cover the shorter side and straight ones the rest: 5 across and 2 along
        // give 5 + 0.4142 * 2, about 5.83.
        return Math.Max(across, along) + (Diagonal - 1) * Math.Min(across, along);
    }

    private int Index(Vector3 place)
    {
        var (column, row) = grid.CellAt(place);
        return row * grid.Columns + column;
    }

    private Vector3 Place(int cell, float height) => grid.MiddleOf(cell % grid.Columns, cell / grid.Columns) with { Y = height };
}
