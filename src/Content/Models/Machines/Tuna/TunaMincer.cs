/*
 * Defines the tuna machine as a whole, with its six looks in order of level and its two worker
 * clips, and builds the first two looks. ChoppingBlock and HandMincer each set up a station with a
 * Gallows and hand it to Chopped, which brings a cut down from the gallows and turns it into a
 * heap. Each look's own clip then carries the heap on, into a bowl or through the mincer. The
 * worker's Chopping clip and the machine's clip are separate, and agree because both take their
 * times from ChopsFrom and ChopsTo.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

/// <summary>Big fish, blades and funnels, in blue: a chopping block, then a guillotine for steaks, then a cannery.</summary>
[Kept]
public static partial class TunaMincer
{
    /// <summary>
    /// The stem of several part names. Chopped adds 1 for the cut and 2 for the heap, HandMincer
    /// adds 3 for the mince in the bowl, and Steaking uses it bare for the whole fish.
    /// </summary>
    const string Minced = "TunaMinced";
    const int Chops = 8;
    /// <summary>
    /// The window, in fractions of the clip, that the worker's strokes share with the squashing of
    /// the meat and the flying bits.
    /// </summary>
    const float ChopsFrom = 0.1f;
    const float ChopsTo = 0.82f;

    /// <summary>
    /// Built on first use and then kept. The looks stand in order of level, from 1 to 6. The
    /// cleavers are tied to the chopping clip by its name, so they follow if that clip is renamed.
    /// </summary>
    public static MachineKind Kind =>
        field ??= new(
            [ChoppingBlock, HandMincer, Guillotine, SteakLine, Cannery, GrandCannery],
            [Chopping, Levering],
            [new(Hand.Left, Chopping.Name, HandProps.Cleaver), new(Hand.Right, Chopping.Name, HandProps.Cleaver)]
        );

    static Color Livery => Seafood.Livery(SeafoodType.Tuna);

    static Turn HeadDown => (0, 0, -90);

    /// <summary>A drum roll with two cleavers.</summary>
    static Clip Chopping
    {
        get
        {
            var right = new Stance
            {
                Lean = 9,
                Nod = 6,
                Twist = -9,
                Tilt = 3,
                Left = new(104, 30, 40, Across: -22, Wrist: -45),
                Right = new(72, 4, 14, Across: 6, Wrist: -80),
            };
            // Seventeen keys, 0.72 / 16 = 0.045 apart, alternate between the pose and its mirror
            // image, so the two cleavers take turns. The odd count makes the roll begin and end on
            // the same side.
            return field ??= new Clip("Tuna_lv1", Cycle).Through([
                (0, FigureClips.Standing),
                .. from stroke in Enumerable.Range(0, 2 * Chops + 1)
                select (
                    float.Lerp(ChopsFrom, ChopsTo, stroke / (2f * Chops)),
                    stroke % 2 == 0 ? right : right.Mirrored()
                ),
                (0.9f, new Stance { Hop = 0.1f, Arms = new(60, 60, 50) }),
                (1, FigureClips.Standing),
            ]);
        }
    }

    /// <summary>A tree stump, beside the catch on its gallows.</summary>
    static MachineLook ChoppingBlock
    {
        get
        {
            // The points climb the bark to Top and then step inwards at one height, which paints
            // growth rings on a flat face. That face has to stay at about Top, since Chopped lays
            // the meat at Top + 0.03.
            var stump = new Model().Lathe(
                [
                    (0.98f, 0),
                    (0.84f, 0.2f),
                    (0.82f, Top),
                    (0.72f, Top + 0.01f),
                    (0.48f, Top + 0.01f),
                    (0.43f, Top + 0.01f),
                ],
                Paint.Bands(Timber, Timber, Wood, Wood.Lighter(0.45f), Wood.Lighter(0.15f), Wood.Lighter(0.45f))
            );
            var model = Base(1)
                .Add(stump.Cone(0.86f, 0.14f, Livery, y: 0.42f, sides: 10), WorkX, z: Reach + 0.15f)
                .Add(Gallows(Timber, Livery, fish: 1), -1.35f, z: -0.1f)
                .Add(Cargo.Crate, -0.3f, z: 0.95f, turn: 15, scale: (0.65f, 0.42f, 0.6f))
                .Add(Steak, -0.3f, 0.5f, 0.95f)
                .Add(Cargo.Barrel, 1.75f, z: 0.85f, scale: (1.1f, 0.55f, 1.1f))
                .Add(Bowl(0.5f, 0.3f, Livery, White, White), 1.75f, 0.62f, 0.85f);
            // Thrown once the chopping has ended at 0.82. The 0.75 along x takes the heap from
            // WorkX, which is 1, to the bowl on the barrel at 1.75. Moving the barrel means
            // changing this throw too.
            return Chopped(model, Take().Toss($"{Minced}2", 0.84f, 0.95f, (0.75f, 0.05f, 1.5f)))
                .Moving("Hook", Dangling);
        }
    }

    /// <summary>What he has chopped goes through a mincer with a big wheel.</summary>
    static MachineLook HandMincer
    {
        get
        {
            const float MincerX = -0.35f;
            const float MincerZ = 0.15f;
            var mincer = new Model()
                .Box((0.7f, 0.4f, 0.6f), Livery, taper: 0.6f)
                .Lathe(
                    [(0.2f, -0.6f), (0.33f, -0.45f), (0.33f, 0.45f), (0.4f, 0.45f), (0.4f, 0.62f), (0.28f, 0.62f)],
                    Paint.Bands(Steel, Steel, Livery, Livery, Livery, Ruby),
                    y: 0.62f,
                    turn: Sideways,
                    sides: 8
                )
                .Add(Funnel(0.55f, 0.65f, Steel, Livery), -0.1f, 0.85f)
                .Part(
                    "Wheel",
                    Flywheel(0.58f, Coral, Steel).Rod((0.48f, 0, 0), (0.48f, 0, 0.35f), 0.07f, Wood),
                    -0.15f,
                    0.62f,
                    0.56f
                );
            // The station has to offer a surface at Top around WorkX, and a part "Catch" from
            // Gallows, because Chopped puts its meat on the one and swings the other.
            var model = Base(2)
                .Add(Bench(2, Livery, width: 3.4f, x: 0.75f))
                .Box((1.5f, 0.08f, 1), White, WorkX, Top, Reach - 0.05f, bevel: 0.03f)
                .Add(Gallows(Wood, Livery, fish: 2), -1.85f, z: -0.3f, turn: 90)
                .Add(mincer, MincerX, Top, MincerZ)
                .Add(Bowl(0.45f, 0.25f, Livery, White, White), 0.8f, Top, MincerZ + 0.05f)
                .Waiting($"{Minced}3", new Model().Add(Mince, scale: 1.35f), 0.8f, Top + 0.2f, MincerZ + 0.05f)
                .Add(Bowl(0.3f, 0.2f, White, Livery, Green, sides: 8), 1.95f, Top, 0.15f);
            // The throw of -1.45 along x takes the heap from WorkX to the funnel, which stands 0.1
            // to the left of the mincer's middle. The new mince shows at 0.74, shortly before the
            // heap vanishes at 0.76, and grows from a tenth to full size. The wheel's 1800 degrees
            // are five whole turns, so it ends as it began.
            var clip = Take()
                .Toss($"{Minced}2", 0.62f, 0.72f, (MincerX - 0.1f - WorkX, 1.2f, MincerZ - Reach - 0.1f), 1)
                .Vanish($"{Minced}2", 0.76f)
                .Swivel("Wheel", 0.05f, 1, (0, 0, 1800))
                .Show(0.74f, $"{Minced}3")
                .Scale($"{Minced}3", (0.74f, 0.1f), (0.95f, 1));
            return Chopped(model, clip).Moving("Hook", Dangling);
        }
    }

    /// <summary>A cut comes off the gallows, and is chopped to a heap.</summary>
    static MachineLook Chopped(Model station, Clip besides)
    {
        // Cut and heap wait at the same spot, so that swapping one for the other looks like a
        // change in the meat itself.
        const string Cut = $"{Minced}1";
        const string Heap = $"{Minced}2";
        var model = station
            .Waiting(Cut, new Model().Add(Steak, scale: (1.5f, 1.7f, 1.2f)), WorkX, Top + 0.03f, Reach + 0.1f)
            .Waiting(Heap, new Model().Add(Mince, scale: 1.4f), WorkX, Top + 0.03f, Reach + 0.1f)
            .Vent("Bits", WorkX, Top + 0.25f, Reach + 0.1f);
        // The cut lands at ChopsFrom, as the first stroke falls, while the gallows swings by 20,
        // 15, 10 and 5 degrees and comes to rest. The squashes match the worker's stroke of 0.045:
        // six fit between 0.1 and 0.37, and ten between 0.37 and 0.82. Changing Chops or the
        // window means working out 0.37 and both counts again.
        var clip = besides
            .Pop(Cut, 0.005f)
            .TossIn(Cut, 0.01f, ChopsFrom, (-2.3f, 0.6f, 0.4f))
            .Turn(
                "Catch",
                (0, 0),
                (0.04f, 0, 20, -9),
                (0.14f, 0, -15, 7),
                (0.26f, 0, 10, -4),
                (0.4f, 0, -5, 2),
                (0.55f, 0)
            )
            .Throb(Cut, ChopsFrom, 0.37f, 6, (1.1f, 0.7f, 1.1f))
            .Swap(Cut, Heap, 0.37f)
            .Throb(Heap, 0.37f, ChopsTo, 10, (1.1f, 0.75f, 1.1f))
            .Emit("Bits", ChopsFrom, ChopsTo);
        return new MachineLook(model, clip).Emitting(
            "Bits",
            Cooking.Bits(Ruby, Ruby.Lighter(0.3f)),
            14,
            3.2f,
            automatic: true
        );
    }

    /// <summary>Two stout posts on stones, and a painted beam with a pulley for each fish.</summary>
    static Model Gallows(Color posts, Color beam, int fish)
    {
        const float Height = 2.85f;
        // The hook and its fish hang from one origin, so they move together. A lone fish is turned
        // the other way from a pair.
        var hook = new Model()
            .Rod((0, -0.2f, 0), (0, -0.55f, 0), 0.04f, Sand, sides: 4)
            .Block((0.16f, 0.14f, 0.12f), Slate, y: -0.62f)
            .Add(new Model().Add(Tuna, turn: HeadDown), y: -1.35f, turn: fish == 1 ? 30 : -30, scale: 0.95f);
        // The hook is raised by 0.16 inside a part that is lowered by 0.16. It stays where it was
        // drawn, but now swings about the pulley's axle.
        var hanging = new Model()
            .Cone(0.16f, 0.12f, Paint.Sides(Steel, Slate), y: -0.16f, turn: Fittings.Outwards, sides: 8)
            .Part("Hook", new Model().Add(hook, y: 0.16f), y: -0.16f);
        // What comes before MirrorX is doubled: stone, post and brace. The beam spans both sides
        // and is added once after it. "Catch" pivots at the beam and holds the parts "Hook", so
        // the tug of the machine's clip and the looping Dangling act on different joints and add
        // up.
        return new Model()
            .Box((0.62f, 0.3f, 0.62f), Stone, 1, bevel: 0.08f)
            .Box((0.3f, Height, 0.3f), posts, 1, bevel: 0.06f)
            .Box((0.17f, 0.75f, 0.17f), posts, 0.86f, Height - 0.62f, turn: (0, 0, 45), bevel: 0.04f)
            .MirrorX()
            .Box((2.7f, 0.34f, 0.42f), beam, y: Height - 0.1f, bevel: 0.07f)
            .Box((0.36f, 0.12f, 0.48f), posts, 1.17f, Height + 0.24f, bevel: 0.03f)
            .Box((0.36f, 0.12f, 0.48f), posts, -1.17f, Height + 0.24f, bevel: 0.03f)
            .Add(Bowl(0.62f, 0.3f, Wood, Slate, Glass, sides: 8), scale: (1.3f, 1, 1))
            .Part("Catch", hanging.Repeat(fish, x: 0.9f), y: Height - 0.1f);
    }

    /// <summary>A fish on its hook, stirring in the draught.</summary>
    static Clip Dangling => field ??= new Clip("Dangle", 3.2f, Loops: true).Turn("", (0, 3, 0, -4), (0.5f, -3, 0, 4));

    /// <summary>
    /// The profile goes up the outside to the rim, then over it and down the inside to 0.55 of the
    /// height, which makes the mouth look hollow. All points scale with the arguments: a radius of
    /// 0.55 gives a neck of 0.209.
    /// </summary>
    static Model Funnel(float radius, float height, Color color, Color rim) =>
        new Model().Lathe(
            [
                (radius * 0.38f, 0),
                (radius * 0.38f, height * 0.2f),
                (radius, height * 0.82f),
                (radius, height),
                (radius * 0.86f, height),
                (radius * 0.45f, height * 0.55f),
            ],
            Paint.Bands(rim, color, rim, rim, Iron, Soot)
        );
}
