namespace Korvallo.Services;

// PENDING
public class RemoteConfigManager : IMgr
{
    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    public double GetDoubleValue(string key) => 0;

    public bool isFetch;

    public string GetStringValue(string key) => "";
}
