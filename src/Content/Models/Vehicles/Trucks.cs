/*
 * Assembles road vehicles from three shared pieces: Axle for a pair of wheels, Body for the
 * painted lower part with lamps and bumper, and Cab for the glazed top. Body and Cab are built
 * from y = 0 upwards and centred, so each vehicle lifts and shifts them into place, and
 * OrderVehicles builds its trucks from the same three. Chains that repeat an axle do so first,
 * before other pieces join and would be repeated too.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Road vehicles, which drive towards +z.</summary>
[Kept]
public static class Trucks
{
    /// <summary>One that is only there to be looked at, with its load.</summary>
    public static Model Forklift =>
        field ??= Forklifts.Chassis.Add(Forklifts.Forks, y: 0.45f).Add(Cases.Packed, y: 0.51f, z: Forklifts.LoadAhead);

    /// <summary>A refrigerated lorry, six long, with a fish on its side.</summary>
    public static Model Lorry(Color color)
    {
        // The outline runs from the nose along one side to the tail and back along the other, so
        // each point has a twin with the second number negated; move both together.
        Pair[] emblem =
        [
            (0.95f, 0),
            (0.6f, 0.34f),
            (0.1f, 0.42f),
            (-0.5f, 0.1f),
            (-0.9f, 0.4f),
            (-0.78f, 0),
            (-0.9f, -0.4f),
            (-0.5f, -0.1f),
            (0.1f, -0.42f),
            (0.6f, -0.34f),
        ];
        // The plate is as thick as the coloured band, 2.39 against the box's 2.35, so one fish
        // shows on both sides. The white rod through it, 2.42 long, makes both eyes.
        return Axle(1, 1.05f)
            .Repeat(2, z: 3.6f)
            .Box((1.9f, 0.35f, 5.7f), Slate, y: 0.45f)
            .Box((2.35f, 2.25f, 4), White, y: 0.95f, z: -0.95f, bevel: 0.12f)
            .Box((2.39f, 0.32f, 4.04f), color, y: 1.05f, z: -0.95f)
            .Plate(emblem, 2.39f, color, y: 2.2f, z: -0.95f, turn: -90)
            .Rod((-1.21f, 2.28f, -0.38f), (1.21f, 2.28f, -0.38f), 0.08f, White)
            .Add(new Model().Box((2, 0.06f, 0.14f), Steel, bevel: 0).Repeat(5, z: 0.7f), y: 3.2f, z: -0.95f)
            .Box((1.3f, 0.5f, 0.45f), Steel, y: 2.6f, z: 1.2f)
            .Add(new Model().Box((0.98f, 1.6f, 0.06f), Steel, 0.52f, 1.42f, -2.96f, bevel: 0).MirrorX())
            .Add(Cab(2.15f, 1.8f, color), y: 1.55f, z: 2)
            .Add(Body(2.2f, 0.95f, 1.9f, color), y: 0.65f, z: 2.05f);
    }

    /// <summary>
    /// The cab starts at 0.98, a little below the body's top at 0.3 + 0.75 = 1.05, which hides the
    /// join.
    /// </summary>
    public static Model Car(Color color) =>
        Axle(0.78f, 0.8f)
            .Repeat(2, z: 2.1f)
            .Add(Body(1.8f, 0.75f, 3.5f, color), y: 0.3f)
            .Add(Cab(1.65f, 2.1f, White), y: 0.98f, z: -0.25f);

    /// <summary>
    /// Widths set what shows: the posts are 2.22 wide and stand out from the 2.15 glass. Body,
    /// glass, roof and hatches each overlap the piece below slightly, so no gap opens.
    /// </summary>
    public static Model Bus(Color color) =>
        Axle(1, 1.05f)
            .Repeat(2, z: 4.2f)
            .Add(Body(2.3f, 1.15f, 7, color), y: 0.45f)
            .Block((2.15f, 0.85f, 6.8f), Glass.Darker(0.08f), y: 1.55f)
            .Add(new Model().Block((2.22f, 0.85f, 0.2f), White, y: 1.55f).Repeat(6, z: 1.34f))
            .Box((2.35f, 0.35f, 7.05f), White, y: 2.35f, bevel: 0.14f)
            .Add(new Model().Box((1.2f, 0.18f, 1.2f), color, y: 2.68f).Repeat(2, z: 3));

    /// <summary>
    /// The wheels differ in size, so two axles are added instead of one repeated. The exhaust comes
    /// last and unmirrored, on one side only.
    /// </summary>
    public static Model Tractor(Color color) =>
        new Model()
            .Add(Axle(0.85f, 1.6f), z: -0.7f)
            .Add(Axle(0.7f, 0.85f), z: 1.1f)
            .Add(Body(1.1f, 0.85f, 2.6f, color), y: 0.6f, z: 0.35f)
            .Add(Cab(1.3f, 1.3f, White), y: 1.45f, z: -0.55f, scale: (1, 1.3f, 1))
            .Cone(0.09f, 1, Slate, 0.3f, 1.4f, 1, sides: 5);

    /// <summary>Its drawbar reaches 2.6 ahead.</summary>
    public static Model HayCart =>
        field ??= Axle(0.95f, 0.9f)
            .Box((1.9f, 0.45f, 2.8f), Wood, y: 0.65f)
            .Rod((0, 0.75f, 1.3f), (0, 0.7f, 2.6f), 0.07f, Slate, sides: 4)
            .Add(Farm.Bale.Repeat(2, z: 1.3f).Add(Farm.Bale, y: 0.7f), y: 1.1f);

    /// <summary>A trailer with a container on it.</summary>
    public static Model Flatbed(Color load) =>
        Axle(1.05f, 0.8f).Repeat(2, z: 3.8f).Block((2.2f, 0.3f, 6.2f), Slate, y: 0.6f).Add(Docks.Box(load), y: 0.9f);

    /// <summary>
    /// The track is measured from the middle, so 1 sets the wheels 2 apart. Raising them by half
    /// the diameter keeps any size standing on y = 0.
    /// </summary>
    internal static Model Axle(float track, float diameter) =>
        new Model().Add(Fittings.Wheel, track, diameter / 2, turn: 90, scale: diameter).MirrorX();

    /// <summary>
    /// Only the lamp comes before the mirror; the centred pieces after it must not be doubled. The
    /// bumper reaches 0.1 beyond the given length.
    /// </summary>
    internal static Model Body(float width, float height, float length, Color color) =>
        new Model()
            .Dome(
                (0.17f, 0.08f, 0.17f),
                Yellow.Lighter(0.6f),
                width * 0.31f,
                height * 0.55f,
                length / 2,
                Fittings.Outwards,
                sides: 8
            )
            .MirrorX()
            .Box((width, height, length), color, bevel: 0.2f)
            .Box((width * 0.36f, 0.24f, 0.1f), Slate, y: height * 0.4f, z: length / 2, bevel: 0)
            .Box((width + 0.06f, 0.22f, 0.3f), Steel, z: length / 2 - 0.05f);

    /// <summary>
    /// One corner post is mirrored into four. Its upper end uses 0.44 and 0.39, half of the glass's
    /// taper of 0.88 and 0.78, so the posts lean with the glass; change these together.
    /// </summary>
    internal static Model Cab(float width, float length, Color roof) =>
        new Model()
            .Rod(
                (width / 2 - 0.08f, 0, length / 2 - 0.08f),
                (width * 0.44f - 0.06f, 0.72f, length * 0.39f - 0.06f),
                0.09f,
                roof,
                sides: 4
            )
            .MirrorX()
            .MirrorZ()
            .Box((width - 0.08f, 0.7f, length - 0.08f), Glass.Darker(0.08f), bevel: 0, taper: (0.88f, 0.78f))
            .Box((width * 0.92f, 0.2f, length * 0.82f), roof, y: 0.66f, bevel: 0.08f);
}
