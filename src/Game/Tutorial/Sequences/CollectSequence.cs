namespace Korvallo.Tutorial;

/// <summary>
/// The first new product opens the recipe book: from the pop-up that announces it, to the book's button, the gems of
/// the first stage and that stage's details.
/// </summary>
public static class CollectSequence
{
    const float Beat = 0.1f;
    const float Settle = 0.2f;

    static MainPanelCom? Hud => Mgr.uiMgr.Get<MainPanel>()?.m_panel;

    /// <summary>Starts the tour, unless another is running: starting over it would take its panel from it.</summary>
    public static void Start(Action finish)
    {
        if (Mgr.uiMgr.Get<TutorialPanel>() is not null)
            return;

        Itinerary.Start(TutorialType.Collect, Write, finish);
    }

    static void Write(Itinerary tour) =>
        tour.Wait(Settle, () => DataStatic.tutorial.SetFinishCollectTutorial(true))
            .Say("TutorialCollect1")
            .Wait(Beat)
            .Click(
                Events.OnTutorialOpenMachineBuildPanel,
                panel =>
                    Uncovered(panel, Itinerary.Tapping(NewProductButton, Events.OnTutorialOpenMachineBuildPanel)(panel))
            )
            .Wait(
                Beat,
                () =>
                {
                    tour.Panel.CheckHandClose();
                    UnlockRecipes();
                }
            )
            .Wait(Beat)
            .Say("TutorialCollect2")
            .Wait(Beat)
            .Tap(Events.OnTutorialOpenMachinePanel, () => Hud?.AchieveBtn)
            .Wait(
                Beat,
                () =>
                {
                    Uncover(tour.Panel);
                    tour.Panel.CheckHandClose();
                }
            )
            .Say("TutorialCollect3")
            .Wait(Beat)
            .Tap(Events.OnTutorialOpenMarketRoomPanel, () => FirstStage()?.CollectBtn)
            .Wait(Beat, tour.Panel.CheckHandClose)
            .Tap(Events.OnTutorialOpenMachineBuildPanel, () => FirstStage()?.DetailsBtn)
            .Wait(Beat, tour.Panel.CheckHandClose)
            .Say("TutorialCollect4")
            .Wait(Beat)
            .Tap(Events.OnTutorialOpenMachinePanel, () => Mgr.uiMgr.Get<RecipeDetailsPanel>()?.m_panel.CloseBtn)
            .Wait(Beat, tour.Panel.CheckHandClose)
            .Say("TutorialCollect5");

    /// <summary>With the pop-up pointed at, the cover and its backing go: only the hole's lead is left.</summary>
    static Node? Uncovered(TutorialPanel panel, Node? target)
    {
        if (target is not null)
            Uncover(panel);
        return target;
    }

    static Button? NewProductButton() => Mgr.uiMgr.Get<GetNewGemPanel>()?.m_panel.Btn;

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
