namespace Hosedown.Engine.Navigation;

/// <summary>Answers where one can walk on the surface that was baked last. Without one, every way is straight.</summary>
public sealed class NavigationMap
{
    /// <summary>How far off the surface an end of a path may lie: a walker pressed to a wall is a little off it.</summary>
    private const float SnapDistance = 1f;

    /// <summary>How far around a goal that cannot be reached a substitute is looked for.</summary>
    private const float SubstituteDistance = 6f;

    private (NavigationSurface Surface, WalkableGrid Grid, PathFinder Finder)? _baked;

    internal Crowd Walkers { get; } = new();

    /// <summary>The point itself if it is walkable, else the nearest walkable one within a distance, else none.</summary>
    public Vector2? Sample(Vector2 point, float maxDistance)
    {
        if (_baked?.Grid is not { } grid || grid.Nearest(point, maxDistance) is not (not WalkableGrid.NoCell and var cell))
        {
            return null;
        }

        return cell == grid.CellAt(point) ? point : grid.CenterOf(cell);
    }

    public bool CanReach(Vector2 from, Vector2 to) =>
        _baked?.Grid is { } grid
        && grid.Nearest(from, SnapDistance) is not WalkableGrid.NoCell and var start
        && grid.Nearest(to, SnapDistance) is not WalkableGrid.NoCell and var goal
        && grid.RegionOf(start) == grid.RegionOf(goal);

    /// <summary>Fills a list with the points to walk to in turn. The last is the goal, or as near to it as one can get.</summary>
    public void FindPath(Vector2 from, Vector2 to, List<Vector2> corners)
    {
        corners.Clear();
        if (_baked is not var (_, grid, finder)
            || grid.Nearest(from, SnapDistance) is not (not WalkableGrid.NoCell and var start))
        {
            corners.Add(to);
            return;
        }

        var region = grid.RegionOf(start);
        var goal = grid.Nearest(to, SnapDistance, region);
        goal = goal == WalkableGrid.NoCell ? grid.Nearest(to, SubstituteDistance, region) : goal;
        if (goal == WalkableGrid.NoCell)
        {
            corners.Add(to);
            return;
        }

        if (!grid.IsLineWalkable(grid.CenterOf(start), grid.CenterOf(goal)))
        {
            finder.AppendCorners(start, goal, corners);
        }

        corners.Add(goal == grid.CellAt(to) ? to : grid.CenterOf(goal));
    }

    internal bool IsLineWalkable(Vector2 from, Vector2 to) => _baked?.Grid.IsLineWalkable(from, to) ?? true;

    internal void Use(NavigationSurface surface, WalkableGrid grid) => _baked = (surface, grid, new PathFinder(grid));

    internal void Drop(NavigationSurface surface)
    {
        if (_baked?.Surface == surface)
        {
            _baked = null;
        }
    }
}
