namespace Korvallo.Tutorial;

/// <summary>
/// The VIP guest and the gem board: the guest's yacht sails in, the player takes the offer (on a coupon that the
/// tour makes sure of, so no advert plays), opens the board, merges its first gems and is shown what the board earns.
/// </summary>
public static class VipAdSequence
{
    static MainPanel? Hud => Mgr.uiMgr.Get<MainPanel>();

    static MergeGemNodeCom? GemNode => Hud?.m_panel.MergeGemNodeCom;

    static MergeGemsPanelCom? Board => Mgr.uiMgr.Get<MergeGemsPanel>()?.m_panel;

    public static void Tour(Action? finish)
    {
        if (!ClearTheScreen())
            return;

        Itinerary.Start(
            TutorialType.Vip,
            tour =>
                tour.Wait(0.1f, CallTheYacht)
                    .Say("TutorialVipAd1")
                    .Wait(0.1f, () => EvtDispatcher.Trigger(Events.OnTutorialStartVipGo))
                    .Wait(0.1f, LookAtYacht)
                    .Wait(0.2f)
                    .Click(Events.OnTutorialOpenMachinePanel, PointAtGuest)
                    .Wait(0.2f)
                    .Say("TutorialVipAd2")
                    .Tap(
                        Events.OnTutorialOpenMachineBuildPanel,
                        () => Mgr.uiMgr.Get<VIPPanel>()?.m_panel.ConfirmBtn.Btn
                    )
                    // Saved as soon as the offer is taken: the gems are the player's, whatever happens next.
                    .Wait(0.2f, () => DataStatic.tutorial.SetFinishVipAdTutorial(true))
                    .Say("TutorialVipAd3")
                    .Wait(0.2f, ShowGemNode)
                    .Wait(0.5f)
                    .Say("TutorialVipAd4")
                    .Tap(Events.OnTutorialOpenMarketRoomPanel, () => GemNode?.m_btn)
                    .Wait(1.5f)
                    .Click(
                        Events.OnTutorialOpenMachineBuildPanel,
                        panel => PointAtGem(panel, 0, Events.OnTutorialOpenMachineBuildPanel)
                    )
                    .Wait(0.1f)
                    .Click(
                        Events.OnTutorialOpenMachinePanel,
                        panel => PointAtGem(panel, 1, Events.OnTutorialOpenMachinePanel)
                    )
                    .Wait(0.1f)
                    .Say("TutorialVipAd5")
                    .Wait(0.1f, () => LetTheBoardBeDragged(tour.Panel))
                    .WaitFor(Events.GetNewGem, () => tour.Panel.m_go.Require<Canvas>().Enabled = true)
                    .Wait(0.2f)
                    .Say("TutorialVipAd6")
                    .Wait(0.2f)
                    .Tap(Events.OnTutorialOpenMachinePanel, () => Mgr.uiMgr.Get<GetNewGemPanel>()?.m_panel.Btn)
                    .Wait(0.1f)
                    .Show("TutorialVipAd7", _ => Board?.MoneyRectImg),
            finish
        );
    }

    /// <summary>Closes what lies over the main screen, if the player may close it. Says whether the tour may start.</summary>
    static bool ClearTheScreen()
    {
        if (Mgr.uiMgr.GetTopLayer() is { } top and not MainPanel)
        {
            if (!top.canBack || Mgr.uiMgr.Get<TutorialPanel>() is not null)
                return false;
            Mgr.uiMgr.Close(top, force: true, isESC: false);
        }
        CloseIfOpen<MachineBuildPanel>();
        CloseIfOpen<ShipDetailPanel>();
        CloseIfOpen<MachinePanel>();
        return true;
    }

    /// <summary>A coupon pays for the advert, so the guest's reward and the board's gems come at once.</summary>
    static void CallTheYacht()
    {
        CloseIfOpen<OfflinePanel>();
        EvtDispatcher.Trigger(Events.OnTutorialShowVipGo);
        if (DataStatic.shop.GetCoupons() == 0)
            DataStatic.shop.SetCoupons(1);
    }

    static void LookAtYacht()
    {
        if (Scene.Find<DolphinCom>(includeInactive: true) is { } yacht)
            Scene.Find<CameraMovementController>()?.MoveTo(yacht.Node.Position);
    }

    /// <summary>The guest's button is out before his own schedule would show it.</summary>
    static Node? PointAtGuest(TutorialPanel panel)
    {
        if (Hud?.vipShipNode is not { } guest)
            return null;

        guest.Node.SetActive(true);
        return panel.PointAt(guest.Button, () => EvtDispatcher.Trigger(Events.OnTutorialOpenMachinePanel));
    }

    static void ShowGemNode()
    {
        if (GemNode is not { } node)
            return;

        node.Node.SetActive(true);
        MergeGemSystem.Inst.ShowNodeNewBox();
        node.ChangeState(IMergeGemNode.State.Exclaim, 0);
    }

    /// <summary>
    /// A box on the board, which a press opens. A slot that already holds a gem is passed over: a press on a gem opens
    /// nothing, and the cover would wait for it for good.
    /// </summary>
    static Node? PointAtGem(TutorialPanel panel, int slot, Events signal)
    {
        if (
            Board?.listAdapter is not { Data.Length: var rows } gems
            || rows <= slot
            || MergeGemSystem.Inst.GetGemTypeByIndex(slot) != MergeGemSystem.GemType.Box
        )
            return null;

        var gem = ((MergeGemImgItem)gems.GetItem(slot)).m_panel.MergeGemImgItem;
        gem.Node.SetActive(true);
        gem.onClick += () => EvtDispatcher.Trigger(signal);
        panel.SetClickTarget(gem.Node);
        return gem.Node;
    }

    /// <summary>The cover steps aside while the board's own hand shows the drag.</summary>
    static void LetTheBoardBeDragged(TutorialPanel panel)
    {
        panel.m_go.Require<Canvas>().Enabled = false;
        EvtDispatcher.Trigger(Events.OnTutorialOpenGemDrag);
    }

    static void CloseIfOpen<T>()
        where T : UIObject
    {
        if (Mgr.uiMgr.Get<T>() is not null)
            Mgr.uiMgr.Close<T>();
    }
}
