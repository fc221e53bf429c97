namespace Hosedown.Engine.Navigation;

/// <summary>
/// Finds the shortest way between two cells of one region and pulls it taut. The search spreads from the goal in order of
/// distance and is kept: a crowd chasing one target asks again and again for ways to the same goal, and each later
/// question is answered from the cells already reached, or by spreading a little further.
/// </summary>
internal sealed class PathFinder(WalkableGrid grid)
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;
    private const int NoGoal = -1;

    private readonly Node[] _nodes = new Node[grid.Width * grid.Height];

    /// <summary>Sized for every cell at once, so that a search across the whole region does not grow it while a fight runs.</summary>
    private readonly PriorityQueue<int, int> _open = new(grid.Width * grid.Height);
    private int _search;
    private int _goal = NoGoal;

    /// <summary>Appends the corners between two cells, in walking order and without either end.</summary>
    public void AppendCorners(int start, int goal, List<Vector2> corners)
    {
        // Spreading from the goal leaves each cell pointing at the next one to walk to.
        if (!SpreadUntilSettled(start, goal))
        {
            return;
        }

        var lastCorner = grid.CenterOf(start);
        for (var cell = start; cell != goal; cell = _nodes[cell].CameFrom)
        {
            if (!grid.IsLineWalkable(lastCorner, grid.CenterOf(_nodes[cell].CameFrom)))
            {
                lastCorner = grid.CenterOf(cell);
                corners.Add(lastCorner);
            }
        }
    }

    /// <summary>Whether the cell's shortest way to the goal is known, spreading the search from the goal as far as needed.</summary>
    private bool SpreadUntilSettled(int cell, int goal)
    {
        if (goal != _goal)
        {
            (_goal, _search) = (goal, _search + 1);
            _open.Clear();
            Reach(goal, goal, 0);
        }

        while (!IsSettled(cell) && _open.TryDequeue(out var next, out var cost))
        {
            // A cell can be queued more than once, and only its cheapest entry counts.
            if (IsSettled(next) || cost > _nodes[next].Cost)
            {
                continue;
            }

            _nodes[next] = _nodes[next] with { IsSettled = true };
            for (var up = -grid.Width; up <= grid.Width; up += grid.Width)
            {
                for (var across = -1; across <= 1; across++)
                {
                    // A diagonal step needs both cells beside it, or it would cut a corner.
                    if (grid.IsWalkable(next + up + across) && grid.IsWalkable(next + up) && grid.IsWalkable(next + across))
                    {
                        Reach(next + up + across, next, cost + (up != 0 && across != 0 ? DiagonalCost : StraightCost));
                    }
                }
            }
        }

        return IsSettled(cell);
    }

    private bool IsSettled(int cell) => _nodes[cell].Search == _search && _nodes[cell].IsSettled;

    private void Reach(int cell, int cameFrom, int cost)
    {
        if (_nodes[cell].Search == _search && _nodes[cell].Cost <= cost)
        {
            return;
        }

        _nodes[cell] = new Node(_search, cost, cameFrom, IsSettled: false);
        _open.Enqueue(cell, cost);
    }

    private readonly record struct Node(int Search, int Cost, int CameFrom, bool IsSettled);
}
