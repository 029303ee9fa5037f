namespace Korvallo.Services;

// PENDING
public class RemoteConfigManager : IMgr
{
    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    public double GetDoubleValue(string key) => 0;
}
