/*
 * Stages single steps of the guide's overlay without playing a real tour up to them. Each exhibit
 * hands Play.Tour a list of one step, built around the panel that Tour passes in, and the step
 * says what is spoken, where, and what is pointed at. Say wraps the plain spoken case, and
 * PointAtMachine the case of a target in the 3D world, for which LockedMachine prepares the save.
 * The tutorial type given to Tour need not match the words, since the steps come from here.
 */
using static Korvallo.Workbench.ScreenExhibit;

namespace Korvallo.Workbench;

/// <summary>The guide's overlay over the main screen: her words, and the hole over what to tap.</summary>
static class TutorialScreens
{
    /// <summary>
    /// Looked up afresh on each use, and only valid once the main panel exists; that is why the
    /// exhibits touch it inside their lambdas and not while the list is being built.
    /// </summary>
    static MainPanelCom Hud => Mgr.uiMgr.Get<MainPanel>()!.m_panel;

    /// <summary>
    /// In the "order" exhibit the rectangular hole is the button's size on screen plus 24 each way:
    /// a button of 100 by 80 gets a hole of 124 by 104, which leaves a rim of 12 on each side when
    /// centred.
    /// </summary>
    [ExhibitFamily]
    static IEnumerable<Exhibit> All() =>
        [
            Of<TutorialPanel>(
                _ => Say("Welcome to Minnow Cove! The boats are coming in, and the fish won't sort themselves."),
                label: "talk"
            ),
            Of<TutorialPanel>(
                _ =>
                    Say(
                        "Up here, when I'm talking about something at the foot of the screen.",
                        ShowInfoTutorialPos.Top
                    ),
                label: "top"
            ),
            Of<TutorialPanel>(
                _ =>
                    Play.Tour(
                        TutorialType.Shop,
                        panel =>
                            [
                                new ClickTutorial(
                                    Events.OnTutorialOpenMachineBuildPanel,
                                    true,
                                    false,
                                    "",
                                    Play.Pointing(Hud.ShopBtn),
                                    panel
                                ),
                            ]
                    ),
                label: "hole"
            ),
            Of<TutorialPanel>(
                _ =>
                    Play.Tour(
                        TutorialType.Order,
                        panel =>
                            [
                                new ClickTutorial(
                                    Events.OnTutorialOpenMachineBuildPanel,
                                    true,
                                    true,
                                    "Orders come in here. Tap to see the first one!",
                                    Play.Pointing(Hud.OrderBtn),
                                    panel,
                                    holeType: eCenterType.Rect,
                                    holeSize: Hud.OrderBtn.Node.ScreenArea.Size + new Vector2(24)
                                ),
                            ]
                    ),
                label: "order"
            ),
            Of<TutorialPanel>(
                _ =>
                    Play.Tour(
                        TutorialType.NewPlayer,
                        panel =>
                            [
                                new ShowRectInfoTutorial(
                                    true,
                                    true,
                                    "Your task and your stars: finish tasks to earn them.",
                                    true,
                                    false,
                                    () => Mgr.uiMgr.Get<TopPanel>()!.m_panel.TaskBtn.Node,
                                    panel
                                ),
                            ]
                    ),
                label: "highlight"
            ),
            Of<TutorialPanel>(_ => PointAtMachine(), LockedMachine, "world"),
        ];

    /// <summary>The first machine still to be built, with the proxy button over it, as a new player sees it.</summary>
    static void PointAtMachine()
    {
        var machine = SplineInitCom.inst.GetMachineComById(1)!;
        // A transition time of 0 puts the camera in place at once, so the machine is already in
        // view when the step below works out where to point.
        CameraMovementController.inst.MoveTween(machine.Node.Position, timeTransition: 0);
        Play.Tour(
            TutorialType.NewPlayer,
            panel =>
                [
                    new ClickTutorial(
                        Events.OnTutorialOpenMachineBuildPanel,
                        true,
                        true,
                        "Tap here to build your first slicer!",
                        () => panel.PointAtWorld(machine.GetUnlockModel().Position, () => { }),
                        panel
                    ),
                ]
        );
    }

    /// <summary>
    /// The machine locked here must be the one PointAtMachine looks up, id 1, since that method
    /// points at its unlock model. It is locked after TutorialsDone, so the lock is the last word
    /// on the machine.
    /// </summary>
    static void LockedMachine()
    {
        Saves.TutorialsDone();
        DataStatic.player.GetMachineById(1)!.SetUnlocked(false);
    }

    static void Say(string text, ShowInfoTutorialPos pos = ShowInfoTutorialPos.Bottom)
    {
        Play.Tour(TutorialType.NewPlayer, panel => [new ShowInfoTutorial(text, panel, pos)]);
        // Has to follow Play.Tour, as the tutorial panel must exist by now. The text goes straight
        // to the panel as well as to the step.
        Mgr.uiMgr.Get<TutorialPanel>()!.ShowInfoTxtDirect(text);
    }
}
