/*
 * Builds the ship and the two trucks that collect orders, each once on first read. Coaster hands
 * its fittings to Hull.Carrying, which puts them in the part "Hull" that Swell moves. Van and
 * Juggernaut combine the axles, bodies and cabs of Trucks with a box from Hold. The doors come
 * from Doors in every case, through Wheelhouse on the ship and through Hold on the trucks, so
 * their part names and hinges are the same for whatever animates them.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>What the customers send for their orders. Each heads for +z, and has a "LeftDoor" and a "RightDoor" at its back.</summary>
[Kept]
public static class OrderVehicles
{
    /// <summary>
    /// Sets the hull's width and, halved, the place of the tyres along both sides at x = 2.5 and
    /// -2.5.
    /// </summary>
    public const float ShipBeam = 5;

    /// <summary>From the middle of either truck to its doors.</summary>
    public const float TruckTail = 4.2f;

    /// <summary>
    /// The hull's deck and the fittings on it are all measured from this height. The "Hold" marker
    /// adds 0.14, the thickness of the hatch cover, and so lies on its top at 1.59.
    /// </summary>
    const float Deck = 1.45f;

    /// <summary>A little coaster, with the marker "Hold" in the middle of her open deck.</summary>
    public static Model Coaster =>
        field ??= new Hull(14, ShipBeam, Deck, Coral) { Sheer = 0.06f }.Carrying(
            new Model()
                .Add(Fittings.Tyre, ShipBeam / 2, 1.2f, turn: 90, scale: 1.3f)
                .Repeat(4, z: 2.1f)
                .MirrorX()
                .Box((3.5f, 0.14f, 6.7f), Teal, y: Deck, z: 0.3f)
                .Add(Wheelhouse, y: Deck, z: -4.6f)
                .Cone((0.16f, 0.1f), 4.4f, Yellow, y: Deck, z: 4.6f, sides: 6)
                .Rod((0, Deck + 1.2f, 4.6f), (0, Deck + 3.7f, 2), 0.08f, Yellow)
                .Pipe([(0, Deck + 4.2f, 4.6f), (0, Deck + 3.7f, 2), (0, Deck + 2.9f, 2)], 0.025f, Navy, sides: 3)
                .Blob(0.15f, Coral, y: Deck + 2.8f, z: 2, sides: 5)
                .Add(Boats.Pennant(Teal), y: Deck + 4.2f, z: 4.6f, scale: 1.5f)
                .Add(Quayside.Rope, 0.7f, Deck, 4.4f, scale: 0.8f)
                .Marker("Hold", y: Deck + 0.14f, z: 0.3f)
        );

    /// <summary>
    /// Keys give the share of the clip, then x, y and z: the hull is lowest at the start and
    /// highest halfway. Only the part "Hull" moves, so the ring of foam and its "Bow" marker stay
    /// level on the water. The name must match the one that Hull.Carrying gives.
    /// </summary>
    public static Clip Swell =>
        field ??= new Clip("Swell", 3.8f, Loops: true).Move("Hull", (0, 0, -0.06f, 0), (0.5f, 0, 0.06f, 0));

    /// <summary>A fishmonger's van with a bonnet, and its trade on its roof.</summary>
    public static Model Van =>
        field ??= new Model()
            .Add(Trucks.Axle(1.2f, 1.3f).Repeat(2, z: 5.2f), z: 0.2f)
            .Add(new Model().Box((0.6f, 0.3f, 1.6f), Cream, 1.2f, 1.28f, 2.85f, bevel: 0.12f).MirrorX())
            .Block((2.1f, 0.4f, 7.8f), Slate, y: 0.55f, z: -0.2f)
            .Add(Trucks.Body(2.1f, 1.15f, 3, Coral), y: 0.75f, z: 2.5f)
            .Box((2.5f, 1.1f, 1.8f), Coral, y: 0.85f, z: 1.7f, bevel: 0.18f)
            .Add(Trucks.Cab(2.5f, 1.8f, Cream), y: 1.9f, z: 1.65f, scale: (1, 1.2f, 1))
            .Add(Hold(5, Cream, Coral), y: 1.05f, z: -TruckTail)
            .Block((0.3f, 0.3f, 1.6f), Steel, y: 3.6f, z: -1.7f)
            .Add(Seafood.Fish, y: 3.8f, z: -1.7f, scale: 4.2f);

    /// <summary>A refrigerated juggernaut.</summary>
    public static Model Juggernaut =>
        field ??= new Model()
            .Cone(0.12f, 3, Steel, 1.15f, 1.1f, 3.55f, sides: 6)
            .Rod((1.05f, 0.8f, 2.5f), (1.05f, 0.8f, 3.8f), 0.34f, Steel, sides: 8)
            .MirrorX()
            .Each([-3.1f, -1.85f, 1.7f, 4.9f], (truck, z) => truck.Add(Trucks.Axle(1.2f, 1.15f), z: z))
            .Block((2.1f, 0.4f, 9.6f), Slate, y: 0.6f, z: 0.8f)
            .Add(Trucks.Body(2.6f, 1.4f, 2.3f, Blue), y: 0.8f, z: 4.8f)
            .Add(Trucks.Cab(2.55f, 2.25f, Blue), y: 2.15f, z: 4.78f)
            .Box((2.2f, 0.6f, 1.6f), White, y: 3, z: 4.5f, bevel: 0.15f, taper: (0.85f, 0.5f))
            .Add(new Model().Dome(0.12f, Yellow, y: 3, z: 5.5f, sides: 6).Repeat(4, x: 0.5f))
            .Add(Hold(7.4f, White, Blue), y: 1.2f, z: -TruckTail)
            .Add(new Model().Block((2.3f, 0.07f, 0.16f), Steel).Repeat(8, z: 0.8f), y: 3.8f, z: -0.9f)
            .Box((1.7f, 0.3f, 0.9f), Teal, y: 3.8f, z: 2.6f);

    /// <summary>
    /// The ring is mirrored before the centred pieces join. The funnel keeps one radius of 0.45
    /// throughout; its extra points only divide it into bands of colour. It ends at 2.5 + 1.1 =
    /// 3.6, just under the "Chimney" marker. The doors sit at -1.21 because the house's back wall
    /// is at -1.2, and they would sink into it any further forward.
    /// </summary>
    static Model Wheelhouse =>
        new Model()
            .Add(Fittings.LifeRing, 1.55f, 0.85f, turn: 90)
            .MirrorX()
            .Box((3, 1.6f, 2.4f), White, bevel: 0.12f)
            .Add(Trucks.Cab(2.9f, 2.3f, White), y: 1.55f)
            .Box((3.1f, 0.2f, 2.4f), Teal, y: 2.35f, bevel: 0.08f)
            .Lathe(
                [(0.45f, 0), (0.45f, 0.55f), (0.45f, 0.85f), (0.45f, 1.1f)],
                Paint.Bands(Yellow, Coral, Navy, Navy),
                y: 2.5f,
                z: -0.3f
            )
            .Marker("Chimney", y: 3.7f, z: -0.3f)
            .Add(Doors(1.3f, 1.3f, Teal), y: 0.05f, z: -1.21f);

    /// <summary>A truck's box, from its doors forward, with a badge on either side.</summary>
    static Model Hold(float length, Color color, Color livery) =>
        new Model()
            .Add(Storehouse.Badge(livery), 1.36f, 1.5f, length / 2, 90, 0.85f)
            .MirrorX()
            .Box((2.7f, 2.6f, length), color, z: length / 2, bevel: 0.16f)
            .Block((2.73f, 0.36f, length - 0.3f), livery, y: 0.18f, z: length / 2)
            .Block((2.72f, 0.1f, length - 0.3f), Yellow, y: 0.62f, z: length / 2)
            .Add(Doors(2.7f, 2.3f, livery), y: 0.15f);

    /// <summary>Hinged at their outer edges, before a dark opening that faces -z.</summary>
    static Model Doors(float width, float height, Color color)
    {
        // Built with its hinge at x = 0 and reaching towards +x, with the steel bar near the free
        // edge. For a width of 2.7 the panel runs from 0.015 to 1.335, so two closed leaves leave
        // a slit of 0.03 between them.
        var leaf = new Model()
            .Block((width / 2 - 0.03f, height, 0.08f), color, width / 4)
            .Block((0.06f, height * 0.8f, 0.16f), Steel, width * 0.4f, height * 0.1f);
        // Each leaf is a part placed at its outer edge, so a turn of the part swings it on that
        // hinge. The right one is flipped to reach back towards the middle. At -0.06 and 0.08
        // thick, the leaves end at -0.02, clear of the dark panel whose back is at -0.01; closer,
        // they would cut into it.
        return new Model()
            .Block((width - 0.3f, height - 0.1f, 0.02f), Navy, y: 0.05f)
            .Part("LeftDoor", leaf, -width / 2, z: -0.06f)
            .Part("RightDoor", leaf.Flipped, width / 2, z: -0.06f);
    }
}
