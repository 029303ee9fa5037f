/*
 * Builds the fish seen in the pile, in the net, in the boats' holds and leaping aboard. When the
 * class is first used, OfEach arranges the model of each seafood into a pile, a handful and a
 * leaper; the resource methods then only make nodes from these shared models. The layer tables
 * must stand above the arrays built from them, since static fields are filled in textual order.
 */
namespace Korvallo.Content;

/// <summary>Fish on their way from the water to the belt. Each group has a child for every seafood, and in that its fish.</summary>
[Kept]
public static class Catches
{
    const float GoldenAngle = 137.5f;
    const float Size = 1.5f;

    /// <summary>The pile's layers, from the ice up: how many fish, and how far they spread.</summary>
    static readonly (int Count, float Radius)[] PileLayers = [(12, 1), (10, 0.8f), (5, 0.5f), (2, 0.25f), (1, 0)];
    static readonly (int Count, float Radius)[] Handful = [(3, 0.38f), (2, 0.22f)];

    /// <summary>
    /// Indexed by (int)kind, as are the two arrays below, so Seafood.Kinds has to list the kinds in
    /// the order of their values, from 0.
    /// </summary>
    static readonly Model[] Piles = OfEach(fish => Heap(fish, PileLayers, tilt: 10, hidden: false));
    static readonly Model[] Handfuls = OfEach(fish => Heap(fish, Handful, tilt: 14, hidden: true));
    /// <summary>
    /// The part must be called "Fish", because the tracks of Landing address it by that name.
    /// </summary>
    static readonly Model[] Leapers = OfEach(fish =>
        new Model().Part("Fish", new Model().Add(fish, scale: 1.4f * Size))
    );

    /// <summary>
    /// Times are fractions of the 0.65 seconds: the fish breaks the surface at 0.15, peaks at 0.58
    /// and ends just above the ice of the hold.
    /// </summary>
    static readonly Clip Landing = new Clip("Take 001", 0.65f)
        .Move(
            "Fish",
            (0, Tackle.Splash with { Y = -0.6f }),
            (0.15f, Tackle.Splash),
            (0.58f, Tackle.Splash.X * 0.6f, 4.2f, -1.5f),
            (1, 0, Tackle.HoldIce + 0.2f, Tackle.HoldZ)
        )
        .Turn(
            "Fish",
            (0, -80, 110, 0),
            (0.3f, -60, 110, 30),
            (0.58f, 0, 110, -30),
            (0.85f, 60, 110, 20),
            (1, 20, 110, 0)
        );

    [Resource("Template/Fishes")]
    static Node Pile() =>
        new Node("Fishes")
            .With(new FishObj { PourHeight = 2.8f })
            .Add(Group(kind => Piles[(int)kind].ToNode($"{kind}").WithoutUnseen()));

    [Resource("Template/NetFishes")]
    static Node Net() => Tackle.Bag.ToNode("NetFishes").With(new FishObj()).Add(Few(y: -Tackle.BagRim));

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        foreach (var look in Enumerable.Range(0, Fleet.Looks))
        {
            // The trawler's node lies TrawlerLead ahead of its hull, so its hold is that much
            // further back as seen from the node.
            var z = Tackle.HoldZ - (look == 2 ? Fleet.TrawlerLead : 0);
            catalogue.Add($"Template/BoatSeafoodPile{look + 1}", () => Few(Tackle.HoldIce, z));
        }
        foreach (var kind in Seafood.Kinds)
            catalogue.Add($"Template/FishAnim/{kind}", () => Leapers[(int)kind].ToNode($"{kind}").Playing(Landing));
    }

    static Node Few(float y, float z = 0) =>
        Group(kind => new Node($"{kind}").Add(Handfuls[(int)kind].ToNode("Heap", y: y, z: z).WithoutUnseen()));

    static Node Group(Func<SeafoodType, Node> build) => new Node("Kinds").Add([.. Seafood.Kinds.Select(build)]);

    static Model[] OfEach(Func<Model, Model> arrange) => [.. Seafood.Kinds.Select(Seafood.Of).Select(arrange)];

    /// <summary>Every fish is a part, in the order in which they would come to lie there.</summary>
    static Model Heap(Model fish, (int Count, float Radius)[] layers, float tilt, bool hidden)
    {
        const float Thickness = 0.24f;
        // The square root spreads the fish evenly over the disc: in the bottom layer of 12 they
        // lie from 0.24 to 0.99 out. The stagger within a layer is at most 0.072, less than the
        // 0.24 between layers.
        var places =
            from layer in layers.Index()
            from i in Enumerable.Range(0, layer.Item.Count)
            select (
                Y: Thickness * (layer.Index + i % 3 * 0.15f),
                Out: layer.Item.Radius * MathF.Sqrt((i + 0.7f) / layer.Item.Count)
            );
        return new Model().Each(
            places.Index(),
            (heap, each) =>
            {
                // This i runs on through all layers, unlike the one above, so the golden angle
                // keeps turning from one layer to the next.
                var (i, (y, outwards)) = each;
                var at = Quaternion.Euler(0, i * GoldenAngle, 0) * new Vector3(0, y, outwards);
                var lying = new Model().Add(
                    fish,
                    turn: (i % 3 * tilt - tilt, i * GoldenAngle + 75, i % 2 * tilt),
                    scale: Size
                );
                return heap.Part($"Fish{i}", lying, at.X, at.Y, at.Z, hidden: hidden);
            }
        );
    }
}
