/*
 * Lists the general screens: top bar, notices, offline earnings, login gifts, settings, rating,
 * loading and debugging. The parameterless helpers are mostly save steps that set progress, money
 * or settings before the screen opens, and those that take a Play drive the running game, adding a
 * panel, stepping it and clicking. Entries without an opening step leave the opening to Of.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

static class MainScreens
{
    /// <summary>
    /// OfflinePanel is not added by hand: the game is minimised, for 3 hours 25 minutes or for 400
    /// days, and the panel comes up on the return.
    /// </summary>
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<TopPanel>(ShowRewardReady, RichWithRestaurant),
            Of<PromptPopPanel>(_ =>
                PromptPopPanel.ShowStr(Mgr.localizationMgr.GetStr("Save_Restored"), holdSeconds: 4)
            ),
            Of<TipPanel>(_ => TipPanel.Show(Mgr.localizationMgr.GetStr("LoadingPanel_Tip"))),
            Of<OfflinePanel>(game => game.Minimise(new(3, 25, 0)), () => Saves.FactoryBuilt(0, level: 20)),
            Of<OfflinePanel>(game => game.Minimise(TimeSpan.FromDays(400)), NightManagersDay, "fullest"),
            Of<ExitPanel>(save: NightManagersDay, label: "fullest"),
            Of<LoginActivityPanel>(_ => LoginActivityPanel.OpenUI(isStartOpen: false), TwoGiftsClaimed),
            Of<LoginActivityPanel>(_ => LoginActivityPanel.OpenUI(isStartOpen: false), SixGiftsClaimed, "fullest"),
            Of<SettingsPanel>(save: Muted),
            Of<LanguagePanel>(),
            Of<RateUsPanel>(),
            Of<RateUsPanel>(RateFiveStars, label: "delighted"),
            Of<MoneyPanel>(),
            Of<ExitPanel>(),
            Of<NetworkConnectPanel>(Retry),
            Of<LoadingPanel>(_ => Mgr.uiMgr.Add<LoadingPanel>().SetLoadingProgress(0.6f)),
            Of<DebugPanel>(label: "locked"),
            Of<DebugPanel>(_ => OpenDebugMenu()),
            Of<CheatPanel>(),
            Of<ErrorInfoPanel>(ShowErrors),
        ];

    static void RichWithRestaurant()
    {
        Saves.FactoryBuilt(2, level: 20);
        Saves.RestaurantOpen();
        var chapter = DataStatic.player.GetCurrentNormalChapter();
        // Experience goes in one point at a time, so the loop stops at the first point where both
        // conditions hold. Two stars at 0.9 is not enough, nor is three stars at 0.5.
        while (chapter.GetStarNum() < 3 || chapter.GetStarProgress() < 0.6f)
            chapter.AddStarExp(1);
        // Money and gems are set last, so the figures shown do not depend on what the steps above
        // paid out.
        DataStatic.player.SetMoney(888_800_000, needAnim: false);
        DataStatic.player.SetGem(12345, needTween: false);
    }

    /// <summary>The night manager's card at its fullest: sold at the discount of the day, with its timer.</summary>
    static void NightManagersDay()
    {
        Saves.FactoryFlatOut(2);
        DataStatic.shop.ChangeDiscountedType(DiscountedType.OffLineManager, isBuy: true);
    }

    static void ShowRewardReady(Play game)
    {
        // Delayed and tweened, so that the star count starts to move while the panel is already on
        // show.
        SupportBehavior.AddCallbackAfter(0.6f, () => DataStatic.player.SetStar(2400, needTween: true));
        EvtDispatcher.Trigger(Events.OnTutorialShowMissionHand);
        EvtDispatcher.Trigger(Events.OnMissionShowChange, 1);
    }

    static void Muted()
    {
        Saves.TutorialsDone();
        SaveStatic.SaveSettinginfoBgm(false);
        SaveStatic.SaveSettingInfo();
    }

    static void RateFiveStars(Play game)
    {
        Mgr.uiMgr.Add<RateUsPanel>();
        // The new panel gets a step before the click, so that its buttons are there to be found.
        game.Step();
        game.Click("Android/Star4");
    }

    static void Retry(Play game)
    {
        Mgr.uiMgr.Add<NetworkConnectPanel>();
        game.Step();
        game.Click("RetryBtn");
    }

    static void OpenDebugMenu()
    {
        // Set before the panel is added. The entry labelled locked opens the same panel without
        // touching this flag.
        DataStatic.isDebuggerModel = true;
        Mgr.uiMgr.Add<DebugPanel>();
    }

    static void ShowErrors(Play game)
    {
        // The panel is added first, so it is already up when the errors arrive.
        Mgr.uiMgr.Add<ErrorInfoPanel>();
        // Must come before the logging, or the errors would count as unexpected. The one word
        // covers both, as each message contains it.
        game.ExpectError("overboard");
        Log.Error("A case went overboard");
        Log.Error("The cook went overboard", new InvalidOperationException("There is no rail on the third boat"));
    }

    static void TwoGiftsClaimed()
    {
        Saves.TutorialsDone();
        DataStatic.GetRecordInfo().signupDays = 2;
    }

    /// <summary>The last day of the week is today: every leaf is claimed but the widest.</summary>
    static void SixGiftsClaimed()
    {
        Saves.TutorialsDone();
        // Derived from the panel's own number of days, so it stays one short of the full week if
        // that number changes.
        DataStatic.GetRecordInfo().signupDays = LoginActivityPanelCom.Days - 1;
    }
}
