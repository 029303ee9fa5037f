/*
 * Gathers the six shrimp machines, their three worker clips and tools into one cached Kind, and
 * builds the two peeling stalls. Stall and RinsingStall each prepare a station and a clip that
 * moves their own Wheel, then pass both to Peeler, which adds basket, board, bowl and the flight
 * of the shrimp. Peeling, the worker's clip, and Shelling, the shrimp's, take their times from the
 * same PeelFrom and EachPeeling, and this keeps hands and shrimp in step.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

/// <summary>A fairground in pink: a peeling stall, then a tempura fryer, then a big wheel that dips skewers in honey.</summary>
[Kept]
public static partial class ShrimpFryer
{
    const string Raw = "shengxia";
    const string Peeled = "shouxia";
    /// <summary>
    /// Four peelings of 0.22 from 0.06 end at 0.94, which leaves the worker time to stand up again
    /// before 1. Raising the count or the length must keep that sum below 1.
    /// </summary>
    const int Peelings = 4;
    const float PeelFrom = 0.06f;
    const float EachPeeling = 0.22f;

    /// <summary>
    /// Looks are in order of level, 1 to 6, and clips in the order the work advances, one for each
    /// pair of looks. A tool is tied to its clip by the clip's name. The clips cache themselves, so
    /// reading Peeling twice here gives the same one.
    /// </summary>
    public static MachineKind Kind =>
        field ??= new(
            [Stall, RinsingStall, Wok, DeepFryer, Glazer, BigWheel],
            [Peeling, Whisking, Basting],
            [
                new(Hand.Right, Peeling.Name, Knife),
                new(Hand.Right, Whisking.Name, Whisk),
                new(Hand.Right, Basting.Name, Brush),
            ]
        );

    static Color Livery => Seafood.Livery(SeafoodType.Shrimp);

    /// <summary>
    /// Lies along z, with the blade starting at 0.16, where the handle ends.
    /// </summary>
    static Model Knife =>
        new Model()
            .Rod((0, 0, -0.12f), (0, 0, 0.16f), 0.045f, Coral)
            .Plate([(0.16f, 0.05f), (0.52f, 0.05f), (0.36f, -0.08f), (0.16f, -0.08f)], 0.03f, Color.White, turn: -90);

    /// <summary>Takes one from his left, nicks it twice, and flicks it to his right.</summary>
    static Clip Peeling
    {
        get
        {
            var nicking = new Stance
            {
                Lean = 10,
                Nod = 10,
                Left = new(66, 4, 26, Across: 22),
                Right = new(70, 6, 26, Across: 24, Wrist: -70),
            };
            var taking = nicking with { Twist = -26, Look = -14, Left = new(76, 10, 8, Across: -10) };
            var lifting = nicking with { Right = new(80, 18, 40, Wrist: -70) };
            var flicking = nicking with
            {
                Lean = 3,
                Twist = 20,
                Look = 18,
                Nod = 0,
                Right = new(92, 30, 20, Across: -34, Wrist: -50),
            };
            // Pose times are fractions of one peeling: the first shrimp is taken at 0.06, nicked
            // at 0.115 and 0.181, and flicked at 0.225. The next begins at 0.28, so the keys come
            // out in rising order, shrimp by shrimp.
            return field ??= new Clip("Shrimp_lv1", Cycle).Through([
                (0, FigureClips.Standing),
                .. from shrimp in Enumerable.Range(0, Peelings)
                from pose in ((float At, Stance Stance)[])
                    [(0, taking), (0.25f, nicking), (0.4f, lifting), (0.55f, nicking), (0.75f, flicking)]
                select (PeelFrom + EachPeeling * (shrimp + pose.At), pose.Stance),
                (1, FigureClips.Standing),
            ]);
        }
    }

    /// <summary>A table under a parasol.</summary>
    static MachineLook Stall
    {
        get
        {
            var parasol = new Model()
                .Cone((0.32f, 0.24f), 0.22f, Paint.Bands(Livery.Darker(0.2f)), sides: 8)
                .Cone(0.09f, 2.9f, Timber, sides: 6)
                .Lathe(
                    [(1.15f, 0), (1.15f, 0.16f), (0.65f, 0.48f), (0, 0.64f)],
                    Paint.Sides(Livery, White),
                    y: 2.3f,
                    sides: 12
                )
                .Ball(0.1f, Coral, y: 2.9f, sides: 5);
            var model = Base(1)
                .Add(Bench(1, Livery, width: 3.6f, x: 0.6f))
                .Part("Wheel", parasol, -1.55f, z: -0.3f, turn: (0, 0, 4))
                .Add(Creel(0.55f), -1.6f, z: 0.75f)
                .Add(Bowl(0.36f, 0.45f, Iron, Steel, Pink.Lighter(0.4f), sides: 8), 0.2f, z: 1.05f);
            // The parasol plays the part of Wheel. 120 degrees is four whole sides of its
            // twelve-sided canopy, so the canopy's shape ends the cycle as it began it.
            return Peeler(model, Take().Swivel("Wheel", 0, 1, (0, 120, 0)));
        }
    }

    /// <summary>A water wheel rinses the catch in a trough.</summary>
    static MachineLook RinsingStall
    {
        get
        {
            // Laid out flat around y, then stood upright with the wheel. The paddles reach about
            // 1.13 from the axle at 1.6, which takes them under the water at 0.71.
            var paddles = new Model().Block((0.08f, 0.6f, 0.42f), Wood.Lighter(0.3f), z: 0.92f, y: -0.3f).Around(8);
            var wheel = new Model()
                .Add(paddles, turn: Fittings.Outwards)
                .Add(Flywheel(0.95f, Livery, Cream, count: 8), z: 0.3f)
                .Plate(Outline.Circle(0.92f, 12), 0.08f, Wood, z: -0.3f);
            var trough = new Model()
                .Box((2.1f, 0.7f, 1.3f), Wood, taper: 1.1f)
                .Block((2.3f, 0.1f, 1.42f), Livery, y: 0.42f)
                .Patch((2.05f, 1.2f), Shallows, y: 0.71f)
                .Add(new Model().Block((0.18f, 1.1f, 0.1f), White, y: 0.6f, z: 0.5f).MirrorZ())
                .Part("Wheel", wheel, y: 1.6f)
                .Vent("Splash", 0.7f, 0.75f);
            var model = Base(2)
                .Add(Bench(2, Livery, width: 3.1f, x: 1))
                .Add(trough, -1.6f, z: -0.15f, turn: 70)
                .Add(Creel(0.45f), 0, z: 1.05f);
            // Two whole turns, so the wheel ends where it started and the cycle can repeat
            // unnoticed.
            return Peeler(model, Take().Swivel("Wheel", 0, 1, (0, 0, 720)).Emit("Splash", 0.05f, 0.95f))
                .Emitting("Splash", Cooking.Bits(Glass, White), 22, 3.4f, automatic: true);
        }
    }

    /// <summary>Shrimp hop from the basket to the board, lose their shells, and hop on into the bowl.</summary>
    static MachineLook Peeler(Model station, Clip besides)
    {
        Vector3 basket = new(0, Top + 0.4f, -0.1f);
        Vector3 board = new(WorkX, Top + 0.2f, Reach - 0.15f);
        Vector3 bowl = new(1.75f, Top + 0.32f, 0);
        // Raw and Peeled are groups placed at the station's origin, each with one child per
        // shrimp, already offset to the basket or the bowl. The clip reaches a child by a path
        // such as shengxia/0.
        var model = station
            .Box((1.1f, 0.07f, 0.8f), White, board.X, Top, board.Z, bevel: 0.03f)
            .Add(Bowl(0.56f, 0.34f, Wood, Timber, Shallows), basket.X, Top, basket.Z)
            .Add(Bowl(0.56f, 0.28f, Livery, Livery, White), bowl.X, Top, bowl.Z)
            .Waiting(Raw, Handful(RawShrimp, basket))
            .Waiting(Peeled, Handful(PeeledShrimp, bowl))
            .Vent("Shells", board);
        // Both groups are shown at the start, since their children are handled one at a time;
        // Shelling hides each peeled shrimp until its turn.
        var clip = besides.Show(0.005f, Raw).Show(0.005f, Peeled).Emit("Shells", 0.1f, 0.9f);
        return new MachineLook(model, Enumerable.Range(0, Peelings).Aggregate(clip, Shelling)).Emitting(
            "Shells",
            Cooking.Bits(White, Blossom),
            9,
            3,
            automatic: true
        );

        // For shrimp 0 the hop to the board takes 0.06 to 0.115, the shell goes at 0.181, on the
        // second nick, and the hop to the bowl takes 0.211 to 0.28. Subtracting InHandful brings
        // each shrimp to the same spot on the board, wherever it lay in the basket, and sends it
        // to its own place in the bowl. The raw and peeled ones therefore meet there at the swap.
        Clip Shelling(Clip clip, int i)
        {
            var (at, raw, peeled) = (PeelFrom + EachPeeling * i, $"{Raw}/{i}", $"{Peeled}/{i}");
            var bare = at + EachPeeling * 0.55f;
            return clip.Pop(raw, 0.005f)
                .Toss(raw, at, at + EachPeeling * 0.25f, board - basket - InHandful(i), 0.5f)
                .Hide(0, peeled)
                .Swap(raw, peeled, bare)
                .TossIn(peeled, bare + 0.03f, at + EachPeeling, board - bowl - InHandful(i));
        }

        static Model Handful(Model shrimp, Vector3 at) =>
            new Model().Each(Peelings, (all, i) => all.Waiting($"{i}", shrimp, at + InHandful(i), 90 * i + 90));
    }

    /// <summary>
    /// A rising ring of radius 0.16: shrimp 0 lies at (-0.16, 0, 0) and shrimp 2 opposite, at
    /// (0.16, 0.06, 0). Four quarter turns fill it, so a fifth would lie straight above the first.
    /// The model and the clip both use this, which keeps the hops exact.
    /// </summary>
    static Vector3 InHandful(int shrimp) =>
        Quaternion.Euler(0, 90 * shrimp, 0) * new Vector3(-0.16f, 0.03f * shrimp, 0);

    /// <summary>A basket of the morning's catch.</summary>
    static Model Creel(float radius) =>
        Bowl(radius, 0.7f, Wood, Timber, Shallows, sides: 8)
            .Add(new Model().Add(RawShrimp, z: -0.1f, turn: (12, 0, 0)).Around(3), y: 0.68f, scale: radius * 1.8f);
}
