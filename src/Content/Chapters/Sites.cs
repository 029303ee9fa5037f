/*
 * Holds the fixed layout of each chapter as a Site, written as rectangles and points in world x
 * and z. The small helpers below turn a few numbers into plots, lines and belts, putting lines and
 * belts at the height of the cases. WarehousePlan, Village and the shells derive their places from
 * these values, so moving one plot also moves what is computed from it. Neighbouring plots often
 * share an edge, and both sides must then be changed together.
 */
namespace Korvallo.Content;

/// <summary>The three chapters' plans. The rules fix the belts' ends and the order vehicles' ways; the rest is laid round those.</summary>
[Kept]
public static class Sites
{
    /// <summary>The height of the cases, which is that of a worker's hands.</summary>
    const float Belts = 2.426f;
    /// <summary>
    /// The x of the belt in MarketTown and of the first room's belt in Port. MarketTown's heaps are
    /// measured from it: -1.82 - 7.2 = -9.02.
    /// </summary>
    const float Trunk = -1.82f;

    /// <summary>A headland, with water along its -z side too, where the order ship calls.</summary>
    public static readonly Site Cove = new()
    {
        SceneName = "Chapter1",
        Index = 0,
        QuayX = 36,
        Rooms =
        [
            new(
                1,
                Plot(x: (-20, 26), z: (-26, 6)),
                [CoveLine(1, z: -18, machines: 2), CoveLine(2, z: -3, machines: 2)],
                [CoveEndBelt(SeafoodType.Salmon, z: -18), CoveEndBelt(SeafoodType.Scallop, z: -3)]
            ),
        ],
        Warehouse = Plot(x: (-38, -20), z: (-29, 4)),
        OrderRoute = [(90, -39.1f), (-29, -39.1f), (44, -55), (44, -158)],
        Office = Plot(x: (-38, -22), z: (4, 14.5f)),
        Helipad = Plot(x: (-50, -40), z: (-16, -6)),
        VipBerth = (42, 16),
        Reach = Plot(x: (-45, 75), z: (-50, 30)),
    };

    /// <summary>
    /// The forklift lane has to fill the gap between market and warehouse, here x = -38 to -26. The
    /// promenade's middle sets where houses may stand: the market village has room for exactly its
    /// 4 ids, so a narrower plot would lose a house. House ids run on into the next chapter without
    /// repeating.
    /// </summary>
    public static readonly Site MarketTown = new()
    {
        SceneName = "Chapter2",
        Index = 1,
        QuayX = 47,
        Rooms =
        [
            new(
                1,
                Plot(x: (-5, 37), z: (-31, 10)),
                [TownLine(1, z: 0), TownLine(2, z: -12.9f), TownLine(3, z: -26.4f)],
                [TownEndBelt(Trunk, from: 40, to: -44, leadIn: 38, SeafoodType.Salmon)]
            ),
        ],
        Warehouse = Plot(x: (-26, 2), z: (-55, -33)),
        OrderRoute = [(-130, -58.5f), (21.5f, -58.5f), (23.3f, -70.76f), (23.3f, -170)],
        Office = Plot(x: (4, 18), z: (-50, -38)),
        Helipad = Plot(x: (24, 34), z: (-49, -39)),
        VipBerth = (52, 26),
        Town = new()
        {
            Lounge = Plot(x: (24, 47), z: (17, 35)),
            ForkliftLane = Plot(x: (-38, -26), z: (-49, -39)),
            Market = Plot(x: (-66, -38), z: (-54, -28)),
            MarketVillage = Plot(x: (-66, -22), z: (-26, -4)),
            Depot = Plot(x: (-5, 11), z: (10, 24)),
            CarriageLane = Plot(x: (-19, -5), z: (14, 24)),
            Restaurant = Plot(x: (-51, -19), z: (4, 32)),
            RestaurantVillage = Plot(x: (-51, -15), z: (34, 54)),
            MarketHouses = [1, 2, 3, 4],
            RestaurantHouses = [5, 6, 7],
            Promenade = Plot(x: (-55, -51), z: (-4, 4)),
        },
        Reach = Plot(x: (-65, 85), z: (-65, 55)),
    };

