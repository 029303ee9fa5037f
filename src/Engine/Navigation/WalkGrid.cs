namespace Korvallo.Engine;

/// <summary>The floor as square cells, each open or closed, numbered row by row. The outermost ones are all closed.</summary>
sealed class WalkGrid
{
    public const float CellSize = 0.25f;

    /// <summary>How far a walker's middle keeps from an obstacle.</summary>
    const float Clearance = 0.3f;

    /// <summary>Closes the hairline between two floors that meet.</summary>
    const float Seam = 0.01f;

    /// <summary>A walled-in gap of fewer cells is closed, so that nobody is sent into it or starts from it.</summary>
    const int LeastRegion = 64;

    const int Closed = 0;
    const int Unnumbered = -1;

    readonly List<Patch> floors;
    readonly List<Patch> obstacles;
    readonly Vector2 origin;
    readonly int rows;

    // Open cells have the same number if one can walk from one to the other.
    readonly int[] regions;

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
        regions = new int[Columns * rows];

        floors.ForEach(floor => Paint(floor, Seam, Unnumbered));
        obstacles.ForEach(obstacle => Paint(obstacle, Clearance, Closed));
        NumberRegions();
    }

    public int Columns { get; }
    public int CellCount => regions.Length;

    public bool IsOpen(int cell) => regions[cell] != Closed;

    public Vector2 CenterOf(int cell) => origin + new Vector2(cell % Columns + 0.5f, cell / Columns + 0.5f) * CellSize;

    /// <summary>Asks the patches themselves, so a place to stand may be closer to an obstacle than a route would go.</summary>
    public bool CanStandAt(Vector2 point) =>
        floors.Exists(floor => floor.Covers(point, Seam)) && !obstacles.Exists(obstacle => obstacle.Covers(point, 0));

    public int? NearestOpen(Vector2 point, float within)
    {
        var (nearest, least) = ((int?)null, within);
        foreach (var cell in CellsIn(Rect.Around(point, new(2 * within))))
        {
            if (IsOpen(cell) && Vector2.Distance(CenterOf(cell), point) is var distance && distance <= least)
                (nearest, least) = (cell, distance);
        }
        return nearest;
    }

    /// <summary>The goal itself, or else the cell nearest to it that can be walked to from the start.</summary>
    public int NearestReachable(int start, int goal)
    {
        if (regions[start] == regions[goal])
            return goal;

        var (target, nearest, least) = (CenterOf(goal), start, float.MaxValue);
        for (var cell = 0; cell < CellCount; cell++)
        {
            if (regions[cell] == regions[start] && Vector2.Distance(CenterOf(cell), target) is var gap && gap < least)
                (nearest, least) = (cell, gap);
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
            if (!IsOpen(row * Columns + column))
                return false;
        }
        return true;
    }

    public int CellAt(Vector2 point)
    {
        var (column, row) = PlaceOf(point);
        return row * Columns + column;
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

    void Paint(Patch patch, float margin, int region)
    {
        var reach = patch.Extent.Inset(-margin);
        for (var row = PlaceOf(reach.Min).Row; row <= PlaceOf(reach.Max).Row; row++)
        {
            var firstCenter = CenterOf(row * Columns);
            if (patch.Across(firstCenter.Y, margin) is not var (from, to))
                continue;

            var first = (int)Math.Clamp(MathF.Ceiling((from - firstCenter.X) / CellSize), 0, Columns);
            var end = (int)Math.Clamp(MathF.Floor((to - firstCenter.X) / CellSize) + 1, first, Columns);
            regions.AsSpan(row * Columns + first, end - first).Fill(region);
        }
    }

    void NumberRegions()
    {
        var found = new List<(int Cell, int Size)>();
        for (var cell = 0; (cell = Array.IndexOf(regions, Unnumbered, cell)) >= 0; )
            found.Add((cell, Flood(cell, found.Count + 1)));

        if (found.Exists(region => region.Size >= LeastRegion))
            found.FindAll(region => region.Size < LeastRegion).ForEach(region => Flood(region.Cell, Closed));
    }

    /// <summary>Gives a cell's whole region a new number, a run of a row at a time, and returns its size.</summary>
    int Flood(int start, int number)
    {
        var (old, size, seeds) = (regions[start], 0, new Stack<int>([start]));
        while (seeds.TryPop(out var seed))
        {
            if (regions[seed] != old)
                continue;

            var first = regions.AsSpan(..seed).LastIndexOfAnyExcept(old) + 1;
            var length = regions.AsSpan(first).IndexOfAnyExcept(old);
            regions.AsSpan(first, length).Fill(number);
            size += length;
            Sow(first - Columns, length);
            Sow(first + Columns, length);
        }
        return size;

        void Sow(int first, int length)
        {
            for (var cell = first; cell < first + length; cell++)
            {
                if (regions[cell] == old && (cell == first || regions[cell - 1] != old))
                    seeds.Push(cell);
            }
        }
    }
}
