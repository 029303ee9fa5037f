namespace Korvallo.Game.Tests;

/// <summary>A factory whose heaps are full of every seafood, with the order screen a click away.</summary>
public abstract class OrderTest : WarehouseFloorTest
{
    protected const float LongestDelivery = 240;

    protected static OrderPanel Screen => Mgr.uiMgr.Get<OrderPanel>()!;
    protected static OrderItemCom Card => Screen.NormalOrderItem.m_panel;
    protected static OrderItemCom AutoCard => Screen.AutoOrderItem.m_panel;
    protected static List<OrderInfo> Offer => Orders.GetOrderInfoList();

    /// <summary>The customers on show: the first of the row is the hidden pattern of the others.</summary>
    protected static List<CustomerNodeCom> Customers =>
        [.. Screen.m_panel.customerNode.Parent!.Children.Skip(1).Select(node => node.Require<CustomerNodeCom>())];
    protected static EOrderState State => Orders.GetOrderState();
    protected static int Finished => DataStatic.playerRecord.GetOrderFinishedNum();

    /// <param name="finished">Orders filled before: under five, the offers are the beginner's.</param>
    protected void StartOrders(int chapter = 1, int finished = 0, Action? prepare = null) =>
        StartStocked(
            chapter,
            () =>
            {
                DataStatic.playerRecord.SetOrderFinishedNum(finished);
                prepare?.Invoke();
            }
        );

    protected void StartStocked(int chapter, Action prepare) =>
        StartIdle(
            chapter,
            () =>
            {
                Saves.FactoryBuilt(chapter);
                Player.SetWareHouseCases([50, 50, 50, 50, 50, 50]);
                prepare();
            }
        );

    protected void OpenOrders()
    {
        Game.Click("MainPanel/Order");
        Assert.NotNull(Mgr.uiMgr.Get<OrderPanel>());
    }

    protected void ClickAccept() => Game.Click(Card.AcceptBtn.Node);

    /// <summary>The purple customer may have come for a chest, which pays no money.</summary>
    protected static void PayInMoneyOnly() => Offer.ForEach(order => order.isChest = false);

    /// <summary>From now on, the names of the events that reach the analytics service.</summary>
    protected static List<string> ListenToAnalytics()
    {
        var sink = new AnalyticsNames();
        Outside.Reports = sink;
        return sink.Names;
    }

    protected void AwaitState(EOrderState state, float seconds = LongestDelivery) =>
        Game.RunUntil(() => State == state, seconds);

    sealed class AnalyticsNames : LocalSink
    {
        public List<string> Names { get; } = [];

        public override void Send(Report report)
        {
            if (report.To == Recipient.Analytics)
                Names.Add(report.Name);
            base.Send(report);
        }
    }
}
