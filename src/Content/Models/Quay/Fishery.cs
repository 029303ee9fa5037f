/*
 * Builds the small props of a fishing shore and its beach. Both racks hang their load on the same
 * Trestles frame, and Pots piles up three of the private Pot. Props with fixed colours are built
 * once and kept, while the shack, hut and towel take colours and are built on each call.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What fisherfolk keep on a shore. Racks run along x, and doors face +z.</summary>
[Kept]
public static class Fishery
{
    /// <summary>
    /// Each outline starts with the tail at y = 0 and narrows to the nose at -1.15, so the fish
    /// hang head down from just under the rail. The second, fifth and eighth are salmon-coloured,
    /// and they spread evenly from -1.61 to 1.61, inside the legs at 2.
    /// </summary>
    public static Model DryingRack =>
        field ??= Trestles.Each(
            8,
            (rack, i) =>
                rack.Plate(
                    [
                        (-0.17f, 0),
                        (0.17f, 0),
                        (0.04f, -0.22f),
                        (0.19f, -0.65f),
                        (0, -1.15f),
                        (-0.19f, -0.65f),
                        (-0.04f, -0.22f),
                    ],
                    0.1f,
                    i % 3 == 1 ? Salmon : Color.Lerp(Steel, Blue, 0.3f),
                    (i - 3.5f) * 0.46f,
                    2.1f,
                    0.08f
                )
        );

    /// <summary>
    /// The cords form a grid with a mesh of 0.33. The upright ones end at 2.15, the height of the
    /// rail, and the level ones are 3.35 wide to reach the outer edges of the eleven uprights.
    /// </summary>
    public static Model NetRack =>
        field ??= Trestles
            .Add(new Model().Block((0.05f, 1.7f, 0.04f), Teal).Repeat(11, x: 0.33f), y: 0.45f, z: 0.1f)
            .Add(new Model().Block((3.35f, 0.05f, 0.04f), Teal).Repeat(5, y: 0.33f), y: 1.15f, z: 0.1f)
            .Add(new Model().Ball(0.16f, Coral, sides: 5).Repeat(5, x: 0.8f), y: 0.25f, z: 0.12f);

    /// <summary>
    /// Two pots stand side by side and the third lies across them. Its height of 0.62 is just under
    /// the top of a pot's hoops at 0.63, so it rests on them without a gap.
    /// </summary>
    public static Model Pots =>
        field ??= Pot(Teal).Add(Pot(Coral), 1.05f, z: 0.1f, turn: 8).Add(Pot(Blue), 0.5f, 0.62f, turn: -10);

    /// <summary>On a plinth, as a monument.</summary>
    public static Model Anchor =>
        field ??= new Model()
            .Pipe([(0, 0.85f, 0), (0.7f, 1, 0), (1.15f, 1.6f, 0)], 0.15f, Navy, sides: 5)
            .Plate([(0.85f, 1.55f), (1.4f, 1.3f), (1.35f, 2.05f)], 0.22f, Navy)
            .MirrorX()
            .Cone((1.7f, 1.55f), 0.35f, White, sides: 8)
            .Cone((1.1f, 1), 0.4f, Stone.Lighter(0.3f), y: 0.35f, sides: 8)
            .Cone(0.16f, 2.4f, Navy, y: 0.8f, sides: 6)
            .Box((1.5f, 0.24f, 0.28f), Wood, y: 2.65f)
            .Torus(0.28f, 0.16f, Yellow, y: 3.4f, z: -0.08f, turn: Fittings.Outwards, sides: 8);

    /// <summary>
    /// The corner tower has to be repeated by Around before the keep is added, or the keep would be
    /// repeated too. The flag starts at 0.9, the top of the keep.
    /// </summary>
    public static Model Sandcastle =>
        field ??= new Model()
            .Cone((0.25f, 0.18f), 0.6f, Sand.Darker(0.06f), 0.6f, sides: 5)
            .Around(4)
            .Cone((0.55f, 0.3f), 0.9f, Sand.Darker(0.03f), sides: 6)
            .Plate([(0, 0.9f), (0.04f, 1.15f), (0.4f, 1.3f), (0, 1.5f)], 0.04f, Coral);

    /// <summary>
    /// One leg is mirrored twice to make four, and the rail comes after the mirrors because it
    /// already spans both ends. Each pair of legs crosses at a height of about 2.04, so the rail at
    /// 2.15 lies in the fork above. The feet go 0.1 into the ground.
    /// </summary>
    static Model Trestles =>
        new Model()
            .Rod((2, -0.1f, 0.7f), (2, 2.5f, -0.15f), 0.08f, Timber, sides: 4)
            .MirrorZ()
            .MirrorX()
            .Rod((-2.3f, 2.15f, 0), (2.3f, 2.15f, 0), 0.07f, Wood, sides: 4)
            .Obstacle(4.2f, 1.4f);

    /// <summary>A boarded boathouse, on piles that reach the sea bed.</summary>
    public static Model Shack(Color boards, Color roof) =>
        new Model()
            .Add(new Model().Cone(0.18f, 2, Timber, 2.2f, -2, sides: 5).Repeat(3, z: 3.1f), z: 0.8f)
            .Block((0.2f, 2.7f, 0.2f), White, 1.95f, z: 2.35f)
            .Add(Buildings.Window(1.1f, 0.8f), 2.02f, 1.3f, turn: 90)
            .MirrorX()
            .Add(new Model().Block((5, 0.16f, 0.84f), Wood, y: -0.1f).Repeat(8, z: 0.9f), z: 0.8f)
            .Each(
                6,
                (shack, i) =>
                    shack.Box((4.06f, 0.45f, 4.86f), boards.Lighter(i % 2 * 0.1f), y: 0.45f * i, bevel: 0, taper: 0.98f)
            )
            .Plate([(-2, 2.7f), (2, 2.7f), (0, 4.3f)], 4.8f, boards.Lighter(0.2f))
            .Add(Buildings.Roof(2, 1.6f, 4.8f, roof), y: 2.7f)
            .Add(Buildings.Door(Navy), -0.7f, z: 2.42f)
            .Add(Fittings.LifeRing, 0.95f, 1.5f, 2.45f);

    /// <summary>
    /// Walls start 0.8 below the floor, so a beach that falls away leaves no gap, and end at 2.1,
    /// where the gable begins. Both outermost boards have the stripe colour, so the sides would be
    /// plain; the two white blocks laid crosswise stick out 0.02 there and stripe them as well.
    /// </summary>
    public static Model BeachHut(Color stripes) =>
        new Model()
            .Each(5, (hut, i) => hut.Block((0.44f, 2.9f, 2.4f), i % 2 == 0 ? stripes : White, (i - 2) * 0.44f, -0.8f))
            .Add(new Model().Block((0.44f, 2.9f, 2.24f), White, y: -0.8f).Repeat(2, x: 0.88f), turn: 90)
            .Plate([(-1.1f, 2.1f), (1.1f, 2.1f), (0, 2.9f)], 2.4f, White)
            .Plate(
                [(-1.4f, 1.9f), (0, 2.9f), (1.4f, 1.9f), (1.4f, 2.1f), (0, 3.1f), (-1.4f, 2.1f)],
                2.9f,
                stripes.Darker(0.08f)
            )
            .Pane((0.9f, 1.7f), Navy, y: 0.85f, z: 1.22f);

    /// <summary>
    /// Five bands of 0.44 make it 2.2 long, and the odd number puts the colour at both ends. It
    /// lies 0.04 up so as not to coincide with the ground.
    /// </summary>
    public static Model Towel(Color color) =>
        new Model().Each(
            5,
            (towel, i) => towel.Patch((1.1f, 0.44f), i % 2 == 0 ? color : White, y: 0.04f, z: (i - 2) * 0.44f)
        );

    /// <summary>
    /// The hoops follow the body's outline about 0.05 further out, so they stand proud of the mesh,
    /// but share its flat base at y = 0. A change to one outline needs the same change to the
    /// other.
    /// </summary>
    static Model Pot(Color mesh) =>
        new Model()
            .Plate(
                [(-0.42f, 0), (0.42f, 0), (0.42f, 0.35f), (0.2f, 0.58f), (-0.2f, 0.58f), (-0.42f, 0.35f)],
                1.2f,
                mesh.Darker(0.1f)
            )
            .Add(
                new Model()
                    .Plate(
                        [(-0.47f, 0), (0.47f, 0), (0.47f, 0.38f), (0.23f, 0.63f), (-0.23f, 0.63f), (-0.47f, 0.38f)],
                        0.1f,
                        Cream
                    )
                    .Repeat(3, z: 0.5f)
            );
}
