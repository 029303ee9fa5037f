/*
 * Builds what lies and stands along a street: the road surfaces, the furniture beside them, and
 * the fences and hedges that follow a path. Network and Lanes both lay their surfaces through
 * Strips, which turns a rank into a height, so overlapping bands are sorted by height and not by
 * the order in which they are added. Fixed pieces such as Lamp and Bench are built once and
 * shared, while those that take arguments are built at each call.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

[Kept]
public static class Street
{
    /// <summary>
    /// Leaves 1.5 of Width for each pavement. Network also measures from it how near a junction its
    /// marks may come.
    /// </summary>
    public const float RoadWidth = 6;

    /// <summary>With both pavements.</summary>
    public const float Width = 9;

    /// <summary>
    /// The parts stack: the post ends at 3.12, where the light starts, and the light at 3.62, where
    /// the cap starts.
    /// </summary>
    public static Model Lamp =>
        field ??= new Model()
            .Lathe([(0.26f, 0), (0.22f, 0.35f), (0.09f, 0.55f), (0.07f, 3), (0.2f, 3.12f)], Navy, sides: 6)
            .Obstacle(0.5f, 0.5f)
            .Cone((0.2f, 0.32f), 0.5f, Yellow.Lighter(0.55f), y: 3.12f, sides: 6)
            .Lathe([(0.42f, 0), (0.1f, 0.26f), (0, 0.45f)], Navy, y: 3.62f, sides: 6);

    /// <summary>One who sits on it faces +z.</summary>
    public static Model Bench =>
        field ??= new Model()
            .Plate(
                [(-0.3f, 0), (0.3f, 0), (0.3f, 0.42f), (-0.22f, 0.42f), (-0.3f, 1), (-0.4f, 1)],
                0.1f,
                Navy,
                0.7f,
                turn: -90
            )
            .MirrorX()
            .Add(new Model().Box((1.9f, 0.09f, 0.26f), Wood).Repeat(2, z: 0.3f), y: 0.42f, z: 0.06f)
            .Add(new Model().Box((1.9f, 0.2f, 0.08f), Wood).Repeat(2, y: 0.25f), y: 0.72f, z: -0.22f);

    public static Model Planter =>
        field ??= new Model()
            .Box((1.5f, 0.5f, 1.5f), White, taper: 1.1f)
            .Obstacle(1.6f, 1.6f)
            .Patch(1.35f, Timber, y: 0.51f)
            .Add(Nature.Bush, y: 0.55f, scale: 0.62f)
            .Add(Nature.Poppies, 0.2f, 0.85f, 0.2f);

    /// <summary>
    /// The obstacle covers the table, 1.3 across, but not the stools or the wider canopy.
    /// </summary>
    public static Model Parasol =>
        field ??= new Model()
            .Obstacle(1.3f, 1.3f)
            .Cone(0.05f, 2.3f, White, sides: 5)
            .Lathe([(1.45f, 0), (1.45f, 0.14f), (0.8f, 0.55f), (0, 0.75f)], Paint.Sides(Coral, White), y: 2)
            .Lathe([(0.3f, 0), (0.08f, 0.1f), (0.08f, 0.7f), (0.65f, 0.72f), (0.65f, 0.82f)], White)
            .Add(new Model().Cone((0.22f, 0.28f), 0.45f, Wood, x: 1.1f, sides: 7).Around(3));

    /// <summary>A counter under a striped awning, with its customers' side to +z. Without fruit, it sells fish.</summary>
    public static Model Stall(Color color, params Color[] fruit)
    {
        // A cross-section whose x points to the front once turned by -90. It falls from 2.95 to
        // 2.45 and ends in a flap down to 2.15. The posts, 2.85 and 2.45 high, end inside its
        // thickness, so a new slope needs new posts.
        Pair[] canvas = [(-1.1f, 2.95f), (1, 2.45f), (1, 2.15f), (0.93f, 2.15f), (0.93f, 2.38f), (-1.1f, 2.85f)];
        // Two fruits fill the three trays as first, second, first. Seven stripes put the stall's
        // own colour at both ends.
        return new Model()
            .Box((0.12f, 2.85f, 0.12f), Timber, 1.6f, z: -0.9f)
            .Box((0.12f, 2.45f, 0.12f), Timber, 1.6f, z: 0.7f)
            .MirrorX()
            .Add(new Model().Box((0.5f, 0.8f, 1.1f), Wood).Repeat(6, x: 0.52f), z: 0.55f)
            .Obstacle(3.5f, 1.4f, z: 0.6f)
            .Box((3.5f, 0.12f, 1.4f), White, y: 0.8f, z: 0.6f)
            .Each(
                3,
                (stall, i) =>
                    stall.Add(
                        fruit.Length > 0 ? Punnet(fruit[i % fruit.Length])
                            : i == 1 ? Cases.Sliced
                            : Cases.Raw,
                        (i - 1) * 1.05f,
                        0.92f,
                        0.7f,
                        scale: 0.9f
                    )
            )
            .Each(
                7,
                (stall, i) =>
                    stall.Plate(canvas, 0.52f, i % 2 == 0 ? color : White, (i - 3) * 0.52f, z: -0.15f, turn: -90)
            );
    }

    /// <summary>
    /// Two lanes between pavements. All asphalt lies above all pavements, which is all that a junction needs; the
    /// dashes stop short of one, at a crossing.
    /// </summary>
    public static Model Network(Spline[] roads)
    {
        // Marks sit in the middle of each step, and a remainder at the end stays bare: a road of
        // 20 gets six, from 1.6 to 17.6.
        const float DashSpacing = 3.2f;
        var dash = new Model().Patch((0.18f, 1.4f), White);
        var crossing = new Model().Patch((0.45f, 2), White).Repeat(6, x: 0.9f);
        // clear is the room left before the nearest other road's asphalt, less 1. A mark 6 from
        // that road's centre line has 6 - 3 - 1 = 2, under one step, and becomes a crossing; at
        // 3.5 it has -0.5 and is dropped. Appending Width gives Min a value when there is only one
        // road, and its 9 - 4 = 5 yields a dash.
        var marks =
            from road in roads
            from i in Enumerable.Range(0, (int)(road.Length / DashSpacing))
            let along = (i + 0.5f) * DashSpacing
            let clear = roads
                .Where(other => other != road)
                .Select(other => Gap(other, road.PositionAt(along)))
                .Append(Width)
                .Min()
                - RoadWidth / 2
                - 1
            where clear > 0
            select (clear < DashSpacing ? crossing : dash).At(road, along);
        // Each rank lies a third of a Layer above the last and is a quarter thick, so bands never
        // touch. The white one shows 0.25 either side of the asphalt.
        return Strips(roads, Width, Steel, 0)
            .Add(Strips(roads, RoadWidth + 0.5f, White, 1))
            .Add(Strips(roads, RoadWidth, Road, 2))
            .Each(marks, (all, mark) => all.Add(mark));

        // Measures to the road's centre line, not its edge, which is why the caller takes off half
        // of RoadWidth.
        static float Gap(Spline road, Vector3 point) =>
            Vector3.Distance(road.PositionAt(road.DistanceNearest(point)), point);
    }

    /// <summary>Sandy tracks, worn paler in the middle.</summary>
    public static Model Lanes(Spline[] lanes, float width) =>
        new Model().Add(
            Strips(lanes, width, Color.Lerp(Sand, Wood, 0.25f), 0)
                .Add(Strips(lanes, width - 0.7f, Sand.Lighter(0.15f), 1)),
            y: -1.7f * Terrain.Layer
        );

    public static Model Lawn(Vector2 size)
    {
        var plan = Outline.Rounded(size.X, size.Y, 1.2f);
        // The first point is added again at the end to close the border; without it one side would
        // stay open. The obstacle covers the whole lawn, not just its rim.
        return new Model()
            .Patch(plan, Grass, y: -Terrain.Layer)
            .Extrude(Outline.Rectangle(0.35f, 0.4f), [.. plan.AtHeight(0), plan.AtHeight(0)[0]], White)
            .Obstacle(size.X, size.Y);
    }

    /// <summary>The mouth of a road that runs into a crag along -z.</summary>
    public static Model Tunnel =>
        field ??= new Model()
            .Box((Width + 1.5f, 4.6f, 8), Stone.Lighter(0.3f), y: -0.1f, z: -4, bevel: 0.2f)
            .Box((Width + 2, 0.4f, 1), White, y: 4.4f, z: -0.3f)
            .Patch((Width + 1, 7), Grass, y: 4.52f, z: -4.3f)
            .Plate(Arch(4, 4.1f), 0.2f, White)
            .Plate(Arch(3.4f, 3.6f), 0.3f, Navy);

    /// <summary>
    /// Along repeats what the model holds so far, so the rails, which run unbroken down the path,
    /// must come after it. They are thinner than the pickets and show only in the gaps.
    /// </summary>
    public static Model Fence(Spline path, Color color) =>
        new Model()
            .Plate([(-0.13f, -0.1f), (0.13f, -0.1f), (0.13f, 0.9f), (0, 1.05f), (-0.13f, 0.9f)], 0.1f, color, turn: 90)
            .Along(path, 0.6f)
            .Each(
                [0.3f, 0.7f],
                (fence, y) => fence.Extrude(Outline.Rectangle(0.06f, 0.12f, y: y), path, color.Darker(0.06f))
            );

    /// <summary>
    /// Blocks 1.7 long at steps of 1.5 overlap by 0.2, which hides the joints.
    /// </summary>
    public static Model Hedge(Spline path) =>
        new Model().Box((0.95f, 1, 1.7f), Color.Lerp(Green, Fir, 0.3f), y: -0.1f, bevel: 0.25f).Along(path, 1.5f);

    static Model Punnet(Color fruit) =>
        Cases
            .Tray(1, 0.3f, Wood, Timber)
            .Add(new Model().Dome((0.2f, 0.3f, 0.2f), fruit, y: 0.24f, sides: 5).Repeat(2, x: 0.4f).Repeat(2, z: 0.4f));

    /// <summary>Flat bands just above paving, the higher ranks on top.</summary>
    static Model Strips(Spline[] paths, float width, Color color, int rank) =>
        new Model().Each(
            paths,
            (all, path) =>
                all.Extrude(
                    Outline.Rectangle(width, Terrain.Layer / 4, y: (rank / 3f - 1.8f) * Terrain.Layer),
                    path,
                    color
                )
        );

    /// <summary>
    /// Nine points from (half, 0) over the crown at i = 4 to (-half, 0). The root makes the
    /// shoulders fuller than an ellipse's: at i = 2 the height is 0.84 of the full one, not 0.71.
    /// Abs keeps a rounding error below zero from turning into NaN.
    /// </summary>
    static Pair[] Arch(float half, float height) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => new Pair(half * float.CosPi(i / 8f), height * MathF.Sqrt(MathF.Abs(float.SinPi(i / 8f))))),
        ];
}
