/*
 * Builds the salmon in its states of being cut, from the whole fish to slices and garnish, as
 * models that the machines place and animate. Whole, Still and Headless all grow from one Trunk,
 * with the tail and, where there is one, the head added at fixed offsets along x, so that they
 * line up when one replaces another. Section gives trunk, head and statue their rounded upper
 * side. A property that uses field is built on first use and shared from then on, so callers
 * extend it through calls such as Add and Part and must rely on those leaving the shared model as
 * it is.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A salmon on its way through the slicer, drawn larger than in its case. It lies on its side with its head to +x.</summary>
[Kept]
static class SalmonCuts
{
    /// <summary>
    /// Where the trunk ends and the head begins, in x. FedByHand relies on it: the whole fish
    /// starts 1 short of the blade and moves 1 - 0.48 = 0.52, which brings the gills exactly to the
    /// blade.
    /// </summary>
    public const float Gills = 0.48f;

    static readonly Color Back = Color.Lerp(Blue, Slate, 0.3f);
    static readonly Color Flank = Color.Lerp(Glass, Blue, 0.4f);
    /// <summary>
    /// Shared by the cut face, the fillet and the slice, so that a slice matches the body it comes
    /// from.
    /// </summary>
    static readonly Color Flesh = Color.Lerp(Salmon, Coral, 0.3f);

    /// <summary>Its part "Tail" can flap.</summary>
    public static Model Whole => field ??= Trunk.Add(Head, Gills).Part("Tail", Tail, -0.6f);

    /// <summary>One that only lies there.</summary>
    public static Model Still => field ??= Trunk.Add(Head, Gills).Add(Tail, -0.6f);

    /// <summary>One side of a statue.</summary>
    public static Model Gilded =>
        field ??= new Model()
            .Loft(
                [
                    Section(-0.5f, 0.07f),
                    Section(-0.2f, 0.22f),
                    Section(0.2f, 0.28f),
                    Section(0.52f, 0.2f),
                    Section(0.72f, 0.05f),
                ],
                Paint.Sides(Workshop.Gold, Yellow, Yellow.Lighter(0.5f), Yellow, Workshop.Gold)
            )
            .Prism([(-0.45f, 0), (-0.85f, -0.32f), (-0.74f, 0), (-0.85f, 0.32f)], 0.05f, Yellow)
            .Prism([(0.25f, -0.24f), (-0.1f, -0.48f), (-0.12f, -0.2f)], 0.04f, Yellow)
            .Patch(0.08f, Navy, 0.48f, 0.2f, -0.02f);

    /// <summary>
    /// The stub of flesh starts with a half width of 0.24, inside the trunk's 0.27, so it shows as
    /// a cut face within the skin and juts out by 0.05. The tail is merged in rather than a part,
    /// so it cannot flap.
    /// </summary>
    public static Model Headless =>
        field ??= Trunk.Add(Tail, -0.6f).Loft([Section(Gills, 0.24f), Section(Gills + 0.05f, 0.21f)], Flesh);

    /// <summary>From the gills, at its origin, on.</summary>
    public static Model Head =>
        field ??= new Model()
            .Loft(
                [Section(0, 0.28f), Section(0.24f, 0.2f), Section(0.42f, 0.06f)],
                Paint.Sides(Back, Back, Flank, Steel, White, White)
            )
            .Cone(0.085f, 0.05f, White, 0.2f, 0.17f, 0.02f, (0, 0, -16), sides: 6)
            .Patch(Outline.Circle(0.05f, 6), Navy, 0.22f, 0.225f, 0.02f, (0, 0, -16));

    /// <summary>A whole side, with its pale stripes.</summary>
    public static Model Fillet =>
        field ??= new Model().Loft(
            from at in (Pair[])
                [
                    (-0.6f, 0.1f),
                    (-0.38f, 0.19f),
                    (-0.33f, 0.2f),
                    (-0.13f, 0.25f),
                    (-0.08f, 0.26f),
                    (0.14f, 0.27f),
                    (0.19f, 0.27f),
                    (0.45f, 0.24f),
                ]
            select (Triple[])
                [
                    (at.X - 0.07f, 0, -at.Y),
                    (at.X - 0.05f, 0.5f * at.Y, -0.8f * at.Y),
                    (at.X + 0.05f, 0.7f * at.Y, 0),
                    (at.X - 0.05f, 0.5f * at.Y, 0.8f * at.Y),
                    (at.X - 0.07f, 0, at.Y),
                ],
            Paint.Bands(Flesh, Cream, Flesh, Cream, Flesh, Cream, Flesh, Flesh)
        );

    /// <summary>Long in z.</summary>
    public static Model Slice =>
        field ??= new Model()
            .Prism([(-0.12f, -0.26f), (0.08f, -0.23f), (0.14f, 0), (0.1f, 0.25f), (-0.1f, 0.23f)], 0.1f, Flesh)
            .Add(new Model().Patch((0.2f, 0.035f), Cream, y: 0.105f, turn: 22).Repeat(3, z: 0.13f));

    /// <summary>A slice that leans on its neighbour.</summary>
    public static Model Shingle => field ??= new Model().Add(Slice, y: 0.05f, turn: (0, 0, -20));

    public static Model Garnish =>
        field ??= new Model()
            .Cone(0.15f, 0.07f, Paint.Bands(Yellow, Yellow.Lighter(0.45f)), y: 0.05f, turn: (0, 0, -20), sides: 7)
            .Prism(Outline.Star(3, 0.24f, 0.07f), 0.05f, Green, -0.1f, z: 0.08f);

    /// <summary>
    /// It ends at the gills with a half width of 0.27 and the head opens with 0.28, so the head
    /// covers the seam. The back is towards -z and the pale belly towards +z.
    /// </summary>
    static Model Trunk =>
        field ??= new Model()
            .Loft(
                [Section(-0.64f, 0.08f), Section(-0.3f, 0.22f), Section(0.12f, 0.31f), Section(Gills, 0.27f)],
                Paint.Sides(Back, Color.Lerp(Back, Flank, 0.5f), Color.Lerp(Blossom, Coral, 0.55f), White, White, White)
            )
            .Patch([(0.25f, -0.26f), (-0.12f, -0.48f), (-0.15f, -0.22f)], Back, y: 0.06f)
            .Patch([(0, 0.26f), (-0.28f, 0.38f), (-0.25f, 0.18f)], Flank, y: 0.06f);

    /// <summary>
    /// Its root reaches 0.04 to +x of its origin. Placed at -0.6 it goes to -0.56, past the trunk's
    /// end at -0.64, and that overlap keeps the joint closed while the tail flaps.
    /// </summary>
    static Model Tail =>
        new Model().Prism(
            [(0.04f, -0.07f), (-0.36f, -0.28f), (-0.26f, 0), (-0.36f, 0.28f), (0.04f, 0.07f)],
            0.07f,
            Back,
            y: 0.02f
        );

    /// <summary>A plate for so many slices in a row along x.</summary>
    public static Model Platter(float length, float width, Color rim, Color well) =>
        new Model().Loft(
            [
                Outline.Rounded(length - 0.14f, width - 0.14f, 0.14f, steps: 1).AtHeight(0),
                Outline.Rounded(length, width, 0.18f, steps: 1).AtHeight(0.1f),
                Outline.Rounded(length - 0.16f, width - 0.16f, 0.13f, steps: 1).AtHeight(0.07f),
            ],
            Paint.Bands(rim, rim, well)
        );

    /// <summary>
    /// Half an outline across the body, from the back edge at -z over the top to the belly edge at
    /// +z. Nothing goes below y = 0, as the fish lies flat. With half = 0.27 the highest point is
    /// at 0.92 * 0.27, about 0.25. The points come in the same order for any x and half, so those
    /// of neighbouring sections correspond.
    /// </summary>
    static Triple[] Section(float x, float half) =>
        [
            (x, 0, -half),
            (x, 0.75f * half, -0.55f * half),
            (x, 0.92f * half, -0.05f * half),
            (x, 0.82f * half, 0.4f * half),
            (x, 0.5f * half, 0.8f * half),
            (x, 0, half),
        ];
}
