/*
 * Builds the two scallop steamers, levels 5 and 6. Each look hands its own giant shell and colours
 * to Steamed, which lays out belt, butterer and boiler and pairs the model with the one cached
 * Steaming clip. Closed, opened and baked scallops wait hidden along the belt, and the clip shows
 * them in turn, so that one batch seems to change as it travels. The clip finds parts by name and
 * measures its slides with the X constants, so both looks have to keep to them.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

// Closed scallops ride into a giant shell, come out of its steam open, and are buttered on their way to the worker.
static partial class ScallopMachines
{
    const float InX = -2;
    const float ShellX = -0.55f;
    const float ButterX = 0.85f;
    const float OutX = 1.85f;
    const float Middle = -0.3f;
    const float Ride = Top + 0.12f;
    const float ShellScale = 3.3f;
    /// <summary>
    /// The angle at which the lid rests. Steaming tips it by -Gape, 68 degrees the other way, which
    /// brings it to 0 and shuts the shell.
    /// </summary>
    const float Gape = -68;

    static MachineLook ShellSteamer =>
        Steamed(5, GiantShell(Color.Lerp(Blossom, Coral, 0.55f), White, Blossom.Lighter(0.45f), new()), Teal, White);

    static MachineLook PearlSteamer =>
        Steamed(
                6,
                GiantShell(
                    Gold,
                    Yellow.Lighter(0.55f),
                    Color.Lerp(Gem, White, 0.6f),
                    new Model().Ball(0.27f, Color.White, y: -0.42f, z: 1.25f)
                ),
                Gold,
                Color.Lerp(Navy, Blue, 0.3f)
            )
            .Emitting("Glints", MachineEffects.Glints, rate: 3, speed: 0.4f, automatic: true);

    /// <summary>
    /// The opened batch replaces the closed one at 0.4, while the lid is down, so the exchange goes
    /// unseen; it sets off at 0.58, once the lid is up again. The baked batch rests at OutX but
    /// starts from ButterX - OutX = -1, where the opened one stopped, so the swap at 0.81, during
    /// the second dip of the nozzles, shows no jump.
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
            .Move("Scallop3", (0.86f, ButterX - OutX, 0, 0), (0.97f, 0));

    /// <summary>Its lid hinges at -z and stands open, so that it shows the camera its lining.</summary>
    static Model GiantShell(Color ribs, Color grooves, Color lining, Model jewel)
    {
        // The lid's valve and lining are pushed forward by Hinge, 0.28 * 3.3 = 0.924, and the lid
        // part is set back by the same amount. The shifts cancel when it is shut, but the lid
        // turns about its back edge, where the rod lies, and not about its middle.
        const float Hinge = 0.28f * ShellScale;
        var lid = new Model()
            .Add(Scallops.Valve(ribs, grooves), y: 0.1f, z: Hinge, scale: (ShellScale, 4.6f, ShellScale))
            .Add(Scallops.Lining(ribs, lining), y: 0.1f, z: Hinge, scale: (ShellScale, -3, ShellScale))
            .Add(
                new Model().Patch([(0, 0.35f), (-0.06f, 1.7f), (0.06f, 1.7f)], grooves).Fanned(),
                y: -0.065f,
                scale: (1, -1, 1)
            )
            .Add(jewel);
        // Vapour has no shape of its own: it marks where the emitter in Steamed lets out steam.
        // Both shells carry the Glints marker, but PearlSteamer alone emits from it.
        return new Model()
            .Add(Scallops.Lining(ribs, lining), scale: (ShellScale + 0.2f, 2.1f, ShellScale + 0.2f))
            .Rod((-0.55f, 0.28f, -Hinge), (0.55f, 0.28f, -Hinge), 0.2f, Slate)
            .Part("Lid", lid, y: 0.28f, z: -Hinge, turn: (Gape, 0, 0))
            .Part("Vapour", new(), y: 0.4f, z: 0.5f, hidden: true)
            .Marker("Glints", y: 1.4f);
    }

    /// <summary>
    /// The rays stand at -26, -13, 0, 13 and 26 degrees, and shrink from full size in the middle to
    /// 0.9 at the edges.
    /// </summary>
    static Model Fanned(this Model ray) =>
        new Model().Each(5, (fan, i) => fan.Add(ray, turn: 13 * (i - 2), scale: 1 - 0.05f * Math.Abs(i - 2)));

    /// <summary>An arm from -z that holds a jar of butter over the lane.</summary>
    static Model Butterer(Color color) =>
        new Model()
            .Box((0.26f, 1.15f, 0.26f), color, -0.5f, z: 0.82f)
            .Rod((-0.5f, 1.05f, 0.82f), (0, 1.05f, 0), 0.09f, color)
            .Part(
                "Nozzles",
                new Model().Lathe(
                    [(0.05f, 0), (0.3f, 0.24f), (0.3f, 0.34f), (0.27f, 0.66f), (0.12f, 0.76f)],
                    Paint.Bands(Steel, color, Yellow.Lighter(0.2f), color, color),
                    sides: 8
                ),
                y: 0.65f
            );

    static Model Boiler(Color color, Color trim) =>
        new Model()
            .Lathe(
                [(0.42f, 0), (0.46f, 0.15f), (0.46f, 0.3f), (0.46f, 1.05f), (0.46f, 1.2f), (0.25f, 1.45f)],
                Paint.Bands(Slate, trim, color, trim, color, color)
            )
            .Add(Fittings.Gauge, 0.3f, 0.68f, 0.3f, 45, 0.9f)
            .Add(Beacon, y: 1.45f)
            .Pipe([(0.3f, 0.2f, 0), (0.9f, 0.2f, 0), (1.1f, 0.1f, -0.3f)], 0.09f, trim);

    static MachineLook Steamed(int level, Model shell, Color trim, Color body)
    {
        // The shell must bring the Lid and Vapour parts, since the clip and the emitter below rely
        // on them and nothing else here adds them.
        var model = Base(level)
            .Add(Bench(level, Teal, Width, Depth))
            .Add(Track(Width - 0.2f, 1.15f, trim), y: Top, z: Middle)
            .Add(shell, ShellX, Top + 0.01f, Middle)
            .Add(Butterer(trim), ButterX, Top, Middle)
            .Add(Boiler(body, trim), -2.05f, Top, 0.88f)
            .Add(Workshop.Screen, 1.8f, 0.42f, 1.36f, scale: 0.8f)
            .Add(Fittings.Buttons, 0.7f, 0.46f, 1.3f)
            .Add(Louvres(Slate, 7), -1.4f, 0.47f, 1.32f)
            .Part("Scallop1", Scallops.Four(Scallops.Closed), InX, Ride, Middle, hidden: true)
            .Part("Scallop2", Scallops.Four(Scallops.Opened), ShellX, Ride, Middle, hidden: true)
            .Part("Scallop3", Scallops.Four(Scallops.Baked), OutX, Ride, Middle, hidden: true);
        return new MachineLook(model, Steaming).Emitting(
            "Vapour",
            MachineEffects.Vapour,
            rate: 12,
            speed: 2.6f,
            automatic: true
        );
    }
}
