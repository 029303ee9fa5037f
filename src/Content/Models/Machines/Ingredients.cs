/*
 * Models the catch in its raw, cooked and ornamental forms. Bass, Tuna and Lobster get their
 * bodies from Fish, which strings six-sided outlines along x, while Shrimp bends its outlines
 * round an arc. Forms of one animal share a builder and differ mainly in colour, so a machine can
 * swap raw for cooked without a jump in shape. The public models without parameters are built at
 * first use and then shared.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Seafood as the machines show it: in the round, larger than life, centred and with its head to +x.</summary>
[Kept]
public static class Ingredients
{
    /// <summary>
    /// The flesh of Steak and Mince, which should match as the same tuna.
    /// </summary>
    public static Color Ruby => Color.Hex(0xE23A55);
    /// <summary>
    /// Lightened for the flank and belly of GrilledBass and for the batter of Tempura.
    /// </summary>
    public static Color Roast => Color.Hex(0xEDA13F);
    public static Color Pink => Salmon.Lighter(0.08f);
    public static Color Scarlet => Color.Hex(0xF2452F);

    /// <summary>
    /// Has the very shape of GrilledBass, so that the roasting clip's swap changes nothing but the
    /// colours.
    /// </summary>
    public static Model RawBass => field ??= Bass(Color.Hex(0x3E8583), Color.Hex(0x8CC7C4), White, Color.Hex(0x79B6B5));
    public static Model GrilledBass => field ??= Bass(Galley.Brick, Roast.Lighter(0.12f), Roast.Lighter(0.5f), Timber);

    /// <summary>
    /// An ornament rather than food: BanquetRoaster turns it on its vane.
    /// </summary>
    public static Model GoldenBass => field ??= Bass(Workshop.Gold, Yellow, Yellow.Lighter(0.4f), Yellow);

    /// <summary>
    /// Girths run from tail to head. The eyes must clear the skin: at x = 0.7 the half height is
    /// about 0.30, which the plumpness of 0.85 narrows to 0.26 sideways, so 0.28 lies just outside.
    /// </summary>
    public static Model Tuna =>
        field ??= Fish(
                [(-0.85f, 0.06f), (-0.4f, 0.3f), (0.1f, 0.43f), (0.6f, 0.36f), (0.9f, 0.19f), (1.05f, 0.04f)],
                0.85f,
                Paint.Sides(White, Blue, Color.Lerp(Blue, Navy, 0.7f), Blue, White, White)
            )
            .Plate([(-0.75f, 0), (-1.25f, 0.5f), (-1.05f, 0), (-1.25f, -0.5f)], 0.07f, Navy)
            .Plate([(0.3f, 0.3f), (-0.15f, 0.7f), (-0.1f, 0.3f)], 0.06f, Yellow)
            .Plate([(-0.1f, -0.3f), (-0.5f, -0.55f), (-0.4f, -0.2f)], 0.06f, Yellow)
            .Add(Eyes(0.09f, 0.28f), 0.7f, 0.05f);

    /// <summary>A round of tuna in its skin, lying flat.</summary>
    public static Model Steak =>
        field ??= new Model().Lathe(
            [(0.3f, 0), (0.34f, 0.01f), (0.34f, 0.16f), (0.2f, 0.17f), (0.16f, 0.17f)],
            Paint.Bands(Ruby, Navy, Ruby, Ruby.Lighter(0.45f), Ruby),
            sides: 7
        );

    /// <summary>A heap of chopped tuna, standing on its origin.</summary>
    public static Model Mince =>
        field ??= new Model()
            .Dome((0.3f, 0.24f, 0.3f), Ruby, sides: 6)
            .Each(
                5,
                (heap, i) =>
                    heap.Add(
                        new Model().Block(
                            0.14f,
                            Ruby.Lighter(i % 2 * 0.3f),
                            0.06f * i,
                            0.2f - 0.045f * i,
                            turn: (20, 0, 25)
                        ),
                        turn: i * 137
                    )
            );

    public static Model RawShrimp => field ??= Shrimp(Blossom, Blossom.Lighter(0.55f));
    public static Model PeeledShrimp => field ??= Shrimp(Pink, Pink.Lighter(0.55f));
    /// <summary>
    /// The girth thickens the shrimp but leaves its curl at a radius of 0.22. At 1.3 the thickest
    /// section reaches at most 0.13 * 1.3 * 1.2 = 0.20 inwards, short of the middle of the curl;
    /// much above 1.4 it would cross it.
    /// </summary>
    public static Model Tempura => field ??= Shrimp(Roast.Lighter(0.1f), Yellow, girth: 1.3f);

    /// <summary>A shrimp for a sign, with eyes and whiskers: upright, and facing +z.</summary>
    public static Model Mascot =>
        field ??= new Model()
            .Add(Shrimp(Galley.Ember, Cream), turn: Fittings.Outwards, scale: (2, 1.2f, 2))
            .Plate(
                [(0.2f, 0.1f), (0.68f, 0.16f), (0.72f, -0.15f), (0.5f, -0.62f), (0.24f, -0.2f)],
                0.3f,
                Galley.Ember,
                bevel: 0.07f
            )
            .Add(Eyes(0.07f, 0.16f), 0.5f, -0.12f)
            .Pipe([(0.52f, -0.5f, 0), (0.88f, -0.3f, 0), (0.92f, 0.25f, 0), (0.62f, 0.72f, 0)], 0.03f, Coral, sides: 3)
            .Add(
                new Model().Plate([(0, 0), (0.05f, 0.26f), (-0.05f, 0.26f)], 0.05f, Coral).Repeat(3, x: 0.14f),
                y: 0.02f
            );

    /// <summary>
    /// Differs from BoiledLobster in the shell colour alone; Lobster derives its lighter and darker
    /// parts from that.
    /// </summary>
    public static Model RawLobster => field ??= Lobster(Color.Hex(0x3F78D8));
    public static Model BoiledLobster => field ??= Lobster(Scarlet);

    /// <summary>Curled up on its side.</summary>
    public static Model Shrimp(Color shell, Color stripe, float girth = 1) =>
        new Model()
            .Loft(
                from at in (Pair[])[(-25, 0.04f), (10, 0.125f), (55, 0.13f), (100, 0.115f), (145, 0.09f), (195, 0.05f)]
                let outwards = new Vector3(float.CosPi(at.X / 180), 0, -float.SinPi(at.X / 180))
                select Array.ConvertAll(
                    Outline.Circle(at.Y * girth, 4),
                    point => (Triple)(outwards * (0.22f + point.X * 1.2f) + Vector3.Up * point.Y)
                ),
                Paint.Bands(shell, shell, stripe, shell, stripe, shell)
            )
            .Prism([(-0.21f, 0), (-0.32f, 0.27f), (-0.04f, 0.23f)], 0.05f, Coral);

    /// <summary>
    /// Nine girths make eight bands, counted from the tail. Bands 1, 3 and 5 are the ones only 0.09
    /// long, such as -0.3 to -0.21, and become the stripes; a girth added or removed before them
    /// shifts the numbers. The order of the tests matters too: side 2 comes first, so the back
    /// stays plain, and marks come before flank and belly, so the stripes run across both.
    /// </summary>
    static Model Bass(Color back, Color flank, Color belly, Color marks) =>
        Fish(
                [
                    (-0.55f, 0.06f),
                    (-0.3f, 0.2f),
                    (-0.21f, 0.23f),
                    (-0.04f, 0.28f),
                    (0.05f, 0.29f),
                    (0.22f, 0.28f),
                    (0.31f, 0.27f),
                    (0.56f, 0.19f),
                    (0.75f, 0.04f),
                ],
                0.85f,
                new(
                    (band, side) =>
                        side == 2 ? back
                        : band is 1 or 3 or 5 ? marks
                        : side is 1 or 3 ? flank
                        : belly
                )
            )
            .Plate([(-0.48f, 0), (-0.85f, 0.28f), (-0.76f, 0), (-0.85f, -0.28f)], 0.05f, back)
            .Plate([(0.35f, 0.2f), (0.2f, 0.44f), (0.08f, 0.3f), (-0.06f, 0.42f), (-0.32f, 0.14f)], 0.04f, back)
            .Add(Eyes(0.06f, 0.17f), 0.54f, 0.03f);

    /// <param name="girths">Its half height at each x.</param>
    static Model Fish(Pair[] girths, float plumpness, Paint paint) =>
        new Model().Add(
            new Model().Loft(girths.Select(at => Outline.Circle(at.Y, 6).AtDepth(at.X)), paint, turn: 90),
            scale: (1, 1, plumpness)
        );

    /// <summary>
    /// Makes the eye on +z and mirrors it to the other side. The pupil lies 0.01 further out than
    /// the white, which would otherwise share its plane. The caller places x and y, and picks an
    /// aside just beyond the skin there: for Bass at x = 0.54 that is about 0.20 * 0.85 = 0.167,
    /// hence 0.17.
    /// </summary>
    static Model Eyes(float radius, float aside) =>
        new Model()
            .Patch(Outline.Circle(radius * 1.5f, 6), White, z: aside, turn: Fittings.Outwards)
            .Patch(Outline.Circle(radius, 6), Navy, z: aside + 0.01f, turn: Fittings.Outwards)
            .MirrorZ();

    /// <summary>
    /// Limbs, claw, feeler and eye are modelled on +z and doubled by MirrorZ; body and tail fin lie
    /// across the middle and must come after it. A plumpness of 1 leaves the body as wide as it is
    /// high. Seven girths give six bands, one for each colour, with the lighter ones alternating at
    /// the tail end.
    /// </summary>
    static Model Lobster(Color shell) =>
        new Model()
            .Rod((0.2f, 0, 0.1f), (0.42f, 0.02f, 0.36f), 0.06f, shell.Darker(0.12f), sides: 3)
            .Prism(
                [(0, 0), (0.14f, -0.15f), (0.5f, -0.1f), (0.26f, 0), (0.52f, 0.08f), (0.2f, 0.18f)],
                0.15f,
                shell,
                0.36f,
                -0.04f,
                0.35f
            )
            .Add(new Model().Patch((0.05f, 0.26f), shell.Darker(0.2f), z: 0.27f).Repeat(3, x: 0.14f))
            .Patch((0.45f, 0.03f), shell.Lighter(0.3f), 0.68f, 0.12f, 0.09f, -14)
            .Block(0.07f, Navy, 0.38f, 0.1f, 0.08f)
            .MirrorZ()
            .Add(
                Fish(
                    [
                        (-0.62f, 0.09f),
                        (-0.47f, 0.13f),
                        (-0.32f, 0.16f),
                        (-0.16f, 0.17f),
                        (0.02f, 0.21f),
                        (0.3f, 0.18f),
                        (0.52f, 0.04f),
                    ],
                    1,
                    Paint.Bands(shell.Lighter(0.22f), shell, shell.Lighter(0.22f), shell, shell, shell)
                )
            )
            .Prism([(-0.55f, 0), (-0.8f, 0.24f), (-0.9f, 0), (-0.8f, -0.24f)], 0.06f, shell);
}
