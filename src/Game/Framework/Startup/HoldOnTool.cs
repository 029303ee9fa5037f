namespace Korvallo.Framework;

/// <summary>Holds up the start until another manager is ready, but no longer than the given real time.</summary>
public sealed class HoldOnTool(float holdSec, IMgr targetMgr) : IMgr
{
    bool isInited;

    public void Init() => SupportBehavior.AddCallbackAfter(holdSec, () => isInited = true, unscaled: true);

    public bool IsInited() => isInited || targetMgr.IsInited();

    public bool CanSkip() => false;

    public void Dispose() { }
}
