/*
 * Lists the main panel in its plain, locked, busy and bubble-filled states. ShowEverything changes
 * the player and the warehouse directly, while ShowBubbles sends events with made-up bubble data
 * and leaves the game's own listeners to draw them. The bubbles need targets to hang over, which
 * come from Post, and ids, which the local Raise hands out.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class HudScreens
{
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<MainPanel>(),
            Of<MainPanel>(save: () => DataStatic.GetTutorialInfo().hasFinishNewerTutorial = true, label: "locked"),
            Of<MainPanel>(ShowEverything, () => Saves.FactoryBuilt(1, level: 60), "busy"),
            Of<MainPanel>(ShowBubbles, label: "bubbles"),
        ];

    static void ShowEverything(Play game)
    {
        var (player, hud) = (DataStatic.player, game.Panel<MainPanel>().m_panel);
        DataStatic.SetClickPower(32);
        player.AddBuff(BuffInfo.GetNew(BuffType.Double, 300), isAddBuffTimes: false);

        var warehouse = player.GetWarehouseModel();
        // The list must be filled before the next line picks entry 0 as the current order.
        warehouse.SetOrderInfoList([warehouse.GetNewOrderInfo(isBlue: true, count: 8)]);
        warehouse.SetCurrentInfo(0);
        warehouse.SetOrderState(EOrderState.Delivery);
        EvtDispatcher.Trigger(Events.OnTruckAddCase, BigInteger.One, 5, (int)SeafoodType.Salmon);

        EvtDispatcher.Trigger(Events.OnShowHelicopter);
        game.Run(91);
        Mgr.uiMgr.CloseUntilMainPanel();
        // Switched on by hand after the run and the closing of panels, so neither of them can undo
        // it.
        hud.MapRedTip.SetActive(true);
        Camera.Main!.Size = 30;
    }

    static void ShowBubbles(Play game)
    {
        // Opened again while the countdown over the same post still runs, as the check of many openings does.
        game.ExpectError("Bubble added repeatedly");
        // Local, so a second opening counts from zero and raises the same ids again, which is what
        // the error expected above is about.
        var count = 0;
        Raise(Events.OnMachineAddTimeCounter, Cycle());
        // The inner Raise runs first, so the counter has been announced before its time is shown,
        // and both events carry the same info and id.
        EvtDispatcher.Trigger(Events.OnMachineShowTime, Raise(Events.OnMachineAddTimeCounter, Cycle()));
        Raise(Events.OnMarketAddTimeBubble, Cycle());
        Raise(Events.OnAddResidentTopBubble, new ResidentBubbleInfo { bubbleType = 1, fishCount = 12 });
        Raise(Events.OnAddResidentTopBubble, new ResidentBubbleInfo { falseIcon = true });
        Raise(Events.OnAddResidentTopBubble, new ResidentBubbleInfo { bubbleType = -1 });
        Raise(Events.OnAddSliderBubble, new SliderBubbleInfo { getProcess = () => 0.4f, getTimeStr = () => "27:00" });
        Raise(Events.OnAddWorkerTopBubble, new WorkerTopBubbleInfo());
        Raise(Events.UpdateMachineArrowBubble, new BubbleInfo { Scale = 0.4f });
        // Sent without Raise, because this bubble and the next two need ids or places of their
        // own.
        EvtDispatcher.Trigger(Events.OnAddUnlockTipBubble, new BubbleInfo { Id = 1, target = Post(900, 1100) });
        EvtDispatcher.Trigger(
            Events.OnAddUnlockTipBubble,
            new BubbleInfo { Id = -Const.MarketMoneyFullTip, target = Post(-100, 300) }
        );
        EvtDispatcher.Trigger(
            Events.OnAddDialogBubble,
            new DialogBubbleInfo
            {
                target = Post(360, 380),
                Time = 20,
                Content = Mgr.localizationMgr.GetStr("MarketWareHousePanel_Limit"),
                type = ManagerRoastPanel.RoastType.MarketPorter,
            }
        );
        // Put off by 1, so the upgrade value and the finger follow the bubbles above instead of
        // going out with them.
        SupportBehavior.AddCallbackAfter(
            1,
            () =>
            {
                EvtDispatcher.Trigger(Events.OnShowUpGradeValue, Vector3.Zero, Post(300, 280), 1, 2.5f);
                EvtDispatcher.Trigger(Events.OnShowFinger, Post(500, 300).Position);
            }
        );

        // Lays the bubbles out three to a row, 140 apart, with rows 150 apart going down. The
        // fifth call has a count of 4, so it gets id 1004 and the post at 360, 750. The info is
        // filled in place and returned, so that a caller can send it on.
        BubbleInfo Raise(Events id, BubbleInfo info)
        {
            (info.Id, info.target) = (1000 + count, Post(220 + count % 3 * 140, 900 - count / 3 * 150));
            count++;
            EvtDispatcher.Trigger(id, info);
            return info;
        }
    }

    /// <summary>
    /// A new object at each call, since Raise writes the id and target into it and a shared one
    /// would lose the earlier values.
    /// </summary>
    static TimeCounterBubbleInfo Cycle() =>
        new()
        {
            time = 2.6f,
            seafoodIcon = "seafood_01",
            icon = "seafood_box_0_1",
            curFishCount = 2,
            needFishCount = 3,
        };
}
