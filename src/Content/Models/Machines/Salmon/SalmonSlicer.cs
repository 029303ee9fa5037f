/*
 * Gathers the salmon machine into one Kind: six looks, six worker clips and the tools for his
 * hands. The clips are lists of stances at times from 0 to 1, many of them varied from AtWork or
 * Poised using with, which leaves those two unchanged. Cleaving, Drumming and Serving each fill a
 * Cycle; Readying, Seasoning and Presenting split one into a quarter, a half and a quarter, like
 * the three clips of the automatic lines. The times are set by hand, so a change in the machine's
 * clips has to be repeated here.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

/// <summary>From a bench and a cleaver, by way of a circular saw, to a line that the salmon leap on to by themselves.</summary>
[Kept]
static partial class SalmonSlicer
{
    /// <summary>The z of the line along which the fish is worked, within the worker's reach.</summary>
    const float Lane = -0.82f;

    /// <summary>
    /// Built at the first read and then kept, which matters because many of the getters it calls
    /// make new models or clips at each read. The looks stand in order of level, with GoldenLine,
    /// level 6, last.
    /// </summary>
    public static MachineKind Kind =>
        field ??= new(
            [PlankBench, Fishmongers, BenchSaw, PowerSaw, WhiteLine, GoldenLine],
            [Cleaving, Drumming, Serving, Readying, Seasoning, Presenting],
            [
                new(Hand.Right, "Salmon_lv1_w", Cleaver),
                new(Hand.Right, "Salmon_lv1_m", ChefsKnife),
                new(Hand.Left, "Salmon_lv1L_m", ChefsKnife),
                new(Hand.Left, "Salmon_lv2L", Turner),
                new(Hand.Right, "Salmon_lv2", Turner),
                new(Hand.Right, "Salmon_Special", Mill(Timber)),
                new(Hand.Left, "Salmon_lv3", Mill(White)),
                new(Hand.Right, "Salmon_lv3", Mill(Coral)),
            ]
        );

    static Model Cleaver =>
        new Model().Add(HandProps.Cleaver.Block((0.08f, 0.08f, 0.53f), Slate, z: 0.42f), scale: 1.3f);

    /// <summary>
    /// The blade is drawn in x and y, and the turn of -90 lays its length along +z, in line with
    /// the handle. It starts at 0.16 and the handle ends at 0.18, so the overlap leaves no gap.
    /// </summary>
    static Model ChefsKnife =>
        new Model()
            .Rod((0, 0, -0.14f), (0, 0, 0.18f), 0.05f, Coral)
            .Plate([(0.16f, 0.06f), (0.86f, 0.06f), (0.6f, -0.16f), (0.16f, -0.2f)], 0.05f, White, turn: -90);

    static Model Turner =>
        new Model()
            .Rod((0, 0, -0.12f), (0, 0, 0.36f), 0.04f, Slate)
            .Box((0.28f, 0.04f, 0.3f), Steel, z: 0.5f, bevel: 0);

    static readonly Stance AtWork = new()
    {
        Lean = 11,
        Nod = 7,
        Arms = new(66, 8, 18, Across: 10, Wrist: -78),
    };

    /// <summary>One great stroke for the head, another for the skin, three quick slices, and a proud look at the dish.</summary>
    static Clip Cleaving
    {
        get
        {
            var down = AtWork with
            {
                Lean = 13,
                Twist = -8,
                Stretch = -0.035f,
                Right = new(76, 6, 14, Across: 8, Wrist: -74),
            };
            var lifted = AtWork with { Lean = 3, Twist = 10, Right = new(104, 34, 30, Across: -26, Wrist: -70) };
            var high = lifted with
            {
                Lean = -7,
                Twist = 18,
                Sway = -7,
                Hop = 0.1f,
                Nod = 2,
                Right = new(150, 44, 16, Across: -30, Wrist: -70),
            };
            // Stroke gives three keys: down as the wind-up begins, the raised stance 0.025 before
            // the blow, and down as it lands. The first gives 0.15, 0.275 and 0.3, a fall five
            // times as quick as the lift. Keys are listed in rising time, so a wind-up must not
            // reach back past the landing before it: 0.82 - 0.07 = 0.75 still follows 0.72.
            return new Clip("Salmon_lv1_w", Cycle).Through([
                (0, FigureClips.Standing),
                (0.08f, AtWork with { Tilt = 9 }),
                .. Stroke(0.3f, high, windUp: 0.15f),
                .. Stroke(0.46f, lifted, windUp: 0.09f),
                .. Stroke(0.62f, high, windUp: 0.11f),
                .. Stroke(0.72f, lifted, windUp: 0.07f),
                .. Stroke(0.82f, lifted, windUp: 0.07f),
                (
                    0.94f,
                    new()
                    {
                        Hop = 0.1f,
                        EyesShut = 1,
                        Nod = -6,
                        Arms = new(20, 50, 50),
                    }
                ),
                (1, FigureClips.Standing),
            ]);

            (float, Stance)[] Stroke(float lands, Stance from, float windUp) =>
                [(lands - windUp, down), (lands - 0.025f, from), (lands, down)];
        }
    }

    /// <summary>A manager takes the head off with one great stroke, and then drums away with two knives.</summary>
    static Clip Drumming
    {
        get
        {
            // The last stroke falls at 0.39 + 0.046 * 11 = 0.896, before the hands settle at 0.94.
            // A thirteenth would come at 0.942, past that key.
            const int Strokes = 12;
            var raised = new Arm(108, 24, 36, Across: -16, Wrist: -50);
            // The right arm is up while the left keeps its place from AtWork. Mirroring this on
            // odd strokes swaps them, so the knives take turns.
            var right = AtWork with { Right = raised, Twist = 7, Tilt = -4 };
            var flourish = new Stance
            {
                Hop = 0.1f,
                Nod = -6,
                Arms = new(70, 70, 40, Wrist: -30),
            };
            return new Clip("Salmon_lv1_m", Cycle).Through([
                (0, AtWork),
                (0.14f, right with { Lean = -6, Hop = 0.12f, Right = raised with { Raise = 140 } }),
                (0.2f, AtWork with { Lean = 16, Stretch = -0.04f }),
                (0.31f, flourish),
                .. from stroke in Enumerable.Range(0, Strokes)
                select (0.39f + 0.046f * stroke, stroke % 2 == 0 ? right : right.Mirrored()),
                (0.94f, AtWork),
                (1, flourish),
            ]);
        }
    }

    /// <summary>He pats down each slice as it lands, grinds pepper over them all, and nods.</summary>
    static Clip Serving
    {
        get
        {
            var watching = AtWork with { Lean = 4, Look = -30, Twist = -10, Arms = new(62, 14, 44, Wrist: -70) };
            var patting = AtWork with { Look = -8, Stretch = -0.02f };
            var grinding = AtWork with
            {
                Lean = 8,
                Left = new(20, 30, 60, Wrist: -50),
                Right = new(104, 6, 10, Across: 14, Wrist: -110),
            };
            var twisted = grinding with { Stretch = 0.03f, Right = grinding.Right with { Raise = 122, Wrist = -140 } };
            // The pats come at 0.2, 0.32, 0.44 and 0.56, between looks at the saw. Grinding runs
            // from 0.62 to 0.74, around the time FedByHand shows the pepper at 0.63, and its five
            // keys make it begin and end untwisted. Show names the turner that Kind puts in the
            // right hand.
            return new Clip("Salmon_lv2", Cycle)
                .Through([
                    (0, AtWork),
                    .. Enumerable.Range(0, 8).Select(i => (0.14f + 0.06f * i, i % 2 == 0 ? watching : patting)),
                    .. Enumerable.Range(0, 5).Select(i => (0.62f + 0.03f * i, i % 2 == 0 ? grinding : twisted)),
                    (0.82f, patting),
                    (
                        0.92f,
                        new()
                        {
                            Hop = 0.1f,
                            EyesShut = 1,
                            Nod = -6,
                            Arms = new(20, 50, 50),
                        }
                    ),
                    (1, FigureClips.Standing),
                ])
                .Show(0, "Salmon_lv2");
        }
    }

    /// <summary>
    /// The common base of the three clips for the automatic lines. Readying ends close to it and
    /// Presenting starts from it, which keeps the joins between clips small.
    /// </summary>
    static readonly Stance Poised = new() { Lean = 3, Arms = new(70, 22, 50, Wrist: -110) };

    /// <summary>His eyes follow the leaping fish.</summary>
    static Clip Readying =>
        new Clip("Salmon_lv3_1", Cycle / 4).Through(
            (0, FigureClips.Standing),
            (0.45f, Poised with { Look = -38, Twist = -14, Nod = -12, Stretch = 0.04f }),
            (1, Poised with { Look = -24 })
        );

    static Clip Seasoning
    {
        get
        {
            var shake = Poised with
            {
                Sway = 6,
                Tilt = 7,
                Nod = 4,
                Left = new(84, 8, 10, Wrist: -90),
                Right = new(124, 22, 20, Wrist: -150),
            };
            // Nine keys at i / 8 run from exactly 0 to exactly 1, and the odd count ends the clip
            // in the stance it began with. Without the f, whole-number division would put the
            // first eight keys at 0.
            return new Clip("Salmon_lv3_2", Cycle / 2).Through([
                .. Enumerable.Range(0, 9).Select(i => (i / 8f, i % 2 == 0 ? shake : shake.Mirrored())),
            ]);
        }
    }

    /// <summary>
    /// The crouch at 0.3 gives the jump at 0.6 its spring, and he ends standing, as Readying
    /// begins, so the cycle can start over smoothly.
    /// </summary>
    static Clip Presenting =>
        new Clip("Salmon_lv3_3", Cycle / 4).Through(
            (0, Poised),
            (0.3f, Poised with { Lean = 8, Stretch = -0.04f }),
            (
                0.6f,
                new()
                {
                    Hop = 0.22f,
                    EyesShut = 1,
                    Nod = -8,
                    Arms = new(10, 120, 10),
                }
            ),
            (1, FigureClips.Standing)
        );

    /// <summary>
    /// The five colours go with the five points of the profile, in order. The parameter paints the
    /// lower two and the rest stay gold.
    /// </summary>
    static Model Mill(Color color) =>
        new Model().Lathe(
            [(0.13f, -0.26f), (0.08f, 0), (0.13f, 0.16f), (0.13f, 0.26f), (0.05f, 0.34f)],
            Paint.Bands(color, color, Gold, Gold, Gold),
            z: 0.1f,
            sides: 6
        );

    /// <summary>A box of ice with fish on it.</summary>
    static Model OnIce(Color color) =>
        new Model()
            .Add(Cases.Tray(1, 0.3f, color, Glass.Lighter(0.55f)), scale: (1.5f, 1, 1))
            .Add(SalmonCuts.Still, 0.03f, 0.25f, -0.18f, 6, 0.68f)
            .Add(SalmonCuts.Still, 0, 0.27f, 0.2f, -5, 0.68f);
}
