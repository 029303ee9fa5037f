using Phase = CFramework.UIObject.Phase;

namespace CFramework;

public sealed partial class UIManager
{
    const float WaitWithoutMotion = 0.01f;
    const float LongestEscGap = 1;

    double lastEscTime;
    int lastEscCount;
    UIObject? lastEscUI;

    public void Close<T>(bool playSound = true, bool force = false)
        where T : UIObject
    {
        if (Get<T>() is not { phase: Phase.Open } panel)
            return;

        if (PlayCloseEffect(panel, force, Finish))
            LetMaskFollow(panel);
        else
            Finish();

        void Finish()
        {
            SwitchOffButtons(panel.m_go);
            CloseUI(panel, force);
        }
    }

    public void Close(UIObject ui, bool force, bool isESC)
    {
        if (ui.phase == Phase.Open && !(isESC && PlayCloseEffect(ui, force, () => CloseUI(ui, force))))
            CloseUI(ui, force);
    }

    /// <summary>The last step of every close.</summary>
    public void CloseUI(UIObject ui, bool force)
    {
        if (ui.phase == Phase.Closed)
            return;

        if (Stays(ui, force))
            ui.Hide();
        else
        {
            Leave(ui, Phase.Closed);
            m_currentUI.Remove(ui);
            ui.Close();
        }

        if (TopLayerIsMainPanel())
            ReturnToMain();
    }

    public void ClearAll()
    {
        CloseAll(panel => !panel.isSystemUI);
        ResetLayer();
    }

    public void CloseUntilMainPanel() => CloseAll(panel => panel is not (MainPanel or TopPanel));

    /// <summary>Hands the back key to the newest ordinary panel. In a chapter <see cref="S1"/> sees to that key instead.</summary>
    public void OnUpdate()
    {
        if (
            !Keys.WentDown(Keys.Escape)
            || m_currentUI.FindLast(panel => !panel.isSystemUI && panel is not PromptPopPanel) is not { } newest
        )
            return;

        if (Time.Elapsed - lastEscTime > LongestEscGap || newest != lastEscUI)
            lastEscCount = 0;
        (lastEscTime, lastEscUI) = (Time.Elapsed, newest);
        newest.OnEsc(++lastEscCount);
    }

    static bool Stays(UIObject panel, bool force) => panel.isSystemUI && !force;

    // Deaf from the first moment: the second half of a double click must not pay or charge again.
    static void Leave(UIObject panel, Phase phase)
    {
        panel.phase = phase;
        panel.m_go.GetOrAdd<InputLock>().Enabled = true;
    }

    /// <summary>Says whether the panel has one. If so, what is to follow waits for it in game time.</summary>
    static bool PlayCloseEffect(UIObject panel, bool force, Action then)
    {
        if (UIConfig.GetUIConfig(panel.GetType()) is not { m_outEffects.Count: > 0 } config)
            return false;

        if (!Stays(panel, force))
            Leave(panel, Phase.Closing);
        var moves = UIPanelTweenCtrl.PopTweenOutHandler(
            panel.m_go,
            config.m_outEffects,
            ANIM_SEC,
            panel.neediOSScreenFix,
            config.m_needMainNodeAnim
        );
        SupportBehavior.AddCallbackAfter(moves ? ANIM_SEC : WaitWithoutMotion, then);
        return true;
    }

    static void SwitchOffButtons(Node go)
    {
        if (!go.IsAlive())
            return;

        go.GetAllInChildren<Button>().ForEach(button => button.Interactable = false);
        go.GetAllInChildren<UIMultiClickButton>().ForEach(button => button.SetActive(false));
    }

    static void ReturnToMain()
    {
        EvtDispatcher.Trigger(Events.OnBackToMain);
        MergeGemSystem.Inst.ShowNodeNewBox();
        if (!AppStatic.CanFocusMachine)
            return;

        AppStatic.CanFocusMachine = false;
        SplineInitCom.ZoomCameraToMachine();
    }

    // From a copy: a panel that closes may close or open others.
    void CloseAll(Predicate<UIObject> which)
    {
        foreach (var panel in Enumerable.Reverse(m_currentUI.FindAll(which)))
            CloseUI(panel, force: panel.phase == Phase.Closing);
    }
}
