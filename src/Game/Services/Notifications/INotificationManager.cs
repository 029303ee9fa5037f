namespace CFramework;

public interface INotificationManager : IMgr
{
    /// <param name="intentDate">Comes back when the notification opens the game.</param>
    void CreateMessage(string title, string msg, int sec, string intentDate, string largeIcon);

    /// <summary>Cancels all that are scheduled.</summary>
    void CleanMessage();

    /// <summary>That of the notification that opened the game, if one did.</summary>
    string? GetLastNotificationIntent();

    int GetLastNotificationId();

    void CancelLastNotificationIntent(int id);
}
