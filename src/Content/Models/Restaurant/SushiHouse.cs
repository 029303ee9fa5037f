/*
 * Builds the restaurant's walls, roofs and ornaments out of simple shapes. Fixed pieces such as
 * the lantern and the gate are made once and kept, while those that take a size are made anew on
 * each call. Bays turns a wall's length into a number of equal stretches, and Frame, Wall, Railing
 * and Pavilion all space their posts and windows by it, so that these line up. Wall and Pavilion
 * are the large assemblies: each starts from Frame, adds screens at ScreenLevel and sets a Roof on
 * top at WallHeight.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What the restaurant is built of: red posts, paper screens and blue tiles. Walls run along x and face +z.</summary>
[Kept]
public static class SushiHouse
{
    /// <summary>
    /// Posts, plaster and roofs all take their height from this, but ScreenLevel is set apart from
    /// it and has to be checked when it changes.
    /// </summary>
    public const float WallHeight = 3.6f;

    /// <summary>
    /// The width aimed at between two posts. The true spacing is the wall's length divided by Bays,
    /// so that the outer posts stand exactly at its ends.
    /// </summary>
    const float Bay = 3;
    /// <summary>
    /// The height of a window's middle. A screen reaches 0.82 either way, from 1.28 to 2.92, which
    /// keeps it above the timber that ends at 1 and below the beam that starts at 3.25.
    /// </summary>
    const float ScreenLevel = 2.1f;

    /// <summary>
    /// Worked out on each read, so that static fields elsewhere, such as SushiCounter.Grades, can
    /// use it whatever the order in which they are set up.
    /// </summary>
    public static Color Lacquer => Color.Hex(0xE5483C);
    public static Color Tiles => Color.Hex(0x4A66A8);

    /// <summary>It hangs from its origin.</summary>
    public static Model Lantern =>
        field ??= new Model().Lathe(
            [
                (0.16f, -0.95f),
                (0.18f, -0.86f),
                (0.36f, -0.68f),
                (0.38f, -0.5f),
                (0.36f, -0.36f),
                (0.18f, -0.18f),
                (0.04f, 0),
            ],
            Paint.Bands(Navy, Coral, Cream, Coral, Coral, Navy),
            sides: 8
        );

    /// <summary>
    /// The pieces are stacked by height: the foot ends at 1.05, the light adds 0.42, and the cap
    /// starts at their sum, 1.47. A change to one has to be carried into those above it.
    /// </summary>
    public static Model StoneLantern =>
        field ??= new Model()
            .Lathe([(0.5f, 0), (0.45f, 0.2f), (0.2f, 0.3f), (0.2f, 0.9f), (0.48f, 1.05f)], Stone, sides: 6)
            .Cone(0.3f, 0.42f, Yellow.Lighter(0.45f), y: 1.05f, sides: 6)
            .Lathe([(0.66f, 0), (0.2f, 0.3f), (0.1f, 0.55f)], Stone.Darker(0.15f), y: 1.47f, sides: 6)
            .Obstacle(0.9f, 0.9f);

    /// <summary>
    /// It has no obstacle of its own, because it stands on something that brings one, such as the
    /// pot or the garden bed. The top dome starts at 1.15 to hide the end of the trunk at 1.2.
    /// </summary>
    public static Model Bonsai =>
        field ??= new Model()
            .Pipe([(0, 0, 0), (0.2f, 0.45f, 0), (-0.15f, 0.85f, 0), (0, 1.2f, 0)], 0.1f, Timber, sides: 4)
            .Dome((0.55f, 0.35f, 0.5f), Fir.Lighter(0.15f), y: 1.15f, sides: 7)
            .Dome((0.42f, 0.26f, 0.4f), Fir, 0.5f, 0.6f, -0.2f, sides: 6)
            .Dome((0.38f, 0.24f, 0.36f), Green, -0.45f, 0.8f, 0.25f, sides: 6);

    /// <summary>
    /// The tree is raised by the pot's height of 0.5, so the two numbers belong together.
    /// </summary>
    public static Model PottedBonsai =>
        field ??= new Model().Box((1, 0.5f, 1), Tiles, taper: 1.2f).Obstacle(1, 1).Add(Bonsai, y: 0.5f);

    /// <summary>
    /// Three stalks, a third of a turn apart. Each is 0.17 smaller than the one before, at scales
    /// 1, 0.83 and 0.66, so they stand about 2.8, 2.3 and 1.85 high. The scale also draws the
    /// smaller ones nearer to the middle, and the leaves grow lighter by 0.12 from stalk to stalk.
    /// </summary>
    public static Model Bamboo =>
        field ??= new Model().Each(
            3,
            (clump, i) =>
                clump.Add(
                    new Model()
                        .Lathe(
                            [(0.09f, 0), (0.09f, 0.9f), (0.08f, 1), (0.08f, 1.9f), (0.07f, 2), (0.05f, 2.8f)],
                            Paint.Bands(Grass, Fir),
                            0.35f,
                            sides: 4
                        )
                        .Dome((0.55f, 0.4f, 0.35f), Green.Lighter(0.12f * i), 0.45f, 2.5f, turn: (0, 0, -20), sides: 5),
                    turn: 120 * i,
                    scale: 1 - 0.17f * i
                )
        );

    /// <summary>A lucky cat, whose part "Paw" beckons.</summary>
    public static Model Cat =>
        field ??= new Model()
            .Cone((0.17f, 0), 0.32f, Coral, 0.26f, 1.32f, sides: 4)
            .Blob((0.06f, 0.07f, 0.04f), Navy, 0.17f, 1.13f, 0.38f, sides: 4)
            .MirrorX()
            .Lathe(
                [(0.4f, 0), (0.46f, 0.3f), (0.36f, 0.7f), (0.35f, 0.8f)],
                Paint.Bands(White, White, Lacquer),
                sides: 8
            )
            .Blob((0.48f, 0.38f, 0.42f), White, y: 1.08f, sides: 8)
            .Blob((0.2f, 0.26f, 0.07f), Yellow, y: 0.4f, z: 0.44f)
            .Part("Paw", new Model().Rod(0, (0, 0.6f, 0.1f), (0.13f, 0.16f), White), -0.52f, 0.62f, 0.1f);

    /// <summary>
    /// The track finds the part of Cat by the name "Paw". The arm's rod starts at the origin of
    /// that part, so the turn of 55 swings it from the shoulder.
    /// </summary>
    public static Clip Beckoning =>
        field ??= new Clip("Beckon", 1.3f, Loops: true).Turn("Paw", (0, 0, 0, 0), (0.5f, 55, 0, 0));

    /// <summary>A giant salmon nigiri on a plate, with its chopsticks.</summary>
    public static Model Sign =>
        field ??= new Model()
            .Lathe([(1.1f, 0), (2.1f, 0.3f), (1.9f, 0.3f)], Paint.Bands(Lacquer, Yellow, Green), sides: 14)
            .Add(SushiDishes.SalmonNigiri, y: 0.3f, scale: 4.6f)
            .Rod((-0.3f, 1.2f, 1), (-1.9f, 3.8f, 0.3f), (0.07f, 0.13f), Lacquer)
            .Rod((0, 1.6f, -0.8f), (-1.3f, 4, -0.2f), (0.07f, 0.13f), Lacquer);

    /// <summary>The way in, 4.4 between its posts.</summary>
    public static Model Gate =>
        field ??= new Model()
            .Lathe(
                [(0.36f, 0), (0.34f, 0.5f), (0.27f, 0.5f), (0.23f, 4.2f)],
                Paint.Bands(Navy, Navy, Lacquer),
                2.4f,
                sides: 8
            )
            .Obstacle(0.6f, 0.6f, 2.4f)
            .Plate(
                [(0, 0), (2.6f, 0.02f), (3.4f, 0.25f), (3.6f, 0.62f), (2.6f, 0.38f), (0, 0.32f)],
                0.7f,
                Navy,
                y: 4.3f
            )
            .Add(Lantern, 3, 3.4f)
            .MirrorX()
            .Box((6.2f, 0.26f, 0.45f), Lacquer, y: 4.08f)
            .Box((6.4f, 0.26f, 0.28f), Lacquer, y: 3.35f)
            .Box((0.8f, 0.85f, 0.36f), Yellow, y: 3.35f);

    /// <summary>The whole of it in small, for a dialog.</summary>
    public static Model Picture =>
        Pavilion(9, 6, Cream, Tiles)
            .Add(Lantern.Repeat(2, x: 3.2f), y: WallHeight - 0.1f, z: 3.8f)
            .Add(Sign, y: WallHeight + 2.9f)
            .Add(Nature.Cherry, -6.4f, z: 4)
            .Add(StoneLantern, 6.2f, z: 3);

    /// <summary>A hipped roof with flared eaves, standing on its origin.</summary>
    public static Model Roof(float width, float depth, Color? color = null)
    {
        // Insets are shares of the depth and heights are shares of the rise. A depth of 8.2 gives
        // a rise of 2.952, and the top course, inset by 0.46 on both sides, keeps 0.08 of the
        // depth, or 0.656. The same amount comes off the width, which must therefore be more than
        // 0.92 of the depth, or the top course would turn inside out. The negative inset of the
        // second course makes the eaves flare.
        var (tiles, rise) = (color ?? Tiles, depth * 0.36f);
        (float Inset, float Y)[] courses =
        [
            (0, 0),
            (-0.02f, 0.07f),
            (0.14f, 0.2f),
            (0.26f, 0.42f),
            (0.37f, 0.7f),
            (0.46f, 1),
        ];
        // The ridge covers the open top of the last course. It is 0.12 of the depth across against
        // the 0.08 left there, overhangs both ends by 0.06 of the depth, and starts a little below
        // the top so that no gap shows.
        return new Model()
            .Loft(
                courses.Select(at =>
                    Outline.Rectangle(width - 2 * at.Inset * depth, depth - 2 * at.Inset * depth).AtHeight(at.Y * rise)
                ),
                Paint.Bands(White, tiles, tiles.Lighter(0.12f), tiles, tiles.Lighter(0.12f), tiles)
            )
            .Box((width - depth * 0.8f, rise * 0.16f, depth * 0.12f), tiles.Darker(0.25f), y: rise * 0.95f);
    }

    /// <summary>A far wall at its full height, under a tiled coping.</summary>
    public static Model Wall(float length) =>
        Frame(length)
            .Block((length, WallHeight, 0.3f), Cream)
            .Block((length, 1, 0.38f), Timber)
            .Obstacle(length, 0.5f)
            .Add(Screen.Repeat(Bays(length), x: length / Bays(length)), y: ScreenLevel, z: 0.16f)
            .Add(Lantern.Repeat(Bays(length) - 1, x: length / Bays(length)), y: WallHeight - 0.15f, z: 0.7f)
            .Add(Roof(length + 1.6f, 1.9f), y: WallHeight);

    /// <summary>The posts and the beam of a wall.</summary>
    public static Model Frame(float length) =>
        new Model()
            .Block((0.42f, WallHeight, 0.5f), Lacquer)
            .Repeat(Bays(length) + 1, x: length / Bays(length))
            .Block((length, 0.3f, 0.42f), Lacquer, y: WallHeight - 0.35f);

    /// <summary>A near wall, cut down to a railing.</summary>
    public static Model Railing(float length) =>
        new Model()
            .Block((0.36f, 0.95f, 0.36f), Lacquer)
            .Lathe([(0.12f, 0), (0.2f, 0.14f), (0, 0.38f)], Yellow, y: 0.95f, sides: 6)
            .Repeat(Bays(length) + 1, x: length / Bays(length))
            .Block((length, 0.4f, 0.26f), Cream)
            .Block((length, 0.14f, 0.22f), Lacquer, y: 0.66f)
            .Obstacle(length, 0.4f);

    /// <summary>Straw mats with dark borders.</summary>
    public static Model Tatami(float width, float depth)
    {
        // Mats are about 1.8 wide and stretched to fill the width exactly: 8.35 / 1.8 rounds to 5
        // mats, each 1.67 apart and 1.57 wide. The 0.1 left between them shows the dark patch one
        // layer below as a border. The width must be more than 0.9, since a count of zero would be
        // divided by. MirrorZ makes the second row.
        var mats = (int)MathF.Round(width / 1.8f);
        return new Model()
            .Patch((width / mats - 0.1f, depth / 2 - 0.1f), Color.Hex(0xD9E2A2), y: 4 * Terrain.Layer, z: depth / 4)
            .MirrorZ()
            .Repeat(mats, x: width / mats)
            .Patch((width + 0.1f, depth + 0.1f), Fir, y: 3 * Terrain.Layer);
    }

    /// <summary>A whole house under its roof, with its door to +z.</summary>
    public static Model Pavilion(float width, float depth, Color plaster, Color tiles) =>
        new Model()
            .Add(
                Frame(width).Add(Screen, width / 3, ScreenLevel, 0.16f).Add(Screen, -width / 3, ScreenLevel, 0.16f),
                z: depth / 2
            )
            .Add(
                Frame(depth).Add(Screen.Repeat(Bays(depth), x: depth / Bays(depth)), y: ScreenLevel, z: 0.16f),
                width / 2,
                turn: 90
            )
            .Around(2)
            .Block((width + 0.2f, WallHeight, depth + 0.2f), plaster)
            .Block((width + 0.3f, 1, depth + 0.3f), Timber)
            .Box((width + 1.6f, 0.2f, depth + 1.6f), Stone)
            .Block((2.2f, 3, 0.4f), Navy, z: depth / 2)
            .Add(new Model().Block((0.7f, 1, 0.46f), Tiles).Repeat(3, x: 0.76f), y: 2.1f, z: depth / 2)
            .Add(Roof(width + 2.2f, depth + 2.2f, tiles), y: WallHeight)
            .Obstacle(width + 1, depth + 1);

    /// <summary>A paper window, by its middle.</summary>
    public static Model Screen =>
        field ??= new Model()
            .Pane((0.56f, 0.44f), Yellow.Lighter(0.75f), z: 0.07f)
            .Repeat(3, x: 0.63f)
            .Repeat(3, y: 0.51f)
            .Block((2, 1.64f, 0.12f), Timber, y: -0.82f);

    /// <summary>
    /// At least one, however short the wall. A length of 10 gives 3 bays of 3.33, and a length of 4
    /// gives a single bay with a post at each end. Halves round to the even number, so 7.5 gives 2
    /// and 10.5 gives 4. Wall hangs one lantern fewer than there are bays, which puts them in front
    /// of the inner posts only.
    /// </summary>
    static int Bays(float length) => Math.Max(1, (int)MathF.Round(length / Bay));
}
