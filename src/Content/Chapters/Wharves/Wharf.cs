/*
 * Assembles one line's wharf as a node tree and wires its components to each other. Build first
 * takes a BerthPlan, from which the crane, the boat, the net and the splines get their places, so
 * they agree with one another. Nodes that a component refers to are made before it and then also
 * put into the tree. Positions are reckoned from the line's start and floor, not from the wharf's
 * own node, and the parts are attached at the very end. Crane and belt head models are kept per
 * site and shared by its lines.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A line's berth, with its boat, its crane, its bin and its belt.</summary>
[Kept]
static class Wharf
{
    /// <summary>From the start of the belt to the wharf's own node, from which the hint to tap the belt finds its way.</summary>
    public static readonly Vector3 Origin = new(12.5f, 2.9f, 0);

    /// <summary>
    /// Keyed by site index and filled by the first line built there. Later lines reuse those
    /// models, so the crane's reach and the belt's height must be the same for all lines of a site.
    /// </summary>
    static readonly Dictionary<int, (Model Crane, Model[] Heads)> Machinery = [];

    public static Node Build(Site site, LinePlan line)
    {
        var plan = new BerthPlan(site, line);
        var head = line.OnFloor(0, 0);
        var machinery = Machines(site, line, plan);
        // Both routes end at the berth and differ in length alone, 70 against 100. Ship receives
        // them in this order, short before long.
        var (route, longRoute) = (
            Track("shipSpline", plan.Route(BerthPlan.ShortRoute)),
            Track("longSpline", plan.Route(BerthPlan.LongRoute))
        );

        // A site without a town has no box station; the null then goes to WharfCom as it is, and
        // Leftovers holds just the hole.
        var (hole, station) = (MainBelt.Hole(line), site.Town is null ? null : BoxStation.Build(line));

        var wharf = new Node($"Wharf{line.WharfId}") { LocalPosition = line.Start + Origin }.With(
            new WharfCom
            {
                ShipObj = Resources.Require<Node>("Template/ShipObj"),
                CarneObj = machinery,
                resycleHoleTrans = hole,
                wharfHandleTrans = station,
            },
            new Collider()
        );
        // FishController stands at the start of the short route, which is also where the mooring
        // spline begins, since a boat sails its route from the berth end back to that point.
        Node[] parts =
        [
            MainBelt.Build(site, line),
            // Held a level down, because a wharf that opens shows all its own children.
            new Node("Leftovers").Add(station is null ? [hole] : [hole, station]),
            machinery,
            new Node("FishEnter").With(new FishGeneratorMachineCom()).Add(Place("GeneratePos", line.Start)),
            Place("Fishes", head + new Vector3(BeltHeads.BinX, BeltHeads.Ice, 0)),
            new Node("Crane").With(new CraneCom()),
            Ship(plan.Berth, [route.Require<SplineTrack>(), longRoute.Require<SplineTrack>()]),
            route,
            longRoute,
            Track("parkingSpline", plan.Mooring),
            Place("FishController", plan.Route(BerthPlan.ShortRoute).PositionAt(0))
                .With(new FishController())
                .Add(new Node("defaultPos")),
            TowedNet(plan.Berth),
            Signs.Unlock(head + Vector3.Right * BeltHeads.BinX, scale: 1.6f),
        ];
        // The parts' positions do not take off Origin, though the wharf node stands at line.Start
        // + Origin. Attaching them must therefore leave them where they are, or everything shifts
        // by Origin.
        foreach (var part in parts)
            part.SetParent(wharf);
        return wharf;
    }

    static Node Place(string name, Vector3 at) => new(name) { LocalPosition = at };

    static Node Track(string name, Spline spline) => new Node(name).With(new SplineTrack { Spline = spline });

    static Node Machines(Site site, LinePlan line, BerthPlan plan)
    {
        var (at, height) = (line.OnFloor(0, 0), line.Start.Y - Terrain.Level);
        if (!Machinery.TryGetValue(site.Index, out var models))
            Machinery[site.Index] = models = (
                Cranes.Quay(plan.Reach, Coral),
                [BeltHeads.Manual(height), BeltHeads.Automatic(height)]
            );

        // Drives are paired with heads by position, manual first and automatic second, and Zip
        // drops whatever has no partner. The same drive nodes are used again below, so they must
        // not be made afresh on a second pass.
        var drives = MainBelt.Drives(site, line);
        foreach (var (drive, head) in drives.Zip(models.Heads))
            drive.Add(head.ToNode("Head", at.X, at.Y, at.Z).WithoutUnseen());
        return new Node("Machinery").Add([
            models.Crane.ToNode("QuayCrane", plan.Mast.X, plan.Mast.Y, plan.Mast.Z, plan.CraneTurn).WithoutUnseen(),
            BeltHeads.Bin.ToScenery("Bin", at.X, at.Y, at.Z),
            .. drives,
        ]);
    }

    /// <summary>
    /// The mover starts at rest and faces the spline's start, because routes are sailed from their
    /// end, the berth. Bow and stern lie along the boat's own z, the bow forward, as BerthPlan lays
    /// the berth.
    /// </summary>
    static Node Ship(Vector3 berth, SplineTrack[] routes)
    {
        // Made ahead of the ship because ShipCom needs their components, while the nodes
        // themselves become its children.
        var (exclaim, jumper) = (Signs.Exclaim(Vector3.Up * 5), SeaCreatures.JumpingFish(new(0, 0, 5)));
        var fisherman = People.Fisherman().Hidden();
        Fishermen.Equip(fisherman[0]);
        return new Node("ship") { LocalPosition = berth, Layer = Layers.Event }
            .With(
                new SplineMover { IsPlaying = false, Facing = MoverFacing.TowardsStart },
                new Collider { Center = Vector3.Up * 2, Size = new(3.6f, 4, 7.6f) },
                new ShipCom
                {
                    m_moveSplines = routes,
                    m_exclaim = exclaim.Require<ExclaimCom>(),
                    m_jumpFish = jumper.Require<JumpFishCom>(),
                }
            )
            .Add(
                new Node("CameraFollowTrans"),
                fisherman,
                new Node("FishingEffect").Add([
                    .. Enumerable.Range(1, Fleet.Looks).Select(level => Place($"Splash{level}", Tackle.Splash)),
                ]),
                Place("Bow", Vector3.Forward * 2).With(new Wake()),
                Place("Stern", Vector3.Back * 3.2f).With(HarbourEffects.Churn()),
                exclaim,
                jumper
            );
    }

    /// <summary>
    /// The net starts at the berth with its bag hidden. Its eight fish are stacked 0.08 apart, from
    /// the bag's rim depth up to 0.56 above that, and turned 70 degrees more each time, so that no
    /// two point the same way.
    /// </summary>
    static Node TowedNet(Vector3 at)
    {
        const int Slots = 8;
        var fish = Enumerable
            .Range(0, Slots)
            .Select(i => Seafood.Fish.ToNode("Fish", y: i * 0.08f - Tackle.BagRim, turn: i * 70));
        return Place("FollowTrans", at)
            .With(new TriggerVolume { Size = new(3) }, new FishingNetCom())
            .Add(Tackle.Bag.ToNode("FishingNet").Hidden(), new Node("FishPos").Add(new Node("Slots").Add([.. fish])));
    }
}
