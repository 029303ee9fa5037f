/*
 * Lays out a port town as one chain of calls on a new Scenery for the Port site. Coast draws the
 * land, streets, paving and railway, the steps after it set things upon them by ground
 * coordinates, and Overgrow adds the trees last, once the areas to keep clear have been marked. A
 * pair is (x, z), with the sea toward greater x. Many places are reckoned from the site's QuayX
 * and OrderRoute, but others are plain numbers that have to be kept in step by hand.
 */
using static Korvallo.Content.Palette;
using static Korvallo.Content.Scenery;
using static Korvallo.Content.Sites;

namespace Korvallo.Content;

/// <summary>A great port: a container terminal and tank farm to one side, a pleasure pier to the other, and the city behind.</summary>
static class PortKorvallo
{
    /// <summary>
    /// Twice the horizon, so that the outer edges of the land lie well beyond the point where
    /// streets and rails stop.
    /// </summary>
    const float Far = 2 * Horizon;
    const float AvenueX = -88;
    /// <summary>
    /// The railway runs ten units from the avenue. The lamps at x = -91.8 and the hedge at -93.5
    /// share the gap, so there is little slack for moving either line.
    /// </summary>
    const float RailX = -98;
    const float BoulevardZ = 70;
    const float ShoreRoadX = 24;
    /// <summary>
    /// The distance between neighbouring parallel streets, middle to middle: the boulevard at z =
    /// 70 has its next street at 112. The street beyond the railway stands 8 further off, at x =
    /// -138, to leave room for the track.
    /// </summary>
    const float CityBlock = 42;

    /// <summary>
    /// The site must have a town plan, because Coast reads the restaurant's area from it.
    /// </summary>
    static TownPlan Town => Port.Town!;
    /// <summary>
    /// The Y of a ground pair is a z in the world. The first corner of the order route fixes the z
    /// of the road, and the last corner fixes the x of the terminal road.
    /// </summary>
    static float DockRoadZ => Port.OrderRoute[0].Y;
    static float TerminalRoadX => Port.OrderRoute[^1].X;

    /// <summary>
    /// Coast has to lead, since it records the lands and paving by which IsLevel judges a spot.
    /// </summary>
    public static Scenery LayOut() =>
        new Scenery(Port)
            .Coast()
            .Works()
            .Terminal()
            .Refinery()
            .Promenade()
            .Roadstead()
            .Downtown()
            .Overgrow(0.5f, Nature.Oak, Nature.Lime, Nature.Poplar, Nature.Cherry);

    /// <summary>
    /// The steps are private to this class, so Saltmarket can have a Coast of its own without the
    /// two chains clashing.
    /// </summary>
    extension(Scenery scenery)
    {
        // csharpier-ignore
        Scenery Coast()
        {
            // Paving and quay walls are measured to this x, while the land's outline keeps fixed
            // numbers. Moving the quay therefore does not move the coast beneath it.
            var x = Port.QuayX;
            // Overlapping Pave areas go to the earlier call: between x = 28 and the quay, z 62 to
            // 66 keeps the promenade's colour, though the square's area covers it too. The first
            // street is the order route with its end corners moved out to the horizon, so the
            // route must begin along x and end along z, or those legs would run askew. The side
            // streets leave out i = 0, which would lie on the dock road, and stand from 84 before
            // it to 210 beyond. The train's line goes 40 past both ends of the track.
            return scenery
                .Land(
                    (-Far, -Far),
                    (42, -Far),
                    (42, -Horizon),
                    (42, 100),
                    (40, 112),
                    (34, 124),
                    (36, 150),
                    (44, 176),
                    (40, Far),
                    (-Far, Far)
                )
                .Beach((24, 100), (50, 104), (50, 130), (56, 180), (22, 184))
                .Streets([
                    Bends(8, [(-Horizon, DockRoadZ), .. Port.OrderRoute[1..^1], (TerminalRoadX, -Horizon)]),
                    Line((AvenueX, -Horizon), (AvenueX, Horizon)),
                    Bends(8, (AvenueX, BoulevardZ), (ShoreRoadX, BoulevardZ), (ShoreRoadX, Horizon)),
                    Line((AvenueX, BoulevardZ + CityBlock), (ShoreRoadX, BoulevardZ + CityBlock)),
                    Line((-32, BoulevardZ), (-32, Horizon)),
                    Line((AvenueX - CityBlock - 8, -Horizon), (AvenueX - CityBlock - 8, Horizon)),
                    .. new[] { -2, -1, 1, 2, 3, 4, 5 }.Select(i =>
                        Line(
                            (AvenueX - CityBlock - 8, DockRoadZ + i * CityBlock),
                            (-Horizon, DockRoadZ + i * CityBlock)
                        )
                    ),
                ])
                .Pave(
                    Color.Lerp(Sand, Blossom, 0.3f),
                    2,
                    Plot(x: (28, x), z: (62, 108)),
                    Plot(x: (x, 72), z: (82, 104))
                )
                .Pave(
                    Color.Lerp(Concrete, Road, 0.45f),
                    4.5f,
                    Plot(x: (Port.Rooms[0].Floor.Max.X + 1, x), z: (-185, 42))
                )
                .Pave(
                    Color.Lerp(Concrete, Sand, 0.55f).Lighter(0.1f),
                    3,
                    Plot(x: (-19, x), z: (-62, 66)),
                    Plot(x: (-84, -19), z: (-62, -28)),
                    Town.Restaurant.Inset(-2),
                    Plot(x: (-84, -19), z: (-2, 4))
                )
                .Pave(Concrete, 5, Plot(x: (-84, x), z: (-185, -62)))
                .Quay((x, -185), (x, 82), (72, 82), (72, 104), (x, 104), (x, 108), (40, 108))
                .Run(Railways.Track, Railways.TrackLength, (RailX, -Horizon), (RailX, Horizon))
                .Clear(Plot(x: (RailX - 3, RailX + 3), z: (-Horizon, Horizon)), Use.Taken)
                .Train(
                    Line((RailX, -Horizon - 40), (RailX, Horizon + 40)),
                    9,
                    Railways.WagonPitch,
                    Railways.Locomotive,
                    [.. new[] { Blue, Yellow, Teal, White, Coral, Blue }.Select(Railways.Wagon)]
                )
                .Traffic(
                    AvenueX,
                    7,
                    Trucks.Bus(Coral),
                    Trucks.Car(Yellow),
                    Trucks.Lorry(Blue),
                    Trucks.Car(Teal),
                    Trucks.Car(White),
                    Trucks.Lorry(Coral),
                    Trucks.Car(Blue),
                    Trucks.Car(Yellow)
                );
        }

