/*
 * Makes the features on the front of the skull from thin plates and blobs, which OnFace sets at an
 * x and y. Of returns those that stay still, while EyesOf returns the eyes apart, because Anatomy
 * makes them a part of their own that clips can shut. Spot, Stroke and Open are the basic shapes,
 * and Features and Clothes borrow Spot too.
 */
namespace Korvallo.Content;

/// <summary>The features that everybody has. They are large and sit low, to be read from far away and from above.</summary>
static class Faces
{
    /// <summary>
    /// Anatomy hangs the eyes here and Features centres lenses on it, so they move together.
    /// </summary>
    public const float EyeLevel = -0.02f;
    /// <summary>
    /// Distance of one eye from the middle, not between the two.
    /// </summary>
    public const float EyeSpread = 0.2f;
    public const float MouthLevel = -0.2f;

    const float Relief = 0.05f;

    static Color Ink => Color.Hex(0x2A2640);
    static Color Lip => Color.Hex(0x8E3038);

    /// <summary>
    /// Ear, cheek and brow are given for +x only and doubled by MirrorX. Nose and mouth come after
    /// it, or they would be doubled too.
    /// </summary>
    public static Model Of(Skin skin)
    {
        var flush = Color.Lerp(skin.Tone, Color.Hex(0xFF5F66), 0.42f);
        var brow = Stroke(0.15f, 0.04f, arch: 0.018f, skin.Brows ?? skin.Hair.Color.Darker(0.2f));
        return new Model()
            .Blob((0.07f, 0.1f, 0.07f), skin.Tone, x: 0.51f, y: -0.07f)
            .OnFace(Spot(0.078f, 0.05f, flush), 0.315f, -0.145f, lift: -0.016f)
            .OnFace(brow, EyeSpread, 0.145f, lift: -0.008f, roll: skin.Frown)
            .MirrorX()
            .OnFace(
                new Model().Blob(new Vector3(0.055f, 0.042f, 0.05f) * skin.Nose, Color.Lerp(skin.Tone, flush, 0.5f)),
                0,
                -0.095f
            )
            .OnFace(MouthOf(skin.Mouth), 0, MouthLevel, lift: -0.012f);
    }

    /// <summary>Round their own level, so that squashing them shuts them.</summary>
    public static Model EyesOf(Skin skin)
    {
        // The glint is 0.006 further forward, since both plates are equally thick and would
        // otherwise lie flush.
        var open = Spot(0.066f, 0.094f, Ink).Add(Spot(0.026f, 0.03f, Color.White, sides: 6), 0.018f, 0.036f, 0.006f);
        var shut = Stroke(0.16f, 0.042f, arch: 0.05f, Ink);
        var lash = new Model().Plate([(0.04f, 0.066f), (0.112f, 0.072f), (0.06f, 0.025f)], Relief, Ink);
        var lid = new Model()
            .Plate(Outline.Rectangle(0.15f, 0.07f, y: 0.07f), Relief, skin.Tone.Darker(0.08f), z: 0.008f)
            .Add(Stroke(0.17f, 0.028f, arch: 0, Ink), y: 0.03f, z: 0.012f);

        // Lashes are drawn for the +x eye, so the left one needs them flipped. Values not named
        // here give open eyes.
        var (left, right) = skin.Eyes switch
        {
            Eyes.Lashes => (open.Add(lash.Flipped), open.Add(lash)),
            Eyes.Laughing => (shut, shut),
            Eyes.Sleepy => (open.Add(lid), open.Add(lid)),
            Eyes.Winking => (shut, open),
            _ => (open, open),
        };
        var both = new Model().OnFace(left, -EyeSpread, EyeLevel, -0.01f).OnFace(right, EyeSpread, EyeLevel, -0.01f);
        // Takes off the level that Anatomy adds again, which leaves the part's origin at the eyes'
        // own height.
        return new Model().Add(both, y: -EyeLevel);
    }

    /// <summary>
    /// Scales a unit circle into an ellipse; a z scale of 1 keeps the thickness.
    /// </summary>
    public static Model Spot(float halfWidth, float halfHeight, Color color, int sides = 10) =>
        new Model().Add(new Model().Plate(Outline.Circle(1, sides), Relief, color), scale: (halfWidth, halfHeight, 1));

    /// <summary>A line whose middle is higher than its ends by the arch.</summary>
    static Model Stroke(float width, float weight, float arch, Color color)
    {
        float[] stations = [-1, -0.5f, 0, 0.5f, 1];
        // The lower edge is reversed so that the points go once round the outline without
        // crossing.
        return new Model().Plate([.. Edge(stations, 1), .. Edge(stations, -1).Reverse()], Relief, color);

        // The middle lies at half the arch and the ends at minus half, where the line thins to 70%
        // of its weight. A negative arch therefore lifts the ends into a smile.
        IEnumerable<Pair> Edge(float[] along, int side) =>
            along.Select(t => new Pair(t * width / 2, arch * (0.5f - t * t) + side * weight * (0.5f - 0.15f * t * t)));
    }

    static Model MouthOf(Mouth mouth) =>
        mouth switch
        {
            Mouth.Grin => Open(0.108f, 0.105f, Lip).Add(Open(0.086f, 0.032f, Color.White), y: -0.007f, z: 0.005f),
            Mouth.Laugh => Open(0.09f, 0.115f, Lip).Add(Spot(0.045f, 0.026f, Palette.Coral, 6), y: -0.058f, z: 0.005f),
            Mouth.Smirk => new Model().Add(Stroke(0.15f, 0.032f, -0.025f, Lip), x: 0.03f, turn: (0, 0, 14)),
            Mouth.Straight => Stroke(0.12f, 0.03f, 0, Lip),
            Mouth.Lipstick => Stroke(0.15f, 0.062f, -0.03f, Color.Hex(0xE23B52)),
            _ => Stroke(0.17f, 0.034f, -0.045f, Lip),
        };

    /// <summary>
    /// Half an ellipse with its flat side up: i = 0 gives the +x corner, 3 the lowest point (0,
    /// -depth) and 6 the other corner.
    /// </summary>
    static Model Open(float halfWidth, float depth, Color color) =>
        new Model().Plate(
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => new Pair(halfWidth * float.CosPi(i / 6f), -depth * float.SinPi(i / 6f))),
            ],
            Relief,
            color,
            y: 0.025f
        );
}
