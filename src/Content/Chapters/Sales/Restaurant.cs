/*
 * Builds the restaurant's node tree in two halves that share one origin: the looks (locked,
 * rising, open) and RestaurantMain with its benches, belts, lounge, waiter and box heap. The
 * origin takes its x from the plot and its z from the middle of the carriage lane, so local z 0 is
 * the line on which the gate and the carriage meet. Each bench exists in both halves, as a
 * ConsoleN body in the open look and a working BenchN, and BenchPlace keeps the two together. Most
 * parts start hidden; the locked look is the one that starts visible.
 */
namespace Korvallo.Content;

/// <summary>The sushi restaurant and its street. Its gate faces the end of the carriage's lane.</summary>
[Kept]
static class Restaurant
{
    /// <summary>
    /// It is also the waiter's index into ManagerSkins.Restaurateurs, after the cooks' 0 to 3, so
    /// that list needs at least BenchCount + 1 entries.
    /// </summary>
    const int BenchCount = 4;
    const float BenchSpacing = 3.2f;
    const int FishPorters = 2;
    const int FishShown = 3;
    const float BubbleHeight = 6;

    /// <summary>The z along which the store's porters wait.</summary>
    const float StoreAisle = -11.6f;

    /// <summary>From the end of the lane to the middle of the carriage that stops there.</summary>
    const float CarriageStop = 1.5f;

    public static Node Build(TownPlan town)
    {
        Vector3 origin = new(town.Restaurant.Center.X, Terrain.Level, town.CarriageLane.Center.Y);
        var (village, community) = Village.Build(town, HouseType.Restaurant);
        // Made before the looks, because the sign on the locked look needs it as the receiver of
        // its taps.
        var manager = new Node("RestaurantManager") { Layer = Layers.Event };
        var looks = new Node("Restaurant") { LocalPosition = origin }.Add(Locked(manager), Rising(), Open());
        var models = new Node("SceneModel").Add(looks, village);
        var yard = Sites.Plot(x: (origin.X - 6, origin.X + 6), z: (origin.Z - 7, origin.Z + 8));
        var builders = BuildingSite.Builders(yard).Hidden();
        var grounds = new Node("Grounds").Add(models, builders, Main(origin, town), community);
        manager
            .With(new RestaurantManagerCom { SceneModel = models, BuildWorkerRoot = builders })
            .CountingDownAt(origin + Vector3.Up * BubbleHeight, grounds);

        // Flat, so that it is never in the way of a tap on a bench or a tip.
        var floor = RestaurantLooks.Floor;
        // A collider's centre is local to its node, so the manager's own position is taken off,
        // read after CountingDownAt in case that call has set it. The floor's middle is (-2, -2)
        // from the origin, so the box is not centred on the origin itself.
        var middle = origin + floor.Center.AddY(0) - manager.LocalPosition;
        return manager.With(new Collider { Center = middle, Size = floor.Size.AddY(0.1f) });
    }

    /// <summary>Wisps of steam over a dish that is being eaten.</summary>
    [Resource("Effect/SmokeExplosionWhite")]
    static Node Savour() => Steam("SmokeExplosionWhite", Vector3.Zero, size: 0.5f);

    /// <summary>
    /// The sign is a child of this look, so it vanishes when the look is hidden. It takes no taps
    /// itself but passes them to the manager, and it starts in its unaffordable colour.
    /// </summary>
    static Node Locked(Node manager)
    {
        var sign = Signs.Unlock(new(4, 1, -0.6f), Signs.Padlock, scale: 2, tappable: false).PassingTapsTo(manager);
        sign.Require<UnlockSignCom>().SetColor(affordable: false);
        return RestaurantLooks.Locked.ToScenery("Restaurant_1").Add(sign);
    }

    static Node Rising() =>
        RestaurantLooks.Rising.ToScenery("Restaurant_2").Add(BuildingSite.Crane(new(-3, -4))).Hidden();

