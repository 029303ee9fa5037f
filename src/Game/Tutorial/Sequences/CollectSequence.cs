namespace Korvallo.Tutorial;

/// <summary>
/// The first new product opens the recipe book: from the pop-up that announces it, to the book's button, the gems of
/// the first stage and that stage's details.
/// </summary>
public static class CollectSequence
{
    const float Beat = 0.1f;
    const float Settle = 0.2f;

    /// <summary>The pop-up's button, under its view.</summary>
    const string PopupButton = "Center/BtnBg/Btn";

    static MainPanelCom? Hud => Mgr.uiMgr.Get<MainPanel>()?.m_panel;

    /// <summary>Starts the tour, unless another is running: starting over it would take its panel from it.</summary>
    public static void Start(Action finish)
    {
        if (Mgr.uiMgr.Get<TutorialPanel>() is not null)
            return;

        var panel = Mgr.uiMgr.Add<TutorialPanel>(playSound: false);
        var steps = Steps(panel);
        (panel.CurrentType, panel.index) = (TutorialType.Collect, 0);
        panel.TutorialStart();
        panel.ShowTutorial(steps, finish);
        panel.StartCurrent();
    }

    static List<BaseTutorial> Steps(TutorialPanel panel)
    {
        string Text(string key) => Mgr.localizationMgr.GetStr(key);
        BaseTutorial Wait(float seconds, Action? then = null) => new DoSomethingTutorial(then, seconds, panel);
        BaseTutorial Talk(string key) => new ShowInfoTutorial(Text(key), panel);
        BaseTutorial Click(Events signal, Func<Button?> button, Action? then = null) =>
            new ClickTutorial(
                signal,
                true,
                false,
                "",
                () =>
                {
                    if (button() is not { } found)
                        return null;

                    var target = panel.PointAt(found, () => EvtDispatcher.Trigger(signal));
                    then?.Invoke();
                    return target;
                },
                panel
            );
        void HideHand() => panel.CheckHandClose();

        return
        [
            Wait(Settle, () => DataStatic.tutorial.SetFinishCollectTutorial(true)),
            Talk("TutorialCollect1"),
            Wait(Beat),
            Click(Events.OnTutorialOpenMachineBuildPanel, NewProductButton, () => Uncover(panel)),
            Wait(
                Beat,
                () =>
                {
                    HideHand();
                    UnlockRecipes();
                }
            ),
            Wait(Beat),
            Talk("TutorialCollect2"),
            Wait(Beat),
            Click(Events.OnTutorialOpenMachinePanel, () => Hud?.AchieveBtn),
            Wait(
                Beat,
                () =>
                {
                    Uncover(panel);
                    HideHand();
                }
            ),
            Talk("TutorialCollect3"),
            Wait(Beat),
            Click(Events.OnTutorialOpenMarketRoomPanel, () => FirstStage()?.CollectBtn),
            Wait(Beat, HideHand),
            Click(Events.OnTutorialOpenMachineBuildPanel, () => FirstStage()?.DetailsBtn),
            Wait(Beat, HideHand),
            Talk("TutorialCollect4"),
            Wait(Beat),
            Click(Events.OnTutorialOpenMachinePanel, () => Mgr.uiMgr.Get<RecipeDetailsPanel>()?.m_panel.CloseBtn),
            Wait(Beat, HideHand),
            Talk("TutorialCollect5"),
        ];
    }

    static Button? NewProductButton() => Mgr.uiMgr.Get<GetNewGemPanel>()?.m_go.Find(PopupButton)?.Get<Button>();

    /// <summary>The screen in front speaks for itself: no dark cover and no backing over it, only the hole's lead.</summary>
    static void Uncover(TutorialPanel panel)
    {
        panel.ShowBlackHideBg(false);
        panel.ShowMask(false);
    }

    static void UnlockRecipes()
    {
        if (Hud is not { } hud)
            return;

        hud.AchieveBtn.Interactable = true;
        UIShader.Recovery(hud.AchieveBtn.Image!);
        UIShader.Recovery(hud.AchieveIconImg);
    }

    /// <summary>The first product of the book's first page.</summary>
    static RecipeItemNodeCom? FirstStage() =>
        Mgr.uiMgr.Get<RecipePanel>()?.m_panel.Content is { Data.Length: > 0 } pages
        && pages.GetItem(0) is RecipeItem { m_panel.nodeComs: [var first, ..] }
            ? first
            : null;
}
