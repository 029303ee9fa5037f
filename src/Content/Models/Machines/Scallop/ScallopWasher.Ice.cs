/*
 * Builds the two ice machines for the scallops, levels 3 and 4. IceShaver and IceMill supply a
 * bench with a Shaver on it, and a clip for what else moves there; Chilled adds box, pool and
 * scallops and appends the shared motion, which expects the Wheel and Screw that Shaver makes. The
 * spinning ice has its own Animator, which plays Shaving, so the times 0.02 and 0.46 have to agree
 * between that clip and Chilled.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

// A block of ice is spun down to snow over a box, which then slides to the worker.
static partial class ScallopWasher
{
    const float ShaverX = -1.15f;
    const float BoxX = 0.6f;
    const float PoolX = 1.85f;
    /// <summary>
    /// The height at which the ice stands. It matches the rim of the funnel in Shaver, which ends 1
    /// above the bench top.
    /// </summary>
    const float Table = Top + 1;

    static MachineLook IceShaver =>
        Chilled(
            Galley
                .Station(3, Teal)
                .Add(Shaver(Teal, Steel, Coral), ShaverX, Top, Lane)
                .Add(IceBlocks, -0.1f, Top, 0.35f),
            Take()
        );

    /// <summary>
    /// The added moves for Beacon and Flake are given here because this bench has those parts and
    /// the plain shaver has not.
    /// </summary>
    static MachineLook IceMill =>
        Chilled(
            Galley
                .Station(4, Teal, depth: 2.6f)
                .Add(Shaver(Blue, White, Yellow).Add(Beacon, 0.45f, 2.2f), ShaverX, Top, Lane)
                .Add(Freezer, -1.85f, Top, 0.62f)
                .Pipe(
                    [(-1.85f, Top + 1.2f, 0.5f), (-1.85f, Top + 2.1f, 0.5f), (-1.85f, Top + 2.1f, Lane)],
                    0.11f,
                    White
                )
                .Add(IceBlocks, -0.35f, Top, 0.7f)
                .Add(Catch(0.5f, 0.28f, Blue, White), 1.5f, Top, 0.6f),
            Take().Throb("Beacon", 0, 1, 6, 1.3f).Spin("Flake", z: 720)
        );

    static Model Block =>
        field ??= new Model().Box((0.78f, 0.72f, 0.78f), Paint.Bands(Glass, Glass, Ice, White), bevel: 0.1f);

    static Model IceBlocks => new Model().Add(Block, scale: 0.6f).Add(Block, 0.52f, z: 0.06f, turn: 20, scale: 0.48f);

    /// <summary>A cabinet with a snowflake for a fan.</summary>
    static Model Freezer =>
        new Model()
            .Box((1.15f, 1.25f, 0.95f), White, bevel: 0.12f)
            .Plate(Outline.Circle(0.46f), 0.08f, Blue, y: 0.62f, z: 0.48f)
            .Part("Flake", new Model().Plate(Outline.Star(6, 0.42f, 0.12f), 0.05f, White), y: 0.62f, z: 0.54f);

    /// <summary>
    /// The block sinks to a tenth of its height as it turns four times. It is 0.72 high, so it
    /// loses 0.648, and Chilled lowers the screw by 0.65 between the same times to keep it on the
    /// ice.
    /// </summary>
    static Clip Shaving =>
        field ??= new Clip("IceAnim", Cycle)
            .Show(0, "Spun")
            .Swivel("Spun", 0.02f, 0.46f, (0, 1440, 0))
            .Scale("Spun", (0.05f, 1), (0.46f, 1, 0.1f, 1))
            .Hide(0.46f, "Spun");

    /// <summary>A frame over the lane: the ice sits on its table, under a screw that a great wheel turns.</summary>
    static Model Shaver(Color frame, Color table, Color wheel) =>
        new Model()
            .Box((0.3f, 2.05f, 1.1f), frame, -0.78f, bevel: 0.08f)
            .Box((1.2f, 1, 0.14f), frame, -0.1f, z: -0.62f, bevel: 0)
            .Box((1.7f, 0.3f, 0.6f), frame, -0.1f, 1.95f, bevel: 0.1f)
            .Lathe([(0.16f, 0.66f), (0.62f, 0.88f), (0.66f, 1)], Paint.Bands(Iron, table, table))
            .Part(
                "Screw",
                new Model()
                    .Cone(0.07f, 0.95f, Slate, sides: 5)
                    .Prism(Outline.Star(4, 0.32f, 0.14f), 0.08f, wheel)
                    .Ball(0.13f, wheel, y: 0.9f, sides: 6),
                y: 1.74f
            )
            .Part("Wheel", Galley.Flywheel(0.6f, wheel, White), -0.7f, 1.75f, 0.66f);

    static MachineLook Chilled(Model bench, Clip clip)
    {
        // Whole-number division and remainder lay the scallops out two by two: 0 and 1 at x =
        // -0.27, 2 and 3 at 0.27, with z at -0.25 or 0.25. They are parts inside Box, like the
        // tray and the snow, so they share its place.
        const int Bedded = 4;
        var box = new Model()
            .Part("box1", new Model().Add(Cases.Tray(1, 0.24f, Blue, Navy), scale: (1.25f, 1, 1.15f)), hidden: true)
            .Part(
                "bing",
                new Model().Dome((0.58f, 0.22f, 0.52f), Paint.Sides(Color.White, Ice, White), sides: 9),
                y: 0.17f,
                hidden: true
            )
            .Each(
                Bedded,
                (all, i) =>
                    all.Part(
                        $"Scallop_1_{i}",
                        Scallops.Opened,
                        i / 2 * 0.54f - 0.27f,
                        0.35f,
                        i % 2 * 0.5f - 0.25f,
                        hidden: true
                    )
            );
        var model = bench
            .Add(Track(3, 1.05f, Steel), -0.25f, Top, Lane)
            .Add(Galley.Bowl(0.52f, 0.29f, White, Teal, Glass), PoolX, Top, Lane)
            .Part(
                "shuimian",
                new Model().Patch(Outline.Circle(0.41f), Shallows),
                PoolX,
                Top + 0.27f,
                Lane,
                hidden: true
            )
            .Part("Scallop_0", Afloat, PoolX, Top + 0.24f, Lane, hidden: true)
            .Part("Box", box, BoxX, Top + 0.1f, Lane)
            .Part("zhengbing", Block, ShaverX, Table, Lane)
            .Part("zhengbing_root", new Model().Part("Spun", Block, hidden: true), ShaverX, Table, Lane)
            .Vent("Snow", ShaverX, Top + 0.7f, Lane, Galley.Downwards);

        // The box rests at BoxX but starts ShaverX - BoxX = -1.75 away, under the shaver. It
        // leaves at 0.47, just after the heap has grown to 1.5 times its height, and the heap
        // settles to 1 during the slide. Wheel and screw make three and four whole turns, so they
        // end as they began.
        clip = clip.Swivel("Wheel", 0.02f, 0.46f, (0, 0, 1080))
            .Swivel("Screw", 0.02f, 0.46f, (0, 1440, 0))
            .Move("Screw", (0.05f, 0), (0.46f, 0, -0.65f, 0), (0.7f, 0))
            .Emit("Snow", 0.05f, 0.48f)
            .Move("Box", (0.47f, ShaverX - BoxX, 0, 0), (0.6f, 0))
            .Pop("box1", 0)
            .Scale("bing", (0.06f, 0), (0.46f, 1, 1.5f, 1), (0.6f, 1))
            .Scale("Scallop_0", (0, 0), (0.05f, 1), (0.6f, 1), (0.92f, 0))
            .Pop("zhengbing", 0.8f);
        for (var i = 0; i < Bedded; i++)
        {
            // The first scallop sets off at 0.6, as the box arrives, and lands at 0.67, before the
            // next leaves at 0.69; the last runs from 0.87 to 0.94. They start PoolX - BoxX = 1.25
            // away, at the pool, where Scallop_0 shrinks meanwhile.
            var at = 0.6f + 0.09f * i;
            clip = clip.Pop($"Scallop_1_{i}", at)
                .TossIn($"Scallop_1_{i}", at, at + 0.07f, (PoolX - BoxX, 0, 0), height: 0.45f);
        }
        // Spun is hidden at 0.46 and the still block, zhengbing, pops up in the same place at 0.8,
        // ready for the next round. The lambda makes a new Animator at each call, while the
        // Shaving clip itself is shared.
        return new MachineLook(model, clip) { Showpieces = ["bing"] }
            .With("zhengbing_root", () => new Animator { Repertoire = Shaving })
            .Emitting(
                "Snow",
                Cooking.Bits(Color.White, Glass) with
                {
                    Life = 0.25f,
                },
                rate: 40,
                speed: 1.2f,
                automatic: true
            );
    }
}
