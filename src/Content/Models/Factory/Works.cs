/*
 * Provides the models for a building site: piles of supplies, barriers, scaffolding, a digger and
 * a tower crane with its turning clip. The public models are built once and shared, and the
 * private ones are ingredients for Supplies and the crane. Piles are laid out by arithmetic on a
 * running number, where whole-number division picks the layer and the remainder picks the place
 * within it.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What stands where nothing has been built yet.</summary>
[Kept]
public static class Works
{
    /// <summary>
    /// Tarpaulin appears twice in different colours, so a row of supplies varies without another
    /// model.
    /// </summary>
    public static Model[] Supplies => field ??= [Tarpaulin(Blue), Planks, Crates, Tarpaulin(Teal), Pipes, Bricks];

    /// <summary>
    /// The cone's profile starts at 0.08, the top of its square foot.
    /// </summary>
    public static Model Cone =>
        field ??= new Model()
            .Block((0.6f, 0.08f, 0.6f), Salmon)
            .Lathe(
                [(0.24f, 0.08f), (0.18f, 0.35f), (0.13f, 0.55f), (0.05f, 0.85f)],
                Paint.Bands(Salmon, White),
                sides: 6
            );

    /// <summary>Striped boards on two feet, four long in x.</summary>
    public static Model Barrier =>
        field ??= new Model()
            .Block((0.16f, 1.5f, 0.16f), White, 1.7f)
            .Block((0.3f, 0.16f, 0.9f), Slate, 1.7f)
            .Ball(0.17f, Yellow, 1.7f, 1.48f, sides: 5)
            .MirrorX()
            .Each(
                14,
                (boards, i) =>
                    boards.Block(
                        (4f / 7, 0.34f, 0.2f),
                        i % 2 == 0 ? Coral : White,
                        (i % 7 - 3) * 4f / 7,
                        0.45f + i / 7 * 0.55f
                    )
            );

    /// <summary>One bay, 3.5 long in x and two lifts high.</summary>
    public static Model Scaffold =>
        field ??= new Model()
            .Block((0.12f, 4.6f, 0.12f), Blue, 1.7f, z: 0.6f)
            .MirrorX()
            .MirrorZ()
            .Rod((-1.7f, 0.1f, 0.66f), (1.7f, 1.8f, 0.66f), 0.05f, Steel, sides: 4)
            .Rod((1.7f, 2, 0.66f), (-1.7f, 3.6f, 0.66f), 0.05f, Steel, sides: 4)
            .Add(new Model().Block((3.5f, 0.12f, 1.2f), Wood).Repeat(2, y: 1.8f), y: 2.7f)
            .Block((3.5f, 0.1f, 0.1f), Yellow, y: 4.4f, z: 0.6f);

    /// <summary>
    /// The track is mirrored first, because the cab at x -0.45 and the arm at 0.6 must stay single.
    /// The arm rises to 3.7 and comes down to 1.4 at z 4.3, where the bucket hangs.
    /// </summary>
    public static Model Digger =>
        field ??= new Model()
            .Box((0.7f, 0.8f, 3.2f), Slate, 0.9f, bevel: 0.28f)
            .MirrorX()
            .Box((2.3f, 0.9f, 2.7f), Yellow, y: 0.8f, z: -0.2f, bevel: 0.15f)
            .Block((1.2f, 1, 1.3f), Glass, -0.45f, 1.7f, 0.3f)
            .Box((1.4f, 0.18f, 1.5f), Yellow, -0.45f, 2.7f, 0.3f)
            .Pipe([(0.6f, 1.5f, 0.6f), (0.6f, 3.7f, 2.6f), (0.6f, 1.4f, 4.3f)], 0.28f, Yellow, sides: 4)
            .Plate(
                [(0, 0.9f), (0.6f, 0.6f), (0.5f, -0.1f), (-0.7f, 0), (-0.1f, 0.3f)],
                1.1f,
                Slate,
                0.6f,
                0.7f,
                4.2f,
                -90
            );

    /// <summary>
    /// The profile closes at radius 0, so the heap has a peak and no hole on top.
    /// </summary>
    public static Model Heap =>
        field ??= new Model().Lathe([(2.2f, 0), (1.3f, 1), (0.4f, 1.6f), (0, 1.7f)], Sand.Darker(0.05f), sides: 7);

    /// <summary>Its part "Jib" turns about y.</summary>
    public static Model TowerCrane =>
        field ??= new Model()
            .Box((3, 0.8f, 3), Concrete)
            .Add(Lattice(7), y: 0.8f)
            .Part(
                "Jib",
                new Model()
                    .Add(Lattice(10), y: 0.5f, z: -4, turn: (90, 0, 0), scale: (0.7f, 1, 0.7f))
                    .Box((1.3f, 1.3f, 1.5f), White, 1.1f, -0.6f)
                    .Box((1.4f, 1.6f, 1.8f), Slate, y: -0.6f, z: -3.6f)
                    .Cone((0.3f, 0.1f), 2.6f, Yellow, y: 0.8f, sides: 4)
                    .Pipe([(0, 0.9f, -3.6f), (0, 3.3f, 0), (0, 0.9f, 9)], 0.05f, Slate, sides: 3)
                    .Block((0.08f, 4, 0.08f), Slate, y: -3.9f, z: 9)
                    .Add(Planks, y: -4.7f, z: 9),
                y: 11.3f
            );

    /// <summary>
    /// Turns just the part "Jib", up to 110 degrees, so the mast stands still. The planks on the
    /// hook belong to that part and swing round with it.
    /// </summary>
    public static Clip Slewing =>
        field ??= new Clip("Slew", 26, Loops: true).Turn("Jib", (0, 0, 0, 0), (0.5f, 0, 110, 0));

    /// <summary>
    /// Three planks to a layer on two bearers, so eight make layers of 3, 3 and 2. Plank 5 lies at
    /// x 0.24, y 0.42 and z 0.5. The shift in x, from 0 to 0.24, keeps the ends uneven, and layers
    /// 0.22 apart leave a thin gap between planks 0.2 thick.
    /// </summary>
    static Model Planks =>
        new Model()
            .Block((0.25f, 0.2f, 1.6f), Timber, 1)
            .MirrorX()
            .Each(
                8,
                (pile, i) =>
                    pile.Block(
                        (3.2f, 0.2f, 0.45f),
                        Wood.Lighter(i % 4 * 0.07f),
                        i * 3 % 4 * 0.08f,
                        0.2f + i / 3 * 0.22f,
                        (i % 3 - 1) * 0.5f
                    )
            );

    /// <summary>
    /// The two lower crates stand at x -0.675 and 0.675, so the smaller one at x 0 rests across
    /// both.
    /// </summary>
    static Model Crates => Cargo.Crate.Repeat(2, x: 1.35f).Add(Cargo.Crate, y: 1.2f, turn: 18, scale: 0.85f);

    /// <summary>
    /// Three pipes below and two in the hollows between them. Centres of neighbouring rows are
    /// about 0.71 apart, just over twice the radius of 0.35, so the pipes seem to touch without
    /// cutting into each other. The lathe works upwards, so a turn of -90 about z lays a pipe along
    /// x, from -1.5 to 1.5. A pair's first number is used as z.
    /// </summary>
    static Model Pipes =>
        new Model().Each<Pair>(
            [(-0.72f, 0.35f), (0, 0.35f), (0.72f, 0.35f), (-0.36f, 0.96f), (0.36f, 0.96f)],
            (pile, at) =>
                pile.Lathe(
                    [(0.35f, 0), (0.35f, 3), (0.25f, 3)],
                    Paint.Bands(Steel, White, Slate),
                    -1.5f,
                    at.Y,
                    at.X,
                    (0, 0, -90),
                    sides: 7
                )
        );

    /// <summary>
    /// Four blocks to a layer, so ten make layers of 4, 4 and 2. The lowest bit of i picks the side
    /// in x and the next bit the side in z. Block 9 lies at x 0.5, y 0.96 and z -0.5.
    /// </summary>
    static Model Bricks =>
        Cargo.Pallet.Each(
            10,
            (pile, i) =>
                pile.Block(
                    (0.9f, 0.34f, 0.9f),
                    Terracotta.Lighter(i % 3 * 0.08f),
                    i % 2 - 0.5f,
                    0.24f + i / 4 * 0.36f,
                    i / 2 % 2 - 0.5f
                )
        );

    /// <summary>
    /// The two straps are a little higher and deeper than the load, 1.43 against 1.4 and 2.18
    /// against 2.1, so they show on top of the cloth.
    /// </summary>
    static Model Tarpaulin(Color color) =>
        new Model()
            .Box((3.2f, 1.4f, 2.1f), color, bevel: 0.25f, taper: (0.85f, 0.75f))
            .Add(new Model().Box((0.1f, 1.43f, 2.18f), Cream, bevel: 0, taper: (1, 0.74f)).Repeat(2, x: 1.5f));

    /// <summary>
    /// Builds one post and one side, then repeats them around the middle to make a square mast.
    /// Braces run from x -0.5 to 0.5 in even bays and back in odd ones, so they join in a zigzag. A
    /// bay is 1.5 high: the crane's seven make 10.5, which on a base of 0.8 reaches 11.3, the
    /// height given to its jib. Change the bays there and that height must change too.
    /// </summary>
    static Model Lattice(int bays) =>
        new Model()
            .Block((0.16f, 1.5f * bays, 0.16f), Yellow, 0.55f, z: 0.55f)
            .Each(
                bays,
                (mast, i) =>
                    mast.Rod(
                        (i % 2 - 0.5f, 1.5f * i, 0.55f),
                        (0.5f - i % 2, 1.5f * i + 1.5f, 0.55f),
                        0.06f,
                        Yellow,
                        sides: 3
                    )
            )
            .Around(4);
}
