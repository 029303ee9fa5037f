/*
 * Builds the larger sights of a town from simple solids. Those without parameters are mostly built
 * on first use and then shared, while Bunting and Bridge are worked out anew from the sizes given.
 * Chapel and TownHall both get their tower from Steeple, which sets a ClockFace in each of its
 * walls. BigWheel and WheelTurning belong together: the clip finds the wheel and its cabins by
 * part name, so the names given in Wheel and BigWheel must match the paths in the clip.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What a place is known by. Fronts face +z.</summary>
[Kept]
public static class Landmarks
{
    /// <summary>
    /// Sets the spokes, the cabins and the clip's spins together. With 10 cabins and five colours,
    /// cabin i and cabin i + 5, which hang opposite each other, look alike.
    /// </summary>
    const int Cabins = 10;
    const float WheelRadius = 8;
    /// <summary>
    /// The lowest cabin hangs from 10.5 - 8 = 2.5 and reaches 1.9 down, to 0.6. That clears the
    /// platform, 0.5 high, by 0.1, so hub, radius and cabin height depend on each other.
    /// </summary>
    const float WheelHub = 10.5f;

    static Color[] Festive => [Coral, Yellow, Teal, Blue, Blossom];

    /// <summary>
    /// Paint.Bands colours a profile segment by segment: Shallows falls on the basin's flat ring at
    /// 0.5, which is the water, 0.2 below the rim. The jets start at the upper bowl's lip and end
    /// on that ring.
    /// </summary>
    public static Model Fountain =>
        field ??= new Model()
            .Obstacle(5, 5)
            .Lathe(
                [(2.7f, 0), (2.8f, 0.7f), (2.35f, 0.7f), (2.35f, 0.5f), (1.1f, 0.5f)],
                Paint.Bands(Stone.Lighter(0.4f), White, Steel, Shallows, Glass),
                sides: 12
            )
            .Lathe(
                [(0.55f, 0.5f), (0.3f, 1.3f), (1.25f, 1.7f), (1.3f, 1.9f), (1.05f, 1.9f)],
                Paint.Bands(White, White, White, White, Shallows)
            )
            .Add(Seafood.Fish, y: 2.9f, z: 0.2f, turn: (-70, 0, 0), scale: 2.6f)
            .Add(
                new Model()
                    .Pipe([(1.1f, 1.9f, 0), (1.6f, 1.7f, 0), (1.85f, 0.5f, 0)], 0.08f, Glass.Lighter(0.4f), sides: 3)
                    .Around(6)
            );

    /// <summary>
    /// The tower spans x from -5.3 to -2.5, so it sinks 0.3 into a house whose half width is 2.8
    /// and leaves no gap.
    /// </summary>
    public static Model Chapel =>
        field ??= Buildings
            .House(White, Slate.Lighter(0.3f), width: 5.6f, depth: 8)
            .Add(Steeple(2.8f, 7.5f, White, Coral), -3.9f, z: 2.8f);

    /// <summary>
    /// Front windows come in threes centred on x = -5.6 and 5.6, which keeps the middle free for
    /// the tower. Its front face lies at 3.2 + 2.1 = 5.3, hence the door's z.
    /// </summary>
    public static Model TownHall =>
        field ??= new Model()
            .Block((18, 5.8f, 8), Terracotta.Lighter(0.12f), y: -0.1f)
            .Block((18.3f, 0.9f, 8.3f), Stone.Lighter(0.4f), y: -0.1f)
            .Block((18.4f, 0.3f, 8.4f), White, y: 5.5f)
            .Box((18.8f, 2.8f, 8.8f), Teal.Darker(0.08f), y: 5.8f, bevel: 0, taper: (0.72f, 0.15f))
            .Add(Townhouses.Sash(1, 1.5f).Repeat(3, x: 2).Repeat(2, x: 11.2f).Repeat(2, y: 2.3f), y: 3.1f, z: 4)
            .Add(Townhouses.Sash(1, 1.5f).Repeat(3, x: 2.2f).Repeat(2, y: 2.3f), 9, 3.1f, turn: 90)
            .Add(Steeple(4.2f, 12, Cream, Teal.Darker(0.08f)), z: 3.2f)
            .Add(Buildings.Door(Navy), y: 0.3f, z: 5.3f, scale: 1.4f)
            .Box((4.6f, 0.4f, 2.4f), White, y: -0.1f, z: 6);

    /// <summary>Its part "Wheel" turns about z, and carries the cabins.</summary>
    public static Model BigWheel =>
        field ??= new Model()
            .Rod((4.5f, 0, 2.2f), (0, WheelHub, 1.3f), 0.3f, Blue)
            .MirrorX()
            .MirrorZ()
            .Box((12, 0.5f, 6), White, bevel: 0.15f)
            .Rod((0, WheelHub, -1.6f), (0, WheelHub, 1.6f), 0.8f, Yellow, sides: 10)
            .Part("Wheel", Wheel, y: WheelHub);

    /// <summary>The cabins turn against the wheel, and so hang level.</summary>
    public static Clip WheelTurning =>
        field ??= Enumerable
            .Range(0, Cabins)
            .Aggregate(
                new Clip("Turn", 50, Loops: true).Spin("Wheel", z: 360),
                (clip, i) => clip.Spin($"Wheel/Cabin{i}", z: -360)
            );

    /// <summary>
    /// Rims and spokes are built on the +z side and doubled by MirrorZ. The cabins come after it,
    /// so each exists once and hangs between the rims. Each cabin's origin is its point on the
    /// circle, about which the clip turns it back.
    /// </summary>
    static Model Wheel =>
        new Model()
            .Torus(WheelRadius, 0.3f, White, z: 0.8f, turn: Fittings.Outwards, sides: 20)
            .Torus(WheelRadius * 0.55f, 0.2f, Coral, z: 0.85f, turn: Fittings.Outwards, sides: Cabins)
            .Each(
                Outline.Circle(WheelRadius, Cabins),
                (wheel, at) => wheel.Rod((0, 0, 0.95f), (at.X, at.Y, 0.95f), 0.1f, White, sides: 4)
            )
            .MirrorZ()
            .Each(
                Outline.Circle(WheelRadius, Cabins).Index(),
                (wheel, seat) =>
                    wheel.Part(
                        $"Cabin{seat.Index}",
                        Cabin(Festive[seat.Index % Festive.Length]),
                        seat.Item.X,
                        seat.Item.Y
                    )
            );

    /// <summary>Pennants between two poles, along x.</summary>
    public static Model Bunting(float span)
    {
        const float Height = 4.3f;
        // Rounds down, so a span of 6 gets 8 flags. Knot divides by this, so the span must be at
        // least 0.75.
        var flags = (int)(span / 0.75f);
        // Runs from one pole top at i = 0 to the other at i = flags. The line sags as a parabola,
        // deepest halfway: 3 * 0.5 * 0.5 = 0.75 below the poles.
        Triple Knot(float i) => ((i / flags - 0.5f) * span, Height - 3 * (i / flags) * (1 - i / flags), 0);
        // The cord takes seven knots whatever the number of flags; flags hang at i + 0.5, midway
        // between whole knots.
        return new Model()
            .Cone(0.08f, Height, White, span / 2, sides: 5)
            .Ball(0.16f, Yellow, span / 2, Height, sides: 5)
            .MirrorX()
            .Pipe([.. Enumerable.Range(0, 7).Select(i => Knot(i * flags / 6f))], 0.03f, White, sides: 3)
            .Each(
                flags,
                (line, i) =>
                    line.Plate(
                        [(-0.3f, 0), (0.3f, 0), (0, -0.65f)],
                        0.03f,
                        Festive[i % Festive.Length],
                        Knot(i + 0.5f).X,
                        Knot(i + 0.5f).Y
                    )
            );
    }

    /// <summary>Parapets and arches for a road that crosses water along z.</summary>
    public static Model Bridge(float width, float length)
    {
        // The two lamps stand on the inner pillars, at half a bay either side of the middle. That
        // holds for three arches only, so another count needs other lamps.
        const int Arches = 3;
        var bay = length / Arches;
        // X is a share of a bay and is scaled below, while Y is a true height. The ends at -0.5
        // and 0.5 make neighbouring arches meet.
        Pair[] arch =
        [
            (-0.5f, -1.8f),
            (-0.38f, -1.8f),
            (-0.34f, -0.9f),
            (-0.18f, -0.4f),
            (0.18f, -0.4f),
            (0.34f, -0.9f),
            (0.38f, -1.8f),
            (0.5f, -1.8f),
            (0.5f, -0.07f),
            (-0.5f, -0.07f),
        ];
        // Parapets, pillars and lamps are made at +x and mirrored. The arches follow, as they
        // already span the width, plus 0.5 to end flush with the parapets' outer faces.
        return new Model()
            .Block((0.5f, 0.85f, length), Stone.Lighter(0.35f), width / 2, -0.1f)
            .Block((0.7f, 0.16f, length), White, width / 2, 0.75f)
            .Add(new Model().Box((0.9f, 1.3f, 0.9f), White, width / 2, -0.1f).Repeat(Arches + 1, z: bay))
            .Add(new Model().Add(Street.Lamp, width / 2, 1.2f, scale: 0.8f).Repeat(2, z: bay))
            .MirrorX()
            .Add(
                new Model()
                    .Plate(
                        [.. arch.Select(at => at with { X = at.X * bay })],
                        width + 0.5f,
                        Stone.Lighter(0.3f),
                        turn: 90
                    )
                    .Repeat(Arches, z: bay)
            );
    }

    /// <summary>
    /// Each disc lies half a Layer above the last and is smaller, which leaves a yellow ring 0.35
    /// wide. The separate heights keep flat surfaces from flickering through each other.
    /// </summary>
    public static Model Helipad =>
        field ??= new Model()
            .Add(new Model().Dome(0.16f, Yellow, 4.55f, sides: 5).Around(8))
            .Patch(Outline.Circle(4.8f, 20), Slate.Lighter(0.25f), y: -Terrain.Layer)
            .Patch(Outline.Circle(4, 20), Yellow, y: -Terrain.Layer / 2)
            .Patch(Outline.Circle(3.65f, 20), Slate.Lighter(0.25f))
            .Add(
                new Model().Patch((0.6f, 3.6f), White, 1.1f).MirrorX().Patch((1.6f, 0.6f), White),
                y: Terrain.Layer / 2
            );

    /// <summary>
    /// The profile ends at the origin, so the cabin hangs below the point it is placed by.
    /// </summary>
    static Model Cabin(Color color) =>
        new Model().Lathe(
            [(0.5f, -1.9f), (0.85f, -1.6f), (0.85f, -1.15f), (0.8f, -0.55f), (0.95f, -0.55f), (0, 0)],
            Paint.Bands(color, color, Glass, color, color),
            sides: 8
        );

    /// <summary>
    /// Its radius is 0.36 for a scale of 1; Steeple scales it by the tower's width.
    /// </summary>
    public static Model ClockFace =>
        new Model()
            .Lathe(
                [(0.36f, 0), (0.36f, 0.03f), (0.3f, 0.03f)],
                Paint.Bands(Navy, Navy, White),
                turn: Fittings.Outwards,
                sides: 12
            )
            .Pane((0.04f, 0.24f), Navy, y: 0.1f, z: 0.04f)
            .Pane((0.18f, 0.04f), Navy, 0.07f, z: 0.04f);

    /// <summary>
    /// Clock and window are placed on the front and copied to four sides by Around, so the walls
    /// must come after it. For width 4.2 and height 12, the white bands sit at 7.7 and 11.9, and
    /// the clock, centred at 9.9 with a radius of 1.5, fits between them.
    /// </summary>
    static Model Steeple(float width, float height, Color walls, Color spire) =>
        new Model()
            .Add(ClockFace, y: height - width * 0.5f, z: width / 2, scale: width)
            .Add(Townhouses.Sash(0.6f, 1.3f), y: height * 0.5f, z: width / 2)
            .Around(4)
            .Block((width, height, width), walls, y: -0.1f)
            .Add(
                new Model().Block((width + 0.35f, 0.25f, width + 0.35f), White).Repeat(2, y: width),
                y: height - width / 2 - 0.1f
            )
            .Box((width + 0.2f, width * 1.4f, width + 0.2f), spire, y: height + 0.15f, bevel: 0, taper: 0.03f)
            .Ball(0.25f, Yellow, y: height + width * 1.4f, sides: 6);
}
