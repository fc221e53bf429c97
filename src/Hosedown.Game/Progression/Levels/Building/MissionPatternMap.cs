using Hosedown.Game.Shell.Visuals;

namespace Hosedown.Game.Progression.Levels.Building;

/// <summary>A room of a sketch, and the way in which it lies from the one before it.</summary>
public sealed record MissionPatternItem(
    int ItemIndex, DirectionType ItemDirection, DirectionType BlockedDirection = DirectionType.NULL);

/// <summary>A designer's sketch of how a mission's rooms follow each other.</summary>
public sealed class MissionPatternMap
{
    private const int Rows = 4;
    private const int Columns = 7;

    private readonly List<MissionPatternItem> _items = [new(0, DirectionType.NULL)];

    public IReadOnlyList<MissionPatternItem> GetItems() => _items;

    public bool TryAddItem(MissionPatternItem item)
    {
        if (_items.Contains(item))
        {
            return false;
        }

        _items.Add(item);
        return true;
    }

    public bool TryRemoveItem(MissionPatternItem item) => _items.Remove(item);

    /// <summary>Writes the sketch to the log, with the start at the bottom in the middle.</summary>
    public void DisplayPatternMap()
    {
        var grid = Enumerable.Range(0, Rows).Select(_ => Enumerable.Repeat("[]", Columns).ToList()).ToList();
        var (row, column) = (Rows - 1, Columns / 2);
        grid[row][column] = "[S]";
        foreach (var item in _items)
        {
            column += item.ItemDirection switch { DirectionType.RIGHT => 1, DirectionType.LEFT => -1, _ => 0 };
            row -= item.ItemDirection == DirectionType.UP ? 1 : 0;
            grid[row][column] = $"[{item.ItemIndex}]";
        }

        Application.Current.Log.Info(string.Concat(grid.Select(cells => string.Join(' ', cells) + " \n")));
    }
}
