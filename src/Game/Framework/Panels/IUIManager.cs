namespace CFramework;

// PENDING
public interface IUIManager
{
    T Add<T>(bool playSound)
        where T : UIObject, new();

    T? Get<T>()
        where T : UIObject;

    void Close<T>(bool playSound, bool force)
        where T : UIObject;

    void Close(UIObject ui, bool force, bool isESC);

    void ClearAll();

    UIObject? GetTopLayer();

    bool TopLayerIsMainPanel();
}
