using static Korvallo.Content.Palette;

namespace Korvallo.Content;

[Kept]
public static class Seafood
{
    /// <summary>Lying on its side, 0.9 long, with its head to +z.</summary>
    public static Model Fish
    {
        get
        {
            Pair[] girths = [(-0.3f, 0.035f), (-0.05f, 0.14f), (0.2f, 0.15f), (0.36f, 0.1f), (0.45f, 0.02f)];
            var back = Color.Lerp(Blue, Slate, 0.35f);
            var body = new Model().Loft(
                girths.Select(at => Outline.Circle(at.Y, 6).AtDepth(at.X)),
                Paint.Sides(White, White, Glass.Lighter(0.2f), back, back, Steel)
            );
            return field ??= new Model()
                .Add(body, y: 0.09f, scale: (1, 0.7f, 1))
                .Prism([(0, -0.22f), (-0.15f, -0.46f), (0, -0.4f), (0.15f, -0.46f)], 0.04f, back, y: 0.08f)
                .Patch(0.05f, Navy, y: 0.172f, z: 0.31f, turn: (10, 0, 0));
        }
    }

    /// <summary>A cut of salmon with its pale stripes, long in z.</summary>
    public static Model Slice =>
        field ??= new Model().Loft(
            from at in (Pair[])[(-0.17f, 0.7f), (-0.08f, 1), (-0.05f, 1), (0.05f, 1), (0.08f, 1), (0.17f, 0.7f)]
            select Outline.Rectangle(0.21f * at.Y, 0.11f * at.Y, y: 0.05f).AtDepth(at.X),
            Paint.Bands(Salmon, Cream, Salmon, Cream, Salmon, Salmon)
        );

    /// <summary>Fish tumbled into a low mound.</summary>
    public static Model Heap(int count, float radius)
    {
        const float GoldenAngle = 137.5f;
        return new Model().Each(
            count,
            (heap, i) =>
            {
                var outwards = MathF.Sqrt((i + 0.5f) / count);
                var fish = new Model().Add(
                    Fish,
                    y: radius * 0.6f * (1 - outwards),
                    z: radius * outwards,
                    turn: (15, i * 53, i % 3 * 12)
                );
                return heap.Add(fish, turn: i * GoldenAngle);
            }
        );
    }
}
