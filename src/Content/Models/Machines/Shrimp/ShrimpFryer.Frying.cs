/*
 * Makes two frying machines, Wok and DeepFryer, with the cook's Whisking clip and the Whisk for
 * his hand. Each look builds its own oil vessel around VatX and VatZ, then hands the station to
 * Frying, which adds bowl, basket, chain, plate and effects and times the journey of the shrimp.
 * Frying needs a part named Wheel on the station and something 2.35 above Top for the chain to
 * hang from; both looks provide them. Whisking has its own times on the same cycle, so moving a
 * moment in Frying may call for a change there.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class ShrimpFryer
{
    /// <summary>
    /// Centre of the oil, shared by the vessels, the basket above them and the vents, so that
    /// moving it carries the whole frying corner along.
    /// </summary>
    const float VatX = -0.85f;
    const float VatZ = -0.2f;

    static Color Oil => Color.Hex(0xF2A018);

    /// <summary>
    /// Lies along z. The wire head starts at 0.28, just inside the end of the handle at 0.3, so no
    /// gap shows.
    /// </summary>
    static Model Whisk =>
        new Model()
            .Rod((0, 0, -0.12f), (0, 0, 0.3f), 0.045f, Coral)
            .Lathe(
                [(0.04f, 0), (0.15f, 0.24f), (0.07f, 0.38f)],
                Paint.Sides(Color.White, Iron),
                z: 0.28f,
                turn: Fittings.Outwards,
                sides: 8
            );

    /// <summary>Beats the batter, and keeps an eye on the oil.</summary>
    static Clip Whisking
    {
        get
        {
            var beating = new Stance
            {
                Lean = 8,
                Nod = 7,
                Left = new(62, 10, 20),
            };
            // Three points of one circle drawn by the right hand. Lean, nod and left arm come from
            // beating and hold still.
            Stance[] round =
            [
                beating with
                {
                    Twist = -6,
                    Right = new(116, 6, 6, Across: 14, Wrist: -128),
                },
                beating with
                {
                    Sway = 3,
                    Right = new(106, 12, 24, Across: 2, Wrist: -132),
                },
                beating with
                {
                    Twist = 6,
                    Right = new(96, 10, 44, Across: 22, Wrist: -138),
                },
            ];
            var watching = new Stance
            {
                Twist = -12,
                Look = -16,
                Left = new(10, 40, 80),
                Right = new(40, 30, 60, Wrist: -30),
            };
            // Eighteen steps over three stances make six rounds, from 0.06 to 0.06 + 0.027 * 17 =
            // 0.519, which is also when Frying's batter stops splashing at 0.52. The stretch at
            // 0.76 goes with the basket coming up, and the hop at 0.9 with the toss to the plate.
            // Standing at both ends lets the cycle repeat without a jerk.
            return field ??= new Clip("Shrimp_lv2", Cycle).Through([
                (0, FigureClips.Standing),
                .. from step in Enumerable.Range(0, 18) select (0.06f + 0.027f * step, round[step % round.Length]),
                (0.6f, watching),
                (0.76f, watching with { Stretch = 0.04f, Nod = -8 }),
                (0.9f, watching with { Twist = 10, Look = 14, Hop = 0.1f }),
                (1, FigureClips.Standing),
            ]);
        }
    }

    /// <summary>A great wok on a burner, with a davit for the basket.</summary>
    static MachineLook Wok
    {
        get
        {
            var wok = new Model()
                .Cone((0.72f, 0.62f), 0.22f, Paint.Sides(Soot, Ember), sides: 12)
                .Add(Bowl(1.05f, 0.5f, Slate, Livery, Oil, sides: 12), y: 0.15f);
            // The arm ends almost above the middle of the wok at 2.35, the height at which Frying
            // hangs the chain.
            var davit = new Model()
                .Box((0.5f, 0.3f, 0.5f), Slate, -1.15f)
                .Pipe([(-1.15f, 0, 0), (-1.15f, 2, 0), (-0.8f, 2.35f, 0), (0.05f, 2.35f, 0)], 0.12f, Livery)
                .Part("Wheel", Flywheel(0.38f, Yellow, White, count: 4), y: 2.35f, z: 0.18f);
            var model = Station(3, Livery)
                .Add(wok.Add(davit), VatX, Top, VatZ)
                .Add(Cargo.Drum(Yellow), -1.9f, z: 1.3f, scale: 0.6f);
            return Frying(model, Take());
        }
    }

    /// <summary>A square vat with its own oil tank and a shrimp for a sign.</summary>
    static MachineLook DeepFryer
    {
        get
        {
            // The oil lies at 0.575, just clear of the box's top at 0.56, so the two faces don't
            // coincide. The rim's path begins and ends halfway along the front, which puts its
            // joint on a straight run and not at a corner.
            var vat = new Model()
                .Box((1.9f, 0.56f, 1.8f), Steel, bevel: 0.08f)
                .Patch((1.65f, 1.55f), Oil, y: 0.575f)
                .Extrude(
                    Outline.Rectangle(0.16f, 0.14f),
                    [
                        (0, 0.6f, 0.85f),
                        (0.9f, 0.6f, 0.85f),
                        (0.9f, 0.6f, -0.85f),
                        (-0.9f, 0.6f, -0.85f),
                        (-0.9f, 0.6f, 0.85f),
                        (0, 0.6f, 0.85f),
                    ],
                    Livery
                )
                .Add(Fittings.Gauge, y: 0.28f, z: 0.9f, scale: 0.75f);
            // The crossbeam spans 2.2 to 2.54 and so hides the upper end of the chain at 2.35.
            var tower = new Model()
                .Box((0.55f, 2.4f, 1.7f), Livery, -1.25f, bevel: 0.12f)
                .Box((1.9f, 0.34f, 0.6f), White, -0.55f, 2.2f, bevel: 0.1f)
                .Add(new Model().Block((0.04f, 0.12f, 1.3f), White).Repeat(3, y: 0.3f), -0.97f, 1.3f)
                .Part("Wheel", Flywheel(0.42f, Yellow, White), y: 2.35f, z: 0.4f)
                .Part("Sign", new Model().Add(Mascot, scale: 0.9f), -1.25f, 2.85f, 0.3f, 45);
            // The pipe's points are in the station's space, while the vat and tower are given
            // around their own centre and moved to VatX, Top and VatZ together.
            var model = Station(4, Livery)
                .Add(vat.Add(tower), VatX, Top, VatZ)
                .Add(Tank(0.32f, 1.3f, Yellow, White), -2.2f, z: 1.25f)
                .Pipe(
                    [(-2.2f, 1.4f, 1.2f), (-2.2f, 1.85f, 1.2f), (-1.45f, 1.85f, 0.4f), (-1.45f, 1.4f, 0.4f)],
                    0.07f,
                    Steel,
                    sides: 4
                );
            return Frying(
                model,
                Take().Rock("Needle", 0.3f, 0.8f, 3, (0, 0, -90)).Pump("Sign", 0, 1, 6, (0, 0.15f, 0))
            );
        }
    }

    /// <summary>Shrimp go through the batter into a basket, down into the oil, and golden on to the plate.</summary>
    static MachineLook Frying(Model station, Clip besides)
    {
        const string Fried = "Fried";
        // These three are places on the station. The shrimp are parts of the basket, so the clip
        // uses differences such as plate - basket, which is (2.3, -0.9, 0.6).
        Vector3 batter = new(WorkX + 0.2f, Top + 0.28f, Reach - 0.1f);
        Vector3 basket = new(VatX, Top + 1.1f, VatZ);
        Vector3 plate = new(1.45f, Top + 0.2f, 0.4f);
        var net = new Model()
            .Lathe(
                [(0.4f, 0), (0.58f, 0.3f), (0.52f, 0.3f), (0.38f, 0.06f)],
                Paint.Sides(White, Iron),
                y: -0.16f,
                sides: 12
            )
            .Pipe([(0, 0.12f, -0.55f), (0, 0.65f, 0), (0, 0.12f, 0.55f)], 0.035f, Slate, sides: 3)
            .Waiting(Raw, Trio(PeeledShrimp))
            .Waiting(Fried, Trio(Tempura));
        // The chain's block hangs below its own origin, so scaling stretches it downwards. From
        // 1.25 above the basket, its 0.6 reaches down to 0.65, the peak of the basket's handle.
        var model = station
            .Add(Bowl(0.55f, 0.28f, Livery, Livery, Cream), batter.X, Top, batter.Z)
            .Add(Platter(Livery, 1.4f, 1.05f), plate.X, Top, plate.Z)
            .Add(new Model().Ball((0.11f, 0.14f, 0.11f), Cream, z: 0.14f, sides: 5).Around(3), 2.05f, Top, -0.5f)
            .Part("Basket", net, basket.X, basket.Y, basket.Z)
            .Part(
                "Chain",
                new Model().Block((0.06f, 0.6f, 0.06f), Slate, y: -0.6f),
                basket.X,
                basket.Y + 1.25f,
                basket.Z
            )
            .Vent("Bubbles", VatX, Top + 0.58f, VatZ)
            .Vent("Steam", VatX - 0.55f, Top + 0.7f, VatZ + 0.55f)
            .Vent("Batter", batter);
        // Chain and basket must agree: stretched 2.1 times, 0.6 becomes 1.26, and the extra 0.66
        // is the basket's drop. The chain's keys at 0.45 and 0.7 are the ends of the 0.08 easing.
        // Raw turns into Fried at 0.57, while down in the oil, and the bobbing passes from one to
        // the other at that moment. The basket is home by 0.78 and finishes shaking at 0.84, just
        // as the toss begins, so plate - basket still holds.
        var clip = besides
            .Pop(Raw, 0.005f)
            .Rock(Raw, 0.04f, 0.24f, 3, (0, 90, 0))
            .TossIn(Raw, 0.24f, 0.35f, batter - basket, 0.8f)
            .Emit("Batter", 0.06f, 0.52f)
            .Shift("Basket", 0.37f, 0.78f, (0, -0.66f, 0), ease: 0.08f)
            .Scale("Chain", (0.37f, 1), (0.45f, 1, 2.1f, 1), (0.7f, 1, 2.1f, 1), (0.78f, 1))
            .Tip("Wheel", 0.37f, 0.78f, (0, 0, 270), ease: 0.08f)
            .Pump(Raw, 0.45f, 0.57f, 2, (0, 0.16f, 0))
            .Swap(Raw, Fried, 0.57f)
            .Pump(Fried, 0.57f, 0.7f, 2, (0, 0.2f, 0))
            .Emit("Bubbles", 0.02f, 0.85f)
            .Emit("Steam", 0.43f, 0.78f)
            .Rock("Basket", 0.77f, 0.84f, 2, (0, 0, -14))
            .Toss(Fried, 0.84f, 0.93f, plate - basket, 0.8f)
            .Vanish(Fried, 1);
        return new MachineLook(model, clip)
            .Emitting("Bubbles", Cooking.Bubbles(Yellow, 0.75f), 16, 0.3f, automatic: true)
            .Emitting("Steam", Cooking.Steam with { Size = (0.3f, 0.5f) }, 4, 1.8f, automatic: true)
            .Emitting("Batter", Cooking.Bits(Cream), 10, 2.6f, automatic: true);

        // Raw and fried shrimp use the same arrangement, so the swap changes their look and not
        // their places.
        static Model Trio(Model shrimp) => new Model().Add(shrimp, z: -0.17f, turn: (20, 0, 0), scale: 0.9f).Around(3);
    }
}
