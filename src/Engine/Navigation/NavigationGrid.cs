namespace Engine.Navigation;

/// <summary>A level floor in square cells, some of them blocked. All places are the world's; heights are ignored.</summary>
public sealed class NavigationGrid
{
    private readonly Vector3 _corner;
    private readonly float _cellSize;
    private readonly float _clearance;
    private readonly bool[] _blocked;
    private PathFinder? _finder;

    /// <param name="clearance">How far a walker's middle stays from every obstacle.</param>
    public NavigationGrid(Bounds area, float cellSize = 1, float clearance = 1)
    {
        (_corner, _cellSize, _clearance) = (area.Min with { Y = 0 }, cellSize, clearance);
        Columns = Math.Max(1, (int)MathF.Ceiling(area.Size.X / cellSize));
        Rows = Math.Max(1, (int)MathF.Ceiling(area.Size.Z / cellSize));
        _blocked = new bool[Columns * Rows];
    }

    internal int Columns { get; }
    internal int Rows { get; }

    public void Block(Bounds obstacle) =>
        Block(place => Vector3.Distance(place, Vector3.Clamp(place, obstacle.Min, obstacle.Max) with { Y = 0 }));

    public bool IsOpen(Vector3 place)
    {
        var at = InCells(place);
        return IsOpen((int)MathF.Floor(at.X), (int)MathF.Floor(at.Z));
    }

    /// <summary>The place itself where it is open, or else the middle of the nearest open cell.</summary>
    public Vector3 NearestOpen(Vector3 place)
    {
        if (IsOpen(place))
            return place;
        var (column, row) = CellAt(place);
        var (nearest, least) = (place, float.MaxValue);
        for (var ring = 0; ring < Math.Max(Columns, Rows) && least == float.MaxValue; ring++)
        {
            for (var y = row - ring; y <= row + ring; y++)
            {
                for (var x = column - ring; x <= column + ring; x += Math.Abs(y - row) == ring ? 1 : 2 * ring)
                {
                    var middle = MiddleOf(x, y) with { Y = place.Y };
                    if (IsOpen(x, y) && Vector3.Distance(place, middle) is var distance && distance < least)
                        (nearest, least) = (middle, distance);
                }
            }
        }
        return nearest;
    }

    /// <summary>
    /// Fills the list with the corners of a way, last one first. Where there is none, the way ends as near as it can.
    /// </summary>
    public void FindPath(Vector3 from, Vector3 to, List<Vector3> corners)
    {
        var (start, goal) = (NearestOpen(from), NearestOpen(to with { Y = from.Y }));
        corners.Clear();
        if (IsClear(start, goal))
            corners.Add(goal);
        else
            (_finder ??= new PathFinder(this)).Find(start, goal, corners);
        if (start != from)
            corners.Add(start);
    }

    internal bool IsOpen(int column, int row) => (uint)column < Columns && (uint)row < Rows && !_blocked[row * Columns + column];

    internal (int Column, int Row) CellAt(Vector3 place)
    {
        var at = InCells(place);
        return (Math.Clamp((int)at.X, 0, Columns - 1), Math.Clamp((int)at.Z, 0, Rows - 1));
    }

    internal Vector3 MiddleOf(int column, int row) => _corner + new Vector3(column + 0.5f, 0, row + 0.5f) * _cellSize;

    internal bool IsClear(Vector3 from, Vector3 to)
    {
        var samples = (int)(Vector3.Distance(from, to) / _cellSize * 3) + 1;
        for (var i = 1; i <= samples; i++)
        {
            if (!IsOpen(Vector3.Lerp(from, to, (float)i / samples)))
                return false;
        }
        return true;
    }

    private Vector3 InCells(Vector3 place) => (place - _corner) / _cellSize;

    private void Block(Func<Vector3, float> distanceFrom)
    {
        // Half a cell at least, or a thin obstacle could slip between the middles.
        var reach = Math.Max(_clearance, _cellSize / 2);
        for (var cell = 0; cell < _blocked.Length; cell++)
            _blocked[cell] |= distanceFrom(MiddleOf(cell % Columns, cell / Columns)) <= reach;
    }
}
