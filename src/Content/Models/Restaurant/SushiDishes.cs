/*
 * Models two dishes for each seafood and a dish of coins, and offers them all as templates. Plain
 * and Fine put the dishes together from a few shared shapes, Menu builds the whole set once on
 * first use, and Of picks from it by kind and level. Enter registers a template for each pair,
 * whose node asks Of for its model only when it is made. The dishes are modelled from height zero
 * and raised by Lift on their nodes, while the coins have Lift built into their model.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A plain and a fine dish of each seafood, standing on their origin and long in x.</summary>
[Kept]
public static class SushiDishes
{
    /// <summary>The game sets things down lower than the counter's top, so they are drawn this far above their nodes.</summary>
    public static float Lift => SushiCounter.Height + 0.03f - ChairCom.Table.Y;

    public static Color Rice => Color.White;
    /// <summary>
    /// Shared with the cooks' bench, so that the sheets lying there match the rolls and bands here.
    /// </summary>
    public static Color Nori => Color.Hex(0x1F4A45);

    public static Model SalmonNigiri => field ??= Nigiri(Salmon, Salmon.Lighter(0.55f));

    static Color Roe => Color.Hex(0xFF7A1F);

    /// <summary>
    /// Laid under the fine dishes only. It is 0.01 up to keep clear of the plate's floor at 0, as
    /// two surfaces at one height would flicker through each other.
    /// </summary>
    static Model Leaf =>
        new Model().Patch(
            [(-0.42f, 0), (-0.15f, 0.34f), (0.44f, 0.2f), (0.3f, -0.3f), (-0.2f, -0.3f)],
            Green,
            y: 0.01f
        );

    /// <summary>
    /// The first index is the kind's place in Seafood.Kinds and the second is the level, 0 for
    /// plain and 1 for fine.
    /// </summary>
    static Model[][] Menu => field ??= [.. Seafood.Kinds.Select(kind => (Model[])[Plain(kind), Leaf.Add(Fine(kind))])];

    /// <summary>
    /// Repeat spreads its copies about the middle, so the three coins lie at 0.08, 0.17 and 0.26,
    /// the lowest level with the dish's rim. The big coin is a part of its own because the clip
    /// moves it by name.
    /// </summary>
    static Model Tip =>
        field ??= new Model().Add(
            new Model()
                .Lathe([(0.3f, 0), (0.42f, 0.08f), (0.34f, 0.08f)], Paint.Bands(Navy, Yellow, Navy))
                .Add(Coin.Repeat(3, 0.02f, 0.09f), y: 0.17f)
                .Part(
                    "Coin",
                    new Model().Add(Coin, z: -0.06f, turn: Fittings.Outwards, scale: 1.9f),
                    y: 1.05f,
                    surface: Surface.Unlit
                ),
            y: Lift
        );

    /// <summary>
    /// The flat cone gives the underside a raised face too, which shows when the big coin spins on
    /// its edge.
    /// </summary>
    static Model Coin =>
        new Model()
            .Lathe(
                [(0.25f, 0), (0.25f, 0.075f), (0.17f, 0.075f)],
                Paint.Bands(Gem.Lighter(0.2f), Yellow, Gem.Lighter(0.45f)),
                sides: 8
            )
            .Cone(0.17f, 0.01f, Gem.Lighter(0.45f), y: -0.01f, sides: 8);

    /// <summary>
    /// Both tracks find their part by the name "Coin" given in Tip, so the names must change
    /// together. A full turn ends where it began, and the loop shows no jump.
    /// </summary>
    static Clip Beckoning =>
        field ??= new Clip("Beckon", 1.6f, Loops: true)
            .Spin("Coin", y: 360)
            .Move("Coin", (0, 0, 0, 0), (0.5f, 0, 0.2f, 0));

    /// <summary>
    /// A kind that is not in Seafood.Kinds gives the index -1 and throws, as does any level but 0
    /// and 1.
    /// </summary>
    public static Model Of(SeafoodType kind, int level) => Menu[Array.IndexOf(Seafood.Kinds, kind)][level];

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var (kind, level) in Seafood.Kinds.SelectMany(kind => new[] { (kind, 0), (kind, 1) }))
        {
            var name = RestaurantManagerCom.SushiName(kind, level);
            catalogue.Add(
                $"Template/Sushi/{name}",
                () =>
                    new Node(name)
                        .With(new SushiCom { SeafoodType = kind, Level = level })
                        .Add(Of(kind, level).ToNode("Look", y: Lift, scale: 1.15f))
            );
        }
    }

    /// <summary>
    /// The collider reaches from 0.1 below Lift to 1.5 above it, and so takes in the big coin at
    /// 1.05 as well as the dish.
    /// </summary>
    [Resource("Template/" + ChairCom.TipsName)]
    static Node Tips() =>
        new Node(ChairCom.TipsName) { Layer = Layers.Event }
            .With(new TipsCom(), new Collider { Center = Vector3.Up * (Lift + 0.7f), Size = new(1.6f) })
            .Add(Tip.ToNode("Look").Playing(Beckoning));

    /// <summary>
    /// A kind without a case of its own gets the last one. Its filling peaks at 0.28 + 0.14 = 0.42,
    /// so beads centred at 0.36 + 0.05 = 0.41 sit half sunk near the top.
    /// </summary>
    static Model Plain(SeafoodType kind) =>
        kind switch
        {
            SeafoodType.Salmon => SalmonNigiri,
            SeafoodType.Scallop => Gunkan(Cream)
                .Add(new Model().Cone((0.15f, 0.13f), 0.13f, Sand.Lighter(0.4f), 0.13f, 0.3f, sides: 7).MirrorX()),
            SeafoodType.Tuna => Nigiri(Ingredients.Ruby, Ingredients.Ruby.Lighter(0.15f)),
            SeafoodType.Shrimp => Nigiri(Coral, White).Add(Tail(Ingredients.Scarlet)),
            SeafoodType.SeaBass => Nigiri(Glass.Darker(0.12f), Steel).Add(Band),
            _ => Gunkan(Ingredients.Scarlet).Add(Beads(Blossom.Lighter(0.4f)), y: 0.36f),
        };

    static Model Fine(SeafoodType kind) =>
        kind switch
        {
            SeafoodType.Salmon => Rolls(Salmon, Green).Add(Beads(Roe), y: 0.3f),
            SeafoodType.Scallop => Seafood
                .Shell(Yellow, Cream, height: 0.08f)
                .Cone((0.22f, 0.19f), 0.2f, Cream, y: 0.06f, sides: 7)
                .Add(Beads(Navy), y: 0.26f, scale: 0.7f),
            SeafoodType.Tuna => Rolls(Nori, Ingredients.Ruby).Add(Beads(Yellow), y: 0.3f, scale: 0.6f),
            SeafoodType.Shrimp => Nigiri(Ingredients.Roast, Yellow).Add(Band).Add(Tail(Coral)),
            SeafoodType.SeaBass => Nigiri(Timber, Ingredients.Roast).Add(Galley.Lemon, y: 0.34f, scale: 0.7f),
            _ => Rolls(Ingredients.Scarlet, Yellow).Add(Tail(Ingredients.Scarlet)).Add(Beads(Yellow), y: 0.3f),
        };

    /// <summary>
    /// Sized to wrap a nigiri: 0.39 clears the slice's top at 0.24 + 0.12 = 0.36, and 0.52 clears
    /// the rice, which is 0.5 deep.
    /// </summary>
    static Model Band => new Model().Block((0.14f, 0.39f, 0.52f), Nori);

    /// <summary>A striped slice, draped over a finger of rice.</summary>
    static Model Nigiri(Color flesh, Color stripe) =>
        new Model()
            .Box((0.64f, 0.22f, 0.5f), Rice, bevel: 0.08f)
            .Loft(
                from x in (float[])[-0.38f, -0.22f, -0.16f, -0.03f, 0.03f, 0.16f, 0.22f, 0.38f]
                let y = 0.24f - x * x * 0.8f
                select (Triple[])[(x, y, -0.21f), (x, y + 0.12f, -0.17f), (x, y + 0.12f, 0.17f), (x, y, 0.21f)],
                Paint.Bands(flesh, stripe)
            );

    /// <summary>A boat of seaweed, heaped with a filling.</summary>
    static Model Gunkan(Color filling) =>
        new Model()
            .Prism(Outline.Rounded(0.66f, 0.42f, 0.18f, steps: 2), 0.28f, Nori)
            .Dome((0.3f, 0.14f, 0.18f), filling, y: 0.28f, sides: 8);

    /// <summary>
    /// Each roll has a radius of 0.19 and stands 0.2 from the middle, which leaves a gap of 0.02
    /// between the pair. The radii step inwards at the top so that wrap, rice and heart show as
    /// rings from above.
    /// </summary>
    static Model Rolls(Color wrap, Color heart) =>
        new Model()
            .Lathe(
                [(0.19f, 0), (0.19f, 0.3f), (0.15f, 0.3f), (0.08f, 0.31f)],
                Paint.Bands(wrap, wrap, Rice, heart),
                0.2f,
                sides: 8
            )
            .MirrorX();

    static Model Beads(Color color) => new Model().Blob(0.07f, color, 0.11f, 0.05f, sides: 4).Around(3);

    /// <summary>
    /// It starts at x 0.3, inside the end of a nigiri's slice at 0.38, so that no gap shows where
    /// it tilts up.
    /// </summary>
    static Model Tail(Color color) =>
        new Model().Prism(
            [(0, 0), (0.26f, -0.19f), (0.2f, 0), (0.26f, 0.19f)],
            0.06f,
            color,
            0.3f,
            0.2f,
            turn: (0, 0, 35)
        );
}