        Scenery Works()
        {
            var x = Port.QuayX;
            // The planter and the lamp take a place in the row just as a car does.
            Model[] parked =
            [
                Trucks.Car(Coral),
                Trucks.Car(Blue),
                Street.Planter,
                Trucks.Car(Yellow),
                Trucks.Car(Teal),
                Trucks.Car(White),
                Street.Lamp,
            ];
            // Twelve white lines, 3 apart from z = -37.5 to -4.5, bound eleven bays. The first bay
            // is centred on -36, where the parked row starts with the same pitch of 3, so change
            // both together. The small square is built round its fountain at (-64, 42): the
            // walkers' loop keeps 4.5 from it on each side, and the two lanes end at z = 36 and
            // 48, just inside the paving that spans 35 to 49. The hedges stop 5 short of the dock
            // road on either side, leaving a gap of 10 where it crosses the railway.
            return scenery
                .Dashes(Yellow, (x - 2, -180), (x - 2, 40))
                .Each(Enumerable.Range(0, 12), i => scenery.Dashes(White, (-18, 3 * i - 37.5f), (-13, 3 * i - 37.5f)))
                .Row(parked, (-15.5f, -36), (-15.5f, -5), 3, 90)
                .Put(Landmarks.Fountain, (-41, -35), room: 3)
                .Row([Street.Bench, Street.Lamp, Street.Bench], (-46, -39.5f), (-46, -31), 3.4f, 90)
                .Garden(Plot(x: (-35, -21), z: (-38, -30.5f)), Nature.Cherry, Nature.Lime)
                .Garden(Plot(x: (-17.5f, -11), z: (6, 37)), Nature.Lime, Nature.Cherry)
                .Swaying(Green.Lighter(0.08f), (16, 46), (16, 58), (-4, 57), (-13, 57))
                .Garden(Plot(x: (11, 21), z: (43, 62)), Nature.Palm)
                .Garden(Plot(x: (-17, 0), z: (53, 62)), Nature.Cherry)
                .Garden(Plot(x: (19.5f, 23.5f), z: (-59, -47)), Nature.Poplar)
                .Put(Fishery.Anchor, (5.5f, 57.5f), 45, room: 2, scale: 1.3f)
                .Row([Street.Planter, Street.Bench, Street.Planter, Street.Lamp], (12, 40), (x - 3, 40), 3.4f)
                .Row([Street.Bench, Street.Lamp], (-16, 64), (14, 64), 5)
                .Row([Docks.Floodlight], (x - 3.5f, -46), (x - 3.5f, -72), 13, 45)
                .Shunt(Trucks.Forklift, (40, -74), (40, -59))
                .Put(Cargo.Container(Teal), (39.5f, -52), room: 2)
                .Row(
                    [Cargo.Drum(Blue), Cargo.Drum(Coral), Cargo.Crate],
                    (x - 3.5f, -56),
                    (x - 3.5f, -48),
                    1.6f,
                    room: 0.4f
                )
                .Lanes(
                    2,
                    Bends(8, (-76, 3), (-70, 18), (-74, 28), (-64, 36)),
                    Bends(6, (-64, 48), (-68, 57), (-62, 66))
                )
                .Pave(Color.Lerp(Sand, Blossom, 0.3f), 1.5f, Plot(x: (-71, -57), z: (35, 49)))
                .Put(Landmarks.Fountain, (-64, 42), room: 4)
                .Stroll(Circuit(3, (-68.5f, 37.5f), (-59.5f, 37.5f), (-59.5f, 46.5f), (-68.5f, 46.5f)), walkers: 2)
                .Strew([Nature.Oak, Nature.Cherry, Nature.Maple, Nature.Lime], Plot(x: (-80, -56), z: (6, 64)), 6)
                .Row([Nature.Poplar], (AvenueX + 6, -26), (AvenueX + 6, 64), 6)
                .Row([Street.Lamp], (AvenueX - 3.8f, -150), (AvenueX - 3.8f, 150), 16, room: 0.4f)
                .Hedge((RailX + 4.5f, -170), (RailX + 4.5f, DockRoadZ - 5))
                .Hedge((RailX + 4.5f, DockRoadZ + 5), (RailX + 4.5f, 170));
        }

