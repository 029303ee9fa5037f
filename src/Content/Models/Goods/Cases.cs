using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What rides the belts: each is one unit square.</summary>
[Kept]
public static class Cases
{
    public static readonly ProcessType[] Stages =
    [
        ProcessType.Raw,
        ProcessType.Processed,
        ProcessType.DoubleProcessed,
        ProcessType.TripleProcessed,
    ];

    public static Model Of(SeafoodType seafood, ProcessType stage, bool covered = false) =>
        covered ? Packed
        : stage == ProcessType.Raw ? Raw
        : Sliced;

    public static Model Raw =>
        field ??= Tray(1, 0.38f, Blue, Color.Lerp(Blue, Navy, 0.55f))
            .Each(3, (tray, i) => tray.Add(Seafood.Fish, (i - 1) * 0.27f, 0.3f, turn: i % 2 * 180, scale: 0.95f));

    public static Model Sliced =>
        field ??= Tray(1, 0.3f, White, Fir).Add(Seafood.Slice.Repeat(3, x: 0.26f).Repeat(2, z: 0.39f), y: 0.24f);

    public static Model Packed =>
        field ??= new Model()
            .Box((0.96f, 0.72f, 0.96f), Wood.Lighter(0.22f), bevel: 0.05f)
            .Box((0.22f, 0.73f, 0.98f), Coral, bevel: 0.045f)
            .Add(
                new Model()
                    .Patch((0.3f, 0.44f), White, 0.485f, 0.36f, turn: (0, 0, -90))
                    .Patch((0.1f, 0.26f), Blue, 0.49f, 0.36f, turn: (0, 0, -90))
                    .MirrorX()
            );

    /// <summary>An open, square box with a lip, filled nearly to the brim.</summary>
    public static Model Tray(float width, float height, Color color, Color filling)
    {
        Triple[] Ring(float inset, float y) =>
            Outline.Rounded(width - 2 * inset, width - 2 * inset, 0.07f, steps: 1).AtHeight(y);
        return new Model().Loft(
            [Ring(0.06f, 0), Ring(0, height), Ring(0.07f, height), Ring(0.08f, height - 0.07f)],
            Paint.Bands(color, color.Lighter(0.2f), color.Darker(0.15f), filling)
        );
    }
}
