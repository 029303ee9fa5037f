namespace CFramework;

// PENDING
public class LoadManager : ILoadManager
{
    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }
}