        Scenery Terminal()
        {
            var x = Port.QuayX;
            // The three gantries run at speeds 1, 0.77 and 0.9, so they drift out of step with one
            // another. The tractor's circuit goes round the stacks at x -27 to 13, z -149 to -111,
            // clearing them by 2 and 1.5 at the sides and by 5 at the ends. It also passes between
            // them and the neighbouring ranks, which end at z = -102 and -158, so widening any of
            // these blocks can put containers in its way.
            return scenery
                .Animate(Docks.Gantry, Docks.Shuttling, (x - 6, -84), room: 5)
                .Animate(Docks.Gantry, Docks.Shuttling, (x - 6, -104), room: 5, speed: 0.77f)
                .Animate(Docks.Gantry, Docks.Shuttling, (x - 6, -148), room: 5, speed: 0.9f)
                .Afloat(Docks.Freighter, (x + 6.2f, -94, 0), (x + 6.2f, -152, 0))
                .Ranks(Docks.Stacks, Plot(x: (26, 35), z: (-180, -68)), (9, 7.5f), room: 3)
                .Ranks(Docks.Stacks, Plot(x: (-26, 15), z: (-102, -78)), (10, 7.5f), room: 3)
                .Ranks(Docks.Stacks, Plot(x: (-27, 13), z: (-149, -111)), (10, 7.5f), room: 3)
                .Row([Docks.Floodlight], (-24, -72), (4, -72), 26, 45)
                .Row([Trucks.Forklift, Furnishings.Pallet, Trucks.Lorry(Teal)], (-18, -73.5f), (-2, -73.5f), 6, 90)
                .Train(
                    Circuit(4, (-29, -106), (14.5f, -106), (14.5f, -154), (-29, -154)),
                    5,
                    6.4f,
                    Trucks.Tractor(Yellow),
                    Trucks.Flatbed(Coral),
                    Trucks.Flatbed(Blue)
                )
                .Bystander(Skins.Workman, (x - 3, -70, 70));
        }

        // The pipe keeps 2 units outside two sides of the tank area, along z = -73 and then x =
        // -34, so a change to that area needs new corners for the pipe. The loose goods share the
        // sheds' ground and come after them, so that the sheds are placed first.
        Scenery Refinery() =>
            scenery
                .Pipe(Yellow, (-80, -73), (-34, -73), (-34, -100))
                .Ranks(
                    [Docks.Tank(Coral), Docks.Tank(Blue), Docks.Tank(Teal)],
                    Plot(x: (-80, -36), z: (-104, -75)),
                    14,
                    room: 5
                )
                .Ranks(
                    [Docks.Shed(Blue), Docks.Shed(Coral), Docks.Shed(Teal)],
                    Plot(x: (-82, -32), z: (-184, -106)),
                    (24, 26),
                    room: 7
                )
                .Strew(
                    [Furnishings.Pallet, Cargo.Crate, Cargo.Drum(Blue), Trucks.Forklift],
                    Plot(x: (-82, -32), z: (-184, -104)),
                    9
                )
                .Ranks(Docks.Stacks, Plot(x: (-26, 15), z: (-184, -158)), (10, 7.5f), room: 3);

