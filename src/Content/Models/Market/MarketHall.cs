/*
 * Builds the market hall for a plan and keeps it, along with a few loose pieces such as the
 * shutter, the swing door and the bundle. Of joins four parts: Shell for floors and walls,
 * Storeroom and ShopFloor, which depend on the plan, and Bay, which does not. All four work in the
 * same hall coordinates, with positions imported from MarketPlan, so the parts meet only while
 * they use the same names. In those positions Y is the depth and is passed on as z.
 */
using static Korvallo.Content.MarketPlan;
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The fish market, open to the sky, on its <see cref="MarketPlan"/>.</summary>
[Kept]
public static class MarketHall
{
    /// <summary>
    /// As a constant it needs East and West to be constants too. East must be the larger, or floors
    /// and walls would get a negative width.
    /// </summary>
    const float Width = East - West;
    /// <summary>
    /// Walls and the sign are placed by their centres, while the floors start from the West corner,
    /// so both this and West are needed.
    /// </summary>
    const float Middle = (East + West) / 2;
    /// <summary>
    /// The width of one door leaf. Shell also uses it for the opening in the partition, which
    /// reaches DoorWidth + 0.3 to each side of AisleX: 3.5 in all, or two leaves and 0.6 to spare.
    /// SwingDoor shifts its panel by half of it to bring the hinge edge to the origin.
    /// </summary>
    const float DoorWidth = 1.45f;

    /// <summary>
    /// One finished hall for each plan, found by the plan's own equality and kept for as long as
    /// the program runs. Nothing removes entries, and a plan must not change in a way that alters
    /// its hash once it is a key.
    /// </summary>
    static readonly Dictionary<MarketPlan, Model> Halls = [];
    /// <summary>
    /// Used for the shop's floor and for the walls, the cut walls and the gate, even round the
    /// storeroom. The dark tile is cream moved 0.3 of the way to salmon, so the chequer stays
    /// faint.
    /// </summary>
    static readonly Hall.Finish Shop = new(White, Blue, Coral)
    {
        Tile = Cream,
        DarkTile = Color.Lerp(Cream, Salmon, 0.3f),
    };
    /// <summary>
    /// Has the same three colours as Shop but leaves the tiles as Finish sets them, so the
    /// storeroom differs only underfoot.
    /// </summary>
    static readonly Hall.Finish ColdStore = new(White, Blue, Coral);

    /// <summary>It hangs from its origin, and rolls up as it is scaled down.</summary>
    public static Model Shutter =>
        field ??= new Model().Each(
            8,
            (slats, i) =>
                slats.Block((0.14f, 0.37f, 2.6f), i % 2 == 0 ? Steel : Steel.Darker(0.1f), y: -0.37f * (i + 1))
        );

    /// <summary>Hinged at its origin, and shut when it points along x.</summary>
    public static Model SwingDoor =>
        field ??= new Model()
            .Box((DoorWidth, 1.3f, 0.12f), Teal, DoorWidth / 2, 0.25f)
            .Add(new Model().Add(Fittings.Porthole, z: 0.06f).MirrorZ(), DoorWidth / 2, 1.05f);

    /// <summary>
    /// The patch lies at 0.265, just above the top of the box at 0.26, so the two surfaces do not
    /// flicker. The band is 0.28 high and 0.82 deep for the same reason. The model is kept after
    /// the first read and shared.
    /// </summary>
    public static Model Bundle =>
        field ??= new Model()
            .Box((1.35f, 0.26f, 0.8f), Green.Lighter(0.12f), bevel: 0.05f)
            .Patch((1.1f, 0.58f), Grass.Lighter(0.3f), y: 0.265f)
            .Block((0.3f, 0.28f, 0.82f), Cream);

    /// <summary>The market as a postcard would have it.</summary>
    public static Model Picture =>
        new Model()
            .Add(Hall.TiledFloor(new(-5, -3, 10, 7), 1, Shop))
            .Add(Hall.Wall(10, Shop), z: -3)
            .Add(Signboard, y: 3.6f, z: -3, scale: 0.8f)
            .Add(Townhouses.Awning(9, Coral, 9), y: 3.3f, z: -2.7f)
            .Add(Counter(Blue), z: 1)
            .Each(
                3,
                (all, i) =>
                    all.Add(
                        Cases.Of(Seafood.Kinds[i], Cases.Stages[1], covered: false),
                        1.95f * (i - 1),
                        CounterTop,
                        1,
                        scale: 1.3f
                    )
            )
            .Add(Cargo.Barrel, 4, z: 2.8f);

