using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// Where a belt begins: a bin of ice, and a housing that takes the fish from it and puts them out in cases. The origin
/// is on the floor under the start of a belt that runs to -x, at the given height.
/// </summary>
[Kept]
public static class BeltHeads
{
    public const float BinX = 2.4f;
    public const float Ice = 1.1f;

    const float Width = 2.1f;
    const float Headroom = 1.35f;

    public static Model Bin =>
        field ??= new Model().Add(
            new Model()
                .Obstacle(2.8f, 3)
                .Add(Cases.Tray(2.8f, Ice + 0.08f, White, Tackle.Brine), scale: (1, 1, 1.08f))
                .Box((2.84f, 0.3f, 3.06f), Blue, y: 0.55f)
                .Add(new Model().Box((0.34f, Ice + 0.14f, 0.34f), Navy, 1.27f, z: 1.39f).MirrorX().MirrorZ())
                .Each(
                    9,
                    (bin, i) =>
                        bin.Add(
                            new Model().Box(0.26f, White, 1.05f, turn: (20, i * 50, 15), bevel: 0),
                            y: Ice - 0.1f,
                            turn: i * 40
                        )
                ),
            BinX
        );

    /// <summary>A plank shed, for a belt that is kept going by hand.</summary>
    public static Model Manual(float height)
    {
        var eaves = height + Headroom;
        const float Plank = 0.44f;
        var slope = new Model().Box((2.55f, 0.13f, 1.42f), Coral, z: 0.68f, bevel: 0.04f);
        return new Model()
            .Box((2.2f, eaves, Width - 0.1f), Timber, -0.15f, bevel: 0)
            .Each(
                5,
                (shed, i) =>
                    shed.Box(
                        (Plank - 0.04f, eaves, Width),
                        Wood.Lighter(i % 2 * 0.12f),
                        -0.15f + (i - 2) * Plank,
                        bevel: 0.03f
                    )
            )
            .Plate([(-Width / 2, 0), (Width / 2, 0), (0, 0.42f)], 2.2f, Wood, -0.15f, eaves, turn: 90)
            .Add(new Model().Add(slope, turn: (22, 0, 0)).MirrorZ(), -0.15f, eaves + 0.42f)
            .Box((1.2f, 0.85f, 0.08f), White, -0.15f, eaves - 1.15f, Width / 2, bevel: 0)
            .Add(
                new Model().Box((0.48f, 0.65f, 0.12f), Glass, bevel: 0).Repeat(2, x: 0.55f),
                -0.15f,
                eaves - 1.05f,
                Width / 2
            )
            .Add(Workings(height, Timber));
    }

    /// <summary>A steel housing with a motor and a beacon.</summary>
    public static Model Automatic(float height)
    {
        var top = height + Headroom;
        return new Model()
            .Box((2.3f, 0.4f, Width + 0.1f), Slate, -0.15f)
            .Box((2.2f, top + 0.2f, Width), Teal, -0.15f, bevel: 0.22f)
            .Box((1.5f, 0.14f, 1.5f), White, -0.3f, top + 0.18f)
            .Rod((-0.3f, top + 0.6f, -0.6f), (-0.3f, top + 0.6f, 0.2f), 0.34f, Steel, sides: 8)
            .Cone(0.2f, 0.14f, Navy, -0.3f, top + 0.3f, 0.5f, sides: 8)
            .Dome((0.19f, 0.36f, 0.19f), Yellow, -0.3f, top + 0.44f, 0.5f, sides: 8)
            .Box((1.4f, 0.6f, 0.08f), Glass, -0.15f, top - 0.8f, Width / 2, bevel: 0)
            .Add(Fittings.Buttons, -0.15f, top - 1.2f, Width / 2)
            .Add(Workings(height, Steel));
    }

    /// <summary>The lift out of the bin, whose band the game scrolls, and the curtain through which the cases leave.</summary>
    static Model Workings(float height, Color frame)
    {
        var (foot, top) = (new Vector3(1.6f, Ice - 0.1f, 0), new Vector3(1.05f, height + Headroom - 0.2f, 0));
        var side = Vector3.Forward * 0.6f;
        return new Model()
            .Rod(foot + side, top + side, 0.15f, frame, sides: 4)
            .MirrorZ()
            .Box((0.5f, 0.45f, 1.5f), frame, top.X + 0.05f, top.Y - 0.15f, bevel: 0.1f)
            .Obstacle(2.3f, Width, -0.15f)
            .Add(new Model().Box((0.1f, 0.95f, 0.25f), Navy, -1.25f, height + 0.05f, bevel: 0).Repeat(5, z: 0.28f))
            .Part(
                "polySurface20247",
                new Model().Extrude(Outline.Rectangle(1.05f, 0.16f), [top, foot], Road),
                surface: Surface.Belt
            );
    }
}
