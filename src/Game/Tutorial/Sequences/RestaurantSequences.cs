namespace Korvallo.Tutorial;

/// <summary>
/// The restaurant: first its plot is shown and the builders start; once it is open, the supply line is switched on and
/// the camera rides with a raw salmon from the wharf to the kitchen, past the cook to the guest, and the player takes
/// the tip.
/// </summary>
public static class RestaurantSequences
{
    /// <summary>The machines that the camera looks at while the supply line is switched on, and before the salmon is sent.</summary>
    const int SupplyMachine = 5;
    const int SalmonMachine = 3;

    /// <summary>How far along the first wharf's belt the salmon is put: past every place where a worker would take it.</summary>
    const float SalmonEntry = 33.6f;

    /// <summary>Seconds of running that the first wharf's belt is given, so that the salmon gets to its end.</summary>
    const float BeltCharge = 100;

    const float HallZoom = 1;
    const float CloseZoom = 0.3f;
    const float ZoomSeconds = 0.3f;
    const float TipZoomSeconds = 0.2f;

    const float SparkleHeight = 4;
    const float SparkleScale = 40;
    const float SparkleSeconds = 2;

    static TutorialModel Progress => DataStatic.tutorial;

    static SplineInitCom? Factory => SplineInitCom.inst.IsAlive() ? SplineInitCom.inst : null;

    static RestaurantMainCom? Hall => Factory?.GetRestaurantManagerCom()?.GetRestaurantMainCom();

    static BenchCom? FirstBench => Hall?.BenchComs.FirstOrDefault();

    static CameraMovementController? Rig => Scene.Find<CameraMovementController>();

    public static void Opening(Action? finish) =>
        Itinerary.Start(
            TutorialType.OpenRestaurant,
            tour =>
                tour.Wait(0.1f, LookAtHall)
                    .Wait(0.3f)
                    .Say("TutorialOpenResant1")
                    .Wait(0.1f, StartBuilders)
                    .Wait(0.1f, () => Rig?.SetControl(true))
                    .Say("TutorialOpenResant2"),
            finish
        );

    public static void Tour(Action? finish) =>
        Itinerary.Start(
            TutorialType.Restaurant,
            tour =>
                tour.Wait(0.1f, LookAtHall)
                    .Wait(0.3f)
                    .Say("TutorialRestaurant1")
                    .Say("TutorialRestaurant2")
                    .Wait(0.2f, () => LookAtMachine(HallZoom, SupplyMachine))
                    .Wait(0.2f, SwitchSupplyOn)
                    .Wait(1)
                    .Wait(0.4f, () => LookAtMachine(CloseZoom, SalmonMachine))
                    .Wait(0.3f, SendSalmon)
                    .Wait(0.1f)
                    .Say("TutorialRestaurant3", open: TimeScaleStatic.PauseGame, close: TimeScaleStatic.ResumeGame)
                    .Follow(Followed.RestaurantSalmon, Events.OnSeafoodRecycle, putSpeedAway: false)
                    .Follow(Followed.SupplyCarrier, Events.OnRestaurantPreBoxPut, putSpeedAway: false)
                    .Follow(Followed.CarriersBox, Events.OnRestaurantPreBoxDown, putSpeedAway: true)
                    .Say("TutorialRestaurant4")
                    .Wait(0.1f, () => Scene.Find<RestaurantRawBeltCom>()?.SetCarriageWork())
                    .Follow(Followed.KitchenHeap, Events.OnTutorialRestaurantPorterStart, putSpeedAway: false)
                    .Follow(Followed.Porter, Events.OnBenchFishArrive, putSpeedAway: true)
                    .Say("TutorialRestaurant5")
                    .TapOver(
                        Events.OnTutorialOpenMachineBuildPanel,
                        () => FirstBench?.Node,
                        bench => bench.Require<BenchCom>().OnClick()
                    )
                    .Wait(0.1f, PutProxyAway)
                    .Say("TutorialRestaurant6", ShowInfoTutorialPos.Top)
                    .Tap(Events.OnTutorialOpenMachinePanel, () => Mgr.uiMgr.Get<MachinePanel>()?.m_panel.CloseBtn)
                    .Wait(0.1f, () => EvtDispatcher.Trigger(Events.OnTutorialRestaurantCookStart))
                    .Follow(Followed.Cook, Events.OnTutorialRestaurantAddSushi, putSpeedAway: false)
                    .Follow(Followed.Sushi, Events.OnTutorialRestaurantAddTips, putSpeedAway: true)
                    .Say("TutorialRestaurant7")
                    .Wait(0.1f, LookAtTip)
                    .Wait(0.3f)
                    .Click(
                        Events.OnTutorialOpenMachineBuildPanel,
                        Itinerary.Over(() => Hall?.GetTips(), TakeTip, Events.OnTutorialOpenMachineBuildPanel)
                    )
                    .Wait(0.1f, PutProxyAway)
                    .Say("TutorialRestaurant8")
                    .Wait(0.1f, () => Rig?.ZoomCtr(false, 0.2f, ZoomSeconds))
                    .Say("TutorialRestaurant9"),
            finish
        );

