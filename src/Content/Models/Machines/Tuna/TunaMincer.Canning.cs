/*
 * Builds the two cannery looks and the worker's lever clip. Cannery and GrandCannery each prepare
 * a station, colours and a starting clip, then hand them to Canning, which adds cooker, press,
 * lever, fish and tins and animates them. Tins, FirstTin and EachTin set one beat for the worker's
 * hauls, the lever, the ram and the tins, which keeps them in step. The clip finds parts by name,
 * so a name has to change in the model and in the clip together.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class TunaMincer
{
    const int Tins = 3;
    const float CookerX = -1.45f;
    const float PressX = 0.25f;
    const float LineZ = 0.2f;
    /// <summary>
    /// Times are fractions of the clip. Three tins at 0.17 each fill 0.3 to 0.81, which leaves time
    /// before them for the fish to go in and after them for the last tin to roll away by 0.865.
    /// </summary>
    const float FirstTin = 0.3f;
    const float EachTin = 0.17f;

    /// <summary>He hauls the lever for each tin.</summary>
    static Clip Levering
    {
        get
        {
            var ready = new Stance
            {
                Lean = 8,
                Look = -14,
                Nod = -6,
                Arms = new(96, 2, 4, Across: 22),
            };
            var hauling = new Stance
            {
                Lean = -9,
                Stretch = -0.04f,
                Look = -8,
                Arms = new(56, 8, 52, Across: 26),
            };
            // Seven keys, 0.085 apart, alternate between ready and hauling, so the hauls fall at
            // 0.385, 0.555 and 0.725, the moments around which Sealing squashes the tins. The odd
            // count brings him back to ready after the last haul.
            return field ??= new Clip("Tuna_lv3", Cycle).Through([
                (0, FigureClips.Standing),
                (0.14f, FigureClips.Standing with { Look = -30, Nod = -14, Twist = -12 }),
                .. from stroke in Enumerable.Range(0, 2 * Tins + 1)
                select (FirstTin + EachTin * stroke / 2, stroke % 2 == 0 ? ready : hauling),
                (0.91f, new Stance { Hop = 0.12f, Right = new(20, 130, 20) }),
                (1, FigureClips.Standing),
            ]);
        }
    }

    static MachineLook Cannery =>
        Canning(
            Station(5, Livery).Add(Beacon, PressX, Top + 1.85f, LineZ),
            Livery,
            Steel,
            Take().Throb("Beacon", 0, 1, 6, 1.25f)
        );

    static MachineLook GrandCannery
    {
        get
        {
            var sign = new Model().Add(Tin(Gold), scale: 1.75f).Add(Tuna, y: 0.95f, scale: 0.62f);
            // The third tin is raised by 0.3, the height of Tin's profile, so that it rests on the
            // two beneath it.
            var model = Station(6, Livery)
                .Part("Emblem", sign, PressX, Top + 1.85f, LineZ, 45)
                .Add(Tank(0.3f, 1.5f, Gold, White), -2.3f, z: 1.25f)
                .Pipe([(-2.3f, 1.6f, 1.25f), (-2.3f, 2, 1.25f), (-2, 2, 0.5f)], 0.07f, Gold, sides: 4)
                .Add(Tin(Gold).Repeat(2, x: 0.62f).Add(Tin(Gold), y: 0.3f), 2.1f, Top, -0.85f, 90);
            return Canning(model, Gold, Gold, Take()).Gleaming();
        }
    }

    static Model Tin(Color metal) =>
        new Model().Lathe(
            [(0.3f, 0), (0.3f, 0.04f), (0.3f, 0.21f), (0.31f, 0.3f), (0.24f, 0.3f)],
            Paint.Bands(metal, Blue, Yellow, metal, metal.Lighter(0.5f)),
            sides: 8
        );

    /// <summary>A whole fish leaps into the cooker, and tins come out under a press.</summary>
    static MachineLook Canning(Model station, Color trim, Color metal, Clip besides)
    {
        // The spacing of finished tins on the belt. A tin is 0.62 across at its widest, so 0.66
        // leaves a gap of 0.04.
        const float Pitch = 0.66f;
        // The arch sits at x 0.9, half the cooker's width, on the side the tins leave by. Its z
        // takes off the cooker's own offset, Middle + 0.2, to bring the opening back onto LineZ.
        var cooker = new Model()
            .Box((1.8f, 1.25f, 1.9f), Livery, bevel: 0.18f)
            .Box((1.88f, 0.14f, 1.98f), metal, y: 0.85f, bevel: 0.04f)
            .Plate(Arch(0.85f, 0.72f), 0.06f, Soot, 0.9f, z: LineZ - Middle - 0.2f, turn: 90)
            .Add(Funnel(0.88f, 0.95f, White, trim), y: 1.2f)
            .Add(Fittings.Gauge, -0.48f, 0.48f, 0.95f, scale: 0.85f);
        // MirrorZ comes straight after the first post, so the post is doubled but the head and the
        // ram are not. The ram hangs at 0.88 and is pumped down by 0.48, to 0.40, which is the lid
        // of a tin 0.3 high riding 0.1 up.
        var press = new Model()
            .Box((0.4f, 1.5f, 0.2f), White, z: 0.58f, bevel: 0.05f)
            .MirrorZ()
            .Box((0.8f, 0.45f, 1.45f), Coral, y: 1.4f, bevel: 0.12f)
            .Add(Louvres(White, 4), 0.4f, 1.62f, turn: 90)
            .Part(
                "Ram",
                new Model().Cone(0.34f, 0.18f, Yellow, sides: 8).Cone(0.12f, 0.85f, Steel, y: 0.1f, sides: 6),
                y: 0.88f
            );
        // The rods start from the part's origin, so the rocking in the clip swings the lever about
        // its foot.
        var lever = new Model()
            .Rod((0, 0, 0), (0, 0.36f, 0), 0.06f, Iron, sides: 4)
            .Rod((-0.34f, 0.36f, 0), (0.34f, 0.36f, 0), 0.08f, Coral);
        Vector3 landing = new(1.6f, Top + 0.55f, LineZ);
        Vector3 overFunnel = new(CookerX, Top + 2.5f, Middle + 0.2f);
        var model = station
            .Add(Track(3, 0.75f, trim), 0.9f, Top, LineZ)
            .Part("Cooker", cooker, CookerX, Top, Middle + 0.2f)
            .Part("Wheel", Flywheel(0.55f, Coral, metal), CookerX + 0.35f, Top + 0.55f, 0.92f)
            .Add(Flue(0.17f, 2.5f, Steel, trim), CookerX - 0.85f, Top, -1.15f)
            .Marker("SmokeEffect", CookerX - 0.85f, Top + 2.5f, -1.15f)
            .Add(press, PressX, Top, LineZ)
            .Box((0.6f, 0.16f, 0.5f), Navy, WorkX, Top, Front + 0.28f, bevel: 0.05f)
            .Add(Fittings.Buttons, 0.1f, Top + 0.12f, Front + 0.35f, (-55, 0, 0), 0.85f)
            .Part("Lever", lever, WorkX, Top, Front + 0.15f)
            .Waiting("Tuna", Tuna, landing, 180)
            .Each(Tins, (line, i) => line.Waiting($"Tin{i}", Tin(metal), CookerX + 0.5f, Top + 0.1f, LineZ));
        // The fish is thrown to a point above the funnel, turns as it flies, sinks from 0.21 and
        // is gone at 0.3, when the first tin's beat begins. The toss is the difference of the two
        // points, so moving either one keeps it on target.
        var clip = besides
            .Pop("Tuna", 0.005f)
            .Rock("Tuna", 0.03f, 0.12f, 2, (0, 14, 10))
            .Toss("Tuna", 0.12f, 0.22f, overFunnel - landing, 1.7f)
            .Swivel("Tuna", 0.12f, 0.22f, (0, 0, -90))
            .Slide("Tuna", 0.21f, 0.3f, (0, -1.4f, 0))
            .Vanish("Tuna", 0.3f)
            .Throb("Cooker", 0.22f, 0.8f, 11, (1.03f, 0.96f, 1.03f))
            .Spin("Wheel", z: 1440)
            .Rock("Needle", 0.1f, 0.9f, 3, (0, 0, -100))
            .Rock("Lever", FirstTin, FirstTin + Tins * EachTin, Tins, (-32, 0, 0))
            .Pump("Ram", FirstTin, FirstTin + Tins * EachTin, Tins, (0, -0.48f, 0));
        return new MachineLook(model, Enumerable.Range(0, Tins).Aggregate(clip, Sealing)).Emitting(
            "SmokeEffect",
            Cooking.Steam,
            5,
            1.8f
        );

        // Adds one tin's journey to the clip. Canning folds it over the tin numbers, each call
        // extending the clip that the last one returned.
        static Clip Sealing(Clip clip, int tin)
        {
            // The middle of this tin's beat: 0.385, 0.555 or 0.725.
            var (at, part) = (FirstTin + EachTin * (tin + 0.5f), $"Tin{tin}");
            // The first slide covers 1.2, from the waiting place inside the cooker at x -0.95 to
            // the press at 0.25. The second covers 1.93, 1.27 and 0.61 for tins 0, 1 and 2, so the
            // first goes farthest and the later ones queue behind it without passing through.
            return clip.Show(at - 0.12f, part)
                .Slide(part, at - 0.12f, at - 0.03f, (PressX - CookerX - 0.5f, 0, 0))
                .Throb(part, at - 0.02f, at + 0.03f, 1, (1.15f, 0.8f, 1.15f))
                .Slide(part, at + 0.04f, at + 0.14f, (Pitch * (Tins - tin) - 0.05f, 0, 0))
                .Vanish(part, 1);
        }
    }
}
