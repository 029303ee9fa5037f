/*
 * Starts one chapter and then does its work in each frame. InitChapter brings up the shared
 * systems, the panels and the scene's own components, and sets m_isPlaying only at its end, which
 * opens OnFrame. From then on a frame stores the play time once a minute of it is uncounted, steps
 * the wave timer and handles the back key. Pausing and destruction go through the same
 * StorePlayTime, and countedUntil marks how far the time has been stored.
 */
namespace Korvallo.Framework;

/// <summary>The root of a chapter's scene: starts its systems, then keeps the play time, the sound of the sea and the back key.</summary>
public sealed class S1 : Component
{
    const int PlayTimeSaveGap = 60;
    const float ShortestWaveGap = 3;
    const float LongestWaveGap = 5;
    const float WaveLoudness = 0.8f;

    [Authored]
    public ChapterCom chapter;

    [Authored]
    public ManagersCtrlCom managersCtrl;

    readonly TimeCounter m_seawave = new();
    bool isInit;
    bool m_isPlaying;

    /// <summary>The game time up to which the saved play time has been counted.</summary>
    double countedUntil;

    /// <summary>The root of the chapter that was started last.</summary>
    public static S1 inst { get; private set; }

    public void InitChapter()
    {
        // A second call on the same root stops here, so its systems are not started twice and
        // GMPanelOpen is not registered twice.
        if (isInit)
            return;

        (isInit, inst, countedUntil) = (true, this, Time.Elapsed);
        Mgr.resourcesMgr.Init();
        OrderManager.Ins.Init();
        MergeGemSystem.Inst.Initial();
        DataStatic.isSceneChange = false;
        RevenueStatic.Listen();
        MaxADHandler.inst.ListenForPingbacks();
        InitUIs();
        managersCtrl.Init();
        Node.Require<SplineInitCom>().Init();
        InitDebug();
        ReportReturnOnSecondDay();

        if (!DataStatic.tutorial.HasFinishNewerTutorial())
            TutorialMgr.AddNewerTutorial();
        Mgr.audioMgr.PlayMusic(
            $"BGM{DataStatic.player.GetCurrentChapterUseIndex()}",
            SaveStatic.GetSettinginfoBgmAdjust()
        );
        DataStatic.player.InspectCanUnlockTip();
        AwaitNextWave();
        // Set last, so that a frame, a pause or a destruction before this point stores no play
        // time.
        m_isPlaying = true;
    }

    protected override void OnFrame()
    {
        if (!m_isPlaying)
            return;

        if (Time.Elapsed - countedUntil >= PlayTimeSaveGap)
            StorePlayTime();
        StepWaves();
        if (Keys.WentDown(Keys.Escape) || Keys.WentDown(Keys.Home))
            GoBack();
    }

    protected override void OnAppPause(bool paused) => StorePlayTime();

    protected override void OnDestroy()
    {
        EvtDispatcher.RemoveListener(Events.GMPanelOpen, GMPanelOpen);
        StorePlayTime();
    }

    static void InitUIs()
    {
        Mgr.uiMgr.Add<TopPanel>(true);
        Mgr.uiMgr.Add<MainPanel>(true);
    }

    static void ReportReturnOnSecondDay()
    {
        var history = DataStatic.playerRecord;
        // Passes only for a player with exactly one sign-up day who can sign up again. The flag
        // set below keeps a later start from sending the event once more.
        if (history.GetSignupDays() != 1 || !history.CanSignup() || history.GetHasSendSecondEvents())
            return;

        Mgr.analyMgr.Event(Const.SecondSend);
        history.SetHasSendSecondEvents(true);
    }

    static void GoBack()
    {
        // The panel queries look through a passing message, but the key takes it away before what lies under it.
        var top = Mgr.uiMgr.GetTopLayer();
        if (
            Mgr.uiMgr.Get<PromptPopPanel>() is { } message
            && message.m_go.ActiveSelf
            && (top is null || message.GetCurrentSortLayer() > top.GetCurrentSortLayer())
        )
            top = message;
        // On the main panel the key asks about leaving. Any other top panel closes only if it has
        // canBack, and not while the tutorial panel is up or an ad is showing.
        if (top is MainPanel)
            Mgr.uiMgr.Add<ExitPanel>(true);
        else if (top is { canBack: true } && Mgr.uiMgr.Get<TutorialPanel>() is null && !Mgr.adMgr.GetIsShowingAD)
            Mgr.uiMgr.Close(top, force: false, isESC: true);
    }

    void InitDebug() => EvtDispatcher.AddListener(Events.GMPanelOpen, GMPanelOpen);

    void GMPanelOpen(object[] args) => Mgr.uiMgr.Add<DebugPanel>(true);

    void StorePlayTime()
    {
        if (!m_isPlaying)
            return;

        // Only whole seconds are stored, and the mark moves by the same amount, so the fraction is
        // carried over: with 60.4 seconds uncounted, 60 are stored and 0.4 wait for the next call.
        var seconds = (int)(Time.Elapsed - countedUntil);
        countedUntil += seconds;
        DataStatic.playerRecord.SetGameTime(DataStatic.playerRecord.GetGameTime() + seconds);
    }

    void StepWaves()
    {
        m_seawave.Step(Time.Delta);
        if (!m_seawave.IsFinish)
            return;

        AwaitNextWave();
        Mgr.audioMgr.PlaySound("Seawave", true, WaveLoudness);
    }

    void AwaitNextWave()
    {
        // A new random gap of 3 to 5 seconds is drawn for each wave, so the sound keeps no fixed
        // beat.
        m_seawave.SetMaxTime(Dice.Range(ShortestWaveGap, LongestWaveGap));
        m_seawave.Reset();
    }
}
