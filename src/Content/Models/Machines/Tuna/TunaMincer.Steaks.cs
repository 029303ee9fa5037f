/*
 * Builds the two steak-cutting looks, in which a blade cuts a fish into steaks that are then
 * seasoned on a tray. Guillotine and SteakLine each supply a station that already holds a Frame,
 * and a starting clip. Steaking adds the fish, the tray, the steaks and the pepper mill, and times
 * all of them from CutAt. The parts named "Blade" and Minced link the model to the clip, so a
 * station without a Frame at BladeX and LaneZ would not suit Steaking.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class TunaMincer
{
    const int Steaks = 3;
    const float BladeX = -0.75f;
    const float LaneZ = 0.22f;
    const float TrayX = 1.15f;
    const float TrayZ = -0.9f;

    static MachineLook Guillotine =>
        Steaking(
            Station(3, Livery)
                .Add(Frame(Iron, 2.3f), BladeX, Top, LaneZ)
                .Add(Bowl(0.52f, 0.6f, Livery, White, Glass, sides: 8), -1.7f, Top, LaneZ + 0.15f),
            Take()
        );

    /// <summary>An engine with a flywheel drives the blade, and minces the trimmings.</summary>
    static MachineLook SteakLine
    {
        get
        {
            var engine = new Model()
                .Box((1.4f, 1.5f, 1.5f), Livery, bevel: 0.14f)
                .Box((1.5f, 0.14f, 1.6f), White, y: 1.42f, bevel: 0.04f)
                .Add(Funnel(0.75f, 1.15f, White, Livery), y: 1.5f)
                .Add(new Model().Block(0.3f, Glass, 0.22f, turn: (25, 20, 15)).Around(4), y: 2.4f);
            var model = Station(4, Livery)
                .Add(Frame(White, 2.35f).Add(Beacon, y: 2.65f, z: -0.55f), BladeX, Top, LaneZ)
                .Part("Engine", engine, -1.75f, Top, LaneZ - 0.1f)
                .Part("Wheel", Flywheel(0.68f, Coral, White), -1.72f, Top + 0.65f, 1.1f);
            // The wheel turns 1440 degrees, four whole turns, so it ends the clip in the pose it
            // began with.
            var clip = Take()
                .Spin("Wheel", z: 1440)
                .Throb("Beacon", 0, 1, 6, 1.25f)
                .Throb("Engine", 0, 1, 14, (1.02f, 0.97f, 1.02f));
            return Steaking(model, clip);
        }
    }

    /// <summary>Two posts astride the lane, with the part "Blade" between them.</summary>
    static Model Frame(Color posts, float height)
    {
        // The cutting edge slopes, rising 0.3 over its width of 1.1. The blade is drawn along x
        // and then turned by 90 to stand across the lane.
        var blade = new Model()
            .Plate([(-0.55f, 0), (0.55f, 0.3f), (0.55f, 0.46f), (-0.55f, 0.16f)], 0.05f, Color.White)
            .Plate([(-0.55f, 0.16f), (0.55f, 0.46f), (0.55f, 0.7f), (-0.55f, 0.7f)], 0.08f, Steel)
            .Block((1.1f, 0.2f, 0.2f), Coral, y: 0.68f);
        // One post and its foot are mirrored first. The head and the blade come after MirrorZ
        // because they sit in the middle and are needed once.
        return new Model()
            .Box((0.3f, height, 0.2f), posts, z: 0.63f, bevel: 0.05f)
            .Block((0.6f, 0.3f, 0.28f), Livery, z: 0.63f)
            .MirrorZ()
            .Box((0.56f, 0.36f, 1.7f), Livery, y: height - 0.05f, bevel: 0.1f)
            .Part("Blade", blade, y: 1.08f, turn: 90);
    }

    /// <summary>The fish inches under the blade, steaks fly to the tray, and each gets pepper and a leaf.</summary>
    static MachineLook Steaking(Model station, Clip besides)
    {
        const float FirstCut = 0.2f;
        const float EachCut = 0.18f;
        const float Pitch = 0.7f;
        const float MillX = -0.2f;
        // The arm reaches 2.1 back from the mill, so at rest it spans x -2.3 to -0.2 and its far
        // end lies within the livery housing.
        var mill = new Model()
            .Block((2.1f, 0.1f, 0.1f), Steel, -1.05f, 0.2f)
            .Lathe(
                [(0.17f, 0), (0.11f, 0.25f), (0.17f, 0.42f), (0.07f, 0.48f), (0.16f, 0.6f), (0.05f, 0.72f)],
                Paint.Bands(Wood, Wood, Gold, Wood, Wood),
                sides: 6
            )
            .Vent("Pepper", turn: Downwards);
        // Each grain lies 0.05 farther out than the last and 137 degrees round from it, which
        // scatters four patches without a visible row.
        var grains = new Model().Each(
            4,
            (all, i) => all.Add(new Model().Patch(0.06f, Navy, 0.06f + 0.05f * i), turn: i * 137)
        );
        var leaf = new Model().Dome((0.17f, 0.08f, 0.09f), Green, turn: 30, sides: 4);
        // The fish is drawn 1.05 to the +x side of its part's origin, so scaling it along x draws
        // it back towards that origin and not towards its own middle. Pepper and leaves repeat at
        // the same Pitch as the steaks, to lie on top of them.
        var model = station
            .Box((3.2f, 0.1f, 1), Wood.Lighter(0.45f), 0.6f, Top, LaneZ, bevel: 0.04f)
            .Add(new Model().Patch((0.05f, 0.9f), Wood).Repeat(6, x: 0.45f), 0.75f, Top + 0.105f, LaneZ)
            .Waiting(Minced, new Model().Add(Tuna, 1.05f, turn: 180), BladeX + 0.1f, Top + 0.52f, LaneZ)
            .Box((2.2f, 0.08f, 0.85f), Slate, TrayX, Top, TrayZ, bevel: 0.03f)
            .Each(Steaks, (line, i) => line.Waiting(SteakName(i), Steak, SteakX(i), Top + 0.08f, TrayZ))
            .Waiting("hujiao", grains.Repeat(Steaks, x: Pitch), TrayX, Top + 0.26f, TrayZ)
            .Waiting("gaizi", leaf.Repeat(Steaks, x: Pitch), TrayX, Top + 0.25f, TrayZ)
            .Box((1.8f, 1, 0.5f), Livery, MillX - 1.2f, Top, TrayZ - 0.05f)
            .Part("Mill", mill, MillX, Top + 0.55f, TrayZ);
        // The order is cut, pepper, garnish. The last steak lands at 0.56 + 0.09 = 0.65, just as
        // the pepper starts. The mill travels 2.05 to reach the farthest steak at 0.82, and the
        // leaves drop from 0.88. The fish vanishes at 0.61, within its last shortening.
        var clip = besides
            .Pop(Minced, 0.005f)
            .Slide(Minced, 0.04f, FirstCut - 0.03f, (-0.45f, 0, 0))
            .Scale(Minced, [.. Enumerable.Range(0, Steaks).SelectMany(Shortening)])
            .Vanish(Minced, CutAt(Steaks - 1) + 0.05f)
            .Move("Mill", (0.6f, 0), (0.82f, SteakX(0) - MillX, 0, 0), (0.95f, 0))
            .Emit("Pepper", 0.65f, 0.9f)
            .Show(0.8f, "hujiao")
            .Pop("gaizi", 0.88f)
            .TossIn("gaizi", 0.88f, 0.96f, (0, 0.8f, 0), 0);
        return new MachineLook(model, Enumerable.Range(0, Steaks).Aggregate(clip, Cutting)).Emitting(
            "Pepper",
            Cooking.Bits(Navy, Timber) with
            {
                Life = 0.25f,
            },
            30,
            0.5f,
            automatic: true
        );

        static string SteakName(int steak) => $"yuduan{steak + 1}";
        // Steaks lie at x 1.85, 1.15 and 0.45, so the first one cut flies farthest from the blade.
        static float SteakX(int steak) => TrayX + (1 - steak) * Pitch;
        static float CutAt(int steak) => FirstCut + EachCut * steak;

        // Each pair starts at the length where the one before ended: 1 to 0.8, 0.8 to 0.6, 0.6 to
        // 0.4. The length therefore holds still between cuts and does not jump. The keys must stay
        // in time order.
        static Keyframe[] Shortening(int steak) =>
            [(CutAt(steak) + 0.02f, 1 - 0.2f * steak, 1, 1), (CutAt(steak) + 0.1f, 0.8f - 0.2f * steak, 1, 1)];

        static Clip Cutting(Clip clip, int steak)
        {
            var (at, part) = (CutAt(steak), SteakName(steak));
            // The blade hangs at 1.08 and drops 0.98, so its lowest corner stops 0.1 above the
            // work top, on the surface of the board. One stroke runs from 0.025 before the cut to
            // 0.11 after it, so EachCut has to stay above 0.135 or strokes would overlap.
            return clip.Move("Blade", (at - 0.025f, 0), (at, 0, -0.98f, 0), (at + 0.02f, 0, -0.98f, 0), (at + 0.11f, 0))
                .Show(at, part)
                .TossIn(part, at, at + 0.09f, (BladeX + 0.2f - SteakX(steak), 0.5f, LaneZ - TrayZ), 0.9f)
                .Turn(part, (at, 0, 0, 270), (at + 0.09f, 0));
        }
    }
}
