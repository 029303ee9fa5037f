/*
 * Builds the two baking looks of the lobster machine, and the worker's clip and tool for grating
 * and fanning. Each look hands Baked a station with an oven and a clip with its own extra moves;
 * Baked adds the tray, the lobster and the moves they share. It counts on the station for "Door",
 * which Kiln supplies, and for a "Steam" vent, which the flue carries. The worker's keys and the
 * machine's are set to the same fractions of a cycle, so they should be changed together.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class LobsterPot
{
    /// <summary>
    /// The oven stands here and the tray's slide is worked out from it, so moving the oven moves
    /// the end of the slide too.
    /// </summary>
    const float OvenX = -1.2f;
    const float OvenZ = -0.3f;

    static Model Grater =>
        new Model()
            .Rod((0, 0, -0.12f), (0, 0, 0.2f), 0.045f, Livery)
            .Block((0.26f, 0.05f, 0.5f), Steel, y: -0.03f, z: 0.44f)
            .Prism([(-0.13f, -0.14f), (0.13f, -0.14f), (0, 0.2f)], 0.17f, Yellow, z: 0.44f);

    /// <summary>Grates cheese over the tray, pushes it in, and fans his face when it comes out.</summary>
    static Clip Baking
    {
        get
        {
            // Even strokes use this stance and odd ones the next, which changes only the lean and
            // the right arm, so the left arm keeps its pose while the grater moves.
            var grating = new Stance
            {
                Lean = 7,
                Nod = 8,
                Left = new(80, 4, 24, Across: 26),
                Right = new(104, 6, 4, Across: 14, Wrist: -98),
            };
            var drawn = grating with { Lean = 2, Right = new(80, 10, 44, Across: 14, Wrist: -112) };
            var fanning = Watching with
            {
                Twist = 0,
                Look = 0,
                Lean = -7,
                EyesShut = 1,
                Left = new(96, 20, 60, Across: 20),
            };
            // The eight strokes run from 0.06 to 0.06 + 0.034 * 7 = 0.298, within the cheese spray
            // in Baked (0.06 to 0.32). The four waves run from 0.82 to 0.925, around the end of
            // the tray's slide at 0.86. More strokes would have to end before the key at 0.4.
            return field ??= new Clip("BostonLobster_lv2", Cycle).Through([
                (0, FigureClips.Standing),
                .. from stroke in Enumerable.Range(0, 8)
                select (0.06f + 0.034f * stroke, stroke % 2 == 0 ? grating : drawn),
                (0.4f, grating with { Twist = -30, Lean = 10 }),
                (0.5f, Watching),
                (0.62f, Watching with { Lean = 6, Tilt = -10 }),
                (0.74f, Watching),
                .. from wave in Enumerable.Range(0, 4)
                select (0.82f + 0.035f * wave, wave % 2 == 0 ? fanning : fanning with { Left = new(90, 40, 30) }),
                (1, FigureClips.Standing),
            ]);
        }
    }

    /// <summary>
    /// The flue starts at 1.4, just under the kiln's height of 1.5, so it sinks into the dome and
    /// leaves no gap.
    /// </summary>
    static MachineLook ClayOven =>
        Baked(
            Station(3, Livery)
                .Add(
                    Kiln(1.5f, Paint.Bands(Livery, Cream, Cream, Cream, Cream), Brick)
                        .Add(Flue(0.22f, 0.8f, Brick, Brick.Lighter(0.2f)).Vent("Steam", y: 0.8f), y: 1.4f),
                    OvenX,
                    Top,
                    OvenZ
                )
                .Add(Firewood, -1.5f, z: 1.2f, turn: 90),
            Take()
        );

    /// <summary>An enamelled dome, with a mill that turns a whole cheese.</summary>
    static MachineLook GratinOven
    {
        get
        {
            // The porthole is wrapped in a model of its own so that the turn of -15 swings it
            // round the dome's axis, not about its own centre.
            var oven = Kiln(1.95f, Paint.Bands(Copper, Livery, Livery.Lighter(0.12f), Livery, Copper), White)
                .Add(Flue(0.26f, 0.95f, Copper, White).Vent("Steam", y: 0.95f), y: 1.85f)
                .Add(new Model().Add(Fittings.Porthole, y: 0.62f, z: 1.08f, turn: (-12, 0, 0), scale: 1.3f), turn: -15)
                .Add(Fittings.Gauge, 1.12f, 1.42f, turn: 90);
            // The wheel is 0.6 * 0.56 = 0.336 thick, so setting it back by 0.17 centres it on the
            // part's origin and it spins in place inside the hoop.
            var mill = new Model()
                .Box((0.8f, 1, 0.6f), White, taper: 0.8f)
                .Part("Cheese", new Model().Add(Cheese(0.6f), z: -0.17f, turn: Fittings.Outwards), y: 1.35f)
                .Add(Hoop(0.66f, 0.09f, Copper), y: 1.35f, z: -0.05f);
            var model = Station(4, Livery).Add(oven, OvenX, Top, OvenZ).Add(mill, -1.85f, z: 1.25f);
            // 720 is two whole turns, so the wheel's last pose, which is held, matches its first.
            return Baked(model, Take().Spin("Cheese", z: 720).Rock("Needle", 0.42f, 0.8f, 1, (0, 0, -120)));
        }
    }

    static Model Cheese(float radius) =>
        new Model()
            .Cone(radius, radius * 0.56f, Paint.Bands(Gold, Yellow.Lighter(0.25f)))
            .Add(new Model().Patch(Outline.Circle(radius * 0.16f, 5), Roast, radius * 0.52f, radius * 0.57f).Around(3));

    /// <summary>A dome with an arched mouth towards +x, which the part "Door" can close.</summary>
    static Model Kiln(float height, Paint shell, Color arch) =>
        new Model()
            .Lathe(
                [
                    (1.1f, 0),
                    (1.12f, height * 0.18f),
                    (1.06f, height * 0.5f),
                    (0.82f, height * 0.78f),
                    (0.42f, height * 0.96f),
                    (0, height),
                ],
                shell,
                sides: 12
            )
            .Plate(Arch(1.6f, 1.15f), 0.8f, arch, 0.85f, turn: 90, bevel: 0.06f)
            .Plate(Arch(1.24f, 0.95f), 0.04f, Soot, 1.25f, turn: 90)
            .Plate(
                [(-0.5f, 0), (0.5f, 0), (0.4f, 0.5f), (0.2f, 0.3f), (0, 0.72f), (-0.2f, 0.34f), (-0.38f, 0.54f)],
                0.04f,
                Ember,
                1.27f,
                turn: 90
            )
            .Waiting(
                "Door",
                new Model()
                    .Plate(Arch(1.3f, 0.98f), 0.08f, Copper)
                    .Plate(Outline.Circle(0.24f, 8), 0.11f, Yellow, y: 0.5f),
                1.33f,
                turn: 90
            );

    /// <summary>The tray slides into the oven under its cheese, and comes out red and brown.</summary>
    static MachineLook Baked(Model station, Clip besides)
    {
        const string Tray = "kaoxiangpanzi";
        const string Cooked = "red1";
        const string Topping = "polySurface1";
        const float TrayX = 1.25f;
        var melt = new Model().Dome((0.2f, 0.13f, 0.17f), Yellow.Lighter(0.2f), sides: 6).Repeat(3, x: 0.26f);
        // Both lobsters and the cheese are parts of the tray, so they ride along with it. Raw and
        // cooked share one place, so the swap causes no jump.
        var tray = new Model()
            .Box((1.8f, 0.09f, 1.15f), Cream, bevel: 0.03f)
            .Waiting(Raw, RawLobster, y: 0.24f)
            .Waiting(Cooked, BoiledLobster, y: 0.24f)
            .Waiting(Topping, melt, -0.08f, 0.36f);
        // The tray lies 0.06 above the bench, the height of its runners, and shares OvenZ with the
        // oven, so a slide along x alone takes it to the mouth.
        var model = station
            .Add(new Model().Block((2.2f, 0.06f, 0.1f), Slate, z: 0.4f).MirrorZ(), 1.1f, Top, OvenZ)
            .Waiting(Tray, tray, TrayX, Top + 0.06f, OvenZ)
            .Add(Cheese(0.28f), 1.95f, Top, 0.58f)
            .Add(Lemon, 1.35f, Top, 0.6f)
            .Vent("Gratings", WorkX, Top + 0.75f, OvenZ - 0.2f)
            .Vent("Heat", TrayX, Top + 0.45f, OvenZ);
        // The tray appears at 0.005, not 0, which leaves the first pose empty. It slides by OvenX
        // + 0.25 - TrayX = -2.2, from x 1.25 to -0.95. The door shows from 0.42 to 0.77, and the
        // swap at 0.6 has to fall within that time to stay hidden.
        var clip = besides
            .Pop(Tray, 0.005f)
            .Show(0.005f, Raw)
            .Emit("Gratings", 0.06f, 0.32f)
            .Show(0.1f, Topping)
            .Scale(Topping, (0.1f, 0.2f), (0.3f, 1))
            .Shift(Tray, 0.33f, 0.86f, (OvenX + 0.25f - TrayX, 0, 0), ease: 0.1f)
            .Pop("Door", 0.42f)
            .Throb("Door", 0.47f, 0.72f, 5, 1.06f)
            .Vanish("Door", 0.77f)
            .Swap(Raw, Cooked, 0.6f)
            .Emit("Steam", 0.4f, 0.82f)
            .Emit("Heat", 0.82f, 0.93f);
        return new MachineLook(model, clip)
            .Emitting("Gratings", Cooking.Bits(Yellow, Cream), 26, 1, automatic: true)
            .Emitting("Steam", Cooking.Steam, 6, 1.9f, automatic: true)
            .Emitting("Heat", Cooking.Steam with { Size = (0.25f, 0.4f), Life = 0.5f }, 8, 1.8f, automatic: true);
    }
}
