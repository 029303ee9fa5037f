namespace Korvallo.Tutorial;

/// <summary>
/// The chapter map: once the first chapter has all its stars, the player is led to the map and shown the next chapter;
/// and when they have paid for it, through the change of chapter to the reward and the new place.
/// </summary>
public static class MapSequences
{
    /// <summary>Real seconds for the clouds to open on the new chapter before the guide speaks.</summary>
    const float Arriving = 3;

    public static void Opening(Action? finish) =>
        Itinerary.Start(
            TutorialType.OpenMap,
            tour =>
                tour.Say("TutorialOpenMap1")
                    .Wait(0.1f)
                    .Tap(Events.OnTutorialOpenMachineBuildPanel, () => Mgr.uiMgr.Get<MainPanel>()?.m_panel.MapBtn)
                    .Wait(0.1f, () => Uncover(tour.Panel))
                    .Wait(0.4f)
                    .Tap(Events.OnTutorialOpenMachinePanel, () => Mgr.uiMgr.Get<MapPanel>()?.m_panel.RightChangeBtn)
                    .Wait(0.3f)
                    .Say("TutorialOpenMap2"),
            finish
        );

    // It runs on through the change of scene: the guide's panel is one of the few that stay open.
    public static void NextChapter(Action? finish) =>
        Itinerary.Start(
            TutorialType.Map,
            tour =>
                tour.Wait(0.1f, () => tour.Panel.ShowMask(false, false))
                    .WaitFor(Events.OnTutorialMapInter)
                    .Tap(Events.OnTutorialOpenMachineBuildPanel, () => Mgr.uiMgr.Get<CloudPanel>()?.m_panel.ClaimBtn)
                    .Wait(
                        0.1f,
                        () =>
                        {
                            Uncover(tour.Panel);
                            tour.Panel.CheckHandClose();
                        }
                    )
                    .Wait(Arriving)
                    .Say("TutorialMap1")
                    .Say("TutorialMap2"),
            finish
        );

    static void Uncover(TutorialPanel panel)
    {
        panel.ShowBlackHideBg(false);
        panel.ShowMask(false);
    }
}
