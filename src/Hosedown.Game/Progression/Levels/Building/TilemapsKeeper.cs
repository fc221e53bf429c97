namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>Marks a tile map as walkable ground, which the black-out surrounds and never covers.</summary>
public sealed class TilemapsKeeper : Component
{
    private HashSet<Vector2> _poses = [];
    private HashSet<Vector2> _fullPoses = [];

    public required TileMap Tilemap { get; init; }

    /// <summary>The cells of the last search that was kept for drawing over the scene.</summary>
    public IReadOnlySet<Vector2> Poses => _poses;

    /// <summary>Those of <see cref="Poses"/> that hold a tile.</summary>
    public IReadOnlySet<Vector2> FullPoses => _fullPoses;

    public bool ContainsTile(Vector2 worldPosition) => Tilemap[Tilemap.CellAt(worldPosition)] is not null;

    public Vector2 CellToWorldPos(Cell cell) => Tilemap.CenterOf(cell);

    public void EnableRenderer() => Tilemap.Enabled = true;

    public void DisableRenderer() => Tilemap.Enabled = false;

    public void ClearTiles() => Tilemap.Clear();

    public void ClearPositions()
    {
        _poses = [];
        _fullPoses = [];
    }

    /// <summary>The middles of all cells up to one more than the border away from the rectangle around the tiles.</summary>
    /// <param name="border">How many cells beyond the tiles' rectangle to take, besides the one that always is.</param>
    /// <param name="withGizmos">Keeps the result in <see cref="Poses"/> and <see cref="FullPoses"/>.</param>
    public HashSet<Vector2> GetFreePoses(int border, bool withGizmos = false)
    {
        var cells = Tilemap.Tiles.Keys;
        HashSet<Vector2> poses = cells.Any()
            ? [.. Around(cell => cell.X).SelectMany(_ => Around(cell => cell.Y), (x, y) => CellToWorldPos(new(x, y)))]
            : [];
        if (withGizmos)
        {
            _poses = poses;
            _fullPoses = [.. poses.Where(ContainsTile)];
        }

        return poses;

        IEnumerable<int> Around(Func<Cell, int> axis) =>
            Enumerable.Sequence(cells.Min(axis) - border - 1, cells.Max(axis) + border + 1, 1);
    }
}
