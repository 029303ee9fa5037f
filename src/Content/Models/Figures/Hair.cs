/*
 * Builds hairstyles as a colour paired with a model, through static factories that take the colour
 * as an argument. Most styles begin with a cap from Skull.Cap, and the richer ones call a plainer
 * factory and pass its result through And, which adds shapes to the model and keeps the colour.
 * Cropped, Short, Bob and Tied serve as such bases, so a change to one of them shows in the styles
 * made from it. Fringe and Tail make loose parts that the styles then set in place.
 */
namespace Korvallo.Content;

/// <summary>A way to wear the hair, made round the middle of the head. The brows take its colour.</summary>
public sealed record Hair(Color Color, Model Model)
{
    const float Thickness = 0.05f;

    public static Color Black => Color.Hex(0x34324A);
    /// <summary>
    /// Also colours the handle of HandProps.Cleaver and the strap of Hats.Goggles, so a new value
    /// shows there too.
    /// </summary>
    public static Color Brown => Color.Hex(0x6E4530);
    public static Color Chestnut => Color.Hex(0xA35A32);
    public static Color Ginger => Color.Hex(0xEE7D33);
    public static Color Blond => Color.Hex(0xF7CB5E);
    public static Color Grey => Color.Hex(0xAEB4C4);
    public static Color White => Color.Hex(0xF1EFEE);

    /// <summary>
    /// Shapes Cropped, Short and Slick, and through them Quiff, Curly, Topknot, Wild and Spiky.
    /// Being a property, it builds a fresh array at each read, so changing one copy cannot alter
    /// another.
    /// </summary>
    static float[] Barbered => [38, 37, 30, 4, 4, -16, -36, -42, -44];
    static float[] Framing => [24, 26, 20, -34, -44, -48, -50, -50, -50];

    public static Hair Cropped(Color color) => new(color, Skull.Cap(color, Barbered, 0.035f));

    public static Hair Short(Color color) =>
        new(color, Skull.Cap(color, Barbered, Thickness).Add(Fringe(color, (-0.14f, 20), (0.14f, 28))));

    public static Hair Quiff(Color color) =>
        Cropped(color).And(hair => hair.Blob((0.34f, 0.17f, 0.3f), color, 0.04f, 0.43f, 0.23f, (-20, 0, 10), sides: 8));

    /// <summary>
    /// The side spikes get a model of their own because Around repeats what its model holds; the
    /// single spike on top is added after it and stays single.
    /// </summary>
    public static Hair Spiky(Color color) =>
        Short(color)
            .And(hair =>
                hair.Add(
                        new Model()
                            .Cone((0.17f, 0), 0.34f, color, y: 0.33f, z: 0.2f, turn: (32, 0, 0), sides: 4)
                            .Around(6)
                    )
                    .Cone((0.18f, 0), 0.32f, color, y: 0.44f, sides: 4)
            );

    public static Hair Curly(Color color) =>
        Cropped(color)
            .And(hair =>
                hair.Add(new Model().Blob(0.2f, color, y: 0.3f, z: 0.41f).Around(9), z: -0.03f, turn: (-17, 0, 0))
                    .Blob((0.43f, 0.27f, 0.42f), color, y: 0.42f, z: -0.12f, sides: 8)
                    .Blob((0.48f, 0.26f, 0.28f), color, y: -0.08f, z: -0.3f, sides: 8)
            );

    /// <summary>Bare on top, with a tuft over each ear.</summary>
    public static Hair Balding(Color color) =>
        new(
            color,
            new Model()
                .Blob((0.1f, 0.14f, 0.22f), color, 0.47f, 0.08f, -0.12f, turn: 14)
                .Blob((0.27f, 0.17f, 0.13f), color, 0.2f, 0, -0.39f, turn: -24)
                .MirrorX()
        );

    public static Hair Bob(Color color) => new(color, Skull.Cap(color, Framing, Thickness, flare: 0.16f, sweep: 5));

    public static Hair Long(Color color) =>
        Bob(color).And(hair => hair.Blob((0.5f, 0.5f, 0.24f), color, y: -0.3f, z: -0.3f, sides: 10));

    public static Hair Bun(Color color) =>
        Tied(color).And(hair => hair.Blob(0.22f, color, y: 0.58f, z: -0.18f, sides: 8));

    public static Hair Ponytail(Color color, Color ribbon) =>
        Tied(color).And(hair => hair.Add(Tail(color, ribbon), y: 0.02f, z: -0.53f, turn: (28, 0, 0), scale: 1.25f));

    /// <summary>
    /// One tail is set at x 0.51 in a separate model and then mirrored, so that the cap and fringe
    /// from Tied are not doubled as well.
    /// </summary>
    public static Hair Pigtails(Color color, Color ribbon) =>
        Tied(color)
            .And(hair => hair.Add(new Model().Add(Tail(color, ribbon), 0.51f, -0.06f, -0.16f, (0, 0, 28)).MirrorX()));

