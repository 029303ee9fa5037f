namespace Korvallo.Engine;

/// <summary>All the ground that can be walked on, as the running <see cref="Footprint"/>s describe it. It has no heights.</summary>
public static class Floor
{
    /// <summary>How far from the floor a point may be and still be taken for the nearest place on it.</summary>
    public const float SnapDistance = 2;

    static readonly Roster<Footprint> Footprints = new();
    static readonly RouteSearch Search = new();
    static WalkGrid? grid;

    /// <summary>Goes up whenever the floor changes.</summary>
    internal static int Version { get; private set; }

    static WalkGrid Grid => grid ??= Survey();

    /// <summary>The point itself if one can stand there, or else the nearest that will do, at the same height.</summary>
    public static Vector3? Snap(Vector3 point)
    {
        if (Grid.CanStandAt(point.XZ))
            return point;
        return Grid.NearestOpen(point.XZ, SnapDistance) is { } cell
            ? point with
            {
                X = Grid.CenterOf(cell).X,
                Z = Grid.CenterOf(cell).Y,
            }
            : null;
    }

    /// <summary>
    /// Fills the list with the corners of the way and its end. If the goal is cut off, the way ends as near to it as
    /// one can get; if either point is far from any floor, there is none. A way may be kept to the right.
    /// </summary>
    internal static void Route(Vector2 from, Vector2 to, List<Vector2> corners, float keepRight = 0)
    {
        corners.Clear();
        if (Doorstep(from) is not { } start || Doorstep(to) is not { } goal)
            return;

        var end = Grid.NearestReachable(start, goal);
        Search.Find(Grid, start, end, corners);
        corners.Add(end == goal ? to : Grid.CenterOf(end));
        if (keepRight > 0)
            Lane.KeepRight(Grid, from, corners, keepRight);
    }

    internal static void Add(Footprint footprint)
    {
        Footprints.Add(footprint);
        Changed();
    }

    internal static void Remove(Footprint footprint)
    {
        Footprints.Remove(footprint);
        Changed();
    }

    // Nearly always the point's own cell, so the wide look comes second.
    static int? Doorstep(Vector2 point) =>
        Grid.NearestOpen(point, WalkGrid.CellSize) ?? Grid.NearestOpen(point, SnapDistance);

    static void Changed() => (grid, Version) = (null, Version + 1);

    static WalkGrid Survey()
    {
        List<Patch> floors = [],
            obstacles = [];
        foreach (var footprint in Footprints)
        {
            floors.AddRange(footprint.Floors.Select(corners => new Patch(footprint.Node, corners)));
            obstacles.AddRange(footprint.Obstacles.Select(corners => new Patch(footprint.Node, corners)));
        }
        return new(floors, obstacles);
    }
}
