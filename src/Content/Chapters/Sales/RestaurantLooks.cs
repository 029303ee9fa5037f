/*
 * Models the restaurant's plot in three stages, Locked, Rising and Open, in coordinates whose
 * origin is the middle of the dining room and whose z 0 runs through the gate. Each stage is built
 * when first read and then kept, so all readers share one model and should not alter it. The
 * smaller private properties are put together anew on each read and serve as pieces of the stages.
 * Floor, Dock, DockHeight, Desk and Stove are also read by Restaurant, which places people, boxes
 * and steam by them.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The restaurant's plot before, during and after the build, made round the middle of its dining room.</summary>
[Kept]
static class RestaurantLooks
{
    /// <summary>The z of the screen between the store and the dining room.</summary>
    const float Partition = -10.5f;
    const float KitchenEdge = SushiCounter.Spine - 0.2f;

    /// <summary>To this z the counter itself keeps guests out of the kitchen.</summary>
    const float KitchenGap = 7.8f;
    /// <summary>
    /// The gate's opening runs from z -2.7 to 2.7, and the side railings stop at these points.
    /// </summary>
    const float HalfGate = 2.7f;
    const float DoorWidth = 3;

    /// <summary>
    /// It is 24 wide and 25 deep, with its middle at (-2, -2) and not at the origin. It must stay
    /// above Stove, whose initializer reads it, as static fields are set in the order they are
    /// written.
    /// </summary>
    public static readonly Rect Floor = Sites.Plot(x: (-14, 10), z: (-14.5f, 10.5f));

    /// <summary>The middle of the boxes at the door.</summary>
    public static readonly Vector2 Dock = new(14, -4.9f);
    public const float DockHeight = 0.3f;

    public static readonly Vector2 Desk = new(8.7f, 5.8f);
    public static readonly Vector2 Stove = new(Floor.Min.X + 1, -9);

    /// <summary>An old tea house, boarded up in a garden that has run wild.</summary>
    public static Model Locked =>
        field ??= new Model()
            .Prism(
                Outline.Rounded(Floor.Width + 1, Floor.Height + 1, 2),
                0.1f,
                Grass,
                Floor.Center.X,
                z: Floor.Center.Y
            )
            .Add(BoardedUp, -5, z: -1, turn: 90)
            .Add(new Model().Cone(0.75f, 0.16f, Stone, sides: 7).Repeat(5, x: 1.8f), 4.8f, z: -0.6f)
            .Add(SushiHouse.Gate, Floor.Max.X, turn: 90)
            .Add(Works.Barrier, Floor.Max.X + 0.6f, turn: 90)
            .Add(SushiHouse.StoneLantern.Repeat(2, z: 6), 3, z: -0.6f)
            .Add(Works.Supplies[0], 3.5f, z: -9.5f, turn: 12)
            .Add(SushiKitchen.Casks, -4, z: 8.4f, turn: 8)
            .Strewn(Nature.Cherry, (-11, -12), (-11.5f, 8), (7, -12))
            .Strewn(Nature.Maple, (-3, -12.5f))
            .Strewn(SushiHouse.Bamboo, (-12.5f, -6), (-12.8f, 3), (-7, -13), (1, -13))
            .Strewn(Nature.Bush, (8, 8), (6.6f, 9), (8.4f, -6), (-8, 9))
            .Strewn(Nature.Rock, (3, 7), (7.5f, -8))
            .Strewn(Nature.Daisies, (5, 4), (0.5f, 8.5f), (6, -4), (8, 4.5f), (1.5f, -6))
            .Strewn(Nature.Tuft, (6, 6), (2, 4.6f), (7, -2.6f), (-1, 7.5f), (4.6f, -6));

    /// <summary>
    /// The back is half finished: a 12 wide wall centred at x -8 covers -14 to -2, and a bare frame
    /// centred at 4 covers -2 to 10, which together make up the floor's 24. The boards lie one
    /// layer above the earth so that the two surfaces don't coincide.
    /// </summary>
    public static Model Rising =>
        field ??= new Model()
            .Cover(Floor.Inset(-0.5f), BuildingSite.Earth, Terrain.Layer)
            .Add(Boards(Floor.Part(new(0, 0, 0.4f, 0.6f))), y: 2 * Terrain.Layer)
            .Add(SushiHouse.Wall(12), Floor.Min.X + 6, z: Floor.Min.Y)
            .Add(SushiHouse.Frame(12), Floor.Max.X - 6, z: Floor.Min.Y)
            .Add(SushiHouse.Frame(Floor.Height), Floor.Min.X, z: Floor.Center.Y, turn: 90)
            .Add(Works.Scaffold.Repeat(5, x: 3.5f), Floor.Min.X + 1.3f, z: Floor.Center.Y, turn: 90)
            .Add(Works.Scaffold.Repeat(2, x: 3.5f), 3, z: Floor.Min.Y + 1.3f)
            .Add(Works.Barrier.Repeat(5, x: 5), Floor.Max.X + 0.6f, z: Floor.Center.Y, turn: 90)
            .Add(Works.Barrier.Repeat(5, x: 4.8f), Floor.Center.X, z: Floor.Max.Y + 0.6f)
            .Add(SushiHouse.Sign, -7, z: 6, turn: 30, scale: 0.9f)
            .Add(Works.Digger, 4.5f, z: -7, turn: 60)
            .Strewn(Works.Heap, (7, -3), (0, -10.5f))
            .Strewn(Works.Supplies[1], (-1, 7.5f), (-8, -5))
            .Strewn(Works.Supplies[5], (6.5f, 7.5f))
            .Strewn(Works.Cone, (3, 5), (8, 2), (-2, 2));

    /// <summary>
    /// The three floors share one height, so their areas must meet without overlapping: boards to
    /// the right of KitchenEdge, tiles to its left, and tiles over the full width behind Partition,
    /// from z -14.5 to -10.5.
    /// </summary>
    public static Model Open =>
        field ??= new Model()
            .Add(Boards(Sites.Plot(x: (KitchenEdge, Floor.Max.X), z: (Partition, Floor.Max.Y))))
            .Add(Tiled(Sites.Plot(x: (Floor.Min.X, KitchenEdge), z: (Partition, Floor.Max.Y))))
            .Add(Tiled(Floor with { Max = new(Floor.Max.X, Partition) }))
            .Add(Walls)
            .Add(Store, z: Floor.Min.Y + 1.1f)
            .Add(SushiKitchen.Stove, Stove.X, z: Stove.Y, turn: 90)
            .Add(SushiKitchen.Casks, Stove.X, z: 8.5f, turn: 90)
            .Add(SushiKitchen.Desk, Desk.X, z: Desk.Y, turn: 90)
            .Strewn(SushiHouse.PottedBonsai, (8.8f, -9.2f), (8.8f, -4), (-8.2f, 9.6f))
            .Add(Forecourt);

    static Model BoardedUp =>
        SushiHouse
            .Pavilion(15, 9, Sand, Road)
            .Add(
                new Model().Block((3, 0.36f, 0.1f), Wood, turn: (0, 0, 24)).MirrorX().Repeat(3, x: 5),
                y: 1.8f,
                z: 4.85f
            );

    /// <summary>
    /// The kitchen rail runs from z 7.8 to 10.5, and its mirrored copy from -10.5 to -7.8 reaches
    /// the partition. That fits only because Partition and the floor's near edge are equally far
    /// from z 0. The near railing ends at x 10 - 1 - 3 = 6 and leaves the rest of that side open as
    /// the way in.
    /// </summary>
    static Model Walls
    {
        get
        {
            var (left, right, near) = (Floor.Min.X, Floor.Max.X, Floor.Max.Y);
            return new Model()
                .Add(SushiHouse.Wall(Floor.Width), Floor.Center.X, z: Floor.Min.Y)
                .Add(SushiHouse.Wall(Floor.Height), left, z: Floor.Center.Y, turn: 90)
                .Add(Tower, left + 0.6f, z: Floor.Min.Y + 0.9f)
                .Add(Railing(left, right - 1 - DoorWidth), z: near)
                .Add(Railing(KitchenEdge, right), z: Partition)
                .Add(Railing(KitchenGap, near).MirrorX(), KitchenEdge, turn: -90)
                .Add(Railing(Partition, -HalfGate).Add(Railing(HalfGate, near)), right, turn: -90)
                .Add(SushiHouse.Gate, right, turn: 90);

            // Centres a railing of the right length between two points on the x axis, so from must
            // be less than to. Callers that turn it by -90 give the points as z values, because
            // that turn carries x onto z.
            static Model Railing(float from, float to) =>
                new Model().Add(SushiHouse.Railing(to - from), (from + to) / 2);
        }
    }

    /// <summary>In the far corner, to hold the sign up over the town.</summary>
    static Model Tower =>
        new Model()
            .Add(SushiHouse.Frame(3).Add(SushiHouse.Screen, y: 2.1f), z: 1.5f)
            .Around(4)
            .Block((3.1f, 5.6f, 3.1f), Cream)
            .Block((3.2f, 1, 3.2f), Timber)
            .Add(SushiHouse.Roof(5.6f, 5.6f), y: SushiHouse.WallHeight + 0.05f)
            .Box((3.5f, 0.3f, 3.5f), SushiHouse.Lacquer, y: 5.5f)
            .Obstacle(3.4f, 3.4f)
            .Add(SushiHouse.Sign, y: 5.8f, turn: 45, scale: 1.15f);

    /// <summary>
    /// Five pieces stand 3.5 apart, from x -8.5 to 4 * 3.5 - 8.5 = 5.5.
    /// </summary>
    static Model Store =>
        new Model().Each(
            new[]
            {
                Furnishings.AlongWalls[1],
                Furnishings.Shelves,
                SushiKitchen.Casks,
                Furnishings.AlongWalls[1],
                Furnishings.Shelves,
            }.Index(),
            (row, piece) => row.Add(piece.Item, piece.Index * 3.5f - 8.5f)
        );

    /// <summary>
    /// The red patch lies one layer above the yellow one and is 0.4 narrower, so a yellow border of
    /// 0.2 shows along each side. Both lie above the floors, which end at two layers. The planted
    /// island and its obstacle have the same size and place and must be moved together.
    /// </summary>
    static Model Forecourt =>
        new Model()
            .Patch((8, 3.4f), Yellow, Floor.Max.X + 0.4f, 3 * Terrain.Layer)
            .Patch((8, 3), SushiHouse.Lacquer, Floor.Max.X + 0.4f, 4 * Terrain.Layer)
            .Add(Stable.Dock(3, DockHeight), Dock.X, z: Dock.Y)
            .Prism(Outline.Rounded(4, 8, 1), 0.16f, Paint.Bands(White, Grass), 13.4f, z: 8)
            .Obstacle(4, 8, 13.4f, 8)
            .Add(Nature.Cherry, 14, z: 10.4f, scale: 0.85f)
            .Strewn(SushiHouse.StoneLantern, (13, 5.2f))
            .Strewn(Nature.Poppies, (14.4f, 6.4f), (12.4f, 8))
            .Strewn(Nature.Stones, (13.8f, 7.8f))
            .Add(Street.Bench.Repeat(2, x: 3), -10.5f, z: Floor.Max.Y + 0.8f)
            .Strewn(SushiHouse.StoneLantern, (Floor.Max.X + 0.2f, Floor.Max.Y + 1.1f));

    static Model Boards(Rect area) =>
        new Model().Add(Terrain.Slabs(area, Wood.Lighter(0.2f), (0.8f, 4)), y: 2 * Terrain.Layer);

    static Model Tiled(Rect area) => new Model().Add(Hall.TiledFloor(area, tile: 1.2f), y: 2 * Terrain.Layer);

    /// <summary>
    /// The turn comes from the whole part of x, which varies the look yet stays the same on every
    /// build: x 5 gives 450 degrees, a quarter turn, and 6.6 gives 540, a half turn. Moving a thing
    /// past a whole x therefore also turns it.
    /// </summary>
    static Model Strewn(this Model ground, Model thing, params Pair[] places) =>
        ground.Each(places, (all, at) => all.Add(thing, at.X, z: at.Y, turn: 90 * (int)at.X));
}
