/*
 * Builds the node tree of one site's market: its three looks, the tap boxes, and the staff, queues
 * and heaps of the trading hall. Build hands references to a MarketManagerCom and Trade does so
 * for a MarketMainCom, and the nodes they point at must also be hung in the tree. Of the three
 * looks, just the vacant plot starts visible. The hall's places are measured from the plot corner
 * with the greatest x and the least z, so x runs negative into the building and z positive.
 */
using static Korvallo.Content.MarketPlan;

namespace Korvallo.Content;

/// <summary>The market in its three looks, its people and its village.</summary>
[Kept]
static class Market
{
    const float CaseHeight = 0.5f;

    /// <summary>
    /// Plays through once, at 0.3 seconds a stroke. It must stay above Cashiering, because static
    /// fields are set in the order they are written and Cashiering would otherwise read it before
    /// it is set.
    /// </summary>
    static readonly Clip Ringing = FigureClips.Chopping("Cashier", seconds: 0.9f, strokes: 3) with { Loops = false };
    static readonly Repertoire Cashiering = FigureClips.With([Ringing]);

    public static Node Build(Site site, TownPlan town)
    {
        var (plot, plan) = (town.Market, new MarketPlan(site.Index));
        var corner = new Vector3(plot.Max.X, Terrain.Level, plot.Min.Y);
        var middle = plot.Center.AddY(Terrain.Level);
        var (village, community) = Village.Build(town, HouseType.Market);
        // The queue's tap box starts 0.9 below the ground and is 1 high, so just 0.1 of it shows
        // above. A counter's box runs from CounterZ - 3.2 to CounterZ + 1.2, deep enough for the
        // staff at CounterZ - 2 but ending short of the queue, which starts at CounterZ + 1.7.
        var manager = new MarketManagerCom
        {
            m_marketTrans = new Node("Grounds").Add(
                new Node("Market").Add(
                    BuildingSite.Vacant("Market_1", plot),
                    BuildingSite.UnderWay("Market_2", plot).Hidden(),
                    OpenHall(plan, corner).Hidden()
                ),
                village
            ),
            m_unlockSign = Signs.Unlock(middle, tappable: false).Hidden().Require<UnlockSignCom>(),
            m_unlockClickObj = [TapTarget("Site", middle, new(plot.Width, 3, plot.Height))],
            m_capacityClickObj = TapTarget("Storeroom", corner + new Vector3(AisleX, 0, 5), new(East - West, 2.6f, 8)),
            m_efficiencyClickObj =
            [
                .. plan.Counters.Select(x =>
                    TapTarget("Counter", corner + new Vector3(x, 0, CounterZ - 1), new(CounterWidth + 0.6f, 2.6f, 4.4f))
                ),
            ],
            m_queueClickObj = TapTarget("Queues", corner + new Vector3(-14.5f, -0.9f, 20.5f), new(10, 1, 9)),
            m_moneyClickObj = TapTarget(
                "Register",
                corner + new Vector3(Takings.X, 0, Takings.Y - 1.6f),
                new(3.6f, 4, 6.6f)
            ),
            m_buildingWorkerRoot = BuildingSite.Builders(plot).Hidden(),
        };
        // These are the boxes the manager already holds, gathered to be given a parent below. A
        // target left out here would be known to the manager but hang nowhere in the tree.
        ClickObjCom[] targets =
        [
            .. manager.m_unlockClickObj,
            manager.m_capacityClickObj,
            .. manager.m_efficiencyClickObj,
            manager.m_queueClickObj,
            manager.m_moneyClickObj,
        ];

        var grounds = manager.m_marketTrans.Add([
            community,
            Trade(plan, corner),
            manager.m_unlockSign.Node,
            manager.m_buildingWorkerRoot,
            .. targets.Select(target => target.Node),
        ]);
        return new Node("MarketManager").With(manager).CountingDownAt(middle + 4 * Vector3.Up, grounds);
    }

    /// <summary>A box that stands on a point, and hands its taps on.</summary>
    public static ClickObjCom TapTarget(string name, Vector3 at, Vector3 size) =>
        new Node(name) { LocalPosition = at, Layer = Layers.Event }
            .With(new Collider { Center = Vector3.Up * size.Y / 2, Size = size })
            .Hidden()
            .Add<ClickObjCom>();

    [Resource("Template/MoneyBundle")]
    static Node MoneyBundle() => MarketHall.Bundle.ToNode("MoneyBundle");

    [Resource("Template/SoldOut")]
    static Node SoldOut() =>
        new Node("SoldOut").Add(
            new Node("Cross") { LocalPosition = new(0, 0.35f, 0) }.With(
                new SpriteView { Sprite = Icons.Cross },
                new WorldGraphic { UnitLength = 0.012f }
            )
        );

