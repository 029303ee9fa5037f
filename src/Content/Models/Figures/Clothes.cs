/*
 * Builds garments as models for a skin's Wears list, which Anatomy.Body adds to the trunk in turn
 * and then scales by the wearer's girth. Wrap runs right round between two heights, Panel takes
 * rows of a height and two bearings, and Pin sets a small piece at a height and bearing. Bearings
 * are degrees from the front, so 180 is the back. Shirt and trousers have layer 0, and a higher
 * layer lies further out.
 */
using static Korvallo.Content.Trunk;

namespace Korvallo.Content;

/// <summary>What is worn over a shirt and trousers. Each lies in its own layer, so most go together.</summary>
public static class Clothes
{
    /// <summary>
    /// Bands of 0.06 with gaps of 0.07: 0.15 to 0.21, 0.28 to 0.34 and 0.41 to 0.47.
    /// </summary>
    public static Model Stripes(Color color) =>
        new Model().Each(3, (shirt, i) => shirt.Add(Wrap(color, 0.15f + 0.13f * i, 0.21f + 0.13f * i, layer: 0.3f)));

    /// <summary>
    /// The buckle's height, 0.105, is the middle of the belt, so move both together.
    /// </summary>
    public static Model Belt(Color color) =>
        Wrap(color, 0.06f, 0.15f).Pin(Faces.Spot(0.08f, 0.07f, Palette.Yellow, 4), 0.105f);

    /// <summary>
    /// The hem overlaps the skirt by 0.02, from -0.22 to -0.2, so no gap shows between them.
    /// </summary>
    public static Model Skirt(Color color, Color hem) =>
        Wrap(color, -0.22f, 0.14f).Add(Wrap(hem, -0.28f, -0.2f, layer: 1.5f));

    /// <summary>
    /// The front narrows from 116 degrees at 0.18 to a bib of 60 at 0.44, where the straps take
    /// over. The bow sits at 0.16, the middle of the band that goes round the back.
    /// </summary>
    public static Model Apron(Color color, Color pocket) =>
        Panel(color, 2.5f, (-0.22f, -52, 52), (0.18f, -58, 58), (0.26f, -36, 36), (0.44f, -30, 30))
            .Add(Panel(pocket, 3.5f, (-0.08f, -18, 18), (Waist, -22, 22)))
            .Add(Wrap(color, 0.13f, 0.19f, layer: 1.6f))
            .Add(Straps(color, 0.44f))
            .Pin(Bow(color), 0.16f, bearing: 180, layer: 2);

    public static Model Dungarees(Color color) =>
        Panel(color, 1.5f, (Waist, -50, 50), (0.2f, -38, 38), (0.4f, -34, 34))
            .Add(Wrap(color, 0.02f, 0.18f, layer: 0.6f))
            .Add(Straps(color, 0.15f))
            .Add(Buttons(Palette.Yellow, 24, 0.36f).MirrorX());

    public static Model Braces(Color color) => Straps(color, Waist);

    /// <summary>
    /// Rows from 0 to 360 close it up to 0.28, and the buttons stay below that. Higher up the front
    /// opens into a V: 14 to 346 leaves 28 degrees bare, 48 to 312 leaves 96.
    /// </summary>
    public static Model Waistcoat(Color color) =>
        Panel(
                color,
                1.6f,
                (0.04f, 0, 360),
                (0.28f, 0, 360),
                (0.37f, 14, 346),
                (0.52f, 38, 322),
                (Neck - 0.02f, 48, 312)
            )
            .Add(Buttons(Palette.Yellow, 0, 0.12f, 0.23f));

    /// <summary>
    /// The white band has the same bearings as the cloth below 0.3, so both stop at the same 20
    /// degree opening.
    /// </summary>
    public static Model SafetyVest(Color color) =>
        Panel(color, 1.6f, (0.06f, 10, 350), (0.3f, 10, 350), (Neck - 0.02f, 45, 315))
            .Add(Panel(Palette.White, 2.3f, (0.18f, 10, 350), (0.26f, 10, 350)));

    /// <summary>Open at the front. Give the skin sleeves to match.</summary>
    public static Model Jacket(Color color, float hem = -0.06f) =>
        Panel(color, 2, (hem, 20, 340), (0.2f, 10, 350), (Neck - 0.02f, 45, 315))
            .Add(Panel(color.Lighter(0.2f), 3, (0.2f, 9, 12), (0.46f, 30, 54), (Neck - 0.02f, 44, 70)).MirrorX());

    public static Model Coat(Color color) => Jacket(color, hem: -0.28f);

    public static Model DoubleButtons(Color color) => Buttons(color, 20, 0.18f, 0.3f, 0.41f).MirrorX();

    /// <summary>
    /// From the bottom: a point 2 degrees wide, the blade at 22, the neck at 12 and a knot at 28.
    /// Layer 1.4 keeps it under a waistcoat (1.6) or jacket (2).
    /// </summary>
    public static Model Tie(Color color) =>
        Panel(color, 1.4f, (0.16f, -1, 1), (0.24f, -11, 11), (0.47f, -6, 6), (0.56f, -14, 14));

    public static Model BowTie(Color color) => new Model().Pin(Bow(color), 0.47f, layer: 2.5f);

    public static Model Neckerchief(Color color) =>
        Collar(color).Add(Panel(color, 3.6f, (0.32f, -2, 2), (0.54f, -48, 48)));

