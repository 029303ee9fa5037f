namespace Korvallo.Content;

/// <summary>
/// A warehouse's places, in world x and z. Forklifts drive in straight lines and lift facing +x, so where there are
/// any, the heaps stand in a row with a clear floor on their -x side, and those left over at the edges of that.
/// </summary>
sealed record WarehousePlan(Site Site)
{
    /// <summary>From one case of a heap to the next.</summary>
    public const float Cell = 1.04f;

    public const int HeapsInRow = 4;

    /// <summary>As many as the best manager employs.</summary>
    const int CrewSize = 4;
    const float ForkliftSpacing = 3.4f;

    public Rect Floor => Site.Warehouse;
    public bool IsCove => Site.Town is null;

    public GridSize HeapSize => IsCove ? new(5, 2, 5) : new(5, 5, 2);
    public Vector2 HeapArea => new Vector2(HeapSize.X, HeapSize.Z) * Cell;

    /// <summary>Their middles, in the order of the seafoods. In the cove each lies across from its belt.</summary>
    public Vector2[] Heaps
    {
        get
        {
            if (IsCove)
                return [.. Site.Lines.Select(line => new Vector2(Floor.Min.X + 7, line.Start.Z))];

            var (east, west) = (Site.Rooms[^1].EndBelts[0].To.X - 7.2f, Floor.Min.X + 9);
            var pitch = (Floor.Height - 2.4f) / HeapsInRow;
            return
            [
                .. Enumerable
                    .Range(0, HeapsInRow)
                    .Select(i => new Vector2(east, Floor.Max.Y - 0.8f - pitch * (i + 0.5f)))
                    .Concat([new(west, Floor.Max.Y - 2.6f), new(west, Floor.Min.Y + 3.8f)])
                    .Take(Site.Lines.Count()),
            ];
        }
    }

    public IEnumerable<Vector2> Stands =>
        Heaps.Select(heap => heap + Vector2.UnitX * (IsCove ? HeapArea.X / 2 + 1.2f : -HeapArea.X / 2 - 2.4f));

    /// <summary>Where the workers unload: at the foot of the ship's gangway, or behind the truck.</summary>
    public Vector2 Dock =>
        IsCove
            ? TruckCom.Chapter0Pos.XZ + Vector2.UnitY * 2
            : new(TruckCom.TruckStopX - OrderVehicles.TruckTail - 1.4f, Site.OrderRoute[0].Y + 0.6f);

    /// <summary>The opening towards the dock, along x.</summary>
    public Pair DockGate => IsCove ? (Dock.X - 1.6f, Dock.X + 1.6f) : (Stands.First().X - 2, TruckCom.TruckStopX - 2);

    public IEnumerable<Vector2> Crew =>
        Enumerable
            .Range(0, CrewSize)
            .Select(i =>
                IsCove
                    ? new Vector2(Floor.Max.X - 4.5f, -13.5f + 2 * i)
                    : new(Floor.Max.X - 2.5f - 2 * i, Floor.Min.Y + 1.8f)
            );

    /// <summary>Over the booths at which the belts end.</summary>
    public IEnumerable<Vector2> Intakes => Site.Rooms.SelectMany(room => room.EndBelts).Select(belt => belt.To.XZ);

    /// <summary>The z along which each forklift drives. There is one for each of the market's counters.</summary>
    public IEnumerable<float> ForkliftTracks =>
        Enumerable
            .Range(0, Site.Index)
            .Select(i => Site.Town!.ForkliftDrop.Y + ForkliftSpacing * (i - (Site.Index - 1) / 2f));

    /// <summary>The opening towards the market, along z.</summary>
    public Pair[] ForkliftGates => IsCove ? [] : [(ForkliftTracks.First() - 2.4f, ForkliftTracks.Last() + 2.4f)];
}
