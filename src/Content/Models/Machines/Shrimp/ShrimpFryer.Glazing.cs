/*
 * Makes two honey-wheel machines, Glazer and BigWheel, with the cook's Basting clip and his Brush.
 * Both looks call Glazing with a station, a radius, a rim colour and lights, and it builds wheel,
 * trough and griddle to fit that radius. One raw skewer is tossed to the wheel, carried over the
 * top and hidden at the bottom; three glazed ones then leap out in turn. Wheel, cars and skewer
 * are moved by separate tracks, which stay together because Turning and Riding keep the same
 * speed.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class ShrimpFryer
{
    /// <summary>
    /// Counts the glazed skewers in both the model and the clip. One more would still be served by
    /// 0.92, but would land 1.06 left of the griddle's middle, off the slab.
    /// </summary>
    const int Skewers = 3;
    const float WheelX = -1.05f;
    const float WheelZ = -0.15f;

    static Model Brush =>
        new Model()
            .Rod((0, 0, -0.12f), (0, 0, 0.45f), 0.04f, Wood)
            .Block((0.2f, 0.08f, 0.1f), Steel, y: -0.04f, z: 0.45f)
            .Block((0.24f, 0.09f, 0.2f), Scarlet, y: -0.045f, z: 0.6f);

    /// <summary>Sends the shrimp off, follows the wheel round, and brushes chilli on what comes back.</summary>
    static Clip Basting
    {
        get
        {
            var brushing = new Stance
            {
                Lean = 11,
                Nod = 8,
                Twist = 14,
                Left = new(10, 40, 80),
                Right = new(98, 6, 12, Across: 12, Wrist: -100),
            };
            // The brushing stance swung round to the other side; going back and forth between the
            // two gives the strokes.
            var back = brushing with { Twist = -20, Look = 8 };
            var gazing = new Stance
            {
                Twist = -14,
                Look = -16,
                Nod = -14,
                Left = new(100, 30, 10, Across: -30),
                Right = new(30, 30, 60, Wrist: -30),
            };
            // He brushes and swings back while the raw skewer flies up, then gazes as it passes
            // over the top at about 0.26. Eight strokes run from 0.52 to 0.52 + 0.058 * 7 = 0.926,
            // covering the landings of the glazed skewers.
            return field ??= new Clip("Shrimp_lv3", Cycle).Through([
                (0, FigureClips.Standing),
                (0.05f, brushing),
                (0.11f, back),
                (0.22f, gazing),
                (0.4f, gazing with { Nod = 0, Left = brushing.Left }),
                .. from stroke in Enumerable.Range(0, 8)
                select (0.52f + 0.058f * stroke, stroke % 2 == 0 ? brushing : back),
                (1, FigureClips.Standing),
            ]);
        }
    }

    /// <summary>
    /// The smaller wheel has no bulbs, so it passes an empty model for the lights.
    /// </summary>
    static MachineLook Glazer => Glazing(Station(5, Livery), radius: 1.2f, Livery, new());

    static MachineLook BigWheel
    {
        get
        {
            const float Radius = 1.45f;
            // Set in a flat ring here and stood upright with Fittings.Outwards below. The bulbs
            // join the wheel and turn with it, whereas the star belongs to the station and stays
            // still, just beyond the axle's end.
            var bulbs = new Model().Dome(0.11f, Cream, z: Radius - 0.07f, sides: 4).Around(12);

            var model = Station(6, Livery)
                .Plate(Outline.Star(8, 0.45f, 0.26f), 0.08f, Yellow, WheelX, Top + Radius + 0.65f, WheelZ + 0.66f)
                .Cone(0.06f, 2.3f, White, -2.3f, 1.5f, 1.25f, sides: 4)
                .Part("Emblem", Mascot, -2.3f, 3.45f, 1.25f, 45);
            return Glazing(model, Radius, Gold, new Model().Add(bulbs, z: 0.42f, turn: Fittings.Outwards)).Gleaming();
        }
    }

    /// <summary>Skewers ride a wheel through a trough of honey, and come off one by one on to the griddle.</summary>
    static MachineLook Glazing(Model station, float radius, Color rim, Model lights)
    {
        const int Cars = 6;
        // Height follows the radius so that the lowest car always dips: its pivot comes to Top +
        // 0.72 and its bucket to Top + 0.4, under the honey at Top + 0.46.
        Vector3 hub = new(WheelX, Top + radius + 0.65f, WheelZ);
        Vector3 griddle = new(WorkX + 0.25f, Top + 0.25f, Reach + 0.15f);
        var car = new Model()
            .Rod((0, 0, -0.4f), (0, 0, 0.4f), 0.04f, Steel, sides: 3)
            .Cone((0.16f, 0.27f), 0.24f, Paint.Bands(Yellow, Oil), y: -0.32f, sides: 6);
        var sunburst = new Model().Cone(
            (radius - 0.05f, 0),
            0.25f,
            Paint.Sides(Livery, Cream),
            turn: Fittings.Outwards,
            sides: 12
        );
        // Car 0 starts at angle 0, on the right of the hub, which is exactly the loading point
        // used below. Cars are parts of the wheel and would tip over with it if they had no turn
        // of their own.
        var wheel = new Model()
            .Add(Hoop(radius, 0.13f, rim), z: 0.3f)
            .Part("Sunburst", sunburst, z: -0.43f, surface: Surface.Unlit)
            .Add(Hoop(radius + 0.03f, 0.1f, Livery), z: -0.48f)
            .Rod((0, 0, -0.62f), (0, 0, 0.62f), 0.16f, Livery)
            .Add(lights)
            .Each(
                Cars,
                (all, i) =>
                    all.Part(
                        $"Car{i}",
                        car,
                        float.CosPi(2f * i / Cars) * (radius - 0.07f),
                        float.SinPi(2f * i / Cars) * (radius - 0.07f)
                    )
            );
        // The legs' peak lies between radius + 0.4 and radius + 0.75 above Top, around the axle at
        // radius + 0.65. MirrorZ comes before the trough is added, so the legs alone are doubled.
        var stand = new Model()
            .Plate(
                [
                    (-0.66f, 0),
                    (-0.5f, 0),
                    (0, radius + 0.05f),
                    (0.5f, 0),
                    (0.66f, 0),
                    (0.1f, radius + 0.4f),
                    (-0.1f, radius + 0.4f),
                ],
                0.1f,
                White,
                y: 0.35f,
                z: 0.56f
            )
            .MirrorZ()
            .Box((2.5f, 0.45f, 1.5f), Livery, bevel: 0.08f)
            .Patch((2.25f, 0.95f), Oil, y: 0.46f);
        var model = station
            .Add(stand, WheelX, Top, WheelZ)
            .Add(Tank(0.32f, 1.4f, Yellow, White), -2.3f, z: 1.25f)
            .Pipe(
                [(-2.3f, 1.5f, 1.25f), (-2.3f, 1.8f, 1.25f), (-2, 1.8f, 0.35f), (-2, 1.3f, 0.35f)],
                0.07f,
                White,
                sides: 4
            )
            .Part("Wheel", wheel, hub.X, hub.Y, hub.Z)
            .Box((1.9f, 0.14f, 1.4f), Slate, griddle.X + 0.1f, Top, griddle.Z, bevel: 0.04f)
            .Add(new Model().Patch((1.6f, 0.07f), Ember).Repeat(5, z: 0.25f), griddle.X + 0.1f, Top + 0.15f, griddle.Z)
            .Add(Bowl(0.3f, 0.22f, White, Livery, Scarlet, sides: 6).Repeat(2, x: 0.7f), 1.4f, Top, 0.58f)
            .Waiting($"{Raw}1", Skewer(PeeledShrimp), griddle)
            .Each(Skewers, (line, i) => line.Waiting($"xia0{i + 1}", Skewer(Shrimp(Ember, Scarlet)), Place(i)))
            .Vent("Bubbles", WheelX, Top + 0.46f, WheelZ)
            .Vent("Sizzle", griddle);
        var loading = hub + new Vector3(radius - 0.07f, 0, 0);
        // The toss ends at 0.16, the moment the wheel starts, so the skewer meets Car0 while it is
        // still. It vanishes at 0.46, the time of its last riding key. Linear matters because
        // Riding assumes an even speed.
        var clip = Take()
            .Pop($"{Raw}1", 0.005f)
            .Toss($"{Raw}1", 0.08f, 0.16f, loading - griddle, 0.5f)
            .Move($"{Raw}1", [.. Enumerable.Range(0, 13).Select(Riding)])
            .Vanish($"{Raw}1", 0.46f)
            .Turn("Wheel", Turning(1))
            .Linear()
            .Emit("Bubbles", 0.02f, 0.9f)
            .Emit("Sizzle", 0.55f, 0.96f);
        // Turning each car backwards by as much as the wheel goes forwards keeps the buckets
        // upright.
        clip = Enumerable.Range(0, Cars).Aggregate(clip, (all, i) => all.Turn($"Car{i}", Turning(-1)).Linear());
        return new MachineLook(model, Enumerable.Range(0, Skewers).Aggregate(clip, Serving))
            .Emitting("Bubbles", Cooking.Bubbles(Yellow, 0.5f), 10, 0.3f, automatic: true)
            .Emitting("Sizzle", Cooking.Bits(Yellow, Scarlet), 16, 3, automatic: true);

        // Skewer 0 goes to the right at 0.68 from the griddle point, 1 to 0.1 and 2 to -0.48,
        // evenly about the slab's middle.
        Vector3 Place(int skewer) => griddle + new Vector3(0.1f + (1 - skewer) * 0.58f, 0, 0);

        // Two turns, of which the raw skewer rides three quarters of one: over the top and into the honey.
        static Keyframe[] Turning(int sense) => [(0.16f, 0), (0.96f, 0, 0, sense * 720)];

        // Offsets count from the loading point, so step 0 gives zero. A step is 22.5 degrees in
        // 0.025, the same pace as the wheel's 720 degrees in 0.8. Step 4 is the top, and step 12,
        // at 270 degrees, the bottom. Change this or Turning alone and the skewer leaves its car.
        Keyframe Riding(int step) =>
            (
                0.16f + 0.025f * step,
                (radius - 0.07f) * new Vector3(float.CosPi(step / 8f) - 1, float.SinPi(step / 8f), 0)
            );

        // Starts are 0.11 apart and flights last 0.09, so one skewer lands before the next sets
        // off: 0.5 to 0.59, then 0.61 to 0.7, then 0.72 to 0.81. Subtracting Place makes them all
        // leave from one spot beside the trough.
        Clip Serving(Clip clip, int skewer)
        {
            var (at, part) = (0.5f + 0.11f * skewer, $"xia0{skewer + 1}");
            return clip.Pop(part, at)
                .TossIn(part, at, at + 0.09f, hub + new Vector3(0.6f, -radius, 0) - Place(skewer), 1);
        }
    }

    /// <summary>Along z.</summary>
    static Model Skewer(Model shrimp) =>
        new Model()
            .Add(shrimp, turn: 90, scale: 0.8f)
            .Repeat(2, z: 0.5f)
            .Rod((0, 0, -0.65f), (0, 0, 0.7f), 0.03f, Cream, sides: 3);
}