    /// <summary>
    /// The two leaves hang 1.45 to either side of AisleX, which makes an opening 2.9 wide. The
    /// second leaf's half turn is on the child, so both outer nodes start without rotation and can
    /// be swung alike.
    /// </summary>
    static Node OpenHall(MarketPlan plan, Vector3 corner) =>
        new Node("Market_3") { LocalPosition = corner }.Add(
            MarketHall.Of(plan).ToScenery("Hall"),
            MarketHall.Shutter.ToNode("polySurface24775 1", BayDoor.X, 2.96f, BayDoor.Y),
            new Node("pCube5473") { LocalPosition = new(AisleX - 1.45f, 0, Partition) }.Add(
                MarketHall.SwingDoor.ToNode("Leaf")
            ),
            new Node("pCube5472") { LocalPosition = new(AisleX + 1.45f, 0, Partition) }.Add(
                MarketHall.SwingDoor.ToNode("Leaf", turn: 180)
            )
        );

    /// <summary>
    /// Put, Staff and Grid add their node to the hall while the fields of MarketMainCom are being
    /// filled, so the hall has these children before the component is attached. Receptionists,
    /// porters and queues follow the order of plan.Counters, so equal indices belong to one
    /// counter.
    /// </summary>
    static Node Trade(MarketPlan plan, Vector3 corner)
    {
        var hall = new Node("Hall") { LocalPosition = corner };
        var stock = new Label { FontSize = 32 };
        // Put overwrites LocalPosition with a point at height 0, so the label can be raised only
        // after Put has returned.
        Put(
            new Node("Stock").With(stock, new WorldGraphic { UnitLength = 0.032f }).Outlined().Hidden(),
            new(AisleX, 3.5f)
        ).LocalPosition += 2.6f * Vector3.Up;
        // Sign puts a porter 1.8 from his counter's middle on the side towards the aisle: x + 1.8
        // if AisleX is greater than x, x - 1.8 if it is less. Shelves come two to a counter, and
        // Take yields fewer, without failing, if the list runs out.
        return hall.With(
            new MarketMainCom
            {
                m_receptionist = [.. plan.Counters.Select(x => Staff(Grocer("Receptionist"), new(x, CounterZ - 1.5f)))],
                m_porter =
                [
                    .. plan.Counters.Select(x =>
                        Staff(Person("Porter"), new(x + 1.8f * MathF.Sign(AisleX - x), CounterZ - 2))
                    ),
                ],
                m_porterInWarehouse = Staff(Grocer("StorePorter"), new(-11.5f, 8.1f), turn: 90),
                m_casher = Staff(Person("Cashier").Knowing(Cashiering), Desk - 1.3f * Vector2.UnitX, turn: 90),
                m_queuePos =
                [
                    .. plan.Counters.Select(x =>
                        Grid("Queue", new(x, CounterZ + 1.7f), new(1, 1, 1), new(0, 0, 1.1f), lift: 0)
                    ),
                ],
                m_outsideHeap = Grid("Outside", Dock, DockSize, new(Cell, CaseHeight, Cell)),
                m_insideHeaps =
                [
                    .. Shelves
                        .Take(2 * plan.CounterCount)
                        .Select(at => Grid("Shelf", at, ShelfSize, new(Cell, CaseHeight, Cell))),
                ],
                m_moneyHeap = Grid("Money", Takings, new(1, 1, 2), new(0, 0.28f, 0.86f)),
                m_moneyEffect = Put(MarketEffects.Glitter(), Takings).Hidden(),
                m_porterFinishTrans = Put(new("Aisle"), new(AisleX, Partition + 1.8f)),
                m_outsidePorterFinishTrans = Put(new("Loading"), new(-5.4f, Dock.Y - 0.4f)),
                m_residentFinishTrans = Put(new("Paying"), Desk + 1.5f * Vector2.UnitX),
                m_casesInfo = stock,
                m_boxSetsRoot = Put(
                    new Node("Displays").Add([
                        .. plan.Displays.Select(at => new Node("Display") { LocalPosition = at }),
                    ]),
                    Vector2.Zero
                ),
            }
        );

        Node Put(Node node, Vector2 at)
        {
            node.LocalPosition = at.AddY(0);
            hall.Add(node);
            return node;
        }

        WorkerBaseCom Staff(Node person, Vector2 at, float turn = 0)
        {
            person.LocalEulerAngles = new(0, turn, 0);
            return Put(person, at).Hidden().Require<WorkerBaseCom>();
        }

        // The start lies half the grid's extent back from the middle, so cells are centred in x
        // and z but stack upwards from lift. For the money, two cells with a gap of 0.86 give 0.86
        // * (1 - 2) / 2 = -0.43, hence cells at -0.43 and 0.43.
        GridLayoutGroup3DCom Grid(string name, Vector2 middle, GridSize size, Vector3 gap, float lift = DeckHeight) =>
            Put(new(name), middle)
                .Add(
                    new GridLayoutGroup3DCom
                    {
                        IsWorldSpace = false,
                        StartPosition = new(gap.X * (1 - size.X) / 2, lift, gap.Z * (1 - size.Z) / 2),
                        Size = size,
                        Gap = gap,
                        NeedRotate = true,
                    }
                );

        static Node Person(string name) => People.Person(name, Skins.Crew);

        static Node Grocer(string name) => People.Person(name, [.. Skins.Crew, .. ManagerSkins.Grocers]).AsManager();
    }
}
