/*
 * Builds blocks of flats and offices from a square plan and a number of storeys. Flats and Offices
 * each make one face, let Seen put it on two sides, then add the body, a Parapet and things on the
 * roof. Both use the same height rule, so the roof lies at storeys * Storey + 0.6. Low and Tall
 * are built once and kept.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Flat-roofed blocks, ten square, with their entrance to +z.</summary>
[Kept]
public static class City
{
    const float Side = 10;
    const float Storey = 2.4f;

    public static Model[] Low =>
        field ??= [
            Flats(Cream, Coral, 3),
            Flats(Terracotta.Lighter(0.15f), White, 3),
            Offices(Teal, 3),
            Flats(Glass, Blue, 2),
            Flats(Yellow.Lighter(0.35f), Teal, 4),
        ];

    public static Model[] Tall =>
        field ??= [
            Offices(Blue, 8),
            Flats(White, Blue, 6),
            Offices(Teal, 6),
            Flats(Salmon.Lighter(0.25f), White, 5),
            Offices(Color.Lerp(Blue, Gem, 0.3f), 7),
            Flats(Blossom.Lighter(0.3f), Coral, 5),
        ];

    /// <summary>
    /// The grille lies 0.02 above the box, so the two surfaces don't coincide.
    /// </summary>
    static Model Vent => new Model().Block((1.6f, 0.8f, 1.6f), Steel).Patch(Outline.Circle(0.6f, 8), Slate, y: 0.82f);

    static Model Flats(Color walls, Color trim, int storeys)
    {
        // Three storeys give 7.8: the extra 0.6 leaves a strip of wall above the top floor.
        var height = storeys * Storey + 0.6f;
        var balcony = new Model().Block((3.6f, 0.7f, 0.7f), trim, y: -0.95f, z: 0.35f);
        var floor = Townhouses.Sash(1.1f, 1.25f).Repeat(4, x: 2.2f).Add(balcony);
        // The ground floor has the entrance, two wide windows and the awning, so the repeated
        // floor is used storeys - 1 times. Its windows are centred at 3.96 and 6.36 in a block of
        // three storeys.
        var face = new Model()
            .Each(storeys - 1, (wall, i) => wall.Add(floor, y: (i + 1.65f) * Storey))
            .Add(Townhouses.Sash(2.6f, 1.4f).Repeat(2, x: 5.6f), y: 1.25f)
            .Pane((1.5f, 2), Navy, y: 1, z: 0.03f)
            .Add(Townhouses.Awning(2.6f, trim == White ? Fir : trim, stripes: 5), y: 2.6f);
        // The body starts 0.1 under the ground, so its top is at height - 0.1, where the parapet
        // is set. The tank and the stair house stand at height itself, level with the parapet's
        // last ring.
        return Seen(face)
            .Block((Side, height, Side), walls, y: -0.1f)
            .Add(Parapet(trim), y: height - 0.1f)
            .Add(
                new Model().Lathe(
                    [(0.9f, 0), (1.1f, 0.6f), (1.1f, 2), (1.25f, 2), (0, 2.7f)],
                    Paint.Bands(Slate, Wood, Timber, Timber),
                    sides: 8
                ),
                2.2f,
                height,
                2
            )
            .Block((3, 1.7f, 2.6f), walls, -2, height, -2);
    }

    static Model Offices(Color glass, int storeys)
    {
        var height = storeys * Storey + 0.6f;
        // Five panes to a storey: i % 5 is the column and i / 5, in whole numbers, the floor. The
        // shade comes from the square of i, modulo 7 and then 3, giving 0.25, 0.41 or 0.57; pane 3
        // has 9 % 7 % 3 = 2 and so 0.57. As it repeats every seven panes and not five, the tints
        // don't form columns.
        var face = new Model()
            .Each(
                storeys * 5,
                (wall, i) =>
                    wall.Pane(
                        (1.85f, Storey),
                        glass.Lighter(0.25f + i * i % 7 % 3 * 0.16f),
                        (i % 5 - 2) * 1.92f,
                        (i / 5 + 0.5f) * Storey,
                        -0.13f
                    )
            )
            .Block((4, 0.25f, 1.6f), glass, y: 2.1f, z: 0.6f);
        // The body is 0.15 in from each side and the panes 0.13, so the glass is just in front of
        // the wall while the bands at each floor stand out to the full Side.
        return Seen(face)
            .Block((Side - 0.3f, height, Side - 0.3f), White, y: -0.1f)
            .Each(storeys, (tower, i) => tower.Block((Side, 0.55f, Side), White, y: (i + 1) * Storey - 0.2f))
            .Add(Parapet(glass), y: height - 0.1f)
            .Add(Vent.Repeat(2, x: 2.2f), 1.5f, height, 2.2f)
            .Block((4, 1.8f, 3), White, -1.6f, height, -1.8f)
            .Cone((0.12f, 0.04f), 3.5f, Coral, -2.4f, height + 1.8f, -2, sides: 4);
    }

    /// <summary>On the two sides that the camera sees of a block that is not turned.</summary>
    static Model Seen(Model face) => new Model().Add(face, z: Side / 2).Add(face, Side / 2, turn: 90);

    /// <summary>
    /// The rings go up the outside, across the top and down inside, each pair holding what is added
    /// to Side and a height. The outer edge overhangs the wall by 0.2, and the last ring, 0.1 above
    /// the origin, brings the roof to the caller's height.
    /// </summary>
    static Model Parapet(Color color) =>
        new Model().Loft(
            new Pair[] { (0.4f, -0.2f), (0.4f, 0.45f), (-0.5f, 0.45f), (-0.5f, 0.1f) }.Select(ring =>
                Outline.Rectangle(Side + ring.X, Side + ring.X).AtHeight(ring.Y)
            ),
            Paint.Bands(color, color, Steel, Color.Lerp(Steel, Road, 0.35f))
        );
}
