namespace Korvallo.Engine;

/// <summary>The floor as square cells, each open or closed, numbered row by row. The outermost ones are all closed.</summary>
sealed class WalkGrid
{
    public const float CellSize = 0.25f;

    /// <summary>How far a walker's middle keeps from an obstacle.</summary>
    const float Clearance = 0.3f;

    /// <summary>Closes the hairline between two floors that meet.</summary>
    const float Seam = 0.01f;

    readonly List<Patch> floors;
    readonly List<Patch> obstacles;
    readonly Vector2 origin;
    readonly int rows;
    readonly bool[] open;

    public WalkGrid(List<Patch> floors, List<Patch> obstacles)
    {
        (this.floors, this.obstacles) = (floors, obstacles);

        var extent = floors
            .Select(floor => floor.Extent)
            .DefaultIfEmpty()
            .Aggregate((a, b) => new(Vector2.Min(a.Min, b.Min), Vector2.Max(a.Max, b.Max)))
            .Inset(-2 * CellSize);
        origin = extent.Min;
        (Columns, rows) = ((int)(extent.Width / CellSize) + 1, (int)(extent.Height / CellSize) + 1);
        open = new bool[Columns * rows];

        floors.ForEach(floor => Paint(floor, Seam, isOpen: true));
        obstacles.ForEach(obstacle => Paint(obstacle, Clearance, isOpen: false));
    }

    public int Columns { get; }
    public int CellCount => open.Length;

    public bool IsOpen(int cell) => open[cell];

    public Vector2 CenterOf(int cell) => origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    /// <summary>Asks the patches themselves, so a place to stand may be closer to an obstacle than a route would go.</summary>
    public bool CanStandAt(Vector2 point) =>
        floors.Exists(floor => floor.Covers(point, Seam)) && !obstacles.Exists(obstacle => obstacle.Covers(point, 0));

    public int? NearestOpen(Vector2 point, float within)
    {
        var (nearest, least) = ((int?)null, within);
        foreach (var cell in CellsIn(Rect.Around(point, new(2 * within))))
        {
            if (open[cell] && Vector2.Distance(CenterOf(cell), point) is var distance && distance <= least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>Whether the straight way between two cells stays on open ones.</summary>
    public bool IsClear(int from, int to)
    {
        var (start, end) = (CenterOf(from), CenterOf(to));
        var samples = (int)(Vector2.Distance(start, end) / CellSize * 2) + 1;
        for (var i = 1; i < samples; i++)
        {
            var (column, row) = PlaceOf(Vector2.Lerp(start, end, (float)i / samples));
            if (!open[row * Columns + column])
                return false;
        }
        return true;
    }

    (int Column, int Row) PlaceOf(Vector2 point)
    {
        var place = (point - origin) / CellSize;
        return (Math.Clamp((int)place.X, 0, Columns - 1), Math.Clamp((int)place.Y, 0, rows - 1));
    }

    IEnumerable<int> CellsIn(Rect area)
    {
        var (first, last) = (PlaceOf(area.Min), PlaceOf(area.Max));
        for (var row = first.Row; row <= last.Row; row++)
        {
            for (var column = first.Column; column <= last.Column; column++)
                yield return row * Columns + column;
        }
    }

    void Paint(Patch patch, float margin, bool isOpen)
    {
        foreach (var cell in CellsIn(patch.Extent.Inset(-margin)))
        {
            if (open[cell] != isOpen && patch.Covers(CenterOf(cell), margin))
                open[cell] = isOpen;
        }
    }
}
