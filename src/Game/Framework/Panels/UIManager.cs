namespace CFramework;

// PENDING
public class UIManager : IUIManager, IMgr
{
    public UIManager(IAssetManager assetMgr) { }

    public T Add<T>(bool playSound)
        where T : UIObject, new() => new();

    public T? Get<T>()
        where T : UIObject => null;

    public void Close<T>(bool playSound, bool force)
        where T : UIObject { }

    public void Close(UIObject ui, bool force, bool isESC) { }

    public void ClearAll() { }

    public UIObject? GetTopLayer() => null;

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => false;

    public void Dispose() { }

    public bool TopLayerIsMainPanel() => false;
}
