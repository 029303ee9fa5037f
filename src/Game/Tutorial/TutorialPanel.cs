using System.Globalization;

namespace Korvallo.Tutorial;

/// <summary>
/// Runs one guided tour, a step at a time, over everything else on the screen. A builder opens it, hands it the steps
/// with <see cref="ShowTutorial"/> and starts the first with <see cref="StartCurrent"/>; the finish handler closes it.
/// </summary>
public sealed partial class TutorialPanel : UIObject
{
    public readonly List<BaseTutorial> tutorials = [];
    public int index;
    public BaseTutorial? currentTutorial;
    public TutorialType CurrentType;

    /// <summary>The main screen is told when a step starts, and when the tour is over.</summary>
    readonly bool isHideMainPanel = true;
    Action? finishCb;

    /// <summary>Whether the tour is under way; kept for whoever may want to hold it.</summary>
    public bool isPlaying { get; private set; } = true;

    public TutorialPanelCom m_panel { get; private set; }

    public override int GetCurrentSortLayer() => (int)eUILayer.TutorialPanel;

    public override void Init()
    {
        base.Init();
        m_panel = m_go.Require<TutorialPanelCom>();
        isSystemUI = true;
        ShowInfoContainer(false, ShowInfoTutorialPos.Bottom);
        ShowMask(true, false);
        EvtDispatcher.Trigger(Events.OnTutorial);
        SupportBehavior.AddUpdateAction(OnUpdate);
    }

    /// <summary>The steps go after any that it has already.</summary>
    public void ShowTutorial(List<BaseTutorial> steps, Action? cb)
    {
        tutorials.AddRange(steps);
        finishCb = cb;
    }

    public void TutorialStart()
    {
        // The log tells where a player left a tour, or stuck in it.
        Log.Debug(string.Create(CultureInfo.InvariantCulture, $"Tour {CurrentType}: step {index}"));
        Mgr.analyMgr.Event(
            string.Format(Const.TUTORIAL_STEP, CurrentType),
            new Dictionary<string, object> { ["Step"] = index.ToString(CultureInfo.InvariantCulture) }
        );
    }

    /// <summary>Starts the count of a tour's steps for its reports.</summary>
    public void InitData(TutorialType type)
    {
        (CurrentType, index) = (type, 0);
        TutorialStart();
    }

    /// <summary>Starts the step at which the tour stands, as <see cref="StartCurrent"/> does.</summary>
    public void Play() => StartCurrent();

    /// <summary>Marks the tour as held; the steps go on regardless.</summary>
    public void Pause() => isPlaying = false;

    public void StartCurrent()
    {
        // A tour begun over one that is still running takes the running step's listeners back before it starts.
        if (currentTutorial is { } running && !running.IsFinish())
            running.Exit();
        currentTutorial = tutorials[index];
        if (isHideMainPanel)
            Mgr.uiMgr.Get<MainPanel>()?.OnChangeTutorial(false);
        currentTutorial.Start();
    }

    /// <summary>Moves the view in front of its fellows, and back to its own layer.</summary>
    public void SetTopLayer()
    {
        m_go.MoveToLast();
        m_go.Require<Canvas>().SortOrder = (int)eUILayer.TutorialPanel;
    }

    /// <summary>Shows the top bar and the main screen's groups, or hides them while the camera follows something.</summary>
    public void ShowUIOnFollow(bool flag)
    {
        Mgr.uiMgr.Get<TopPanel>()?.ChangeTopPanelShow(flag);
        Mgr.uiMgr.Get<MainPanel>()?.ChangeTopPanelShow(flag);
    }

    public override void Close()
    {
        Mgr.uiMgr.Get<MainPanel>()?.OnChangeTutorial(true);

        // Closed before its end, the running step must still take back its listeners.
        var unfinished = currentTutorial;
        currentTutorial = null;
        unfinished?.Exit();

        Tweens.Kill(m_panel.NoticeTxt);
        SupportBehavior.RemoveUpdateAction(OnHoleAnimFrame);
        SupportBehavior.RemoveUpdateAction(OnUpdate);
        DataStatic.player.InspectCanUnlockTip();
        base.Close();
    }

    void OnUpdate()
    {
        FollowProxyPoint();
        if (currentTutorial is not { } step || !step.IsFinish())
            return;

        m_panel.EvtPermeate.SetComplete();
        step.Exit();
        index++;
        if (index >= tutorials.Count)
            OnFinish();
        else
        {
            TutorialStart();
            StartCurrent();
        }
    }

    // The last step is left twice, as every step's exit allows. After that the tour has no current step, so the
    // finish handler runs once even when the panel stays open a while.
    void OnFinish()
    {
        var last = currentTutorial;
        currentTutorial = null;
        last?.Exit();

        var finished = finishCb;
        finishCb = null;
        finished?.Invoke();
    }
}
