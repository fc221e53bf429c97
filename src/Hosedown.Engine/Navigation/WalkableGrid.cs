namespace Hosedown.Engine.Navigation;

/// <summary>
/// The cells of a floor on which a walker's centre may be, each marked with the connected region it belongs to.
/// </summary>
internal sealed class WalkableGrid
{
    public const float CellSize = 0.25f;
    public const int NoCell = -1;

    private const int Blocked = 0;
    private const int Unmarked = -1;

    /// <summary>
    /// Lines are sampled finely enough not to slip between two blocked cells that share a corner's worth of wall.
    /// </summary>
    private const float LineSampling = CellSize / 3f;

    private readonly Vector2 _origin;
    private readonly int[] _regions;

    public WalkableGrid(IReadOnlyList<Rect> floor, IEnumerable<Collider> obstacles, float clearance)
    {
        // A blocked rim spares every neighbour look-up a bounds check. Cell centres fall on multiples of the cell size,
        // and so on the middle of a passage one tile wide.
        var bounds = floor.Aggregate((whole, part) => whole.Union(part)).Inflated(2f * CellSize);
        _origin = Vector2.Round(bounds.Min / CellSize) * CellSize;
        Width = (int)(bounds.Width / CellSize) + 2;
        Height = (int)(bounds.Height / CellSize) + 2;
        _regions = new int[Width * Height];

        foreach (var cell in floor.SelectMany(CellsWithin))
        {
            _regions[cell] = Unmarked;
        }

        foreach (var obstacle in obstacles)
        {
            foreach (var cell in CellsWithin(obstacle.Bounds.Inflated(clearance)))
            {
                if (obstacle.DistanceTo(CenterOf(cell)) <= clearance)
                {
                    _regions[cell] = Blocked;
                }
            }
        }

        MarkRegions();
    }

    public int Width { get; }
    public int Height { get; }

    public bool IsWalkable(int cell) => cell != NoCell && _regions[cell] != Blocked;

    public int RegionOf(int cell) => _regions[cell];

    public Vector2 CenterOf(int cell) => _origin + (new Vector2(cell % Width, cell / Width) * CellSize);

    public int CellAt(Vector2 point)
    {
        var (x, y) = Coordinates(point);
        return x >= 0 && x < Width && y >= 0 && y < Height ? (y * Width) + x : NoCell;
    }

    /// <summary>The walkable cell nearest to a point and no farther than a distance, in one region if one is given.</summary>
    public int Nearest(Vector2 point, float maxDistance, int? region = null)
    {
        var nearest = CellAt(point);
        if (Qualifies(nearest))
        {
            return nearest;
        }

        nearest = NoCell;
        var (low, high) = CornersOf(Rect.Around(point, new Vector2(2f * maxDistance)));
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var cell = (y * Width) + low.X; cell <= (y * Width) + high.X; cell++)
            {
                if (Qualifies(cell) && CenterOf(cell).DistanceTo(point) is var distance && distance <= maxDistance)
                {
                    (nearest, maxDistance) = (cell, distance);
                }
            }
        }

        return nearest;

        bool Qualifies(int cell) => IsWalkable(cell) && (region is null || _regions[cell] == region);
    }

    public bool IsLineWalkable(Vector2 from, Vector2 to)
    {
        var samples = (int)(from.DistanceTo(to) / LineSampling) + 1;
        for (var i = 1; i <= samples; i++)
        {
            if (!IsWalkable(CellAt(Vector2.Lerp(from, to, (float)i / samples))))
            {
                return false;
            }
        }

        return true;
    }

    private (int X, int Y) Coordinates(Vector2 point)
    {
        var cell = Vector2.Round((point - _origin) / CellSize);
        return ((int)cell.X, (int)cell.Y);
    }

    private ((int X, int Y) Low, (int X, int Y) High) CornersOf(Rect area)
    {
        var (low, high) = (Coordinates(area.Min), Coordinates(area.Max));
        return ((Math.Max(low.X, 1), Math.Max(low.Y, 1)), (Math.Min(high.X, Width - 2), Math.Min(high.Y, Height - 2)));
    }

    private IEnumerable<int> CellsWithin(Rect area)
    {
        var (low, high) = CornersOf(area);
        for (var y = low.Y; y <= high.Y; y++)
        {
            for (var x = low.X; x <= high.X; x++)
            {
                yield return (y * Width) + x;
            }
        }
    }

    private void MarkRegions()
    {
        var frontier = new Stack<int>();
        for (var seed = 0; seed < _regions.Length; seed++)
        {
            frontier.Push(seed);
            while (frontier.TryPop(out var cell))
            {
                if (_regions[cell] == Unmarked)
                {
                    _regions[cell] = seed;
                    frontier.Push(cell - 1);
                    frontier.Push(cell + 1);
                    frontier.Push(cell - Width);
                    frontier.Push(cell + Width);
                }
            }
        }
    }
}
