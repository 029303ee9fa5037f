using Phase = CFramework.UIObject.Phase;

namespace CFramework;

public sealed partial class UIManager(
    IAssetManager assetMgr,
    ICacheManager cacheMgr,
    eUIType uiType,
    eUIMatchType matchType
) : IUIManager
{
    /// <summary>How long the effects of opening and closing last.</summary>
    public const float ANIM_SEC = 0.3f;

    /// <summary>Leaves room for the mask between two panels.</summary>
    const int LayerStep = 2;

    /// <summary>The main screen and the top bar.</summary>
    const int HudPanels = 2;

    readonly List<UIObject> m_currentUI = [];

    // Kept as the start gave them. Every layout is built in, and the canvas is 720 wide on any display.
    public ICacheManager CacheMgr => cacheMgr;
    public eUIMatchType MatchType => matchType;

    int currentUILayer;

    public T Add<T>(bool playSound = true)
        where T : UIObject, new()
    {
        if (Get<T>() is { phase: Phase.Closing } leaving)
            CloseUI(leaving, force: true);

        if (Get<T>() is { } open)
        {
            open.Show();
            return open;
        }

        var panel = new T();
        Open(panel);
        return panel;
    }

    public T? Get<T>()
        where T : UIObject
    {
        foreach (var panel in m_currentUI)
        {
            if (panel.GetType() == typeof(T))
                return (T)panel;
        }
        return null;
    }

    public UIObject? GetTopLayer()
    {
        UIObject? top = null;
        foreach (var panel in m_currentUI)
        {
            // A passing message lets everything through, and leaves what lies under it on top.
            if (panel is TopPanel or PromptPopPanel || !panel.m_go.ActiveSelf)
                continue;
            if (top is null || panel.GetCurrentSortLayer() > top.GetCurrentSortLayer())
                top = panel;
        }
        return top;
    }

    public bool TopLayerIsMainPanel() => GetTopLayer() is MainPanel;

    public bool ExitIsMainPanel(bool isCloseEvent)
    {
        var allowed = isCloseEvent ? 1 + m_currentUI.Count(panel => panel is MoneyPanel or PromptPopPanel) : 0;
        return m_currentUI.Count <= HudPanels + allowed;
    }

    public void ResetLayer() => currentUILayer = 0;

    public bool IsInited() => assetMgr.IsInited() && uiRoot.IsAlive();

    public bool CanSkip() => false;

    public void Dispose() { }

    void Open(UIObject panel)
    {
        var go = Add(panel.GetType().Name);
        if (panel.GetCurrentSortLayer() == UIObject.NoLayer)
            panel.SetCurrentSortLayer(currentUILayer += LayerStep);
        AddCanvas(go, panel.GetCurrentSortLayer());

        panel.m_go = go;
        panel.Init();
        if (panel.phase == Phase.Closed)
            return;

        m_currentUI.Add(panel);
        if (UIConfig.GetUIConfig(panel.GetType()) is { m_inEffects.Count: > 0 } config)
            UIPanelTweenCtrl.PushTweenInHandler(
                go,
                config.m_inEffects,
                ANIM_SEC,
                panel.neediOSScreenFix,
                config.m_needMainNodeAnim
            );
    }
}
