using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Content.Missions.Building;

/// <summary>
/// A room as drawn in assets/rooms, walls and doorways included. Cell 0, 0 is the lower left one inside the walls.
/// </summary>
public sealed class RoomMap
{
    /// <summary>Put after a room's name, turns it left for right.</summary>
    public const char MirrorMark = '\'';

    public const int DoorwayWidth = 2;

    private readonly string[] _lines;

    public RoomMap(string name, string[] lines)
    {
        (Name, _lines) = (name, lines);
        if (lines.Length < 3 || lines.Any(line => line.Length != lines[0].Length || !line.All(Legend.Knows)))
        {
            throw new FormatException($"The room \"{name}\" is not a rectangle of known signs.");
        }
    }

    public string Name { get; }
    public int Width => _lines[0].Length - 2;
    public int Height => _lines.Length - 2;

    /// <summary>The middle of the upper doorway's lower edge.</summary>
    public Vector2? Exit => DoorwayIn(_lines[0], Height);

    /// <summary>The middle of the lower doorway's upper edge.</summary>
    public Vector2? Entry => DoorwayIn(_lines[^1], 0);

    public SideDoorway? SideExit =>
        DoorwayInColumn(0, DirectionType.LEFT, x: 0) ?? DoorwayInColumn(Width + 1, DirectionType.RIGHT, x: Width);

    public IEnumerable<Cell> Cells =>
        from y in Enumerable.Range(0, Height) from x in Enumerable.Range(0, Width) select new Cell(x, y);

    public char this[Cell cell] => _lines[Height - cell.Y][cell.X + 1];

    public static RoomMap Read(string name)
    {
        var path = Path.Combine(Application.Current.Options.AssetFolder, "rooms", name.TrimEnd(MirrorMark) + ".txt");
        var lines = File.ReadAllLines(path);
        return new RoomMap(name, name.EndsWith(MirrorMark) ? [.. lines.Select(line => string.Concat(line.Reverse()))] : lines);
    }

    private static Vector2? DoorwayIn(string line, int y) =>
        line.IndexOf(Legend.Doorway) is > 0 and var column ? new Vector2(column - 1 + (DoorwayWidth / 2f), y) : null;

    private SideDoorway? DoorwayInColumn(int column, DirectionType side, int x) =>
        Array.FindLastIndex(_lines, line => line[column] == Legend.Doorway) is > 0 and var lowest
            ? new SideDoorway(side, new Vector2(x, Height - lowest + (DoorwayWidth / 2f)))
            : null;
}

/// <summary>A doorway in the left or the right wall, by the middle of its inner edge.</summary>
public sealed record SideDoorway(DirectionType Side, Vector2 Middle)
{
    public Vector2 Outward => Side == DirectionType.RIGHT ? Vector2.UnitX : -Vector2.UnitX;
}
