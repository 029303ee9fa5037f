/*
 * Builds the extras of a face as models for a skin's Head list, which Anatomy.Head adds over the
 * features from Faces. Paired things are made on the +x side and doubled by MirrorX, so whatever
 * is joined on before that call appears twice and whatever comes after it once. The private
 * helpers return unmirrored halves or lenses, and leave it to their callers whether there will be
 * one or two.
 */
namespace Korvallo.Content;

/// <summary>Whiskers, glasses and the other things that tell one face from the next.</summary>
public static class Features
{
    /// <summary>
    /// Brings its own moustache, so a skin with this beard needs no other.
    /// </summary>
    public static Model Beard(Color color) =>
        Skull
            .Jaw(color, [-36, -30, -22, -10, -12, -26, -40, -50, -50], 0.08f)
            .Blob((0.27f, 0.19f, 0.17f), color, y: -0.45f, z: 0.31f, sides: 8)
            .Add(Moustache(color));

    public static Model Stubble(Color color) => Skull.Jaw(color, [-34, -28, -22, -12, -14, -26, -40, -50, -50], 0.022f);

    public static Model Goatee(Color color) =>
        new Model().OnFace(new Model().Blob((0.1f, 0.11f, 0.07f), color), 0, -0.36f);

    public static Model Moustache(Color color) => Whiskers(color, droop: 16).MirrorX();

    /// <summary>
    /// The tapering tips are added before the mirroring, so that both halves get one.
    /// </summary>
    public static Model Handlebar(Color color) =>
        Whiskers(color, droop: 4)
            .OnFace(new Model().Cone((0.04f, 0), 0.13f, color, sides: 5), 0.2f, -0.18f, lift: 0.035f, roll: -40)
            .MirrorX();

    public static Model Glasses(Color frame) => Spectacles(frame, Rim(frame));

    /// <summary>
    /// The dark glass sits 0.012 behind the rim. Glass and glint are part of the lens, so
    /// Spectacles doubles them with it.
    /// </summary>
    public static Model Sunglasses(Color frame) =>
        Spectacles(
            frame,
            Rim(frame)
                .Add(Faces.Spot(0.13f, 0.13f, Palette.Navy.Darker(0.2f)), z: -0.012f)
                .Plate([(-0.07f, -0.03f), (-0.04f, -0.05f), (0.06f, 0.06f), (0.02f, 0.075f)], 0.04f, Palette.Glass)
        );

    /// <summary>
    /// Without MirrorX, only the +x eye gets a lens.
    /// </summary>
    public static Model Monocle() => OverEye(Rim(Palette.Yellow));

    /// <summary>
    /// The strap is added outside OverEye because it circles the whole head, tilted by 22 degrees,
    /// and not the eye.
    /// </summary>
    public static Model EyePatch() =>
        OverEye(new Model().Add(Faces.Spot(0.125f, 0.125f, Hair.Black), z: -0.02f))
            .Add(
                new Model().Cone(0.52f, 0.04f, Hair.Black, sides: 16),
                y: 0.12f,
                turn: (0, 0, -22),
                scale: (1.04f, 1, 0.95f)
            );

    /// <summary>
    /// Three spots on the +x cheek, six once mirrored.
    /// </summary>
    public static Model Freckles() =>
        new Model()
            .Each<Pair>(
                [(0.26f, -0.14f), (0.33f, -0.115f), (0.32f, -0.18f)],
                (cheek, at) => cheek.OnFace(Faces.Spot(0.015f, 0.015f, Hair.Chestnut, 4), at.X, at.Y, lift: -0.008f)
            )
            .MirrorX();

    /// <summary>
    /// Hangs just below the ear, which Faces.Of puts at 0.51, -0.07; move the two together.
    /// </summary>
    public static Model Earrings(Color color) => new Model().Blob(0.055f, color, 0.53f, -0.2f, 0.03f).MirrorX();

    /// <summary>
    /// The stem ends at the bowl, so the last point of the rod and the place of the cone must
    /// change together.
    /// </summary>
    public static Model Pipe() =>
        new Model()
            .Rod((0.06f, -0.22f, 0.42f), (0.23f, -0.29f, 0.64f), 0.022f, Hair.Black, sides: 4)
            .Cone((0.05f, 0.075f), 0.14f, Paint.Bands(Hair.Chestnut, Hair.Black), 0.25f, -0.32f, 0.66f, sides: 6);

    public static Model HugeBeard(Color color) =>
        Beard(color).Blob((0.42f, 0.36f, 0.22f), color, y: -0.6f, z: 0.33f, sides: 8);

