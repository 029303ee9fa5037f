namespace Korvallo.Tutorial;

/// <summary>
/// The market of the second chapter: first its building site is shown and the builders start, and once it is open the
/// player is walked round its counter, its storeroom and a village house, watches a resident shop, and takes the cash.
/// </summary>
public static class MarketSequences
{
    /// <summary>The village house whose resident is followed to the market.</summary>
    const int FirstHouse = 1;

    const float CloseZoom = 0.3f;
    const float ZoomSeconds = 0.3f;
    const float HouseGlideSeconds = 0.3f;

    static TutorialModel Progress => DataStatic.tutorial;

    static MarketManagerCom? Hall => SplineInitCom.inst.IsAlive() ? SplineInitCom.inst.GetMarketManagerCom() : null;

    static MarketRoomCom? House => Hall?.GetCommunityCom().GetTutorialMarketRoomCom(FirstHouse);

    static WorkerBaseCom? Resident => House?.GetTutorialWorker();

    static CameraMovementController? Rig => Scene.Find<CameraMovementController>();

    public static void Opening(Action? finish) =>
        Itinerary.Start(
            TutorialType.OpenMarket,
            tour =>
                tour.Say("TutorialOpenMarket1")
                    .Wait(0.2f, ShowBuildingSite)
                    .Wait(0.2f, StartBuilders)
                    .Say("TutorialOpenMarket2"),
            finish
        );

    public static void Tour(Action? finish) =>
        Itinerary.Start(
            TutorialType.Market,
            tour =>
                tour.Wait(0.1f, CloseInOnCounter)
                    .Wait(0.3f)
                    .Say("TutorialMarket1")
                    .Wait(0.1f)
                    .TapOver(
                        Events.OnTutorialOpenMachineBuildPanel,
                        () => Hall?.GetFirstSellObjCom().Node,
                        _ => MarketSellPanel.AddMarketSell(0)
                    )
                    .Wait(0.1f, PutProxyAway)
                    .Say("TutorialMarket2", ShowInfoTutorialPos.Top)
                    .Tap(Events.OnTutorialOpenMarketRoomPanel, () => Mgr.uiMgr.Get<MarketSellPanel>()?.m_panel.CloseBtn)
                    .Wait(0.2f, LookAtStoreroom)
                    .Say("TutorialMarket3")
                    .Wait(0.2f)
                    .TapOver(
                        Events.OnTutorialOpenMachineBuildPanel,
                        () => Hall?.m_capacityClickObj.Node,
                        counter => counter.Require<ClickObjCom>().OnClick()
                    )
                    .Wait(0.1f, PutProxyAway)
                    .Say("TutorialMarket4", ShowInfoTutorialPos.Top)
                    .Tap(
                        Events.OnTutorialOpenMachinePanel,
                        () => Mgr.uiMgr.Get<MarketWareHousePanel>()?.m_panel.CloseBtn
                    )
                    .Wait(0.1f, CloseIfOpen<MarketWareHousePanel>)
                    .Wait(0.2f, GlideToHouse)
                    .Say("TutorialMarket5")
                    .TapOver(Events.OnTutorialOpenMarketRoomPanel, () => House?.m_clickObj.Node, _ => House?.OnClick())
                    .Wait(0.1f, PutProxyAway)
                    .Say("TutorialMarket6", ShowInfoTutorialPos.Top)
                    .Wait(0.3f)
                    .Tap(
                        Events.OnTutorialOpenMachineBuildPanel,
                        () => Mgr.uiMgr.Get<MarketRoomPanel>()?.m_panel.CloseBtn
                    )
                    // The house sends its resident out on its next turn, and the camera is to ride along.
                    .Wait(0.1f, () => House?.TutorialRefresh(), until: () => Resident is not null, patience: 5)
                    // The cover keeps the player's taps off the belt meanwhile, so it is kept running: a market
                    // that has sold out is stocked again, and the resident has something to buy.
                    .Follow(
                        Followed.MarketResident,
                        Events.OnMarketMoneySelected,
                        putSpeedAway: true,
                        eachFrame: KeepFirstBeltRunning
                    )
                    .Click(
                        Events.OnTutorialOpenMarketRoomPanel,
                        Itinerary.Over(
                            () => Hall?.m_moneyClickObj.Node,
                            register => register.Require<ClickObjCom>().OnClick(),
                            Events.OnTutorialOpenMarketRoomPanel
                        ),
                        key: "TutorialMarket7"
                    )
                    .Wait(0.1f, PutProxyAway)
                    .Tap(
                        Events.OnTutorialOpenMachinePanel,
                        () => Mgr.uiMgr.Get<MarketCashPanel>()?.m_panel.ConfirmBtn.Btn
                    )
                    .Wait(0.1f, HandBackCamera)
                    .Say("TutorialMarket8"),
            finish
        );

    // Saved here, before the tour is over: from now on the market is being built, and a player who leaves meanwhile
    // is not shown the site again.
    static void ShowBuildingSite()
    {
        if (Hall is { } market)
            Rig?.MoveTo(market.GetUnlockSignTrans().Position);
        Progress.SetFinishOpenMarketTutorial(true);
    }

    /// <summary>A market that is already being built keeps its time.</summary>
    static void StartBuilders()
    {
        var market = DataStatic.player.GetCurrentNormalChapter().marketModel;
        if (market.GetBuildProgress() != BuildProgress.Lock)
            return;

        market.SetUnlockTime(Clock.Now.AddSeconds(Const.UnlockMarketTime));
        market.SetBuildProgress(BuildProgress.Build);
    }

    static void CloseInOnCounter()
    {
        if (Rig is not { } rig)
            return;

        rig.cameraZoom.StopZoomAnimated();
        rig.ZoomCtr(true, CloseZoom, ZoomSeconds);
        if (Hall is { } market)
            rig.MoveTo(market.GetFirstSellObjCom().Node.Position);
    }

    static void LookAtStoreroom()
    {
        CloseIfOpen<MarketSellPanel>();
        if (Hall is { } market)
            Rig?.MoveTo(market.m_capacityClickObj.Node.Position);
    }

    static void GlideToHouse()
    {
        if (House is not { } house)
            return;

        var id = house.GetRoomId();
        Rig?.FocusOnWorldPointAnimated(SplineInitCom.GetMarketRoomPos(ref id, isAdd: true), HouseGlideSeconds);
    }

    static void KeepFirstBeltRunning()
    {
        if (BeltEnergeSystem.Inst.GetAllTimeCount().TryGetValue(0, out var energy))
            energy.CurrentTime = energy.MaxTime;
    }

    // Saved before the last words: the cash screen's reward button asks for an advert from now on.
    static void HandBackCamera()
    {
        Progress.SetFinishMarketTutorial(true);
        Rig?.ZoomCtr(false, 0.2f, ZoomSeconds);
    }

    static void PutProxyAway() => Mgr.uiMgr.Get<TutorialPanel>()?.PutProxyAway();

    static void CloseIfOpen<T>()
        where T : UIObject
    {
        if (Mgr.uiMgr.Get<T>() is not null)
            Mgr.uiMgr.Close<T>();
    }
}
