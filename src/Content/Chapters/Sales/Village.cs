/*
 * Builds a village as two matching halves: the scenery that shows how far it has grown, and the
 * community component with its houses, doors and resident. Build derives a Plan from the town's
 * plot, and both halves walk the plan's houses in the same order, so the nth look belongs to the
 * nth house. The greens and the house looks start hidden, and showing them is left to whoever
 * holds the nodes. Finished greens are kept in a static dictionary and shared by later builds.
 */
using static Korvallo.Content.Palette;

namespace Korvallo.Content;

/// <summary>A row of houses on a lane, which joins the promenade between the market and the restaurant.</summary>
[Kept]
static class Village
{
    const float Frontage = 8;
    const float LaneWidth = 3.4f;
    const float ResidentSpeed = 2.8f;

    /// <summary>
    /// Keyed by plot and look alone, so a plot has to settle the promenade and the house count too:
    /// a second plan with the same plot would get the first one's model.
    /// </summary>
    static readonly Dictionary<(Rect, int), Model> Greens = [];

    /// <summary>"Village", which holds its looks and houses, and the node of its <see cref="CommunityCom"/>.</summary>
    public static (Node Looks, Node Community) Build(TownPlan town, HouseType type)
    {
        var (plot, ids) =
            type == HouseType.Market
                ? (town.MarketVillage, town.MarketHouses)
                : (town.RestaurantVillage, town.RestaurantHouses);
        // One house is wanted per id, but Plan yields only the lots that fit the plot. An id too
        // many therefore gets no house, and no error is raised.
        var plan = new Plan(plot, town.Entrance.X, ids.Length);
        var name = $"Village{(int)type + 1}";
        // This parent lifts its children to the terrain, which is why Looks leaves its nodes at
        // height 0. Ids count from 1, hence the 1 taken off before the remainder; ids beyond the
        // number of designs begin again at the first.
        var looks = new Node(name) { LocalPosition = new(0, Terrain.Level, 0) }.Add([
            .. Enumerable.Range(0, 3).Select(look => Green(plan, look).ToScenery($"{name}_{look}").Hidden()),
            .. plan.Houses.Select((at, i) => Looks($"{name}_House{i + 1}", at, (ids[i] - 1) % Homes.Designs)),
        ]);

        // The component only refers to these nodes, so they must also be added to the tree below.
        // Both villages get the same entrance, which lies on the market village's lane: in
        // MarketTown at z = -4 - 5 = -9.
        var community = new CommunityCom
        {
            houseType = type,
            m_orginWorker = Resident().Hidden().Require<WorkerBaseCom>(),
            m_marketRoomRoot = new Node("Houses").Add([.. plan.Houses.Select(House)]),
            m_marketEnterTrans = new("Entrance") { LocalPosition = town.Entrance.AddY(Terrain.Level) },
        };
        return (
            new Node("Village").Add(looks),
            new Node("Community")
                .With(community)
                .Add(community.m_orginWorker.Node, community.m_marketRoomRoot, community.m_marketEnterTrans)
        );
    }

    static Node Resident() =>
        People
            .Person("Resident", Skins.Residents)
            .Knowing(ResidentClips.Dining)
            .Holding(Hand.Right, ResidentState.Basket, HandProps.Basket)
            .Change<Walker>(walker => walker.Speed = ResidentSpeed);

    /// <summary>
    /// Of the three, "Locked" alone is left visible inside the hidden outer node, so showing that
    /// node is enough to present a house for sale.
    /// </summary>
    static Node Looks(string name, Vector2 at, int design) =>
        new Node(name) { LocalPosition = at.AddY(0) }
            .Add(
                Homes.ForSale.ToScenery("Locked"),
                Homes.Of(design, isFine: false).ToScenery("Unlocked").Hidden(),
                Homes.Of(design, isFine: true).ToScenery("Hyper").Hidden()
            )
            .Hidden();

    /// <summary>
    /// Adds the terrain's height itself, unlike Looks, because neither "Community" nor "Houses" is
    /// given one.
    /// </summary>
    static Node House(Vector2 at)
    {
        var house = new MarketRoomCom
        {
            m_outTrans = [Door(3.6f), Door(Homes.GateZ)],
            m_unlockSign = Signs.Unlock(new(0, 5, 0), scale: 1.3f, tappable: false).Hidden().Require<UnlockSignCom>(),
            m_clickObj = Market.TapTarget("ClickObj", Vector3.Zero, new(6, 8, 6.6f)),
        };
        return new Node("House") { LocalPosition = at.AddY(Terrain.Level) }
            .With(house)
            .Add([.. house.m_outTrans, house.m_unlockSign.Node, house.m_clickObj.Node]);

        static Node Door(float z) => new("Door") { LocalPosition = new(Homes.PathX, 0, z) };
    }

