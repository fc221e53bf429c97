namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>Marks a tile map as walkable ground, which the black-out surrounds and never covers.</summary>
public sealed class TilemapsKeeper : Component
{
    public required TileMap Tilemap { get; init; }

    public bool ContainsTile(Vector2 worldPosition) => Tilemap[Tilemap.CellAt(worldPosition)] is not null;

    public Vector2 CellToWorldPos(Cell cell) => Tilemap.CenterOf(cell);

    public void EnableRenderer() => Tilemap.Enabled = true;

    public void DisableRenderer() => Tilemap.Enabled = false;

    public void ClearTiles() => Tilemap.Clear();

    /// <summary>The middles of all cells up to one more than the border away from the rectangle around the tiles.</summary>
    public HashSet<Vector2> GetFreePoses(int border)
    {
        var cells = Tilemap.Tiles.Keys;
        return cells.Any()
            ? [.. Around(cell => cell.X).SelectMany(_ => Around(cell => cell.Y), (x, y) => CellToWorldPos(new(x, y)))]
            : [];

        IEnumerable<int> Around(Func<Cell, int> axis) =>
            Enumerable.Sequence(cells.Min(axis) - border - 1, cells.Max(axis) + border + 1, 1);
    }
}
