using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The treasure chest that rides the belts, and the crate that drifts on the sea. Both stand on y = 0.</summary>
[Kept]
public static class Treasure
{
    const float Width = 1.25f;
    const float Depth = 0.9f;
    const float Height = 0.55f;
    const float LidRise = 0.36f;

    static Color Gold => Yellow;
    static Color Oak => Color.Lerp(Wood, Timber, 0.55f);

    /// <summary>Gold bands on dark wood, a domed lid on a hinge at the back, and gold heaped inside.</summary>
    public static Model Chest =>
        field ??= Body().Part("Gold", Hoard(), y: Height - 0.06f).Part("Lid", Lid(), y: Height, z: -Depth / 2);

    /// <summary>For the offer's picture: the lid open on its gold.</summary>
    public static Model Open =>
        field ??= new Model().Add(
            Body().Add(Hoard(), y: Height - 0.06f).Add(Lid(), y: Height, z: -Depth / 2, turn: (-65, 0, 0)),
            turn: (0, 30, 0)
        );

    static Model Body() =>
        new Model()
            .Box((Width, Height, Depth), Oak, bevel: 0.06f)
            .Box((Width - 0.16f, 0.04f, Depth - 0.16f), Navy.Darker(0.3f), y: Height - 0.03f, bevel: 0)
            .Add(Bands(Height + 0.02f))
            .Box((Width + 0.04f, 0.1f, Depth + 0.04f), Gold, y: Height - 0.12f, bevel: 0.03f)
            .Box((Width + 0.04f, 0.08f, Depth + 0.04f), Gold, bevel: 0.03f);

    /// <summary>Its lid lifts, shows the gold and shuts again with a little bounce.</summary>
    public static Clip Opening =>
        field ??= new Clip(TreasureCasesCom.OpeningClip, 1.6f)
            .Turn(
                "Lid",
                (0, 0, 0, 0),
                (0.2f, -70, 0, 0),
                (0.7f, -70, 0, 0),
                (0.9f, 0, 0, 0),
                (0.95f, -8, 0, 0),
                (1, 0, 0, 0)
            )
            .Scale("Gold", (0, 1), (0.2f, 1.15f), (0.7f, 1.15f), (0.9f, 1));

    /// <summary>A crate of the harbour's, lashed with rope, on a ring of floats.</summary>
    public static Model Crate =>
        field ??= new Model()
            .Torus(0.85f, 0.34f, Paint.Sides(Coral, White, Coral, White, Coral, White), y: -0.12f, sides: 12)
            .Box((1.1f, 0.85f, 1.1f), Wood, y: 0.05f, bevel: 0.08f)
            .Add(new Model().Box((1.16f, 0.14f, 0.14f), Timber, y: 0.05f, z: 0.5f, bevel: 0.03f).MirrorZ())
            .Add(new Model().Box((1.16f, 0.14f, 0.14f), Timber, y: 0.81f, z: 0.5f, bevel: 0.03f).MirrorZ())
            .Add(new Model().Box((0.14f, 0.85f, 0.14f), Timber, 0.5f, 0.05f, 0.5f, bevel: 0.03f).MirrorX().MirrorZ())
            .Box((1.16f, 0.06f, 0.12f), Sand.Darker(0.2f), y: 0.45f, turn: (0, 45, 0), bevel: 0)
            .Box((1.16f, 0.06f, 0.12f), Sand.Darker(0.2f), y: 0.45f, turn: (0, -45, 0), bevel: 0)
            .Ball((0.3f, 0.3f, 0.12f), Gem, y: 0.45f, z: 0.58f, sides: 6)
            .Ball((0.14f, 0.14f, 0.05f), Gem.Lighter(0.5f), 0.06f, 0.52f, 0.66f, sides: 5);

    /// <summary>A crate that floats, rising and falling and rolling a little on the swell.</summary>
    public static Clip Floating =>
        field ??= new Clip("Float", 3, Loops: true)
            .Move("Crate", (0, 0, 0, 0), (0.5f, 0, 0.18f, 0))
            .Turn("Crate", (0, -5, 0, 4), (0.5f, 5, 0, -4));

    /// <summary>A half barrel on its hinge at z = 0, with two gold bands and a lock at the front.</summary>
    static Model Lid() =>
        new Model()
            .Prism(Arch(LidRise, Depth / 2), Width, Oak, -Width / 2, turn: (0, 0, -90))
            .Add(
                new Model()
                    .Prism(Arch(LidRise + 0.03f, Depth / 2 + 0.03f), 0.14f, Gold, -0.07f, turn: (0, 0, -90))
                    .Repeat(2, x: Width - 0.34f)
            )
            .Box((0.22f, 0.26f, 0.1f), Gold, y: -0.14f, z: Depth + 0.02f, bevel: 0.03f)
            .Ball(0.05f, Navy, y: -0.02f, z: Depth + 0.08f, sides: 4);

    /// <summary>Half an ellipse from the hinge over to the front, as a plan that a turn stands upright.</summary>
    static Pair[] Arch(float rise, float half) =>
        [
            .. Enumerable
                .Range(0, 9)
                .Select(i => MathF.PI * i / 8)
                .Select(angle => new Pair(-rise * MathF.Sin(angle), half - half * MathF.Cos(angle))),
        ];

    static Model Bands(float height) =>
        new Model().Box((0.14f, height, Depth + 0.05f), Gold, bevel: 0.03f).Repeat(2, x: Width - 0.34f);

    static Model Hoard() =>
        new Model()
            .Ball((0.5f, 0.14f, 0.32f), Gold, sides: 8)
            .Add(
                new Model()
                    .Lathe([(0.1f, 0), (0.1f, 0.03f), (0, 0.03f)], Gold.Lighter(0.3f), sides: 8)
                    .Repeat(3, x: 0.24f),
                y: 0.12f,
                z: 0.05f
            )
            .Ball((0.12f, 0.16f, 0.12f), Gem, -0.25f, 0.12f, -0.05f, sides: 6)
            .Ball((0.1f, 0.13f, 0.1f), Teal, 0.3f, 0.1f, 0.08f, sides: 6)
            .Ball((0.09f, 0.11f, 0.09f), Coral, 0.05f, 0.15f, -0.12f, sides: 6);
}
