/*
 * Shapes the overhead rail, the carrier that rides it, the posts that hold it up and the trough
 * for boxes. The carrier's measures come from RestaurantRawMachineCom and FishBoxes, so that its
 * cable, hook and jaws fit the movement and the box. Carrier is built once and kept, while Rail,
 * Gallows and Slide build a new model for the path or sizes they are given.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The overhead loop and what hangs from it.</summary>
[Kept]
public static class Monorail
{
    const float Trolley = 0.45f;
    /// <summary>
    /// Solved from length * (CableStretch - 1) = Reach: a cable scaled by CableStretch grows by
    /// just Reach. With a stretch of 3 and a reach of 4 it would be 2 long and grow to 6. A stretch
    /// of 1 has no answer.
    /// </summary>
    const float CableLength = RestaurantRawMachineCom.Reach / (RestaurantRawMachineCom.CableStretch - 1);

    /// <summary>From the rail down to the middle of a box that rides it.</summary>
    public static float Hang => Trolley + CableLength - RestaurantRawMachineCom.getPos.Y;

    /// <summary>Its origin is on the rail.</summary>
    public static Model Carrier =>
        field ??= new Model()
            .Box((0.7f, 0.62f, 1.1f), Coral, y: -Trolley, bevel: 0.1f)
            .Add(new Model().Rod((-0.4f, 0.02f, 0.3f), (0.4f, 0.02f, 0.3f), 0.19f, White).MirrorZ())
            .Part(
                "Winch",
                new Model()
                    .Part("Cable", new Model().Block((0.09f, CableLength, 0.09f), Slate, y: -CableLength))
                    .Part("Hook", Grab, y: -CableLength),
                y: -Trolley
            );

    static Model Grab
    {
        get
        {
            // The jaws are 0.12 thick and centred here, 0.06 beyond the end of the box, so their
            // inner faces meet the card.
            const float Jaw = FishBoxes.Length / 2 + 0.06f;
            // The top of the held box, measured from the hook. It has to be below -0.6, or the
            // stem drawn from lid + 0.6 up to the hook would have no height.
            var lid = RestaurantRawMachineCom.getPos.Y + FishBoxes.Height / 2;
            return new Model()
                .Pipe([(0, lid + 0.6f, 0), (Jaw, lid + 0.2f, 0), (Jaw, lid - 0.2f, 0)], 0.08f, Steel, sides: 4)
                .Block((0.12f, 0.3f, 0.6f), Yellow, Jaw, lid - 0.35f)
                .MirrorX()
                .Block((0.09f, -lid - 0.6f, 0.09f), Slate, y: lid + 0.6f)
                .Cone((0.32f, 0.16f), 0.42f, Yellow, y: lid + 0.45f, sides: 6);
        }
    }

    /// <summary>
    /// The path is the middle of the rail, which reaches 0.12 above it. The hangers of a Gallows
    /// start 0.1 above its height, so they bite slightly into a rail laid at that height.
    /// </summary>
    public static Model Rail(Spline loop) => new Model().Extrude(Outline.Rectangle(0.2f, 0.24f), loop, Yellow);

    /// <summary>A post with an arm towards +x, from which rails hang at those distances.</summary>
    public static Model Gallows(float height, params float[] rails) =>
        new Model()
            .Box((0.6f, 0.3f, 0.6f), Slate)
            .Block((0.3f, height + 0.5f, 0.3f), White)
            .Obstacle(0.6f, 0.6f)
            .Box((rails.Max() + 0.7f, 0.28f, 0.36f), Green, rails.Max() / 2, height + 0.45f)
            .Rod((0, height - 0.5f, 0), (0.8f, height + 0.5f, 0), 0.09f, White, sides: 4)
            .Each(rails, (arm, x) => arm.Block((0.1f, 0.4f, 0.14f), Slate, x, height + 0.1f));

    /// <summary>A trough on legs, along a path at the height of its bed.</summary>
    public static Model Slide(Spline bed)
    {
        const float Half = 0.9f;
        const float Wall = 0.14f;
        // The wall is drawn at +Half. The other one is the same outline shifted by the full width,
        // not mirrored, which keeps its points in the same order.
        var side = Outline.Rectangle(Wall, 0.4f, Half, 0.04f);
        // Legs stand every 2.2 along the bed from 0.3: a bed 7 long gets three, at 0.3, 2.5 and
        // 4.7, and one shorter than 2.2 gets none. They rise from y 0 to 0.14 under the path,
        // where the bed plate has its underside, so the path must run higher than that.
        return new Model()
            .Extrude(Outline.Rectangle(2 * Half, 0.12f, y: -0.08f), bed, Steel)
            .Extrude(side, bed, Green)
            .Extrude([.. side.Select(at => at with { X = at.X - 2 * Half })], bed, Green)
            .Add(new Model().Obstacle(2 * Half, 1.1f).Along(bed, 1))
            .Each(
                Enumerable.Range(0, (int)(bed.Length / 2.2f)).Select(i => bed.PositionAt(0.3f + i * 2.2f)),
                (slide, at) =>
                    slide
                        .Block((0.3f, at.Y - 0.14f, 0.3f), White, at.X, z: at.Z)
                        .Box((0.7f, 0.16f, 0.7f), Slate, at.X, z: at.Z)
            );
    }
}
