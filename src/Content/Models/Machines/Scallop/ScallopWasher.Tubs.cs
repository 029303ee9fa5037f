/*
 * Builds the two hand-worked looks, a wooden tub under a pump and a wash house fed from a water
 * tower. Each look property sets out its own bench, gives the point where its water leaves and
 * starts a clip for the pump handle or the valve. WashedByHand then adds what they have in common:
 * the tray, the floating shells, the washed row, the water and the throws. The floating shells
 * turn on a looping clip of their own, apart from the working clip.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

static partial class ScallopWasher
{
    const float TubX = 1.1f;
    const float TrayX = 0.35f;
    const float TrayZ = 0.3f;
    const float WashSeconds = 5;
    /// <summary>
    /// The tubs of both looks are 0.3 high, so the shells float 0.08 below the rim.
    /// </summary>
    const float Waterline = Top + 0.22f;

    /// <summary>
    /// The spout is the open end of the pump's pipe: the pump stands at TubX - 1.1 and its pipe
    /// ends 0.75 further along and 0.85 up, which gives TubX - 0.35 and Top + 0.85. If the pump
    /// moves, the spout has to move with it.
    /// </summary>
    static MachineLook WashTub =>
        WashedByHand(
                Base(1)
                    .Add(Bench(1, Teal, width: 3.7f, depth: 2.2f, x: 0.45f))
                    .Add(Galley.Bowl(0.66f, 0.3f, Wood, Timber, Shallows), TubX, Top, Lane)
                    .Add(Pump, TubX - 1.1f, Top, Lane)
                    .Add(Catch(0.62f, 0.7f, Sand, Wood), -2, z: 0.3f)
                    .Add(Galley.Bowl(0.34f, 0.5f, Iron, Iron, Shallows), -0.6f, z: 1.2f)
                    .Add(SignPost(Teal, Emblem), -2.25f, z: -1.3f),
                Fir,
                spout: new(TubX - 0.35f, Top + 0.85f, Lane),
                Take(seconds: WashSeconds).Rock("Handle", 0.05f, 0.95f, 6, (0, 0, 40))
            )
            .Moving("Sign", Swinging);

    /// <summary>A shell with its hinge down, facing +z.</summary>
    static Model Emblem =>
        new Model().Add(new Model().Add(Scallops.Closed, turn: Fittings.Outwards), turn: (0, 0, 180), scale: 0.85f);

    /// <summary>
    /// The pipe starts inside the tower's tank and ends in a cone whose lower edge is at Top +
    /// 1.15; the water begins 0.03 below that edge, so pipe, cone and spout have to be moved
    /// together.
    /// </summary>
    static MachineLook WashHouse =>
        WashedByHand(
            Base(2)
                .Add(Bench(2, Teal, width: 4.9f, depth: 2.2f))
                .Add(Galley.Bowl(0.7f, 0.3f, White, Blue, Shallows), TubX, Top, Lane)
                .Add(WaterTower, -1.75f, Top, Lane + 0.1f)
                .Pipe(
                    [
                        (-1.3f, Top + 1.55f, Lane + 0.2f),
                        (TubX - 0.2f, Top + 1.55f, Lane + 0.2f),
                        (TubX - 0.2f, Top + 1.3f, Lane + 0.2f),
                    ],
                    0.07f,
                    Gold
                )
                .Cone((0.26f, 0.08f), 0.18f, Gold, TubX - 0.2f, Top + 1.15f, Lane + 0.2f, sides: 8)
                .Part(
                    "Valve",
                    new Model()
                        .Torus(0.2f, 0.08f, Coral, turn: Fittings.Outwards, sides: 6)
                        .Box((0.4f, 0.06f, 0.06f), Coral, y: -0.03f, bevel: 0),
                    -0.6f,
                    Top + 1.55f,
                    Lane + 0.33f
                )
                .Add(Catch(0.52f, 0.3f, Blue, White), -1.2f, Top, 0.3f)
                .Add(Fittings.LifeRing, -1.3f, 0.45f, 0.87f),
            Blue,
            spout: new(TubX - 0.2f, Top + 1.12f, Lane + 0.2f),
            Take(seconds: WashSeconds).Tip("Valve", 0, 1, (0, 0, 270), ease: 0.12f)
        );

    /// <summary>A village pump with its spout to +x.</summary>
    static Model Pump =>
        new Model()
            .Lathe(
                [(0.34f, 0), (0.34f, 0.1f), (0.22f, 0.2f), (0.22f, 0.7f), (0.29f, 0.76f), (0.29f, 1.15f), (0.1f, 1.3f)],
                Paint.Bands(Teal.Darker(0.2f), Teal.Darker(0.2f), Teal, Teal, Coral, Teal),
                sides: 8
            )
            .Pipe([(0.1f, 1, 0), (0.62f, 1.02f, 0), (0.75f, 0.85f, 0)], 0.11f, Teal)
            .Part(
                "Handle",
                new Model()
                    .Rod(0, (-0.75f, 0.35f, 0), 0.05f, Slate, sides: 4)
                    .Ball(0.11f, Coral, -0.78f, 0.26f, sides: 6),
                y: 1.25f
            );

    /// <summary>
    /// One leg is modelled and mirrored both ways to make four. The profile steps out from 0.56 to
    /// 0.72 at the single height of 0.95, which gives the roof its overhang.
    /// </summary>
    static Model WaterTower =>
        new Model()
            .Add(new Model().Box((0.22f, 1.1f, 0.22f), White, 0.4f, z: 0.4f, bevel: 0.04f).MirrorX().MirrorZ())
            .Add(new Model().Block((0.8f, 0.1f, 0.08f), Teal, y: 0.45f, z: 0.44f).MirrorZ())
            .Box((1.3f, 0.16f, 1.3f), White, y: 1.03f, bevel: 0.04f)
            .Lathe(
                [
                    (0.56f, 0),
                    (0.6f, 0.2f),
                    (0.6f, 0.3f),
                    (0.6f, 0.65f),
                    (0.6f, 0.75f),
                    (0.56f, 0.95f),
                    (0.72f, 0.95f),
                    (0.05f, 1.4f),
                ],
                Paint.Bands(Teal, White, Teal, White, Teal, Coral, Coral, Coral),
                y: 1.17f
            );

    /// <summary>
    /// One full turn and five whole bobs end where they began, so the loop has no jump.
    /// </summary>
    static Clip Bobbing => field ??= new Clip("Bob", 3, Loops: true).Spin("", y: 360).Pump("", 0, 1, 5, (0, 0.06f, 0));

    /// <remarks>The clip keeps the pace it had when the look was new, so it may be late: it only moves parts, and shows none.</remarks>
    static MachineLook WashedByHand(Model bench, Color tray, Vector3 spout, Clip clip)
    {
        const int Washed = 3;
        // Gives -0.62, 0 and 0.62 from the middle of the tray. The 1 is the middle index of three,
        // so the row is centred only while Washed is 3.
        float Place(int i) => 0.62f * (i - 1);

        // Scallop1 and Scallop2 start hidden and the clip has no step that shows them; it works on
        // the Clean parts inside the row.
        var model = bench
            .Box((2, 0.08f, 0.8f), tray, TrayX, Top, TrayZ, bevel: 0.03f)
            .Part("Scallop1", Afloat, TubX, Waterline, Lane, hidden: true)
            .Part(
                "Scallop2",
                new Model().Each(Washed, (row, i) => row.Part($"Clean{i}", Scallops.Opened, Place(i))),
                TrayX,
                Top + 0.08f,
                TrayZ,
                hidden: true
            )
            .Marker("Water", spout.X, spout.Y, spout.Z, Galley.Downwards);
        for (var i = 0; i < Washed; i++)
        {
            // The throws start at 0.24, 0.54 and 0.84, and the last lands at 0.97; a fourth would
            // start past the end. Scrubbing has its toss poses at 7/24, 15/24 and 23/24, about
            // 0.29, 0.63 and 0.96, each within one of these flights as long as both clips run at
            // the same pace.
            var at = 0.24f + 0.3f * i;
            // The offset leads from the shell's own place back to the tub, so Place(i) is taken
            // off: 0.75 + 0.62 = 1.37 for the first shell and 0.75 - 0.62 = 0.13 for the last.
            clip = clip.Scale($"Clean{i}", (at, 0), (at + 0.03f, 1))
                .TossIn($"Clean{i}", at, at + 0.13f, (TubX - TrayX - Place(i), 0.3f, Lane - TrayZ));
        }
        return new MachineLook(model, clip) { Showpieces = ["Scallop2"] }
            .Moving("Scallop1", Bobbing)
            .Emitting("Water", MachineEffects.Water, rate: 36, speed: 1);
    }
}
