/*
 * Builds the two hand-fed saws, levels 3 and 4, and holds the slicing code that the automatic
 * lines use too. BenchSaw and PowerSaw supply a bench and a clip for its own moving parts;
 * FedByHand adds fish, slices, pepper and dish, and appends the shared motion. It expects parts
 * named Saw and Blade in the bench it is given. Row makes the slices and Deal animates them by the
 * same names, with SliceX giving both their places along the dish.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

// The fish rides along the camera's side, where nothing hides it, and its slices fly across to the worker's dish.
static partial class SalmonSlicer
{
    const float SawX = -0.15f;
    const float FeedZ = 0.6f;
    const float Ride = Top + 0.11f;
    const float DishX = 1.2f;
    const float DishZ = Lane + 0.12f;
    /// <summary>
    /// SliceX sets the slices 0.27 apart, at 0.4, 0.13, -0.14 and -0.41, which is nearly centred
    /// for four. A fifth would lie at -0.68.
    /// </summary>
    const int SlicesInRow = 4;
    const float RowGap = 0.52f;

    /// <summary>
    /// The hub stands at 1.35 with a blade of 0.7, and in PowerSaw at 1.53 with one of 0.88. Both
    /// leave the rim 0.65 above the bench top, so the shared stroke of 0.55 in FedByHand brings
    /// either down to 0.1, just under the ride height of 0.11. A new radius needs the hub moved by
    /// as much.
    /// </summary>
    static MachineLook BenchSaw =>
        FedByHand(
            Galley
                .Station(3, Coral, depth: 2.6f)
                .Add(Track(2.5f, 0.9f, Steel), -1.1f, Top, FeedZ)
                .Box((1.5f, 0.95f, 1.1f), Coral, -0.95f, Top, -0.7f, bevel: 0.14f)
                .Part("Flywheel", Galley.Flywheel(0.42f, Slate, Yellow), -1.25f, Top + 0.5f, -0.08f)
                .Cone(0.2f, 1.1f, Steel, SawX - 0.4f, Top + 0.9f, -0.6f, sides: 8)
                .Part(
                    "Saw",
                    new Model()
                        .Box((0.55f, 0.5f, 1.65f), Coral, -0.4f, -0.1f, -0.6f, bevel: 0.1f)
                        .Add(Guard(0.8f, Coral), turn: 90)
                        .Part("Blade", Blade(0.7f), turn: 90),
                    SawX,
                    Top + 1.35f,
                    FeedZ
                )
                .Add(OnIce(Blue), 1.5f, Top, 0.62f),
            Take().Swivel("Flywheel", 0, 0.8f, (0, 0, 1440))
        );

    /// <summary>
    /// The steam comes from the vent named Exhaust in Motor, so its timing belongs in this saw's
    /// own clip and not in the motion that FedByHand adds to both.
    /// </summary>
    static MachineLook PowerSaw =>
        FedByHand(
                Galley
                    .Station(4, Coral, depth: 2.7f)
                    .Add(Track(2.6f, 0.9f, Yellow), -1.2f, Top, FeedZ)
                    .Add(Motor, -1.2f, Top, -0.7f)
                    .Part(
                        "Saw",
                        new Model()
                            .Box((0.6f, 0.6f, 1.2f), White, -0.45f, -0.1f, -0.35f, bevel: 0.1f)
                            .Add(Guard(0.98f, Yellow), turn: 90)
                            .Part("Blade", Blade(0.88f), turn: 90),
                        SawX,
                        Top + 1.53f,
                        FeedZ
                    )
                    .Add(Console(Blue), 0.95f, Top, 0.85f)
                    .Add(Plates, 2, Top, 0.7f),
                Take()
                    .Throb("Beacon", 0, 1, 6, 1.3f)
                    .Rock("Needle", 0.1f, 0.58f, 4, (0, 0, -100))
                    .Emit("Exhaust", 0.05f, 0.8f)
            )
            .Emitting("Exhaust", Cooking.Steam, rate: 4, speed: 2, automatic: true);

    static Model Motor =>
        new Model()
            .Plate(
                [(-1.2f, 0), (1.2f, 0), (1.2f, 1.65f), (0.85f, 2), (-0.85f, 2), (-1.2f, 1.65f)],
                1.2f,
                Coral,
                bevel: 0.07f
            )
            .Block((2.44f, 0.2f, 1.24f), White, y: 0.45f)
            .Box((1.6f, 0.12f, 1), White, y: 1.98f)
            .Add(Beacon, 0.4f, 2.1f)
            .Add(Galley.Flue(0.17f, 0.7f, Steel, Slate), -0.4f, 2.1f)
            .Vent("Exhaust", -0.4f, 2.8f)
            .Add(Fittings.Gauge, -0.65f, 1.2f, 0.6f, scale: 1.35f)
            .Add(Louvres(Coral.Darker(0.35f), 4), 1.2f, 1.2f, turn: 90);

    static Model Plates =>
        new Model().Each(
            3,
            (stack, i) => stack.Cone((0.3f, 0.42f), 0.09f, i % 2 == 0 ? Blue : White, y: 0.09f * i, sides: 8)
        );

    /// <summary>A desk of buttons that slopes towards +z.</summary>
    static Model Console(Color color) =>
        new Model()
            .Plate([(-0.3f, 0), (0.3f, 0), (0.3f, 0.1f), (-0.15f, 0.45f), (-0.3f, 0.45f)], 1.1f, color, turn: -90)
            .Add(Fittings.Buttons, y: 0.27f, z: 0.06f, turn: (-52, 0, 0));

    /// <summary>Centred, and facing +z.</summary>
    static Model Blade(float radius) =>
        new Model().Add(
            new Model()
                .Plate(Outline.Star(10, 1, 0.78f), 0.06f, Color.White)
                .Patch(Outline.Circle(0.6f), Iron.Lighter(0.3f), z: 0.04f, turn: Fittings.Outwards)
                .Patch(Outline.Star(3, 0.5f, 0.17f), Slate, z: 0.05f, turn: Fittings.Outwards)
                .Dome(0.16f, Yellow, z: 0.05f, turn: Fittings.Outwards, sides: 6),
            scale: (radius, radius, 1)
        );

    /// <summary>The hood over the top of a blade.</summary>
    static Model Guard(float radius, Color color) =>
        new Model().Extrude(
            Outline.Rectangle(0.3f, 0.14f),
            [
                .. Enumerable
                    .Range(0, 7)
                    .Select(i => new Triple(radius * float.CosPi(i / 6f), radius * float.SinPi(i / 6f), 0)),
            ],
            color
        );

    /// <summary>Slices as parts of their own, named for the row and numbered from +x.</summary>
    static Model Row(string name) =>
        new Model().Each(SlicesInRow, (row, i) => row.Part($"{name}_{i}", SalmonCuts.Shingle, SliceX(i)));

    /// <summary>The slices leave the blade one after another, ride on so far, and somersault to their places on the dish.</summary>
    static Clip Deal(this Clip clip, float from, float to, float flight, float ride = 0)
    {
        const int Slices = 2 * SlicesInRow;
        for (var i = 0; i < Slices; i++)
        {
            // The near row is dealt before the far one: i = 5 gives row 1 and place 1, so Far_1.
            // The 1f keeps the division fractional and puts the last cut exactly at the end of the
            // span. With cuts from 0.21 to 0.52, this slice comes off at 0.21 + 0.31 * 5 / 7 =
            // 0.43.
            var (row, place) = Math.DivRem(i, SlicesInRow);
            var (slice, cut) = ($"{(row == 0 ? "Near" : "Far")}_{place}", float.Lerp(from, to, i / (Slices - 1f)));
            // A slice rests at its place on the dish, so its start is given backwards, as the
            // offset from there to the belt. For Far_1 with no ride, x is -0.15 + 0.25 - 1.2 -
            // 0.13 = -1.23 and z is 0.6 + 0.7 - 0.26 = 1.04.
            var away = new Vector3(
                SawX + 0.25f + ride - DishX - SliceX(place),
                0,
                FeedZ - DishZ - (row - 0.5f) * RowGap
            );
            // One unit of ride takes as long as the flight, so a longer ride also delays the
            // landing. With no ride the slice still waits 0.02 after the cut.
            var leaves = cut + 0.02f + ride * flight;
            clip = clip.Pop(slice, cut)
                .Move(slice, (cut, -ride, 0, 0), (leaves, 0))
                .TossIn(slice, leaves, leaves + flight, away, height: 0.9f)
                .Swivel(slice, leaves, leaves + flight, (0, 0, -360));
        }
        return clip;
    }

    static float SliceX(int place) => 0.4f - 0.27f * place;

    static MachineLook FedByHand(Model saw, Clip clip)
    {
        const float DishY = Top + 0.08f;
        // The remainders scatter the specks without chance, so the pattern is the same each time:
        // speck 3 falls at x = 0.11 - 0.5 = -0.39 and z = 0.69 - 0.45 = 0.24.
        var pepper = new Model().Each(
            14,
            (specks, i) => specks.Patch(0.05f, Slate, i * 0.37f % 1 - 0.5f, z: i * 0.23f % 0.9f - 0.45f, turn: 40 * i)
        );
        // The whole fish stops at SawX - Gills, and Headless is shifted by -Gills inside a part
        // that stands at SawX. So the body takes over in the same place at 0.15, and when it is
        // scaled down it shrinks towards the blade.
        var model = saw.Add(SalmonCuts.Platter(1.55f, 1.25f, Blue, White), DishX, Top, DishZ)
            .Waiting("Salmon_0_Lv1", SalmonCuts.Whole, SawX - 1.2f, Ride, FeedZ)
            .Waiting("Salmon_qiege1", new Model().Add(SalmonCuts.Headless, -SalmonCuts.Gills), SawX, Ride, FeedZ)
            .Waiting("Offcut", SalmonCuts.Head, SawX, Ride, FeedZ)
            .Waiting("sanwenyu1", Row("Near"), DishX, DishY, DishZ - RowGap / 2)
            .Waiting("sanwenyu2", Row("Far"), DishX, DishY, DishZ + RowGap / 2)
            .Waiting(
                "hujiao",
                new Model().Part("Pepper", pepper).Part("Lemon", SalmonCuts.Garnish, 0.45f, z: 0.3f),
                DishX,
                DishY + 0.21f,
                DishZ
            )
            .Vent("Chips", SawX + 0.1f, Ride + 0.2f, FeedZ, (25, 0, -25));

        // The blade ends on 3600 degrees, ten whole turns, so the next cycle starts without a
        // jump. The last slice is cut at 0.52, leaves at 0.54 and lands at 0.63, just when the
        // pepper is shown; move one of these times and the others have to follow.
        clip = clip.Turn("Blade", (0, 0), (0.12f, 0, 0, 360), (0.6f, 0, 0, 3240), (0.85f, 0, 0, 3600))
            .Pump("Saw", 0.1f, 0.6f, 5, (0, -0.55f, 0))
            .Move("Salmon_0_Lv1", (0, 0, 0.6f, 0), (0.04f, 0), (0.13f, 1.2f - SalmonCuts.Gills, 0, 0))
            .Rock("Tail", 0.02f, 0.14f, 3, (0, 0, -45))
            .Hide(0.15f, "Salmon_0_Lv1")
            .Show(0.15f, "Salmon_qiege1")
            .Show(0.15f, "Offcut")
            .Toss("Offcut", 0.15f, 0.27f, (0.3f, -0.5f, 1.2f))
            .Vanish("Offcut", 0.27f)
            .Scale("Salmon_qiege1", (0.2f, 1), (0.55f, 0.15f, 0.6f, 0.6f))
            .Hide(0.55f, "Salmon_qiege1")
            .Show(0.2f, "sanwenyu1")
            .Show(0.2f, "sanwenyu2")
            .Deal(0.21f, 0.52f, flight: 0.09f)
            .Show(0.63f, "hujiao")
            .TossIn("Pepper", 0.63f, 0.73f, (0, 0.45f, 0), height: 0)
            .Scale("Pepper", (0.63f, 0.2f), (0.73f, 1))
            .Pop("Lemon", 0.8f)
            .Throb("sanwenyu1", 0.88f, 0.96f, 1, (1, 1.8f, 1))
            .Throb("sanwenyu2", 0.9f, 0.98f, 1, (1, 1.8f, 1))
            .Emit("Chips", 0.15f, 0.62f);
        return new MachineLook(model, clip).Emitting(
            "Chips",
            MachineEffects.Chips,
            rate: 16,
            speed: 3.2f,
            automatic: true
        );
    }
}
