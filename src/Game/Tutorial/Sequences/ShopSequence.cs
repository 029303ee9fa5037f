namespace Korvallo.Tutorial;

/// <summary>
/// The shop and the managers open up: into the shop for the free chest, which is the guide's own, tapped open, and
/// then on to the first manager's card and its level-up button.
/// </summary>
public static class ShopSequence
{
    const float Beat = 0.1f;
    const float Pause = 0.2f;

    /// <summary>A dialogue lingers this long after its last page, while the screen under it settles.</summary>
    const float LingerSeconds = 0.2f;

    static MainPanelCom? Hud => Mgr.uiMgr.Get<MainPanel>()?.m_panel;

    public static void Start(Action finish) => Itinerary.Start(TutorialType.Shop, Write, finish);

    static void Write(Itinerary tour) =>
        tour.Wait(Beat, OpenUp)
            .Say("TutorialShop1")
            .Tap(Events.OnTutorialOpenMachinePanel, () => Hud?.ShopBtn)
            .Wait(Beat)
            .Say("TutorialShop2")
            .Wait(Beat)
            .Click(Events.OnTutorialOpenMarketRoomPanel, PointAtFreeChest)
            .Wait(Beat, OpenGuideChest)
            .Click(Events.OnTutorialOpenChestPanel, PointAtChest)
            .Wait(Beat, () => StepAside(tour.Panel))
            .Add(new DoSomethingTutorial(null, Events.OnRefreshManagerNodeUI, tour.Panel))
            .Wait(Pause)
            .Add(Lingering("TutorialShop3", tour.Panel))
            .Tap(Events.OnTutorialOpenMarketRoomPanel, () => Hud?.ManagerBtn)
            .Wait(Beat)
            .Click(Events.OnTutorialOpenMachineBuildPanel, PointAtFirstManager)
            .Add(Lingering("TutorialShop4", tour.Panel))
            .Tap(Events.OnTutorialOpenMarketRoomPanel, () => Mgr.uiMgr.Get<DetailsPanel>()?.m_panel.LevelUpBtn)
            .Wait(Beat)
            .Show("TutorialShop5", _ => Mgr.uiMgr.Get<DetailsPanel>()?.m_panel.MachineCardImg.Node)
            .Say("TutorialShop6");

    /// <summary>Words that stay a moment after the last tap, while the screen under them settles.</summary>
    static ShowInfoTutorial Lingering(string key, TutorialPanel panel) =>
        new(Mgr.localizationMgr.GetStr(key), panel, delayClose: true, LingerSeconds);

    /// <summary>Clears the way into the shop, with a coupon for its advert, and lights its two buttons.</summary>
    static void OpenUp()
    {
        if (Mgr.uiMgr.Get<OfflinePanel>() is not null)
            Mgr.uiMgr.Close<OfflinePanel>(playSound: true, force: false);
        if (DataStatic.shop.GetCoupons() == 0)
            DataStatic.shop.SetCoupons(1);
        if (Hud is not { } hud)
            return;

        Light(hud.ShopBtn, hud.ShopIconImg);
        Light(hud.ManagerBtn, hud.ManagerIconImg);
    }

    static void Light(Button button, Image icon)
    {
        button.Interactable = true;
        UIShader.Recovery(button.Image!);
        UIShader.Recovery(icon);
    }

    /// <summary>
    /// The advert button of the shop's first card, the free chest. While it waits out its pause, or has been used up
    /// today, there is nothing to tap: the chest is then opened without it.
    /// </summary>
    static Node? PointAtFreeChest(TutorialPanel panel)
    {
        if (
            Mgr.uiMgr.Get<ShopPanel>()?.m_panel.shopNodeList is not { } rows
            || FirstRow(rows) is not ShopNode { Cards: { } cards }
            || FirstRow(cards) is not BoxItem card
        )
            return null;

        var advert = card.m_panel.RewardBtn;
        if (!advert.interactable || !advert.Btn.Interactable)
            return null;

        return panel.PointAt(
            advert.Btn,
            () =>
            {
                EvtDispatcher.Trigger(Events.OnTutorialForceCloseBtn);
                EvtDispatcher.Trigger(Events.OnTutorialOpenMarketRoomPanel);
            }
        );
    }

    /// <summary>The chest of this tour is the guide's, whether or not the advert button brought it.</summary>
    static void OpenGuideChest()
    {
        if (Mgr.uiMgr.Get<ChestOpenPanel>() is null)
            ChestOpenPanel.OpenChest(ChestType.ShopPanel_GUIDE);
        DataStatic.tutorial.SetFinishShopTutorial(true);
    }

    /// <summary>The tutorial's own button goes over the closed chest, and a tap on it opens the chest.</summary>
    static Node? PointAtChest(TutorialPanel panel)
    {
        if (Mgr.uiMgr.Get<ChestOpenPanel>() is not { } chest)
            return null;

        var proxy = panel.m_panel.OpenBtn;
        proxy.Node.SetActive(true);
        proxy.Node.LocalPosition = new(proxy.Node.Parent!.ScreenToLocal(chest.m_panel.ChestPos.ScreenCenter), 0);
        proxy.Clicked.Add(() => EvtDispatcher.Trigger(Events.OnTutorialOpenChestPanel));
        panel.SetClickTarget(proxy.Node);
        return proxy.Node;
    }

    /// <summary>The player goes through the chest's prizes alone; the shop behind it is closed meanwhile.</summary>
    static void StepAside(TutorialPanel panel)
    {
        if (Mgr.uiMgr.Get<ShopPanel>() is not null)
            Mgr.uiMgr.Close<ShopPanel>(playSound: true, force: false);
        panel.PutProxyAway();
    }

    /// <summary>The first card of the first rarity. A tap on it opens the manager's details.</summary>
    static Node? PointAtFirstManager(TutorialPanel panel)
    {
        if (
            Mgr.uiMgr.Get<ManagerPanel>()?.m_panel.LeftCont is not { } rarities
            || FirstRow(rarities) is not ManagerMuster muster
            || FirstRow(muster.m_panel.Content) is not ManagerNode card
            || card.rowObject.Get<Button>() is not { } button
        )
            return null;

        button.Clicked.Add(() =>
        {
            card.OnClickItem();
            EvtDispatcher.Trigger(Events.OnTutorialOpenMachineBuildPanel);
        });
        panel.SetClickTarget(card.rowObject);
        return card.rowObject;
    }

    static BaseItemAdapter? FirstRow(UIListAdapter list) => list.Data is { Length: > 0 } ? list.GetItem(0) : null;
}