    /// <summary>
    /// The tail's outer edge goes from 40 degrees at 0.16 to 50 at 0.54, so the white stripe ends
    /// at 41 and 42 to keep to that slant.
    /// </summary>
    public static Model Scarf(Color color) =>
        Collar(color)
            .Add(Panel(color, 4, (0.16f, 14, 40), (0.54f, 14, 50)))
            .Add(Panel(Palette.White, 4.5f, (0.2f, 14, 41), (0.25f, 14, 42)));

    public static Model Collar(Color color) =>
        new Model().Add(new Model().Torus(0.27f, 0.15f, color, sides: 8), y: 0.48f, scale: (1.05f, 1, 0.95f));

    /// <summary>
    /// Heights follow a parabola, so the middle bead hangs lowest: 0.47, 0.41, 0.39, 0.41, 0.47 at
    /// bearings -34 to 34.
    /// </summary>
    public static Model Necklace(Color color) =>
        new Model().Each(
            5,
            (beads, i) =>
                beads.Pin(
                    new Model().Blob(0.045f, color, sides: 4),
                    0.39f + 0.02f * (i - 2) * (i - 2),
                    17 * (i - 2),
                    layer: 2
                )
        );

    public static Model Badge(Color color) =>
        new Model().Pin(Faces.Spot(0.06f, 0.06f, color, 6), 0.32f, -42, layer: 2.5f);

    /// <summary>
    /// Figures face +z, so the bag has a negative z. The lighter box lies further back still, to
    /// stand out from the bag.
    /// </summary>
    public static Model Backpack(Color color) =>
        Straps(color.Darker(0.2f), Waist)
            .Box((0.5f, 0.48f, 0.26f), color, y: 0.04f, z: -0.4f, bevel: 0.09f)
            .Box((0.32f, 0.2f, 0.1f), color.Lighter(0.3f), y: 0.1f, z: -0.54f, bevel: 0);

    /// <summary>
    /// Layer 3.8 puts the stripes over the pocket, which is at 3.5.
    /// </summary>
    public static Model StripedApron(Color color) =>
        Apron(color, color).Add(Uprights(Palette.White, 3.8f, 4, -24, 0, 24));

    /// <summary>
    /// Crossbars have layer 4 so as not to share one with the stripes they cross. Their 34 degrees
    /// is the half-width of the bib at the top bar, 0.32.
    /// </summary>
    public static Model CheckedApron(Color color) =>
        StripedApron(color)
            .Each(
                [-0.1f, 0.12f, 0.32f],
                (apron, y) => apron.Add(Panel(Palette.White, 4, (y, -34, 34), (y + 0.045f, -33, 33)))
            );

    /// <summary>To go over a jacket.</summary>
    public static Model Pinstripes(Color color) => Uprights(color, 2.4f, 1, 40, 58, 76).MirrorX();

    /// <summary>A medal, or a whistle.</summary>
    public static Model Pendant(Color color, Color ribbon) =>
        Panel(ribbon, 3, (0.34f, 0, 8), (0.56f, 30, 50))
            .MirrorX()
            .Pin(Faces.Spot(0.085f, 0.085f, color, 8), 0.31f, layer: 4);

    public static Model Shells(Color color) =>
        new Model().Each(
            [-1, 0, 1],
            (necklace, i) =>
                necklace.Pin(
                    new Model().Plate(
                        [(0, 0.07f), (-0.09f, -0.02f), (-0.05f, -0.08f), (0.05f, -0.08f), (0.09f, -0.02f)],
                        0.05f,
                        color
                    ),
                    0.36f + 0.05f * i * i,
                    31 * i,
                    layer: 2
                )
        );

    /// <summary>
    /// Not mirrored: the strap crosses the chest from one hip, past the middle at 0.32, to the
    /// opposite shoulder.
    /// </summary>
    public static Model Satchel(Color color) =>
        Panel(color, 3, (0.08f, 44, 64), (0.32f, -10, 12), (0.56f, -64, -36))
            .Box((0.18f, 0.32f, 0.42f), color, 0.43f, -0.2f, 0.12f, turn: -18, bevel: 0);

    public static Model Towel() =>
        Panel(Palette.White, 4.5f, (0.14f, 36, 66), (0.58f, 44, 100))
            .Add(Panel(Palette.Blue, 5, (0.19f, 36, 68), (0.23f, 37, 70)));

    /// <summary>
    /// Both rows have the same bearings, so a strip runs straight up. Half-width is in degrees: 4
    /// at bearing 24 covers 20 to 28.
    /// </summary>
    static Model Uprights(Color color, float layer, float halfWidth, params float[] bearings) =>
        new Model().Each(
            bearings,
            (cloth, at) =>
                cloth.Add(
                    Panel(
                        color,
                        layer,
                        (-0.06f, at - halfWidth, at + halfWidth),
                        (0.44f, at - halfWidth, at + halfWidth)
                    )
                )
        );

    /// <summary>
    /// Only the front pair starts at the given height; the back pair starts at the waist. At the
    /// top they match: 124 to 146 is 34 to 56 counted from the back.
    /// </summary>
    static Model Straps(Color color, float from) =>
        Panel(color, 1.8f, (from, 18, 31), (Neck - 0.02f, 34, 56))
            .MirrorX()
            .Add(Panel(color, 1.8f, (Waist, 158, 171), (Neck - 0.02f, 124, 146)).MirrorX());

    static Model Buttons(Color color, float bearing, params float[] heights) =>
        new Model().Each(heights, (row, y) => row.Pin(Faces.Spot(0.034f, 0.034f, color, 6), y, bearing, layer: 1.5f));

    static Model Bow(Color color) =>
        new Model().Plate([(0, -0.02f), (0.14f, -0.075f), (0.14f, 0.075f), (0, 0.02f)], 0.06f, color).MirrorX();
}
