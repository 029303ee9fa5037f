/*
 * Builds the two automatic slicing lines, levels 5 and 6, and the clips that run them. WhiteLine
 * and GoldenLine each make a Cutter in their own colours and height and hand it to Automatic,
 * which sets it among belt, pool, robot arm and dish and attaches LineClips. Clips find parts by
 * name alone, so a part renamed in a model must be renamed in LineClips too. The clips also count
 * on each other: each starts with the fish and the dish where the one before left them.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

// A cycle is three clips: the salmon leaps from its pool to the belt, goes through the blades, and is garnished.
static partial class SalmonMachines
{
    /// <summary>
    /// The middle of the tunnel. With CutterLength it spans x from -1.05 to 0.15, and 0.15 is also
    /// where LineClips lets the slices fly out.
    /// </summary>
    const float CutterX = -0.45f;
    const float CutterLength = 1.2f;

    /// <summary>
    /// Used to place the pool and to work out the leap, so moving the pool moves the start of the
    /// leap with it.
    /// </summary>
    static readonly Vector3 PoolAt = new(-1.55f, Top, 0.6f);
    /// <summary>
    /// Where the fish rests on the belt. The leap starts at PoolAt - Berth, which is 0.2 in x and
    /// -0.11 in y, and ends at zero, so the second clip can take over from here.
    /// </summary>
    static readonly Vector3 Berth = new(-1.75f, Ride, Lane);

    static MachineLook WhiteLine => Automatic(5, Cutter(White, Coral, Coral, height: 1.45f), Blue, Coral);

    static MachineLook GoldenLine
    {
        get
        {
            const float Height = 1.75f;
            // Each half is modelled on one side only. The second is mirrored in y so that the two
            // make a whole fish, stood upright by the turn of 90.
            var trophy = new Model()
                .Add(SalmonCuts.Gilded, y: 0.5f, z: -0.12f, turn: (90, 0, 0))
                .Add(SalmonCuts.Gilded, y: 0.5f, z: -0.12f, turn: (90, 0, 0), scale: (1, -1, 1));
            var cutter = Cutter(Color.Lerp(Navy, Blue, 0.3f), Gold, Gold, Height)
                .Cone((0.3f, 0.08f), 0.5f, Gold, -0.25f, Height, -0.5f, sides: 6)
                .Part("Trophy", trophy, -0.25f, Height + 0.2f, -0.5f)
                .Marker("Glints", y: Height);
            // These come on top of the circling shoal and the splash that Automatic attaches to
            // both lines.
            return Automatic(6, cutter, Gold, White)
                .Moving("Trophy", new Clip("Turn", 7, Loops: true).Spin("", y: 360))
                .Emitting("Glints", MachineEffects.Glints, rate: 3, speed: 0.4f, automatic: true);
        }
    }

    /// <summary>
    /// The lengths are a quarter, a half and a quarter of Cycle; times inside a clip are fractions
    /// of it. In the second clip the fish moves 1.2 along the belt while its length is halved, so
    /// it then spans about -1.03 to -0.1, wholly within the tunnel, when it is hidden at 0.45. The
    /// far row's last slice starts at 0.83 and lands at 0.98, just before the clip ends. In the
    /// third the arm holds still from 0.3 to 0.6, and the lemon pops up at 0.42 while it does.
    /// </summary>
    static Clip[] LineClips =>
        field ??= [
            Take(1, Cycle / 4)
                .TossIn("Salmon_0_Lv2", 0.05f, 0.75f, PoolAt - Berth, height: 1.9f)
                .Turn("Salmon_0_Lv2", (0.05f, 0, 60, -290), (0.75f, 0))
                .Scale("Salmon_0_Lv2", (0, 0), (0.25f, 1), (0.75f, 1), (0.83f, 1.1f, 0.6f, 1.1f), (0.95f, 1))
                .Rock("Tail", 0.1f, 1, 4, (0, 0, -45))
                .Hide(0, "Splash")
                .Show(0.05f, "Splash"),
            Take(2, Cycle / 2)
                .Move("Salmon_0_Lv2", (0, 0), (0.45f, 1.2f, 0, 0))
                .Scale("Salmon_0_Lv2", (0.1f, 1), (0.45f, 0.5f, 1, 1))
                .Hide(0.45f, "Salmon_0_Lv2")
                .Spin("Blade", z: 2160)
                .Pump("Knife0", 0.1f, 0.9f, 6, (0, -0.4f, 0))
                .Pump("Knife1", 0.14f, 0.94f, 6, (0, -0.4f, 0))
                .Pump("Knife2", 0.18f, 0.98f, 6, (0, -0.4f, 0))
                .Throb("Beacon", 0, 1, 4, 1.3f)
                .Show(0.2f, "Salmon_1_Near")
                .Show(0.2f, "Salmon_1_Far")
                .Deal("Near", 0.25f, 0.5f, CutterX + CutterLength / 2, flight: 0.15f)
                .Deal("Far", 0.58f, 0.83f, CutterX + CutterLength / 2, flight: 0.15f),
            Take(3, Cycle / 4)
                .Tip("Arm", 0, 0.9f, (0, 62, 0), ease: 0.3f)
                .Rock("Forearm", 0.2f, 0.65f, 1, (0, 0, -26))
                .Pop("Salmon_1_Lemon", 0.42f)
                .Swivel("Dish", 0.5f, 1, (0, 360, 0))
                .Pump("Dish", 0.5f, 1, 1, (0, 0.35f, 0)),
        ];

    static Clip Circling => field ??= new Clip("Circle", 5, Loops: true).Spin("", y: -360);

    /// <summary>A tunnel along x, with a saw on its face and knives that dance on its side.</summary>
    static Model Cutter(Color shell, Color stripe, Color trim, float height)
    {
        // The right half of the front, mirrored into a full arch with an opening 1.04 wide and
        // 0.55 high for belt and fish. Height has to stay well above 1, or the shoulder at height
        // - 0.45 sinks to the top of the opening.
        Pair[] half =
        [
            (0, 0.55f),
            (0.52f, 0.55f),
            (0.52f, 0),
            (0.95f, 0),
            (0.95f, height - 0.45f),
            (0.8f, height - 0.14f),
            (0.5f, height),
            (0, height),
        ];
        // One deep, so that scaling it by CutterLength gives the tunnel its exact length.
        var arch = new Model().Plate(half, 1, shell).MirrorX();
        var band = new Model().Plate(half, 0.16f, stripe).MirrorX();
        var knife = new Model()
            .Plate([(-0.1f, 0.45f), (-0.1f, 0.1f), (0.1f, -0.08f), (0.1f, 0.45f)], 0.04f, Color.White)
            .Box((0.12f, 0.16f, 0.08f), trim, y: 0.45f, bevel: 0);
        // The bands are scaled up by 1.05 and 1.04 to stand out from the shell instead of lying in
        // its surface. The knives become Knife0 to Knife2 at x -0.27, 0 and 0.27, and the blade is
        // a part of its own, because LineClips moves each of them by name.
        return new Model()
            .Add(arch, turn: 90, scale: (1, 1, CutterLength))
            .Add(new Model().Add(band, CutterLength / 2 - 0.05f, turn: 90, scale: (1.05f, 1.04f, 1)).MirrorX())
            .Patch(
                (0.85f, height - 0.6f),
                Color.Lerp(Glass, Blue, 0.55f),
                y: height / 2 - 0.2f,
                z: 0.96f,
                turn: Fittings.Outwards
            )
            .Each(3, (cutter, i) => cutter.Part($"Knife{i}", knife, 0.27f * (i - 1), 0.45f, 1))
            .Plate(Outline.Circle(0.72f, 12), 0.08f, Slate, CutterLength / 2 + 0.04f, height - 0.35f, turn: 90)
            .Part("Blade", Blade(0.68f), CutterLength / 2 + 0.14f, height - 0.35f, turn: 90)
            .Add(Beacon, -0.25f, height, 0.3f);
    }

    /// <summary>It points along +x, and reaches a unit and a half.</summary>
    static Model RobotArm(Color color, Color joints)
    {
        var forearm = new Model()
            .Ball(0.17f, joints, y: -0.17f, sides: 6)
            .Rod(0, (0.9f, -0.1f, 0), (0.11f, 0.08f), color, sides: 5)
            .Cone((0.06f, 0.15f), 0.3f, joints, 0.92f, -0.32f, sides: 6);
        // The forearm is a part inside the arm, so turning the arm carries it along. Its joint at
        // (0.4, 0.85) is the end of the upper rod; change both together.
        return new Model()
            .Cone((0.36f, 0.3f), 0.16f, Slate, sides: 8)
            .Part(
                "Arm",
                new Model()
                    .Dome(0.26f, joints, sides: 6)
                    .Rod((0, 0.1f, 0), (0.4f, 0.85f, 0), (0.14f, 0.11f), color, sides: 5)
                    .Part("Forearm", forearm, 0.4f, 0.85f),
                y: 0.16f
            );
    }

    /// <summary>
    /// The shoal uses Still, which has no part named "Tail", so it adds no second one beside the
    /// tail that LineClips rocks. Splash is an empty, hidden part that only gives the effect its
    /// place.
    /// </summary>
    static Model Pool(Color rim) =>
        new Model()
            .Lathe(
                [(0.76f, 0), (0.8f, 0.3f), (0.84f, 0.42f), (0.7f, 0.42f), (0.7f, 0.3f)],
                Paint.Bands(Glass, rim, rim.Lighter(0.3f), DeepSea, Shallows),
                sides: 12
            )
            .Part("Shoal", new Model().Add(SalmonCuts.Still, y: 0.29f, z: -0.36f, scale: 0.5f).Around(2))
            .Part("Splash", new(), y: 0.35f, hidden: true);

    /// <summary>
    /// The cutter must bring the parts Blade and Knife0 to Knife2, which LineClips moves. The level
    /// sets base and bench, and decides the arm's joints: Slate for 5, otherwise Gold.
    /// </summary>
    static MachineLook Automatic(int level, Model cutter, Color trim, Color arm)
    {
        // The rows and the lemon are parts of the dish, so they go along when it spins and hops at
        // the end. They are hidden until their clip shows them.
        var dish = SalmonCuts
            .Platter(1.55f, 1.25f, trim, White)
            .Part("Salmon_1_Near", Row("Near"), y: 0.08f, z: -0.26f, hidden: true)
            .Part("Salmon_1_Far", Row("Far"), y: 0.08f, z: 0.26f, hidden: true)
            .Part("Salmon_1_Lemon", SalmonCuts.Garnish, y: 0.28f, hidden: true);
        var model = Base(level)
            .Add(Bench(level, Coral, Width, Depth))
            .Box((CutterLength, Top, 0.5f), Slate, CutterX, z: Front - 0.12f)
            .Add(Track(2.8f, 0.8f, trim), -1.15f, Top, Lane)
            .Add(cutter, CutterX, Top, Lane)
            .Add(Pool(trim), PoolAt.X, PoolAt.Y, PoolAt.Z)
            .Add(RobotArm(arm, level == 5 ? Slate : Gold), 0.6f, Top, 0.65f, turn: 5)
            .Add(Workshop.Screen, 1.8f, 0.42f, 1.36f, scale: 0.8f)
            .Add(Fittings.Buttons, 0.7f, 0.46f, 1.3f)
            .Add(Louvres(Slate, 7), -1.4f, 0.47f, 1.32f)
            .Part("Dish", dish, DishX, Top, Lane + 0.12f)
            .Part("Salmon_0_Lv2", SalmonCuts.Whole, Berth.X, Berth.Y, Berth.Z, hidden: true);
        return new MachineLook(model, LineClips)
            .Moving("Shoal", Circling)
            .Emitting("Splash", MachineEffects.Splash, rate: 0, speed: 4.5f, automatic: true);
    }
}
