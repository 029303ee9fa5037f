/*
 * Supplies the furniture of a hall as two cached arrays, AlongWalls and Islands, from which a hall
 * can be filled. Pieces are put together from simple shapes, often as one half or one corner that
 * is then mirrored. Mirroring acts on what the model holds so far, so centred or one-sided shapes
 * are added after it. Shelves, Pallet and Scales share Carton, and the two ice bins share Bin.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What stands in a hall besides its lines. Backs are to -z.</summary>
[Kept]
public static class Furnishings
{
    /// <summary>Those that stand against a wall, none wider than 3.2.</summary>
    public static Model[] AlongWalls => field ??= [Shelves, Fridge, Lockers, Shelves, Sink, Fridge, Drums];

    /// <summary>Those that stand free, none wider than 3.2 or high enough to hide a worker.</summary>
    public static Model[] Islands => field ??= [IceBins, SortingTable, Pallet, Scales];

    /// <summary>
    /// Cartons are numbered by column (i % 3) and shelf (i / 3, a whole number). Number 5 stands at
    /// x 0.98 on the second shelf, y 1.3, turned by 1 degree. Leaving out 4 and 8 makes gaps in the
    /// rows.
    /// </summary>
    public static Model Shelves =>
        field ??= new Model()
            .Block((0.12f, 2.7f, 0.12f), Blue, 1.5f, z: 0.55f)
            .MirrorX()
            .MirrorZ()
            .Obstacle(3.2f, 1.3f)
            .Each(3, (rack, i) => rack.Block((3.1f, 0.1f, 1.2f), Salmon, y: 0.2f + i))
            .Each(
                [0, 1, 2, 3, 5, 6, 7],
                (rack, i) => rack.Add(Carton, (i % 3 - 1) * 0.98f, 0.3f + i / 3, turn: i * 5 % 7 - 3)
            );

    /// <summary>
    /// The layer height equals that of a carton with its band, 0.66, so the layers neither sink in
    /// nor float.
    /// </summary>
    public static Model Pallet => field ??= Cargo.Stack(Carton, 7, layer: 0.66f);

    /// <summary>
    /// The band is 0.01 higher than the box and juts out 0.01 at both ends, which keeps their faces
    /// from coinciding.
    /// </summary>
    static Model Carton =>
        new Model().Block((0.85f, 0.65f, 0.85f), Wood.Lighter(0.22f)).Block((0.2f, 0.66f, 0.87f), Cream);

    /// <summary>
    /// One door is mirrored into two before the body is added. The body's front is at z 0.6, so the
    /// glass at 0.62 and the stripes at 0.64 lie in front of it in turn.
    /// </summary>
    static Model Fridge =>
        new Model()
            .Pane((1.1f, 1.6f), Glass, 0.65f, 1.2f, 0.62f)
            .Add(new Model().Pane((0.9f, 0.18f), Salmon, 0.65f, 1.15f, 0.64f).Repeat(3, y: 0.45f))
            .MirrorX()
            .Obstacle(2.8f, 1.2f)
            .Box((2.8f, 2.6f, 1.2f), White, bevel: 0.1f)
            .Pane((2.4f, 0.28f), Blue, y: 2.28f, z: 0.62f);

    /// <summary>
    /// Subtracting 1.5 centres the four lockers, from x -1.125 to 1.125. At 0.72 wide and 0.75
    /// apart they leave a narrow gap.
    /// </summary>
    static Model Lockers =>
        new Model()
            .Obstacle(3, 0.8f)
            .Each(
                new[] { Teal, Blue, Yellow, Coral }.Index(),
                (row, locker) =>
                    row.Add(
                        new Model()
                            .Box((0.72f, 2.2f, 0.8f), locker.Item)
                            .Add(new Model().Pane((0.4f, 0.06f), Navy).Repeat(3, y: 0.14f), y: 1.8f, z: 0.42f)
                            .Pane((0.08f, 0.25f), White, 0.2f, 1.1f, 0.42f),
                        (locker.Index - 1.5f) * 0.75f
                    )
            );

    static Model Sink =>
        new Model()
            .Patch((1, 0.7f), Shallows, 0.7f, 1.02f, 0.05f)
            .Pipe([(0.7f, 1, -0.42f), (0.7f, 1.6f, -0.42f), (0.7f, 1.6f, 0), (0.7f, 1.45f, 0)], 0.06f, Road, sides: 4)
            .Pane((1.15f, 0.6f), Blue.Lighter(0.3f), 0.66f, 0.45f, 0.57f)
            .MirrorX()
            .Obstacle(2.9f, 1.1f)
            .Box((2.9f, 1, 1.1f), Steel);

    static Model Drums => Cargo.Drum(Blue).Add(Cargo.Drum(Teal), 1).Add(Cargo.Drum(Blue), -1, z: 0.1f);

    /// <summary>
    /// Multiplying by 3 modulo 5 scatters the ice: x runs -0.4, 0.2, -0.2, 0.4, 0 while z climbs
    /// from -0.4 to 0.4, so no two lumps share a row or column.
    /// </summary>
    static Model Bin(Color color) =>
        Cases
            .Tray(1.45f, 0.85f, color, Glass.Lighter(0.4f))
            .Each(
                5,
                (bin, i) => bin.Block(0.3f, White, i * 3 % 5 * 0.2f - 0.4f, 0.72f, i * 0.2f - 0.4f, (20, 35 * i, 15))
            );

    static Model IceBins => new Model().Obstacle(3.1f, 1.5f).Add(Bin(Blue), -0.8f).Add(Bin(Teal), 0.8f, turn: 90);

    /// <summary>
    /// Heights build on each other: the top ends at 1.04, where tray and board stand, and the board
    /// ends at 1.1, where the fish lies.
    /// </summary>
    static Model SortingTable =>
        new Model()
            .Block((0.12f, 0.9f, 0.12f), Road, 1.35f, z: 0.55f)
            .MirrorX()
            .MirrorZ()
            .Obstacle(3, 1.4f)
            .Box((3, 0.14f, 1.4f), White, y: 0.9f)
            .Add(Cases.Tray(0.9f, 0.3f, Yellow, Glass.Lighter(0.4f)), -0.9f, 1.04f)
            .Block((1.3f, 0.06f, 0.9f), Wood, 0.55f, 1.04f)
            .Add(Seafood.Fish, 0.55f, 1.1f, turn: 80, scale: 1.2f);

    static Model Scales =>
        new Model()
            .Obstacle(1.8f, 1.8f)
            .Box((1.7f, 0.2f, 1.7f), Road)
            .Block((0.18f, 1.5f, 0.18f), Steel, z: -0.75f)
            .Add(Landmarks.ClockFace, y: 1.7f, z: -0.64f, scale: 1.3f)
            .Add(Carton, y: 0.2f, z: 0.15f, turn: 12);
}
