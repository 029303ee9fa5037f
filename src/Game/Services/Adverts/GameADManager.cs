namespace Korvallo.Services;

// PENDING
public class GameADManager : IMgr
{
    public bool isShowingAD;

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }
}
