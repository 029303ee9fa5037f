using static Korvallo.Content.Palette;

namespace Korvallo.Content;

[Kept]
public static class Conveyors
{
    /// <summary>How high above the floor cases ride.</summary>
    public const float Height = 0.9f;

    public const float Width = 1.3f;

    /// <summary>A hood along z that cases go into as one thing and come out of as another.</summary>
    public static Model Hood(Color color) =>
        new Model()
            .Plate(Outline.Rounded(2, 2.1f, 0.4f, steps: 2), 1.9f, color, y: 1.15f, bevel: 0.1f)
            .Box((2.1f, 0.45f, 2), Slate)
            .Obstacle(2.1f, 2)
            .Add(new Model().Box((0.24f, 0.95f, 1.96f), Navy, y: Height, bevel: 0).Repeat(5, x: 0.27f))
            .Box((1, 0.14f, 1.2f), White, y: 2.2f)
            .Dome((0.2f, 0.3f, 0.2f), Yellow, y: 2.34f, sides: 8)
            .Add(
                new Model()
                    .Add(Fittings.Buttons, 1, 0.85f, turn: 90)
                    .Box((0.08f, 0.5f, 1.1f), Glass, 1, 1.2f, bevel: 0)
                    .MirrorX()
            );

    /// <summary>A belt on legs under the path that the cases follow. Its part "Band" scrolls by its texture offset.</summary>
    public static Model Belt(Spline path, Color rails, float height = Height) =>
        Trestles(path, height).Add(Rails(path, rails)).Part("Band", Band(path), surface: Surface.Belt);

    /// <summary>The legs of a belt whose path is that high above the floor, and the drums at its ends.</summary>
    public static Model Trestles(Spline path, float height)
    {
        var drum = new Model().Rod((-Width / 2, -0.17f, 0), (Width / 2, -0.17f, 0), 0.17f, Steel, sides: 8);
        return Legs(height)
            .Rod((-Width / 2 - 0.2f, -0.15f, 0), (Width / 2 + 0.2f, -0.15f, 0), 0.1f, White, sides: 4)
            .Along(path, 3.25f)
            .Add(new Model().Obstacle(Width, 1.1f).Along(path, 1))
            .Add(drum.At(path, 0))
            .Add(drum.At(path, path.Length));
    }

    public static Model Rails(Spline path, Color color) =>
        new Model().Each(
            [-1, 1],
            (rails, side) =>
                rails.Extrude(
                    [
                        .. Outline
                            .Rounded(0.18f, 0.46f, 0.05f, steps: 1)
                            .Select(at => new Pair(at.X + side * (Width / 2 + 0.07f), at.Y - 0.13f)),
                    ],
                    path,
                    color
                )
        );

    /// <summary>The running surface, for a part with <see cref="Surface.Belt"/>.</summary>
    public static Model Band(Spline path) =>
        new Model().Extrude(Outline.Rectangle(Width, 0.3f, y: -0.15f), path, Slate.Lighter(0.08f));

    /// <summary>A track of bare rollers, along which cases slide by themselves.</summary>
    public static Model Rollers(Spline path, Color rails, float height) =>
        Legs(height)
            .Along(path, 2.2f)
            .Add(Rails(path, rails))
            .Extrude(Outline.Rectangle(Width, 0.1f, y: -0.27f), path, Slate)
            .Add(
                new Model()
                    .Rod((-Width / 2, -0.13f, 0), (Width / 2, -0.13f, 0), 0.15f, Steel, sides: 4)
                    .Along(path, 0.46f)
            )
            .Add(new Model().Obstacle(Width, 1.1f).Along(path, 1));

    static Model Legs(float height) =>
        new Model()
            .Box((0.16f, height - 0.3f, 0.16f), Steel.Darker(0.15f), Width / 2, -height, bevel: 0)
            .Patch(0.34f, Slate, Width / 2, 0.04f - height)
            .MirrorX();
}
