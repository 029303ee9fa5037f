namespace Korvallo.Services;

/// <param name="Delay">In seconds from its scheduling.</param>
/// <param name="Id">Given by the service.</param>
public sealed record Notification(string Title, string Text, int Delay, string Intent, string LargeIcon, int Id = 0);

public interface INotificationService
{
    bool IsPermitted { get; }

    /// <summary>The notification that the player came back through.</summary>
    Notification? OpenedBy { get; }

    void Initialise();

    void Schedule(Notification notification);

    void Cancel(int id);

    void CancelAll();
}

/// <summary>Keeps notifications in a list, and never shows one.</summary>
public sealed class SilentNotifications : INotificationService
{
    readonly List<Notification> scheduled = [];
    int lastId;

    public IReadOnlyList<Notification> Scheduled => scheduled;
    public bool IsPermitted { get; set; } = true;
    public Notification? OpenedBy { get; set; }

    public void Initialise() { }

    public void Schedule(Notification notification) => scheduled.Add(notification with { Id = ++lastId });

    public void Cancel(int id) => scheduled.RemoveAll(notification => notification.Id == id);

    public void CancelAll() => scheduled.Clear();
}
