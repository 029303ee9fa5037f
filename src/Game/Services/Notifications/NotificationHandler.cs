namespace Korvallo.Services;

// PENDING
public class NotificationHandler : Component
{
    public static NotificationHandler Inst { get; private set; }

    public void CleanNotification() { }

    protected override void OnCreate() => Inst = this;
}
