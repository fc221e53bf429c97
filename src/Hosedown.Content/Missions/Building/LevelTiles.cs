/*
 * Turns the sets of cells in a LevelGrid into tile layers and colliders. Lay runs the steps in
 * order on floors that are already built and moved into place, since it tints their tile maps and
 * takes tiles out of them. Each step adds layers of its own under the root, and FloorOrder decides
 * what covers what. Wall tops and pit rims share EdgesOf, which picks the parts of a sprite that
 * border a patch of cells.
 */
using Hosedown.Game.Progression.Levels.Building;
using Hosedown.Game.World;
using Hosedown.Game.World.Scenery;

namespace Hosedown.Content.Missions.Building;

/// <summary>Dresses a level's grid: what lies around it, its walls with their shade, and its pits.</summary>
internal static class LevelTiles
{
    /// <summary>The top of a wall is half a cell thick.</summary>
    private const int TopsPerCell = 2;

    private const int BeyondDetails = 3;
    private const float BeyondDetailChance = 0.3f;

    private static readonly (string Name, int X, int Y)[] Sides =
        [("north", 0, 1), ("west", -1, 0), ("east", 1, 0), ("south", 0, -1)];

    private static readonly (string Name, int X, int Y)[] Corners =
        [("north-west", -1, 1), ("north-east", 1, 1), ("south-west", -1, -1), ("south-east", 1, -1)];

    /// <summary>
    /// LevelBuilder goes on to dress the rooms with the same random source, so one more or one
    /// fewer draw here changes the dressing of the whole level.
    /// </summary>
    public static void Lay(SceneObject root, Location location, LevelGrid grid, RandomSource random)
    {
        foreach (var floor in grid.Floors)
        {
            floor.Tilemap.Color = location.FloorTint;
        }

        // Walls drawn inside a room lie on its floor, so their tiles are cleared first. Pit cells
        // keep theirs until DigPits, after the surroundings are filled in.
        RemoveFloor(grid, grid.Walls);
        LayBeyond(root, location, random);
        LayWalls(root, location, grid);
        LayShade(root, grid);
        DigPits(root, location, grid);
        Solids.AddCells(root, grid.Walls, PhysicsLayers.Wall);
        Solids.AddCells(root, grid.Pits, PhysicsLayers.Obstacle);
    }

    private static void LayBeyond(SceneObject root, Location location, RandomSource random)
    {
        var (beyond, tile) = (AddLayer(root, FloorOrder.Beyond), location.Art("beyond"));
        beyond.Owner.Add(new BlackOutPlacer { BlackoutTile = tile.Only("base"), BlackOutTilemap = beyond })
            .FillSpaceByBlackout(root);
        // The picks are listed before the loop starts, because the loop writes to the same layer
        // whose keys are being read.
        foreach (var cell in beyond.Tiles.Keys.Where(_ => random.Chance(BeyondDetailChance)).ToList())
        {
            beyond[cell] = tile.Only("base", $"detail-{random.Range(0, BeyondDetails) + 1}");
        }
    }

    private static void LayWalls(SceneObject root, Location location, LevelGrid grid)
    {
        var (faces, face) = (AddLayer(root, FloorOrder.WallFace), location.Art("wall-face"));
        foreach (var cell in grid.Faces)
        {
            faces[cell] = face;
        }

        // Tops are worked out in half cells: open cell (3, 5) becomes (6, 10) to (7, 11), and its
        // ring of neighbours spans (5, 9) to (8, 12). Whatever is open or a wall's face is then
        // left out, which leaves a rim half a cell thick.
        var seen = grid.Open.Concat(grid.Faces).SelectMany(QuartersOf).ToHashSet();
        var tops = seen.SelectMany(LevelGrid.Around).Except(seen).ToHashSet();
        var layer = AddLayer(root, FloorOrder.WallTop, 1f / TopsPerCell);
        foreach (var cell in tops)
        {
            layer[cell] = location.Art("wall-top").Only(["base", .. EdgesOf(cell, tops)]);
        }
    }

    private static void LayShade(SceneObject root, LevelGrid grid)
    {
        var layer = AddLayer(root, FloorOrder.WallShade);
        foreach (var cell in grid.Open)
        {
            // Only walls above and beside a cell shade it; the south side is left out by its
            // negative Y. A cell in the upper left corner of a room gets "north" and "west".
            var walled = Sides
                .Where(side => side.Y >= 0 && !grid.Open.Contains(LevelGrid.Step(cell, side.X, side.Y)))
                .Select(side => side.Name)
                .ToArray();
            layer[cell] = walled.Length > 0 ? Sprite.Named("world/locations/wall-shade").Only(walled) : null;
        }
    }

    /// <summary>
    /// The surface drifts under the floor and is seen through holes in it, so it needs a spare cell on the side it comes from.
    /// </summary>
    private static void DigPits(SceneObject root, Location location, LevelGrid grid)
    {
        var (surface, rim) = (AddLayer(root, FloorOrder.PitSurface), AddLayer(root, FloorOrder.PitRim));
        surface.Owner.Add(new PoolWaterAnimation { Wave = surface.Owner });
        foreach (var cell in grid.Pits)
        {
            // A row of pits at x = 4 to 6 gets surface from 3 to 6. The spare cell at 3 stays
            // hidden, as the floor there is kept and drawn above it.
            surface[cell] = surface[LevelGrid.Step(cell, -1, 0)] = location.Art("pit-surface");
            rim[cell] = EdgesOf(cell, grid.Pits) is [_, ..] edges ? location.Art("pit-rim").Only(edges) : null;
        }

        RemoveFloor(grid, grid.Pits);
    }

    private static void RemoveFloor(LevelGrid grid, HashSet<Cell> cells)
    {
        foreach (var (tiles, cell) in from floor in grid.Floors from cell in cells select (floor.Tilemap, cell))
        {
            // Each floor's tile map has its own cell numbers, so the cell is looked up by a point
            // in the world. The middle is used because a corner lies on the border of four cells.
            tiles[tiles.CellAt(LevelGrid.MiddleOf(cell))] = null;
        }
    }

    /// <summary>The sides on which a patch ends at this cell, and the inner corners in which it does.</summary>
    private static string[] EdgesOf(Cell cell, HashSet<Cell> patch)
    {
        // In a patch of (0, 0), (1, 0) and (0, 1), the cell (0, 0) gives "west", "south" and
        // "north-east". A corner counts only if both sides next to it are in the patch; otherwise
        // those sides' edges cover it.
        return
        [
            .. Sides.Where(side => !Has(side.X, side.Y)).Select(side => side.Name),
            .. Corners.Where(corner => !Has(corner.X, corner.Y) && Has(corner.X, 0) && Has(0, corner.Y))
                .Select(corner => corner.Name),
        ];

        bool Has(int x, int y) => patch.Contains(LevelGrid.Step(cell, x, y));
    }

    private static IEnumerable<Cell> QuartersOf(Cell cell) =>
        from x in Enumerable.Range(0, TopsPerCell)
        from y in Enumerable.Range(0, TopsPerCell)
        select new Cell((cell.X * TopsPerCell) + x, (cell.Y * TopsPerCell) + y);

    private static TileMap AddLayer(SceneObject root, FloorOrder order, float cellSize = 1f) =>
        root.AddChild($"{order}").Add(new TileMap
        {
            CellSize = cellSize,
            SortingLayer = SortingLayers.Floor,
            SortingOrder = (int)order,
        });
}
