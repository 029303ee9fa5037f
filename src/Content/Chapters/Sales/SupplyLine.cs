using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>
/// The way of the boxes to the restaurant: a loop that runs out over the stations and back over the belt to the warehouse,
/// a slide down into the depot, and the carriage.
/// </summary>
[Kept]
static class SupplyLine
{
    /// <summary>Of the middle of a box that rides the loop, which clears the cases on the belts below.</summary>
    const float RidingHeight = 2.35f;
    const float LoopWidth = 1.8f;

    /// <summary>From the outward rail to its posts, which stand between the port's two belts to the warehouse.</summary>
    const float PostsAside = 3;

    /// <summary>From a main belt to the post after it.</summary>
    const float PostAhead = 3.4f;
    const float DockHeight = 0.3f;
    const float BoomLength = 5.6f;

    static readonly Dictionary<int, (Model Yard, Model Rail, Model Slide, Model Stores, Model Boom)> Models = [];

    public static Node Build(Site site, TownPlan town)
    {
        var plan = new Plan(site, town);
        if (!Models.TryGetValue(site.Index, out var models))
            Models[site.Index] = models = (Yard(plan), Rail(plan), Slide(plan), Stores(plan), Stable.Boom(BoomLength));

        var (track, heap, carriage) = (new SplineTrack { Spline = plan.Loop }, Heap(plan.Heap), Horse(plan.Stand));
        Node[] points = [.. plan.SlideWay.Select((at, i) => new Node($"Point{i}") { LocalPosition = at })];
        var belt = new RestaurantRawBeltCom
        {
            MainBelt = models.Rail.ToScenery("Rail").Hidden(),
            EndBelt = models.Slide.ToScenery("Slide").WithoutUnseen().Hidden(),
            Door = models.Stores.ToScenery("Stores"),
            RoadBlock = models.Boom.ToNode("Boom", plan.Gate.X, Stable.BoomHeight, plan.Gate.Y),
            machinesPos = [.. site.Lines.Select(line => plan.Loop.DistanceNearest(BoxStation.Output(line)))],
            machineStopPos = plan.Loop.DistanceNearest(plan.SlideWay[0]),
            carriageCom = carriage.Require<RestaurantCarriageCom>(),
            transStartPoint = points[0],
            transPoints = [.. points[1..]],
            m_outsideHeap = heap.Require<GridLayoutGroup3DCom>(),
        };
        return new Node("SupplyLine") { LocalPosition = Vector3.Up * Terrain.Level }
            .With(belt)
            .Add(new Node("Loop").With(track), Carrier(track), new Node("SlideWay").Add(points), heap, carriage)
            .Add(models.Yard.ToScenery("Yard").WithoutUnseen(), belt.MainBelt, belt.EndBelt, belt.Door, belt.RoadBlock);
    }

    static Node Carrier(SplineTrack track) =>
        new Node("Cube")
            .With(
                new RestaurantRawMachineCom(),
                new SplineMover
                {
                    Track = track,
                    Loops = true,
                    IsPlaying = false,
                    Facing = MoverFacing.TowardsEnd,
                }
            )
            .Add(Monorail.Carrier.ToNode("Look"))
            .Hidden();

    static Node Heap(Vector3 at)
    {
        Vector3 gap = new(FishBoxes.Length + 0.1f, RestaurantPreBoxCom.StackStep, FishBoxes.Width + 0.1f);
        return new Node("Heap") { LocalPosition = at }.With(
            new GridLayoutGroup3DCom
            {
                IsWorldSpace = false,
                NeedRotate = true,
                Size = new(2, 2, 2),
                Gap = gap,
                StartPosition = new(0, DockHeight + FishBoxes.Height / 2, -gap.Z / 2),
            }
        );
    }

    static Node Horse(Vector3 at)
    {
        var rig = Carriage.Rig.ToNode("Rig").With(new Animator { Repertoire = Carriage.Gaits, StartClip = "Stand" });
        rig[$"{WorkerBaseCom.FirstSkin}/Cart"].With(new Trailer());
        var horse = new WorkerBaseCom();
        return new Node("Carriage") { LocalPosition = at, LocalEulerAngles = new(0, 90, 0) }
            .With(
                horse,
                new Walker { Speed = Carriage.Speed, TurnSpeed = 270 },
                new RestaurantCarriageCom { horseAgent = horse, car = rig[$"{WorkerBaseCom.FirstSkin}/Cart"] }
            )
            .Add(rig)
            .Hidden();
    }

