/*
 * Builds the two searing looks of the bass grill and the clip of the figure with the torch.
 * SearingBench and SearingLine each make a station and a clip for its own moving parts and pass
 * both to Seared, which adds the tray, the fish, the resting torch and the common motion. Seared
 * times "Smoke" and "Flames" by name but leaves both vents to the station, and the effect for the
 * flames to its caller. Searing follows the same timetable, so a change to one calls for a check
 * of the other.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class BassGrill
{
    /// <summary>
    /// The tray shifts by HoodX - SearX = -2 to go under the hood. The flames of both looks are
    /// placed from HoodX, which keeps them in line with that stop.
    /// </summary>
    const float SearX = 1.15f;
    const float HoodX = -0.85f;
    const float SearZ = -0.3f;

    /// <summary>
    /// Used twice, as the torch resting on its block and as the body of Torch, which adds a flame.
    /// That relies on Lathe leaving the model it is called on unchanged.
    /// </summary>
    static Model ColdTorch =>
        field ??= new Model()
            .Cone(0.11f, 0.36f, Coral, y: -0.2f, sides: 6)
            .Rod((0, 0.18f, -0.1f), (0, 0.18f, 0.36f), 0.06f, Gold)
            .Rod((0, 0.18f, 0.34f), (0, 0.18f, 0.52f), (0.07f, 0.11f), Slate);

    /// <summary>
    /// The flame starts at y = 0.18 and z = 0.52, where the nozzle ends. A lathe profile rises
    /// along y, so it has to be turned to point out of the nozzle.
    /// </summary>
    static Model Torch =>
        field ??= ColdTorch.Lathe(
            [(0.07f, 0), (0.14f, 0.12f), (0.19f, 0.3f), (0, 0.8f)],
            Paint.Bands(Glass, Yellow, Ember),
            y: 0.18f,
            z: 0.52f,
            turn: Fittings.Outwards,
            sides: 5
        );

    /// <summary>He sweeps the flame along the fish, then stands back while it goes under the hood.</summary>
    static Clip Searing
    {
        get
        {
            var aiming = new Stance
            {
                Lean = 8,
                Nod = 6,
                Twist = 16,
                Look = -8,
                Left = new(10, 40, 80),
                Right = new(84, 6, 16, Across: 12, Wrist: -92),
            };
            var across = aiming with { Twist = -22, Look = 10 };
            var watching = new Stance
            {
                Look = -18,
                Twist = -6,
                Left = aiming.Left,
                Right = new(60, 24, 30, Across: -20, Wrist: -80),
            };
            // Five keys 0.09 apart, from 0.07 to 0.43, sweep the torch to and fro while Seared
            // throws its sparks, from 0.08 to 0.46. He is watching by 0.52, with the tray on its
            // way, and hops at 0.92 as it comes home. Both ends are the standing pose, so the clip
            // can repeat without a jump.
            return field ??= new Clip("Seabass_lv2", Cycle).Through(
                (0, FigureClips.Standing),
                (0.07f, aiming),
                (0.16f, across),
                (0.25f, aiming),
                (0.34f, across),
                (0.43f, aiming),
                (0.52f, watching),
                (0.66f, watching with { Stretch = 0.03f, Tilt = 6 }),
                (0.8f, watching),
                (0.92f, watching with { Look = 0, Twist = 0, Hop = 0.08f }),
                (1, FigureClips.Standing)
            );
        }
    }

    /// <summary>A griddle under a tin hood, fed from one gas bottle.</summary>
    static MachineLook SearingBench
    {
        get
        {
            var hood = new Model()
                .Add(new Model().Block((0.12f, 1.3f, 0.12f), Iron, -0.85f, z: 0.72f).MirrorZ())
                .Block((0.1f, 1.3f, 1.4f), Steel, -0.88f)
                .Box((1.9f, 0.16f, 1.7f), White, y: 1.3f)
                .Box((1.8f, 0.5f, 1.6f), Livery, y: 1.46f, taper: 0.4f)
                .Add(Flue(0.24f, 0.75f, Steel, Iron), y: 1.92f)
                .Vent("Smoke", y: 2.65f);
            // The pipe starts over the gas bottle, at its x and z, so the two move together.
            // "Flames" lies at HoodX and SearZ, the point to which Seared brings the tray.
            var model = Station(3, Livery)
                .Add(hood, HoodX - 0.3f, Top, SearZ - 0.1f)
                .Add(Tank(0.32f, 1.15f, Coral, White), -2.1f, z: 1.25f)
                .Pipe(
                    [(-2.1f, 1.25f, 1.25f), (-1.6f, 1.2f, 1.15f), (-1.3f, 0.85f, 0.7f), (-1.3f, 0.85f, 0.3f)],
                    0.05f,
                    Slate,
                    sides: 4
                )
                .Vent("Flames", HoodX, Top + 0.15f, SearZ);
            return Seared(model, Take()).Emitting("Flames", Cooking.Flames(1.5f, 0.9f), 30, 0.8f, automatic: true);
        }
    }

    /// <summary>A row of burners comes down on the fish, under an extractor.</summary>
    static MachineLook SearingLine
    {
        get
        {
            // The three nozzles share one vent at their mouths, 0.3 down, and the emitter's outlet
            // is widened to 1.3 to serve the whole row. As the vent is inside this part, the
            // flames come down with the burners.
            var burners = new Model()
                .Rod((-0.75f, 0, 0), (0.75f, 0, 0), 0.11f, Coral)
                .Block((0.14f, 0.7f, 0.14f), Steel)
                .Vent("Flames", y: -0.3f, turn: Downwards)
                .Add(new Model().Cone((0.17f, 0.08f), 0.31f, Gold, y: -0.305f, sides: 6).Repeat(3, x: 0.55f));
            var tower = new Model()
                .Box((0.6f, 2.1f, 1.8f), Livery, -0.95f, bevel: 0.1f)
                .Box((2.3f, 0.2f, 1.5f), White, -0.15f, 1.75f, -0.15f)
                .Box((2.15f, 0.62f, 1.35f), Livery, -0.15f, 1.95f, -0.15f, taper: (0.8f, 0.85f), bevel: 0.1f)
                .Add(Hoop(0.34f, 0.08f, White, sides: 10).Plate(Outline.Circle(0.28f), 0.06f, Soot), 0.3f, 2.27f, 0.5f)
                .Part("Fan", new Model().Plate(Outline.Star(4, 0.26f, 0.24f, 0.05f), 0.04f, Steel), 0.3f, 2.27f, 0.56f)
                .Add(Flue(0.26f, 0.75f, White, Coral), -0.5f, 2.5f, -0.15f)
                .Vent("Smoke", -0.5f, 3.25f, -0.15f)
                .Add(Beacon, 0.35f, 2.56f, -0.15f)
                .Add(Fittings.Gauge, -0.95f, 1.45f, 0.9f, scale: 0.9f);
            // Two bottles 0.66 apart about x = -2 stand at -2.33 and -1.67, which are also the x
            // of the pipe's first two points, so spacing and pipe have to change together.
            var model = Station(4, Livery)
                .Add(tower, HoodX - 0.3f, Top, Middle)
                .Part("Burners", burners, HoodX, Top + 1.55f, SearZ + 0.15f)
                .Add(Tank(0.3f, 1.25f, Coral, White).Repeat(2, x: 0.66f), -2, z: 1.27f)
                .Pipe(
                    [(-2.33f, 1.38f, 1.27f), (-1.67f, 1.38f, 1.27f), (-1.67f, 1.38f, 0.8f), (-2.1f, 1.38f, 0.5f)],
                    0.06f,
                    Gold,
                    sides: 4
                );
            // The burners move between 0.52 and 0.86, just outside the window of 0.56 to 0.84 that
            // Seared gives the flames. The fan's 2160 degrees are six whole turns, so it ends at
            // the angle it started from.
            var clip = Take()
                .Shift("Burners", 0.52f, 0.86f, (0, -0.35f, 0))
                .Spin("Fan", z: 2160)
                .Throb("Beacon", 0, 1, 6, 1.25f)
                .Rock("Needle", 0.5f, 0.9f, 2, (0, 0, -80));
            return Seared(model, clip)
                .Emitting(
                    "Flames",
                    Cooking.Jet with
                    {
                        Outlet = Outlet.Within((1.3f, 0, 0.1f)),
                    },
                    60,
                    2.6f,
                    automatic: true
                );
        }
    }

    /// <summary>The fish is torched on a tray, which slides under the hood and back.</summary>
    static MachineLook Seared(Model station, Clip besides)
    {
        // Both fish get this turn and the same height, so the swap changes the model and not the
        // pose.
        Turn onItsSide = (-70, 0, 0);
        var tray = new Model()
            .Box((1.9f, 0.08f, 0.9f), Cream, bevel: 0.03f)
            .Waiting(Raw, RawBass, y: 0.26f, turn: onItsSide)
            .Waiting(Grilled, GrilledBass, y: 0.26f, turn: onItsSide);
        // The "Sparks" vent is fixed to the station and not to the tray. That works because the
        // sparks end at 0.46 and the tray leaves at 0.47.
        var model = station
            .Add(Track(4, 1, Livery), 0.15f, Top, SearZ)
            .Add(Lemon, 1.9f, Top, 0.65f, 30)
            .Add(Lemon, 1.5f, Top, 0.7f, -20)
            .Add(Bowl(0.27f, 0.2f, White, Livery, Green, sides: 6), 0.85f, Top, 0.65f)
            .Part("Tray", tray, SearX, Top + 0.1f, SearZ)
            .Block((0.3f, 0.2f, 0.3f), Slate, 0.15f, Top, -1.15f)
            .Part("huoqiang1", ColdTorch, 0.15f, Top + 0.35f, -1.15f, 90)
            .Vent("Sparks", SearX, Top + 0.5f, SearZ - 0.1f);
        // These steps are added to the caller's clip. The fish is tossed with one full turn, so it
        // lands as it lay, and becomes the grilled one at 0.4, while the sparks still fly. With an
        // ease of 0.1 the tray is under the hood from 0.57 to 0.85, and the flames burn for almost
        // the same time.
        var clip = besides
            .Pop(Raw, 0.005f)
            .Emit("Sparks", 0.08f, 0.46f)
            .Toss(Raw, 0.22f, 0.3f, 0, 0.5f)
            .Swivel(Raw, 0.22f, 0.3f, (360, 0, 0))
            .Swap(Raw, Grilled, 0.4f)
            .Shift("Tray", 0.47f, 0.95f, (HoodX - SearX, 0, 0), ease: 0.1f)
            .Emit("Flames", 0.56f, 0.84f)
            .Emit("Smoke", 0.5f, 0.92f);
        // "Flames" gets no effect here although the clip times it; each caller adds its own to the
        // look returned.
        return new MachineLook(model, clip)
            .Emitting("Sparks", Cooking.Bits(Yellow, Ember), 24, 3.4f, automatic: true)
            .Emitting("Smoke", Cooking.Steam, 5, 1.8f, automatic: true);
    }
}
