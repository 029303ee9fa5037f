/*
 * Makes the depot's shelter, barrier and loading dock from plain shapes and from pieces of
 * Buildings, Farm and Cases. The shelter has a fixed size and is kept after the first use; Boom
 * and Dock are built to the sizes they are given.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The furnishings of the depot.</summary>
[Kept]
public static class Stable
{
    public const float BoomHeight = 1.1f;

    /// <summary>Open towards +z.</summary>
    public static Model Shelter =>
        field ??= new Model()
            .Box((0.26f, 2.7f, 0.26f), Timber, 2.3f, z: 1.05f)
            .Box((0.14f, 1.2f, 2.1f), Coral, 2.3f)
            .MirrorX()
            .Box((4.8f, 2.7f, 0.16f), Coral, z: -1.05f)
            .Add(new Model().Block((0.14f, 2.7f, 0.2f), White, z: -1.04f).Repeat(5, x: 1.15f))
            .Add(Buildings.Roof(1.4f, 0.9f, 5.2f, Teal), y: 2.7f, turn: 90)
            .Patch((4.5f, 2.1f), Yellow.Lighter(0.35f), y: 0.05f)
            .Add(Farm.Bale, -1.2f, z: 0.2f, scale: 0.75f)
            .Add(Trough, 1.1f, z: 0.7f)
            .Obstacle(4.9f, 2.4f);

    /// <summary>
    /// The origin is the pivot, with a counterweight behind it. Six equal pieces run from there to
    /// the full length, white first: at length 6 their middles are at 0.5, 1.5 and so on to 5.5.
    /// </summary>
    public static Model Boom(float length) =>
        new Model()
            .Block((0.34f, 0.4f, 0.6f), Slate, y: -0.2f, z: -0.5f)
            .Each(
                6,
                (boom, i) =>
                    boom.Block(
                        (0.16f, 0.24f, length / 6),
                        i % 2 == 0 ? White : Coral,
                        y: -0.12f,
                        z: (i + 0.5f) * length / 6
                    )
            );

    /// <summary>
    /// Set off to -x so that the bar, 0.08 to either side of its pivot, swings past the post. The
    /// post rises 0.3 above BoomHeight.
    /// </summary>
    public static Model BoomPost =>
        new Model().Box((0.5f, BoomHeight + 0.3f, 0.5f), Yellow, -0.4f).Obstacle(0.5f, 0.5f, -0.4f);

    /// <summary>What the boxes are heaped on.</summary>
    public static Model Dock(float side, float height) =>
        new Model()
            .Block((side - 0.2f, height - 0.1f, side - 0.2f), Timber)
            .Add(
                new Model()
                    .Box((side / 6 - 0.04f, 0.1f, side), Wood, y: height - 0.1f, bevel: 0.02f)
                    .Repeat(6, x: side / 6)
            )
            .Obstacle(side, side);

    /// <summary>
    /// The tray is stretched along x and narrowed along z, its height unchanged.
    /// </summary>
    static Model Trough => new Model().Add(Cases.Tray(1, 0.55f, Timber, Shallows), scale: (1.7f, 1, 0.75f));
}
