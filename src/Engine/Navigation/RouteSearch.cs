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

    /// <summary>Adds the corners of the way between two cells of one region.</summary>
    public void Find(WalkGrid grid, int start, int goal, List<Vector2> corners)
    {
        if (grid.IsClear(start, goal))
            return;

        Explore(grid, start, goal);
        trail.Clear();
        for (var cell = goal; cell != start; cell = visits[cell].From)
            trail.Add(cell);

        // The trail runs backwards. Each corner is the last cell that can be seen from the one before it.
        var corner = start;
        for (var i = trail.Count - 2; i >= 0; i--)
        {
            if (!grid.IsClear(corner, trail[i]))
                corners.Add(grid.CenterOf(corner = trail[i + 1]));
        }
    }

    void Explore(WalkGrid grid, int start, int goal)
    {
        if (visits.Length < grid.CellCount)
            visits = new Visit[grid.CellCount];
        search++;

        var target = grid.CenterOf(goal);
        visits[start] = new(search, start, 0);
        frontier.Clear();
        frontier.Enqueue(start, 0);
        while (frontier.TryDequeue(out var cell, out _) && cell != goal)
        {
            if (visits[cell].IsDone)
                continue;

            visits[cell] = visits[cell] with { IsDone = true };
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
                    frontier.Enqueue(next, cost + Vector2.Distance(grid.CenterOf(next), target) * Greed);
                }
            }
        }
    }

    readonly record struct Visit(int Search, int From, float Cost, bool IsDone = false);
}
