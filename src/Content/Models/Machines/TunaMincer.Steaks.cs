/*
 * Builds a guillotine and an engine-driven steak line, in which a belt, a blade and a tray lie
 * along one lane. Both looks prepare a bench with a Frame on it and pass it with a starting clip
 * to Steaking, which adds the fish, the steaks and a swinging pepper mill. CutAt sets the moment
 * of each cut, and the blade, the shrinking fish and the flying steaks all follow from it.
 * SteakLine then adds a second emitter, for ice, to the look it gets back.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class TunaMincer
{
    const int Steaks = 3;
    const float BladeX = -0.2f;
    const float LaneZ = -0.1f;
    const float TrayX = 1.35f;

    /// <summary>
    /// The frame stands at LaneZ - 0.15, the same line on which Steaking lays the belt, the fish
    /// and the tray. The offset is repeated at each of these places and has to stay equal.
    /// </summary>
    static MachineLook Guillotine =>
        Steaking(
            Base(3).Add(Bench(3, Livery)).Add(Controls(Slate)).Add(Frame(Iron, Livery, 2), BladeX, Top, LaneZ - 0.15f),
            Take()
        );

    /// <summary>An engine drives the blade by a flywheel, and ice falls on the waiting fish.</summary>
    static MachineLook SteakLine
    {
        get
        {
            var engine = new Model()
                .Box((1.5f, 1, 0.75f), Livery, bevel: 0.12f)
                .Box((1.6f, 0.12f, 0.85f), White, y: 0.98f)
                .Add(Fittings.Gauge, -0.42f, 0.55f, 0.37f, scale: 0.85f)
                .Part("Wheel", Flywheel(0.62f, Coral, White), 0.45f, 0.7f, 0.52f);
            // The vent "Ice" sits at the neck of the funnel and points down. The clip's Emit and
            // the look's Emitting refer to it by that name.
            var hopper = new Model()
                .Block((0.3f, 1.5f, 0.3f), Livery, z: -0.95f)
                .Block((0.3f, 0.2f, 1), Livery, y: 1.4f, z: -0.6f)
                .Add(Funnel(0.72f, 0.9f, White, Livery), y: 1.3f)
                .Add(new Model().Block(0.3f, Glass, 0.22f, turn: (25, 20, 15)).Around(4), y: 2)
                .Vent("Ice", y: 1.3f, turn: Downwards);
            var model = Base(4)
                .Add(Bench(4, Livery, width: 4.9f))
                .Add(Controls(Navy))
                .Add(Frame(White, Livery, 2.2f).Add(Beacon, y: 2.5f), BladeX, Top, LaneZ - 0.15f)
                .Add(hopper, -1.6f, Top, LaneZ - 0.15f)
                .Add(engine, -1.5f, z: 0.95f);
            // The needle's window, 0.1 to 0.64, is the span of the three cuts in Steaking: 0.1 + 3
            // * 0.18. FirstCut and EachCut are local to that method, so these numbers must be
            // changed by hand along with them.
            var clip = Take()
                .Spin("Wheel", z: 1440)
                .Throb("Beacon", 0, 1, 6, 1.25f)
                .Rock("Needle", 0.1f, 0.64f, Steaks, (0, 0, -90))
                .Emit("Ice", 0.02f, 0.4f);
            return Steaking(model, clip).Emitting("Ice", Cooking.Bits(Glass, White), 22, 0.6f, automatic: true);
        }
    }

    /// <summary>Two posts astride the lane, with the part "Blade" between them.</summary>
    static Model Frame(Color posts, Color head, float height)
    {
        // The edge rises 0.3 across a width of 1.24. The steel bar behind the blade is part of it,
        // and so travels with each stroke.
        var blade = new Model()
            .Plate([(-0.62f, 0), (0.62f, 0.3f), (0.62f, 0.44f), (-0.62f, 0.14f)], 0.05f, Color.White)
            .Plate([(-0.62f, 0.14f), (0.62f, 0.44f), (0.62f, 0.7f), (-0.62f, 0.7f)], 0.08f, Steel)
            .Block((1.3f, 0.2f, 0.2f), Coral, y: 0.68f)
            .Block((0.12f, 1.1f, 0.1f), Steel, y: 0.2f, z: -0.08f);
        // The head's top is at height + 0.31, which for 2.2 is 2.51, so the beacon that SteakLine
        // sets at 2.5 rests on it.
        return new Model()
            .Box((0.3f, height, 0.22f), posts, z: 0.73f, bevel: 0.05f)
            .Block((0.6f, 0.3f, 0.3f), head, z: 0.73f)
            .MirrorZ()
            .Box((0.56f, 0.36f, 1.9f), head, y: height - 0.05f, bevel: 0.1f)
            .Part("Blade", blade, y: 1.05f, turn: 90);
    }

    /// <summary>The fish inches under the blade, steaks fly to the tray, and each gets pepper and a leaf.</summary>
    static MachineLook Steaking(Model station, Clip besides)
    {
        const float FirstCut = 0.1f;
        const float EachCut = 0.18f;
        const float Pitch = 0.66f;
        // The mill hangs 0.75 in front of its part's origin, at the end of an arm, so turning the
        // part swings it along the row in an arc.
        var mill = new Model()
            .Block((0.12f, 0.1f, 0.8f), Iron, y: 0.3f, z: -0.4f)
            .Lathe(
                [(0.17f, 0), (0.11f, 0.25f), (0.17f, 0.42f), (0.07f, 0.48f), (0.16f, 0.6f), (0.05f, 0.72f)],
                Paint.Bands(Timber, Timber, Gold, Timber, Timber),
                z: -0.75f,
                sides: 6
            )
            .Vent("Pepper", z: -0.75f, turn: Downwards);
        var grains = new Model().Each(
            4,
            (all, i) => all.Add(new Model().Patch(0.06f, Navy, 0.06f + 0.05f * i), turn: i * 137)
        );
        // The fish is drawn 1 to the -x side of its part's origin, which lies by the blade.
        // Scaling it along x therefore pulls the far end in towards the blade, and this passes for
        // feeding without a slide.
        var model = station
            .Add(Track(2.1f, 1, Livery), -1.2f, Top, LaneZ - 0.15f)
            .Waiting(Minced, new Model().Add(Tuna, -1), BladeX - 0.1f, Top + 0.5f, LaneZ - 0.15f)
            .Box((2.05f, 0.08f, 0.9f), Livery.Lighter(0.5f), TrayX - 0.1f, Top, LaneZ - 0.15f, bevel: 0.03f)
            .Each(Steaks, (line, i) => line.Waiting($"yuduan{i + 1}", Steak, SteakX(i), Top + 0.08f, LaneZ - 0.15f))
            .Waiting("hujiao", grains.Repeat(Steaks, x: Pitch), SteakX(1), Top + 0.26f, LaneZ - 0.15f)
            .Waiting(
                "gaizi",
                new Model().Dome((0.17f, 0.08f, 0.09f), Green, turn: 30, sides: 4).Repeat(Steaks, x: Pitch),
                SteakX(1),
                Top + 0.25f,
                LaneZ - 0.15f
            )
            .Cone((0.14f, 0.07f), 1.1f, Iron, TrayX - 0.1f, Top, 0.48f, sides: 6)
            .Part("Mill", mill, TrayX - 0.1f, Top + 0.75f, 0.48f);
        // The fish is hidden at 0.1 + 0.18 * 2.6 = 0.568, during its last shortening, so no stump
        // stays behind. The last steak lands at 0.63, and the pepper falls from 0.66 to 0.87,
        // inside the mill's swing. At 50 degrees either way the mill reaches about 0.57 to each
        // side of the middle steak.
        var clip = besides
            .Pop(Minced, 0.005f)
            .Scale(Minced, [.. Enumerable.Range(0, Steaks).SelectMany(Shortening)])
            .Hide(FirstCut + EachCut * (Steaks - 0.4f), Minced)
            .Turn("Mill", (0.62f, 0), (0.68f, 0, 50, 0), (0.84f, 0, -50, 0), (0.92f, 0))
            .Emit("Pepper", 0.66f, 0.87f)
            .Show(0.8f, "hujiao")
            .Pop("gaizi", 0.88f)
            .TossIn("gaizi", 0.88f, 0.96f, (0, 0.8f, 0), 0);
        return new MachineLook(model, Enumerable.Range(0, Steaks).Aggregate(clip, Cutting)).Emitting(
            "Pepper",
            Cooking.Bits(Navy, Timber) with
            {
                Life = 0.3f,
            },
            30,
            0.5f,
            automatic: true
        );

        // Gives 1.91, 1.25 and 0.59, so the first steak goes to the far end and the later ones
        // fill up towards the blade. Pepper and leaves are centred on SteakX(1), the middle one.
        static float SteakX(int steak) => TrayX - 0.1f + (1 - steak) * Pitch;
        // A cut falls in the middle of its share of time: 0.19, 0.37 and 0.55.
        static float CutAt(int steak) => FirstCut + EachCut * (steak + 0.5f);

        // The fish loses a quarter with each cut, within 0.03 of the clip: 1 to 0.75, then 0.5,
        // then 0.25. Each pair begins at the value the last one ended on, which holds the length
        // steady in between.
        static Keyframe[] Shortening(int steak) =>
            [(CutAt(steak), 1 - 0.25f * steak, 1, 1), (CutAt(steak) + 0.03f, 0.75f - 0.25f * steak, 1, 1)];

        static Clip Cutting(Clip clip, int steak)
        {
            var (at, part) = (CutAt(steak), $"yuduan{steak + 1}");
            // The blade falls in 0.025, rests for 0.02 and is up again 0.11 after the cut, well
            // before the next stroke starts at 0.155. The steak appears on the cut itself, and its
            // throw starts from an offset back to the blade: for the first, -0.1 - 1.91 = -2.01.
            // Both throw and turn end at 0.08, so it lands flat.
            return clip.Move("Blade", (at - 0.025f, 0), (at, 0, -0.98f, 0), (at + 0.02f, 0, -0.98f, 0), (at + 0.11f, 0))
                .Show(at, part)
                .TossIn(part, at, at + 0.08f, (BladeX + 0.1f - SteakX(steak), 0.4f, 0), 0.6f)
                .Turn(part, (at, 0, 0, 270), (at + 0.08f, 0));
        }
    }
}
