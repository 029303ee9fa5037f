namespace Korvallo.Engine;

/// <summary>A* over a <see cref="WalkGrid"/>, with its working memory kept from one search to the next.</summary>
sealed class RouteSearch
{
    /// <summary>Above 1 it looks at far fewer cells, for a route that is a little longer before it is straightened.</summary>
    const float Greed = 1.2f;

    readonly PriorityQueue<int, float> frontier = new();
    readonly List<int> trail = [];
    Visit[] visits = [];
    int search;

    /// <summary>Adds the corners of the way between two open cells. False if it leads only as near as one can get.</summary>
    public bool Find(WalkGrid grid, int start, int goal, List<Vector2> corners)
    {
        if (grid.IsClear(start, goal))
            return true;

        var end = Explore(grid, start, goal);
        trail.Clear();
        for (var cell = end; cell != start; cell = visits[cell].From)
            trail.Add(cell);

        // The trail runs backwards. Each corner is the last cell that can be seen from the one before it.
        var corner = start;
        for (var i = trail.Count - 2; i >= 0; i--)
        {
            if (!grid.IsClear(corner, trail[i]))
                corners.Add(grid.CenterOf(corner = trail[i + 1]));
        }
        if (end != goal)
            corners.Add(grid.CenterOf(end));
        return end == goal;
    }

    /// <summary>Returns the goal, or else the cell nearest to it that can be reached.</summary>
    int Explore(WalkGrid grid, int start, int goal)
    {
        if (visits.Length < grid.CellCount)
            visits = new Visit[grid.CellCount];
        search++;

        var target = grid.CenterOf(goal);
        float Remaining(int cell) => Vector2.Distance(grid.CenterOf(cell), target);

        var nearest = start;
        visits[start] = new(search, start, 0);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        while (nearest != goal && frontier.TryDequeue(out var cell, out _))
        {
            if (visits[cell].IsDone)
                continue;

            visits[cell] = visits[cell] with { IsDone = true };
            if (Remaining(cell) < Remaining(nearest))
                nearest = cell;

            for (var down = -grid.Columns; down <= grid.Columns; down += grid.Columns)
            {
                for (var across = -1; across <= 1; across++)
                {
                    // A diagonal move needs both cells beside it, or it would cut a corner.
                    var next = cell + down + across;
                    if (!grid.IsOpen(next) || !grid.IsOpen(cell + down) || !grid.IsOpen(cell + across))
                        continue;

                    var cost = visits[cell].Cost + WalkGrid.CellSize * (down != 0 && across != 0 ? MathF.Sqrt(2) : 1);
                    if (visits[next].Search == search && (visits[next].IsDone || visits[next].Cost <= cost))
                        continue;

                    visits[next] = new(search, cell, cost);
                    frontier.Enqueue(next, cost + Remaining(next) * Greed);
                }
            }
        }
        return nearest;
    }

    readonly record struct Visit(int Search, int From, float Cost, bool IsDone = false);
}
