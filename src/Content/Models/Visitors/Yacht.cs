using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The VIP boat: a white motor yacht with a royal hull, a red carpet aft and gold about her rails. Bow to +z.</summary>
[Kept]
public static class Yacht
{
    public const float Length = 10;
    public const float Beam = 3.4f;

    /// <summary>Where the guest stands in the cove, on the carpet of the after deck.</summary>
    public const float Deck = 1.42f;

    static Color Royal => Color.Lerp(Navy, Gem, 0.35f);
    static Color Gold => Yellow;
    static Color Pane => Color.Lerp(Navy, Glass, 0.35f);

    public static Model Model =>
        field ??= new Hull(Length, Beam, Deck, Royal) { Sheer = 0.07f }.Carrying(
            new Hull(Length, Beam, Deck, Royal).Trim(White, Wood).Add(Outfit())
        );

    /// <summary>The yacht, seen a little from above, for the offer's picture.</summary>
    public static Model Picture => field ??= new Model().Add(Model, turn: (0, -35, 0));

    static Model Outfit() =>
        new Model()
            .Add(Saloon(), z: 1)
            .Add(Bridge(), y: Deck + 1.15f, z: 0.7f)
            .Extrude(Outline.Rectangle(1.5f, 0.03f), [(0, Deck, -4.1f), (0, Deck, -0.95f)], Terrace.Carpet)
            .Extrude(Outline.Rectangle(1.7f, 0.02f), [(0, Deck, -4.15f), (0, Deck, -0.9f)], Gold)
            .Add(new Model().Add(Post, 0.95f, Deck, -3.6f).Add(Post, 0.95f, Deck, -1.3f).MirrorX())
            .Pipe([(0.95f, Deck + 0.55f, -3.6f), (0.95f, Deck + 0.55f, -1.3f)], 0.035f, Gold, sides: 4)
            .Pipe([(-0.95f, Deck + 0.55f, -3.6f), (-0.95f, Deck + 0.55f, -1.3f)], 0.035f, Gold, sides: 4)
            .Add(Bucket, 1.15f, Deck, -0.85f)
            .Add(new Model().Add(Fittings.LifeRing, 1.62f, Deck - 0.25f, 0.6f, 90, 0.8f).MirrorX())
            .Add(
                new Model().Add(Fittings.Porthole, 1.55f, 0.85f, turn: 90, scale: 0.7f).Repeat(4, z: 1.1f).MirrorX(),
                z: -1.2f
            )
            .Box((0.7f, 0.12f, 0.7f), Gold, y: Deck, z: 4.1f, bevel: 0.05f)
            .Ball(0.16f, Gold, y: Deck + 0.22f, z: 4.1f, sides: 6);

    /// <summary>The lower deckhouse, with a band of dark glass all round.</summary>
    static Model Saloon() =>
        new Model()
            .Box((2.5f, 1.2f, 4), White, y: Deck, bevel: 0.3f, taper: (0.92f, 0.86f))
            .Box((2.56f, 0.5f, 3.7f), Pane, y: Deck + 0.45f, z: 0.05f, bevel: 0.2f, taper: (0.93f, 0.84f))
            .Box((2.7f, 0.12f, 4.3f), White, y: Deck + 1.08f, bevel: 0.06f);

    /// <summary>The flybridge, its mast, and a canopy over the helm.</summary>
    static Model Bridge() =>
        new Model()
            .Box((2, 0.75f, 2.4f), White, bevel: 0.25f, taper: (0.9f, 0.8f))
            .Box((2.06f, 0.34f, 2), Pane, y: 0.28f, z: 0.1f, bevel: 0.15f, taper: (0.9f, 0.78f))
            .Box((2.3f, 0.12f, 1.7f), White, y: 1.35f, z: -0.3f, bevel: 0.05f)
            .Box((2.34f, 0.06f, 1.74f), Gold, y: 1.31f, z: -0.3f, bevel: 0.02f)
            .Add(new Model().Cone(0.05f, 0.62f, White, sides: 4).Repeat(2, z: 1.3f).MirrorX(), 1, 0.75f, -1)
            .Cone((0.09f, 0.05f), 1.7f, White, y: 0.75f, z: 0.75f, sides: 6)
            .Add(Boats.Pennant(Gem), y: 2.3f, z: 0.75f, scale: 1.4f)
            .Ball(0.25f, White, y: 1.6f, z: 0.75f, sides: 8);

    static Model Post => new Model().Cone(0.04f, 0.55f, Gold, sides: 4).Ball(0.07f, Gold, y: 0.58f, sides: 5);

    static Model Bucket =>
        new Model()
            .Lathe([(0.14f, 0), (0.2f, 0.3f), (0.16f, 0.3f), (0, 0.3f)], Steel, sides: 8)
            .Cone((0.05f, 0.03f), 0.3f, Fir, y: 0.25f, z: 0.03f, turn: (12, 0, 0), sides: 5);
}
