/*
 * Builds spit-roasting machines for sea bass and gathers the machine's looks, clip and hand tool
 * into one cached Kind. Brazier and Barbecue each make a station and a handle, then pass them to
 * Spitted, which adds the spit, dish, effects and timing that the two share. Spitted counts on the
 * station having its coals near height 1 under SpitX and a bench to carry the dish at DishX.
 * Models and clips meet through part names, so a name must be spelt alike in both.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

/// <summary>Fire and chimneys, in green: a spit over coals, then a torch at a bench, then a roasting tunnel.</summary>
[Kept]
public static partial class BassGrill
{
    /// <summary>
    /// Raw and Grilled name two sets of fish that hang in the same places on the spit, so that one
    /// can be swapped for the other without a jump.
    /// </summary>
    const string Raw = "shengyu";
    const string Grilled = "kaoyu";
    const string Fire = "FireEffect";

    const float SpitX = -0.85f;
    const float SpitHeight = 1.7f;
    const float DishX = 1.55f;

    /// <summary>
    /// Built on the first read and then kept, because Brazier and Barbecue make their models afresh
    /// each time they are read. The looks stand in order of level: Brazier rests on Base(1),
    /// Barbecue on Base(2).
    /// </summary>
    public static MachineKind Kind =>
        field ??= new(
            [Brazier, Barbecue, SearingBench, SearingLine, Roaster, BanquetRoaster],
            [Searing],
            [new(Hand.Right, Searing.Name, Torch)]
        );

    static Color Livery => Seafood.Livery(SeafoodType.SeaBass);

    /// <summary>Half a barrel on trestles.</summary>
    static MachineLook Brazier
    {
        get
        {
            // Cross-section of the barrel, with the rim at 0 and the belly at -0.6. Placed at y 1,
            // its rim comes level with the bed of coals.
            Pair[] half = [(-0.75f, 0), (-0.62f, -0.38f), (-0.25f, -0.6f), (0.25f, -0.6f), (0.62f, -0.38f), (0.75f, 0)];
            // The order of the mirrors matters. MirrorZ follows the first rod and so doubles that
            // leg alone; MirrorX comes last and copies legs, upright and bands to the other end.
            // The barrel is added afterwards, in one piece. The negative insets make the bands
            // slightly larger than the barrel, so that they show around it.
            var trestle = new Model()
                .Rod((1, 0, 0.8f), (1, 0.7f, -0.3f), 0.15f, Timber, sides: 4)
                .MirrorZ()
                .Plate(
                    [(-0.11f, 0), (0.11f, 0), (0.11f, 1.4f), (0.26f, 1.8f), (0, 1.58f), (-0.26f, 1.8f), (-0.11f, 1.4f)],
                    0.2f,
                    Wood,
                    1.27f,
                    0.05f,
                    turn: 90
                )
                .Plate(half.Inset(-0.04f), 0.14f, Slate, 0.75f, 1, turn: 90)
                .Plate(half.Inset(-0.03f), 0.1f, Slate, 0.3f, 1, turn: 90)
                .MirrorX();
            var model = Base(1)
                .Add(Bench(1, Livery, width: 1.9f, x: DishX))
                .Add(trestle.Plate(half, 2.3f, Livery, y: 1, turn: 90).Add(Coals(2.1f, 1.2f), y: 1), SpitX, z: Middle)
                .Add(Firewood, -1.5f, z: 1, turn: 70)
                .Add(Bowl(0.36f, 0.5f, Wood, Slate, Shallows, sides: 8), -0.2f, z: 1);
            return Spitted(
                model,
                fish: 1,
                new Model()
                    .Rod((0, 0, 0), (0, 0.4f, 0), 0.05f, Slate, sides: 4)
                    .Rod((0, 0.38f, 0), (0.28f, 0.38f, 0), 0.07f, Wood)
            );
        }
    }

    /// <summary>A brick hearth with a chimney and bellows.</summary>
    static MachineLook Barbecue
    {
        get
        {
            // Four courses of 0.22 reach 0.88. The cream slab starts at 0.86, sinks a little into
            // them and ends at 1, where the coals lie.
            var courses = new Model().Each(
                4,
                (wall, i) => wall.Box((2.9f, 0.22f, 1.9f), Brick.Lighter(i % 2 * 0.14f), y: 0.22f * i, bevel: 0.03f)
            );
            // Each block starts at or just below the top of the last: 0.9 + 1.2 gives 2.1, and the
            // cap ends at 3.41, with the soot a hair above it at 3.42.
            var chimney = new Model()
                .Box((0.62f, 1.2f, 1.8f), Brick, y: 0.9f)
                .Box((0.62f, 0.55f, 1.8f), Livery, y: 2.1f, taper: (1, 0.42f))
                .Box((0.56f, 0.7f, 0.7f), Brick.Lighter(0.1f), y: 2.6f)
                .Box((0.76f, 0.16f, 0.9f), Cream, y: 3.25f)
                .Patch((0.4f, 0.5f), Soot, y: 3.42f)
                .Plate(Arch(1.2f, 1), 0.06f, Soot, 0.3f, 0.98f, turn: 90)
                .Vent("Smoke", y: 3.4f);
            var bellows = new Model().Lathe(
                [
                    (0.42f, 0),
                    (0.3f, 0.12f),
                    (0.42f, 0.24f),
                    (0.3f, 0.36f),
                    (0.44f, 0.48f),
                    (0.44f, 0.58f),
                    (0.1f, 0.58f),
                    (0.1f, 0.7f),
                ],
                Paint.Bands(Wood, Cream, Wood, Cream, Livery, Livery, Yellow, Yellow),
                sides: 8
            );
            var model = Base(2)
                .Add(Bench(2, Livery, width: 1.9f, x: DishX))
                .Add(courses.Box((3, 0.14f, 2), Cream, y: 0.86f), -0.95f, z: Middle)
                .Add(Coals(2, 1.5f), SpitX + 0.05f, 1, Middle)
                .Add(chimney, -2.15f, z: Middle)
                .Plate(Arch(0.9f, 0.66f), 0.08f, Soot, -1.2f, z: 0.55f)
                .Plate(Outline.Star(5, 0.27f, 0.14f), 0.06f, Ember, -1.2f, 0.22f, 0.6f)
                .Block((0.12f, 0.8f, 0.16f), Slate, 0.38f, 1, Middle)
                .Part("Bellows", bellows, -0.15f, z: 1.05f)
                .Pipe([(-0.4f, 0.12f, 1.05f), (-1.1f, 0.12f, 1.05f), (-1.2f, 0.2f, 0.65f)], 0.07f, Gold, sides: 4)
                .Add(Firewood, -2.05f, z: 1.05f);
            // Bellows and Smoke exist on this station and not on Brazier, so their tracks travel
            // in through besides, and the smoke's emitter is added to the look that comes back.
            return Spitted(
                    model,
                    fish: 2,
                    new Model().Add(Flywheel(0.42f, Livery, Yellow), turn: 90),
                    Take().Throb("Bellows", 0.1f, 0.9f, 7, (1.1f, 0.55f, 1.1f)).Emit("Smoke", 0.05f, 0.95f)
                )
                .Emitting("Smoke", Cooking.Steam, 4, 1.8f, automatic: true);
        }
    }

    /// <summary>Fish leap from the dish on to a spit, turn until they are brown, and leap back.</summary>
    static MachineLook Spitted(Model station, int fish, Model handle, Clip? besides = null)
    {
        const float Apart = 0.56f;
        // Measured from the spit, because the fish are parts of it: 1.55 + 0.85 gives 2.4 along x,
        // and z is 0 since spit and dish both stand at Middle.
        Triple toDish = (DishX - SpitX, Top + 0.33f - SpitHeight, 0);
        // The handle is added to the spit itself and therefore turns with it.
        var spit = new Model()
            .Rod((-1.3f, 0, 0), (1.4f, 0, 0), 0.045f, Steel, sides: 4)
            .Add(handle, 1.35f)
            .Waiting(Raw, RawBass.Repeat(fish, z: Apart))
            .Waiting(Grilled, GrilledBass.Repeat(fish, z: Apart));
        var model = station
            .Part("Spit", spit, SpitX, SpitHeight, Middle)
            .Add(Platter(Livery, 1.8f, 0.6f + 0.35f * fish), DishX, Top, Middle)
            .Add(Lemon, 2.1f, Top, 0.35f, 30)
            .Add(Lemon, 1.75f, Top, 0.4f, -40)
            .Marker(Fire, SpitX, 1.1f, Middle)
            .Vent("Sparks", SpitX, 1.2f, Middle);
        // 1080 degrees is three whole turns, so by 0.85 the spit is back at its first angle and
        // toDish points at the dish again for the toss at 0.86. With a broken turn the fish would
        // fly off elsewhere. The swap at 0.52 falls in mid-turn, among the sparks.
        var clip = (besides ?? Take())
            .Pop(Raw, 0.005f)
            .TossIn(Raw, 0.05f, 0.14f, toDish, 0.9f)
            .Swivel("Spit", 0.14f, 0.85f, (1080, 0, 0))
            .Linear()
            .Swap(Raw, Grilled, 0.52f)
            .Emit("Sparks", 0.4f, 0.65f)
            .Toss(Grilled, 0.86f, 0.96f, toDish, 0.9f);
        return new MachineLook(model, clip)
            .Emitting(Fire, Cooking.Flames(1.7f, 1), 30, 1.1f)
            .Emitting("Sparks", Cooking.Bits(Yellow, Ember), 18, 4, automatic: true);
    }

    /// <summary>
    /// Ten lumps in five columns and two rows: i / 2 is a whole-number division, so i / 2 - 2 runs
    /// from -2 to 2. At width 2.1 the outer columns lie about 0.78 from the middle. The i % 3 test
    /// pushes some lumps further out, which breaks up the rows.
    /// </summary>
    static Model Coals(float width, float depth) =>
        new Model()
            .Patch((width, depth), Ember.Darker(0.15f), y: 0.01f)
            .Each(
                10,
                (bed, i) =>
                    bed.Dome(
                        (0.22f, 0.14f, 0.2f),
                        i % 4 == 1 ? Coral : Soot,
                        (i / 2 - 2) * width / 5.4f,
                        z: (i % 2 - 0.5f) * depth * (i % 3 == 0 ? 0.6f : 0.35f),
                        turn: i * 50,
                        sides: 5
                    )
            );
}
