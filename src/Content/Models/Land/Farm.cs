/*
 * Builds the farm's buildings, animals and salt works from simple solids. Each model is built on
 * first read and then shared, except SaltPan, which takes a colour and is built at each call. The
 * order of a chain matters: a mirror copies what the model holds so far, so paired parts come
 * first and single ones after it. Flat layers are set slightly apart so that they don't share a
 * plane, as with the barn's door panes at 4.52 and 4.54 before a wall that ends at 4.5.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

[Kept]
public static class Farm
{
    static Color Straw => Yellow.Lighter(0.25f);

    /// <summary>
    /// The straps are 0.02 larger than the bale in height and depth, so they show all round it
    /// instead of sinking into the straw.
    /// </summary>
    public static Model Bale =>
        field ??= new Model()
            .Box((1.5f, 0.7f, 1.1f), Straw, bevel: 0.14f)
            .Add(new Model().Block((0.08f, 0.72f, 1.12f), Wood).Repeat(2, x: 0.7f));

    /// <summary>With a silo on its -x side, and its door to +z.</summary>
    public static Model Barn =>
        field ??= new Model()
            .Plate(
                [(-3.5f, -0.1f), (3.5f, -0.1f), (3.5f, 3.4f), (2.3f, 5.4f), (0, 6.4f), (-2.3f, 5.4f), (-3.5f, 3.4f)],
                9,
                Coral.Darker(0.08f)
            )
            .Add(
                new Model()
                    .Plate(
                        [(3.9f, 3), (4.1f, 3.2f), (2.5f, 5.65f), (0, 6.75f), (0, 6.4f), (2.3f, 5.4f)],
                        9.8f,
                        Slate.Lighter(0.25f)
                    )
                    .Block((0.25f, 3.3f, 0.25f), White, 3.45f, z: 4.45f)
                    .Block((0.2f, 3.9f, 0.1f), White, -1.35f, 0.1f, 4.6f, (0, 0, -45))
                    .Add(Buildings.Window(1, 0.9f).Repeat(3, x: 2.6f), 3.5f, 1.5f, turn: 90)
                    .MirrorX()
            )
            .Pane((3.3f, 3.2f), White, y: 1.5f, z: 4.52f)
            .Pane((2.9f, 2.8f), Coral.Darker(0.22f), y: 1.5f, z: 4.54f)
            .Add(Fittings.Porthole, y: 4.6f, z: 4.5f, scale: 2.2f)
            .Lathe(
                [(1.7f, -0.1f), (1.7f, 2.4f), (1.7f, 2.7f), (1.7f, 5), (1.7f, 5.3f), (1.7f, 7)],
                Paint.Bands(White, Steel),
                -5.6f,
                z: 2
            )
            .Dome((1.8f, 1.3f, 1.8f), Teal, -5.6f, 7, 2);

    /// <summary>
    /// The post reaches 1.9, through the coat that ends at 1.7 and into the head that starts at
    /// 1.75, so it closes the gap at the neck. The hat starts at 2.2, below the top of the head.
    /// </summary>
    public static Model Scarecrow =>
        field ??= new Model()
            .Block((0.12f, 1.9f, 0.12f), Timber)
            .Block((1.7f, 0.24f, 0.24f), Blue, y: 1.5f)
            .Box((0.7f, 0.85f, 0.35f), Blue, y: 0.85f, taper: 0.8f)
            .Ball(0.3f, Cream, y: 1.75f, sides: 6)
            .Lathe([(0.55f, 0), (0.25f, 0.1f), (0, 0.5f)], Straw, y: 2.2f, sides: 7);

    /// <summary>
    /// One leg becomes two by MirrorZ and four by MirrorX. The horn is added between the two
    /// mirrors, so it gets a twin across x but none at the tail end. The dark band is slightly
    /// wider and higher than the body, or it would be hidden within it.
    /// </summary>
    public static Model Cow =>
        field ??= new Model()
            .Block((0.22f, 0.6f, 0.22f), White, 0.3f, -0.1f, 0.55f)
            .MirrorZ()
            .Block((0.25f, 0.12f, 0.12f), Slate, 0.38f, 1.35f, 1)
            .MirrorX()
            .Box((0.95f, 0.85f, 1.7f), White, y: 0.45f, bevel: 0.18f)
            .Box((0.98f, 0.55f, 0.55f), Slate, y: 0.77f, z: -0.3f, bevel: 0.18f)
            .Box((0.6f, 0.6f, 0.6f), White, y: 0.95f, z: 1.05f, bevel: 0.12f)
            .Block((0.5f, 0.3f, 0.2f), Blossom, y: 0.97f, z: 1.4f);

    /// <summary>A basin of brine between low dykes, eight by ten, with the salt that has been raked from it.</summary>
    public static Model SaltPan(Color brine) =>
        new Model()
            .Loft(
                [
                    Outline.Rounded(8.6f, 10.6f, 0.6f, 1).AtHeight(-0.1f),
                    Outline.Rounded(8.2f, 10.2f, 0.6f, 1).AtHeight(0.25f),
                    Outline.Rounded(7.3f, 9.3f, 0.6f, 1).AtHeight(0.25f),
                    Outline.Rounded(7, 9, 0.6f, 1).AtHeight(0.05f),
                    Outline.Rounded(6, 8, 1.2f, 1).AtHeight(0.05f),
                ],
                Paint.Bands(Sand.Darker(0.06f), Sand.Lighter(0.3f), White, White, brine)
            )
            .Add(SaltHeap, 1.9f, z: 2.7f)
            .Add(SaltHeap, 2.2f, z: 0.4f, turn: 30, scale: 0.65f);

    /// <summary>
    /// The foot is at 0 and the floor of SaltPan at 0.05, so a heap placed there sinks in a little
    /// and leaves no gap.
    /// </summary>
    public static Model SaltHeap =>
        field ??= new Model().Lathe([(1.3f, 0), (0.8f, 0.8f), (0.25f, 1.45f), (0, 1.55f)], Color.White, sides: 7);
}