    /// <summary>None at all, but for the brows.</summary>
    public static Hair Bald(Color brows) => new(brows, new());

    public static Hair Slick(Color color) =>
        new(
            color,
            Skull
                .Cap(color, Barbered, Thickness, sweep: 7)
                .Blob((0.3f, 0.1f, 0.3f), color.Lighter(0.12f), -0.12f, 0.43f, 0.14f, (0, 0, 14), sides: 8)
        );

    public static Hair Topknot(Color color) =>
        Cropped(color)
            .And(hair =>
                hair.Cone(0.09f, 0.16f, Palette.Coral, y: 0.46f, sides: 6).Blob((0.17f, 0.14f, 0.17f), color, y: 0.7f)
            );

    /// <summary>
    /// With i from 0 to 8, the roll 23 * (i - 4) fans the spikes from -92 to 92 degrees. Even ones
    /// are 0.42 long and pitched 8, odd ones 0.52 long and pitched -30, which breaks the fan into
    /// two uneven rows.
    /// </summary>
    public static Hair Wild(Color color) =>
        Cropped(color)
            .And(hair =>
                hair.Each(
                    9,
                    (mop, i) =>
                        mop.Add(
                            new Model().Cone((0.22f, 0), 0.42f + 0.1f * (i % 2), color, y: 0.38f, sides: 4),
                            z: -0.05f,
                            turn: (i % 2 * -38 + 8, 0, 23 * (i - 4))
                        )
                )
            );

    /// <summary>
    /// The profile runs from the tip at -0.62 up to 0.12, swelling and narrowing by turns for the
    /// strands. The ribbon comes second in the colours, so it lands near the tip.
    /// </summary>
    public static Hair Plaits(Color color, Color ribbon) =>
        Tied(color)
            .And(hair =>
                hair.Add(
                    new Model()
                        .Lathe(
                            [
                                (0.1f, -0.62f),
                                (0.05f, -0.5f),
                                (0.07f, -0.44f),
                                (0.125f, -0.34f),
                                (0.08f, -0.24f),
                                (0.14f, -0.12f),
                                (0.09f, 0),
                                (0.13f, 0.12f),
                            ],
                            Paint.Bands(color, ribbon, color, color, color, color, color, color),
                            0.48f,
                            -0.2f,
                            0.06f,
                            (-22, 0, 4),
                            sides: 5
                        )
                        .MirrorX()
                )
            );

    public static Hair Crown(Color color) =>
        Tied(color)
            .And(hair =>
                hair.Add(
                    new Model()
                        .Blob((0.2f, 0.11f, 0.12f), color.Lighter(0.15f), y: 0.4f, z: 0.38f, turn: (0, 0, 22), sides: 5)
                        .Around(9),
                    turn: (-10, 0, 0)
                )
            );

    /// <summary>With a fringe of another colour.</summary>
    public Hair Streaked(Color dye) =>
        And(hair => hair.Add(Fringe(dye, (-0.2f, 24), (0.02f, 30), (0.24f, -20)), y: 0.01f, z: 0.05f));

    static Hair Tied(Color color) =>
        new(
            color,
            Skull
                .Cap(color, [42, 32, 22, 0, -2, -24, -38, -44, -44], Thickness)
                .Add(Fringe(color, (-0.22f, 28), (0.22f, -28)))
        );

    /// <summary>
    /// Sets one blob on the face for each lock, at the lock's X and a fixed height of 0.275, so
    /// callers vary only the spacing and slant.
    /// </summary>
    static Model Fringe(Color color, params (float X, float Roll)[] locks) =>
        new Model().Each(
            locks,
            (fringe, each) =>
                fringe.OnFace(new Model().Blob((0.21f, 0.095f, 0.08f), color), each.X, 0.275f, roll: each.Roll)
        );

    /// <summary>
    /// Hangs down from its own origin, where the ribbon sits, to a point at -0.48. Callers can
    /// therefore place and turn it by the knot; at Ponytail's scale of 1.25 it reaches 0.6.
    /// </summary>
    static Model Tail(Color color, Color ribbon) =>
        new Model()
            .Blob(0.085f, ribbon)
            .Lathe([(0, -0.48f), (0.13f, -0.33f), (0.15f, -0.18f), (0.06f, -0.02f)], color, sides: 6);

    /// <summary>
    /// Copies the record with a new Model only, so Color, and with it the brows, stays that of the
    /// base even when Streaked adds locks of another dye.
    /// </summary>
    Hair And(Func<Model, Model> more) => this with { Model = more(Model) };
}
