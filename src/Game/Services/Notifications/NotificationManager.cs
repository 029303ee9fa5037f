/*
 * Passes the game's notification calls to the service that Outside holds at the moment of each
 * call, and keeps only the fact that Init has run.
 */
namespace CFramework;

public sealed class NotificationManager : INotificationManager
{
    bool _isInited;

    static INotificationService Service => Outside.Notifications;

    public void Init()
    {
        Service.Initialise();
        _isInited = true;
    }

    public bool IsInited() => _isInited;

    public bool CanSkip() => true;

    public void Dispose() { }

    public void CreateMessage(string title, string msg, int sec, string intentDate, string largeIcon)
    {
        // Without permission the message is dropped with a log entry, and the caller is not told.
        if (Service.IsPermitted)
            Service.Schedule(new(title, msg, sec, intentDate, largeIcon));
        else
            Log.Error("Notification not permitted!");
    }

    public void CleanMessage() => Service.CancelAll();

    public string? GetLastNotificationIntent() => Service.OpenedBy?.Intent;

    /// <summary>
    /// A 0 means that no notification opened the game.
    /// </summary>
    public int GetLastNotificationId() => Service.OpenedBy?.Id ?? 0;

    public void CancelLastNotificationIntent(int id) => Service.Cancel(id);
}
