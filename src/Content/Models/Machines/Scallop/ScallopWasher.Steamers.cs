/*
 * Builds the two steam-driven looks of the scallop washer. Each look property makes a shell, a
 * boiler and a trim colour and hands them to Steamed, which stands them on the bench, lays in
 * three hidden batches of scallops and attaches the Steaming clip. Both looks share that one clip,
 * and it finds what it moves by part name, so the names in the models, the clip and the emitter
 * have to agree. No batch makes the whole journey: one is exchanged for the next inside the shell,
 * and again under the butter.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

// Closed scallops ride into a giant shell, come out of its steam open, and are buttered on their way to the worker.
static partial class ScallopWasher
{
    /// <summary>
    /// The clip takes its slides from the differences between these three stops, -0.55 + 1.92 =
    /// 1.37 into the shell and 1.35 + 0.55 = 1.9 to the butter, so the slides follow when a stop is
    /// moved.
    /// </summary>
    const float InX = -1.92f;
    const float ShellX = -0.55f;
    const float ButterX = 1.35f;

    const float Middle = -0.15f;
    const float Ride = Top + 0.12f;
    const float ShellScale = 3.5f;
    /// <summary>
    /// Degrees by which the lid stands open at rest. The clip tips it by -Gape, and -88 + 88 = 0
    /// closes it.
    /// </summary>
    const float Gape = -88;

    static MachineLook ShellSteamer =>
        Steamed(
            5,
            GiantShell(Color.Lerp(Blossom, Coral, 0.6f), Blossom.Lighter(0.6f)),
            Boiler(White, Teal, Beacon),
            Teal
        );

    static MachineLook PearlSteamer
    {
        get
        {
            // The ball takes the part name "Beacon" because the shared clip throbs that name;
            // under another name the pearl would stay still.
            var pearl = new Model()
                .Part("Emblem", new Model().Lathe([(0.14f, 0), (0.4f, 0.26f)], Paint.Sides(Gold, Cream), sides: 8))
                .Part(
                    "Beacon",
                    new Model().Ball(
                        0.42f,
                        Paint.Bands(Blossom, Blossom.Lighter(0.5f), Color.White, Color.White, Color.White, Color.White)
                    ),
                    y: 0.1f
                );
            var shell = GiantShell(Gold, Color.White);
            return Steamed(6, shell, Boiler(Color.Lerp(Navy, Blue, 0.3f), Gold, pearl), Gold).Gleaming();
        }
    }

    /// <summary>
    /// Times are fractions of the clip. The lid eases shut from 0.22 to 0.28 and opens from 0.52 to
    /// 0.58, so closed scallops are exchanged for open ones at 0.4 out of sight, and the second
    /// batch leaves once the lid is up. The nozzles' two strokes last 0.08 each from 0.69, which
    /// puts the middle of the second at 0.81, when the buttered batch takes over. Its hop waits
    /// until the nozzles have finished.
    /// </summary>
    static Clip Steaming =>
        field ??= Take()
            .Pop("Scallop1", 0)
            .Slide("Scallop1", 0.06f, 0.22f, (ShellX - InX, 0, 0))
            .Tip("Lid", 0.22f, 0.58f, (-Gape, 0, 0), ease: 0.06f)
            .Rock("Lid", 0.32f, 0.5f, 4, (-5, 0, 0))
            .Throb("Lid", 0.3f, 0.52f, 2, (1.05f, 1.35f, 1.03f))
            .Rock("Needle", 0.25f, 0.6f, 1, (0, 0, -150))
            .Throb("Beacon", 0, 1, 6, 1.3f)
            .Emit("Vapour", 0.3f, 0.7f)
            .Hide(0.4f, "Scallop1")
            .Show(0.4f, "Scallop2")
            .Slide("Scallop2", 0.58f, 0.7f, (ButterX - ShellX, 0, 0))
            .Pump("Nozzles", 0.69f, 0.85f, 2, (0, -0.3f, 0))
            .Swap("Scallop2", "Scallop3", 0.81f)
            .Pump("Scallop3", 0.87f, 0.97f, 1, (0, 0.25f, 0));

    /// <summary>Its lid hinges at -z and stands open, so that it shows the camera its lining.</summary>
    static Model GiantShell(Color color, Color lining)
    {
        // The outline in Scallops has its hinge edge at z = -0.28, which becomes 0.28 * 3.5 = 0.98
        // at this scale. The lid's shell and lining move forward by that much and the lid itself
        // back, so the edge falls on the part's own origin, about which it turns.
        const float Hinge = 0.28f * ShellScale;
        const int Ribs = 7;
        var rib = new Model().Rod((0, 0, 0.3f), (0, 0, 1.9f), (0.04f, 0.22f), color.Lighter(0.25f), sides: 5);
        var ray = new Model().Patch([(0, 0.4f), (-0.07f, 1.7f), (0.07f, 1.7f)], Color.Lerp(lining, color, 0.5f));
        // The negative height turns the lining over to face down. Its pearl then lies at 0.1 - 3 *
        // 0.053 = -0.059, and the rays at -0.065 just clear it; any higher and they would be
        // buried.
        var lid = new Model()
            .Add(Scallops.Valve(color, color), y: 0.1f, z: Hinge, scale: (ShellScale, 1.6f, ShellScale))
            .Add(Scallops.Lining(color, lining), y: 0.1f, z: Hinge, scale: (ShellScale, -3, ShellScale))
            .Add(Fanned(rib), y: 0.25f)
            .Add(Fanned(ray), y: -0.065f, scale: (1, -1, 1));
        return new Model()
            .Add(Scallops.Lining(color, lining), scale: (ShellScale + 0.2f, 2.1f, ShellScale + 0.2f))
            .Add(Fanned(ray), y: 0.12f, z: -Hinge)
            .Rod((-0.45f, 0.28f, -Hinge), (0.45f, 0.28f, -Hinge), 0.2f, Slate)
            .Part("Lid", lid, y: 0.28f, z: -Hinge, turn: (Gape, 0, 0))
            .Vent("Vapour", y: 0.4f, z: 0.2f);

        // Ribs / 2 is a whole-number division, 3 for seven ribs, so the spokes turn from -39 to 39
        // degrees and shrink towards the sides, the outermost to 1 - 0.032 * 9 = 0.712. An odd
        // count keeps one spoke in the middle.
        static Model Fanned(Model spoke) =>
            new Model().Each(
                Ribs,
                (fan, i) =>
                    fan.Add(spoke, turn: 13 * (i - Ribs / 2), scale: 1 - 0.032f * (i - Ribs / 2) * (i - Ribs / 2))
            );
    }

    /// <summary>An arm that holds a jar of butter over the lane.</summary>
    static Model Butterer(Color color) =>
        new Model()
            .Pipe([(0, 0, 0.95f), (0, 0.75f, 0.95f), (0, 0.95f, 0.75f), (0, 0.95f, 0)], 0.07f, Steel)
            .Cone((0.24f, 0.16f), 0.2f, color, z: 0.95f, sides: 6)
            .Part(
                "Nozzles",
                new Model().Lathe(
                    [(0.05f, 0), (0.26f, 0.2f), (0.26f, 0.28f), (0.24f, 0.52f), (0.1f, 0.6f)],
                    Paint.Bands(Steel, color, Yellow.Lighter(0.2f), color, color),
                    sides: 8
                ),
                y: 0.62f
            );

    static Model Boiler(Color color, Color trim, Model crest) =>
        new Model()
            .Lathe(
                [(0.42f, 0), (0.46f, 0.15f), (0.46f, 0.3f), (0.46f, 1.05f), (0.46f, 1.2f), (0.25f, 1.45f)],
                Paint.Bands(Slate, trim, color, trim, color, color)
            )
            .Add(Fittings.Gauge, 0.3f, 0.68f, 0.3f, 45, 0.9f)
            .Add(crest, y: 1.45f)
            .Pipe([(0.3f, 0.2f, 0), (0.9f, 0.2f, 0), (1.1f, 0.1f, -0.3f)], 0.09f, trim);

    static MachineLook Steamed(int level, Model shell, Model boiler, Color trim)
    {
        var model = Galley
            .Station(level, Teal, Depth)
            .Add(Track(1, 1.15f, trim), InX, Top, Middle)
            .Add(Track(1.8f, 1.15f, trim), 1.5f, Top, Middle)
            .Add(shell, ShellX, Top + 0.01f, Middle, turn: 22)
            .Add(Butterer(trim), ButterX, Top, Middle)
            .Add(boiler, -2, Top, 0.92f)
            .Part("Scallop1", Scallops.Four(Scallops.Closed), InX, Ride, Middle, hidden: true)
            .Part("Scallop2", Scallops.Four(Scallops.Opened), ShellX, Ride, Middle, hidden: true)
            .Part("Scallop3", Scallops.Four(Scallops.Baked), ButterX, Ride, Middle, hidden: true);
        return new MachineLook(model, Steaming).Emitting(
            "Vapour",
            MachineEffects.Vapour,
            rate: 12,
            speed: 2.6f,
            automatic: true
        );
    }
}
