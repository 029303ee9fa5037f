/*
 * Brings together the lobster machine: its six looks, the worker's two clips and the tools that go
 * with them, all handed out through Kind. The two boiling looks are built here. Each sets up a
 * station with a part named "Pot" and passes it to Boiled, with the place of the water and a clip
 * of its own moves, and Boiled adds the lobster's journey from dish to pot and back. Raw, Livery
 * and Watching are shared with the baking and steaming looks, so changes to them reach further
 * than the pots.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

/// <summary>Round bellies and domes, in purple and copper: a cauldron, then a baker's oven, then a steamer under glass.</summary>
[Kept]
public static partial class LobsterPot
{
    /// <summary>
    /// Every look of this machine uses this name for its uncooked lobster, in the model and in the
    /// clip.
    /// </summary>
    const string Raw = "shengxia";
    const float PotX = -0.95f;
    const float PotZ = -0.3f;

    /// <summary>
    /// The looks stand in order of level, because LookAt takes Looks[level - 1]: level 3 is
    /// ClayOven. Each prop takes its name from a clip, since a tool shows while the clip of its
    /// name plays. The result is kept, so the models are put together once.
    /// </summary>
    public static MachineKind Kind =>
        field ??= new(
            [Cauldron, CopperPot, ClayOven, GratinOven, Steamer, RoyalSteamer],
            [Boiling, Baking],
            [new(Hand.Right, Boiling.Name, Ladle), new(Hand.Right, Baking.Name, Grater)]
        );

    static Color Livery => Seafood.Livery(SeafoodType.BostonLobster);

    static Model Ladle =>
        new Model()
            .Rod((0, 0, -0.14f), (0, 0, 0.62f), 0.04f, Wood)
            .Add(Bowl(0.17f, 0.14f, Copper, Copper, Yellow, sides: 6), y: -0.1f, z: 0.72f);

    /// <summary>
    /// The body is 0.9 long, so its end is at 0.45, and the dark entrance at 0.47 lies just in
    /// front of it. The ribs use a larger arch than the body and so stand out from it.
    /// </summary>
    static Model Trap =>
        new Model()
            .Plate(Arch(0.6f, 0.52f, steps: 4), 0.9f, Teal.Darker(0.15f), turn: 90)
            .Add(new Model().Plate(Arch(0.68f, 0.57f, steps: 4), 0.09f, Wood, turn: 90).Repeat(3, x: 0.42f))
            .Plate(Outline.Circle(0.16f, 6), 0.02f, Soot, 0.47f, 0.27f, turn: 90);

    /// <summary>
    /// The resting pose between jobs for both Boiling and Baking, which vary it using "with".
    /// </summary>
    static Stance Watching =>
        new()
        {
            Twist = -14,
            Look = -16,
            Left = new(10, 40, 80),
            Right = new(36, 30, 60, Wrist: -40),
        };

    /// <summary>Shrinks from the claws, shoos the lobster into the pot, and butters it when it is back.</summary>
    static Clip Boiling
    {
        get
        {
            var pinched = new Stance
            {
                Hop = 0.14f,
                Lean = -10,
                Arms = new(40, 70, 50),
            };
            var pouring = new Stance
            {
                Lean = 9,
                Nod = 8,
                Twist = 10,
                Left = Watching.Left,
                Right = new(92, 6, 12, Across: 12, Wrist: -98),
            };
            // The keys follow the moves in Boiled. The worker is pinched at 0.1 while the lobster
            // rocks (0.04 to 0.17), swings from twist 30 to -42 between 0.15 and 0.2 as the toss
            // starts at 0.18, and pours from 0.78 to 0.92 over the butter spray (0.8 to 0.95).
            return field ??= new Clip("BostonLobster_lv1", Cycle).Through(
                (0, FigureClips.Standing),
                (0.05f, pouring),
                (0.1f, pinched),
                (0.15f, pouring with { Twist = 30 }),
                (0.2f, pouring with { Twist = -42, Look = -14 }),
                (0.3f, Watching),
                (0.42f, Watching with { Stretch = 0.05f, Lean = 8, Tilt = -8 }),
                (0.54f, Watching),
                (0.66f, Watching with { Nod = -16 }),
                (0.78f, pouring),
                (0.85f, pouring with { Twist = -16 }),
                (0.92f, pouring),
                (1, FigureClips.Standing)
            );
        }
    }

    /// <summary>An iron pot on a ring of stones over the fire, hung from a crane of stout timber.</summary>
    static MachineLook Cauldron
    {
        get
        {
            const int Stones = 9;
            // Seven of nine places get a stone, 40 degrees apart. Counting from i + 2 puts them at
            // 105 to 345 and leaves 25 and 65 empty, which opens the ring towards the fire. Height
            // and shade repeat every two and three stones, so neighbours differ.
            var hearth = new Model()
                .Each(
                    Stones - 2,
                    (ring, i) =>
                        ring.Add(
                            new Model().Box(
                                (0.62f, 0.46f + 0.06f * (i % 2), 0.42f),
                                Stone.Darker(0.08f * (i % 3)),
                                z: 0.86f,
                                bevel: 0.08f
                            ),
                            turn: 360f * (i + 2) / Stones + 25
                        )
                )
                .Patch(Outline.Circle(0.8f), Ember, y: 0.06f)
                .Add(new Model().Rod((0, 0.1f, 0.2f), (0, 0.1f, 1.1f), 0.12f, Timber, sides: 5).Around(3), turn: 40);
            // The hook hangs 1.34 along the beam. The crane stands 0.95 off in both x and z, which
            // is 1.34 from the centre, and is turned to face it, so the hook ends up over the
            // fire. Moving the crane means changing the beam as well.
            var crane = new Model()
                .Box((0.6f, 0.25f, 0.6f), Stone, bevel: 0.07f)
                .Box((0.3f, 2.75f, 0.3f), Timber, bevel: 0.06f)
                .Box((1.6f, 0.24f, 0.26f), Wood, 0.7f, 2.55f, bevel: 0.05f)
                .Box((0.14f, 0.72f, 0.14f), Wood, 0.3f, 2.03f, turn: (0, 0, -45), bevel: 0.03f)
                .Block((0.05f, 0.35f, 0.05f), Slate, 1.34f, 2.2f);
            var camp = hearth.Add(crane, 0.95f, z: -0.95f, turn: -135);
            // The handle peaks at 1.72, and the pot is placed at 0.5, so it reaches 2.22 and meets
            // the hook at 2.2.
            var pot = Belly(0.82f, 0.95f, Slate.Lighter(0.08f), Livery)
                .Pipe(
                    [
                        (-0.5f, 0.95f, 0.5f),
                        (-0.36f, 1.5f, 0.36f),
                        (0, 1.72f, 0),
                        (0.36f, 1.5f, -0.36f),
                        (0.5f, 0.95f, -0.5f),
                    ],
                    0.04f,
                    Slate,
                    sides: 3
                );
            // Fire, pot, flames and water all use PotX - 0.15, and have to move together.
            var model = Base(1)
                .Add(Bench(1, Livery, width: 2.1f, x: 1.35f))
                .Add(camp, PotX - 0.15f, z: PotZ)
                .Add(Trap, 0.1f, z: 1.1f, turn: 10)
                .Part("Pot", pot, PotX - 0.15f, 0.5f, PotZ)
                .Vent("Flames", PotX - 0.15f, 0.15f, PotZ);
            return Boiled(model, new(PotX - 0.15f, 1.35f, PotZ), Take().Emit("Flames", 0.01f, 0.95f))
                .Emitting("Flames", Cooking.Flames(1.2f, 1.2f), 26, 0.9f, automatic: true);
        }
    }

    /// <summary>A copper with a hinged lid, on a painted stove.</summary>
    static MachineLook CopperPot
    {
        get
        {
            var stove = new Model()
                .Lathe(
                    [(1.2f, 0), (1.1f, 0.15f), (1.1f, 0.7f), (1.22f, 0.75f), (1.22f, 0.88f)],
                    Paint.Bands(Slate, Livery.Darker(0.2f), Livery, White, Cream),
                    sides: 12
                )
                .Add(
                    new Model()
                        .Plate(Arch(0.7f, 0.55f), 0.2f, Soot, y: 0.1f, z: 1.02f)
                        .Plate(Outline.Star(5, 0.22f, 0.11f), 0.06f, Ember, y: 0.32f, z: 1.13f),
                    turn: 30
                )
                .Add(Flue(0.17f, 2.4f, Slate, Copper), -1.2f, 0.5f, 0.3f);
            // The lid is drawn 0.85 to the side of its origin and then placed at -0.85, so it is
            // centred on the pot but tips about a hinge at the rim. Being a part of "Pot", it also
            // follows the pot's throbbing.
            var lid = new Model()
                .Lathe(
                    [(0.92f, 0), (0.92f, 0.08f), (0.7f, 0.24f), (0.3f, 0.38f)],
                    Paint.Bands(Yellow, Livery, Livery, Yellow),
                    0.85f,
                    sides: 12
                )
                .Ball(0.15f, Yellow, 0.85f, 0.36f, sides: 6);
            var model = Base(2)
                .Add(Bench(2, Livery, width: 2.1f, x: 1.4f))
                .Add(stove, PotX, z: PotZ)
                .Part("Pot", Belly(0.98f, 1, Copper, Yellow).Part("Lid", lid, -0.85f, 1), PotX, 0.88f, PotZ)
                .Add(Firewood, -2.2f, z: 1.1f, turn: 10);
            // The lid has to be open for both tosses in Boiled: 0.08 to 0.36 covers the way in
            // (0.18 to 0.3), and 0.6 to 0.92 the way out (0.66 to 0.78). It rattles only in
            // between.
            var clip = Take()
                .Tip("Lid", 0.08f, 0.36f, (0, 0, 95))
                .Rock("Lid", 0.37f, 0.6f, 6, (0, 0, 10))
                .Tip("Lid", 0.6f, 0.92f, (0, 0, 95));
            return Boiled(model, new(PotX, 1.78f, PotZ), clip);
        }
    }

    /// <summary>
    /// The profile climbs the outside, crosses the rim at full height and turns down inside to 0.88
    /// of the height. The water given to Boiled lies just above that: for the copper, 0.88 + 0.88 =
    /// 1.76 against 1.78.
    /// </summary>
    static Model Belly(float radius, float height, Color color, Color rim) =>
        new Model().Lathe(
            [
                (radius * 0.55f, 0),
                (radius * 0.92f, height * 0.22f),
                (radius, height * 0.52f),
                (radius * 0.84f, height * 0.86f),
                (radius * 0.94f, height),
                (radius * 0.78f, height),
                (radius * 0.76f, height * 0.88f),
            ],
            Paint.Bands(color, color, color, rim, rim, color, Shallows),
            sides: 12
        );

    /// <summary>It goes in blue and comes out red.</summary>
    static MachineLook Boiled(Model station, Vector3 water, Clip besides)
    {
        const string Cooked = "qiekai";
        Vector3 dish = new(1.35f, Top + 0.24f, Middle);
        var model = station
            .Add(Platter(Livery, 1.9f, 1.35f), dish.X, Top, dish.Z)
            .Add(Lemon, 2.1f, Top, 0.35f, 30)
            .Waiting(Raw, RawLobster, dish)
            .Waiting(Cooked, BoiledLobster, dish)
            .Vent("Bubbles", water)
            .Vent("Steam", water.X, water.Y + 0.1f, water.Z)
            .Vent("Butter", dish.X - 0.2f, dish.Y + 0.2f, dish.Z);
        // An offset from the dish, not a place, because both lobsters have their home there. It
        // ends 0.15 under the water; for the cauldron its x is -1.1 - 1.35 = -2.45.
        var sunk = water - dish - new Vector3(0, 0.15f, 0);
        // The raw lobster flies out by this offset, sinks 0.3 more and vanishes at 0.38. The
        // cooked one appears at 0.6 and takes the same path backwards, turning from 90 to 0 so
        // that it lands flat. The station must supply "Pot", or the throb has nothing to move.
        var clip = besides
            .Pop(Raw, 0.005f)
            .Rock(Raw, 0.04f, 0.17f, 3, (0, 22, 14))
            .Toss(Raw, 0.18f, 0.3f, sunk, 1.2f)
            .Swivel(Raw, 0.18f, 0.3f, (0, 0, 90))
            .Slide(Raw, 0.31f, 0.36f, (0, -0.3f, 0))
            .Vanish(Raw, 0.38f)
            .Throb("Pot", 0.3f, 0.62f, 7, (1.05f, 0.94f, 1.05f))
            .Pop(Cooked, 0.6f)
            .TossIn(Cooked, 0.66f, 0.78f, sunk, 1.2f)
            .Turn(Cooked, (0.66f, 0, 0, 90), (0.78f, 0))
            .Emit("Bubbles", 0.01f, 0.9f)
            .Emit("Steam", 0.3f, 0.8f)
            .Emit("Butter", 0.8f, 0.95f);
        return new MachineLook(model, clip)
            .Emitting("Bubbles", Cooking.Bubbles(Glass, 0.55f), 12, 0.4f, automatic: true)
            .Emitting("Steam", Cooking.Steam, 5, 1.9f, automatic: true)
            .Emitting("Butter", Cooking.Bits(Yellow), 16, 2.2f, automatic: true);
    }
}
