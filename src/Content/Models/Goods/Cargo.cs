/*
 * Models the goods and containers that fill a yard. Crate, Barrel and Pallet are built once and
 * shared, while the methods that take a colour or goods build a new model at each call. The order
 * of a chain matters: Repeat, Around and the mirrors copy what has been added before them, so
 * parts that are wanted once come after.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What stands about in a yard.</summary>
[Kept]
public static class Cargo
{
    /// <summary>
    /// One corner post, a pair of rails and a brace are modelled for one side, and Around makes
    /// four of them. The rails' centred Repeat is raised by half its step, to heights 0 and 1.03,
    /// so the upper one ends level with the post at 1.2.
    /// </summary>
    public static Model Crate =>
        field ??= new Model()
            .Box((0.17f, 1.2f, 0.17f), Wood.Lighter(0.2f), 0.52f, z: 0.52f, bevel: 0)
            .Add(
                new Model().Box((0.87f, 0.17f, 0.15f), Wood.Lighter(0.2f), bevel: 0).Repeat(2, y: 1.03f),
                y: 0.515f,
                z: 0.52f
            )
            .Box((0.16f, 1.3f, 0.06f), Wood.Lighter(0.12f), -0.46f, 0.14f, 0.55f, (0, 0, -45), bevel: 0)
            .Around(4)
            .Obstacle(1.2f, 1.2f)
            .Box((1.08f, 1.12f, 1.08f), Wood.Darker(0.1f), bevel: 0)
            .Add(new Model().Patch((0.26f, 0.9f), Wood, y: 1.14f).Repeat(3, x: 0.3f));

    /// <summary>
    /// Nine profile points take nine colours: eight for the bands between them, and the last for
    /// the lid, sunk 0.06 below the rim. A new point needs a new colour in the same place.
    /// </summary>
    public static Model Barrel =>
        field ??= new Model()
            .Obstacle(1, 1)
            .Lathe(
                [
                    (0.38f, 0),
                    (0.45f, 0.2f),
                    (0.48f, 0.3f),
                    (0.51f, 0.58f),
                    (0.48f, 0.86f),
                    (0.45f, 0.96f),
                    (0.38f, 1.15f),
                    (0.32f, 1.15f),
                    (0.32f, 1.09f),
                ],
                Paint.Bands(Wood, Slate, Wood, Wood, Slate, Wood, Wood.Lighter(0.3f), Timber, Wood.Lighter(0.1f))
            );

    /// <summary>
    /// Runners of 0.16 and slats of 0.08 put the top at 0.24, the height at which Stack sets its
    /// first layer.
    /// </summary>
    public static Model Pallet =>
        field ??= new Model()
            .Box((0.22f, 0.16f, 2.1f), Timber, bevel: 0)
            .Repeat(3, x: 0.94f)
            .Obstacle(2.15f, 2.15f)
            .Add(new Model().Box((2.15f, 0.08f, 0.33f), Wood, y: 0.16f, bevel: 0).Repeat(5, z: 0.45f));

    /// <summary>
    /// The points at 0.42 and 0.72 do not change the shape; they only bound the white stripe.
    /// </summary>
    public static Model Drum(Color color) =>
        new Model()
            .Lathe(
                [(0.45f, 0), (0.45f, 0.42f), (0.45f, 0.72f), (0.45f, 1.15f), (0.39f, 1.15f), (0.39f, 1.1f)],
                Paint.Bands(color, White, color, color.Lighter(0.35f), color.Darker(0.2f), color)
            )
            .Cone(0.08f, 0.06f, White, 0.2f, 1.1f, sides: 6)
            .Obstacle(0.9f, 0.9f);

    /// <summary>So many cases on a pallet, four to a layer.</summary>
    public static Model Stack(Model goods, int count, float layer = 0.73f) =>
        Pallet.Each(
            count,
            (stack, i) => stack.Add(goods, i % 2 - 0.5f, 0.24f + i / 4 * layer, i / 2 % 2 - 0.5f, turn: i * 5 % 7 - 3)
        );

    /// <summary>A ribbed shipping container, 6 long in z and 2.5 high.</summary>
    public static Model Container(Color color) =>
        new Model()
            .Box((0.22f, 2.5f, 0.22f), color.Darker(0.12f), 1.16f, z: 2.9f, bevel: 0.04f)
            .Cone(0.04f, 2.2f, White, 0.25f, 0.15f, 2.98f, sides: 4)
            .Cone(0.04f, 2.2f, White, 0.75f, 0.15f, 2.98f, sides: 4)
            .MirrorX()
            .MirrorZ()
            .Obstacle(2.5f, 6)
            .Box((2.36f, 2.4f, 5.86f), color, bevel: 0)
            .Add(new Model().Box((2.5f, 2.3f, 0.3f), color.Lighter(0.1f), y: 0.17f).Repeat(9, z: 0.6f));
}
