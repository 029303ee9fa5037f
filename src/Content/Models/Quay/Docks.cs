/*
 * Builds the port's large scenery from a few shared pieces. Box makes one container, Stack piles
 * containers up for the yard and the freighter, and Superstructure and Funnel are scaled to suit
 * the ships. Finished models without parameters are built on first use and then kept, while those
 * that take a colour are built anew on each call. The gantry's moving part and the Shuttling clip
 * are tied together only by the name "Trolley".
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The big things of a big port.</summary>
[Kept]
public static class Docks
{
    /// <summary>
    /// The radius of the wall alone. The foot flares 0.4 beyond it and the steps reach 5.35 from
    /// the middle, so allow for that when placing things beside a tank.
    /// </summary>
    public const float TankRadius = 4.5f;

    /// <summary>
    /// Stack steps through these by 2 for each row and 5 for each tier. With seven colours,
    /// neighbours side by side or one above the other always differ; with five, each column would
    /// be a single colour.
    /// </summary>
    static Color[] Liveries => [Coral, Blue, Yellow, Teal, White, Salmon, Fir.Lighter(0.15f)];

    /// <summary>Three containers wide and up to three high, 8 by 6.</summary>
    public static Model[] Stacks => field ??= [.. Enumerable.Range(0, 6).Select(kind => Stack(kind, tiers: 3))];

    /// <summary>Astride rails along z, with its boom out to +x. Its "Trolley" runs along the boom.</summary>
    public static Model Gantry =>
        field ??= new Model()
            .Box((0.8f, 12.5f, 0.8f), Coral, 4, 0.6f, 3.6f)
            .Box((1.1f, 0.8f, 2.6f), Slate, 4, z: 3.6f)
            .Rod((4, 6.5f, 3.6f), (0, 12.5f, 3.6f), 0.2f, White, sides: 4)
            .Block((0.7f, 0.7f, 3.6f), Coral, 4, 2, 1.8f)
            .Block((0.7f, 0.8f, 3.6f), Coral, 4, 12.3f, 1.8f)
            .MirrorX()
            .Block((8, 0.6f, 0.6f), Coral, y: 6.2f, z: 3.6f)
            .Block((8, 0.7f, 0.7f), Coral, y: 12.35f, z: 3.6f)
            .Each(7, (boom, i) => boom.Block((4, 0.9f, 0.5f), i % 2 == 0 ? White : Coral, 4 * i - 6, 13.1f, 1))
            .Rod((4, 13, 3.4f), (3, 19, 0), 0.25f, Coral, sides: 4)
            .Pipe([(-7.5f, 14, 1), (3, 19, 0.1f), (17, 14, 1)], 0.08f, White, sides: 4)
            .MirrorZ()
            .Box((4.5f, 2.2f, 3.4f), White, -4.5f, 14, bevel: 0.15f)
            .Box((4.7f, 0.3f, 3.6f), Blue, -4.5f, 16.2f)
            .Part("Trolley", Trolley, y: 13.1f);

    /// <summary>
    /// Each key is a time and then an offset from where Gantry puts the trolley. Equal neighbouring
    /// offsets make it wait at either end, and no key brings it back from 13, which is left to the
    /// loop. The boom ends at x = 20, so 13 keeps the trolley well on it.
    /// </summary>
    public static Clip Shuttling =>
        field ??= new Clip("Shuttle", 18, Loops: true).Move(
            "Trolley",
            (0, 0, 0, 0),
            (0.12f, 0, 0, 0),
            (0.5f, 13, 0, 0),
            (0.62f, 13, 0, 0)
        );

    /// <summary>Afloat on y = 0, 48 long and 11 wide, with the marker "Hull/Chimney".</summary>
    public static Model Freighter =>
        field ??= new Hull(48, 11, Deck: 3.2f, Blue.Darker(0.1f)) { Sheer = 0.03f }.Carrying(
            new Model()
                .Each(4, (deck, i) => deck.Add(Stack(i + 1, tiers: 2), y: 3.2f, z: 6.3f * i - 10))
                .Add(Superstructure(8.4f, 5.5f, decks: 4), y: 3.2f, z: -17.5f)
                .Add(Funnel(Coral), y: 10.8f, z: -18.5f, scale: 1.2f)
                .Cone((0.2f, 0.1f), 6, White, y: 3.2f, z: 17.5f, sides: 5)
                .Marker("Chimney", y: 13.8f, z: -18.5f)
        );

    /// <summary>Afloat on y = 0, 15 long, with the marker "Hull/Chimney".</summary>
    public static Model Ferry =>
        field ??= new Hull(15, 5, Deck: 1.1f, Blue).Carrying(
            new Model()
                .Add(Superstructure(3.6f, 7.5f, decks: 1), y: 1.1f, z: -1.5f)
                .Add(Superstructure(2.6f, 2.6f, decks: 1), y: 3, z: 0.4f)
                .Add(Funnel(Yellow), y: 3, z: -3, scale: 0.8f)
                .Add(new Model().Add(Fittings.LifeRing, 2.45f, 1.1f, turn: 90).Repeat(3, z: 2.4f).MirrorX(), z: -1.5f)
                .Marker("Chimney", y: 5.1f, z: -3)
        );

    /// <summary>Afloat on y = 0, 8 long, with the marker "Hull/Chimney".</summary>
    public static Model Tug =>
        field ??= new Hull(8, 3.8f, Deck: 0.8f, Coral).Carrying(
            new Model()
                .Add(Superstructure(2.2f, 2.4f, decks: 1), y: 0.8f, z: 0.5f)
                .Add(Funnel(Yellow), y: 0.8f, z: -1.6f, scale: (0.55f, 1.1f, 0.55f))
                .Add(new Model().Add(Fittings.Tyre, 1.85f, 0.7f, turn: 90).Repeat(3, z: 1.3f).MirrorX(), z: -0.8f)
                .Marker("Chimney", y: 3.6f, z: -1.6f)
        );

    /// <summary>
    /// The lamps face +z and sit 0.02 in front of the housing, whose face is at 0.2, so that the
    /// two surfaces do not coincide. The mast runs 0.1 up into the housing.
    /// </summary>
    public static Model Floodlight =>
        field ??= new Model()
            .Obstacle(0.8f, 0.8f)
            .Block((0.8f, 0.7f, 0.8f), Yellow)
            .Cone((0.2f, 0.11f), 7, Steel, sides: 5)
            .Block((2.2f, 0.75f, 0.4f), Slate, y: 6.9f)
            .Add(new Model().Pane(0.5f, Yellow.Lighter(0.6f), y: 7.27f, z: 0.22f).Repeat(3, x: 0.66f));

    /// <summary>
    /// Its origin is at the height of the boom. The container is 2.4 high and hangs from -5, so its
    /// roof just meets the spreader at -2.6. On the gantry its floor is 8.1 up, clear of the
    /// portal's cross-beams, which end at 6.8.
    /// </summary>
    static Model Trolley =>
        new Model()
            .Add(new Model().Block((0.08f, 2.2f, 0.08f), Slate, 0.6f, -2.4f, 1).MirrorX().MirrorZ())
            .Box((2.2f, 0.6f, 2.9f), Yellow, y: -0.4f)
            .Block((2, 0.25f, 5.6f), Yellow, y: -2.6f)
            .Add(Box(Teal), y: -5);

    /// <summary>A container in a few flat faces, for stacks and trains.</summary>
    public static Model Box(Color color) =>
        new Model()
            .Add(new Model().Pane((0.26f, 2), color.Darker(0.12f)).Repeat(9, x: 0.6f), 1.22f, 1.2f, turn: 90)
            .Add(new Model().Pane((0.08f, 2.1f), color.Lighter(0.55f), 0.5f, 1.2f, 2.97f).Repeat(2, x: 0.55f))
            .MirrorX()
            .Add(
                new Model().Pane((0.08f, 2.1f), color.Lighter(0.55f)).Repeat(4, x: 0.52f),
                y: 1.2f,
                z: -2.97f,
                turn: 180
            )
            .Add(new Model().Patch((2, 0.26f), color.Lighter(0.16f), y: 2.42f).Repeat(9, z: 0.6f))
            .Block((2.4f, 2.4f, 5.9f), color);

    /// <summary>Twelve by twenty, under a saw-tooth roof, with its doors to +x and +z.</summary>
    public static Model Shed(Color trim)
    {
        // The slats are 0.5 high and 0.6 apart, so the trim shows between them as lines. The
        // backing stands 0.04 out because the shed's dark plinth already stands 0.025 out from the
        // wall and would otherwise cover it.
        var door = new Model()
            .Pane((3.6f, 3.5f), trim, y: 1.7f, z: 0.04f)
            .Add(new Model().Pane((3.1f, 0.5f), Steel, z: 0.06f).Repeat(5, y: 0.6f), y: 1.6f);
        // One wedge of the roof, 5 deep and 1.8 high, with its glazed upright side to +z. The
        // slab's 20 degrees follow from that slope (1.8 / 5 is about 19.8 degrees), so change them
        // together. Four wedges cover the shed's length of 20.
        var tooth = new Model()
            .Plate([(-2.5f, 0), (2.5f, 0), (2.5f, 1.8f)], 12, White, turn: -90)
            .Block((12.5f, 0.18f, 5.5f), trim, y: 0.9f, turn: (-20, 0, 0))
            .Add(new Model().Pane((1.9f, 1.1f), Glass, y: 0.85f, z: 2.52f).Repeat(5, x: 2.2f));
        return new Model()
            .Block((12, 5, 20), White, y: -0.1f)
            .Block((12.05f, 1.1f, 20.05f), Color.Lerp(Steel, Road, 0.4f), y: -0.1f)
            .Block((12.1f, 0.4f, 20.1f), trim, y: 4.2f)
            .Add(tooth.Repeat(4, z: 5), y: 4.9f)
            .Add(door.Repeat(3, x: 6), 6, turn: 90)
            .Add(door.Repeat(2, x: 5.4f), z: 10);
    }

    /// <summary>
    /// The wall keeps one radius through several points, which give the coloured band its edges
    /// without altering the shape. The steps climb 0.45 and turn 8 degrees at a time, so the
    /// twelfth is 5.35 up and 88 degrees round, just below the wall's top at 5.6.
    /// </summary>
    public static Model Tank(Color band) =>
        new Model()
            .Lathe(
                [
                    (TankRadius + 0.4f, -0.1f),
                    (TankRadius, 0.4f),
                    (TankRadius, 3.4f),
                    (TankRadius, 4.5f),
                    (TankRadius, 5.6f),
                    (TankRadius - 0.4f, 5.9f),
                    (0.8f, 6.7f),
                    (0.8f, 7.1f),
                ],
                Paint.Bands(Stone, White, band, White, Steel, White, band, band),
                sides: 16
            )
            .Each(
                12,
                (tank, i) =>
                    tank.Add(
                        new Model().Block((0.9f, 0.14f, 0.7f), Yellow, TankRadius + 0.4f),
                        y: 0.45f * i + 0.4f,
                        turn: -8 * i
                    )
            );

    /// <summary>The little light at the end of a mole.</summary>
    public static Model Beacon(Color color) =>
        new Model().Lathe(
            [
                (2.6f, -2),
                (2.4f, 0.3f),
                (1, 0.3f),
                (0.85f, 1.8f),
                (0.72f, 3.2f),
                (0.6f, 4.5f),
                (1, 4.7f),
                (0.5f, 4.8f),
                (0.5f, 5.6f),
                (0.75f, 5.6f),
                (0, 6.4f),
            ],
            Paint.Bands(Concrete, White, color, White, color, Navy, Navy, Yellow.Lighter(0.5f), color, color)
        );

    /// <summary>
    /// The remainder varies the heights without chance, so a kind always looks the same, and the
    /// added 1 leaves no row empty. Kind 0 with three tiers gives rows 2, 3 and 1 high, the first
    /// of them Coral under Salmon. The spacing of 2.6 and 2.44 leaves slight gaps around boxes 2.4
    /// wide and high; tiers must be at least 1.
    /// </summary>
    static Model Stack(int kind, int tiers) =>
        new Model().Each(
            from row in Enumerable.Range(0, 3)
            from tier in Enumerable.Range(0, 1 + (kind * kind + row * (kind + 1) + 1) % tiers)
            select (row, tier),
            (stack, at) =>
                stack.Add(
                    Box(Liveries[(kind * 3 + at.row * 2 + at.tier * 5) % Liveries.Length]),
                    (at.row - 1) * 2.6f,
                    at.tier * 2.44f
                )
        );

    /// <summary>
    /// Each window block runs right through the house and sticks out 0.02 at both ends, so one
    /// block makes two windows. Their number is the whole part of the side's length: 5.5 gives
    /// five, 0.95 apart. Storeys are 1.9 apart but the walls only 1.8 high, and the steel slab
    /// hides the gap.
    /// </summary>
    static Model Superstructure(float width, float length, int decks) =>
        new Model().Each(
            decks,
            (house, deck) =>
                house
                    .Box((width, 1.8f, length), White, y: 1.9f * deck, bevel: 0.12f)
                    .Add(
                        new Model()
                            .Block((width + 0.04f, 0.6f, 0.7f), Color.Lerp(Glass, Blue, 0.4f))
                            .Repeat((int)length, z: 0.95f),
                        y: 1.9f * deck + 0.85f
                    )
                    .Add(
                        new Model()
                            .Block((0.7f, 0.6f, length + 0.04f), Color.Lerp(Glass, Blue, 0.4f))
                            .Repeat((int)width, x: 0.95f),
                        y: 1.9f * deck + 0.85f
                    )
                    .Box((width + 0.5f, 0.16f, length + 0.5f), Steel, y: 1.9f * deck + 1.76f)
        );

    /// <summary>
    /// It is 2.4 high before scaling, and the ships' "Chimney" markers are set by hand just above
    /// its mouth. On the tug that is 0.8 + 2.4 * 1.1 = 3.44, with the marker at 3.6, so a new
    /// height or scale means moving the marker too.
    /// </summary>
    static Model Funnel(Color color) =>
        new Model().Lathe(
            [(1, 0), (0.95f, 1.3f), (0.92f, 1.8f), (0.9f, 2.4f), (0.7f, 2.4f)],
            Paint.Bands(color, White, Navy, Navy, Slate)
        );
}
