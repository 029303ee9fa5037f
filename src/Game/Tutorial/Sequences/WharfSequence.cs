namespace Korvallo.Tutorial;

/// <summary>The first wharf and its boat: the camera closes in on the wharf, and the player is led to the boat's build button.</summary>
public static class WharfSequence
{
    const float CloseZoom = 0.3f;
    const float ZoomSeconds = 0.3f;

    static WharfCom? FirstWharf =>
        SplineInitCom.inst.IsAlive() && SplineInitCom.inst.GetRoomComs() is [{ wharf: [var first, ..] }, ..]
            ? first
            : null;

    static CameraMovementController? Rig => Scene.Find<CameraMovementController>();

    public static void Tour(Action? finish) =>
        Itinerary.Start(
            TutorialType.Wharf,
            tour =>
                tour.Say("TutorialWharf1")
                    .Wait(0.1f, CloseInOnWharf)
                    .Wait(0.2f)
                    .Click(
                        Events.OnTutorialOpenMachineBuildPanel,
                        Itinerary.Over(() => FirstWharf?.Node, TapWharf, Events.OnTutorialOpenMachineBuildPanel)
                    )
                    .Wait(0.1f, () => tour.Panel.PutProxyAway())
                    .Say("TutorialWharf2")
                    .Click(Events.OnTutorialOpenMarketRoomPanel, PointAtFirstBoat)
                    .Wait(0.1f, HandBackCamera),
            finish
        );

    static void CloseInOnWharf()
    {
        if (Rig is not { } rig)
            return;

        rig.ZoomCtr(true, CloseZoom, ZoomSeconds);
        if (FirstWharf is { } wharf)
            rig.MoveTo(wharf.Node.Position);
    }

    static void TapWharf(Node wharf)
    {
        var com = wharf.Require<WharfCom>();
        com.SetTutorial();
        com.OnClick();
    }

    /// <summary>Only while the boats' screen is open with a row in it.</summary>
    static Node? PointAtFirstBoat(TutorialPanel panel)
    {
        if (Mgr.uiMgr.Get<ShipPanel>()?.PanelItems is not [var first, ..])
            return null;

        var build = first.m_panel.BuildBtn;
        build.Interactable = true;
        return panel.PointAt(
            build,
            () =>
            {
                // A held button would go on buying under the guide's cover.
                EvtDispatcher.Trigger(Events.OnTutorialForceCloseBtn);
                EvtDispatcher.Trigger(Events.OnTutorialOpenMarketRoomPanel);
            }
        );
    }

    static void HandBackCamera()
    {
        DataStatic.tutorial.SetFinishWharfTutorial(true);
        Rig?.ZoomCtr(false, 0.2f, ZoomSeconds);
    }
}
