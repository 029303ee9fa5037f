using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Small things that hang on bigger ones. Each is centred on its origin and faces +z.</summary>
[Kept]
public static class Fittings
{
    /// <summary>The turn that makes a standing shape point along +z.</summary>
    public static Turn Outwards => (90, 0, 0);

    public static Model LifeRing =>
        field ??= new Model().Torus(0.32f, 0.2f, Paint.Sides(Coral, Coral, White), turn: Outwards);

    public static Model Tyre => field ??= new Model().Torus(0.27f, 0.24f, Slate, turn: Outwards, sides: 8);

    public static Model Porthole =>
        field ??= new Model().Lathe(
            [(0.28f, 0), (0.28f, 0.07f), (0.19f, 0.07f)],
            Paint.Bands(White, White, Glass.Darker(0.1f)),
            turn: Outwards
        );

    /// <summary>Half a unit in radius.</summary>
    public static Model Wheel =>
        field ??= new Model().Lathe(
            [(0.5f, -0.2f), (0.5f, 0.12f), (0.42f, 0.2f), (0.27f, 0.2f), (0.2f, 0.14f), (0.08f, 0.22f)],
            Paint.Bands(Navy, Slate, Slate, Steel, White, Steel),
            turn: Outwards,
            sides: 12
        );

    /// <summary>A dial whose part "Needle" turns about z.</summary>
    public static Model Gauge =>
        field ??= new Model()
            .Lathe([(0.3f, 0), (0.3f, 0.1f), (0.23f, 0.1f)], Paint.Bands(Yellow, Yellow, White), turn: Outwards)
            .Part("Needle", new Model().Plate([(-0.04f, -0.04f), (0.04f, -0.04f), (0, 0.21f)], 0.03f, Coral), z: 0.12f);

    /// <summary>A flat colour on a wall that faces +z, by its middle: two triangles, for what is seen by the hundred.</summary>
    public static Model Pane(this Model model, Pair size, Color color, float x = 0, float y = 0, float z = 0) =>
        model.Patch(size, color, x, y, z, Outwards);

    public static Model Buttons =>
        field ??= new Model()
            .Box((0.95f, 0.36f, 0.12f), Navy, y: -0.18f)
            .Each(
                new[] { Green, Yellow, Coral }.Index(),
                (panel, lamp) =>
                    panel.Dome(0.1f, lamp.Item, (lamp.Index - 1) * 0.28f, z: 0.06f, turn: Outwards, sides: 6)
            );
}
