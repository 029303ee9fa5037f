/*
 * Builds the village houses and keeps each one after its first use. Of picks wall and roof colours
 * by design, lays fence, obstacles, path and flowers round the house, then finishes it as plain or
 * fine and stores it in Built under both arguments. ForSale stands outside that scheme, with its
 * own colours and with boards nailed across its front. Asking twice for the same house yields the
 * same Model object.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The villages' houses, in six colours and three states. Each has a garden 7.4 wide, whose gate is 5 ahead.</summary>
[Kept]
public static class Homes
{
    /// <summary>The x of the door and the gate.</summary>
    public const float PathX = -1.05f;
    public const float GateZ = 5;

    /// <summary>
    /// Of indexes this with its design, so designs run from 0 to Designs - 1, here 0 to 5, and any
    /// other number throws.
    /// </summary>
    static readonly (Color Walls, Color Roof)[] Colors =
    [
        (Glass, Blue),
        (Cream, Coral),
        (Blue.Lighter(0.45f), Navy.Lighter(0.25f)),
        (Yellow.Lighter(0.4f), Terracotta),
        (Blossom.Lighter(0.2f), Gem.Darker(0.1f)),
        (White, Teal),
    ];

    static readonly Dictionary<(int, bool), Model> Built = [];

    public static int Designs => Colors.Length;

    /// <summary>Boarded up and waiting for a buyer.</summary>
    public static Model ForSale =>
        field ??= Buildings
            .House(Stone.Lighter(0.35f), Road)
            .Add(Boards, PathX, 1.1f, 2.98f)
            .Add(Boards, 1.05f, 1.7f, 2.92f, scale: 0.85f)
            .Add(Nature.Tuft.Repeat(3, x: 1.5f), 1.4f, z: 4.2f)
            .Add(Cargo.Crate, -2.9f, z: 3.8f, turn: 20, scale: 0.8f);

    /// <summary>
    /// One plank is 0.08 thick and the other 0.1, so their faces do not share a plane where they
    /// cross.
    /// </summary>
    static Model Boards =>
        new Model()
            .Block((1.7f, 0.26f, 0.08f), Wood, turn: (0, 0, 28))
            .Block((1.7f, 0.26f, 0.1f), Timber, turn: (0, 0, -28));

    /// <summary>A fine one has a second storey, an awning, a weathercock and a tree in blossom.</summary>
    public static Model Of(int design, bool isFine)
    {
        if (Built.TryGetValue((design, isFine), out var home))
            return home;

        var (walls, roof) = Colors[design];
        // The fences leave x from -2.1 to 0 open, with PathX in the middle. The obstacles leave
        // -2.2 to 0.1, so the gate, the path and both obstacles have to move together.
        home = Buildings
            .House(walls, roof, storeys: isFine ? 2 : 1)
            .Add(Street.Fence(Spline.Straight([new(0, 0, GateZ), new(3.6f, 0, GateZ)]), White))
            .Add(Street.Fence(Spline.Straight([new(-3.6f, 0, GateZ), new(-2.1f, 0, GateZ)]), White))
            .Obstacle(3.7f, GateZ + 2.8f, 1.95f, (GateZ - 2.8f) / 2)
            .Obstacle(1.5f, GateZ + 2.8f, -2.95f, (GateZ - 2.8f) / 2)
            .Add(new Model().Patch((1.1f, 0.6f), Stone.Lighter(0.4f)).Repeat(3, z: 0.8f), PathX, z: 4.8f)
            .Add((design % 2 == 0 ? Nature.Poppies : Nature.Buttercups).Repeat(3, x: 1), 1.8f, z: 4.1f);
        // The pole rises 1.1 from 7.6 and so ends at 8.7, the height of the weathercock.
        return Built[(design, isFine)] = isFine
            ? home.Add(Townhouses.Awning(4.6f, roof), y: 2.85f, z: 2.8f)
                .Cone(0.05f, 1.1f, Yellow, y: 7.6f, z: 2, sides: 4)
                .Plate(
                    [
                        (-0.6f, 0.25f),
                        (-0.6f, -0.25f),
                        (-0.3f, 0),
                        (0.1f, -0.25f),
                        (0.6f, 0),
                        (0.1f, 0.25f),
                        (-0.3f, 0.02f),
                    ],
                    0.08f,
                    Yellow,
                    y: 8.7f,
                    z: 2
                )
                .Add(Nature.Cherry, -3.1f, z: 3.7f, scale: 0.55f)
            : home.Add(Nature.Bush, -3, z: 3.9f);
    }
}
