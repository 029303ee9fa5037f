/*
 * Builds the two self-feeding looks of the salmon machine, levels 5 and 6. WhiteLine and
 * GoldenLine differ in tank height, colours and crest, and both go through Automatic, which
 * assembles tank, saws, arm and dish and attaches the clips. Diving, Sawing and Garnishing take a
 * quarter, a half and a quarter of Cycle, while Swimming loops on the shoal. The clips find what
 * they move by name, so a name in a model and in a clip must change together. Row, Deal and the
 * belt and dish positions are shared with the hand-fed saws.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

// A cycle is three clips: the salmon dives from its tank to the belt, goes under three saws, and is garnished.
static partial class SalmonSlicer
{
    /// <summary>
    /// GangSaw names the blades Blade0 to Blade2, and Sawing drives them by the same count. Their
    /// spacing, 0.38 * (i - 1), is centred for three; a fourth would stick out at the +x end.
    /// </summary>
    const int Saws = 3;
    const int Swimmers = 2;
    const float TankLength = 2.3f;
    const float TankWidth = 1.2f;
    const float TankFoot = 0.85f;
    const float Outfeed = 1.3f;

    static readonly Vector3 TankAt = new(-1.25f, Top, -0.72f);
    static readonly Vector3 Berth = new(-1.6f, Ride, FeedZ);

    static MachineLook WhiteLine => Automatic(5, tankHeight: 2.45f, White, Coral, Beacon);

    static MachineLook GoldenLine
    {
        get
        {
            var side = new Model().Add(SalmonCuts.Gilded, turn: Fittings.Outwards);
            var trophy = new Model()
                .Cone((0.26f, 0.07f), 0.45f, Gold, sides: 6)
                .Part("Emblem", new Model().Add(side.MirrorZ(), turn: (0, 0, 20), scale: (0.9f, 0.9f, 0.6f)), y: 0.62f);
            return Automatic(6, tankHeight: 2.8f, Color.Lerp(Navy, Blue, 0.3f), Gold, trophy).Gleaming();
        }
    }

    static Clip Swimming =>
        field ??= Enumerable
            .Range(0, Swimmers)
            .Aggregate(
                new Clip("Swim", 6, Loops: true),
                (clip, i) =>
                {
                    // Fish 0 has way = -1 and fish 1 has way = 1, so they start at opposite ends
                    // and head opposite ways. The about-turn takes 0.002 of the clip around its
                    // middle, just when the scale has squeezed the fish to a tenth of its length,
                    // so the snap hardly shows.
                    var (fish, way) = ($"Swimmer{i}", i % 2 * 2 - 1);
                    return clip.Move(fish, (0, -0.5f * way, 0, 0), (0.5f, 0.5f * way, 0, 0))
                        .Scale(
                            fish,
                            (0, 0.1f, 1, 1),
                            (0.04f, 1),
                            (0.46f, 1),
                            (0.5f, 0.1f, 1, 1),
                            (0.54f, 1),
                            (0.96f, 1)
                        )
                        .Turn(
                            fish,
                            (0, 0, 90 - 90 * way, 0),
                            (0.499f, 0, 90 - 90 * way, 0),
                            (0.501f, 0, 90 + 90 * way, 0),
                            (1, 0, 90 + 90 * way, 0)
                        )
                        .Rock(fish, 0, 1, 6, (0, 0, 9));
                }
            );

    /// <summary>
    /// This depends on the tank, so it is built at each call and not kept in a field like its
    /// neighbours. Moves are offsets from Berth: one carries the fish across, the other lifts it.
    /// For a tank of 2.45 the lift starts at 2.05, under the rim, peaks at 3.35 and is back to 0 at
    /// 0.75, before a small bounce.
    /// </summary>
    static Clip Diving(float height) =>
        Take(1, Cycle / 4)
            .Move("Salmon_0_Lv2", (0, TankAt - Berth), (0.2f, TankAt - Berth), (0.75f, 0))
            .Move(
                "Salmon_0_Lv2",
                (0, 0, height - 0.4f, 0),
                (0.3f, 0, height + 0.9f, 0),
                (0.75f, 0),
                (0.85f, 0, 0.15f, 0),
                (0.95f, 0)
            )
            .Turn("Salmon_0_Lv2", (0, 70, 0, -290), (0.75f, 0))
            .Scale("Salmon_0_Lv2", (0, 0), (0.2f, 1), (0.72f, 1), (0.78f, 1.1f, 0.6f, 1.1f), (0.9f, 1))
            .Rock("Tail", 0.1f, 1, 4, (0, 0, -45))
            .Hide(0, "Splash")
            .Show(0.05f, "Splash");

    /// <summary>
    /// The fish shrinks as the slices come off and is hidden at 0.55, so it seems used up. The rows
    /// are shown at 0.1 because the slices are parts inside them and the first is cut at 0.16. The
    /// last is cut at 0.6, leaves at 0.6 + 0.02 + 1.3 * 0.16 = 0.828 and lands at 0.988, so there
    /// is hardly any room for a later cut or a longer ride.
    /// </summary>
    static Clip Sawing =>
        field ??= Enumerable
            .Range(0, Saws)
            .Aggregate(
                Take(2, Cycle / 2),
                (clip, i) =>
                    clip.Spin($"Blade{i}", z: 2160)
                        .Pump($"Blade{i}", 0.02f + 0.04f * i, 0.62f + 0.04f * i, 4, (0, -0.3f, 0))
            )
            .Move("Salmon_0_Lv2", (0, 0), (0.55f, SawX - Berth.X - 0.2f, 0, 0))
            .Scale("Salmon_0_Lv2", (0.15f, 1), (0.55f, 0.15f, 0.7f, 0.7f))
            .Hide(0.55f, "Salmon_0_Lv2")
            .Show(0.1f, "Salmon_1_Near")
            .Show(0.1f, "Salmon_1_Far")
            .Deal(0.16f, 0.6f, flight: 0.16f, ride: Outfeed);

    static Clip Garnishing =>
        field ??= Take(3, Cycle / 4)
            .Tip("Arm", 0, 0.95f, (0, 45, 0), ease: 0.25f)
            .Rock("Forearm", 0.15f, 0.65f, 1, (0, 0, -50))
            .Pop("Salmon_1_Lemon", 0.4f)
            .Swivel("Dish", 0.5f, 1, (0, 360, 0))
            .Pump("Dish", 0.5f, 1, 1, (0, 0.35f, 0));

    /// <summary>Three blades in a row, which hang from the tank behind the belt.</summary>
    static Model GangSaw(Color shell, Color trim) =>
        new Model()
            .Box((1.05f, 0.4f, 0.5f), shell, y: 0.85f, z: -0.72f)
            .Each(
                Saws,
                (saw, i) =>
                    saw.Add(Guard(0.66f, trim), 0.38f * (i - 1), 0.98f, turn: 90, scale: (1, 1, 0.5f))
                        .Part($"Blade{i}", Blade(0.58f), 0.38f * (i - 1), 0.96f, turn: 90)
            );

    /// <summary>It points along +x.</summary>
    static Model RobotArm(Color color, Color joints)
    {
        // The forearm becomes a part inside Arm, hinged at the elbow (0.25, 0.95), so tipping Arm
        // carries it along while Garnishing bends it separately.
        var forearm = new Model()
            .Ball(0.17f, joints, y: -0.17f, sides: 6)
            .Rod(0, (0.8f, 0.1f, 0), (0.11f, 0.08f), color, sides: 5)
            .Ball(0.16f, Yellow, 0.85f, -0.15f, sides: 6);
        return new Model()
            .Cone((0.26f, 0.22f), 0.2f, joints, sides: 8)
            .Part(
                "Arm",
                new Model()
                    .Rod(0, (0.25f, 0.95f, 0), (0.16f, 0.11f), color, sides: 5)
                    .Part("Forearm", forearm, 0.25f, 0.95f),
                y: 0.16f
            );
    }

    /// <summary>An aquarium on a cabinet, with salmon that swim to and fro along its glass.</summary>
    static Model Aquarium(float height, Color shell, Color trim, Model crest)
    {
        // The z of the front glass, 0.54. Its 0.06 is the inset of the glass rings below, and must
        // change with them, or the fish and weed placed 0.01 in front would sink in or float off.
        const float Pane = TankWidth / 2 - 0.06f;
        Triple[] Ring(float inset, float y) =>
            Outline.Rounded(TankLength - 2 * inset, TankWidth - 2 * inset, 0.14f, steps: 1).AtHeight(y);
        var swimmer = new Model()
            .Add(SalmonCuts.Still, turn: Fittings.Outwards, scale: (0.56f, 0.25f, -0.62f))
            .MirrorZ();
        var weed = new Model().Patch(
            [
                (-0.14f, 0),
                (-0.2f, -0.55f),
                (-0.02f, -0.2f),
                (0.06f, -0.8f),
                (0.1f, -0.25f),
                (0.24f, -0.45f),
                (0.16f, 0),
            ],
            Grass,
            turn: Fittings.Outwards
        );
        // Ten rings and ten colours, in the same order, so a new ring needs its colour at the same
        // place. Two rings at one height with different insets make a flat ledge, as at TankFoot;
        // the last ring steps down 0.08 inside the rim.
        return new Model()
            .Loft(
                [
                    Ring(0, 0),
                    Ring(0, TankFoot - 0.15f),
                    Ring(0, TankFoot),
                    Ring(0.06f, TankFoot),
                    Ring(0.06f, height - 0.6f),
                    Ring(0.06f, height - 0.18f),
                    Ring(0, height - 0.18f),
                    Ring(0, height),
                    Ring(0.12f, height),
                    Ring(0.12f, height - 0.08f),
                ],
                Paint.Bands(
                    shell,
                    trim,
                    trim,
                    Color.Lerp(Shallows, DeepSea, 0.55f),
                    Shallows,
                    trim,
                    trim,
                    trim.Lighter(0.3f),
                    DeepSea,
                    Shallows
                )
            )
            .Add(weed, -0.75f, TankFoot, Pane + 0.01f)
            .Add(weed, TankLength / 2 - 0.05f, TankFoot, turn: 90, scale: 1.2f)
            .Part(
                "Shoal",
                new Model().Each(
                    Swimmers,
                    (shoal, i) => shoal.Part($"Swimmer{i}", swimmer, y: height - 0.5f - 0.5f * i, z: Pane + 0.01f)
                )
            )
            .Add(crest, -0.85f, height - 0.05f, -0.25f)
            .Vent("Splash", y: height);
    }

    static MachineLook Automatic(int level, float tankHeight, Color shell, Color trim, Model crest)
    {
        var dish = SalmonCuts
            .Platter(1.55f, 1.25f, trim, level == 5 ? Blue : shell)
            .Waiting("Salmon_1_Near", Row("Near"), y: 0.08f, z: -RowGap / 2)
            .Waiting("Salmon_1_Far", Row("Far"), y: 0.08f, z: RowGap / 2)
            .Waiting("Salmon_1_Lemon", SalmonCuts.Garnish, y: 0.28f);
        var model = Galley
            .Station(level, Coral, Depth)
            .Add(Track(Width - 0.4f, 1, trim), y: Top, z: Berth.Z)
            .Add(GangSaw(shell, trim), SawX - 0.4f, Top, Berth.Z)
            .Add(Aquarium(tankHeight, shell, trim, crest), TankAt.X, TankAt.Y, TankAt.Z)
            .Add(RobotArm(trim, level == 5 ? Slate : White), 0.16f, Top, -0.5f, turn: -35)
            .Part("Dish", dish, DishX, Top, DishZ)
            .Waiting("Salmon_0_Lv2", SalmonCuts.Whole, Berth.X, Berth.Y, Berth.Z);
        // Diving must get the same height as Aquarium, or the leap would not start at the water.
        return new MachineLook(model, Diving(tankHeight), Sawing, Garnishing)
            .Moving("Shoal", Swimming)
            .Emitting("Splash", MachineEffects.Splash, rate: 0, speed: 4.5f, automatic: true);
    }
}
