/*
 * Builds the two benches where the fish is cut by hand, levels 1 and 2, with their props and a
 * begging cat. PlankBench and Fishmongers lay out their surroundings and pass them to CutByHand,
 * which adds a waiting model for each stage of the fish and ties a clip to it under the same name.
 * Those clips address parts such as "Head", "Tail" and "Cut0", so they fit only stages that
 * contain them. They are built once and shared by both benches, and Jolt gives several of them the
 * same squash and stretch at the start.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

// The game swaps the stages of the fish and plays no clip here, so each stage moves by itself as it appears.
static partial class SalmonSlicer
{
    /// <summary>
    /// The upper face of the chopping board, which is Board - Top thick. The stages stand at this
    /// height, so they stay on the board if it changes.
    /// </summary>
    const float Board = Top + 0.1f;
    const float BoardX = 0.85f;

    /// <summary>
    /// The swinging sign is attached here and not in CutByHand, because it belongs to this bench's
    /// signpost.
    /// </summary>
    static MachineLook PlankBench =>
        CutByHand(
                Base(1)
                    .Add(Bench(1, Coral, width: 3.6f, depth: 1.7f, x: 0.5f))
                    .Add(ChoppingBoard(Cream))
                    .Add(Cleaver, -0.45f, Top + 0.58f, 0.02f, (16, -80, 0), 0.8f)
                    .Add(Keg, -1.95f, z: -0.6f)
                    .Add(Pail(Iron))
                    .Add(SignPost(Coral, Emblem), -2.25f, z: -1.3f)
                    .Part("Cat", Cat, 0.45f, z: 0.95f, turn: 75)
            )
            .Moving("Sign", Swinging);

    /// <summary>
    /// The cat sits at 0.14, the height of the block beneath it; change the two together.
    /// </summary>
    static MachineLook Fishmongers =>
        CutByHand(
            Base(2)
                .Add(Bench(2, Coral, width: 4.9f, depth: 2.1f))
                .Add(ChoppingBoard(Teal.Lighter(0.45f)))
                .Add(Stall, -1.45f, Top, -0.45f)
                .Add(OnIce(Blue), -1.35f, Top, 0.1f)
                .Add(Scales, 0.15f, Top, 0.25f)
                .Add(Pail(Blue))
                .Block((0.95f, 0.14f, 0.8f), Teal, 0.7f, z: 1.15f)
                .Part("Cat", Cat, 0.7f, 0.14f, 1.15f, 75)
        );

    static Model Keg =>
        new Model()
            .Lathe(
                [
                    (0.46f, 0),
                    (0.53f, 0.18f),
                    (0.55f, 0.28f),
                    (0.6f, 0.7f),
                    (0.59f, 0.8f),
                    (0.56f, 1),
                    (0.47f, 1),
                    (0.47f, 0.9f),
                ],
                Paint.Bands(Wood, Slate, Wood, Slate, Wood, Wood.Lighter(0.3f), Timber, Glass.Lighter(0.5f)),
                sides: 8
            )
            .Add(new Model().Add(SalmonCuts.Still, turn: Fittings.Outwards), 0.2f, 0.95f, -0.12f, (0, 45, -70), 0.85f)
            .Add(new Model().Add(SalmonCuts.Still, turn: Fittings.Outwards), -0.14f, 0.95f, 0.16f, (0, 45, 105), 0.85f);

    /// <summary>A fish in white, facing +z.</summary>
    static Model Emblem =>
        new Model()
            .Plate(
                [(-0.4f, 0.01f), (-0.22f, -0.11f), (0.14f, -0.15f), (0.42f, -0.01f), (0.14f, 0.15f), (-0.22f, 0.11f)],
                0.04f,
                White
            )
            .Plate([(-0.36f, 0), (-0.5f, 0.13f), (-0.5f, -0.13f)], 0.04f, White);

    /// <summary>A striped roof on two posts, with a sign between them.</summary>
    static Model Stall =>
        new Model()
            .Add(new Model().Box((0.14f, 2.15f, 0.14f), White, 0.85f, z: -0.75f, bevel: 0).MirrorX())
            .Box((1.7f, 0.5f, 0.08f), Blue, y: 0.25f, z: -0.75f, bevel: 0)
            .Add(SalmonCuts.Slice, y: 0.5f, z: -0.7f, turn: (0, -90, -90), scale: (1.4f, 0.5f, 2))
            .Each(
                5,
                (stall, i) =>
                    stall.Plate(
                        [(-0.9f, 2.35f), (-0.9f, 2.2f), (0.1f, 1.85f), (0.1f, 1.66f), (0.2f, 1.66f), (0.2f, 1.96f)],
                        0.42f,
                        i % 2 == 0 ? Coral : White,
                        0.42f * (i - 2),
                        turn: -90
                    )
            );

    static Model Scales =>
        new Model()
            .Box((0.55f, 0.5f, 0.4f), Teal, taper: 0.8f)
            .Cone((0.16f, 0.38f), 0.14f, Paint.Bands(Gold, Gold.Darker(0.12f)), y: 0.52f, sides: 8)
            .Add(Fittings.Gauge, y: 0.26f, z: 0.18f, scale: 0.7f);

    /// <summary>It sits where the offcuts fall, and faces +z.</summary>
    static Model Cat
    {
        get
        {
            var fur = Color.Lerp(Yellow, Salmon, 0.5f);
            // MirrorX comes after the ear and the eye, to double them, and before the skull and
            // muzzle, which lie on the middle line and are needed once.
            var head = new Model()
                .Cone((0.11f, 0), 0.2f, fur.Darker(0.15f), 0.15f, 0.3f, turn: (0, 0, -18), sides: 4)
                .Box((0.05f, 0.08f, 0.03f), Navy, 0.11f, 0.19f, 0.205f, bevel: 0)
                .MirrorX()
                .Ball((0.27f, 0.2f, 0.23f), fur, sides: 8)
                .Box((0.14f, 0.09f, 0.08f), White, y: 0.1f, z: 0.2f, bevel: 0);
            // Head and tail are parts with their origins at neck and root, so Begging turns them
            // about those points.
            return new Model()
                .Lathe([(0.2f, 0), (0.27f, 0.14f), (0.13f, 0.5f)], fur, sides: 7)
                .Add(new Model().Box((0.11f, 0.3f, 0.12f), White, 0.08f, z: 0.19f, bevel: 0).MirrorX())
                .Part("CatHead", head, y: 0.42f, z: 0.05f, turn: (-14, 0, 0))
                .Part(
                    "CatTail",
                    new Model().Pipe([0, (0, 0.05f, -0.25f), (0, 0.4f, -0.36f)], 0.055f, fur.Darker(0.15f), sides: 4),
                    y: 0.07f,
                    z: -0.2f
                );
        }
    }

    /// <summary>
    /// Over five seconds the tail keeps swishing, while the head turns aside once, from 1.75 to 3.5
    /// seconds.
    /// </summary>
    static Clip Begging =>
        field ??= new Clip("Beg", 5, Loops: true)
            .Turn("CatTail", (0, 0, 0, -35), (0.25f, 0, 0, 35), (0.5f, 0, 0, -35), (0.75f, 0, 0, 35))
            .Tip("CatHead", 0.35f, 0.7f, (-12, 60, 10), ease: 0.07f);

    /// <summary>
    /// Falls from 0.7 within the first fifth, bounces once to 0.14 and lies still from 0.45 on,
    /// while the tail flaps to the end.
    /// </summary>
    static Clip Flopping =>
        field ??= new Clip("Flop", 0.9f)
            .Move("", (0, 0, 0.7f, 0), (0.2f, 0), (0.33f, 0, 0.14f, 0), (0.45f, 0))
            .Rock("Tail", 0.15f, 1, 4, (0, 0, -50));

    /// <summary>
    /// The toss is measured in the stage's own space, which CutByHand enlarges by 1.15. The head
    /// ends at x = 0.85 + 1.15 * (0.48 + 0.5), about 1.98, near the pail at 1.9. Moving the board,
    /// the pail or the gills means adjusting it.
    /// </summary>
    static Clip Beheading =>
        field ??= Jolt("Behead", 0.6f)
            .Toss("Head", 0, 0.9f, (0.5f, -0.6f, 1.8f), height: 1)
            .Spin("Head", x: 360)
            .Vanish("Head", 1);

    /// <summary>
    /// The cuts take turns without overlap: 0.02 to 0.25, 0.32 to 0.55 and 0.62 to 0.85. Each comes
    /// from 0.2 to -x, the side of the fillet. The count of 3 must match the cuts in CutByHand.
    /// </summary>
    static Clip Slicing =>
        field ??= Enumerable
            .Range(0, 3)
            .Aggregate(
                Jolt("Slice", 1),
                (clip, i) =>
                    clip.Pop($"Cut{i}", 0.02f + 0.3f * i)
                        .TossIn($"Cut{i}", 0.02f + 0.3f * i, 0.25f + 0.3f * i, (-0.2f, 0, 0), 0.25f)
            );

    /// <summary>
    /// The hops overlap like a wave: 0 to 0.6, 0.2 to 0.8 and 0.4 to 1. The third fills the clip
    /// exactly, so a fourth would need a shorter hop or a smaller step.
    /// </summary>
    static Clip Dancing =>
        field ??= Enumerable
            .Range(0, 3)
            .Aggregate(
                new Clip("Dance", 0.45f, Loops: true),
                (clip, i) => clip.Pump($"Cut{i}", 0.2f * i, 0.2f * i + 0.6f, 1, (0, 0.3f, 0))
            );

    static Clip Landing => field ??= Jolt("Land", 0.4f);

    /// <summary>
    /// Key times are fractions of the clip, so dividing by its length keeps the stretch at 0.1
    /// seconds and the rest at 0.2 however long it is. For 0.4 seconds that gives 0.25 and 0.5.
    /// Below 0.2 seconds the last key would fall past the end.
    /// </summary>
    static Clip Jolt(string name, float seconds) =>
        new Clip(name, seconds).Scale("", (0, 1.1f, 0.6f, 1.1f), (0.1f / seconds, 1, 1.25f, 1), (0.2f / seconds, 1));

    static Model ChoppingBoard(Color color) =>
        new Model().Box((2.45f, Board - Top, 1.15f), color, BoardX, Top, Lane + 0.06f, bevel: 0.04f);

    /// <summary>It stands where the head lands.</summary>
    static Model Pail(Color color) =>
        new Model().Add(
            new Model()
                .Lathe(
                    [(0.27f, 0), (0.36f, 0.55f), (0.3f, 0.55f), (0.28f, 0.42f)],
                    Paint.Bands(color, color.Lighter(0.4f), color.Darker(0.2f), Slate),
                    sides: 8
                )
                .Add(SalmonCuts.Head, 0.1f, 0.42f, turn: (0, -30, 65), scale: 0.9f),
            1.9f,
            z: 1.06f
        );

    /// <summary>
    /// The bench must have a part named "Cat", for Begging is tied to it here.
    /// </summary>
    static MachineLook CutByHand(Model bench)
    {
        // The head goes back on as a part of its own, at the gills, so that it looks whole until
        // Beheading throws it off.
        var beheaded = SalmonCuts.Headless.Part("Head", SalmonCuts.Head, SalmonCuts.Gills);
        // Used by two stages, one with Slicing and one with Dancing, so both clips depend on the
        // names Cut0 to Cut2. The cuts lie at 0.78, 0.53 and 0.28, the first farthest from the
        // fillet.
        var halfCut = new Model()
            .Add(SalmonCuts.Fillet, -0.35f, scale: (0.95f, 1.2f, 1.2f))
            .Each(3, (cut, i) => cut.Part($"Cut{i}", SalmonCuts.Shingle, 0.78f - 0.25f * i));
        var row = SalmonCuts.Shingle.Repeat(6, x: 0.24f);
        var dish = SalmonCuts
            .Platter(1.9f, 0.85f, Blue, White)
            .Add(row, y: 0.07f)
            .Add(SalmonCuts.Garnish, 0.7f, 0.2f, 0.2f);

        (string Name, Model Model, Clip Clip)[] stages =
        [
            ("Salmon_0_Lv1", SalmonCuts.Whole, Flopping),
            ("Salmon_qiege1", beheaded, Beheading),
            ("Salmon_qiege2", halfCut, Slicing),
            ("Salmon_qiege3", dish, Landing),
            ("pasted__Salmon_0_Lv1", SalmonCuts.Whole, Flopping),
            ("pasted__Salmon_qiege1", halfCut, Dancing),
            ("pasted__Salmon_qiege3", new Model().Add(row, y: 0.3f), Landing),
            ("pasted__Salmon_qiege4", dish, Landing),
        ];
        // The enlargement is on a model inside the waiting part. Jolt sets the scale of the part
        // itself and brings it to 1, which would undo 1.15 if it were put there.
        var model = bench.Each(
            stages,
            (all, stage) =>
                all.Waiting(stage.Name, new Model().Add(stage.Model, scale: 1.15f), BoardX, Board, Lane + 0.08f)
        );
        var look = new MachineLook(model, Take()) { Showpieces = [stages[0].Name] }.Moving("Cat", Begging);
        // Name, model and clip come from one entry, so a stage added to the list gets its motion
        // without further wiring.
        return stages.Aggregate(look, (all, stage) => all.Moving(stage.Name, stage.Clip));
    }
}
