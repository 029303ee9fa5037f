namespace Korvallo.Content;

/// <summary>
/// Where everything stands in a chapter. Plots are rectangles of world x and z. The sea is at +x, its surface at y = 0,
/// and the camera looks towards -x and -z. Where the rules hold a pivot above or below its ground (the order ship's
/// at y = -5.8), the model is offset under it.
/// </summary>
public sealed record Site
{
    public required string SceneName { get; init; }

    /// <summary>The chapter's use index.</summary>
    public required int Index { get; init; }

    /// <summary>The edge at which the fishing boats moor.</summary>
    public required float QuayX { get; init; }

    public required RoomPlan[] Rooms { get; init; }
    public required Rect Warehouse { get; init; }

    /// <summary>The lane by which the order vehicle comes, stops and leaves: water in the cove, a road later.</summary>
    public required Pair[] OrderRoute { get; init; }

    /// <summary>Where the warehouse's managers stand and stroll.</summary>
    public required Rect Office { get; init; }

    public required Rect Helipad { get; init; }

    /// <summary>Where the VIP boat stops, in open water off the lounge.</summary>
    public required Pair VipBerth { get; init; }

    /// <summary>The cove has none.</summary>
    public TownPlan? Town { get; init; }

    /// <summary>The ground that the player can bring to the middle of the window.</summary>
    public required Rect Reach { get; init; }

    public IEnumerable<LinePlan> Lines => Rooms.SelectMany(room => room.Lines);

    /// <summary>The ground that is kept free of scenery.</summary>
    public Rect[] Plots => [.. Rooms.Select(room => room.Floor), Warehouse, Office, Helipad, .. Town?.Plots ?? []];
}

/// <summary>A hall of the factory.</summary>
public sealed record RoomPlan(int Id, Rect Floor, LinePlan[] Lines, EndBeltPlan[] EndBelts);

/// <summary>A belt to the warehouse, at the height of its cases. Its first <paramref name="LeadIn"/> units are not drawn.</summary>
public sealed record EndBeltPlan(Vector3 From, Vector3 To, float LeadIn, SeafoodType[] Accepts);

/// <summary>What the chapters after the first have besides their factory.</summary>
public sealed record TownPlan
{
    public required Rect Lounge { get; init; }
    public required Rect Market { get; init; }

    /// <summary>Forklifts drive along this from the warehouse to the market, and back.</summary>
    public required Rect ForkliftLane { get; init; }

    /// <summary>Where they stop, facing -x, to set their loads down just ahead. Two stop side by side about it.</summary>
    public Vector2 ForkliftDrop => new(ForkliftLane.Min.X + 2.5f, ForkliftLane.Center.Y);

    public required Rect MarketVillage { get; init; }
    public required Rect Restaurant { get; init; }
    public required Rect RestaurantVillage { get; init; }

    /// <summary>The ids of each village's houses.</summary>
    public required int[] MarketHouses { get; init; }
    public required int[] RestaurantHouses { get; init; }

    /// <summary>Joins the market's half of the town to the restaurant's, in line with the market's door.</summary>
    public required Rect Promenade { get; init; }

    /// <summary>Where residents make up their minds between the two.</summary>
    public Vector2 Entrance => new(Promenade.Center.X, MarketVillage.Max.Y - 5);

    /// <summary>Where the overhead carriers set their boxes down and the carriage takes them up.</summary>
    public required Rect Depot { get; init; }

    public required Rect CarriageLane { get; init; }

    public Rect[] Plots =>
        [Lounge, Market, ForkliftLane, MarketVillage, Restaurant, RestaurantVillage, Promenade, Depot, CarriageLane];
}
