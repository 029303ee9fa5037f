namespace Korvallo.Tutorial;

// The newcomer's first minutes: the first boat comes in, the first machine is built and upgraded, the belt is charged,
// and the camera rides with the first fish all the way to the warehouse. Then the missions are shown.
public static partial class TutorialMgr
{
    const int FirstMachine = 1;
    const int FirstWharfIndex = 0;

    /// <summary>The income level that the first machine is upgraded to before the newcomer may go on.</summary>
    const int FirstIncomeLevel = 10;

    /// <summary>Seconds of belt that a tap on the belt button gives, and the charge that is enough.</summary>
    const float BeltTap = 10;
    const float BeltCharged = 90;

    static readonly Events Tapped = Events.OnTutorialOpenMachineBuildPanel;
    static readonly Events Done = Events.OnTutorialOpenMachinePanel;
    static readonly Events Closed = Events.OnTutorialOpenMarketRoomPanel;

    static ProcessingMachineCom? FirstMachineCom =>
        SplineInitCom.inst.IsAlive() ? SplineInitCom.inst.GetMachineComById(FirstMachine) : null;

    static MachineModel? FirstMachineModel => DataStatic.player.GetMachineById(FirstMachine);

    public static void AddNewerTutorial()
    {
        Mgr.analyMgr.TutorialStart();
        Itinerary.Start(TutorialType.NewPlayer, WriteNewPlayer, OnFinishNewTutorial);
    }

    static void WriteNewPlayer(Itinerary tour)
    {
        tour.Say("Tutorial1")
            .Say("Tutorial2")
            .Wait(0.2f, () => LookAt(FirstWharf?.ship.Node))
            .Say("Tutorial3")
            .Wait(0.1f, () => Signal(Events.OnTutorialShipStart))
            .Follow(Followed.FirstBoat, Events.OnTutorialShipArrive, putSpeedAway: true)
            .Wait(0.2f, () => LookAt(FirstMachineCom?.Node));

        tour.Say("Tutorial4")
            .Click(Tapped, panel => OverFirstSign(panel, OpenBuildDialog))
            .Wait(0.1f, tour.Panel.PutProxyAway)
            .Click(Done, panel => PointAt(panel, Mgr.uiMgr.Get<MachineBuildPanel>()?.m_panel.BuildBtn, Done))
            .Wait(0.1f)
            .Say("Tutorial5")
            .Say("Tutorial6")
            .Click(Tapped, panel => OverFirstMachine(panel, OpenUpgradeScreen))
            .Wait(0.1f, tour.Panel.PutProxyAway)
            .Click(Done, panel => PointAt(panel, Mgr.uiMgr.Get<MachinePanel>()?.m_item1.m_panel.Btn, IncomeUpgraded))
            .Wait(0.1f)
            .Click(Closed, panel => PointAt(panel, Mgr.uiMgr.Get<MachinePanel>()?.m_panel.CloseBtn, Closed))
            .Wait(0.1f, CloseUpgradeScreen);

        tour.Wait(
                0.2f,
                () =>
                {
                    Zoom(true);
                    LookAt(FirstWharf?.ship.Node);
                    CloseUpgradeScreen();
                }
            )
            .Say("Tutorial7")
            .Wait(0.2f, () => Signal(Events.OnTutorialOpenCrane))
            .Follow(Followed.Crane, Events.OnTutorialFishStart, putSpeedAway: true);

        tour.Wait(0.1f, LookAtBeltButton).Say("TutorialConveyor1");
        WriteBeltTaps(tour, () => Signal(Tapped));
        tour.Wait(0.1f, () => Progress.SetFinishConveyorTutorial(true));

        tour.Wait(0.1f)
            .Follow(Followed.FirstFish, Events.OnTutorialFishEnd, putSpeedAway: false)
            .Follow(Followed.FirstWorker, Events.OnTutorialWorkerEnd, putSpeedAway: true)
            .Say("Tutorial8", open: TimeScaleStatic.PauseGame, close: TimeScaleStatic.ResumeGame)
            .Follow(Followed.CarriedCase, Events.OnTutorialCasesClose, putSpeedAway: false)
            .Follow(Followed.EndBeltCase, Events.OnWareHouseCaseAdd, putSpeedAway: true);

        tour.Say("Tutorial9")
            .Say("Tutorial10")
            .Click(Tapped, panel => PointAt(panel, Mgr.uiMgr.Get<TopPanel>()?.m_panel.TaskBtn, Tapped))
            .Wait(0.1f)
            .Click(Done, panel => PointAtMission(panel, FirstMission()))
            .Wait(0.1f)
            .Show("Tutorial11", _ => Mgr.uiMgr.Get<TaskPanel>()?.m_panel.Upper)
            .Wait(0.1f)
            .Click(Tapped, panel => PointAt(panel, Mgr.uiMgr.Get<TaskPanel>()?.m_panel.CloseBtn, Tapped))
            .Wait(
                0.1f,
                () =>
                {
                    Progress.SetFinishNewerTutorial(true);
                    Zoom(false);
                }
            )
            .Say("Tutorial12");
    }

