namespace Korvallo.Tutorial;

// PENDING
public static partial class TutorialMgr
{
    public static void OnFinishShopTutorial() => Finish(DataStatic.tutorial.SetFinishShopTutorial);

    public static void OnFinishCollectTutorial() => Finish(DataStatic.tutorial.SetFinishCollectTutorial);

    static void Finish(Action<bool> record)
    {
        Mgr.uiMgr.Get<TutorialPanel>()?.ShowMask(false, false);
        Mgr.uiMgr.Close<TutorialPanel>(playSound: false, force: true);
        record(true);
        EvtDispatcher.Trigger(Events.OnTutorialFinish);
    }
}
