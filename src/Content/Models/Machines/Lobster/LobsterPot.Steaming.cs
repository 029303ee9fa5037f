/*
 * Builds the two steamer looks of the lobster machine. Steamer and RoyalSteamer choose only the
 * station, the colours and the finial; Steamed builds the kettle, the moving cover and the dish,
 * and the clip that carries the lobster between dish and rack. The lobster is three parts that
 * take turns: raw on the dish, cooked on the rack, and served on the dish again. Each swap
 * therefore depends on the part before it having been tossed to where the next one waits.
 */
using static Korvallo.Content.Galley;
using static Korvallo.Content.Ingredients;
using static Korvallo.Content.Palette;
using static Korvallo.Content.Workshop;

namespace Korvallo.Content;

public static partial class LobsterPot
{
    /// <summary>
    /// Names the marker in the cover to which the glass is fitted, so the glass rises and falls
    /// with the cover.
    /// </summary>
    const string Bell = "men";
    const float SteamerX = -0.9f;
    const float SteamerZ = -0.15f;

    static MachineLook Steamer =>
        Steamed(
            Station(5, Livery),
            Copper,
            Livery,
            new Model().Lathe([(0.4f, 0), (0.3f, 0.14f), (0.1f, 0.2f), (0.18f, 0.38f), (0, 0.48f)], Copper, sides: 8)
        );

    static MachineLook RoyalSteamer
    {
        get
        {
            // The spike stands off the axis at z 0.42, so Around makes a ring of it. The cone and
            // dome are added after that step and so appear once.
            var point = new Model()
                .Plate([(-0.24f, 0), (0.24f, 0), (0, 0.5f)], 0.07f, Gold, y: 0.14f, z: 0.42f, turn: (16, 0, 0))
                .Ball(0.08f, White, y: 0.56f, z: 0.55f, sides: 4);
            var crown = point
                .Around(6)
                .Cone(0.5f, 0.2f, Gold, sides: 12)
                .Dome((0.4f, 0.36f, 0.4f), Ruby, y: 0.2f, sides: 8);
            var banner = new Model()
                .Cone(0.04f, 1.3f, Gold, sides: 4)
                .Part(
                    "Emblem",
                    new Model().Plate([(0, 0), (-0.75f, 0), (-0.55f, 0.22f), (-0.75f, 0.44f), (0, 0.44f)], 0.04f, Gem),
                    y: 0.8f
                );
            var candle = new Model().Lathe(
                [(0.16f, 0), (0.05f, 0.1f), (0.12f, 0.26f), (0.06f, 0.27f), (0.06f, 0.55f), (0.08f, 0.63f), (0, 0.82f)],
                Paint.Bands(Gold, Gold, Gold, White, Yellow, Ember),
                z: 0.95f,
                sides: 5
            );
            // The candles are mirrored before they are placed, so they stand 0.95 to either side
            // of z -0.15, which is also SteamerZ.
            var model = Station(6, Livery)
                .Add(banner, -2.2f, 2.3f, 1.15f, 45)
                .Add(candle.MirrorZ(), 2.25f, Top, -0.15f);
            return Steamed(model, Gold, Ruby, crown).Gleaming();
        }
    }

