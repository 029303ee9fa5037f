namespace CFramework;

// PENDING
public class NotificationManager : INotificationManager, IMgr
{
    public void Init() { }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }
}
