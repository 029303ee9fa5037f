namespace CFramework;

// PENDING
public class WebManager : IMgr
{
    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }
}