    static Model Rail(Plan plan)
    {
        var gallows = Monorail.Gallows(Plan.RailHeight, PostsAside - LoopWidth, PostsAside);
        return Monorail
            .Rail(plan.Loop)
            .Each(
                plan.Site.Lines.Select(line => line.Start.Z + PostAhead).Append(plan.Turn - 1.4f),
                (rail, z) => rail.Add(gallows, plan.RailX - PostsAside, z: z)
            );
    }

    static Model Slide(Plan plan)
    {
        Vector3[] bed = [plan.SlideWay[0] + Vector3.Left * 0.8f, .. plan.SlideWay[1..]];
        return Monorail.Slide(Spline.Smooth([.. bed.Select(at => at + Vector3.Down * (FishBoxes.Height / 2))]));
    }

    static Model Yard(Plan plan)
    {
        var (depot, lane, z) = (plan.Town.Depot, plan.Town.CarriageLane, plan.Heap.Z);
        var road = Sites.Plot(x: (lane.Min.X, plan.Heap.X - 1), z: (z - 2.4f, z + 2.4f));
        var kerb = new Model().Box((road.Width, 0.14f, 0.3f), White, road.Center.X, z: 2.55f).MirrorZ();
        return new Model()
            .Add(Terrain.Slabs(road, Stone, (1.2f, 0.8f)), y: Terrain.Layer * 2)
            .Add(kerb, z: z)
            .Add(Stable.Dock(3, DockHeight), plan.Heap.X + 0.65f, z: z)
            .Add(Stable.Shelter, plan.Stand.X - 1, z: lane.Min.Y + 1)
            .Add(Stable.BoomPost, plan.Gate.X, z: plan.Gate.Y)
            .Add(Cargo.Barrel, plan.Stand.X - 4.4f, z: lane.Min.Y + 1.3f)
            .Add(Street.Lamp, lane.Min.X + 2, z: lane.Min.Y + 1.4f)
            .Add(Farm.Bale, depot.Max.X - 1.6f, z: depot.Max.Y - 1.3f, turn: 20)
            .Add(Street.Planter.Repeat(3, x: 7), road.Center.X - 2, z: lane.Max.Y - 1.1f);
    }

    /// <summary>They lie where the slide will be.</summary>
    static Model Stores(Plan plan) =>
        new Model().Each(
            3,
            (stores, i) => stores.Add(Works.Supplies[i], plan.RailX + 3.4f * i, z: plan.SlideWay[0].Z, turn: 90)
        );

    /// <summary>Heights are above the ground.</summary>
    sealed record Plan(Site Site, TownPlan Town)
    {
        public static float RailHeight => RidingHeight + Monorail.Hang;

        public float RailX => BoxStation.Output(Site.Lines.First()).X;

        /// <summary>The z at which the loop turns back, over the depot.</summary>
        public float Turn => Town.Depot.Min.Y + 5.2f;

        public Vector3 Heap => new(RailX + 6.4f, 0, Town.CarriageLane.Center.Y);

        /// <summary>Where the carriage waits.</summary>
        public Vector3 Stand => Heap with { X = Town.CarriageLane.Max.X - 2 };

        /// <summary>The foot of the boom across the lane.</summary>
        public Vector2 Gate => new(Town.CarriageLane.Max.X + 2, Heap.Z - BoomLength / 2 - 0.2f);

        /// <summary>It begins on the way back, so that every pick-up comes well after its start and before the drop.</summary>
        public Spline Loop
        {
            get
            {
                var (back, far) = (RailX - LoopWidth, Site.Lines.Min(line => line.Start.Z) + PostAhead - 1.4f);
                Pair[] corners = [(back, far + 4), (back, far), (RailX, far), (RailX, Turn), (back, Turn)];
                return field ??= Spline.Rounded([.. corners.AtHeight(RailHeight)], LoopWidth / 2, closed: true);
            }
        }

        /// <summary>The middle of a box, from the drop to the edge of the heap.</summary>
        public Vector3[] SlideWay =>
            [
                new(RailX, RidingHeight, Turn - 2.2f),
                new(RailX + 2.4f, RidingHeight - 0.2f, Turn - 2.2f),
                new(Heap.X - 1.5f, RidingHeight - 0.6f, Turn - 2.1f),
                new(Heap.X + 0.4f, RidingHeight - 1, Turn - 0.8f),
                new(Heap.X + 0.65f, DockHeight + FishBoxes.Height / 2 + 0.1f, Heap.Z - 1.6f),
            ];
    }
}
