/*
 * Registers a selection of props from all over the game as templates under "Template/Props/", some
 * still and some moving. The models are built while Enter runs, but a node is made only when its
 * template is asked for, and nodes of one template share the model.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>The props that are worth a look by themselves, as templates.</summary>
static class Showroom
{
    /// <summary>
    /// An L whose corner is rounded by 1.5. Its legs are 6 and 5 long, so the curve leaves a
    /// straight run at both ends.
    /// </summary>
    static Spline Bend =>
        Spline.Rounded(
            [new(4, Conveyors.Height, -2), new(-2, Conveyors.Height, -2), new(-2, Conveyors.Height, 3)],
            1.5f
        );

    [ResourceFamily]
    static void Enter(Catalogue catalogue)
    {
        (string Name, Model Model)[] props =
        [
            ("Oak", Nature.Oak),
            ("Pine", Nature.Pine),
            ("Rock", Nature.Rock),
            ("House", Buildings.House(Cream, Coral, storeys: 2)),
            ("Lighthouse", Buildings.Lighthouse),
            ("Stall", Street.Stall(Coral)),
            ("Bench", Street.Bench),
            ("Pier", Quayside.Pier(9, 3)),
            ("Buoy", Quayside.Buoy),
            ("Crate", Cargo.Crate),
            ("Barrel", Cargo.Barrel),
            ("Container", Cargo.Container(Teal)),
            ("PackedCase", Cases.Packed),
            ("Belt", Conveyors.Belt(Bend, Yellow)),
            ("FishingBoat", Boats.FishingBoat(Coral)),
            ("Sloop", Boats.Sloop),
            ("Lorry", Trucks.Lorry(Blue)),
            ("Car", Trucks.Car(Coral)),
            ("Forklift", Trucks.Forklift),
        ];
        (string Name, Model Model, Clip Clip)[] movers =
        [
            ("Gull", Nature.Gull, Nature.Flapping),
            ("Windmill", Buildings.Windmill, Buildings.Milling),
            ("BigWheel", Landmarks.BigWheel, Landmarks.WheelTurning),
            ("Gantry", Docks.Gantry, Docks.Shuttling),
        ];
        // A clip moves parts of its own model, so the two are listed together. The name ends the
        // template's path and also names the node.
        foreach (var (name, model, clip) in movers)
            catalogue.Add($"Template/Props/{name}", () => model.ToNode(name).Playing(clip));
        foreach (var (name, model) in props)
            catalogue.Add($"Template/Props/{name}", () => model.ToNode(name));
    }
}
