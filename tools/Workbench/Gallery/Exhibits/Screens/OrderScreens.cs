using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class OrderScreens
{
    /// <summary>A purple order of the port at its largest: twice the port's scale of 2, times 9.</summary>
    const int MostCases = 36;

    static WarehouseModel Warehouse => DataStatic.player.GetWarehouseModel();

    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<OrderPanel>(save: () => Seasoned(1)),
            Of<OrderPanel>(save: () => Seasoned(0), label: "first"),
            Of<OrderPanel>(Accept, () => Seasoned(1), "delivery"),
            Of<OrderPanel>(save: () => Reached(EOrderState.Complete), label: "complete"),
            Of<OrderPanel>(save: () => Reached(EOrderState.CD), label: "cooldown"),
            Of<OrderPanel>(save: Automatic, label: "automatic"),
            Of<OrderPanel>(ShowManagers, () => Seasoned(1), "managers"),
            Of<OrderPanel>(ShowChest, () => Seasoned(1), "chest"),
            Of<OrderPanel>(ShowTip, Trading, "market"),
            Of<OrderPanel>(save: Richest, label: "fullest"),
        ];

    /// <summary>A factory that has filled enough orders for them to be drawn by chance.</summary>
    static void Seasoned(int chapter)
    {
        Saves.FactoryBuilt(chapter, level: 60);
        Saves.RecipesSeen();
        DataStatic.playerRecord.SetOrderFinishedNum(chapter == 0 ? 0 : Const.GuidingOrderIndex);
        DataStatic.player.SetGem(85, needTween: false);
    }

    static void Reached(EOrderState state)
    {
        Seasoned(1);
        var order = Saves.OrderAccepted(SeafoodType.Scallop, 14);
        order.seafoodGet[0] = 14;
        Warehouse.SetOrderState(state);
        if (state == EOrderState.CD)
            Warehouse.SetOrderCDCounter(35);
    }

    /// <summary>
    /// The port at its busiest, loading the largest order of its last seafood, which pays the most stars, doubled by an
    /// advert.
    /// </summary>
    static void Richest()
    {
        Saves.FactoryFlatOut(2);
        Saves.RecipesSeen();
        DataStatic.playerRecord.SetOrderFinishedNum(Const.GuidingOrderIndex);
        var last = DataStatic.player.GetAllUnlockSeafood().Max();
        OrderInfo order;
        do order = Warehouse.GetNewOrderInfo(isBlue: false, count: MostCases);
        while (order.isChest || order.seafoodTypes[0] != last);
        order.rewardPlus = 2;
        Warehouse.SetOrderInfoList([order]);
        Warehouse.SetCurrentInfo(0);
        Warehouse.SetOrderState(EOrderState.Delivery);
    }

    static void Automatic()
    {
        Seasoned(1);
        Saves.ManagersHired();
        Warehouse.SetAutoOrderState(true);
    }

    static void Accept(Play game)
    {
        if (Warehouse.GetOrderState() != EOrderState.GenerateOrder)
            ClearTheWay(game);
        Mgr.uiMgr.Add<OrderPanel>();
        game.Run(0.5f);
        game.Click(game.Panel<OrderPanel>().NormalOrderItem.m_panel.AcceptBtn.Node);
    }

    /// <summary>
    /// Ends the order of an earlier visit as the player may, by giving it up or claiming it, and lets the cooldown run
    /// out at once, so that a new offer is waiting.
    /// </summary>
    static void ClearTheWay(Play game)
    {
        Mgr.uiMgr.Add<OrderPanel>();
        game.Run(0.5f);
        var card = game.Panel<OrderPanel>().NormalOrderItem.m_panel;
        if (Warehouse.GetOrderState() == EOrderState.Delivery)
            game.Click(card.CancelBtn.Node);
        else if (Warehouse.GetOrderState() == EOrderState.Complete)
            game.Click(card.AcceptBtn.Node);
        game.Run(0.5f);
        Warehouse.SetOrderCDCounter(Warehouse.GetOrderCD());
        game.Run(0.5f);
        Mgr.uiMgr.Close<OrderPanel>();
        game.Run(0.5f);
        if (Warehouse.GetOrderState() != EOrderState.GenerateOrder)
            throw new InvalidOperationException($"The order was left {Warehouse.GetOrderState()}");
    }

    static void Trading()
    {
        Seasoned(1);
        Saves.MarketOpen();
    }

    static void ShowChest(Play game)
    {
        var panel = Mgr.uiMgr.Add<OrderPanel>();
        var purple = Warehouse.GetOrderInfoList()[OrderManager.AutoOrderIndex];
        (purple.customer, purple.isChest) = ("15", true);
        game.Run(0.5f);
        game.Click(panel.m_panel.customerNode.Parent!.Children.Last());
    }

    static void ShowTip(Play game)
    {
        Mgr.uiMgr.Add<OrderPanel>();
        game.Run(0.5f);
        game.Click("RecurringOrder/Detail");
    }

    static void ShowManagers(Play game)
    {
        Mgr.uiMgr.Add<OrderPanel>();
        game.Run(0.5f);
        game.Click("OrderPanel/Bg/ManagerCloseBtn");
    }
}
