/*
 * Builds the lounge's furniture and clubhouse from simple solids, chained one after another on a
 * model. The order in a chain matters: MirrorX and Repeat act on what has been added so far, so
 * paired or repeated pieces come first and single, centred ones after. Sofa, Table and Lounger are
 * built at first use and kept, while the other models are built anew at each call. Stool,
 * Cocktail, Bottle and Sign are parts that the larger pieces set in place.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The VIP lounge's furniture, each piece facing +z.</summary>
[Kept]
static class Terrace
{
    /// <summary>
    /// The Tycoon in VipSkins wears this shade too, so a change here recolours him along with the
    /// furniture.
    /// </summary>
    public static Color Velvet => Color.Hex(0x8447C9);
    /// <summary>
    /// Shared with the Barman's waistcoat in VipSkins, which therefore matches the seats of his
    /// stools.
    /// </summary>
    public static Color Carpet => Color.Hex(0xE8474F);

    /// <summary>
    /// Arm, cushion and pillow are modelled at +x and doubled by MirrorX; seat and back follow it
    /// because they span the middle. The arm is centred at 1.5 and 0.4 wide, so it ends at 1.7,
    /// half of the obstacle's 3.4. The cushions lie at 0.35, the height of the seat.
    /// </summary>
    public static Model Sofa =>
        field ??= new Model()
            .Box((0.4f, 0.8f, 1.3f), Velvet, 1.5f, bevel: 0.12f)
            .Box((1.28f, 0.22f, 1), Velvet.Lighter(0.25f), 0.65f, 0.35f, 0.15f)
            .Box((0.55f, 0.5f, 0.18f), Yellow, 0.9f, 0.58f, -0.12f, (-18, -12, 0))
            .MirrorX()
            .Box((2.7f, 0.35f, 1.25f), Velvet, bevel: 0)
            .Box((3, 1.25f, 0.4f), Velvet, z: -0.48f, bevel: 0.14f)
            .Obstacle(3.4f, 1.4f);

    /// <summary>
    /// The profile pairs a radius with a height and ends at 0.66, which is why the cone and the
    /// glasses stand at that height. The bottle shares the cone's x and z but starts at 0.8 and
    /// leans by 14 degrees, so that it rests in it like a bucket.
    /// </summary>
    public static Model Table =>
        field ??= new Model()
            .Lathe(
                [(0.45f, 0), (0.12f, 0.12f), (0.12f, 0.5f), (0.85f, 0.55f), (0.85f, 0.66f)],
                Paint.Bands(Yellow, Yellow, Yellow, Yellow, White)
            )
            .Obstacle(1.6f, 1.6f)
            .Cone((0.17f, 0.25f), 0.3f, Steel, -0.25f, 0.66f, -0.15f, sides: 6)
            .Add(Bottle(Fir), -0.25f, 0.8f, -0.15f, (0, 0, 14))
            .Add(Cocktail, 0.35f, 0.66f, 0.1f)
            .Add(Cocktail, 0, 0.66f, 0.45f);

    /// <summary>Its head is towards -z.</summary>
    public static Model Lounger =>
        field ??= new Model()
            .Box((0.95f, 0.25f, 2.2f), White, bevel: 0)
            .Box((0.85f, 0.14f, 1.4f), Teal, y: 0.25f, z: 0.38f)
            .Box((0.85f, 0.14f, 0.95f), Teal, y: 0.52f, z: -0.72f, turn: (36, 0, 0))
            .Patch((0.86f, 0.3f), White, y: 0.4f, z: 0.7f)
            .Obstacle(1, 2.3f);

    /// <summary>The barman stands on its origin.</summary>
    public static Model Bar =>
        new Model()
            .Box((6.4f, 0.9f, 0.9f), Velvet, z: 1.2f)
            .Add(new Model().Box((0.12f, 0.9f, 0.06f), Yellow, bevel: 0).Repeat(7, x: 1), z: 1.66f)
            .Box((6.7f, 0.14f, 1.15f), White, y: 0.9f, z: 1.2f)
            .Add(Cocktail.Repeat(3, x: 1.9f), 0.3f, 1.04f, 1.4f)
            .Add(Stool.Repeat(4, x: 1.6f), z: 2.35f)
            .Box((6.4f, 2.9f, 0.3f), Timber, z: -1.35f)
            .Box((5.9f, 1.7f, 0.05f), Glass, y: 1, z: -1.19f, bevel: 0)
            .Add(new Model().Box((6.1f, 0.09f, 0.45f), White, bevel: 0).Repeat(2, y: 0.85f), y: 1.4f, z: -1)
            .Each(
                14,
                (bar, i) =>
                    bar.Add(
                        Bottle(((Color[])[Fir, Coral, Yellow, Blue, Gem])[i * 3 % 5]),
                        (i / 2 - 3) * 0.8f + i % 2 * 0.2f,
                        1.07f + i % 2 * 0.85f,
                        -0.98f
                    )
            )
            .Box((6.7f, 0.22f, 0.8f), Yellow, y: 2.9f, z: -1.15f)
            .Obstacle(6.7f, 4.2f, z: 0.6f);

    /// <summary>
    /// The first two bands colour foot and stem, the rest the seat, from its underside at 0.5 up to
    /// 0.68.
    /// </summary>
    static Model Stool =>
        new Model().Lathe(
            [(0.25f, 0), (0.06f, 0.08f), (0.06f, 0.5f), (0.32f, 0.52f), (0.3f, 0.68f)],
            Paint.Bands(Yellow, Yellow, Carpet, Carpet, Carpet),
            sides: 7
        );

    /// <summary>
    /// The last colour closes the top at 0.36, so the drink shows level with the rim. Its origin is
    /// the foot: Table sets it at 0.66, and Bar at 1.04, which is the counter's 0.9 plus a top of
    /// 0.14.
    /// </summary>
    static Model Cocktail =>
        new Model().Lathe(
            [(0.1f, 0), (0.02f, 0.04f), (0.02f, 0.17f), (0.17f, 0.36f)],
            Paint.Bands(White, White, Glass, Salmon),
            sides: 5
        );

    /// <summary>
    /// Glints, ring and ball are placed by shares of width and depth, so they spread with the pool:
    /// at a width of 10 the first glint lies at x = -3. Both measures must be well above 1.5, which
    /// is what the deeper patch takes off each.
    /// </summary>
    public static Model Pool(float width, float depth)
    {
        // The middle line of the coping, whose section is 0.5 wide. It reaches 0.25 beyond this
        // outline on each side, hence the 0.5 added to the obstacle.
        var rim = Outline.Rounded(width, depth, 1.4f);
        // The path repeats its first point at the end to close the coping into a ring. Water, deep
        // water and glints lie at 0.12, 0.14 and 0.16, apart so that they don't flicker through
        // each other, and below the coping's top at 0.3.
        return new Model()
            .Extrude(Outline.Rectangle(0.5f, 0.3f, y: 0.15f), [.. rim.AtHeight(0), rim.AtHeight(0)[0]], White)
            .Patch(rim, Shallows, y: 0.12f)
            .Patch(Outline.Rounded(width - 1.5f, depth - 1.5f, 1), Color.Lerp(Shallows, DeepSea, 0.35f), y: 0.14f)
            .Each<Pair>(
                [(-0.3f, 0.2f), (-0.12f, -0.24f), (0.05f, 0.26f), (0.33f, 0.12f)],
                (water, at) =>
                    water.Patch((0.8f, 0.09f), Glass.Lighter(0.5f), at.X * width, 0.16f, at.Y * depth, turn: 45)
            )
            .Torus(0.5f, 0.36f, Paint.Sides(Blossom, Blossom, White), 0.18f * width, 0.08f, -0.12f * depth)
            .Ball(0.3f, Paint.Sides(Coral, White, Yellow, White), -0.22f * width, 0.05f, sides: 8)
            .Obstacle(width + 0.5f, depth + 0.5f);
    }

    /// <summary>Brass posts with a velvet rope slung between them, along x.</summary>
    public static Model Cordon(int spans, float span) =>
        new Model()
            .Lathe([(0.22f, 0), (0.06f, 0.12f), (0.06f, 0.9f), (0.15f, 1.02f), (0, 1.16f)], Yellow, sides: 5)
            .Repeat(spans + 1, x: span)
            .Add(
                new Model()
                    .Pipe(
                        [(-span / 2, 0.88f, 0), (-span / 5, 0.6f, 0), (span / 5, 0.6f, 0), (span / 2, 0.88f, 0)],
                        0.06f,
                        Velvet,
                        sides: 4
                    )
                    .Repeat(spans, x: span)
            )
            .Obstacle(spans * span, 0.3f);

    /// <summary>Glass between white posts, along x.</summary>
    public static Model Balustrade(float length)
    {
        // Rounds to whole panes of about 1.9, then stretches them to fit: a length of 10 gives 5
        // panes, 2 apart, and 6 posts. The length must be enough for at least one pane, above
        // 0.95, since the spacing is divided by this count.
        var panes = (int)MathF.Round(length / 1.9f);
        // Only the post is there when Repeat runs; glass and rail come later as single pieces over
        // the whole length.
        return new Model()
            .Box((0.2f, 0.95f, 0.2f), White, bevel: 0)
            .Repeat(panes + 1, x: length / panes)
            .Box((length, 0.6f, 0.05f), Glass, y: 0.2f, bevel: 0)
            .Box((length + 0.25f, 0.1f, 0.26f), Yellow, y: 0.95f, bevel: 0)
            .Obstacle(length, 0.3f);
    }

    /// <summary>The clubhouse, with its front on the origin.</summary>
    public static Model Pavilion(float width, float depth)
    {
        // Walls, columns, roof and sign all take their heights from this. Door and windows don't:
        // the window frames reach about 3.3, so a lower wall needs smaller openings.
        const float Height = 4;
        // Stands on y = 0 and is centred on x = 0, 1.7 wide and 2.95 high.
        Pair[] arch = [(-0.85f, 0), (0.85f, 0), (0.85f, 2.1f), (0.6f, 2.7f), (0, 2.95f), (-0.6f, 2.7f), (-0.85f, 2.1f)];
        // The negative inset widens the outline, which leaves a frame of 0.14 round the glass.
        // Thicknesses grow from 0.12 through 0.18 to 0.24, so that glass stands out from the frame
        // and the bar from the glass.
        var window = new Model()
            .Plate(arch.Inset(-0.14f), 0.12f, Yellow)
            .Plate(arch, 0.18f, Glass)
            .Box((0.08f, 2.9f, 0.24f), White, bevel: 0);
        // Windows, column and curtain are set at +x and mirrored; at a width of 16 the windows
        // stand at 3.65 and 6.35 on either side. The walls are pushed back by half their depth,
        // which puts their front at z = 0. The eaves are 0.9 deeper and shifted by 0.25, so they
        // reach 0.7 forward, over the columns, but only 0.2 behind.
        return new Model()
            .Add(window.Repeat(2, x: 2.7f), width / 4 + 1, 0.2f)
            .Cone(0.26f, Height, White, 2.1f, z: 0.35f, sides: 8)
            .Plate([(0.9f, 0), (1.6f, 0), (1.6f, 3.2f), (0, 3.2f), (0.5f, 2.1f), (1.1f, 1.3f)], 0.3f, Carpet)
            .MirrorX()
            .Box((3.2f, 3.2f, 0.1f), Velvet.Darker(0.45f), bevel: 0)
            .Box((width, Height, depth), Cream, z: -depth / 2)
            .Box((width + 0.4f, 0.25f, depth + 0.9f), Yellow, y: Height, z: 0.25f - depth / 2)
            .Box(
                (width + 0.2f, 1.1f, depth + 0.7f),
                Velvet,
                y: Height + 0.25f,
                z: 0.25f - depth / 2,
                taper: (0.88f, 0.35f)
            )
            .Add(Sign, y: Height - 0.3f, z: 0.85f)
            .Obstacle(width, depth + 0.6f, z: 0.3f - depth / 2);
    }

    // Seen from +z, x runs to the left.
    static Model Sign =>
        new Model()
            .Plate(Outline.Rounded(5, 2.3f, 0.6f), 0.25f, Yellow, y: 1.15f)
            .Plate(Outline.Rounded(4.6f, 1.9f, 0.45f), 0.32f, Velvet.Darker(0.3f), y: 1.15f)
            .Add(
                new Model()
                    .Plate(
                        [
                            (-1.7f, 1.3f),
                            (-1.17f, 0),
                            (-0.83f, 0),
                            (-0.3f, 1.3f),
                            (-0.7f, 1.3f),
                            (-1, 0.48f),
                            (-1.3f, 1.3f),
                        ],
                        0.2f,
                        White
                    )
                    .Plate(Outline.Rectangle(0.36f, 1.3f, 0.13f, 0.65f), 0.2f, White)
                    .Plate(
                        [
                            (0.65f, 0),
                            (1, 0),
                            (1, 0.42f),
                            (1.4f, 0.42f),
                            (1.66f, 0.66f),
                            (1.66f, 1.06f),
                            (1.4f, 1.3f),
                            (0.65f, 1.3f),
                        ],
                        0.2f,
                        White
                    )
                    .Plate(Outline.Rectangle(0.3f, 0.3f, 1.16f, 0.86f), 0.22f, Velvet.Darker(0.3f))
                    .Flipped,
                y: 0.5f,
                z: 0.15f
            )
            .Plate(
                [(-0.75f, 0), (0.75f, 0), (1, 1), (0.45f, 0.55f), (0, 1.2f), (-0.45f, 0.55f), (-1, 1)],
                0.3f,
                Yellow,
                y: 2.25f
            )
            .Plate(Outline.Circle(0.2f, 4), 0.38f, Carpet, y: 2.62f);

    /// <summary>
    /// It is 0.6 tall, which fits between the shelves of Bar, 0.85 apart and 0.09 thick. Colour
    /// covers body and shoulder; the neck is yellow.
    /// </summary>
    static Model Bottle(Color color) =>
        new Model().Lathe(
            [(0.12f, 0), (0.12f, 0.32f), (0.045f, 0.44f), (0.045f, 0.6f)],
            Paint.Bands(color, color, Yellow),
            sides: 4
        );
}
