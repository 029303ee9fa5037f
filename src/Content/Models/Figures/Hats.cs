/*
 * Builds headwear from a small set of shared parts: crowns, cuffs, brims, peaks, badges and knots.
 * A hat is assembled upright with its band at height 0 and a radius near Band, and Worn then
 * lifts, tilts and flattens the whole to fit the head. Bow, Flower, Muffs and StarPin skip Worn,
 * so their coordinates are measured straight from the middle of the head. Sized takes a finished
 * model and wraps it in one more transform. Where Around or MirrorX is used, the parts it must not
 * repeat are added after it or kept in another model.
 */
namespace Korvallo.Content;

/// <summary>Each is made standing on its band and then pushed well back, or the camera would see hats and no faces.</summary>
public static class Hats
{
    /// <summary>
    /// Radius of a crown at its bottom edge. Shared parts are offset from it so that they nest, but
    /// TopHat, Boater, Headband, Eyeshade, Sweatband and Goggles give their radii as plain numbers,
    /// which have to be changed by hand along with it.
    /// </summary>
    const float Band = 0.59f;
    const int Sides = 12;

    /// <summary>
    /// The lighter ridge is centred at 0.1 and reaches 0.4 above that, to 0.5, so it stands 0.06
    /// proud of the 0.44 crown.
    /// </summary>
    public static Model HardHat(Color color) =>
        Worn(
            Crown(color, 0.44f)
                .Lathe([(0.64f, -0.02f), (0.64f, 0.03f), (Band - 0.02f, 0.06f)], color, sides: Sides)
                .Add(Peak(color, 0.2f))
                .Blob((0.1f, 0.4f, 0.56f), color.Lighter(0.25f), y: 0.1f, sides: 8)
        );

    public static Model Cap(Color color, Color peak) =>
        Worn(Crown(color, 0.4f).Add(Peak(peak, 0.3f)).Blob(0.06f, peak, y: 0.41f).Add(Badge(peak)));

    public static Model Beanie(Color color, Color bobble) =>
        Worn(Crown(color, 0.47f).Add(Cuff(color.Lighter(0.22f), 0.16f)).Blob(0.14f, bobble, y: 0.56f, sides: 8));

    public static Model Toque(Color band) => Toque(band, Palette.White);

    /// <summary>
    /// The puffs and the dome are placed from height, so a taller hat carries them up with it: at
    /// 0.36 they are centred at 0.47 and based at 0.56.
    /// </summary>
    public static Model Toque(Color band, Color cloth, float height = 0.36f) =>
        Worn(
            new Model()
                .Lathe([(Band, 0), (Band - 0.02f, 0.09f), (0.5f, height)], Paint.Bands(band, cloth), sides: Sides)
                .Add(new Model().Blob(0.28f, cloth, y: height + 0.11f, z: 0.34f).Around(5))
                .Dome((0.4f, 0.25f, 0.4f), cloth, y: height + 0.2f, sides: 8)
        );

    /// <summary>
    /// The brim is slid back and tipped 7 degrees further than Worn tips the hat, so it hangs low
    /// over the neck and clears the face.
    /// </summary>
    public static Model RainHat(Color color) =>
        Worn(
            Crown(color, 0.43f)
                .Add(Cuff(color.Darker(0.14f), 0.1f))
                .Lathe(
                    [(0.76f, -0.1f), (0.77f, -0.06f), (Band - 0.04f, 0.07f)],
                    color,
                    z: -0.07f,
                    turn: (-7, 0, 0),
                    sides: Sides
                )
        );

    public static Model Captain(Color top, Color band) =>
        Worn(
            Cuff(band, 0.14f)
                .Lathe([(Band, 0.14f), (0.69f, 0.28f), (0.62f, 0.36f), (0, 0.42f)], top, sides: Sides)
                .Add(Peak(band, 0.22f))
                .Add(Badge(Palette.Yellow), z: 0.1f, turn: (4, 0, 0))
        );

    /// <summary>
    /// The profile climbs outward to 0.7 and then drops back inside the crown at 0.54, which gives
    /// the turned-up brim an inner face. The crown is about 0.56 in radius at that height, so the
    /// inner edge is hidden.
    /// </summary>
    public static Model Sailor(Color band) =>
        Worn(
            Crown(Palette.White, 0.38f)
                .Lathe(
                    [(Band, 0), (0.62f, 0.06f), (0.7f, 0.22f), (Band - 0.05f, 0.1f)],
                    Paint.Bands(band, Palette.White, Palette.White),
                    sides: Sides
                )
        );

