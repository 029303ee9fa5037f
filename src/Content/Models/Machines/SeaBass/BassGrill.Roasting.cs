/*
 * Builds the two oven looks of the bass grill. Each look property dresses a station with an oven,
 * flues and ornaments and passes it to Roasting with a clip for its extras; Roasting adds the dish
 * and the motion common to both. That motion calls for parts by name: "Cellar" and "Shaker" come
 * with the oven, while the station has to bring a "Smoke" vent. The fish is two models on one
 * dish, raw and roasted, exchanged while it is in the fire.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class BassGrill
{
    const string Roasted = "shouyu";
    const float OvenX = -1.1f;
    const float RoastZ = -0.05f;

    static MachineLook Roaster =>
        Roasting(
            Station(5, Livery)
                .Add(Oven(Livery, White, Steel), OvenX, Top, Middle + 0.15f)
                .Add(Flue(0.27f, 1, Steel, Livery).Vent("Smoke", y: 1), OvenX - 0.5f, Top + 2, Middle)
                .Add(Beacon, OvenX + 0.6f, Top + 2.15f, Middle + 0.15f),
            Livery,
            Take().Throb("Beacon", 0, 1, 6, 1.25f)
        );

    static MachineLook BanquetRoaster
    {
        get
        {
            // The vent is added after Repeat, so the two flues share one "Smoke" outlet instead of
            // each getting its own.
            var flues = Flue(0.24f, 1.5f, White, Gold).Repeat(2, z: 0.9f).Vent("Smoke", y: 1.5f);
            var vane = new Model().Cone((0.2f, 0.05f), 0.4f, Gold, sides: 6).Add(GoldenBass, y: 0.62f, scale: 0.95f);
            // A bare Take() is enough, as this station has no beacon to throb.
            return Roasting(
                    Station(6, Livery)
                        .Add(Oven(Livery, Gold, Gold), OvenX, Top, Middle + 0.15f)
                        .Add(flues, OvenX - 0.8f, Top + 1.8f, Middle + 0.15f)
                        .Part("Emblem", vane, OvenX + 0.45f, Top + 2.15f, Middle + 0.15f, 45)
                        .Add(new Model().Ball(0.11f, Cream, sides: 5).Repeat(5, x: 0.42f), OvenX, Top + 1.38f, 0.82f)
                        .Add(Tank(0.27f, 0.95f, Coral, Gold).Repeat(2, x: 0.6f), -2.1f, z: 1.3f),
                    Gold,
                    Take()
                )
                .Gleaming();
        }
    }

    /// <summary>A vault along x, open towards the worker's end and with a wide window on the fire.</summary>
    static Model Oven(Color color, Color trim, Color ribs)
    {
        const float Eaves = 1.3f;
        Pair[] vault = [.. Arch(2, 1.001f).Select(at => at with { Y = at.Y * 0.85f })];
        // The embers stand just clear of the walls behind them: the back wall ends at -0.88 + 0.12
        // = -0.76 and the sheet reaches -0.73, with the bright bars in front. They form a part of
        // their own so that they alone are unlit.
        var glow = new Model()
            .Block((2, Eaves, 0.04f), Ember, z: -0.75f)
            .Block((0.04f, Eaves, 1.6f), Ember.Darker(0.08f), -0.86f)
            .Add(new Model().Block((1.7f, 0.07f, 0.06f), Yellow.Lighter(0.4f), z: -0.72f).Repeat(4, y: 0.24f), y: 0.6f);
        // There is no wall at +x, where the dish comes in, and the front has only a sill 0.22
        // high. The ribs take the vault's outline with a negative inset, which widens it by 0.05
        // and makes them stand out from the roof.
        return new Model()
            .Box((0.3f, Eaves, 2), color, -1.02f, bevel: 0.05f)
            .Box((2.3f, Eaves, 0.24f), color, z: -0.88f, bevel: 0.05f)
            .Part("Glow", glow, surface: Surface.Unlit)
            .Block((2, 0.22f, 0.12f), color, z: 0.9f)
            .Plate(vault, 2.3f, color, y: Eaves, turn: 90, bevel: 0.06f)
            .Add(new Model().Plate(vault.Inset(-0.05f), 0.14f, ribs, y: Eaves, turn: 90).Repeat(3, x: 0.95f))
            .Box((2.45f, 0.16f, 2.15f), trim, y: Eaves - 0.08f, bevel: 0.04f)
            .Add(Fittings.Gauge, 1.15f, Eaves + 0.42f, -0.35f, 90, 0.85f)
            .Part("Cellar", Cellar(trim), 0.95f, Eaves + 0.3f, 0.35f);
    }

    /// <summary>A salt cellar on a boom, which slides out of the gable.</summary>
    static Model Cellar(Color cap) =>
        new Model()
            .Block((1.6f, 0.12f, 0.12f), Iron, -0.4f)
            .Part(
                "Shaker",
                new Model()
                    .Lathe(
                        [(0.1f, -0.42f), (0.17f, -0.3f), (0.17f, -0.22f), (0.23f, 0.2f)],
                        Paint.Bands(Coral, Coral, White, cap),
                        sides: 6
                    )
                    .Vent("Salt", y: -0.45f, turn: Downwards),
                0.5f
            );

    /// <summary>The dish rides into the fire and out again, to be salted and garnished.</summary>
    static MachineLook Roasting(Model station, Color trim, Clip besides)
    {
        // The shaker has to end up here too: oven at -1.1, cellar 0.95, shaker 0.5 along its boom
        // and a slide of 1 add up to 1.35. A change to any of these takes the salt off the fish.
        const float ServeX = 1.35f;
        var garnish = new Model()
            .Add(Lemon, 0.45f, z: 0.36f)
            .Add(Lemon, -0.3f, z: 0.38f, turn: 30)
            .Add(new Model().Dome((0.2f, 0.16f, 0.14f), Green, sides: 5).Repeat(2, x: 0.75f), -0.28f, z: 0.34f);
        // The garnish is built into the roasted fish, so it shows only with it. Its -0.26 is taken
        // from the fish's 0.32, which leaves it 0.06 above the dish's origin.
        var dish = Platter(trim, 2, 1.15f)
            .Waiting(Raw, RawBass, y: 0.32f)
            .Waiting(Roasted, GrilledBass.Part("Garnish", garnish, y: -0.26f), y: 0.32f);
        var model = station
            .Add(Track(4.4f, 1.2f, trim), 0.2f, Top, RoastZ)
            .Part("Dish", dish, ServeX, Top + 0.1f, RoastZ)
            .Marker(Fire, OvenX, Top + 0.2f, RoastZ - 0.1f);
        // The dish shifts by -1.1 + 0.2 - 1.35 = -2.25 and comes back. With an ease of 0.16 it
        // stays in the oven from 0.26 to 0.64, and the roll and the swap at 0.46 fall within that;
        // the swap waits for the roll to end, so the roasted fish needs no roll of its own. The
        // cellar, with an ease of 0.07, is fully out from 0.79 to 0.93, exactly while the shaker
        // rocks.
        var clip = besides
            .Pop(Raw, 0.03f)
            .Shift("Dish", 0.1f, 0.8f, (OvenX + 0.2f - ServeX, 0, 0), ease: 0.16f)
            .Swivel(Raw, 0.27f, 0.45f, (360, 0, 0))
            .Pump(Raw, 0.27f, 0.45f, 1, (0, 0.2f, 0))
            .Swap(Raw, Roasted, 0.46f)
            .Shift("Cellar", 0.72f, 1, (1, 0, 0), ease: 0.07f)
            .Rock("Shaker", 0.79f, 0.93f, 4, (0, 0, 30))
            .Pop("Garnish", 0.9f)
            .Rock("Needle", 0.2f, 0.7f, 1, (0, 0, -110))
            .Emit("Smoke", 0.15f, 0.8f)
            .Emit("Salt", 0.79f, 0.95f);
        // Smoke and salt are automatic and have their windows in the clip. The fire has neither,
        // and sits on a marker instead of a vent.
        return new MachineLook(model, clip)
            .Emitting(Fire, Cooking.Flames(1.7f, 1.2f), 28, 1)
            .Emitting("Smoke", Cooking.Steam, 6, 1.9f, automatic: true)
            .Emitting("Salt", Cooking.Bits(White), 30, 0.5f, automatic: true);
    }
}