    /// <summary>
    /// Stubble has neither chin tuft nor moustache, so both are added here.
    /// </summary>
    public static Model NeatBeard(Color color) => Stubble(color).Add(Goatee(color)).Add(Moustache(color));

    public static Model Walrus(Color color) =>
        new Model()
            .OnFace(new Model().Blob((0.19f, 0.095f, 0.08f), color), 0.13f, -0.21f, lift: 0.02f, roll: -28)
            .MirrorX();

    public static Model Sideburns(Color color) =>
        new Model().Blob((0.14f, 0.21f, 0.17f), color, 0.43f, -0.22f, 0.2f, (0, 0, -24)).MirrorX();

    /// <summary>
    /// Runs outward over the eye and then down beside it, from 0.19 at its highest to -0.12. It is
    /// added to the brows from Faces.Of and does not replace them.
    /// </summary>
    public static Model LongBrows(Color color) =>
        new Model()
            .Pipe(
                [(0.09f, 0.15f, 0.46f), (0.26f, 0.19f, 0.45f), (0.42f, 0.08f, 0.41f), (0.48f, -0.12f, 0.39f)],
                0.05f,
                color,
                sides: 4
            )
            .MirrorX();

    /// <summary>
    /// Covers the flush of Faces.Of: nearly the same spot, but larger and with a lift of -0.006
    /// against -0.016.
    /// </summary>
    public static Model RosyCheeks() =>
        new Model().OnFace(Faces.Spot(0.1f, 0.08f, Color.Hex(0xFF8585), 8), 0.31f, -0.15f, lift: -0.006f).MirrorX();

    public static Model Plaster() =>
        new Model().OnFace(
            new Model()
                .Plate(Outline.Rectangle(0.2f, 0.06f), 0.04f, Palette.White)
                .Plate(Outline.Rectangle(0.06f, 0.2f), 0.04f, Palette.White),
            -0.31f,
            -0.17f,
            roll: 35
        );

    public static Model PointedGlasses(Color frame) =>
        Spectacles(frame, Rim(frame).Plate([(0.02f, 0.125f), (0.24f, 0.18f), (0.135f, 0)], 0.04f, frame, z: 0.01f));

    /// <summary>
    /// One ear only. The profile ends on its first point, which closes the ring, and the turn
    /// stands it upright.
    /// </summary>
    public static Model Hoop(Color color) =>
        new Model().Lathe(
            [(0.08f, 0), (0.125f, 0), (0.1f, 0.05f), (0.08f, 0)],
            color,
            0.54f,
            -0.26f,
            0.04f,
            (90, 30, 0),
            sides: 7
        );

    /// <summary>
    /// Both rods share the point (0.54, 0.03, 0.3), where the wood tapers from the shaft's 0.04 to
    /// nothing.
    /// </summary>
    public static Model Pencil() =>
        new Model()
            .Rod((0.56f, 0.2f, -0.15f), (0.54f, 0.03f, 0.3f), 0.04f, Palette.Yellow, sides: 4)
            .Rod((0.54f, 0.03f, 0.3f), (0.535f, -0.01f, 0.41f), (0.04f, 0), Palette.Cream, sides: 4);

    /// <summary>
    /// The +x half only; callers mirror it after adding their own pieces. Droop is negated so that
    /// a larger value lowers the outer end.
    /// </summary>
    static Model Whiskers(Color color, float droop) =>
        new Model().OnFace(new Model().Blob((0.125f, 0.052f, 0.05f), color), 0.1f, -0.165f, lift: 0.02f, roll: -droop);

    /// <summary>
    /// A lathe turns its profile round the upright axis, so the ring comes out lying flat and is
    /// turned by 90 to face forward.
    /// </summary>
    static Model Rim(Color color) =>
        new Model().Lathe([(0.12f, 0), (0.152f, 0), (0.136f, 0.03f), (0.12f, 0)], color, turn: (90, 0, 0));

    static Model OverEye(Model lens) => new Model().OnFace(lens, Faces.EyeSpread, Faces.EyeLevel, lift: 0.03f);

    /// <summary>
    /// Lens and side arm are mirrored first. The bridge already spans the middle, from -0.07 to
    /// 0.07, and so comes after.
    /// </summary>
    static Model Spectacles(Color frame, Model lens) =>
        OverEye(lens)
            .Pipe([(0.34f, 0.01f, 0.43f), (0.49f, 0.02f, 0.27f), (0.53f, 0.02f, 0.02f)], 0.018f, frame, sides: 4)
            .MirrorX()
            .Rod((-0.07f, 0, 0.5f), (0.07f, 0, 0.5f), 0.018f, frame, sides: 4);
}
