/*
 * Lays out what stands fixed in the harbour, and the water around it. Rects and outlines mark the
 * areas, static models are composed from them once, and Scenery turns the models into nodes and
 * strews trees, plants, sheep and rocks over the ground that is left. Static fields are
 * initialised from top to bottom, so an area must stay above the models that read it. Heights
 * count from the ground, because Land holds the scenery at Terrain.Level; Water goes to Sea
 * instead, which has no such offset.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

static partial class Harbour
{
    const float QuayX = 10;
    const float RoadX = -19;
    const float Horizon = 130;
    /// <summary>
    /// Taking off Terrain.Level cancels the offset of the Land node, so this height within Land is
    /// 0.3 in the world.
    /// </summary>
    const float Shallow = 0.3f - Terrain.Level;

    /// <summary>
    /// A Rect's second axis is the world's z. The width is written so that the east edge falls on
    /// QuayX: -14.6 + 14.6 + 10 = 10. In z it reaches from -15 to 20, and the quay walls repeat
    /// these numbers, so they must change together.
    /// </summary>
    static readonly Rect Apron = new(-14.6f, -15, 14.6f + QuayX, 35);
    static readonly Rect Yard = new(-14.6f, -27, 15, 12);
    /// <summary>
    /// From x -33 to -14.5, which takes in the road and the row of plots to its west, over the
    /// whole length of the land.
    /// </summary>
    static readonly Rect Village = new(RoadX - 14, -Horizon, 18.5f, 2 * Horizon);
    static readonly Rect Farm = new(-66, -62, 28, 30);

    // csharpier-ignore
    static readonly Pair[] Mainland = Outline.Softened(
    [
        (-Horizon, -Horizon), (-8, -Horizon), (-6, -70), (3, -50), (1, -32), (4, -18), (6, -10), (6, 17), (7, 24),
        (13, 26), (20, 26), (21, 34), (11, 37), (8, 45), (13, 56), (4, 70), (8, Horizon), (-Horizon, Horizon),
    ]);

    static readonly Pair[] Strand = Outline.Softened([(-12, -56), (6, -52), (9, -36), (13, -22), (11, -6), (-12, -6)]);
    static readonly Pair[] Islet = Outline.Softened([(50, 40), (55, 35), (63, 38), (64, 46), (58, 50), (52, 46)], 1);

    /// <summary>
    /// The apron is passed as an outline too, since it juts out beyond the mainland's shore to the
    /// quay. Outline.Rectangle wants the size first and then the centre, unlike Rect, which starts
    /// from a corner.
    /// </summary>
    static readonly Model Water = new Model().Sea(
        new(-16, -Horizon, Horizon, 2 * Horizon),
        Mainland,
        Strand,
        Islet,
        Outline.Rectangle(Apron.Width, Apron.Height, Apron.Center.X, Apron.Center.Y)
    );

    /// <summary>
    /// The three fields fill three quarters of Farm with a strip of 1 between them, and the fourth,
    /// around (-58, -54), is left to the windmill and the haystacks. The fences follow Farm's edges
    /// at x -38 and z -32.
    /// </summary>
    static readonly Model Ground = Terrain
        .Headland(Mainland)
        .Add(Terrain.Beach(Strand))
        .Add(Terrain.Headland(Islet))
        .Add(Terrain.Paving(Apron, Sand))
        .Add(Terrain.Paving(Yard, Sand))
        .Add(Terrain.Field(new(-51, -47, 12, 14), Yellow))
        .Add(Terrain.Field(new(-51, -61, 12, 13), Green))
        .Add(Terrain.Field(new(-65, -47, 13, 14), Gem.Lighter(0.3f)))
        .Add(Street.Fence(Line(-38, -62, -38, -32), Wood))
        .Add(Street.Fence(Line(-38, -32, -66, -32), Wood))
        .Add(Street.Network([Line(RoadX, -Horizon, RoadX, Horizon)]))
        .Add(Street.Parasol, 5.5f, -0.8f, -24)
        .Add(Street.Parasol, 4.2f, -0.8f, -30)
        .Add(Buildings.Lighthouse, 17, z: 30, turn: 60);

    /// <summary>
    /// The walls follow the apron's edge from (2, -15) by way of the quay to (4, 20). Goods with a
    /// y of 0.13 lie on the pier, which is set at that height; the rest stand on the ground.
    /// </summary>
    static readonly Model Quay = Quayside
        .Wall(Line(QuayX, -15, QuayX, 20))
        .Add(Quayside.Wall(Line(2, -15, QuayX - 1, -15)))
        .Add(Quayside.Wall(Line(QuayX - 1, 20, 4, 20)))
        .Add(Quayside.Pier(9, 3), QuayX, 0.13f, 10.15f, 90)
        .Add(Cases.Raw, 15, 0.13f, 9.5f, 12)
        .Add(Cargo.Barrel, 12, 0.13f, 9.4f, scale: 0.85f)
        .Add(Quayside.Rope, 13.3f, 0.13f, 9.4f)
        .Add(Quayside.LifeRingPost, 8.6f, z: 14.6f, turn: 90)
        .Add(Street.Lamp, 8.3f, z: -13.5f)
        .Add(Cargo.Drum(Blue).Add(Cargo.Drum(Coral), 1, z: 0.3f).Add(Cargo.Drum(Teal), 0.2f, z: 1), 7.2f, z: 5.8f)
        .Add(Cargo.Crate.Repeat(2, z: 1.3f).Add(Cargo.Crate, y: 1.2f, turn: 20), 5, z: -13)
        .Add(Cargo.Stack(Cases.Raw, 10, layer: 0.36f), 5.6f, z: -5.6f);

    static readonly Model Market = new Model()
        .Add(Street.Stall(Coral), 0.5f, z: 13, turn: 90)
        .Add(Street.Stall(Blue), 0.5f, z: 17.5f, turn: 90)
        .Add(Street.Parasol, -5, z: 16.5f)
        .Add(Street.Lamp, 7.6f, z: 12.4f)
        .Add(Street.Bench, 7.4f, z: 17, turn: 90)
        .Add(Street.Planter.Repeat(2, x: 2.6f), -10.6f, z: 7.6f)
        .Add(Cargo.Stack(Cases.Packed, 11).Repeat(2, x: 2.5f), -9, z: 13);

    /// <summary>
    /// The lorry shares EndBeltX with the end belt and waits at z -21, just past the belt's end at
    /// -18.6.
    /// </summary>
    static readonly Model Depot = new Model()
        .Add(Cargo.Container(Teal).Add(Cargo.Container(Coral), 2.7f), -4.5f, z: -23.5f)
        .Add(Trucks.Lorry(Blue), EndBeltX, z: -21, turn: 180)
        .Add(Trucks.Forklift, -3, z: -18, turn: -60)
        .Add(Cargo.Stack(Cases.Packed, 8), -7.5f, z: -18.5f);

    /// <summary>
    /// Walls are placed by their middles around a floor from (-13, -12) to (3.5, 6). On the east
    /// side the cut walls cover z 2.5 to 6 and -7.5 to -3.5, which leaves gaps for the two belts
    /// that come in at z -1.5 and -9.5. Tubs and hoods come in pairs 8 apart, as those belts are.
    /// </summary>
    static readonly Model Factory = Hall.TiledFloor(new(-13, -12, 16.5f, 18))
        .Add(Hall.Wall(18, Blue), -13, z: -3, turn: 90)
        .Add(Hall.Wall(16.5f, Blue, hatches: 0), -4.75f, z: -12)
        .Add(Hall.CutWall(5, Blue), -10.5f, z: 6)
        .Add(Hall.CutWall(2.5f, Blue), 2.25f, z: 6)
        .Add(Hall.CutWall(3.5f, Blue), 3.5f, z: 4.25f, turn: 90)
        .Add(Hall.CutWall(4, Blue), 3.5f, z: -5.5f, turn: 90)
        .Add(Conveyors.IceTub.Repeat(2, z: 8), 6.2f, z: -5.5f)
        .Add(Conveyors.Hood(Blue).Repeat(2, x: 8), -9.6f, z: -5.5f, turn: 90)
        .Add(Conveyors.Hood(Salmon), EndBeltX, z: 3.4f);

    /// <summary>
    /// Plot deals these out in turn, so a house added here shifts the look of the whole street.
    /// </summary>
    static readonly Model[] Homes =
    [
        Buildings.House(Cream, Coral),
        Buildings.House(Blossom.Lighter(0.2f), Blue, storeys: 2),
        Buildings.House(White, Teal),
        Buildings.House(Coral.Lighter(0.15f), Blue.Darker(0.2f), width: 5.6f),
        Buildings.House(Glass, Salmon, storeys: 2, width: 4.6f),
    ];

    static readonly Model Garden = Street
        .Fence(Line(0, 2, 0, -3.9f), White)
        .Add(Street.Hedge(Line(-0.5f, -4.5f, -8, -4.5f)))
        .Add(Nature.Poppies.Repeat(3, z: 1), -0.8f);

    static Node Scenery()
    {
        Rect[] built = [Apron, Yard, Village, Farm];
        // Distance to an outline is negative inside it, and a negative inset widens an area. With
        // a room of 2, as for trees, a point must lie more than 3 inside the shore and outside
        // each built area widened by 2.
        bool IsWild(Vector2 at, float room) =>
            Mainland.DistanceTo(at) < -1 - room && !built.Any(area => area.Inset(-room).Contains(at));

        var country = new Rect(-Horizon, -Horizon, Horizon + 24, Horizon + 70);
        Model[] trees = [Nature.Oak, Nature.Oak, Nature.Lime, Nature.Pine, Nature.Pine, Nature.Poplar];
        Model[] plants = [Nature.Bush, Nature.Tuft, Nature.Tuft, Nature.Daisies, Nature.Buttercups, Nature.Poppies];
        // Trees need a lushness above -0.3 and sheep one below -0.5, so no point admits both.
        // Sheep also keep west of x -33, where the village begins.
        return new Node("Scenery").Add([
            .. new[] { Ground, Quay, Market, Depot, Factory }.Select(model => model.ToScenery("Site")),
            .. Enumerable.Range(0, 14).SelectMany(Plot),
            Scatter.Over("Tree", country, 4.4f, trees, at => IsWild(at, 2) && Scatter.Lushness(at) > -0.3f),
            Scatter.Over("Plant", country, 2.9f, plants, at => IsWild(at, 0.5f)),
            Scatter.Over(
                "Sheep",
                country,
                7.5f,
                [Nature.Sheep],
                at => IsWild(at, 1) && at.X < Village.Min.X && Scatter.Lushness(at) < -0.5f
            ),
            Scatter.Round("Rock", Mainland, Shallow, 7, [Nature.Rock]),
            Scatter.Round("Rock", Islet, Shallow, 6, [Nature.Rock]),
            Scatter.At("Haystack", [Nature.Haystack], (-62, 0, -51), (-63, 0, -57), (-59.5f, 0, -59.5f)),
            Scatter.At("Pine", [Nature.Pine], (56, 0, 40), (60, 0, 42), (55, 0, 44), (59, 0, 46)),
        ]);
    }

    static Node[] Plot(int number)
    {
        // Plots lie 9 apart, from z -81 for number 0 to z 36 for number 13. The same value later
        // serves as the tree's turn, so that neighbouring trees do not face alike.
        var z = 9 * number - 81;
        return
        [
            Homes[(number + 1) % Homes.Length].ToScenery("Home", RoadX - 9.5f, z: z, turn: 90),
            Garden.ToScenery("Garden", RoadX - 4.7f, z: z - 1),
            (number % 2 == 0 ? Nature.Cherry : Nature.Lime).ToScenery(
                "Tree",
                RoadX - 6.4f,
                z: z - 4,
                turn: z,
                scale: 0.8f
            ),
            Street.Lamp.ToScenery("Lamp", RoadX - 5, z: z - 2),
        ];
    }

    /// <summary>
    /// Takes ground positions as x and z pairs, with the height last because most routes lie at 0.
    /// </summary>
    static Spline Line(float fromX, float fromZ, float toX, float toZ, float y = 0) =>
        Spline.Straight([new(fromX, y, fromZ), new(toX, y, toZ)]);
}