    static void LookAtHall()
    {
        if (Rig is not { } rig)
            return;

        rig.cameraZoom.StopZoomAnimated();
        rig.ZoomCtr(true, HallZoom, ZoomSeconds);
        if (Hall is { Node.ChildCount: > 0 } hall)
            rig.MoveTo(hall.Node[0].Position);
    }

    // Saved here, before the tour is over, so that a player who leaves meanwhile does not see the plot again.
    static void StartBuilders()
    {
        var restaurant = DataStatic.player.GetRestaurantModel();
        if (restaurant.GetBuildProgress() == BuildProgress.Lock)
        {
            restaurant.SetUnlockTime(Clock.Now.AddSeconds(restaurant.GetUnlockTimeSceonds()));
            restaurant.SetBuildProgress(BuildProgress.Build);
        }
        Progress.SetFinishOpenResantTutorial(true);
    }

    static void LookAtMachine(float zoom, int machineId)
    {
        if (Rig is not { } rig)
            return;

        rig.ZoomCtr(true, zoom, ZoomSeconds);
        if (Factory?.GetMachineComById(machineId) is { } machine)
            rig.MoveTo(machine.Node.Position);
    }

    static void SwitchSupplyOn()
    {
        if (Factory?.GetMachineComById(SupplyMachine) is { } machine)
        {
            var sparkle = Mgr.effectMgr.CreateEffect(
                "UnlockEff",
                machine.Node.Position + SparkleHeight * Vector3.UnitY,
                autoDestroy: true,
                SparkleSeconds
            );
            sparkle.LocalScale = new(SparkleScale);
        }

        if (Scene.Find<RestaurantRawBeltCom>() is { } supply)
            supply.Init();
        else
            Log.Error("RestaurantRawBeltCom Find Error!");
        Factory?.InitWharfComHandleMachine();
    }

    /// <summary>The belt is emptied first, so that the camera has only the one salmon to follow.</summary>
    static void SendSalmon()
    {
        if (Factory?.GetRoomComs() is not [{ wharf: [var wharf, ..] }, ..])
            return;

        wharf.mainBelt.ClearBelt();
        wharf.mainBelt.GenerateFish(SalmonEntry);
        BeltEnergeSystem.Inst.AddActiveTime(0, BeltCharge);
    }

    static void LookAtTip()
    {
        if (Rig is not { } rig)
            return;

        rig.ZoomCtr(true, CloseZoom, TipZoomSeconds);
        if (Hall?.GetTips() is { } tip)
            rig.MoveTo(tip.Position);
    }

    // Saved at the tap, before the last words: from here on the restaurant runs by itself.
    static void TakeTip(Node tip)
    {
        tip.Require<TipsCom>().OnClick();
        Progress.SetFinishResantTutorial(true);
    }

    static void PutProxyAway() => Mgr.uiMgr.Get<TutorialPanel>()?.PutProxyAway();
}
