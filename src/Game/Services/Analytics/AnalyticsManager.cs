namespace Korvallo.Services;

// PENDING
public class AnalyticsManager : IMgr
{
    public readonly FirebaseHandler firebaseHandler = new();
    public readonly AdjustHandler adjustHandler = new();

    public void Event(string name) { }

    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    public void Event(string name, Dictionary<string, object> parameters) { }
}