    static Node Open()
    {
        var (desk, stove) = (RestaurantLooks.Desk, RestaurantLooks.Stove);
        return RestaurantLooks
            .Open.ToScenery(RestaurantManagerCom.RESTAURANT)
            .Add([.. Enumerable.Range(0, BenchCount).Select(BenchBody), .. SushiCounter.Grades.Select(Layout)])
            .Add(
                SushiHouse
                    .Cat.ToNode("Cat", desk.X, 0.97f, desk.Y + 0.6f, turn: 60, scale: 0.8f)
                    .Playing(SushiHouse.Beckoning),
                Puffs.Steam().Standing(stove.X, stove.Y + 0.65f, y: 1.7f)
            )
            .Hidden();
    }

    /// <summary>
    /// Spreads the benches evenly about z 0: indices 0 to 3 give -4.8, -1.6, 1.6 and 4.8 before
    /// BeltOffset is taken off. The division must be by 2f, since 3 / 2 in whole numbers is 1 and
    /// would shift the row by half a spacing.
    /// </summary>
    static Vector3 BenchPlace(int index) =>
        new Vector3(SushiCounter.Spine, 0, (index - (BenchCount - 1) / 2f) * BenchSpacing) - BenchCom.BeltOffset;

    static Node BenchBody(int index) =>
        SushiKitchen.Station.ToNode($"Console{index + 1}", BenchPlace(index).X, z: BenchPlace(index).Z).Hidden();

    /// <summary>
    /// The Chair nodes hold only a place and a facing, with no model of their own. Names count from
    /// 1, so the first grade is Lv1.
    /// </summary>
    static Node Layout(SushiCounter counter, int index) =>
        new Node($"Lv{index + 1}")
            .Add(
                new Node("Chairs").Add([
                    .. counter.Chairs.Select(chair => new Node("Chair").Standing(chair.At.X, chair.At.Y, chair.Facing)),
                ]),
                counter.Model.ToScenery("Counter")
            )
            .Hidden();

    static Node Main(Vector3 origin, TownPlan town)
    {
        var stop = town.CarriageLane.Min.X + CarriageStop - origin.X;
        // The root stands where the carriage stops, and the heap's offset takes the same stop off
        // again. The boxes therefore stay at RestaurantLooks.Dock wherever the lane ends: with
        // stop at 16, the offset is 14 - 16 = -2.
        var door = new Node("OutsideBoxRoot").Standing(stop, 0).Add(Heap(RestaurantLooks.Dock - new Vector2(stop, 0)));
        var waiter = People
            .Person("Waiter", ManagerSkins.Restaurateurs[BenchCount])
            .Knowing(SushiKitchen.Waiting)
            .AsAwaitedManager()
            .Standing(RestaurantLooks.Desk.X - 0.2f, RestaurantLooks.Desk.Y - 2, facing: 45);

        // The benches read the belts' own coordinates as the world's.
        var belts = new Node("SushiBelt") { LocalPosition = -origin };
        // This node's origin and the belts' -origin cancel out, which is why Belt gets the origin
        // to build into its spline and band. Move one and the other must follow.
        return new Node("RestaurantMain") { LocalPosition = origin }
            .With(new RestaurantMainCom { OutsideBoxRoot = door, m_waiter = waiter.Require<WorkerBaseCom>() })
            .Add(
                new Node("Benches").Add([.. Enumerable.Range(0, BenchCount).Select(Bench)]),
                belts.Add([.. SushiCounter.Grades.Select(counter => Belt(counter, origin))]),
                Lounge(),
                door,
                waiter
            );
    }

    /// <summary>Its node lies beyond its boxes, so that the porter stops right beside them.</summary>
    static Node Heap(Vector2 middle)
    {
        // The node is shifted by this much in x and StartPosition takes it back, so the boxes stay
        // centred on the given middle: with two columns they lie at -gap.X / 2 and gap.X / 2 from
        // it.
        const float Beyond = 1.2f;
        Vector3 gap = new(FishBoxes.Length + 0.1f, RestaurantPreBoxCom.StackStep, FishBoxes.Width + 0.1f);
        return new Node("Heap")
            .Standing(middle.X + Beyond, middle.Y)
            .With(
                new GridLayoutGroup3DCom
                {
                    IsWorldSpace = false,
                    NeedRotate = true,
                    Size = new(2, 3, 2),
                    Gap = gap,
                    StartPosition = new(
                        -Beyond - gap.X / 2,
                        RestaurantLooks.DockHeight + FishBoxes.Height / 2,
                        -gap.Z / 2
                    ),
                }
            );
    }