    public static Model SunHat(Color color, Color ribbon, float brim = 0.86f) =>
        Worn(Brimmed(color, ribbon, brim).Add(Crown(color, 0.42f)));

    public static Model Bowler(Color color, Color ribbon) =>
        Worn(Brimmed(color, ribbon, 0.72f).Add(Crown(color, 0.52f)));

    public static Model TopHat(Color color, Color ribbon) =>
        Worn(Brimmed(color, ribbon, 0.76f).Cone((0.53f, 0.57f), 0.72f, color, sides: Sides));

    /// <summary>
    /// The top is moved forward and tipped 8 degrees down at the front, so that it sags over the
    /// peak; Beret uses the same Pancake but slides and rolls it sideways.
    /// </summary>
    public static Model FlatCap(Color color) =>
        Worn(
            Cuff(color.Darker(0.15f), 0.08f)
                .Add(Peak(color.Darker(0.15f), 0.2f))
                .Add(Pancake(color), z: 0.04f, turn: (8, 0, 0))
        );

    public static Model Beret(Color color) =>
        Worn(
            Cuff(color.Darker(0.15f), 0.08f)
                .Add(Pancake(color).Cone(0.03f, 0.12f, color, y: 0.38f, sides: 4), x: 0.06f, turn: (0, 0, -10))
        );

    /// <summary>
    /// The knot is set at z -0.62 because the cuff reaches a radius of 0.615; any nearer and it
    /// would sink into the cloth.
    /// </summary>
    public static Model Kerchief(Color color) =>
        Worn(Crown(color, 0.39f).Add(Cuff(color.Lighter(0.5f), 0.06f)).Add(Knot(color), y: 0.04f, z: -0.62f));

    /// <summary>
    /// The knot lies 0.58 from the axis, about 41 degrees round from the front, and its yaw of 42
    /// makes it face outward there.
    /// </summary>
    public static Model Headband(Color color) =>
        Worn(
            new Model()
                .Cone((0.58f, 0.54f), 0.12f, color, sides: Sides)
                .Add(Knot(color), 0.38f, 0.1f, 0.44f, turn: (0, 42, 25))
        );

    public static Model Bow(Color color) =>
        new Model().Add(Knot(color), 0.3f, 0.43f, 0.2f, (-25, 15, -30), scale: 1.2f);

    /// <summary>
    /// Around makes five petals out of one before the yellow heart is added, so the heart is not
    /// repeated.
    /// </summary>
    public static Model Flower(Color color) =>
        new Model().Add(
            new Model().Blob((0.075f, 0.035f, 0.085f), color, z: 0.1f).Around(5).Blob(0.055f, Palette.Yellow, y: 0.02f),
            0.41f,
            0.3f,
            0.31f,
            (60, 45, 0)
        );

    /// <summary>
    /// The peak is turned by 150 degrees and not a full 180, so it points back and to one side. The
    /// box stands for the strap and crosses the forehead.
    /// </summary>
    public static Model Backwards(Color color, Color peak) =>
        Worn(
            Crown(color, 0.42f)
                .Add(Peak(peak, 0.36f), turn: 150)
                .Blob(0.06f, peak, y: 0.43f)
                .Box((0.34f, 0.07f, 0.05f), peak, y: 0.03f, z: Band - 0.03f, bevel: 0)
        );

    /// <summary>
    /// The spots follow the slope of a crown 0.42 high. Its lower stretch narrows by 0.04 over
    /// 0.168, about 13 degrees, and the next by 0.13 over 0.147, about 41, hence pitches of -14 and
    /// -42. A new crown height needs new radii and pitches. The lower spots are 40 degrees apart,
    /// and the turn of 20 starts the upper ring between two of them.
    /// </summary>
    public static Model SpottedScarf(Color color) =>
        Worn(
            Crown(color, 0.42f)
                .Add(Dot(0.54f, 0.1f, -14).Around(9))
                .Add(Dot(0.465f, 0.245f, -42).Around(6), turn: 20)
                .Add(Knot(color.Darker(0.08f)), y: 0.42f, z: 0.33f, turn: (-20, 0, 8), scale: 1.35f)
        );

    /// <summary>Wound high, and tucked in at the front.</summary>
    public static Model Headwrap(Color color, Color fold) =>
        Worn(
            new Model()
                .Lathe(
                    [
                        (Band, 0),
                        (0.64f, 0.16f),
                        (0.62f, 0.24f),
                        (0.63f, 0.42f),
                        (0.54f, 0.5f),
                        (0.4f, 0.66f),
                        (0, 0.7f),
                    ],
                    Paint.Bands(color, fold, color, fold, color, color),
                    sides: Sides
                )
                .Add(Knot(color), 0.12f, 0.42f, 0.62f, (0, 10, 25), scale: 1.5f)
        );

