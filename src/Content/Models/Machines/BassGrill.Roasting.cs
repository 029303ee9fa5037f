/*
 * Makes two looks of a roasting machine. Roaster and BanquetRoaster each build a station with an
 * oven and a clip of their own extras, and hand both to Roasting, which adds the dish, the track
 * and the cooking cycle. Clip and model meet only by part name, so a name must be the same in
 * both; the station has to bring the "Smoke" vent, since Roasting only lets it run.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class BassGrill
{
    /// <summary>
    /// Names the cooked fish, hidden in the dish until the clip swaps it for the raw one.
    /// </summary>
    const string Roasted = "shouyu";
    /// <summary>
    /// Oven, fire and the dish's journey all hang on this, so the oven can be moved by this number
    /// alone.
    /// </summary>
    const float OvenX = -1.1f;
    /// <summary>
    /// Track, dish, fire and aroma share this line, because the dish travels along x only.
    /// </summary>
    const float RoastZ = -0.05f;

    static MachineLook Roaster =>
        Roasting(
            Base(5)
                .Add(Bench(5, Livery, width: 5, depth: 2.4f))
                .Add(Oven(Livery, White, Steel), OvenX, Top, Middle + 0.15f)
                .Add(Flue(0.27f, 1, Steel, Livery).Vent("Smoke", y: 1), OvenX - 0.5f, Top + 2, Middle)
                .Add(Beacon, OvenX + 0.6f, Top + 2.15f, Middle + 0.15f),
            Livery,
            Take().Throb("Beacon", 0, 1, 6, 1.25f)
        );

    /// <summary>
    /// Passes gold trim and a vane that turns instead of the beacon.
    /// </summary>
    static MachineLook BanquetRoaster
    {
        get
        {
            // The vent comes after Repeat, so there is one smoke marker, midway between the two
            // flues and level with their mouths.
            var flues = Flue(0.24f, 1.5f, White, Gold).Repeat(2, z: 0.9f).Vent("Smoke", y: 1.5f);
            // A named part, so that the clip can spin it; 720 degrees are two whole turns, which
            // bring it back to where it began.
            var vane = new Model().Cone((0.2f, 0.05f), 0.4f, Gold, sides: 6).Add(GoldenBass, y: 0.62f, scale: 0.95f);
            return Roasting(
                Base(6)
                    .Add(Bench(6, Livery, width: 5.1f, depth: 2.5f))
                    .Add(Oven(Livery, Gold, Gold), OvenX, Top, Middle + 0.15f)
                    .Add(flues, OvenX - 0.8f, Top + 1.8f, Middle + 0.15f)
                    .Part("Vane", vane, OvenX + 0.45f, Top + 2.15f, Middle + 0.15f, -45)
                    .Add(new Model().Ball(0.11f, Cream, sides: 5).Repeat(5, x: 0.42f), OvenX, Top + 1.38f, 0.82f)
                    .Pipe(
                        [(-2.35f, 0.3f, 1), (-2.35f, 0.3f, 1.3f), (-0.6f, 0.3f, 1.3f), (-0.6f, 0.3f, 1)],
                        0.09f,
                        Gold,
                        sides: 5
                    ),
                Gold,
                Take().Swivel("Vane", 0.1f, 0.9f, (0, 720, 0))
            );
        }
    }

    /// <summary>A vault along x, open towards the worker's end and with a wide window on the fire.</summary>
    static Model Oven(Color color, Color trim, Color ribs)
    {
        const float Eaves = 1.3f;
        // Arch puts its curve at height minus half the width, here 0.001, which keeps the curve's
        // ends off the corners at 0. Flattened to 0.85, the crown comes to 1.3 + 0.85 = 2.15,
        // where the callers set beacon and vane.
        Pair[] vault = [.. Arch(2, 1.001f).Select(at => at with { Y = at.Y * 0.85f })];
        return new Model()
            .Add(new Model().Box((0.26f, Eaves, 0.24f), trim, 1.05f, z: 0.88f, bevel: 0.05f).MirrorX().MirrorZ())
            .Block((2.1f, Eaves, 0.2f), Ember, z: -0.75f)
            .Block((0.2f, Eaves, 1.7f), Ember, -0.95f)
            .Add(new Model().Block((1.9f, 0.07f, 0.06f), Yellow.Lighter(0.4f), z: -0.63f).Repeat(4, y: 0.24f), y: 0.6f)
            .Block((2, 0.22f, 0.12f), color, z: 0.9f)
            .Plate(vault, 2.3f, color, y: Eaves, turn: 90, bevel: 0.06f)
            .Add(new Model().Plate(vault.Inset(-0.05f), 0.14f, ribs, y: Eaves, turn: 90).Repeat(3, x: 0.95f))
            .Box((2.45f, 0.16f, 2.15f), trim, y: Eaves - 0.08f, bevel: 0.04f)
            .Add(Fittings.Gauge, 1.15f, Eaves + 0.42f, turn: 90);
    }

    /// <summary>The dish rides into the fire and out again, to be garnished.</summary>
    static MachineLook Roasting(Model station, Color trim, Clip besides)
    {
        // Where the dish starts and ends. Its way into the oven is OvenX - ServeX = -2.45.
        const float ServeX = 1.35f;
        var garnish = new Model()
            .Add(Lemon, 0.45f, z: 0.36f)
            .Add(Lemon, -0.3f, z: 0.38f, turn: 30)
            .Add(new Model().Dome((0.2f, 0.16f, 0.14f), Green, sides: 5).Repeat(2, x: 0.75f), -0.28f, z: 0.34f);
        // Both fish lie in the same spot and belong to the dish, so they ride with it. The garnish
        // hangs on the cooked one, at 0.32 - 0.26 = 0.06, just above the platter's floor at 0.05.
        var dish = Platter(trim, 2, 1.15f)
            .Waiting(Raw, RawBass, y: 0.32f)
            .Waiting(Roasted, GrilledBass.Part("Garnish", garnish, y: -0.26f), y: 0.32f);
        var model = station
            .Add(Controls(Slate, depth: 2.5f), z: -0.05f)
            .Add(Track(4.4f, 1.2f, trim), 0.2f, Top, RoastZ)
            .Part("Dish", dish, ServeX, Top + 0.1f, RoastZ)
            .Add(Workshop.Screen, 2.35f, 0.45f, Middle + 0.2f, 90)
            .Marker(Fire, OvenX, Top + 0.2f, RoastZ)
            .Vent("Aroma", ServeX, Top + 0.6f, RoastZ);
        // The times depend on each other: the dish is in by 0.1 + 0.16 = 0.26, the fish turns from
        // 0.27 to 0.45 and is swapped at 0.46, still inside, and the garnish pops up at 0.82, once
        // the dish is back at 0.8.
        var clip = besides
            .Pop(Raw, 0.03f)
            .Shift("Dish", 0.1f, 0.8f, (OvenX - ServeX, 0, 0), ease: 0.16f)
            .Swivel(Raw, 0.27f, 0.45f, (360, 0, 0))
            .Pump(Raw, 0.27f, 0.45f, 1, (0, 0.2f, 0))
            .Swap(Raw, Roasted, 0.46f)
            .Pop("Garnish", 0.82f)
            .Rock("Needle", 0.2f, 0.7f, 1, (0, 0, -110))
            .Emit("Smoke", 0.15f, 0.8f)
            .Emit("Aroma", 0.8f, 0.92f);
        return new MachineLook(model, clip)
            .Emitting(Fire, Cooking.Flames(1.8f, 1.4f), 32, 0.9f)
            .Emitting("Smoke", Cooking.Steam, 6, 1.9f, automatic: true)
            .Emitting("Aroma", Cooking.Bits(Yellow, White), 20, 3.5f, automatic: true);
    }
}
