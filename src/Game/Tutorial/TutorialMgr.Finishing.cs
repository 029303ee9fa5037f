namespace Korvallo.Tutorial;

// Each tour ends alike: the cover goes, the panel closes for good, the tour's flag is saved and the news goes out.
public static partial class TutorialMgr
{
    public static void OnFinishNewTutorial()
    {
        Close();
        Progress.SetFinishNewerTutorial(true);
        if (!Progress.HasFinishConveyorTutorial())
            Progress.SetFinishConveyorTutorial(true);

        // A newcomer's next special catch is special through and through.
        FishGeneratorMachineCom.SetSpecialCount();
        Signal(Events.OnTutorialFinish);
        Signal(Events.OnTutorialShowMissionHand);
        ActivityManager.Inst.InspectActivity();
    }

    public static void OnFinishConveyorTutorial() => Finish(Progress.SetFinishConveyorTutorial);

    public static void OnFinishOpenMarketTutorial() => Finish(Progress.SetFinishOpenMarketTutorial);

    public static void OnFinishMarketTutorial() => Finish(Progress.SetFinishMarketTutorial);

    public static void OnFinishOpenMapTutorial() => Finish(Progress.SetFinishOpenMapTutorial);

    public static void OnFinishMapTutorial() => Finish(Progress.SetFinishMapTutorial);

    public static void OnFinishOrderTutorial() => Finish(Progress.SetFinishOrderTutorial);

    public static void OnFinishVipAdTutorial() => Finish(Progress.SetFinishVipAdTutorial);

    public static void OnFinishShopTutorial() => Finish(Progress.SetFinishShopTutorial);

    public static void OnFinishWharfTutorial() => Finish(Progress.SetFinishWharfTutorial);

    public static void OnFinishCollectTutorial() => Finish(Progress.SetFinishCollectTutorial);

    public static void OnFinishOpenResantTutorial() => Finish(Progress.SetFinishOpenResantTutorial);

    public static void OnFinishResantTutorial() => Finish(Progress.SetFinishResantTutorial);

    static void Finish(Action<bool> setFlag)
    {
        Close();
        setFlag(true);
        Signal(Events.OnTutorialFinish);
    }

    /// <summary>Forced, as the guide's panel would only hide otherwise.</summary>
    static void Close()
    {
        Mgr.uiMgr.Get<TutorialPanel>()?.ShowMask(false, false);
        Mgr.uiMgr.Close<TutorialPanel>(playSound: false, force: true);
    }
}