    public static Model Boater(Color color, Color ribbon) =>
        Worn(Brimmed(color, ribbon, 0.82f).Cone(0.57f, 0.36f, color, sides: Sides));

    /// <summary>With an angler's lures stuck in its band.</summary>
    public static Model Bucket(Color color, params Color[] lures) =>
        Worn(
            new Model()
                .Lathe(
                    [(0.76f, -0.1f), (Band, 0.06f), (0.575f, 0.16f), (0.5f, 0.42f)],
                    Paint.Bands(color, color.Darker(0.25f), color, color),
                    sides: Sides
                )
                .Each(
                    lures.Index(),
                    (hat, lure) =>
                        hat.Add(
                            new Model().Blob(
                                (0.055f, 0.12f, 0.04f),
                                lure.Item,
                                y: 0.22f,
                                z: 0.57f,
                                turn: (-14, 0, 20),
                                sides: 4
                            ),
                            turn: 26 * lure.Index - 40
                        )
                )
        );

    /// <summary>
    /// One side of the brim is made at the back and repeated at 120 degrees, which leaves a corner
    /// pointing forward. At 0.48 from the axis half a side of such a triangle is 0.48 * tan 60,
    /// about 0.83, so ends at 0.78 come together at the corners. The trim retraces the upper edge
    /// of the plate, so the two lists of points must change together.
    /// </summary>
    public static Model Tricorn(Color color, Color trim) =>
        Worn(
            Crown(color, 0.5f)
                .Add(
                    new Model()
                        .Add(
                            new Model()
                                .Plate([(-0.78f, 0), (0.78f, 0), (0.5f, 0.3f), (0, 0.46f), (-0.5f, 0.3f)], 0.2f, color)
                                .Pipe(
                                    [
                                        (-0.78f, 0, -0.1f),
                                        (-0.5f, 0.3f, -0.1f),
                                        (0, 0.46f, -0.1f),
                                        (0.5f, 0.3f, -0.1f),
                                        (0.78f, 0, -0.1f),
                                    ],
                                    0.04f,
                                    trim,
                                    sides: 4
                                )
                                .Add(Faces.Spot(0.08f, 0.08f, Palette.White, 6), y: 0.2f, z: -0.1f),
                            z: -0.48f
                        )
                        .Around(3)
                )
        );

    /// <summary>
    /// Only the wing is inside the mirrored model; the crown, stripe and peak already span both
    /// sides.
    /// </summary>
    public static Model Helmet(Color color, Color stripe) =>
        Worn(
            Crown(color, 0.5f)
                .Blob((0.13f, 0.46f, 0.58f), stripe, y: 0.08f, sides: 8)
                .Add(Peak(Palette.Navy, 0.17f))
                .Add(
                    new Model()
                        .Plate(
                            [(0, 0), (0.16f, 0.02f), (0.3f, 0.34f), (0.17f, 0.26f), (0.15f, 0.4f), (0.02f, 0.22f)],
                            0.06f,
                            Palette.White,
                            0.52f,
                            0.1f,
                            turn: 30
                        )
                        .MirrorX()
                )
        );

    public static Model Eyeshade(Color color) =>
        Worn(new Model().Cone((0.58f, 0.55f), 0.1f, Palette.White, sides: Sides).Add(Peak(color, 0.34f), y: 0.05f));

    public static Model Sweatband(Color color) =>
        Worn(
            new Model().Lathe(
                [(0.58f, 0), (0.59f, 0.05f), (0.58f, 0.1f), (0.55f, 0.15f)],
                Paint.Bands(color, Palette.White, color),
                sides: Sides
            )
        );

    /// <summary>Pushed up on the forehead.</summary>
    public static Model Goggles(Color frame) =>
        Worn(
            new Model()
                .Cone((0.15f, 0.14f), 0.13f, frame, 0.17f, 0.12f, 0.5f, (72, 14, 0), sides: 8)
                .Cone(0.1f, 0.14f, Palette.Glass, 0.17f, 0.12f, 0.5f, (72, 14, 0), sides: 8)
                .MirrorX()
                .Cone((0.57f, 0.54f), 0.09f, Hair.Brown, y: 0.04f, sides: Sides)
        );

