/*
 * Builds the two saws that a worker feeds, levels 3 and 4, along with the blade, the rows of
 * slices and the dealing motion that the automatic lines use as well. BenchSaw and PortalSaw each
 * assemble their own bench and saw and pass them with a clip to FedByHand. That adds the dish and
 * the stages of the fish, then writes the whole cut into the one clip: the fish slides to the
 * blade, loses its head, shrinks as its slices fly to the dish, and is peppered and garnished.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

// The fish comes from -x, so that the slices fly out on the camera's side of the blade and land before the worker.
static partial class SalmonMachines
{
    /// <summary>
    /// The plane of the cut. The stages of the fish in FedByHand are placed from it, so that one
    /// can replace another without a jump.
    /// </summary>
    const float SawX = -0.35f;
    const float Ride = Top + 0.11f;
    /// <summary>
    /// Deal works out its flights from this, so a dish that takes slices has to stand here.
    /// </summary>
    const float DishX = 1.2f;
    /// <summary>
    /// Deal divides by one less than this, so it must be at least 2. At 0.27 apart, four slices
    /// reach from 0.4 to -0.41, within a platter 1.55 long.
    /// </summary>
    const int SlicesInRow = 4;

    /// <summary>
    /// Guard and blade sit in one part, "Saw", so that they dip together while the blade turns
    /// inside it. The axle is 1.3 above Top and the radius 0.66, so the teeth hang at 0.64; the dip
    /// of 0.55 takes them to 0.09, just under the fish, which lies at 0.11.
    /// </summary>
    static MachineLook BenchSaw =>
        FedByHand(
            Base(3)
                .Add(Bench(3, Coral, width: 4.9f, depth: 2.2f))
                .Add(Track(2.2f, 0.8f, Steel), -1.3f, Top, Lane)
                .Box((0.75f, 1.75f, 0.5f), Coral, SawX - 0.42f, Top, Lane - 0.72f, bevel: 0.1f)
                .Box((0.8f, Top, 0.55f), Iron, SawX - 0.42f, z: Lane - 0.72f)
                .Part(
                    "Saw",
                    new Model()
                        .Box((0.6f, 0.55f, 1.1f), Coral, -0.42f, -0.25f, -0.2f, bevel: 0.1f)
                        .Add(Guard(0.74f, White), turn: 90)
                        .Part("Blade", Blade(0.66f), turn: 90),
                    SawX,
                    Top + 1.3f,
                    Lane
                )
                .Add(OnIce(Blue), -1.5f, Top, 0.22f)
                .Add(Console(Coral), 0.3f, Top, 0.42f)
                .Add(Louvres(Slate), 1.5f, 0.47f, 0.72f),
            Take()
        );

    static MachineLook PortalSaw
    {
        get
        {
            // The right half of the arch, completed by MirrorX. Its opening is 1.1 wide and 0.62
            // high, enough for the belt and the fish on it.
            Pair[] half = [(0, 0.62f), (0.55f, 0.62f), (0.55f, 0), (0.95f, 0), (0.95f, 1.75f), (0.6f, 2.2f), (0, 2.2f)];
            var portal = new Model()
                .Add(new Model().Plate(half, 1, Coral).MirrorX(), turn: 90)
                .Box((1.06f, 0.16f, 1.96f), White, y: 0.75f, bevel: 0)
                .Box((0.8f, 0.12f, 1), White, y: 2.18f)
                .Add(Beacon, y: 2.3f)
                .Add(Fittings.Gauge, y: 1.35f, z: 0.95f, scale: 1.15f);
            // The blade is larger than the bench saw's but its axle is higher: 1.48 - 0.84 is
            // again 0.64, so the dip in FedByHand suits both. Beacon and needle get their motions
            // here, before FedByHand adds the shared ones.
            return FedByHand(
                Base(4)
                    .Add(Bench(4, Coral, width: 5.1f, depth: 2.6f))
                    .Box((1.1f, Top, 0.5f), Coral, SawX - 0.6f, z: Front - 0.15f)
                    .Add(Track(2.4f, 0.8f, Yellow), -1.35f, Top, Lane)
                    .Add(portal, SawX - 0.6f, Top, Lane)
                    .Part(
                        "Saw",
                        new Model().Add(Guard(0.92f, Yellow), turn: 90).Part("Blade", Blade(0.84f), turn: 90),
                        SawX + 0.05f,
                        Top + 1.48f,
                        Lane
                    )
                    .Add(OnIce(White), -1.6f, Top, 0.66f)
                    .Add(Console(Blue), 0.1f, Top, 0.8f)
                    .Add(Plates, 1.9f, Top, 0.65f)
                    .Add(Louvres(Coral.Darker(0.35f), 7), 1.2f, 0.47f, 1.12f),
                Take().Throb("Beacon", 0, 1, 6, 1.3f).Rock("Needle", 0.1f, 0.58f, 4, (0, 0, -100))
            );
        }
    }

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
        new Model().Each(SlicesInRow, (row, i) => row.Part($"{name}_{i}", SalmonCuts.Shingle, 0.4f - 0.27f * i));

    /// <summary>The slices of a row fly from the blade to their places, one after another.</summary>
    static Clip Deal(this Clip clip, string row, float from, float to, float bladeX, float flight)
    {
        for (var i = 0; i < SlicesInRow; i++)
        {
            // Spreads the starts evenly with both ends included: from 0.23 to 0.36 the four begin
            // at about 0.23, 0.273, 0.317 and 0.36. The last lands a flight after to.
            var (slice, at) = ($"{row}_{i}", float.Lerp(from, to, i / (SlicesInRow - 1f)));
            // A slice rests at DishX + 0.4 - 0.27 * i, as laid out in Row, so this is the way back
            // from there to the blade. From SawX, slice 0 starts 1.95 away and slice 3 starts 1.14
            // away. The 0.4 and 0.27 must stay the same as in Row.
            clip = clip.Pop(slice, at)
                .TossIn(slice, at, at + flight, (bladeX - DishX - 0.4f + 0.27f * i, 0, 0), height: 0.75f)
                .Swivel(slice, at, at + flight, (0, 0, -360));
        }
        return clip;
    }

    /// <summary>
    /// The saw must contain parts named "Saw" and "Blade", and the clip may already hold motions
    /// for others.
    /// </summary>
    static MachineLook FedByHand(Model saw, Clip clip)
    {
        const float DishY = Top + 0.08f;
        // Remainders scatter the specks the same way on each build, within 0.5 in x and 0.45 in z
        // of the middle. Speck 3 gets x = 1.11 % 1 - 0.5 = -0.39 and z = 0.69 - 0.45 = 0.24.
        var pepper = new Model().Each(
            14,
            (specks, i) => specks.Patch(0.05f, Slate, i * 0.37f % 1 - 0.5f, z: i * 0.23f % 0.9f - 0.45f, turn: 40 * i)
        );
        // Headless is shifted back by Gills so that its cut is at the part's origin, on the blade.
        // Scaling it then draws the body in towards the blade, as if it were being used up.
        var model = saw.Add(SalmonCuts.Platter(1.55f, 1.25f, Blue, White), DishX, Top, Lane + 0.12f)
            .Part("Salmon_0_Lv1", SalmonCuts.Whole, SawX - 1, Ride, Lane, hidden: true)
            .Part(
                "Salmon_qiege1",
                new Model().Add(SalmonCuts.Headless, -SalmonCuts.Gills),
                SawX,
                Ride,
                Lane,
                hidden: true
            )
            .Part("Offcut", SalmonCuts.Head, SawX, Ride, Lane, hidden: true)
            .Part("sanwenyu1", Row("Near"), DishX, DishY, Lane - 0.14f, hidden: true)
            .Part("sanwenyu2", Row("Far"), DishX, DishY, Lane + 0.38f, hidden: true)
            .Part(
                "hujiao",
                new Model().Part("Pepper", pepper).Part("Lemon", SalmonCuts.Garnish, 0.45f, z: 0.3f),
                DishX,
                DishY + 0.21f,
                Lane + 0.12f,
                hidden: true
            )
            .Part("Chips", new(), SawX + 0.1f, Ride + 0.2f, Lane, (0, 0, -35), hidden: true);

        // By 0.13 the whole fish has its gills at SawX, so swapping it for body and head at 0.15
        // shows no jump. The rows are shown at 0.2, ahead of the first slice at 0.23, and the last
        // one lands at 0.62, before the pepper at 0.63. The blade makes one turn by 0.12, eight
        // more by 0.6 and a slower last one by 0.85, ending on a full turn so that it stands as it
        // began.
        clip = clip.Turn("Blade", (0, 0), (0.12f, 0, 0, 360), (0.6f, 0, 0, 3240), (0.85f, 0, 0, 3600))
            .Pump("Saw", 0.1f, 0.6f, 5, (0, -0.55f, 0))
            .Move("Salmon_0_Lv1", (0, 0, 0.6f, 0), (0.04f, 0), (0.13f, 1 - SalmonCuts.Gills, 0, 0))
            .Rock("Tail", 0.02f, 0.14f, 3, (0, 0, -45))
            .Hide(0.15f, "Salmon_0_Lv1")
            .Show(0.15f, "Salmon_qiege1")
            .Show(0.15f, "Offcut")
            .Toss("Offcut", 0.15f, 0.27f, (0.3f, -0.4f, -1.2f))
            .Vanish("Offcut", 0.27f)
            .Scale("Salmon_qiege1", (0.2f, 1), (0.55f, 0.15f, 0.6f, 0.6f))
            .Hide(0.55f, "Salmon_qiege1")
            .Show(0.2f, "sanwenyu1")
            .Show(0.2f, "sanwenyu2")
            .Deal("Near", 0.23f, 0.36f, SawX, flight: 0.08f)
            .Deal("Far", 0.42f, 0.54f, SawX, flight: 0.08f)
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
