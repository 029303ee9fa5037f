/*
 * Builds the edge between land and water: walls and piers made to measure, and small props that
 * are built once and kept. Wall repeats a length of masonry and a mooring, which reuses Bollard,
 * along a spline. Pier derives its piles and planks from its length. Both reach below the water by
 * way of Depth, which is measured down from the floor.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What stands where land and water meet. All but the buoy have the floor at y = 0.</summary>
[Kept]
public static class Quayside
{
    /// <summary>
    /// The water lies Terrain.Level below the floor, so this ends 0.3 beneath its surface and no
    /// lower edge shows.
    /// </summary>
    const float Depth = Terrain.Level + 0.3f;

    public static Model Bollard =>
        field ??= new Model().Lathe(
            [(0.34f, 0), (0.3f, 0.1f), (0.2f, 0.14f), (0.19f, 0.45f), (0.32f, 0.52f), (0.32f, 0.62f), (0.18f, 0.72f)],
            Paint.Bands(Slate, Slate, Slate, Yellow, Yellow, Yellow, Yellow),
            sides: 8
        );

    /// <summary>Afloat on y = 0.</summary>
    public static Model Buoy =>
        field ??= new Model()
            .Cone(0.85f, 0.04f, White)
            .Lathe([(0.5f, -0.2f), (0.68f, 0.15f), (0.6f, 0.34f), (0.4f, 0.4f)], Coral)
            .Lathe([(0.4f, 0.4f), (0.31f, 0.75f), (0.22f, 1.1f), (0.13f, 1.45f)], Paint.Bands(White, Coral), sides: 8)
            .Ball(0.17f, Yellow, y: 1.42f, sides: 6);

    /// <summary>
    /// Each coil is 0.05 narrower and slightly darker than the one below. The rise of 0.12 is less
    /// than the rope's thickness, so the coils touch.
    /// </summary>
    public static Model Rope =>
        field ??= new Model().Each(
            3,
            (coil, i) => coil.Torus(0.42f - 0.05f * i, 0.16f, Cream.Darker(0.04f * i), y: 0.12f * i, sides: 9)
        );

    public static Model LifeRingPost =>
        field ??= new Model()
            .Box((0.16f, 1.7f, 0.16f), White)
            .Box((0.7f, 0.1f, 0.4f), Coral, y: 1.7f, z: 0.06f)
            .Add(Fittings.LifeRing, y: 1.15f, z: 0.08f);

    /// <summary>Dressed stone with a coping, tyres and bollards. The water is on the right of the path.</summary>
    public static Model Wall(Spline edge)
    {
        const float Block = 1.7f;
        // One block's length of facing. The stones are 0.03 to 0.05 shorter than their pitch,
        // which leaves the joints, and the coping reaches 0.13 over the water.
        var courses = new Model()
            .Box((1.1f, 0.42f, Block - 0.03f), White.Darker(0.02f), -0.42f, -0.3f, bevel: 0.09f)
            .Box((0.4f, 0.5f, Block - 0.05f), Stone.Lighter(0.3f), -0.15f, -0.82f, bevel: 0)
            .Add(
                new Model()
                    .Box((0.4f, 0.48f, Block / 2 - 0.05f), Stone.Lighter(0.12f), bevel: 0)
                    .Repeat(2, z: Block / 2),
                -0.13f,
                -1.33f
            );
        // The bollard stands at 0.12, the top of the coping. Negative x is the land side, so the
        // rope runs from the bollard's neck over the edge and down to the water side.
        var mooring = new Model()
            .Add(Bollard, -0.45f, 0.12f)
            .Add(Fittings.Tyre, 0.12f, -0.75f, turn: 90)
            .Pipe([(-0.3f, 0.3f, 0), (0.17f, 0.13f, 0), (0.22f, -0.5f, 0)], 0.04f, Cream, sides: 4);
        return new Model()
            .Extrude(
                [(-1, -Depth), (0.1f, -Depth), (0, -1.2f), (0, -0.1f), (-1, -0.1f)],
                edge,
                Color.Lerp(Stone, Fir, 0.3f).Darker(0.2f)
            )
            .Add(courses.Along(edge, Block))
            .Add(mooring.Along(edge, 3 * Block));
    }

    /// <summary>Planks on piles, from the origin along +z.</summary>
    public static Model Pier(float length, float width)
    {
        const float Plank = 0.55f;
        // The pile is set at half the width so that MirrorX makes the opposite row. Its head rises
        // 0.72 above the deck, and the white disc lies at the waterline.
        var pile = new Model()
            .Lathe(
                [(0.22f, -Depth), (0.22f, 0.65f), (0.16f, 0.72f)],
                Paint.Bands(Timber, Wood, Wood.Lighter(0.3f)),
                width / 2,
                sides: 7
            )
            .Cone(0.26f, 0.2f, Cream, width / 2, 0.25f, sides: 7)
            .Cone(0.42f, 0.04f, White, width / 2, -Terrain.Level, sides: 8);
        // Whole bays of at least 2.8, so length must not be less than that, or the spacing divides
        // by zero. A length of 10 gives three bays of 3.33, with piles at about 3.03, 6.37 and
        // 9.7: the last is 0.3 short of the end, and none stands at the landward end.
        var bays = (int)(length / 2.8f);
        // Planks come after MirrorX because each spans the full width. The remainders vary their
        // width and shade in a fixed pattern of three, and their tops lie at y = 0. Only whole
        // planks are laid, so a length of 10 gets 18 of them, covering 9.9.
        return new Model()
            .Add(pile.Repeat(bays, z: length / bays), z: length / 2 + length / bays / 2 - 0.3f)
            .Box((0.25f, 0.35f, length), Timber, width / 2 - 0.3f, -0.5f, length / 2)
            .MirrorX()
            .Walkable(width - 1, length, z: length / 2)
            .Each(
                (int)(length / Plank),
                (deck, i) =>
                    deck.Box(
                        (width + i * 7 % 3 * 0.08f, 0.16f, Plank - 0.03f),
                        Wood.Lighter(i * 5 % 3 * 0.08f),
                        y: -0.16f,
                        z: (i + 0.5f) * Plank,
                        bevel: 0.03f
                    )
            );
    }
}