    /// <summary>Earmuffs, or headphones.</summary>
    public static Model Muffs(Color cups, Color band) =>
        new Model()
            .Blob((0.14f, 0.22f, 0.22f), cups, 0.6f, -0.05f, 0.06f, sides: 8)
            .MirrorX()
            .Pipe(
                [
                    .. Enumerable
                        .Range(0, 7)
                        .Select(i => new Triple(0.65f * float.CosPi(i / 6f), 0.6f * float.SinPi(i / 6f), 0.08f)),
                ],
                0.05f,
                band,
                sides: 4
            );

    public static Model StarPin(Color color) =>
        new Model().Plate(Outline.Star(5, 0.24f, 0.12f), 0.08f, color, 0.4f, 0.42f, 0.48f, (-20, 25, -12));

    /// <summary>The same hat a size or two off, sunk or perched by so much.</summary>
    public static Model Sized(this Model hat, float size, float lift, float roll = 0) =>
        new Model().Add(hat, y: lift, turn: (0, 0, roll), scale: size);

    /// <summary>
    /// Pushes one spot out to the given radius and tips it to lie along the cloth. The caller
    /// repeats it with Around.
    /// </summary>
    static Model Dot(float radius, float y, float pitch) =>
        new Model().Add(Faces.Spot(0.06f, 0.055f, Palette.White, 6), y: y, z: radius, turn: (pitch, 0, 0));

    /// <summary>
    /// Takes a hat standing at height 0 and seats it on the head. The front of the band, at z 0.59,
    /// is squeezed to 0.56 and ends about 0.355 high, while the back ends about 0.065 high, which
    /// keeps the face in view.
    /// </summary>
    static Model Worn(Model hat) => new Model().Add(hat, y: 0.21f, z: -0.03f, turn: (-15, 0, 0), scale: (1, 1, 0.95f));

    /// <summary>
    /// Heights are fractions of the whole while radii are fixed, so crowns of different heights
    /// share the same bottom edge. At 0.4 the points lie at 0, 0.16, 0.3, 0.384 and 0.4, and the
    /// last has radius 0, which closes the top.
    /// </summary>
    static Model Crown(Color color, float height) =>
        new Model().Lathe(
            [(Band, 0), (0.55f, 0.4f * height), (0.42f, 0.75f * height), (0.2f, 0.96f * height), (0, height)],
            color,
            sides: Sides
        );

    /// <summary>
    /// Runs from radius 0.615 to 0.595 and starts 0.01 below the band, so it covers the crown's
    /// bottom edge. Its top is therefore at height - 0.01.
    /// </summary>
    static Model Cuff(Color color, float height) =>
        new Model().Cone((Band + 0.025f, Band + 0.005f), height, color, y: -0.01f, sides: Sides);

    /// <summary>
    /// The profile goes out along the underside, up the rim and back along the top. Both inner
    /// ends, at radius 0.54, are hidden by the ribbon, so radius must be greater than the ribbon's
    /// 0.615 for a brim to show.
    /// </summary>
    static Model Brimmed(Color color, Color ribbon, float radius) =>
        Cuff(ribbon, 0.16f)
            .Lathe([(Band - 0.05f, -0.03f), (radius, 0), (radius, 0.04f), (Band - 0.05f, 0.03f)], color, sides: 14);

    static Model Pancake(Color color) =>
        new Model().Lathe(
            [(0.54f, 0.04f), (0.66f, 0.17f), (0.56f, 0.31f), (0.3f, 0.39f), (0, 0.41f)],
            color,
            sides: Sides
        );

    /// <summary>
    /// The outline starts 0.1 behind its pivot at z 0.5, so the rear edge is buried in the crown,
    /// and length is measured forward from that pivot. The 14 degree droop almost cancels the 15
    /// that Worn tips back, leaving the peak nearly level on the head.
    /// </summary>
    static Model Peak(Color color, float length) =>
        new Model().Prism(
            [
                (-0.44f, -0.1f),
                (-0.38f, length * 0.65f),
                (-0.18f, length),
                (0.18f, length),
                (0.38f, length * 0.65f),
                (0.44f, -0.1f),
            ],
            0.045f,
            color,
            y: 0.02f,
            z: Band - 0.09f,
            turn: (14, 0, 0)
        );

    static Model Badge(Color color) =>
        new Model().Add(Faces.Spot(0.09f, 0.08f, color, 6), y: 0.18f, z: 0.53f, turn: (-16, 0, 0));

    /// <summary>
    /// MirrorX comes before the middle is added, so there are two loops and one darker centre.
    /// </summary>
    static Model Knot(Color color) =>
        new Model().Blob((0.13f, 0.09f, 0.05f), color, x: 0.14f).MirrorX().Blob(0.06f, color.Darker(0.12f));
}
