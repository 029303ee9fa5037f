/*
 * Lists exhibits for boosts, tap power and the bubbles that offer rewards. An entry may bring a
 * save step, which prepares the player, and an opening step, which acts on the running game and
 * brings the panel up. The helpers below are those steps, and they work through the player and
 * shop held by DataStatic.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class BoostScreens
{
    static PlayerModel Player => DataStatic.player;

    /// <summary>
    /// The MainPanel entries here all carry a label, as HudScreens lists the same panel without
    /// one.
    /// </summary>
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<AddBuffPanel>(_ => AddBuffPanel.OpenPanel(BuffType.Accel)),
            Of<AddBuffPanel>(_ => OfferAgain(BuffType.Double), label: "again"),
            Of<ClickProcessingPanel>(_ => OpenTapPower(power: 12)),
            Of<ClickProcessingPanel>(_ => OpenTapPower(power: 40), () => TapPowerWatched(adverts: 2), "watched"),
            Of<ClickProcessingPanel>(_ => OpenTapPower(power: 3), () => TapPowerWatched(adverts: 3), "resting"),
            Of<ADPanel>(),
            Of<MainPanel>(ShowOffers, label: "boosts"),
            Of<MainPanel>(game => ShowRewards(game, coupons: 0), label: "reward-bubbles"),
            Of<MainPanel>(game => ShowRewards(game, coupons: 3), label: "reward-bubbles-coupon"),
        ];

    // The round of grants is not saved, so this one is in the same run.
    static void OfferAgain(BuffType type)
    {
        Player.AddBuff(BuffInfo.GetNew(type, 270), isAddBuffTimes: true);
        AddBuffPanel.OpenPanel(type);
    }

    /// <summary>
    /// The power is set in the opening step, just before the panel is added, so it holds whatever
    /// the save step did.
    /// </summary>
    static void OpenTapPower(int power)
    {
        DataStatic.SetClickPower(power);
        Mgr.uiMgr.Add<ClickProcessingPanel>();
    }

    static void TapPowerWatched(int adverts)
    {
        Saves.TutorialsDone();
        Saves.ManagersHired();
        for (var advert = 0; advert < adverts; advert++)
            DataStatic.shop.AddWatchClickPowerADCount();
    }

    /// <summary>
    /// The closing comes after both runs, so that a panel which came up during them does not cover
    /// the main one.
    /// </summary>
    static void ShowOffers(Play game)
    {
        game.Run(91);
        Player.AddBuff(BuffInfo.GetNew(BuffType.Accel, 270), isAddBuffTimes: true);
        game.Run(1);
        Mgr.uiMgr.CloseUntilMainPanel();
    }

    static void ShowRewards(Play game, int coupons)
    {
        DataStatic.shop.SetCoupons(coupons);
        EvtDispatcher.Trigger(Events.OnRewardVideoReady, true);
        foreach (var (index, kind) in Enum.GetValues<EWorkerTopBubbleType>().Index())
        {
            // One bubble for each kind, 160 apart so that they do not share a post: the first
            // three stand at 200, 360 and 520.
            var info = new WorkerTopBubbleInfo
            {
                type = kind,
                target = Post(200 + 160 * index, 700),
                offset = Vector3.Up * 4,
            };
            EvtDispatcher.Trigger(Events.OnAddWorkerTopBubble, info);
        }
    }
}