    /// <summary>
    /// The layers share a centre and grow thicker towards the fish: 0.3, 0.42, 0.66, 0.8 and 0.84,
    /// so each stands out from the one behind it. Keep that order when changing a thickness.
    /// MirrorX comes straight after the post, before the fish is added, because the fish is not the
    /// same on both sides.
    /// </summary>
    static Model Signboard =>
        new Model()
            .Block((0.25f, 1, 0.25f), White, 2.6f)
            .MirrorX()
            .Plate(Outline.Rounded(8.4f, 3.2f, 1.3f), 0.3f, White, y: 2.2f)
            .Plate(Outline.Rounded(7.8f, 2.6f, 1.1f), 0.42f, Blue, y: 2.2f)
            .Plate(
                [(-1.7f, 0), (-0.6f, -0.85f), (1.2f, -0.85f), (2.9f, 0), (1.2f, 0.85f), (-0.6f, 0.85f)],
                0.8f,
                Salmon,
                y: 2.2f,
                bevel: 0.14f
            )
            .Plate([(-3, -0.9f), (-1.4f, 0), (-3, 0.9f), (-2.6f, 0)], 0.66f, Coral, y: 2.2f)
            .Add(new Model().Block((0.14f, 1.1f, 0.84f), Cream, turn: (0, 0, -14)).Repeat(3, x: 0.6f), y: 1.66f)
            .Ball(0.18f, Navy, 1.8f, 2.35f, 0.36f, sides: 6);

    /// <summary>
    /// The glass runs from 0.7 to 1.45 and the water lies at 1.46, just clear of its top. The
    /// lobster and the bass start a little below that, so they look half sunk. It is 3.6 long,
    /// which the spacing in ShopFloor has to allow for.
    /// </summary>
    static Model Tank =>
        new Model()
            .Obstacle(3.6f, 1.5f)
            .Box((3.6f, 0.7f, 1.5f), Navy.Lighter(0.15f))
            .Block((3.4f, 0.75f, 1.3f), Glass, y: 0.7f)
            .Patch((3.2f, 1.1f), Shallows, y: 1.46f)
            .Add(Seafood.Lobster, 0.8f, 1.4f, turn: 60, scale: 1.2f)
            .Add(Seafood.Bass, -0.8f, 1.38f, turn: -75, scale: 1.2f);

    /// <summary>
    /// The body and its top add up to 1.04, where the till and the yellow dish stand, so a change
    /// to either height moves both. The screen starts at 1.42, slightly inside the till's top at
    /// 1.44, to leave no gap.
    /// </summary>
    static Model Till =>
        new Model()
            .Obstacle(1.2f, 3)
            .Box((1.1f, 0.9f, 2.8f), Coral)
            .Box((1.35f, 0.14f, 3.05f), Wood, y: 0.9f)
            .Box((0.75f, 0.4f, 0.85f), Teal, y: 1.04f, z: -0.9f, taper: (0.7f, 1))
            .Box((0.16f, 0.34f, 0.6f), Navy, y: 1.42f, z: -0.9f)
            .Cone((0.3f, 0.2f), 0.12f, Yellow, y: 1.04f, z: 0.9f, sides: 8);

    /// <summary>
    /// Equal plans get the same model object back, so whatever a caller adds to it would show up
    /// for all the others. Place it inside another model instead of building on it.
    /// </summary>
    public static Model Of(MarketPlan plan)
    {
        // A miss leaves hall null, and the double assignment then fills both the table and the
        // local. The parts are built only here, so the second call with the same plan costs one
        // lookup.
        if (!Halls.TryGetValue(plan, out var hall))
            Halls[plan] = hall = Shell().Add(Storeroom(plan)).Add(ShopFloor(plan)).Add(Bay());
        return hall;
    }

