/*
 * Collects the cells in and around each keeper's tiles, takes out those that hold floor, and
 * paints the rest of them with the blackout tile.
 */
namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>Fills everything around a level's rooms with darkness.</summary>
public sealed class BlackOutPlacer : Component
{
    public required Sprite BlackoutTile { get; init; }
    public required TileMap BlackOutTilemap { get; init; }
    public int BorderTileCount { get; init; } = 5;

    public void FillSpaceByBlackout(SceneObject parent) => FillFreeSpaces(parent.AllInChildren<TilemapsKeeper>());

    /// <returns>The middles of the cells that were filled.</returns>
    public HashSet<Vector2> FillFreeSpaces(IReadOnlyList<TilemapsKeeper> keepers)
    {
        var free = keepers.SelectMany(keeper => keeper.GetFreePoses(BorderTileCount)).ToHashSet();
        // Every keeper is asked, because a cell that is empty in one room's map may be floor in
        // its neighbour's.
        free.RemoveWhere(position => keepers.Any(keeper => keeper.ContainsTile(position)));

        BlackOutTilemap.Clear();
        foreach (var position in free)
        {
            BlackOutTilemap[BlackOutTilemap.CellAt(position)] = BlackoutTile;
        }

        return free;
    }
}
