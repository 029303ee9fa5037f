namespace Korvallo.Tutorial;

// PENDING
public static partial class TutorialMgr
{
    public static void OnFinishOpenMarketTutorial() => Finish(DataStatic.tutorial.SetFinishOpenMarketTutorial);

    public static void OnFinishMarketTutorial() => Finish(DataStatic.tutorial.SetFinishMarketTutorial);

    public static void OnFinishOpenMapTutorial() => Finish(DataStatic.tutorial.SetFinishOpenMapTutorial);

    public static void OnFinishMapTutorial() => Finish(DataStatic.tutorial.SetFinishMapTutorial);

    public static void OnFinishVipAdTutorial() => Finish(DataStatic.tutorial.SetFinishVipAdTutorial);

    public static void OnFinishWharfTutorial() => Finish(DataStatic.tutorial.SetFinishWharfTutorial);

    public static void OnFinishOpenResantTutorial() => Finish(DataStatic.tutorial.SetFinishOpenResantTutorial);

    public static void OnFinishResantTutorial() => Finish(DataStatic.tutorial.SetFinishResantTutorial);

    static void Finish(Action<bool> setFlag)
    {
        Mgr.uiMgr.Get<TutorialPanel>()?.ShowMask(false, false);
        Mgr.uiMgr.Close<TutorialPanel>(playSound: false, force: true);
        setFlag(true);
        EvtDispatcher.Trigger(Events.OnTutorialFinish);
    }
}