    /// <summary>
    /// Only the back and west sides are full walls. The east side, the partition and the front are
    /// cut walls, laid in pieces that leave the openings: the front is open from -21.6 to -8.8,
    /// which is 12.8 wide. Moving an opening means changing the ends of the pieces on both sides of
    /// it.
    /// </summary>
    static Model Shell()
    {
        // The jamb is half the bay opening. The east wall stops 1.55 before the door's centre and
        // starts again at Partition, and the gate is 2 * 1.55 - 0.2 = 2.9 wide, so it fits between
        // the jambs.
        var (door, jamb) = (BayDoor.Y, 1.55f);
        return new Model()
            .Add(Hall.TiledFloor(new(West, Back, Width, Partition - Back), 1.4f, ColdStore))
            .Add(Hall.TiledFloor(new(West, Partition, Width, Front - Partition), 1.35f, Shop))
            .Add(Hall.Wall(Width, Shop), Middle, z: Back)
            .Add(Hall.Wall(Front - Back, Shop), West, z: (Front + Back) / 2, turn: 90)
            .Add(Signboard, Middle, 3.9f, Back)
            .Add(
                Townhouses.Awning(Front - Partition - 1, Coral, 15),
                West + 0.3f,
                3.7f,
                (Front + Partition) / 2,
                turn: 90
            )
            .Add(Hall.Gate(2 * jamb - 0.2f, Shop), East, z: door, turn: 90)
            .Cut((East, Back), (East, door - jamb))
            .Cut((East, Partition), (East, Front))
            .Cut((West, Partition), (AisleX - DoorWidth - 0.3f, Partition))
            .Cut((AisleX + DoorWidth + 0.3f, Partition), (East, Partition))
            .Cut((West, Front), (-21.6f, Front))
            .Cut((-8.8f, Front), (East, Front));
    }

    /// <summary>
    /// Lays a cut wall between two points on the ground, by length, midpoint and turn. From (2, 0)
    /// to (2, 6) it is 6 long, centred at x 2 and z 3, and turned by 90. The points must share an X
    /// or a Y: a slanting pair would get the right length but lie along x.
    /// </summary>
    static Model Cut(this Model hall, Pair from, Pair to) =>
        hall.Add(
            Hall.CutWall(Vector2.Distance(from, to), Shop),
            (from.X + to.X) / 2,
            z: (from.Y + to.Y) / 2,
            turn: from.X == to.X ? 90 : 0
        );

    /// <summary>
    /// Each counter claims two shelves. With one counter the first two places get decks and the
    /// rest are filled with barrels and a tank; with two counters four get decks. Take and Skip use
    /// the same number, so each place is filled once, and none is left over for tanks if the decks
    /// need them all.
    /// </summary>
    static Model Storeroom(MarketPlan plan) =>
        new Model()
            .Each(Shelves.Take(2 * plan.CounterCount), (room, at) => room.Add(Deck(ShelfSize, Glass), at.X, z: at.Y))
            .Each(
                Shelves.Skip(2 * plan.CounterCount),
                (room, at) =>
                    room.Add(Cargo.Barrel.Repeat(2, x: 1.3f), at.X - 1.8f, z: at.Y).Add(Tank, at.X + 1.4f, z: at.Y)
            )
            .Add(Cargo.Crate.Repeat(2, x: 1.3f), -24, z: 8.2f);

    /// <summary>
    /// The first counter and its carpet are blue and any other pair is teal, both chosen by the
    /// index so that they match. With a single counter, two tanks fill the free east side: they are
    /// 4.2 apart and 3.6 long, so 0.6 stays open between them. Otherwise an empty model is added,
    /// which keeps the chain whole. The round stand is as high as a deck, DeckHeight, and blocks a
    /// simple rectangle.
    /// </summary>
    static Model ShopFloor(MarketPlan plan) =>
        new Model()
            .Each(
                plan.Counters.Index(),
                (floor, counter) =>
                    floor
                        .Add(Counter(counter.Index == 0 ? Blue : Teal), counter.Item, z: CounterZ)
                        .Add(Runner(counter.Index == 0 ? Blue : Teal), counter.Item, z: 20.4f)
            )
            .Add(Till, Desk.X, z: Desk.Y)
            .Obstacle(2, 2.4f, Takings.X, Takings.Y)
            .Cone(
                (1.45f, 1.35f),
                DeckHeight,
                Paint.Bands(Yellow.Darker(0.12f), Yellow),
                Takings.X,
                z: Takings.Y,
                sides: 12
            )
            .Add(Tank, West + 1.2f, z: 14.6f, turn: 90)
            .Add(plan.CounterCount == 1 ? Tank.Repeat(2, x: 4.2f) : new(), East - 1.4f, z: 20, turn: 90)
            .Add(Street.Planter, West + 1.6f, z: 10.9f)
            .Add(Street.Lamp.Repeat(2, x: 13.6f), -15.2f, z: Front + 0.9f);

