/*
 * Builds a canal town on a new Scenery for the MarketTown site, as one chain of steps. Coast lays
 * the land, hill, streets, paving and quays; the later steps add markets, houses, boats, salt
 * works and farms, and Overgrow puts in trees at the end. The constants hold the middle lines of
 * streets and the edges of the canal, and the steps place much of their work relative to these.
 * Squares and fields mostly use plain (x, z) numbers, which must be checked by hand when the
 * ground under them changes.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Scenery;
using static Korvallo.Content.Sites;

namespace Korvallo.Content;

/// <summary>A town of gabled houses and market squares, between its salt pans and its canal, with a cable car overhead.</summary>
static class Saltmarket
{
    /// <summary>
    /// The outer corners of both lands go this far, past the horizon where the streets stop.
    /// </summary>
    const float Far = 2 * Horizon;
    const float AvenueX = -76;
    /// <summary>
    /// Six units from the canal's edge, which leaves space for the strip of steel paving that
    /// starts at z = 61.
    /// </summary>
    const float CanalStreetZ = 60;
    /// <summary>
    /// The canal is the water left between two lands. Grass ends at z = 63 and begins again at 80,
    /// then paving carries the banks out to 66 and 77, so 11 units of water remain.
    /// </summary>
    const float NorthBank = 66;
    const float SouthBank = 77;
    /// <summary>
    /// The quays break off 5 units either side of this line, and of AvenueX, to let the bridges
    /// through. A new crossing needs such a gap on both banks.
    /// </summary>
    const float BridgeX = -10;
    const float BackStreetZ = -102;

    /// <summary>From the middle of a street to the middle of the houses on it.</summary>
    const float Frontage = (Street.Width + Townhouses.Depth) / 2;

    /// <summary>
    /// Coast reads the restaurant's area from this, so the site must have a town plan.
    /// </summary>
    static TownPlan Town => MarketTown.Town!;
    static float HighStreetZ => MarketTown.OrderRoute[0].Y;
    /// <summary>
    /// The x of the order route's last corner. The street keeps to it all the way to the horizon,
    /// well past the end of the route.
    /// </summary>
    static float SaltRoadX => MarketTown.OrderRoute[^1].X;
    static Color Cobbles => Color.Lerp(Sand, Terracotta, 0.25f);

    /// <summary>
    /// The hill is laid in Coast, before anything is placed, so that its crag is on record when
    /// spots are judged.
    /// </summary>
    public static Scenery LayOut() =>
        new Scenery(MarketTown)
            .Coast()
            .Squares()
            .Houses()
            .Canal()
            .SaltWorks()
            .Outskirts()
            .Overgrow(0.42f, Nature.Oak, Nature.Oak, Nature.Lime, Nature.Maple, Nature.Cherry, Nature.Poplar);

    extension(Scenery scenery)
    {
        // csharpier-ignore
        Scenery Coast()
        {
            var x = MarketTown.QuayX;
            // Cobbles are paved before sand, and steel last, because earlier paving wins. The
            // market square thus stays cobbled at x -21 to -5, z -32 to -27, where the sand's area
            // overlaps it, and the quayside beyond x = 36 stays cobbled where the steel strip
            // crosses it. Quay needs the water on a set side of its line, so the north bank is
            // drawn toward smaller x and the south bank toward greater x. The high street stops at
            // x = -130, and the tunnel at -128 stands over that end.
            return scenery
                .Land(
                    (-Far, -Far),
                    (50, -Far),
                    (48, -180),
                    (60, -150),
                    (66, -124),
                    (64, -90),
                    (62, -66),
                    (52, -58),
                    (42, -54),
                    (42, -40),
                    (42, 56),
                    (42, 63),
                    (30, 63),
                    (-Horizon, 63),
                    (-Far, 63)
                )
                .Land(
                    (-Far, 80),
                    (-Horizon, 80),
                    (30, 80),
                    (42, 80),
                    (44, 90),
                    (58, 96),
                    (66, 108),
                    (52, 120),
                    (40, 140),
                    (46, 170),
                    (40, Far),
                    (-Far, Far)
                )
                .Land((108, 50), (116, 42), (128, 46), (131, 59), (120, 66), (110, 61))
                .Land((104, -72), (112, -79), (121, -73), (118, -63), (108, -62))
                .Hill(
                    4,
                    (-134, -20),
                    (-132, -70),
                    (-114, -122),
                    (-92, -146),
                    (-96, -Horizon),
                    (-Horizon, -Horizon),
                    (-Horizon, 50),
                    (-146, 40)
                )
                .Streets(
                    Bends(7, (-130, HighStreetZ), (SaltRoadX, HighStreetZ), (SaltRoadX, -Horizon)),
                    Line((AvenueX, -Horizon), (AvenueX, Horizon)),
                    Line((AvenueX, CanalStreetZ), (x - 7, CanalStreetZ)),
                    Line((BridgeX, CanalStreetZ), (BridgeX, Horizon)),
                    Line((AvenueX, BackStreetZ), (SaltRoadX, BackStreetZ)),
                    Bends(7, (AvenueX, 104), (28, 104), (28, Horizon))
                )
                .Put(Street.Tunnel, (-128, HighStreetZ), 90, room: 6)
                .Pave(
                    Cobbles,
                    1.5f,
                    Plot(x: (-21, -5), z: (-32, 34)),
                    Plot(x: (-70, -21), z: (-3, 3)),
                    Plot(x: (-34, 10), z: (-84, -62)),
                    Plot(x: (36, x), z: (36, NorthBank)),
                    Plot(x: (MarketTown.Rooms[0].Floor.Max.X + 1, x), z: (-55, 36))
                )
                .Pave(
                    Sand,
                    2,
                    Plot(x: (-5, x), z: (-55, 37)),
                    Plot(x: (-70, -5), z: (-55, -27)),
                    Town.Restaurant.Inset(-1)
                )
                .Pave(
                    Steel,
                    3,
                    Plot(x: (-180, x), z: (NorthBank - 5, NorthBank)),
                    Plot(x: (-180, x), z: (SouthBank, SouthBank + 5))
                )
                .Quay((41, -55), (x, -55), (x, NorthBank), (BridgeX + 5, NorthBank))
                .Quay((BridgeX - 5, NorthBank), (AvenueX + 5, NorthBank))
                .Quay((AvenueX - 5, NorthBank), (-180, NorthBank))
                .Quay((-180, SouthBank), (AvenueX - 5, SouthBank))
                .Quay((AvenueX + 5, SouthBank), (BridgeX - 5, SouthBank))
                .Quay((BridgeX + 5, SouthBank), (x, SouthBank), (x, SouthBank + 5), (41, SouthBank + 5))
                .CableCars(AvenueX + 6.4f)
                .Traffic(
                    AvenueX,
                    6,
                    Trucks.Car(Coral),
                    Trucks.Bus(Teal),
                    Trucks.Car(Yellow),
                    Trucks.Car(Blue),
                    Trucks.Lorry(Salmon),
                    Trucks.Car(Teal),
                    Trucks.Car(Blossom)
                );
        }

        Scenery Squares()
        {
            // The same four stalls serve three rows in two markets, so a change here shows in each
            // of them.
            Model[] stalls =
            [
                Street.Stall(Coral, Yellow, Green),
                Street.Stall(Blue),
                Street.Stall(Teal, Salmon, Coral),
                Street.Stall(Yellow, Gem, Green),
            ];
            // Hung with room 0, so that it asks for no clearance from the stalls and lamps near
            // it.
            var bunting = Landmarks.Bunting(11);
            var x = MarketTown.QuayX;
            // The first market is arranged in strips along z: stalls at x = -19, customers near
            // -16.3, the walkers' loop from -14.5 to -12.5, then planters and lamps at -10.5.
            // Shifting one strip squeezes the next. The second square is paved from x -34 to 10
            // and z -84 to -62, which puts its middle at (-12, -73). The fountain stands right
            // there, the town hall faces it from the same x just behind the paving, and the
            // walkers circle the fountain inside the two rows of stalls.
            return scenery
                .Garden(Plot(x: (-36, -24), z: (-32, -27.5f)), Nature.Cherry, Nature.Lime)
                .Put(Landmarks.Fountain, (-14, 0), room: 3)
                .Row(stalls, (-19, -27), (-19, -8), 4.6f, 90)
                .Row([bunting], (-15, -29.7f), (-15, -5), 24, room: 0)
                .Row([Street.Planter, Street.Lamp], (-10.5f, -28), (-10.5f, 12), 5)
                .Bystanders((-16.3f, -22, -90), (-16.2f, -13.6f, -70))
                .Stroll(Circuit(1.5f, (-14.5f, -26), (-12.5f, -26), (-12.5f, -6), (-14.5f, -6)), walkers: 2)
                .Row([Street.Parasol], (-16, 8), (-11, 11), 5)
                .Swaying(Blossom, (-14, 29.5f), (17, 30), (17, 22), (38, -47))
                .Garden(Plot(x: (-17, -7), z: (26, 33)), Nature.Lime)
                .Garden(Plot(x: (13, 21), z: (18, 35)), Nature.Lime)
                .Garden(Plot(x: (35.5f, 41), z: (-51, -37)), Nature.Maple)
                .Garden(Plot(x: (19.5f, 23), z: (-50, -38)), Nature.Poplar)
                .Put(Landmarks.Fountain, (4, 30), room: 3)
                .Row([Street.Bench, Street.Lamp, Street.Bench], (-1, 26.5f), (-1, 34), 3.4f, 90)
                .Row([Street.Parasol], (9.5f, 27), (9.5f, 35), 4)
                .Row([Street.Planter, Street.Lamp, Street.Planter, Street.Bench], (-66, -2.2f), (-22, -2.2f), 3.6f)
                .Row([Nature.Lime], (-66, 54.4f), (-52, 54.4f), 7)
                .Row([Street.Planter, Street.Bench, Street.Planter, Street.Lamp], (13, 14.5f), (x - 3, 14.5f), 3.4f)
                .Row([Street.Planter, Street.Lamp], (6, -52.5f), (36, -52.5f), 5)
                .Row([Cargo.Barrel, Fishery.Pots, Cargo.Crate, Quayside.Rope], (x - 3, -47), (x - 3, -38), 2.6f)
                .Put(Landmarks.TownHall, (-12, -87), room: 9)
                .Put(Landmarks.Fountain, (-12, -73), room: 3)
                .Row(stalls, (-31, -79), (-31, -66), 4.4f, 90)
                .Row(stalls, (-3, -80), (8, -80), 4.6f)
                .Row([bunting], (-24, -64.5f), (0, -64.5f), 24, room: 0)
                .Row([Street.Parasol], (1, -72), (7, -69), 4.5f)
                .Stroll(Circuit(4, (-19, -79), (-6, -78), (-6, -67), (-19, -67)), walkers: 3);
        }

        // Subtracting Frontage, half a street plus half a house, from a street's middle line puts
        // the house fronts at the street's edge. Terraces are broken where a street crosses: the
        // two on the high street end at x = -84 and start again at -65, with the avenue at -76
        // between them. The last stroll is a loop just 0.6 wide, so its walkers seem to go up and
        // down one pavement; its bend of 0.3 is half that width.
        Scenery Houses() =>
            scenery
                .Terrace((-65, HighStreetZ - Frontage), (-37, HighStreetZ - Frontage))
                .Terrace((-124, HighStreetZ - Frontage), (-84, HighStreetZ - Frontage))
                .Terrace((-65, BackStreetZ - Frontage), (16, BackStreetZ - Frontage))
                .Terrace((SaltRoadX - Frontage, -94), (SaltRoadX - Frontage, -70), 90)
                .Terrace((SaltRoadX - Frontage, -150), (SaltRoadX - Frontage, -118), 90)
                .Terrace((AvenueX - Frontage, -51), (AvenueX - Frontage, 50), 90)
                .Terrace((AvenueX - Frontage, -125), (AvenueX - Frontage, -74), 90)
                .Terrace((AvenueX - Frontage, 88), (AvenueX - Frontage, 130), 90)
                .Terrace((-2, CanalStreetZ - Frontage), (32, CanalStreetZ - Frontage))
                .Terrace((-130, NorthBank - 8.5f), (-84, NorthBank - 8.5f))
                .Terrace((-66, 104 - Frontage), (26, 104 - Frontage))
                .Row(Buildings.Cottages, (-62, -84), (-42, -84), 9.4f, room: 3.5f)
                .Row(Buildings.Cottages, (-61, 12), (-61, 46), 9.4f, 90, room: 3.5f)
                .Row(Buildings.Cottages, (BridgeX - 11.5f, 116), (BridgeX - 11.5f, 160), 9.4f, 90, room: 3.5f)
                .Row([Street.Lamp], (-124, HighStreetZ - 3.8f), (16, HighStreetZ - 3.8f), 14, room: 0)
                .Row([Street.Lamp], (AvenueX - 3.8f, -130), (AvenueX - 3.8f, 50), 16, room: 0.4f)
                .Hedge((-4, 38), (34, 38))
                .Stroll(
                    Circuit(
                        0.3f,
                        (-4, CanalStreetZ - 3.9f),
                        (34, CanalStreetZ - 3.9f),
                        (34, CanalStreetZ - 3.3f),
                        (-4, CanalStreetZ - 3.3f)
                    ),
                    walkers: 2
                );

        // The pitch leaves 0.1 between neighbours, which makes a closed front of the row. Terraces
        // along x take the default turn, while those along z pass 90.
        Scenery Terrace(Pair from, Pair to, float turn = 0) =>
            scenery.Row(Townhouses.All, from, to, Townhouses.Width + 0.1f, turn, room: 2.6f);

        Scenery Canal()
        {
            // Works out at z = 71.5, where both bridges are centred.
            const float Middle = (NorthBank + SouthBank) / 2;
            // The span comes to 77 - 66 + 1 = 12, so from the middle of the canal it rests half a
            // unit on either bank.
            var bridge = Landmarks.Bridge(Street.Width + 0.4f, SouthBank - NorthBank + 1);
            // One pier model is put down twice, at z = 47 and 59.
            var (x, pier) = (MarketTown.QuayX, Quayside.Pier(14, 2.4f));
            // The sloops at the piers lie 3.2 from a pier's middle line: 50.2 and 55.8 face each
            // other between the two, and 62.2 is beyond the second. Moving a pier means moving its
            // boats. The area for pines spans both small islands and the open water between them,
            // so the planting depends on spots off the land being passed over. The ferry's circuit
            // goes round the island with the chapel and the three sloops' circuit round the other,
            // so check these loops whenever an island's outline grows.
            return scenery
                .Put(bridge, (BridgeX, Middle))
                .Put(bridge, (AvenueX, Middle))
                .Row(
                    [Nature.Cherry, Street.Bench, Street.Lamp, Street.Bench],
                    (-120, SouthBank + 3.5f),
                    (40, SouthBank + 3.5f),
                    4.5f,
                    room: 1
                )
                .Moor(
                    Boats.Dinghy,
                    (28, NorthBank + 1.6f, 90),
                    (6, NorthBank + 1.6f, -90),
                    (-30, NorthBank + 1.6f, 90),
                    (-52, NorthBank + 1.6f, 90)
                )
                .Row([Street.Parasol], (x - 6, 40), (x - 6, 52), 4.6f)
                .Put(pier, (x, 47), 90, y: 0.13f)
                .Put(pier, (x, 59), 90, y: 0.13f)
                .Moor(
                    Boats.Sloop,
                    (18, NorthBank + 2, 90),
                    (x + 5, 50.2f, 90),
                    (x + 11, 55.8f, -90),
                    (x + 5, 62.2f, 90),
                    (x + 11.5f, 62.2f, 90)
                )
                .Put(Buildings.Lighthouse, (58, 107), 60, room: 3, scale: 1.25f)
                .Put(Landmarks.Chapel, (121, 54), room: 5)
                .Strew([Nature.Pine, Nature.Maple], Plot(x: (100, 134), z: (-80, 68)), 3.6f)
                .Afloat(
                    Quayside.Buoy,
                    (x + 26, 68, 0),
                    (x + 28, 82, 0),
                    (x + 60, 12, 0),
                    (x + 60, -30, 0),
                    (x + 34, -58, 0)
                )
                .Sail(Circuit(14, (82, 76), (120, 96), (150, 60), (134, 26), (96, 36)), 4, 4.5f, Docks.Ferry)
                .Sail(
                    Circuit(12, (84, -70), (106, -52), (138, -58), (130, -98), (94, -100)),
                    3.2f,
                    2,
                    Boats.Sloop,
                    Boats.Sloop,
                    Boats.Sloop
                );
        }

        // The pans' area measures 28 by 55, which at a pitch of 9 by 11 allows about three by five
        // of them. The closing Clear reaches a little past the pans on each side and takes in the
        // first windmill and the salt heaps, so that Overgrow leaves the gaps between them bare.
        // The second windmill turns at 0.8 of the speed, which keeps the two out of step.
        Scenery SaltWorks() =>
            scenery
                .Animate(Buildings.Windmill, Buildings.Milling, (35, -62), 55, room: 3)
                .Animate(Buildings.Windmill, Buildings.Milling, (38, -128), 55, room: 3, speed: 0.8f)
                .Row([Farm.SaltHeap], (42, -62), (52, -65), 3.4f)
                .Ranks(
                    [
                        Farm.SaltPan(Blossom.Lighter(0.1f)),
                        Farm.SaltPan(Glass),
                        Farm.SaltPan(Shallows.Lighter(0.2f)),
                        Farm.SaltPan(Blossom.Lighter(0.45f)),
                    ],
                    Plot(x: (30, 58), z: (-123, -68)),
                    (9, 11),
                    room: 4
                )
                .Clear(Plot(x: (28, 60), z: (-124, -58)));

        // The first four fields form a two by two block with strips one unit wide between them, on
        // the lower ground beside the foot of the hill. No Clear is needed here, because Field and
        // Pasture mark their own ground.
        Scenery Outskirts() =>
            scenery
                .Field(Plot(x: (-112, -97), z: (-48, -30)), Gem.Lighter(0.35f))
                .Field(Plot(x: (-128, -113), z: (-48, -30)), Yellow)
                .Field(Plot(x: (-112, -97), z: (-29, -10)), Green)
                .Field(Plot(x: (-128, -113), z: (-29, -10)), Coral)
                .Ranks([Nature.AppleTree], Plot(x: (-128, -96), z: (-6, 20)), 5, room: 2)
                .Pasture(Plot(x: (-126, -98), z: (24, 44)), Nature.Sheep)
                .Put(Farm.Barn, (-36, -128), room: 7)
                .Pasture(Plot(x: (-26, 2), z: (-144, -122)), Farm.Cow)
                .Field(Plot(x: (-66, -48), z: (-144, -122)), Yellow)
                .Field(Plot(x: (0, 18), z: (112, 130)), Yellow);
    }
}
