using static Korvallo.Content.Palette;

namespace Korvallo.Content;

[Kept]
public static class Seafood
{
    public static readonly SeafoodType[] Kinds =
    [
        .. Enum.GetValues<SeafoodType>().Where(kind => kind != SeafoodType.Carp),
    ];

    /// <summary>As it is landed: about 0.9 long, with its head to +z, and flat below.</summary>
    public static Model Of(SeafoodType kind) => Fish;

    /// <summary>The colour of a line: its crates, its tape and its sorter.</summary>
    public static Color Livery(SeafoodType kind) => Coral;

    static Color Back => Color.Lerp(Blue, Steel, 0.5f);

    /// <summary>Lying on its side, 0.9 long, with its head to +z. Hundreds are in view at once, so it is flat below.</summary>
    public static Model Fish =>
        field ??= new Model()
            .Loft(
                from at in (Pair[])[(-0.3f, 0.03f), (-0.02f, 0.15f), (0.26f, 0.14f), (0.45f, 0.03f)]
                select (Triple[])
                    [
                        (-at.Y, 0.05f, at.X),
                        (-0.45f * at.Y, 0.05f + 0.85f * at.Y, at.X),
                        (0.4f * at.Y, 0.05f + 0.85f * at.Y, at.X),
                        (at.Y, 0.05f, at.X),
                    ],
                Paint.Sides(Back, Glass.Lighter(0.6f), White, White)
            )
            .Patch([(0, -0.22f), (-0.15f, -0.46f), (0, -0.4f), (0.15f, -0.46f)], Back, y: 0.09f)
            .Patch(0.055f, Navy, y: 0.178f, z: 0.23f);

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
