using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class MainScreens
{
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<TopPanel>(ShowRewardReady, RichWithRestaurant),
            Of<PromptPopPanel>(_ => PromptPopPanel.ShowStr(Mgr.localizationMgr.GetStr("Save_Restored"))),
        ];

    static void RichWithRestaurant()
    {
        Saves.FactoryBuilt(2, level: 20);
        Saves.RestaurantOpen();
        DataStatic.player.GetCurrentNormalChapter().GetChapterInfo().StarLv = 3;
        DataStatic.player.SetMoney(888_800_000, needAnim: false);
        DataStatic.player.SetGem(12345, needTween: false);
    }

    static void ShowRewardReady(Play game)
    {
        SupportBehavior.AddCallbackAfter(0.6f, () => DataStatic.player.SetStar(2400, needTween: true));
        EvtDispatcher.Trigger(Events.OnTutorialShowMissionHand);
        EvtDispatcher.Trigger(Events.OnMissionShowChange, 1);
    }
}
