/*
 * Joins two things that run side by side at launch: the splash timer and the start of the
 * managers. When the managers are ready, OnManagersReady loads the saved state, prepares it and
 * creates the SaveKeeper. The chapter is entered only when both sides are done, whichever comes
 * last, and OnSceneReady then starts what needs a running chapter.
 */
using System.Globalization;

namespace Korvallo.Framework;

/// <summary>The launch scene's script: brings up the managers and the saved game behind the splash, then enters the chapter.</summary>
public sealed class S0 : Component
{
    public const float SplashSeconds = 2.5f;

    bool isReadyLoadScene;
    bool isTryLoadScene;
    SaveKeeper saveKeeper;

    public void EndSplash()
    {
        isReadyLoadScene = true;
        if (isTryLoadScene)
            LoadAndGoToNextScene();
    }

    protected override void OnStart()
    {
        // Numbers formatted or parsed without a culture of their own now use a decimal point,
        // whatever the device's language.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("en-US");
        SupportBehavior.AddCallbackAfter(SplashSeconds, EndSplash);
        Mgr.inst.Init(OnManagersReady);
    }

    static void LoadState()
    {
        DicStatic.Init();
        DataStatic.Init();
        SaveStatic.LoadPlayerInfo();
        SaveStatic.LoadSettingInfo();
        RevenueStatic.Init();
        VibationUtils.Init();
        Mgr.localizationMgr.ChangeLanguage(DataStatic.playerRecord.GetLanguage());
        IAPListenerCom.inst.InitRC();
    }

    static void PrepareGame()
    {
        if (!DataStatic.tutorial.HasFinishNewerTutorial())
        {
            // The first tutorial cannot be taken up halfway, so every start is a new game until it has been finished.
            DataStatic.ResetData();
            return;
        }

        if (DataStatic.playerRecord.CanChangeDiscountType())
        {
            DataStatic.player.GetCurrentNormalChapter().ResetFixedBoxNum();
            DataStatic.shop.ChangeDiscountedType(0, false);
        }
        if (!DataStatic.tutorial.HasFinishConveyorTutorial())
            DataStatic.tutorial.SetFinishConveyorTutorial(true);
    }

    void OnManagersReady()
    {
        LoadState();
        PrepareGame();
        if (!Mgr.saveMgr.HasRecord(eRecord.Inited))
            Mgr.saveMgr.SetRecord(eRecord.Inited, "true");

        // Persistent, because it must outlive the launch scene: OnSceneReady calls it after the
        // chapter's scene has replaced this one.
        saveKeeper = Scene.AddPersistent<SaveKeeper>(nameof(SaveKeeper));
        LoadAndGoToNextScene();
    }

    void LoadAndGoToNextScene()
    {
        // With managers ready after 1 second, this only sets isTryLoadScene, and EndSplash enters
        // at 2.5. With managers ready after 4, EndSplash has set isReadyLoadScene, and this call
        // enters at once.
        if (isReadyLoadScene)
            Mgr.sceneMgr.ChangeToStartScene(OnSceneReady);
        else
            isTryLoadScene = true;
    }

    void OnSceneReady()
    {
        AdmobRevenueReceiverCom.Init();
        OfflineTimeCounter.Init();
        NotificationHandler.Inst.CleanNotification();
        EvtDispatcher.Trigger(Events.OnSceneInitFinish);
        saveKeeper.OnStartedWell();
    }
}
