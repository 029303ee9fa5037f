using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// What all machines are made of, so that a level reads the same on every line: bare planks, painted wood, steel, enamel,
/// a white automatic line, and that line in navy and gold.
/// <para>
/// A machine is centred on its origin. Its worker stands at -z and faces the camera, which looks on from +x and +z: so
/// it keeps low before him and to his right (+x), and does its tall work to his left. He reaches about one unit.
/// Eighteen may be in view, so a look stays under 2,500 triangles.
/// </para>
/// </summary>
[Kept]
public static class Workshop
{
    public const float Width = 5.2f;
    public const float Depth = 2.8f;

    /// <summary>The height of a work top.</summary>
    public const float Top = 0.8f;

    /// <summary>The edge at which the worker stands.</summary>
    public const float Front = -Depth / 2;

    /// <summary>Where along the machine he stands, unless a look says otherwise.</summary>
    public const float WorkX = 1;
    public const float WorkZ = Front - 0.5f;

    /// <summary>The length of a machine's clip and of its worker's. The game stretches both over the cycle.</summary>
    public const float Cycle = 4;

    public static Color Gold => Color.Lerp(Yellow, Salmon, 0.12f);
    public static Color Iron => Color.Lerp(Steel, Road, 0.55f);

    /// <summary>A lamp whose part "Beacon" can throb.</summary>
    public static Model Beacon =>
        field ??= new Model()
            .Cone(0.2f, 0.1f, Slate, sides: 6)
            .Part("Beacon", new Model().Dome((0.17f, 0.32f, 0.17f), Yellow, sides: 6), y: 0.1f);

    /// <summary>A screen with a rising graph, centred and facing +z.</summary>
    public static Model Screen =>
        field ??= new Model()
            .Box((0.9f, 0.62f, 0.1f), Navy, y: -0.31f, bevel: 0)
            .Patch((0.76f, 0.48f), Glass, z: 0.055f, turn: Fittings.Outwards)
            .Each(
                3,
                (screen, i) =>
                    screen.Patch(
                        (0.14f, 0.14f + 0.1f * i),
                        Blue,
                        0.2f - 0.2f * i,
                        0.05f * i - 0.11f,
                        0.06f,
                        Fittings.Outwards
                    )
            );

    /// <summary>Slots for the air, centred and facing +z.</summary>
    public static Model Louvres(Color color, int count = 5) =>
        new Model().Patch((0.09f, 0.3f), color, z: 0.01f, turn: Fittings.Outwards).Repeat(count, x: 0.18f);

    /// <summary>A post with a board on an arm, which swings by <see cref="Swinging"/> as its part "Sign".</summary>
    /// <param name="emblem">Painted on the board, facing +z, by its middle.</param>
    public static Model SignPost(Color board, Model emblem)
    {
        const float Height = 2.7f;
        const float Arm = 0.85f;
        var sign = new Model()
            .Add(new Model().Block((0.05f, 0.22f, 0.05f), Slate, 0.3f, -0.22f).MirrorX())
            .Box((1.05f, 0.62f, 0.1f), board, y: -0.82f, bevel: 0.04f)
            .Add(emblem, y: -0.51f, z: 0.07f);
        return new Model()
            .Block((0.55f, 0.22f, 0.55f), Timber.Darker(0.15f))
            .Box((0.26f, Height, 0.26f), Timber, bevel: 0.05f)
            .Block((Arm + 0.2f, 0.14f, 0.14f), Timber, Arm / 2, Height - 0.32f)
            .Part("Sign", sign, Arm, Height - 0.32f);
    }

    public static Clip Swinging =>
        field ??= new Clip("Swing", 2.6f, Loops: true).Turn("", (0, 7, 0, 0), (0.5f, -7, 0, 0));

    /// <summary>The clip of one cycle, still empty.</summary>
    public static Clip Take(int number = 1, float seconds = Cycle) => new($"Take {number:000}", seconds);

    /// <summary>Keys that go from rest to a peak and back so many times, between two moments of a clip.</summary>
    public static Keyframe[] Beats(float from, float to, int count, Triple peak, Triple rest = default) =>
        [
            .. Enumerable
                .Range(0, 2 * count + 1)
                .Select(i => new Keyframe(float.Lerp(from, to, i / (2f * count)), i % 2 == 0 ? rest : peak)),
        ];

    /// <summary>What every look starts from: the floor under it, and the place where its worker stands.</summary>
    public static Model Base(int level, float workX = WorkX) =>
        new Model().Part("Mat", Mat(level)).Marker("workPos", workX, z: WorkZ);

