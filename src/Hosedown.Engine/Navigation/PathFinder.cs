namespace Hosedown.Engine.Navigation;

/// <summary>Finds the shortest way between two cells of one region and pulls it taut.</summary>
internal sealed class PathFinder(WalkableGrid grid)
{
    private const int StraightCost = 10;
    private const int DiagonalCost = 14;

    private readonly Node[] _nodes = new Node[grid.Width * grid.Height];
    private readonly PriorityQueue<int, (int Total, int Left)> _open = new();
    private int _search;

    /// <summary>Appends the corners between two cells, in walking order and without either end.</summary>
    public void AppendCorners(int start, int goal, List<Vector2> corners)
    {
        // Searching from the goal leaves each cell pointing at the next one to walk to.
        Search(from: goal, to: start);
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

    private void Search(int from, int to)
    {
        _search++;
        _open.Clear();
        Reach(from, from, 0, to);
        while (_open.TryDequeue(out var cell, out var priority) && cell != to)
        {
            var cost = _nodes[cell].Cost;
            if (priority.Total - priority.Left > cost)
            {
                continue;
            }

            for (var up = -grid.Width; up <= grid.Width; up += grid.Width)
            {
                for (var across = -1; across <= 1; across++)
                {
                    // A diagonal step needs both cells beside it, or it would cut a corner.
                    if (grid.IsWalkable(cell + up + across) && grid.IsWalkable(cell + up) && grid.IsWalkable(cell + across))
                    {
                        Reach(cell + up + across, cell, cost + (up != 0 && across != 0 ? DiagonalCost : StraightCost), to);
                    }
                }
            }
        }
    }

    private void Reach(int cell, int cameFrom, int cost, int goal)
    {
        if (_nodes[cell].Search == _search && _nodes[cell].Cost <= cost)
        {
            return;
        }

        var across = Math.Abs((cell % grid.Width) - (goal % grid.Width));
        var up = Math.Abs((cell / grid.Width) - (goal / grid.Width));
        var left = (StraightCost * Math.Abs(across - up)) + (DiagonalCost * Math.Min(across, up));
        _nodes[cell] = new Node(_search, cost, cameFrom);
        _open.Enqueue(cell, (cost + left, left));
    }

    private readonly record struct Node(int Search, int Cost, int CameFrom);
}