    /// <summary>
    /// Takes no plan, so it is the same for every hall. Only the dock follows the plan's positions;
    /// the pallets, drums, stall and parasol have fixed places, which need checking by hand if the
    /// east side moves.
    /// </summary>
    static Model Bay() =>
        new Model()
            .Add(Deck(DockSize, Wood), Dock.X, z: Dock.Y)
            .Add(Cargo.Pallet.Repeat(3, y: 0.3f), -3, z: 3)
            .Add(Cargo.Drum(Blue).Repeat(2, z: 1.1f), -5.6f, z: 3)
            .Add(Street.Stall(Teal, Yellow, Green), -3.4f, z: 17, turn: 90)
            .Add(Street.Parasol, -3.2f, z: 22.4f);

    /// <summary>What a heap stands on.</summary>
    static Model Deck(GridSize size, Color color)
    {
        // The size is counted in cells, and the 0.2 leaves a border of 0.1 on each side. The base
        // stops 0.02 below DeckHeight so that the coloured squares, which lie exactly at
        // DeckHeight, are not hidden in it. Repeating along x and then z gives size.X * size.Z
        // squares, with gaps of 0.12 between them.
        var (width, depth) = (size.X * Cell + 0.2f, size.Z * Cell + 0.2f);
        return new Model()
            .Obstacle(width, depth)
            .Box((width, DeckHeight - 0.02f, depth), Slate.Lighter(0.2f))
            .Add(new Model().Patch(Cell - 0.12f, color, y: DeckHeight).Repeat(size.X, x: Cell).Repeat(size.Z, z: Cell));
    }

    /// <summary>Three beds of ice, each with its price ticket.</summary>
    static Model Counter(Color color)
    {
        // One bed, built round its own centre and repeated three times below. The ice ends 0.02
        // above CounterTop, so goods set at CounterTop sink in slightly. Beds are 1.75 wide and
        // 1.95 apart, and Picture uses the same 1.95 to set its cases on them.
        var bed = new Model()
            .Box((1.75f, 0.16f, 1.4f), Glass.Lighter(0.55f), y: CounterTop - 0.14f)
            .Box((0.6f, 0.36f, 0.06f), Navy, y: 0.5f, z: 0.84f, bevel: 0)
            .Block((0.36f, 0.07f, 0.08f), White, y: 0.64f, z: 0.85f)
            .Ball((0.13f, 0.1f, 0.1f), Yellow, 0.72f, CounterTop + 0.05f, 0.55f, sides: 5);
        // Ten blocks make the striped front. Their centres run from -4.5 to 4.5 tenths of
        // CounterWidth, so they fill it exactly and evenly about the origin. The steel top starts
        // at 0.76, inside the 0.78 blocks, and reaches 0.125 past them at each end.
        return new Model()
            .Obstacle(CounterWidth, 1.7f)
            .Each(
                10,
                (front, i) =>
                    front.Block(
                        (CounterWidth / 10, 0.78f, 1.55f),
                        i % 2 == 0 ? color : White,
                        (i - 4.5f) * CounterWidth / 10
                    )
            )
            .Box((CounterWidth + 0.25f, 0.16f, 1.8f), Steel, y: 0.76f)
            .Add(bed.Repeat(3, x: 1.95f));
    }

    /// <summary>The carpet that a queue stands on.</summary>
    static Model Runner(Color color) =>
        new Model()
            .Patch((2, 10.6f), color, y: Terrain.Layer)
            .Add(new Model().Patch((0.1f, 10.6f), White, 0.8f, 2 * Terrain.Layer).MirrorX());
}
