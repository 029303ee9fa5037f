namespace CFramework;

/// <summary>
/// The base of every screen. <see cref="Init"/> finds its widgets on <see cref="m_go"/>, takes the mask and adds its
/// listeners; <see cref="Close"/> undoes all that and ends with the base's. To close one, ask <see cref="Mgr.uiMgr"/>.
/// </summary>
public class UIObject
{
    /// <summary>The draw order of a panel that has not been given one.</summary>
    public const int NoLayer = -1;

    /// <summary>Its copy of its layout.</summary>
    public Node m_go;

    /// <summary>It outlasts chapter changes, and closes only by force.</summary>
    public bool isSystemUI;

    /// <summary>Its slides keep clear of a notch in the screen.</summary>
    public bool neediOSScreenFix;

    public Action? onDestroy;

    /// <summary>A depth that the panel asks for. The manager goes by <see cref="GetCurrentSortLayer"/> alone.</summary>
    public int forceDepth = NoLayer;

    public int currentSortLayer = NoLayer;

    /// <summary>The back key may close it.</summary>
    public bool canBack = true;

    internal enum Phase
    {
        Open,
        Closing,
        Closed,
    }

    internal Phase phase { get; set; }

    /// <summary>A panel with a fixed place in the stack answers its <see cref="eUILayer"/>.</summary>
    public virtual int GetCurrentSortLayer() => currentSortLayer;

    public void SetCurrentSortLayer(int l)
    {
        currentSortLayer = l;
        m_go?.Get<Canvas>()?.SortOrder = l;
    }

    /// <summary>The count is of the back key's presses in quick succession.</summary>
    public virtual void OnEsc(int count) => CloseSelf(false);

    public virtual void CloseSelf(bool playSound) => Mgr.uiMgr.Close(this, force: playSound, isESC: isSystemUI);

    /// <summary>The manager does not list the panel until this has returned.</summary>
    public virtual void Init() { }

    /// <summary>A system panel was asked to close, without force.</summary>
    public virtual void Hide() { }

    /// <summary>It was asked for again while open.</summary>
    public virtual void Show() { }

    public virtual void Close()
    {
        onDestroy?.Invoke();
        m_go.Destroy();
    }
}