    /// <summary>
    /// The room whose belt ends furthest towards -x must come last, since the warehouse measures
    /// its heaps from the last room's first belt: -4.3 - 7.2 = -11.5. That belt's long lead-in
    /// hides its start: from z = 105.3, less 77.3, it is drawn from 28, inside its own hall. Index
    /// 2 also yields two forklifts, at z = -53.7 and -50.3, which both have to fit the lane.
    /// </summary>
    public static readonly Site Port = new()
    {
        SceneName = "Chapter3",
        Index = 2,
        QuayX = 47,
        Rooms =
        [
            new(
                1,
                Plot(x: (-7, 37), z: (-41, -2.5f)),
                [TownLine(1, z: -12), TownLine(2, z: -24.3f), TownLine(3, z: -36.9f)],
                [TownEndBelt(Trunk, from: 35.7f, to: -52, leadIn: 45.7f, SeafoodType.Salmon)]
            ),
            new(
                2,
                Plot(x: (-7, 37), z: (-2.5f, 36)),
                [TownLine(4, z: 26), TownLine(5, z: 13.5f), TownLine(6, z: 1)],
                [TownEndBelt(-4.3f, from: 105.3f, to: -52, leadIn: 77.3f, SeafoodType.Tuna)]
            ),
        ],
        Warehouse = Plot(x: (-36, 2), z: (-61.5f, -42)),
        OrderRoute = [(-140, -65.04f), (7, -65.04f), (20.5f, -74), (20.5f, -190)],
        Office = Plot(x: (4, 18), z: (-58, -46)),
        Helipad = Plot(x: (25, 35), z: (-58, -48)),
        VipBerth = (52, 52),
        Town = new()
        {
            Lounge = Plot(x: (24, 47), z: (43, 61)),
            ForkliftLane = Plot(x: (-48, -36), z: (-57, -47)),
            Market = Plot(x: (-80, -48), z: (-61, -29)),
            MarketVillage = Plot(x: (-80, -20), z: (-27, -3)),
            Depot = Plot(x: (-7, 9), z: (36, 50)),
            CarriageLane = Plot(x: (-21, -7), z: (40, 50)),
            Restaurant = Plot(x: (-53, -21), z: (30, 58)),
            RestaurantVillage = Plot(x: (-63, -19), z: (6, 28)),
            MarketHouses = [8, 9, 10, 11, 12, 13],
            RestaurantHouses = [14, 15, 16, 17],
            Promenade = Plot(x: (-65, -61), z: (-3, 6)),
        },
        Reach = Plot(x: (-80, 90), z: (-72, 66)),
    };

    /// <summary>
    /// Has to stay below the three sites, because static fields are filled in the order they are
    /// written and the array would otherwise hold nulls. Each site sits at the position given by
    /// its Index.
    /// </summary>
    public static readonly Site[] All = [Cove, MarketTown, Port];

    /// <summary>
    /// Takes each pair as lower end, then upper end, and passes them on unsorted. Z becomes the
    /// rectangle's Y, which is why a plot's Min.Y and Height speak of z.
    /// </summary>
    public static Rect Plot(Pair x, Pair z) => new(new Vector2(x.X, z.X), new Vector2(x.Y, z.Y));

    static LinePlan CoveLine(int wharfId, float z, int machines) => new(wharfId, new(30, Belts, z), 14.5f, machines);

    /// <summary>
    /// Every town line gets the full number of machine places, while the cove's lines state their
    /// own.
    /// </summary>
    static LinePlan TownLine(int wharfId, float z) => new(wharfId, new(41.2f, Belts, z), 15.5f, LinePlan.Places);

    /// <summary>
    /// Give it the same z as its line: the cove's heaps are placed by the lines' z, and only then
    /// lie opposite the belts' ends. The lead-in of 9 means that a belt from x = 3 is drawn from -6
    /// on.
    /// </summary>
    static EndBeltPlan CoveEndBelt(SeafoodType seafood, float z) =>
        new(new(3, Belts, z), new(-18.393f, Belts, z), LeadIn: 9, [seafood]);

    /// <summary>One belt takes all three kinds of a room.</summary>
    static EndBeltPlan TownEndBelt(float x, float from, float to, float leadIn, SeafoodType first) =>
        new(new(x, Belts, from), new(x, Belts, to), leadIn, [first, first + 1, first + 2]);
}