    /// <summary>Zooms in on the first wharf's belt button.</summary>
    static void LookAtBeltButton()
    {
        Zoom(true);
        LookAt(FirstWharf?.GetButtonTransform());
    }

    /// <summary>The belt button, tapped until the belt has run enough, and the word after. The charging tap also does as it is told.</summary>
    static void WriteBeltTaps(Itinerary tour, Action charged) =>
        tour.Wait(0.21f)
            .Click(Tapped, panel => OverBeltButton(panel, charged))
            .Wait(
                0.1f,
                () =>
                {
                    tour.Panel.PutProxyAway();
                    Zoom(false);
                }
            )
            .Say("TutorialConveyor2");

    static Node? OverFirstMachine(TutorialPanel panel, Action tap) =>
        FirstMachineCom?.UnlockModel is { } model ? panel.PointAtWorld(model.Position, tap) : null;

    // She asks for a tap on the hammer, which hovers high above the foot of its sign: the hand goes to the hammer.
    static Node? OverFirstSign(TutorialPanel panel, Action tap) =>
        FirstMachineCom?.UnlockModel is { } sign ? panel.PointAtWorld(FaceOf(sign), tap) : null;

    /// <summary>The middle of what can be tapped on a sign, or its foot if nothing can.</summary>
    static Vector3 FaceOf(Node sign) =>
        sign.GetInChildren<Collider>() is { } face ? face.Node.ToWorld(face.Center) : sign.Position;

    // The belt's charge is shown just right of its button, where the hand would hide it from the tapping player.
    static Node? OverBeltButton(TutorialPanel panel, Action charged) =>
        FirstWharf is { } wharf && wharf.GetButtonTransform() is { } button
            ? panel.PointAtWorld(button.Position, () => ChargeBelt(wharf, charged), handFromLeft: true)
            : null;

    static void ChargeBelt(WharfCom wharf, Action charged)
    {
        var energy = BeltEnergeSystem.Inst;
        energy.AddActiveTime(FirstWharfIndex, BeltTap);
        wharf.OnClickBeltButton();
        if (energy.GetTimeCounter(FirstWharfIndex)?.CurrentTime > BeltCharged)
            charged();
    }

    static void OpenBuildDialog()
    {
        if (FirstMachineModel is { } machine)
            MachineBuildPanel.AddMachineBuildPanel(machine);
        Signal(Tapped);
    }

    static void OpenUpgradeScreen()
    {
        if (FirstMachineModel is { } machine)
            MachinePanel.AddMachine(machine);
        Signal(Tapped);
    }

    static void IncomeUpgraded()
    {
        if (FirstMachineModel?.GetCurrentIncomeLv() < FirstIncomeLevel)
            return;

        // Ends a hold on the button, which would go on upgrading under the next step.
        Signal(Events.OnTutorialForceCloseBtn);
        Signal(Done);
    }

    static void CloseUpgradeScreen()
    {
        if (Mgr.uiMgr.Get<MachinePanel>() is not null)
            Mgr.uiMgr.Close<MachinePanel>();
    }

    static AdvanceButton? FirstMission() =>
        Mgr.uiMgr.Get<TaskPanel>()?.m_panel.TaskList is { Data.Length: > 0 } list
            ? (list.GetItem(0) as TaskItem)?.m_panel.Btn
            : null;

    /// <summary>A mission that can be neither claimed nor gone to still answers a tap, or the newcomer would be stuck.</summary>
    static Node? PointAtMission(TutorialPanel panel, AdvanceButton? button)
    {
        button?.onClickDis.Add(() => Signal(Done));
        return PointAt(panel, button, Done);
    }

    static Node? PointAt(TutorialPanel panel, Button? button, Events signal) =>
        PointAt(panel, button, () => Signal(signal));

    static Node? PointAt(TutorialPanel panel, Button? button, Action tap) =>
        button.IsAlive() ? panel.PointAt(button, tap) : null;
}