    /// <summary>
    /// The same track and band objects go to SushiBeltCom and into the nodes, so what the component
    /// does to them shows on the belt. A second instance would break that link.
    /// </summary>
    static Node Belt(SushiCounter counter, Vector3 origin)
    {
        var track = new SplineTrack { Spline = counter.Belt(origin) };
        var band = new MeshView { Mesh = counter.Band(origin).Mesh, Material = { Surface = Surface.Belt } };
        return new Node("Belt")
            .With(track, new SushiBeltCom { m_spline = track, m_band = band })
            .Add(
                new Node("Band").With(band),
                SushiCounter.Plate.ToNode("Cube").With(new SushiEmptyCom(), new SplineMover { Loops = true }).Hidden()
            )
            .Hidden();
    }

    static Node Bench(int index)
    {
        var cook = People
            .Person("Cook", Skins.Cook, ManagerSkins.Restaurateurs[index])
            .Knowing(SushiKitchen.Cooking)
            .Holding(Hand.Right, RestaurantCookState.Knife, SushiKitchen.Knife)
            .AsManager();
        // A lazy query that makes new nodes each time it is read, so it must be read once, as it
        // is below. The 1 in (i - 1) is the middle index of three fish, giving z of -0.72, 0 and
        // 0.72, and has to change with FishShown.
        var fishOnIce = Seafood.Kinds.Select(kind =>
            new Node(kind.ToString()).Add([
                .. Enumerable
                    .Range(0, FishShown)
                    .Select(i => Seafood.Of(kind).ToNode("Fish", z: (i - 1) * 0.72f, turn: 75, scale: 1.3f)),
            ])
        );
        var fishOnBoard = Seafood.Kinds.Select(kind => Seafood.Of(kind).ToNode(kind.ToString(), scale: 1.2f));

        return new Node($"Bench{index + 1}") { LocalPosition = BenchPlace(index), Layer = Layers.Event }
            .With(new BenchCom(), new Collider { Center = new(-0.3f, 0.9f, 0), Size = new(3, 1.8f, 2.8f) })
            .Add(
                Signs.Unlock(Vector3.Left * 0.4f),
                cook.Standing(SushiKitchen.Cook, 0, facing: 90),
                new Node("Target").Standing(SushiKitchen.Ice + 1.5f, -0.6f),
                new Node("RowFish")
                    .With(new RowFishCom())
                    .Add([.. fishOnIce])
                    .Standing(SushiKitchen.Ice, 0, y: SushiKitchen.Worktop)
                    .Hidden(),
                new Node("CuttingBoardFish")
                    .Add([.. fishOnBoard])
                    .Standing(-0.1f, 0, y: SushiKitchen.Worktop + 0.07f)
                    .Hidden(),
                Steam("DustDirtyPoof", new(0.1f, SushiKitchen.Worktop + 0.4f, -1), size: 0.8f),
                SushiKitchen.Frame.ToNode("Frame_1").Hidden()
            )
            .Hidden();
    }

    static Node Lounge() =>
        new Node("RestaurantLounge")
            .With(new RestaurantLoungeCom())
            .Add(
                new Node("RestaurantInnerWorker").Add([
                    .. Enumerable.Range(0, FishPorters).Select(i => Porter("Porter", 3.2f * i - 6.6f)),
                ]),
                Porter("Worker", 2)
            );

    static Node Porter(string name, float x) =>
        People.Person(name, SushiKitchen.Porter).KeepingRight().Standing(x, StoreAisle, facing: 30);

    /// <summary>
    /// It does not start when its node is shown; something has to play it.
    /// </summary>
    static Node Steam(string name, Vector3 at, float size) =>
        new Node(name) { LocalPosition = at, LocalScale = new(size) }.With(
            new Emitter
            {
                Spray = Cooking.Steam,
                Rate = 4,
                StartSpeed = 2.2f,
                PlaysOnEnable = false,
            }
        );

    /// <summary>
    /// Takes z before facing and height, so a Vector2 place passes its Y as z. It replaces both
    /// position and rotation, and anything set on them earlier is lost.
    /// </summary>
    static Node Standing(this Node node, float x, float z, float facing = 0, float y = 0)
    {
        (node.LocalPosition, node.LocalEulerAngles) = (new(x, y, z), new(0, facing, 0));
        return node;
    }
}
