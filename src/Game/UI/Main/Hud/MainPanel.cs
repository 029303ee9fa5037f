namespace Korvallo.UI;

/// <summary>
/// The screen that stays over the factory for as long as a chapter lasts. It is more than a view: its bubbles pay the
/// machines, and it books truck loads, times the offers and starts the tutorials.
/// </summary>
public sealed partial class MainPanel : UIObject
{
    const float oneSecTimeSchedule = 1;
    const float FadeOutSeconds = 0.1f;
    const float FadeInSeconds = 0.5f;

    public MainPanelCom m_panel;

    readonly Subscriptions listening = new();
    double oneSecTimer;

    static PlayerModel Player => DataStatic.player;
    static TutorialModel Tutorial => DataStatic.tutorial;
    static int ChapterIndex => Player.GetCurrentChapterUseIndex();
    static int Stars => Player.GetCurrentNormalChapter().GetStarNum();
    static bool IsOnTop => Mgr.uiMgr.TopLayerIsMainPanel();
    static bool IsTutorialOpen => Mgr.uiMgr.Get<TutorialPanel>() is not null;

    public override void Init()
    {
        m_panel = m_go.Require<MainPanelCom>();
        MissionManager.Inst.InitMission();
        if (Tutorial.HasFinishNewerTutorial())
            MissionManager.Inst.ShowDirect.Step(MissionManager.Inst.ShowDirect.MaxTime);

        InitVipList();
        (w_model, oneSecTimer) = (Player.GetWarehouseModel(), Time.Elapsed);
        RedPointManager.Inst.InspectAll();
        UpdateOrderState();
        OnClickPowerChange();
        OnTutorialFinish();
        UpdateUI();
        AddEvents();
        InitActivity();
        InitBuff();
    }

    public override void Close()
    {
        RemoveEvents();
        base.Close();
    }

    /// <summary>Shows or hides the menus. The bubbles stay.</summary>
    public void ChangeTopPanelShow(bool shown)
    {
        m_panel.CenterGo.SetActive(shown);
        m_panel.BottomGo.SetActive(shown);
    }

    /// <summary>A tutorial step begins or ends. Nothing here needs to know.</summary>
    public void OnChangeTutorial(bool isOver) { }

    /// <summary>Keeps all taps from this screen, the top bar and the world.</summary>
    public void OnChangeMainPanelMask(bool blocked)
    {
        m_panel.TouchMaskImg.Node.SetActive(blocked);
        EvtDispatcher.Trigger(Events.OnCantTouchTopPanel, blocked);
    }

    void AddEvents()
    {
        AddMenuEvents();
        AddBubbleEvents();
        listening.Add(Events.UpdateBuffInfo, UpdateBuffInfo);
        listening.Add(Events.OnShowHelicopter, ShowHelicopter);
        listening.Add(Events.OnTruckAddCase, OnTruckAddCase);
        listening.Add(Events.OnOrderStateChange, UpdateOrderState);
        listening.Add(Events.OnAutoOrderStateChange, UpdateOrderState);
        listening.Add(Events.ShowUnlockManger, UnlockManager);
        listening.Add(Events.ShowUnlockWharf, UnlockWharf);
        listening.Add(Events.OnMoveMainNode, OnMoveMainNode);
        listening.Add(Events.OnForceMoveMainNode, OnForceMoveMainNode);
        listening.Add(Events.OnBackToMain, ShowIfLeftFaded);
        listening.Add(Events.OnResumeGame, OnResumeGame);
        listening.Add(Events.RefreshGiftBagShow, RefreshGiftBagShow);
        listening.Add(Events.OnFocusGame, OnFocusGame);
        listening.Add(Events.OnStarAdd, OnStarAdd);
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    void RemoveEvents()
    {
        listening.Clear();
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        SupportBehavior.RemoveCallback(RefreshGiftBag);
    }

    void OnUpdate()
    {
        if (Time.Elapsed - oneSecTimer > oneSecTimeSchedule)
        {
            oneSecTimer = Time.Elapsed;
            RereshRedPoint();
            RereshRedPointGiftBag();
            StartDueTutorials();
        }
        VipLogic();
        BuffLogic();
    }

    static void RereshRedPoint() => RedPointManager.Inst.InspectShop();

    void OnResumeGame()
    {
        CarryBuffsOverPause();
        OnFocusGame();
    }

    void OnMoveMainNode(object[] args)
    {
        Tweens.Complete(m_panel.canvasGroup);
        if (!(bool)args[0])
            Fade(shown: false, FadeOutSeconds);
        else if (Mgr.uiMgr.ExitIsMainPanel(isCloseEvent: true) || IsTutorialOpen)
            OnForceMoveMainNode();
    }

    // A screen that faded the HUD may close under one that leaves it alone, and that one's close brings nothing back.
    void ShowIfLeftFaded()
    {
        if (!m_panel.canvasGroup.CatchesTaps)
            EvtDispatcher.Trigger(Events.OnForceMoveMainNode);
    }

    void OnForceMoveMainNode()
    {
        Tweens.Complete(m_panel.canvasGroup);
        Fade(shown: true, FadeInSeconds);
        EvtDispatcher.Trigger(Events.ShowUnlockWharf, StartTour);
    }

    void Fade(bool shown, float seconds)
    {
        m_panel.canvasGroup.CatchesTaps = shown;
        m_panel.canvasGroup.TweenAlpha(shown ? 1 : 0, seconds).Ease(Ease.Linear);
    }
}
