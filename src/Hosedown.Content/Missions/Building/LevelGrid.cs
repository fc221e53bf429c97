using Hosedown.Game.Progression.Levels.Building;

namespace Hosedown.Content.Missions.Building;

/// <summary>A whole level as cells of the world: which are open, which of those are pits, and which show a wall's face.</summary>
internal sealed class LevelGrid
{
    public LevelGrid(IReadOnlyList<TiledFloorGenerator> floors, IReadOnlyList<BuiltRoom> rooms)
    {
        Floors = floors;
        var ground = floors.SelectMany(floor => floor.GetTiles()).Select(CellAt).ToList();
        Open = [.. ground.Except(rooms.SelectMany(room => room.Marks(Legend.Wall)).Select(CellAt))];
        Pits = [.. rooms.SelectMany(room => room.Marks(Legend.Pit)).Select(CellAt)];
        Faces = [.. Open.Select(cell => Step(cell, 0, 1)).Except(Open)];
        Walls = [.. ground.SelectMany(Around).Except(Open)];
    }

    public IReadOnlyList<TiledFloorGenerator> Floors { get; }
    public HashSet<Cell> Open { get; }
    public HashSet<Cell> Pits { get; }
    public HashSet<Cell> Faces { get; }

    /// <summary>The walls around the floor and all that stand on it, whose insides must not count as walkable.</summary>
    public HashSet<Cell> Walls { get; }

    public static Cell Step(Cell cell, int x, int y) => new(cell.X + x, cell.Y + y);

    public static Vector2 MiddleOf(Cell cell) => new(cell.X + 0.5f, cell.Y + 0.5f);

    /// <summary>A cell and its eight neighbours.</summary>
    public static IEnumerable<Cell> Around(Cell cell) =>
        from x in Enumerable.Range(-1, 3) from y in Enumerable.Range(-1, 3) select Step(cell, x, y);

    private static Cell CellAt(Vector2 point) => new((int)MathF.Floor(point.X), (int)MathF.Floor(point.Y));
}