        Scenery Promenade()
        {
            var x = Port.QuayX;
            // The towels pick from these by i % 4, so a change in the number of colours needs a
            // change there too.
            Color[] colors = [Coral, Blue, Yellow, Teal];
            // Parasols and towels go in eight pairs down the beach, 5 apart and swinging from side
            // to side. For i = 3 the parasol stands at (41, 137) and a teal towel lies at (42,
            // 139). They are beyond the edge of the grass, which here runs near x = 34 to 38, and
            // are set half a unit lower to suit the sand.
            return scenery
                .Animate(Landmarks.BigWheel, Landmarks.WheelTurning, (61, 90), 20, room: 6)
                .Row(
                    [Street.Stall(Coral, Yellow, Blossom), Street.Stall(Teal, White, Salmon), Street.Stall(Blue)],
                    (34, 82),
                    (34, 96),
                    4.8f,
                    90
                )
                .Row([Landmarks.Bunting(10)], (54, 102), (66, 102), 11, room: 0)
                .Stroll(Circuit(2, (39, 68), (42, 68), (42, 96), (68, 96), (68, 99), (39, 99)), walkers: 5)
                .Row([Nature.Palm, Street.Bench, Street.Lamp, Street.Bench], (x - 2.5f, 65), (x - 2.5f, 81), 4, 90)
                .Row([Nature.Palm], (ShoreRoadX + 6, 66), (ShoreRoadX + 6, 170), 7)
                .Row([Nature.Palm], (-78, BoulevardZ + 6), (14, BoulevardZ + 6), 8)
                .Each(
                    Enumerable.Range(0, 8),
                    i =>
                        scenery
                            .Put(Street.Parasol, (39 + i % 2 * 2, 122 + 5 * i), y: -0.5f)
                            .Put(Fishery.Towel(colors[i % 4]), (41 + i % 2, 124 + 5 * i), 80, y: -0.5f)
                );
        }

        Scenery Roadstead()
        {
            // The middle line of both moles. Their paving, walls, lamps and beacons are reckoned
            // from it, but the buoys and the ships' courses are not.
            const float MoleX = 112;
            // In the list of moles a pair is not a point but a span of z: X is where the mole
            // begins and Y where it ends. Its wall is drawn in the order that keeps the water
            // outside the loop, and the reverse order would face it inward. The moles leave a
            // mouth of 44 between z = -22 and 22, with a beacon 2 units in from each tip. The tug
            // stays below z = -70 and the sloops above 66, clear of both moles, and the big ships
            // pass outside at x = 136.
            return scenery
                .Pave(
                    Concrete.Lighter(0.25f),
                    2.5f,
                    Plot(x: (MoleX - 2.5f, MoleX + 2.5f), z: (-70, -22)),
                    Plot(x: (MoleX - 2.5f, MoleX + 2.5f), z: (22, 66))
                )
                .Each<Pair>(
                    [(-70, -22), (22, 66)],
                    mole =>
                        scenery
                            .Quay(
                                (MoleX - 2.5f, mole.X),
                                (MoleX + 2.5f, mole.X),
                                (MoleX + 2.5f, mole.Y),
                                (MoleX - 2.5f, mole.Y),
                                (MoleX - 2.5f, mole.X)
                            )
                            .Row([Street.Lamp], (MoleX, mole.X + 8), (MoleX, mole.Y - 8), 10)
                )
                .Put(Docks.Beacon(Coral), (MoleX, -24), scale: 1.3f)
                .Put(Docks.Beacon(Green), (MoleX, 24), scale: 1.3f)
                .Afloat(Quayside.Buoy, (126, -12, 0), (126, 12, 0), (70, -70, 0), (84, 72, 0))
                .Sail(Circuit(10, (68, -80), (92, -78), (100, -110), (72, -128)), 4, 3.4f, Docks.Tug)
                .Sail(
                    Circuit(12, (84, 80), (112, 78), (126, 112), (88, 128)),
                    3,
                    2,
                    Boats.Sloop,
                    Boats.Sloop,
                    Boats.Sloop
                )
                .Sail(Line((136, -Horizon), (136, Horizon)), 3.5f, 9, Docks.Freighter, Docks.Ferry);
        }

        // The areas are bounded by the long streets and the railway: x -133 to -103 fits between
        // the street at -138 and the track at -98. They do run across other streets, such as the
        // one at z = 112, so this step needs Coast to have marked those first.
        Scenery Downtown() =>
            scenery
                .Blocks(City.Low, Plot(x: (-82, 18), z: (BoulevardZ + 10, Horizon)))
                .Blocks([.. City.Low, .. City.Tall], Plot(x: (-133, -103), z: (-Horizon, Horizon)))
                .Blocks(City.Tall, Plot(x: (-218, -143), z: (-Horizon, Horizon)));

        // One pitch and one room serve the whole city, so its districts differ just in the kinds
        // of building they draw on.
        Scenery Blocks(Model[] kinds, Rect area) => scenery.Ranks(kinds, area, (14.2f, 14), room: 5.5f);
    }
}
