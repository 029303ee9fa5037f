/*
 * Makes the fittings and walls of a warehouse. BoardedWall, BrickWall and SteelWall share one
 * path: Bare gives the solid wall with its obstacle, the method adds its own surface, and Bays
 * spreads windows and piers along the length. Eaves is a separate piece that sits at the walls'
 * height, and it carries a Badge as its sign. Rack and Bay stand on the floor and bring obstacles
 * of their own. Everything is built anew on each call, so callers that need many should keep the
 * result.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The pieces of a warehouse. Walls run along x, centred, with their inside to +z.</summary>
[Kept]
public static class Storehouse
{
    /// <summary>The top of the pallets on which the heaps stand.</summary>
    public const float PalletHeight = 0.24f;

    /// <summary>
    /// Walls, ribs of boarded walls, piers and eaves follow this. The window heights and the 2.7
    /// ribs of SteelWall are plain numbers and do not.
    /// </summary>
    const float Height = 3.8f;
    /// <summary>
    /// The obstacle is this deep, though skirting, trim and piers stand out further, the piers by
    /// 0.15 on each side.
    /// </summary>
    const float Thickness = 0.45f;
    /// <summary>
    /// The inner surface, plus 0.01 so that flat panes do not share a plane with the plaster and
    /// flicker. BoardedWall adds 0.04 more, as its ribs reach 0.265 and would cover the windows.
    /// </summary>
    const float Face = Thickness / 2 + 0.01f;

    /// <summary>Bays of shelves, 4.4 wide, with a pallet's load in most places.</summary>
    public static Model Rack(Color uprights, int seed)
    {
        // Each load stands on its own y = 0, and its stripe is slightly larger than the block so
        // that it shows. The number of loads is the divisor below, so adding one reshuffles every
        // rack.
        Model[] loads =
        [
            new Model().Block((1.7f, 0.95f, 1.2f), Wood.Lighter(0.22f)).Block((0.25f, 0.96f, 1.22f), Coral),
            new Model().Block((0.8f, 0.7f, 1.1f), White).Block((0.82f, 0.18f, 1.12f), Teal, y: 0.4f).Repeat(2, x: 0.9f),
            new Model().Cone(0.4f, 0.95f, Blue, sides: 7).Repeat(2, x: 0.9f),
            new Model().Block((0.8f, 0.8f, 1), Yellow).Block((0.2f, 0.81f, 1.02f), White).Repeat(2, x: 0.9f),
            new Model().Block((1.1f, 0.7f, 1.1f), Wood.Lighter(0.22f), turn: 8),
        ];
        // Place i is on shelf i / 2, left when even and right when odd, at 0.24, the top of the
        // lowest shelf (0.1 + 0.14). With seed 1 the six places take loads 2, 0, 3, 1, 4, 2. Seeds
        // 5 apart look alike, and a negative seed can give an index below zero, which throws.
        return new Model()
            .Block((0.15f, 3.1f, 0.15f), uprights, 2.1f, z: 0.65f)
            .MirrorX()
            .MirrorZ()
            .Obstacle(4.4f, 1.5f)
            .Each(3, (rack, i) => rack.Block((4.2f, 0.14f, 1.4f), Salmon, y: 0.1f + 1.25f * i))
            .Each(
                6,
                (rack, i) => rack.Add(loads[(i * 3 + seed * 2) % loads.Length], i % 2 * 2 - 1, 0.24f + 1.25f * (i / 2))
            );
    }

    /// <summary>A fish on a disc, 2 across, that faces +z.</summary>
    public static Model Badge(Color color) =>
        new Model().Add(
            new Model()
                .Patch(Outline.Circle(1, 14), color)
                .Add(new Model().Patch(Cases.Emblem(SeafoodType.Salmon), White), y: 0.02f, scale: 3)
                .Patch(Outline.Circle(0.08f, 6), Navy, 0.42f, 0.04f, -0.06f),
            turn: Fittings.Outwards
        );

    /// <summary>Pallets in a painted bay, and beside them a plinth that shows what belongs there.</summary>
    public static Model Bay(SeafoodType seafood, Vector2 size)
    {
        // Read once, so that the painted floor and the foot of the plinth match.
        var livery = Seafood.Livery(seafood);
        // Kept as a model of its own so that its obstacle moves with it. The seafood rests at
        // 0.54, just under the rim at 0.55.
        var plinth = new Model()
            .Lathe(
                [(0.6f, 0), (0.85f, 0.45f), (0.82f, 0.55f), (0.72f, 0.55f)],
                Paint.Bands(livery, White, White, Cases.Bed(seafood)),
                sides: 10
            )
            .Add(Seafood.Of(seafood), y: 0.54f, turn: 135, scale: 1.5f)
            .Obstacle(1.4f, 1.4f);
        // As many slats as fit at 0.52 or more, then spread evenly: a width of 4 gives 7, about
        // 0.57 apart. The width must be at least 0.52, or the count is zero and the spacing below
        // divides by it.
        var slats = (int)(size.X / 0.52f);
        // The paint shows 0.3 beyond the pallets on each side. The base is 0.16 high and the slats
        // 0.08, which brings their top to PalletHeight, where the heaps stand.
        return new Model()
            .Patch(size + new Vector2(0.6f), livery)
            .Obstacle(size.X, size.Y)
            .Block((size.X - 0.2f, 0.16f, size.Y - 0.1f), Timber)
            .Add(
                new Model().Block((0.4f, 0.08f, size.Y), Wood, y: PalletHeight - 0.08f).Repeat(slats, x: size.X / slats)
            )
            .Add(plinth, size.X / 2 + 1.25f, z: size.Y / 2 - 1.05f);
    }

    /// <summary>Yellow and dark bars along x, where vehicles cross.</summary>
    public static Model Threshold(float length) =>
        new Model()
            .Patch((length, 0.7f), Yellow)
            .Add(
                new Model()
                    .Patch([(-0.45f, -0.35f), (-0.05f, -0.35f), (0.45f, 0.35f), (0.05f, 0.35f)], Slate)
                    .Repeat((int)(length / 0.95f), x: 0.95f),
                y: Terrain.Layer / 2
            );

    /// <summary>Painted planks, with white posts and small windows.</summary>
    public static Model BoardedWall(float length, Hall.Finish finish) =>
        Bare(length, finish)
            .Add(
                new Model()
                    .Block((0.1f, Height, Thickness + 0.08f), finish.Plaster.Darker(0.14f))
                    .Repeat((int)(length / 0.6f), x: 0.6f)
            )
            .Add(Bays(length, new Model().Add(Buildings.Window(1.2f, 1), y: 1.7f, z: Face + 0.04f), White));

    /// <summary>Brick, with tall windows between stone piers.</summary>
    public static Model BrickWall(float length, Hall.Finish finish) =>
        Bare(length, finish)
            .Each(
                (int)(length * 2),
                (wall, i) =>
                    wall.Pane(
                        (0.55f, 0.22f),
                        i % 3 == 0 ? finish.Plaster.Darker(0.12f) : finish.Plaster.Lighter(0.2f),
                        0.5f * (i + 0.7f) - length / 2,
                        1 + i * 4 % 9 * 0.3f,
                        Face
                    )
            )
            .Add(Bays(length, new Model().Add(Buildings.Window(1.3f, 1.6f), y: 1.3f, z: Face), Cream));

    /// <summary>Ribbed sheets under a band of glass.</summary>
    public static Model SteelWall(float length, Hall.Finish finish) =>
        Bare(length, finish)
            .Add(
                new Model()
                    .Block((0.22f, 2.7f, Thickness + 0.08f), finish.Plaster.Darker(0.08f))
                    .Repeat((int)(length / 0.7f), x: 0.7f)
            )
            .Add(Bays(length, new Model().Pane((3.4f, 0.7f), Glass, y: 3.2f, z: Face), finish.Trim));

    /// <summary>What is left of the roof, along the top of a wall, with a sign on its ridge.</summary>
    public static Model Eaves(float length, Color tiles, Color sign) =>
        new Model()
            .Add(Buildings.Roof(1.1f, 0.9f, length, tiles), y: Height + 0.2f, z: 0.2f, turn: 90)
            .Block((length, 0.3f, 2.1f), White, y: Height, z: 0.2f)
            .Plate([(-2.6f, 0), (2.6f, 0), (2.6f, 1.5f), (0, 3.3f), (-2.6f, 1.5f)], 0.4f, White, y: Height, z: 1.45f)
            .Plate(
                [(-3, 1.15f), (0, 3.2f), (3, 1.15f), (3, 1.55f), (0, 3.65f), (-3, 1.55f)],
                0.9f,
                tiles,
                y: Height,
                z: 1.45f
            )
            .Add(Badge(sign), y: Height + 1.35f, z: 1.67f, scale: 1.1f);

    /// <summary>
    /// The plain wall under every finish. Skirting and trim are thicker than the plaster so that
    /// they stand out on both faces.
    /// </summary>
    static Model Bare(float length, Hall.Finish finish) =>
        new Model()
            .Obstacle(length, Thickness)
            .Block((length, Height, Thickness), finish.Plaster)
            .Block((length, 0.7f, Thickness + 0.16f), finish.Skirting)
            .Box((length, 0.26f, Thickness + 0.3f), finish.Trim, y: Height);

    /// <summary>
    /// Expects a window built around x = 0, already at its height and depth.
    /// </summary>
    static Model Bays(float length, Model window, Color piers)
    {
        // Bays are as near 4.4 wide as a whole number allows: a length of 10 gives 2 bays of 5. A
        // short wall of 2 would round to none, so at least one is kept, which also avoids dividing
        // by zero.
        var bays = Math.Max(1, (int)MathF.Round(length / 4.4f));
        // One pier more than windows, at the same spacing, puts piers between the bays and at both
        // ends: for a length of 10, windows at -2.5 and 2.5, piers at -5, 0 and 5. The windows
        // must be repeated before the piers join.
        return window
            .Repeat(bays, x: length / bays)
            .Add(new Model().Block((0.45f, Height, Thickness + 0.3f), piers).Repeat(bays + 1, x: length / bays));
    }
}