    /// <summary>A glass bell comes down over the lobster and its bisque, and rises in a cloud of steam.</summary>
    static MachineLook Steamed(Model station, Color metal, Color carpet, Model finial)
    {
        const string Cooked = "kao2";
        const string Served = "BostonLobster_1_Lv3";
        const string Bisque = "tang";
        // Top plus the kettle's height of 0.7. The cover rests here, and the bisque lies 0.06
        // lower, under the bars of the rack.
        const float Rim = Top + 0.7f;
        // Dish and rack differ only in x and y, so a toss between them runs straight: rack - dish
        // is (-2.3, 0.56, 0).
        Vector3 dish = new(1.4f, Top + 0.36f, SteamerZ);
        Vector3 rack = new(SteamerX, Rim + 0.22f, SteamerZ);
        var kettle = new Model()
            .Lathe(
                [
                    (0.95f, 0),
                    (1.18f, 0.18f),
                    (1.18f, 0.52f),
                    (1.26f, 0.56f),
                    (1.26f, 0.7f),
                    (1.05f, 0.7f),
                    (1.02f, 0.6f),
                ],
                Paint.Bands(metal, Livery, metal, metal, metal, White, Steel),
                sides: 12
            )
            .Add(new Model().Add(Fittings.Gauge, y: 0.34f, z: 1.16f, scale: 0.85f), turn: 30)
            .Add(new Model().Patch((1.9f, 0.05f), White).Repeat(3, z: 0.4f), y: 0.72f);
        // The pipe stands at x -1.35, z -0.6 from the kettle, and the cover's arm reaches to the
        // same point, so the cover seems to ride up it. The "Steam" vent sits at its mouth, 0.6 +
        // 2.3 = 2.9 above Top.
        var gantry = new Model()
            .Box((0.55f, 0.65f, 0.7f), Livery, -1.3f, z: -0.6f)
            .Add(Flue(0.18f, 2.3f, White, metal), -1.35f, 0.6f, -0.6f);
        var glass = new Model().Lathe(
            [(1.08f, 0), (1.08f, 0.5f), (0.9f, 0.95f), (0.55f, 1.24f), (0.2f, 1.33f)],
            Glass.Lighter(0.3f),
            sides: 12
        );
        var cover = new Model()
            .Add(Hoop(1.16f, 0.12f, metal), turn: (-90, 0, 0))
            .Rod((-1, 0.08f, -0.45f), (-1.35f, 0.08f, -0.6f), 0.1f, metal, sides: 4)
            .Cone(0.25f, 0.3f, metal, -1.35f, z: -0.6f, sides: 6)
            .Add(finial, y: 1.26f)
            .Marker(Bell);
        var garnish = new Model()
            .Add(Lemon, -0.5f, -0.18f, 0.42f)
            .Dome((0.22f, 0.16f, 0.16f), Green, -0.1f, -0.18f, 0.5f, sides: 5);
        // The carpet lies 0.01 above the metal patch, so the two don't flicker, and is 0.2
        // narrower, which leaves a trim of 0.1 on each side. The feed pipe is given in plain
        // numbers that end at the gantry (-0.9 - 1.35 = -2.25), so it doesn't follow SteamerX.
        var model = station
            .Add(kettle.Add(gantry), SteamerX, Top, SteamerZ)
            .Patch((2.3f, 1.9f), metal, 1.3f, Top + 0.01f, SteamerZ)
            .Patch((2.3f, 1.7f), carpet, 1.3f, Top + 0.02f, SteamerZ)
            .Add(Tank(0.4f, 1.9f, Livery, metal), -2.2f, z: 1.15f)
            .Pipe([(-2.2f, 2, 1.15f), (-2.2f, 2.3f, 1.15f), (-2.25f, 2.3f, -0.75f)], 0.09f, metal, sides: 5)
            .Part("m06", cover, SteamerX, Rim, SteamerZ)
            .Waiting(Bisque, new Model().Patch(Outline.Circle(1.02f, 12), Ember), SteamerX, Rim - 0.06f, SteamerZ)
            .Cone((0.6f, 0.4f), 0.14f, Livery, dish.X, Top, dish.Z, sides: 8)
            .Add(Platter(metal, 2, 1.45f), dish.X, Top + 0.13f, dish.Z)
            .Waiting(Raw, RawLobster, dish)
            .Waiting(Cooked, BoiledLobster, rack)
            .Waiting(Served, BoiledLobster.Add(garnish), dish)
            .Marker("SmokeEffect", rack.X + 0.5f, rack.Y, rack.Z + 0.3f)
            .Vent("Steam", SteamerX - 1.35f, Top + 2.9f, SteamerZ - 0.6f)
            .Vent("Bubbles", SteamerX, Rim, SteamerZ);
        // Both tosses fall while the cover is raised: 0.1 to 0.21 within 0.02 to 0.3, and 0.78 to
        // 0.89 within 0.68 to 1. Raw and cooked each make one whole turn, so the swap at 0.5 shows
        // no jump in angle. The pumping stops at 0.66, before the cover lifts again.
        var clip = Take()
            .Pop(Raw, 0.005f)
            .Shift("m06", 0.02f, 0.3f, (0, 1.15f, 0), ease: 0.08f)
            .Toss(Raw, 0.1f, 0.21f, rack - dish, 0.35f)
            .Pop(Bisque, 0.2f)
            .Send(0.3f, "PutLobster")
            .Swivel(Raw, 0.3f, 0.5f, (0, 360, 0))
            .Swap(Raw, Cooked, 0.5f)
            .Swivel(Cooked, 0.5f, 0.68f, (0, 360, 0))
            .Pump("m06", 0.4f, 0.66f, 7, (0, 0.07f, 0))
            .Rock("Needle", 0.3f, 0.75f, 1, (0, 0, -130))
            .Emit("Bubbles", 0.24f, 0.75f)
            .Emit("Steam", 0.32f, 0.7f)
            .Send(0.68f, "GetLobster")
            .Shift("m06", 0.68f, 1, (0, 1.15f, 0), ease: 0.08f)
            .Toss(Cooked, 0.78f, 0.89f, dish - rack, 0.35f)
            .Swap(Cooked, Served, 0.9f);
        // The glass is fitted as a view of its own because it needs a half transparent material
        // and no shadow. "SmokeEffect" is not automatic and no step of the clip plays it, so it
        // waits for the game.
        return new MachineLook(model, clip)
            .With(
                Bell,
                () =>
                    new MeshView
                    {
                        Mesh = glass.Mesh,
                        Material = { Color = new(1, 1, 1, 0.5f) },
                        CastsShadow = false,
                    }
            )
            .Emitting("SmokeEffect", Cooking.Steam with { Outlet = Outlet.Cone(50, radius: 0.7f) }, 9, 1.6f)
            .Emitting("Steam", Cooking.Steam, 5, 1.8f, automatic: true)
            .Emitting("Bubbles", Cooking.Bubbles(Ember, 0.85f), 16, 0.7f, automatic: true);
    }
}
