/*
 * Builds the packing station as one kept model whose tape head and belt are separate parts.
 * Heights are measured from the station's origin: Floor is the ground below it and Deck the top of
 * the belt. The track, hatch, hood and arch are made around their own middle line and then shifted
 * together to Lane, so moving the line means changing that one constant, which the tape head, belt
 * and obstacle also use.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// A box station, round the places that the game gives its boxes: they come up a ramp from the cellar at +x, are filled,
/// pass under the tape and through a hood, and wait on a table at -x.
/// </summary>
[Kept]
public static class Packer
{
    public const float Floor = -0.67f;

    const float Deck = -0.07f;
    const float Lane = -0.28f;
    const float Gauge = 1.7f;
    const float Brow = 2.9f;
    const float TapeX = -1;
    const float HoodX = -2.85f;

    /// <summary>
    /// Pieces that stand on the ground are placed at Floor, because the origin is 0.67 above it.
    /// The tape head's height follows tapeWorkPosY, and the table's place follows OutputSpot.
    /// </summary>
    public static Model Station =>
        field ??= new Model()
            .Add(Track.Add(Hatch, 5.1f, Floor).Add(Hood, HoodX, Floor).Add(TapeArch, TapeX, Floor), z: Lane)
            .Add(Table, WharfHandleMachineCom.OutputSpot.X, Floor)
            .Obstacle(12, 2.6f, 0.3f, Lane)
            .Part("pCube5735", TapeHead, TapeX, WharfHandleMachineCom.tapeWorkPosY + 0.5f, Lane)
            .Part(
                "polySurface40720",
                new Model().Extrude(Outline.Rectangle(Gauge, 0.2f, y: -0.1f), Run, Slate.Lighter(0.08f)),
                z: Lane,
                surface: Surface.Belt
            );

    /// <summary>
    /// The path is level from the hood to Brow, then drops over 2.2 to end 0.1 under the floor, at
    /// x 5.1, the middle of the hatch. Station sinks the belt's outline by half its thickness, so
    /// this line is its upper face.
    /// </summary>
    static Triple[] Run => [(HoodX, Deck, 0), (Brow, Deck, 0), (Brow + 2.2f, Floor - 0.1f, 0)];

    static Model Track =>
        new Model()
            .Plate(
                [(HoodX, Floor), (Brow + 2.5f, Floor), (Brow + 0.1f, Deck + 0.08f), (HoodX, Deck + 0.08f)],
                0.2f,
                Green,
                z: Gauge / 2 + 0.1f
            )
            .Add(new Model().Pane((0.5f, 0.2f), White).Repeat(4, x: 1.05f), 1.2f, Floor + 0.25f, Gauge / 2 + 0.21f)
            .MirrorZ();

    /// <summary>
    /// The three layers lie 0.01 apart, with the dark opening highest, so that it covers the yellow
    /// and the stripes in the middle and leaves them as a border.
    /// </summary>
    static Model Hatch =>
        new Model()
            .Patch((2.9f, 2.7f), Yellow, y: 0.04f)
            .Add(new Model().Patch((0.3f, 2.7f), Slate, y: 0.05f).Repeat(4, x: 0.72f))
            .Patch((2.4f, 2.1f), Navy.Darker(0.5f), y: 0.06f);

    /// <summary>
    /// Origin on the ground, hence Deck - Floor = 0.6 for the foot of the curtain, which just
    /// clears the belt. The strips are 1.74 long in a hood 1.7 deep, so they show 0.02 at either
    /// mouth.
    /// </summary>
    static Model Hood =>
        new Model()
            .Plate(Outline.Rounded(2.3f, 2.2f, 0.4f, steps: 2), 1.7f, Green, y: 1.1f, turn: 90, bevel: 0.1f)
            .Add(new Model().Block((1.74f, 1.3f, 0.3f), Navy, y: Deck - Floor).Repeat(5, z: 0.33f))
            .Block((1.3f, 0.1f, 1.4f), White, y: 2.2f)
            .Add(new Model().Patch(Cases.Emblem(SeafoodType.Salmon), Blue), y: 2.31f, turn: -45, scale: 2.2f)
            .Add(BeltFittings.RecyclingBadge, y: 1.2f, z: 1.16f, turn: Fittings.Outwards, scale: 1.1f);

    /// <summary>
    /// The posts stand 1.15 from the middle line, outside the belt's half width of 0.85 and the
    /// green side plates.
    /// </summary>
    static Model TapeArch =>
        new Model()
            .Block((0.26f, 3.3f, 0.22f), Steel, z: Gauge / 2 + 0.3f)
            .MirrorZ()
            .Box((0.5f, 0.3f, Gauge + 1), Yellow, y: 3.2f);

    /// <summary>Let down, its roller just touches a box.</summary>
    static Model TapeHead =>
        new Model()
            .Block((0.16f, 0.9f, 0.16f), Slate, y: -0.3f)
            .Rod((0, -0.4f, -0.22f), (0, -0.4f, 0.22f), 0.46f, Coral, sides: 10)
            .Rod((0, -0.4f, -0.28f), (0, -0.4f, 0.28f), 0.22f, White);

    static Model Table =>
        new Model().Block((1.6f, 0.4f, 3.5f), Slate).Box((1.9f, 0.16f, 3.9f), Yellow, y: 0.38f, bevel: 0.05f);
}