    /// <summary>An orchard until the village is founded, then lanes and lamps, and at last bunting too.</summary>
    static Model Green(Plan plan, int look)
    {
        if (Greens.TryGetValue((plan.Plot, look), out var green))
            return green;

        var (plot, laneZ) = (plan.Plot, plan.LaneZ);
        Model[] trees = [Nature.AppleTree, Nature.Oak, Nature.Cherry];
        Model[] verge = [Street.Bench, Nature.Daisies, Nature.Bush, Nature.Poppies, Nature.Buttercups];
        // Skips just the lots that Houses takes, so no tree grows through a house. MarketTown's
        // market village has 4 lots for 4 houses and keeps no trees after look 0; its restaurant
        // village has 4 for 3 and keeps one.
        var free = look == 0 ? plan.Lots : plan.Lots.Skip(plan.HouseCount);
        green = Street
            .Lanes(plan.Lanes, LaneWidth)
            .Each(
                free.Index(),
                (all, lot) =>
                    all.Add(trees[lot.Index % 3], lot.Item.X - 1.5f, z: lot.Item.Y + 2)
                        .Add(
                            look == 0 ? Nature.Sheep : Street.Parasol,
                            lot.Item.X + 2.2f,
                            z: lot.Item.Y + 3.5f,
                            turn: 70 * lot.Index
                        )
            )
            .Each(
                plan.Lots.Index(),
                (all, lot) =>
                    all.Add(
                        lot.Index % 2 == 0 ? Nature.Lime : Nature.Bush,
                        lot.Item.X + Frontage / 2,
                        z: plot.Min.Y + 2.6f,
                        scale: 0.85f
                    )
            )
            .Each(
                plan.Lots.Index(),
                (all, lot) =>
                    all.Add(verge[lot.Index % verge.Length], lot.Item.X, z: laneZ + 3)
                        .Add(Nature.Tuft, lot.Item.X + 2.5f, z: laneZ + 3.6f)
            );
        // The looks build on each other: look 1 gains lamps, and look 2 has those lamps and the
        // bunting below.
        if (look > 0)
            green = green.Each(plan.Lots, (all, lot) => all.Add(Street.Lamp, lot.X + Frontage / 2, z: laneZ + 2.3f));
        if (look > 1)
            green = green.Each(
                plan.Houses,
                (all, lot) =>
                    all.Add(Landmarks.Bunting(LaneWidth + 2), lot.X + Frontage / 2 - 0.6f, z: laneZ - 0.3f, turn: 90)
                        .Add(Street.Planter, lot.X - 2.4f, z: laneZ + 2.8f)
            );
        return Greens[(plot, look)] = green;
    }

    /// <summary>
    /// Lots lie 8 apart, drawn half a unit towards the promenade, and must keep more than 3 from
    /// the plot's x edges. With the promenade at -53 and a plot from -66 to -22, steps 1 to 3 give
    /// -45.5, -37.5 and -29.5, step 4 falls out at -21.5, and step -1 gives -60.5.
    /// </summary>
    sealed record Plan(Rect Plot, float PromenadeX, int HouseCount)
    {
        /// <summary>
        /// House middles are set back from this by half the lane, the gate's distance and 1 more,
        /// so the gates open 1 unit behind the lane's edge.
        /// </summary>
        public float LaneZ => Plot.Max.Y - 5;

        /// <summary>Those to the +x side of the promenade first.</summary>
        public IEnumerable<Vector2> Lots =>
            from step in (int[])[1, 2, 3, 4, 5, -1]
            let x = PromenadeX + Frontage * step - MathF.Sign(step) * 0.5f
            where x > Plot.Min.X + 3 && x < Plot.Max.X - 3
            select new Vector2(x, LaneZ - LaneWidth / 2 - Homes.GateZ - 1);

        public IEnumerable<Vector2> Houses => Lots.Take(HouseCount);

        /// <summary>
        /// The first lane must reach the promenade even where that runs outside the plot. For a
        /// plot beginning at x = -51 and a promenade at -53, it starts at -53 instead of -49. The
        /// second follows the promenade, 2 units past the plot at both ends.
        /// </summary>
        public Spline[] Lanes =>
            [
                Spline.Straight([new(MathF.Min(PromenadeX, Plot.Min.X + 2), 0, LaneZ), new(Plot.Max.X - 1, 0, LaneZ)]),
                Spline.Straight([new(PromenadeX, 0, Plot.Min.Y - 2), new(PromenadeX, 0, Plot.Max.Y + 2)]),
            ];
    }
}
