/*
 * Lays out the scenery of the cove: land and lanes first, then the harbour, the houses, the beach
 * and the farms, and wild growth at the end. LayOut passes one Scenery through private extension
 * methods that add to it and return it for the next. The harbour takes some edges from the Cove
 * site's plan, but most places are plain (x, z) numbers that must agree with the coastline in
 * Coast. Landscape runs this once and makes new nodes from the result on each visit.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Scenery;
using static Korvallo.Content.Sites;

namespace Korvallo.Content;

/// <summary>A fishing hamlet round a bay, with a beach, a lighthouse on the point, and farms under wooded crags.</summary>
static class MinnowCove
{
    /// <summary>
    /// The land's outer corners lie twice as far out as the horizon, so that of its outline only
    /// the eastern side serves as a coast.
    /// </summary>
    const float Far = 2 * Horizon;
    /// <summary>
    /// Coast draws the main lane at this x, Hamlet sets a row of cottages 9 beside it, at -69, and
    /// the tractor's round in Farms starts and ends on it.
    /// </summary>
    const float LaneX = -60;
    /// <summary>
    /// The z of the lane through the hamlet. The lamps stand 3 beyond it, at 38, and the strollers
    /// walk a narrow loop from 34.2 to 35.8.
    /// </summary>
    const float LaneZ = 35;
    /// <summary>
    /// The height at which things on the beach are put. It is below zero, so whatever stands on the
    /// sand needs it as its y, or it would hang in the air.
    /// </summary>
    const float Sands = -0.5f;

    /// <summary>The edge at which the order ship loads.</summary>
    const float BayQuayZ = -31;

    /// <summary>
    /// Overgrow comes after everything else has been set down, so a new step belongs before it.
    /// Pine is listed three times among the six trees to give it a larger share.
    /// </summary>
    public static Scenery LayOut() =>
        new Scenery(Cove)
            .Coast()
            .Harbour()
            .Hamlet()
            .Seaside()
            .Farms()
            .Overgrow(0.56f, Nature.Oak, Nature.Lime, Nature.Pine, Nature.Pine, Nature.Pine, Nature.Poplar);

    /// <summary>
    /// Coast draws one mainland and three islets, and the other steps lean on its numbers. The
    /// shore along the harbour runs at z -26, which the quay passes by 5. The narrow lane ends at
    /// (50, 71), just short of the lighthouse. The ring from (LaneX, -14) to (-112, 26) is the
    /// tractor's road. Whoever moves one of these points has to move what was placed by it.
    /// </summary>
    extension(Scenery scenery)
    {
        // csharpier-ignore
        Scenery Coast() =>
            scenery
                .Land(
                    (-Far, -Far),
                    (10, -Far),
                    (14, -190),
                    (26, -150),
                    (10, -126),
                    (-4, -108),
                    (-6, -88),
                    (-24, -74),
                    (-40, -70),
                    (-54, -58),
                    (-56, -42),
                    (-48, -29),
                    (-36, -26),
                    (22, -26),
                    (31, -18),
                    (31, 20),
                    (28, 30),
                    (20, 38),
                    (18, 52),
                    (28, 63),
                    (44, 62),
                    (58, 63),
                    (62, 74),
                    (50, 82),
                    (36, 90),
                    (28, 108),
                    (38, 130),
                    (24, 160),
                    (24, Far),
                    (-Far, Far)
                )
                .Land((92, 34), (99, 28), (109, 32), (110, 43), (101, 48), (93, 44))
                .Land((78, -84), (86, -92), (99, -88), (103, -76), (92, -69), (81, -73))
                .Land((112, 92), (120, 84), (132, 90), (130, 102), (118, 104))
                .Beach((6, 22), (36, 24), (35, 44), (42, 68), (6, 72))
                .Beach((-66, -80), (-30, -84), (-22, -66), (-40, -58), (-47, -40), (-68, -38))
                .Hill(
                    4,
                    (-106, -30),
                    (-102, -62),
                    (-84, -84),
                    (-62, -104),
                    (-40, -126),
                    (-34, -170),
                    (-40, -Horizon),
                    (-Horizon, -Horizon),
                    (-Horizon, 70),
                    (-150, 60),
                    (-124, 34),
                    (-122, -4)
                )
                .Hill(
                    4.5f,
                    (-128, -44),
                    (-116, -76),
                    (-92, -106),
                    (-66, -130),
                    (-70, -200),
                    (-200, -200),
                    (-200, 10),
                    (-146, -6)
                )
                .Hill(3.5f, (-36, 92), (-16, 80), (8, 88), (14, 112), (-2, 134), (-34, 128), (-44, 110))
                .Lanes(
                    4,
                    Bends(
                        12,
                        (LaneX, Horizon),
                        (LaneX, -20),
                        (-68, -44),
                        (-66, -70),
                        (-44, -86),
                        (-24, -96),
                        (-16, -130),
                        (-12, -Horizon)
                    ),
                    Bends(6, (LaneX, LaneZ), (10, LaneZ), (14, 24)),
                    Line((LaneX, 8), (-40, 8)),
                    Circuit(6, (LaneX, -14), (-112, -14), (-112, 26), (LaneX, 26))
                )
                .Lanes(2, Bends(8, (4, LaneZ), (6, 58), (24, 71), (50, 71)));

        Scenery Harbour()
        {
            // Only what is written with these two follows the site's plan. The stalls, the racks
            // and the goods on the quay have fixed places and stay behind if the hall or the quay
            // is moved.
            var (x, hall) = (Cove.QuayX, Cove.Rooms[0].Floor);
            // The waterfront is drawn in three runs that share their end points: a quay up to the
            // hall, a coping in front of it, and a quay from 2 short of its far corner round to
            // (27, 25). Changing one end alone opens a gap or an overlap. The fisherman at x 12.6
            // stands behind the stall at 14 and faces the two customers beyond it. The first
            // sailing circuit goes right round the islet near (100, 38), and the second keeps to
            // the open water east of the shore.
            return scenery
                .Pave(Wood.Lighter(0.2f), (0.7f, 5), Plot(x: (hall.Max.X + 1, x), z: (BayQuayZ, 25)))
                .Pave(Color.Lerp(Sand, Salmon, 0.14f), 1.5f, Plot(x: (10, x), z: (9, 25)))
                .Pave(Sand, 2, Plot(x: (-40, x), z: (BayQuayZ, 13)))
                .Quay((-40, -26), (-40, BayQuayZ), (hall.Min.X, BayQuayZ))
                .Coping((hall.Min.X, BayQuayZ), (hall.Max.X - 2, BayQuayZ))
                .Quay((hall.Max.X - 2, BayQuayZ), (x, BayQuayZ), (x, 25), (27, 25))
                .Put(Fishery.DryingRack, (20, 10.5f))
                .Put(Fishery.NetRack, (14.5f, 10.5f))
                .Put(Street.Stall(Coral), (14, 16), 90)
                .Put(Street.Stall(Blue), (14, 20.5f), 90)
                .Put(Fishery.Anchor, (24, 19), 45)
                .Put(Fishery.Pots, (26, 10), 20)
                .Put(Quayside.Rope, (28.5f, 11))
                .Put(Street.Bench, (30, 23), 0)
                .Put(Quayside.LifeRingPost, (34, 23.3f), 45)
                .Row([Street.Lamp], (x - 2, 11), (x - 2, 21), 10)
                .Row([Street.Planter, Street.Bench, Street.Planter, Street.Lamp], (-19, 11.5f), (9, 11.5f), 3.5f)
                .Row([Fishery.Pots, Cargo.Barrel, Cargo.Crate, Quayside.Rope], (28, -28.6f), (33, -28.6f), 2.4f)
                .Bystanders((16.6f, 15.6f, -80), (17, 21, -100))
                .Bystander(Skins.Fisherman, (12.6f, 16, 90))
                .Stroll(Circuit(2, (20, 14), (30, 14), (30, 20.5f), (27, 22.8f), (20, 22.8f)), walkers: 1)
                .Afloat(
                    Quayside.Buoy,
                    (x + 26, 32, 0),
                    (x + 60, 6, 0),
                    (x + 60, -24, 0),
                    (-10, -62, 0),
                    (20, -72, 0),
                    (72, 66, 0)
                )
                .Sail(
                    Circuit(14, (78, 56), (118, 66), (130, 22), (112, 14), (84, 22)),
                    3.4f,
                    2,
                    Boats.Sloop,
                    Boats.Sloop
                )
                .Sail(Circuit(10, (4, -68), (2, -84), (20, -112), (32, -100), (28, -72)), 2.4f, 2, Boats.Sloop);
        }

        Scenery Hamlet()
        {
            // Each shack is a model that can be put down more than once: five stand on the shore,
            // and the second of these serves twice.
            Model[] shacks =
            [
                Fishery.Shack(Coral.Darker(0.05f), Slate.Lighter(0.25f)),
                Fishery.Shack(Yellow, Blue),
                Fishery.Shack(Blue.Lighter(0.2f), Coral),
                Fishery.Shack(Teal, Salmon),
            ];
            // The shacks turn from 10 to 88 degrees as they follow the bend of the bay, so one
            // that is moved along the shore needs a new angle. The pier and the fisherman on it
            // share the height 0.1. The cleared rectangle takes in the three racks and the dinghy
            // drawn up at (-46, -62), and has to grow if they are moved out of it.
            return scenery
                .Put(Landmarks.Chapel, (-47, 25.5f), room: 6)
                .Row(Buildings.Cottages, (-34, 26), (2, 26), 9, room: 3.5f)
                .Row(Buildings.Cottages, (LaneX - 9, -5), (LaneX - 9, 90), 9.4f, 90, room: 3.5f)
                .Row(Buildings.Cottages, (-77, -46), (-75, -72), 9, 90, room: 3.5f)
                .Row(Buildings.Cottages, (-62, -86), (-31, -103), 11.5f, 28, room: 2.6f)
                .Field(Plot(x: (-18, -9), z: (14.5f, 20)), Green)
                .Field(Plot(x: (-8, 0), z: (14.5f, 20)), Salmon)
                .Swaying(Green.Lighter(0.08f), (5, 17), (-23, 17), (-44, -22), (-54, 2))
                .Swaying(Blossom, (-32, 17), (8, 21), (-53, 14))
                .Row([Street.Lamp], (-52, LaneZ + 3), (0, LaneZ + 3), 13)
                .Stroll(
                    Circuit(0.6f, (-54, LaneZ - 0.8f), (8, LaneZ - 0.8f), (8, LaneZ + 0.8f), (-54, LaneZ + 0.8f)),
                    walkers: 3
                )
                .Put(shacks[0], (-31, -69), 10, room: 3)
                .Put(shacks[1], (-23.5f, -72.5f), 28, room: 3)
                .Put(shacks[2], (-16, -78), 38, room: 3)
                .Put(shacks[3], (-8, -87), 65, room: 3)
                .Put(shacks[1], (-5, -98), 88, room: 3)
                .Put(Quayside.Pier(16, 2.6f), (-54.5f, -54), 80, y: 0.1f)
                .Bystander(Skins.Fisherman, (-40, -51.4f, 70), y: 0.1f)
                .Put(Fishery.DryingRack, (-59, -57), 70, room: 2)
                .Put(Fishery.DryingRack, (-55, -65), 50, room: 2)
                .Put(Fishery.NetRack, (-47, -71), 25, room: 2)
                .Put(Fishery.Pots, (-58, -46))
                .Clear(Plot(x: (-62, -42), z: (-73, -52)))
                .Put(Boats.Dinghy, (-46, -62), 50, y: -0.75f)
                .Moor(Boats.Dinghy, (-41, -48.6f, 80), (-27, -60, 110), (-12, -72, 140), (0, -84, 20))
                .Moor(Boats.Sloop, (-20, -65, 120));
        }

        Scenery Seaside()
        {
            // One list colours both the huts and the towels. The towels are zipped with it, and
            // Zip stops at the shorter side, so a fifth towel appears only if there is a fifth
            // colour, which also adds a fifth hut.
            Color[] colors = [Coral, Blue, Yellow, Teal];
            // The callbacks add to the captured scenery and not to a value handed to them, which
            // relies on Put changing it in place. Huts stand 3.8 apart, at z 42, 45.8, 49.6 and
            // 53.4, and each parasol is offset from its towel, so the one at (26, 36) has its own
            // at (24.4, 37.8). The last rectangle spans all three islets of Coast and the sea
            // between them; an islet moved outside it would lose its trees.
            return scenery
                .Put(Buildings.Lighthouse, (54, 71), 60, room: 3, scale: 1.25f)
                .Put(Buildings.House(White, Coral), (42, 76), room: 4)
                .Each(
                    colors.Index(),
                    hut => scenery.Put(Fishery.BeachHut(hut.Item), (17, 42 + 3.8f * hut.Index), 90, room: 2)
                )
                .Each(
                    new Pair[] { (26, 36), (24, 44), (27, 51), (29, 57) }.Zip(colors),
                    pitch =>
                        scenery
                            .Put(Fishery.Towel(pitch.Second), pitch.First, 80, y: Sands)
                            .Put(Street.Parasol, (pitch.First.X - 1.6f, pitch.First.Y + 1.8f), y: Sands)
                )
                .Put(Fishery.Sandcastle, (28.5f, 41), y: Sands - 0.15f)
                .Bystander(Skins.Residents[2], (27.4f, 39.6f, 60), y: Sands)
                .Put(Quayside.Pier(14, 2.6f), (30.5f, 46.5f), 90, y: Sands + 0.3f)
                .Bystander(Skins.Fisherman, (43.4f, 46.5f, 70), y: Sands + 0.3f)
                .Put(Boats.Dinghy, (31, 31), 70, y: Sands - 0.1f)
                .Moor(Boats.Dinghy, (42.5f, 49.6f, 90), (44, 36, 20))
                .Strew([Nature.Pine, Nature.Pine, Nature.Oak], Plot(x: (76, 134), z: (-94, 106)), 3.8f);
        }

        // The four fields lie inside the tractor's ring, with a strip one unit wide between
        // neighbours. The train's circuit repeats the points and the corner radius of the ring
        // lane in Coast, so the two must be changed together or the tractor leaves its road. The
        // barn and the windmill stand outside the ring, beyond its side at z -14, and the pasture
        // for sheep and the apple trees lie past the hamlet's lane at z 35.
        Scenery Farms() =>
            scenery
                .Field(Plot(x: (-92, -78), z: (-10, 5)), Yellow)
                .Field(Plot(x: (-108, -93), z: (-10, 5)), Green)
                .Field(Plot(x: (-92, -78), z: (6, 22)), Gem.Lighter(0.35f))
                .Field(Plot(x: (-108, -93), z: (6, 22)), Yellow)
                .Put(Farm.Scarecrow, (-85, -3), 45)
                .Put(Farm.Barn, (-80, -25), room: 7)
                .Animate(Buildings.Windmill, Buildings.Milling, (-96, -23), 50, room: 4)
                .Strew([Nature.Haystack, Farm.Bale], Plot(x: (-104, -70), z: (-40, -32)), 6)
                .Train(
                    Circuit(6, (LaneX, -14), (-112, -14), (-112, 26), (LaneX, 26)),
                    3,
                    4.1f,
                    Trucks.Tractor(Coral),
                    Trucks.HayCart
                )
                .Pasture(Plot(x: (-52, -28), z: (41, 59)), Nature.Sheep)
                .Pasture(Plot(x: (-108, -80), z: (32, 54)), Farm.Cow)
                .Ranks([Nature.AppleTree], Plot(x: (-25, 1), z: (41, 62)), 5, room: 2);
    }
}