    /// <summary>A bench in the style of a level, with its top at <see cref="Top"/> and one long side at <see cref="Front"/>.</summary>
    public static Model Bench(int level, Color color, float width = 4.6f, float depth = 2, float x = 0) =>
        new Model().Add(
            level switch
            {
                1 => Chest(width, depth, Wood, Timber, color, Wood.Lighter(0.3f), Wood.Lighter(0.22f)),
                2 => Chest(width, depth, color, White, White, color.Lighter(0.35f), Wood.Lighter(0.3f)),
                3 => Cabinet(width, depth, Iron, Steel, color),
                4 => Cabinet(width, depth, color, White, White),
                5 => Cabinet(width, depth, White, Glass.Lighter(0.55f), color),
                _ => Cabinet(width, depth, Color.Lerp(Navy, Blue, 0.3f), White, Gold),
            },
            x,
            z: Front + depth / 2
        );

    /// <summary>A short belt along x between two rails, lying on a work top. Things ride it 0.1 up.</summary>
    public static Model Track(float length, float width, Color rails) =>
        new Model()
            .Box((length, 0.1f, width), Slate, bevel: 0)
            .Add(new Model().Patch((0.05f, width), Road, y: 0.105f).Repeat((int)(length / 0.35f), x: 0.35f))
            .Add(new Model().Box((length + 0.1f, 0.17f, 0.11f), rails, z: width / 2 + 0.05f, bevel: 0).MirrorZ());

    static Model Mat(int level)
    {
        const float Shift = -0.45f;
        var (width, depth) = (Width + 0.3f, Depth + 1.2f);
        var (edge, middle) = level switch
        {
            1 => (Sand.Darker(0.12f), Sand),
            2 => (Timber, Sand),
            3 or 4 => (Yellow, Color.Lerp(FloorDark, Road, 0.5f)),
            5 => (White, Color.Lerp(Glass, Blue, 0.35f)),
            _ => (Gold, Color.Lerp(Slate, Blue, 0.3f)),
        };
        return new Model()
            .Patch(Outline.Rounded(width, depth, 0.4f, steps: 2), edge, y: Terrain.Layer, z: Shift)
            .Patch(
                Outline.Rounded(width - 0.3f, depth - 0.3f, 0.3f, steps: 2),
                middle,
                y: 1.5f * Terrain.Layer,
                z: Shift
            );
    }

    /// <summary>
    /// A butcher's block of a bench: square legs at its corners, drawers on the camera's side, and an apron in the livery
    /// under a top of planks. Its body hides behind the legs and the apron, so it needs no bevel, and the leg at its far
    /// corner is never seen.
    /// </summary>
    static Model Chest(float width, float depth, Color body, Color legs, Color apron, Color drawers, Color planks)
    {
        const int Planks = 4;
        const float Slab = 0.2f;
        const float Leg = 0.34f;
        const float Plinth = 0.12f;
        const float Apron = 0.2f;
        const float Inset = 0.1f;
        const float Drawer = 1.15f;
        const float Gap = 0.12f;
        var under = Top - Slab;
        var front = depth / 2 - Inset;
        var between = width - 2 * Leg;
        var count = Math.Max(1, (int)(between / Drawer));
        var drawerWidth = (between - 0.2f) / count - Gap;
        var middle = (Plinth + under - Apron) / 2;
        return new Model()
            .Block((width - 0.4f, Plinth, depth - 0.4f), legs.Darker(0.3f))
            .Block((width - 2 * Inset, under - Plinth, depth - 2 * Inset), body, y: Plinth)
            .Each(
                (Pair[])[(1, 1), (-1, 1), (1, -1)],
                (bench, corner) =>
                    bench.Box(
                        (Leg, under, Leg),
                        legs,
                        corner.X * ((width - Leg) / 2 - 0.05f),
                        z: corner.Y * ((depth - Leg) / 2 - 0.05f),
                        bevel: 0.06f
                    )
            )
            .Box((width - 0.16f, Apron, depth - 0.16f), apron, y: under - Apron, bevel: 0.04f)
            .Each(
                count,
                (bench, i) =>
                {
                    var x = (i - (count - 1) / 2f) * (drawerWidth + Gap);
                    return bench
                        .Pane((drawerWidth, under - Apron - Plinth - 0.14f), drawers, x, middle, front + 0.005f)
                        .Block((0.3f, 0.09f, 0.08f), apron.Darker(0.12f), x, middle - 0.04f, front);
                }
            )
            .Box((width, Slab, depth), planks, y: under, bevel: 0.07f)
            .Each(
                Planks - 1,
                (bench, i) =>
                    bench.Patch(
                        (width - 0.2f, 0.035f),
                        planks.Darker(0.16f),
                        y: Top + 0.003f,
                        z: (i + 1f) * depth / Planks - depth / 2
                    )
            );
    }

    static Model Cabinet(float width, float depth, Color body, Color top, Color stripe) =>
        new Model()
            .Box((width - 0.45f, 0.12f, depth - 0.4f), Slate, bevel: 0)
            .Box((width - 0.16f, Top - 0.2f, depth - 0.16f), body, y: 0.1f, bevel: 0.08f)
            .Box((width - 0.12f, 0.1f, depth - 0.12f), stripe, y: 0.17f, bevel: 0)
            .Box((width, 0.14f, depth), top, y: Top - 0.14f, bevel: 0.05f);
}
