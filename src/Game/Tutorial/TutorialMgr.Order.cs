namespace Korvallo.Tutorial;

// The first order: the truck bay is shown, the order button comes alive, the order is taken, the truck is loaded while
// the camera watches, and the reward is collected.
public static partial class TutorialMgr
{
    public static void AddOrderTutorial() => Itinerary.Start(TutorialType.Order, WriteOrder, OnFinishOrderTutorial);

    static void WriteOrder(Itinerary tour)
    {
        tour.Wait(0.2f, LookAtTruckBay)
            .Say("TutorialOrder1")
            .Say("TutorialOrder2")
            .Wait(0.1f, () => Mgr.uiMgr.Get<MainPanel>()?.ForceOrderShow())
            .Click(Tapped, panel => PointAt(panel, OrderButton(), Tapped))
            .Wait(0.2f)
            .Say("TutorialOrder3")
            .Click(Closed, panel => PointAt(panel, AcceptButton(), OrderTaken))
            .Wait(0.2f, CloseOrders)
            .Follow(Followed.TruckBay, Events.OnOrderStateChange, putSpeedAway: true)
            .Click(Done, panel => PointAt(panel, OrderButton(), Done))
            .Wait(0.2f)
            .Click(Closed, panel => PointAt(panel, AcceptButton(), Closed))
            .Wait(0.2f)
            .Say("TutorialOrder4");
    }

    static void LookAtTruckBay()
    {
        if (Mgr.uiMgr.Get<OfflinePanel>() is not null)
            Mgr.uiMgr.Close<OfflinePanel>();
        Zoom(false);
        LookAt(Scene.Find<WareHouseCom>()?.m_truckPosTrans);
    }

    static Button? OrderButton() => Mgr.uiMgr.Get<MainPanel>()?.m_panel.OrderBtn;

    static Button? AcceptButton() => Mgr.uiMgr.Get<OrderPanel>()?.NormalOrderItem.m_panel.AcceptBtn;

    /// <summary>Saved at once: from this tap on, the orders belong to the player.</summary>
    static void OrderTaken()
    {
        Progress.SetFinishOrderTutorial(true);
        Signal(Closed);
    }

    static void CloseOrders()
    {
        if (Mgr.uiMgr.Get<OrderPanel>() is not null)
            Mgr.uiMgr.Close<OrderPanel>();
    }
}
