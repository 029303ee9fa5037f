/*
 * Builds rail and cable stock by chaining pieces onto a Model. Locomotive and Wagon both start
 * from Chassis, which fixes the wheels, the frame and the height of the floor they build on, while
 * Gondola and Pylon use neither track nor chassis. Models without parameters are built on first
 * read and then shared; those that take a colour or size are built anew on each call. The order in
 * a chain matters, since a mirror or repeat takes in the pieces before it.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What runs on rails or hangs from a cable, towards +z.</summary>
[Kept]
public static class Railways
{
    /// <summary>
    /// Rails and bed follow this length, but Track lays a fixed six sleepers 1 apart, so the two
    /// must change together.
    /// </summary>
    public const float TrackLength = 6;
    /// <summary>
    /// Also the length of the coupling bar in Chassis: the frame is 6.3 long, so the bar shows 0.35
    /// at each end and meets the next one at this spacing.
    /// </summary>
    public const float WagonPitch = 7;

    /// <summary>How far a cable car's floor hangs under its cable.</summary>
    public const float CabinDrop = 4.2f;

    public static Model Track =>
        field ??= new Model()
            .Block((0.14f, 0.14f, TrackLength), Steel, 0.8f, 0.05f)
            .MirrorX()
            .Patch((3.8f, TrackLength), Stone.Darker(0.05f), y: 0.02f)
            .Add(new Model().Patch((2.6f, 0.4f), Timber, y: 0.05f).Repeat(6, z: 1));

    /// <summary>
    /// The chimney ends at 2.7 + 0.7 = 3.4, and its marker sits just above.
    /// </summary>
    public static Model Locomotive =>
        field ??= Chassis
            .Box((1.9f, 1.6f, 4), Coral, y: 1.1f, z: 1, bevel: 0.25f)
            .Block((1.94f, 0.25f, 4.04f), Yellow, y: 1.6f, z: 1)
            .Box((2.4f, 2.4f, 2.1f), Coral, y: 1.1f, z: -2, bevel: 0.12f)
            .Block((2.44f, 0.7f, 1.4f), Glass, y: 2.5f, z: -2)
            .Block((1.8f, 0.55f, 2.14f), Glass, y: 2.75f, z: -2)
            .Box((2.7f, 0.25f, 2.5f), White, y: 3.5f, z: -2, bevel: 0.1f)
            .Cone((0.25f, 0.35f), 0.7f, Navy, y: 2.7f, z: 2, sides: 8)
            .Add(Fittings.Porthole, y: 2.2f, z: 3)
            .Marker("Chimney", y: 3.5f, z: 2);

    /// <summary>
    /// One wheel becomes a pair, then two pairs, then eight wheels by the mirror. The frame's top,
    /// 0.75 + 0.35 = 1.1, is the height at which bodies and loads are added.
    /// </summary>
    static Model Chassis =>
        new Model()
            .Add(
                new Model()
                    .Cone(0.42f, 0.2f, Navy, 0.95f, 0.6f, turn: (0, 0, 90), sides: 8)
                    .Repeat(2, z: 1)
                    .Repeat(2, z: 3.8f)
            )
            .MirrorX()
            .Block((2.4f, 0.35f, 6.3f), Slate, y: 0.75f)
            .Block((0.3f, 0.2f, WagonPitch), Navy, y: 0.75f);

    public static Model Wagon(Color load) => Chassis.Add(Docks.Box(load), y: 1.1f);

    /// <summary>An open gondola, whose grip is on the origin.</summary>
    public static Model Gondola(Color color) =>
        new Model()
            .Add(new Model().Cone(0.06f, 2, White, 1, 0.9f, 1.25f, sides: 4).MirrorX().MirrorZ(), y: -CabinDrop)
            .Add(Cases.Tray(2.3f, 1, color, Wood), y: -CabinDrop, scale: (1, 1, 1.22f))
            .Box((2.5f, 0.45f, 3), color, y: 2.9f - CabinDrop, bevel: 0.1f, taper: 0.65f)
            .Cone(0.09f, 0.9f, Slate, y: -0.9f, sides: 4)
            .Box((0.3f, 0.3f, 1.3f), Slate, y: -0.15f);

    /// <summary>A mast whose arms hold a cable at a height, so far to each side.</summary>
    public static Model Pylon(float height, float reach) =>
        new Model()
            .Block((0.35f, 0.3f, 2.2f), Yellow, reach, height + 0.15f)
            .Rod((reach, height + 0.6f, 0), (0, height + 2, 0), 0.08f, White, sides: 4)
            .MirrorX()
            .Box((2, 0.9f, 2), Stone.Lighter(0.3f), y: -0.2f, taper: 0.8f)
            .Lathe(
                [.. Enumerable.Range(0, 6).Select(i => new Pair(0.6f - 0.06f * i, (height + 2.2f) * i / 5))],
                Paint.Bands(Coral, White),
                sides: 6
            )
            .Block((2 * reach + 0.6f, 0.35f, 0.4f), Slate, y: height + 0.45f);
}
