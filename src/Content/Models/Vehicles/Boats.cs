using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>Boats float on y = 0 with the bow to +z.</summary>
[Kept]
public static class Boats
{
    const float Deck = 1.27f;

    public static Model Dinghy =>
        field ??= Hull(3.6f, 1.7f, 0.25f, Yellow)
            .Add(new Model().Box((1.4f, 0.08f, 0.36f), Wood.Lighter(0.25f), y: 0.42f).Repeat(2, z: 1.1f), z: -0.4f)
            .Add(
                new Model()
                    .Rod((0.3f, 0.55f, -0.2f), (1.5f, 0.62f, -0.9f), 0.04f, Timber)
                    .Box((0.55f, 0.05f, 0.22f), Wood, 1.55f, 0.6f, -0.93f, 30)
                    .MirrorX()
            );

    public static Model Sloop =>
        field ??= Hull(5.4f, 2, 0.55f, Navy.Lighter(0.15f))
            .Box((1.1f, 0.5f, 1.5f), White, y: 0.55f, z: -0.1f, bevel: 0.12f, taper: 0.85f)
            .Cone((0.08f, 0.05f), 5.6f, Timber, y: 0.55f, z: 0.7f, sides: 6)
            .Plate([(0.1f, 1.6f), (2.9f, 1.6f), (1.7f, 3.9f), (0.1f, 5.9f)], 0.05f, White, z: 0.7f, turn: 105)
            .Plate([(0.15f, 1.4f), (1.9f, 1.3f), (0.1f, 5.2f)], 0.05f, Coral, z: 0.7f, turn: -90)
            .Add(Pennant(Yellow), y: 5.85f, z: 0.7f);

    /// <summary>Seven long, with the markers "Bow", "Crew" and "Chimney".</summary>
    public static Model FishingBoat(Color color) =>
        Hull(7, 3, Deck, color)
            .Add(Wheelhouse(color), y: Deck, z: -1.6f)
            .Add(new Model().Add(Fittings.Tyre, 1.45f, 0.95f, turn: 90).Repeat(3, z: 1.15f).MirrorX(), z: -0.75f)
            .Cone((0.09f, 0.06f), 3.3f, Timber, y: Deck, z: 2.3f, sides: 6)
            .Rod((-0.6f, 3.9f, 2.3f), (0.6f, 3.9f, 2.3f), 0.045f, Timber)
            .Add(Pennant(Yellow), y: 4.2f, z: 2.3f)
            .Pipe([(0, 2.3f, 3.45f), (0, 4.1f, 2.3f), (0, 3.35f, -0.8f)], 0.022f, Cream, sides: 3)
            .Add(Cases.Raw, -0.5f, Deck, 1.3f, 8, scale: 0.9f)
            .Add(Cases.Raw, 0.45f, Deck, 1.4f, -6, scale: 0.9f)
            .Add(Cases.Raw, -0.45f, Deck + 0.34f, 1.3f, 80, scale: 0.9f)
            .Add(Quayside.Rope, 0.5f, Deck, -2.9f, scale: 0.7f)
            .Marker("Bow", z: 2.6f)
            .Marker("Crew", y: Deck, z: 0.2f)
            .Marker("Chimney", y: 4.4f, z: -2);

    /// <summary>Waterlines stacked from the keel to the rail and down again inside, flaring and rising to the bow.</summary>
    public static Model Hull(float length, float beam, float deck, Color color)
    {
        // From the stern to the bow: how far along, and how wide.
        Pair[] plan =
        [
            (0, 0.6f),
            (0.05f, 0.84f),
            (0.22f, 0.98f),
            (0.5f, 1),
            (0.68f, 0.9f),
            (0.82f, 0.67f),
            (0.93f, 0.35f),
            (1, 0.04f),
        ];
        var (rail, sheer) = (deck + 0.3f, length * 0.09f);

        Triple[] Waterline(float y, float fullness, float rise, float inset = 0)
        {
            var (stern, bow) = (-length / 2 * float.Lerp(0.7f, 1, fullness) + inset, length / 2 * fullness - 2 * inset);
            Triple[] side =
            [
                .. from at in plan
                let curve = MathF.Pow((at.X - 0.3f) / 0.7f, 2)
                select new Triple(
                    at.Y * (beam / 2 * fullness - inset),
                    y + rise * sheer * curve,
                    float.Lerp(stern, bow, at.X)
                ),
            ];
            return [.. side, .. side.Reverse().Select(at => at with { X = -at.X })];
        }

        return new Model()
            .Loft(
                [
                    Waterline(-0.3f, 0.66f, 0),
                    Waterline(rail * 0.16f, 0.8f, 0),
                    Waterline(rail * 0.62f, 0.95f, 0.7f),
                    Waterline(rail * 0.7f, 0.96f, 0.8f),
                    Waterline(rail - 0.14f, 1, 1),
                    Waterline(rail - 0.14f, 1, 1, -0.06f),
                    Waterline(rail, 1, 1, -0.06f),
                    Waterline(rail, 1, 1, 0.15f),
                    Waterline(deck, 0.96f, 0, 0.15f),
                ],
                Paint.Bands(Navy, color, White, color, White, White, White, Cream, Wood)
            )
            .Loft([Waterline(0, 0.8f, 0, -0.16f), Waterline(0.05f, 0.8f, 0, -0.1f)], White);
    }

    static Model Pennant(Color color) =>
        new Model().Plate([(0, 0), (0.75f, 0.17f), (0, 0.36f)], 0.04f, color, turn: 100);

    static Model Wheelhouse(Color roof) =>
        new Model()
            .Box((0.06f, 0.6f, 0.55f), Glass.Darker(0.08f), 0.88f, 1, 0.4f, bevel: 0)
            .Box((0.65f, 0.6f, 0.06f), Glass.Darker(0.08f), 0.38f, 1, 0.88f, bevel: 0)
            .Add(Fittings.LifeRing, 0.9f, 1.05f, -0.4f, 90, scale: 0.85f)
            .MirrorX()
            .Box((1.8f, 1.85f, 1.8f), White, bevel: 0.12f)
            .Box((2.15f, 0.24f, 2.25f), roof, y: 1.82f, z: 0.08f, bevel: 0.1f)
            .Lathe(
                [(0.36f, 0), (0.33f, 0.55f), (0.32f, 0.75f), (0.31f, 1), (0.22f, 1)],
                Paint.Bands(Yellow, White, Navy, Navy, Slate),
                y: 2.05f,
                z: -0.4f
            )
            .Rod((0, 2.25f, 0.55f), (0, 2.25f, 0.9f), (0.12f, 0.2f), Paint.Bands(Steel, Cream), sides: 8);
}
