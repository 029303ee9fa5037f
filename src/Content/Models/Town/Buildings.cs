/*
 * Builds the houses, lighthouse and windmill, and the windows, doors and roofs that they are put
 * together from. House derives its heights from the number of storeys and its width, then calls
 * Window, Door and Roof; InGarden sets a finished house behind a fence with flowers. Cottages,
 * Lighthouse and Windmill are built once and kept, whereas the helpers return a new model at each
 * call. Milling belongs to Windmill and relies on its part name "Sails".
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Houses have their door and their gable to +z.</summary>
[Kept]
public static class Buildings
{
    const float Storey = 2.5f;

    /// <summary>Each in a garden nine wide, whose front fence is 5.6 ahead.</summary>
    public static Model[] Cottages =>
        field ??= [
            InGarden(House(Cream, Coral), Nature.Poppies),
            InGarden(House(White, Blue, width: 5.6f), Nature.Buttercups),
            InGarden(House(Coral.Lighter(0.15f), Slate.Lighter(0.3f)), Nature.Daisies),
            InGarden(House(Glass, Salmon, width: 4.6f), Nature.Poppies),
            InGarden(House(Yellow.Lighter(0.35f), Teal), Nature.Daisies),
        ];

    /// <summary>
    /// The tower narrows by 0.11 for each 1.25 of height, which is 0.088 per unit. The windows use
    /// the same slope for z, so the upper one, at 5.7, is set as deep in the wall as the lower one,
    /// at 3.3.
    /// </summary>
    public static Model Lighthouse =>
        field ??= new Model()
            .Cone((2.1f, 1.9f), 0.6f, Stone.Lighter(0.3f), y: -0.1f, sides: 12)
            .Lathe(
                [.. Enumerable.Range(0, 6).Select(i => new Pair(1.6f - 0.11f * i, 1.25f * i))],
                Paint.Bands(White, Coral),
                y: 0.5f,
                sides: 12
            )
            .Lathe([(1.05f, 0), (1.6f, 0.35f), (1.6f, 0.5f)], Navy, y: 6.6f, sides: 12)
            .Add(new Model().Cone(0.04f, 0.6f, White, x: 1.48f, sides: 4).Around(12), y: 7.1f)
            .Torus(1.48f, 0.11f, White, y: 7.65f)
            .Cone(0.8f, 1.3f, Yellow.Lighter(0.45f), y: 7.1f, sides: 8)
            .Add(new Model().Cone(0.06f, 1.3f, Navy, x: 0.8f, sides: 4).Around(8), y: 7.1f, turn: 22.5f)
            .Lathe([(1.1f, 0), (1.1f, 0.12f), (0.55f, 0.7f), (0.1f, 0.95f), (0, 1.5f)], Coral, y: 8.4f, sides: 12)
            .Add(Door(Navy), y: 0.5f, z: 1.52f, scale: 0.75f)
            .Each([3.3f, 5.7f], (tower, y) => tower.Box((0.4f, 0.6f, 0.3f), Navy, y: y, z: 1.47f - 0.088f * y));

    /// <summary>Its part "Sails" turns about z.</summary>
    public static Model Windmill =>
        field ??= new Model()
            .Lathe([(2.3f, -0.1f), (2.2f, 0.7f), (1.5f, 5.4f)], Paint.Bands(Stone, White), sides: 8)
            .Lathe([(1.85f, 0), (1.8f, 0.3f), (1.3f, 1.4f), (0, 2.2f)], Coral, y: 5.4f, sides: 8)
            .Add(Door(Blue), z: 2.05f)
            .Rod((0, 5.9f, 1), (0, 5.9f, 2.5f), 0.3f, Timber)
            .Part(
                "Sails",
                new Model().Add(Sail.Around(4), turn: Fittings.Outwards),
                y: 5.9f,
                z: 2.3f,
                turn: (0, 0, 25)
            );

    /// <summary>
    /// A whole turn in nine seconds, so the loop ends where it began.
    /// </summary>
    public static Clip Milling => field ??= new Clip("Turn", 9, Loops: true).Spin("Sails", z: 360);

    /// <summary>
    /// One arm, drawn flat from the hub along +z with its slats on one side. Windmill sets four
    /// around the hub and stands them up; with the hub at 5.9 and an arm of 4.2, the tips pass 1.7
    /// above the ground.
    /// </summary>
    static Model Sail =>
        new Model()
            .Box((0.18f, 0.16f, 4.2f), Timber, z: 2.1f, bevel: 0)
            .Add(new Model().Box((1.1f, 0.08f, 0.68f), White, bevel: 0).Repeat(4, z: 0.78f), 0.6f, z: 2.65f);

    /// <summary>A pane with a cross and a sill, to hang on a wall that faces +z.</summary>
    public static Model Window(float width, float height) =>
        new Model()
            .Box((width + 0.2f, height + 0.2f, 0.12f), White, y: -0.1f, bevel: 0)
            .Add(
                new Model()
                    .Patch((width / 2 - 0.04f, height / 2 - 0.04f), Glass.Darker(0.06f), turn: (90, 0, 0))
                    .Repeat(2, x: width / 2 + 0.03f)
                    .Repeat(2, y: height / 2 + 0.03f),
                y: height / 2,
                z: 0.07f
            )
            .Box((width + 0.36f, 0.1f, 0.32f), White, y: -0.18f, bevel: 0);

    public static Model House(Color walls, Color roof, int storeys = 1, float width = 5, float depth = 5.6f)
    {
        // With the defaults this gives a half width of 2.5, eaves at 2.9 and a rise of 2.1, so the
        // ridge is at 5. The roof's pitch stays the same at any width, since the rise is a share
        // of the width.
        var (half, eaves, rise) = (width / 2, storeys * Storey + 0.4f, width * 0.42f);
        var window = Window(0.9f, 1);
        // A pair of windows turned to face +x and mirrored to the other wall. It is added once for
        // each storey below.
        var side = new Model().Add(window.Repeat(2, x: depth * 0.45f), half, turn: 90).MirrorX();
        var flowerBox = new Model()
            .Box((1.2f, 0.26f, 0.36f), Timber)
            .Add(new Model().Ball(0.17f, Blossom, y: 0.16f, sides: 5).Repeat(3, x: 0.36f));
        // Walls and gables are a single five-sided outline as thick as the house is deep. The
        // chimney starts above the eaves and grows with the rise, so it tops the ridge by 0.5
        // whatever the width. The front windows of upper floors are counted by storeys - 1: a
        // house of one storey has none, and a second storey puts its pair at 1.2 + 2.5 = 3.7.
        return new Model()
            .Obstacle(width, depth)
            .Box((width + 0.16f, 0.5f, depth + 0.16f), Stone.Lighter(0.25f), y: -0.1f)
            .Plate([(-half, 0), (half, 0), (half, eaves), (0, eaves + rise), (-half, eaves)], depth, walls)
            .Add(
                new Model()
                    .Box((0.24f, eaves, 0.24f), White, half - 0.07f, z: depth / 2 - 0.07f, bevel: 0)
                    .MirrorX()
                    .MirrorZ()
            )
            .Add(Roof(half, rise, depth, roof), y: eaves)
            .Box((0.7f, rise + 0.2f, 0.7f), Cream, half * 0.45f, eaves + 0.3f, -depth * 0.22f)
            .Box((0.9f, 0.2f, 0.9f), Slate, half * 0.45f, eaves + rise + 0.45f, -depth * 0.22f)
            .Add(Door(roof), -half * 0.42f, 0.15f, depth / 2)
            .Box((1.6f, 0.28f, 0.9f), Stone.Lighter(0.4f), -half * 0.42f, -0.1f, depth / 2 + 0.4f)
            .Add(window, half * 0.42f, 1.2f, depth / 2)
            .Add(flowerBox, half * 0.42f, 0.75f, depth / 2 + 0.22f)
            .Each(storeys, (house, floor) => house.Add(side, y: 1.2f + floor * Storey))
            .Each(
                storeys - 1,
                (house, floor) =>
                    house.Add(window.Repeat(2, x: half * 0.84f), y: 1.2f + (floor + 1) * Storey, z: depth / 2)
            )
            .Add(Fittings.Porthole, y: eaves + rise * 0.35f, z: depth / 2, scale: 1.4f);
    }

    /// <summary>
    /// The origin is at the foot, in the middle of its thickness, so half is sunk in the wall when
    /// it is placed on the wall's face. The leaf stands 0.04 proud of the frame, and the glass 0.01
    /// proud of the leaf.
    /// </summary>
    public static Model Door(Color color) =>
        new Model()
            .Box((1.25f, 2, 0.14f), White, bevel: 0)
            .Box((0.95f, 1.85f, 0.22f), color)
            .Patch(0.45f, Glass, y: 1.35f, z: 0.12f, turn: (90, 0, 0))
            .Ball(0.07f, Yellow, 0.3f, 0.8f, 0.14f, sides: 4);

    /// <summary>
    /// The two runs of fence leave a gate from x -2 to 0, and the stepping stones pass through it
    /// at -1. House puts its door at -0.42 of its half width, about -0.97 to -1.18 for the widths
    /// in Cottages, so a much wider house would have its door out of line with the path.
    /// </summary>
    static Model InGarden(Model house, Model flowers) =>
        house
            .Add(Street.Fence(Spline.Straight([new(0, 0, 5.6f), new(4.2f, 0, 5.6f)]), White))
            .Add(Street.Fence(Spline.Straight([new(-4.2f, 0, 5.6f), new(-2, 0, 5.6f)]), White))
            .Add(new Model().Patch((1.1f, 0.6f), Stone.Lighter(0.4f)).Repeat(4, z: 0.8f), -1, z: 5.3f)
            .Add(flowers.Repeat(3, x: 1.1f), 2, z: 4.5f)
            .Add(Nature.Bush, -3.3f, z: 4);

    /// <summary>Courses of tiles that overlap from the ridge down to beyond the eaves.</summary>
    public static Model Roof(float half, float rise, float depth, Color color)
    {
        const int Courses = 4;
        // The angle of the line from the eaves to the ridge. For a half width of 2.5 and a rise of
        // 2.1 it is about 40 degrees.
        var slope = MathF.Atan2(rise, half) * Scalar.ToDegrees;
        // The slope's length plus 0.5 for the overhang, shared among the courses. The same house
        // has a slope of about 3.27, so each course takes about 0.94.
        var course = (new Vector2(half, rise).Length() + 0.5f) / Courses;
        // Laid out level from the ridge at x 0 towards +x. Each course is 0.1 wider than its share
        // and tilted by 7 degrees, so that it laps the next, and every second one is lighter.
        var pitch = new Model().Each(
            Courses,
            (tiles, i) =>
                tiles.Box(
                    (course + 0.1f, 0.2f, depth + 0.7f),
                    color.Lighter(i % 2 * 0.07f),
                    (i + 0.5f) * course,
                    turn: (0, 0, 7)
                )
        );
        // The level pitch is lowered to the slope about the ridge and then mirrored. The ridge cap
        // comes after MirrorX because it sits on the middle line.
        return new Model()
            .Add(pitch, y: rise, turn: (0, 0, -slope))
            .MirrorX()
            .Box((0.45f, 0.3f, depth + 0.85f), color.Darker(0.12f), y: rise - 0.02f, bevel: 0.1f);
    }
}
