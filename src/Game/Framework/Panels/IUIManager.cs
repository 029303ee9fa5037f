namespace CFramework;

/// <summary>Opens, stacks and closes the game's screens.</summary>
public interface IUIManager : IMgr
{
    /// <summary>The open panel of exactly that type, or else a new one from the layout of its name.</summary>
    T Add<T>(bool playSound = true)
        where T : UIObject, new();

    /// <summary>A panel counts as open until its close effect is over.</summary>
    T? Get<T>()
        where T : UIObject;

    /// <summary>Closes with the panel's effect. A system panel closes only by force.</summary>
    void Close<T>(bool playSound = true, bool force = false)
        where T : UIObject;

    /// <summary>Closes at once, or as the back key does: with the panel's effect. A system panel closes only by force.</summary>
    void Close(UIObject ui, bool force, bool isESC);

    /// <summary>A copy of a layout under the root, which is no panel.</summary>
    Node Add(string name, Layers layer = Layers.UI);

    /// <summary>Darkens and blocks all that lies behind a panel, until <see cref="CloseMask"/>.</summary>
    void AddMask(UIObject uiObj);

    void CloseMask(UIObject uiObj);

    /// <summary>Closes all but the system panels at once, and counts draw orders from the start again.</summary>
    void ClearAll();

    Camera? GetUICam();

    Node GetUIRoot();

    /// <summary>The foremost panel that is shown, the top bar aside.</summary>
    UIObject? GetTopLayer();

    bool TopLayerIsMainPanel();

    /// <summary>Whether no more is open than the HUD; during a close, than the HUD, the closing panel and small pop-ups.</summary>
    bool ExitIsMainPanel(bool isCloseEvent);

    /// <summary>Closes all but the HUD and the system panels at once.</summary>
    void CloseUntilMainPanel();
}
