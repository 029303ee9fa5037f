using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// The cargo helicopter, nose to +z and skids at y = 0. Its rotors are parts that spin on their own, and "Helicopter1"
/// is the light that it sweeps over the ground below: "Sweep" runs down it to "Foot".
/// </summary>
[Kept]
public static class CargoHelicopter
{
    public const float BodyHeight = 1.7f;

    /// <summary>From the belly to the ground that the light reaches.</summary>
    public const float BeamLength = 4.6f;

    const float MastTop = 3.25f;
    const float BladeLength = 4.3f;
    static readonly Vector3 TailRotor = new(0.32f, 2.45f, -5.3f);

    static Color Livery => Yellow;
    static Color Pane => Glass.Darker(0.15f);

    public static Model Model =>
        field ??= new Model()
            .Add(Fuselage())
            .Add(Skids())
            .Add(Tail())
            .Cone((0.26f, 0.18f), 0.45f, Slate, y: MastTop - 0.45f, sides: 6)
            .Part("HelicopterBPropeller", new Model().Part("HelicopterBPropeller_1", MainRotor()), y: MastTop)
            .Part(
                "HelicopterBPropellerBack",
                new Model().Part("HelicopterBPropellerBack_1", TailRotorBlades()),
                TailRotor.X,
                TailRotor.Y,
                TailRotor.Z
            )
            .Part("Helicopter1", Beam(), y: BodyHeight - 1.05f, surface: Surface.Unlit, hidden: true);

    /// <summary>For the offer's picture, without the light.</summary>
    public static Model Picture =>
        field ??= new Model().Add(
            new Model()
                .Add(Fuselage())
                .Add(Skids())
                .Add(Tail())
                .Add(MainRotor(), y: MastTop)
                .Add(TailRotorBlades(), TailRotor.X, TailRotor.Y, TailRotor.Z),
            turn: (0, 60, 0)
        );

    static Model Fuselage() =>
        new Model()
            .Loft(
                from at in (Triple[])
                    [
                        (-2, 1.2f, 0.55f),
                        (-1.3f, 1.75f, 0.95f),
                        (0, 1.8f, 1.15f),
                        (1.2f, 1.6f, 1.05f),
                        (2, 1.25f, 0.7f),
                        (2.45f, 1.1f, 0.25f),
                    ]
                select Outline.Circle(at.Z, 10).Select(point => new Triple(point.X, point.Y + at.Y, at.X)).ToArray(),
                Livery
            )
            .Ball((0.78f, 0.62f, 0.8f), Pane, y: 1.85f, z: 1.55f, sides: 10)
            .Box((1.95f, 0.3f, 3.3f), Navy, y: 0.85f, z: 0.1f, bevel: 0.14f, taper: (0.9f, 0.95f))
            .Box((2.1f, 0.22f, 2.6f), White, y: 1.45f, z: -0.2f, bevel: 0.1f)
            .Box((0.1f, 0.95f, 1.2f), Navy, 1.12f, 1.15f, -0.4f, bevel: 0.04f)
            .Box((0.1f, 0.95f, 1.2f), Navy, -1.12f, 1.15f, -0.4f, bevel: 0.04f)
            .Box((1.5f, 0.5f, 1.7f), Slate, y: 2.45f, z: -0.4f, bevel: 0.2f, taper: 0.85f)
            .Add(new Model().Ball(0.11f, Coral, 0.6f, 0.95f, 2.25f, sides: 5).MirrorX())
            .Rod((0, 0.75f, 0), (0, 0.15f, 0), 0.05f, Slate, sides: 4)
            .Torus(0.16f, 0.07f, Yellow, y: 0.05f, turn: (90, 0, 0), sides: 8);

    static Model Skids()
    {
        var skid = new Model()
            .Rod((0.95f, 0.08f, -1.4f), (0.95f, 0.08f, 1.5f), 0.08f, Slate, sides: 5)
            .Rod((0.95f, 0.08f, 1.5f), (0.95f, 0.3f, 1.85f), 0.08f, Slate, sides: 5)
            .Rod((0.55f, 0.95f, -0.8f), (0.95f, 0.08f, -0.8f), 0.06f, Slate, sides: 4)
            .Rod((0.55f, 0.95f, 0.8f), (0.95f, 0.08f, 0.8f), 0.06f, Slate, sides: 4);
        return skid.MirrorX();
    }

    static Model Tail() =>
        new Model()
            .Rod((0, 1.85f, -1.6f), (0, 2.35f, -5.3f), (0.42f, 0.16f), Livery, sides: 8)
            .Plate(
                [(0, 0), (0.55f, 0), (0.85f, 1.2f), (0.45f, 1.2f)],
                0.1f,
                Navy,
                y: 2.2f,
                z: -5.45f,
                turn: (0, 90, -90)
            )
            .Box((1.7f, 0.08f, 0.5f), Livery, y: 2.2f, z: -4.5f, bevel: 0.03f)
            .Box((0.08f, 0.35f, 0.5f), Coral, 0.85f, 2.2f, -4.5f, bevel: 0.02f)
            .Box((0.08f, 0.35f, 0.5f), Coral, -0.85f, 2.2f, -4.5f, bevel: 0.02f);

    /// <summary>Four blades about the hub, in the plane of x and z.</summary>
    static Model MainRotor() =>
        new Model()
            .Add(
                new Model()
                    .Box((0.34f, 0.06f, BladeLength - 0.5f), Slate, z: BladeLength / 2 - 0.1f, bevel: 0.02f)
                    .Box((0.35f, 0.07f, 0.4f), Yellow, z: BladeLength - 0.2f, bevel: 0.02f)
                    .Around(4)
            )
            .Ball((0.3f, 0.2f, 0.3f), Navy, sides: 8);

    /// <summary>Two blades in the plane of y and z, turning about x.</summary>
    static Model TailRotorBlades() =>
        new Model()
            .Box((0.05f, 1.5f, 0.18f), Slate, y: -0.75f, bevel: 0.02f)
            .Box((0.05f, 0.18f, 1.5f), Slate, z: -0.75f, bevel: 0.02f)
            .Ball(0.12f, Yellow, sides: 6);

    /// <summary>A cone of light down to the ground, and the ring that sweeps it, as wide as the foot of the cone.</summary>
    static Model Beam() =>
        new Model()
            .Cone((3, 0.35f), BeamLength, Color.Lerp(Yellow, White, 0.6f), y: -BeamLength, sides: 16)
            .Part("Sweep", new Model().Torus(3, 0.16f, White, sides: 20))
            .Marker("Foot", y: -BeamLength);
}
