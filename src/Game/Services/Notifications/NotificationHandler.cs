/*
 * Pausing and quitting both end in HandleNotification, which schedules a batch of reminders, while
 * a resume clears them. The hasNotification flag ties the two halves together: a pause followed by
 * a quit schedules one batch, and CleanNotification must run before the next. Each reminder method
 * checks whether it applies, works out a delay in seconds and passes an intent to Schedule. That
 * intent can be read back on the return, to report which kind of reminder opened the game.
 */
namespace Korvallo.Services;

/// <summary>Schedules reminders when the player leaves, and takes them back on the return.</summary>
public sealed class NotificationHandler : Component
{
    const int LastGiftDay = 5;
    const int DailyTexts = 4;
    const int LateReminderDelay = 2700;
    const int DebugDelay = 5;

    // The quiet hours run from nine to nine.
    const int LastLoudHour = 20;
    const int LastQuietHour = 8;

    static readonly TimeSpan Morning = new(10, 0, 0);
    static readonly TimeSpan Noon = new(12, 0, 0);
    static readonly TimeSpan Evening = new(20, 15, 0);

    bool hasNotification;

    public static NotificationHandler Inst { get; private set; }

    /// <summary>A delay that would end in the quiet hours becomes the time from that end until ten in the morning.</summary>
    public static int InspectTime(int sec)
    {
        if (DataStatic.isDebuggerModel)
            return DebugDelay;

        var due = Clock.Now.AddSeconds(sec);
        var untilMorning = (int)Morning.TotalSeconds - (int)due.TimeOfDay.TotalSeconds;
        // Hours 21 to 23 make untilMorning negative, so a day is added: a due time of 22:30 gives
        // 36000 - 81000 + 86400 = 41400. Hours 0 to 8 are already on the morning's own day and
        // need no such step.
        return due.Hour switch
        {
            > LastLoudHour => untilMorning + (int)TimeSpan.SecondsPerDay,
            <= LastQuietHour => untilMorning,
            _ => sec,
        };
    }

    public void HandleNotification(bool paused)
    {
        if (!paused)
            CleanNotification();
        else if (Mgr.localizationMgr?.IsInited() == true && Mgr.protoMgr?.IsInited() == true && !hasNotification)
            RecordNotification();
    }

    public void CleanNotification()
    {
        if (Mgr.notificationMgr is not { } notifications || !notifications.IsInited())
            return;

        var (intent, id) = (notifications.GetLastNotificationIntent(), notifications.GetLastNotificationId());
        // Other intents, and the null of a normal start, are not reported.
        if (intent is Const.Push_Normal or Const.Push_DR or Const.Push_M or Const.Push_Offline)
            Mgr.analyMgr.Event(intent);
        // The id is 0 when no notification opened the game, so the intent is tested first.
        if (!string.IsNullOrEmpty(intent) && DataStatic.playerRecord?.GetLastNotificationId().Contains(id) == true)
            notifications.CancelLastNotificationIntent(id);

        DataStatic.playerRecord?.ResetNotificationId();
        notifications.CleanMessage();
        hasNotification = false;
    }

    protected override void OnCreate() => Inst = this;

    protected override void OnStart() => Scene.Persist(Node);

    protected override void OnAppPause(bool paused) => HandleNotification(paused);

    protected override void OnAppQuit() => HandleNotification(paused: true);

    static void Market()
    {
        if (!DataStatic.IsInited || DataStatic.player.GetCurrentNormalChapter()?.marketModel is not { } market)
            return;

        if (market.GetBuildProgress() == BuildProgress.Build && (int)market.GetMaxUnlockTime() is > 0 and var sec)
            Schedule("Push_MarketTitle", Text("Push_MarketBuildComplete"), InspectTime(sec), Const.Push_M);
    }

    static void Offline()
    {
        if (DataStatic.shop is null)
            return;

        // The same whole number fills the text and the delay, so 2 hours asks InspectTime for 7200
        // seconds.
        var hours = (int)DataStatic.shop.GetOfflineDuration();
        var text = string.Format(AppUtils.cultureInfo, Text("Push_OfflineDes"), hours);
        Schedule("Push_OfflineTitle", text, InspectTime(hours * (int)TimeSpan.SecondsPerHour), Const.Push_Offline);
    }

    static void LoginActivity()
    {
        if (DataStatic.playerRecord is not { } record || record.GetSignupDays() > LastGiftDay || !record.CanSignup())
            return;

        // Noon tomorrow is 12 to 36 hours away, so the delay is positive; at 18:00 it is 64800
        // seconds.
        var sec = SecondsUntil(TimeSpan.FromDays(1) + Noon);
        Schedule("Push_LoginActivityTitle", Text("Push_LoginActivity"), sec, Const.Push_DR);
    }

    static void CommonPush()
    {
        var text = Text($"Push_Daily{Dice.Range(1, DailyTexts + 1)}");
        var sec = SecondsUntil(Evening);
        // At 20:30 sec is -900, so InspectTime gets 1800, sees a due time of 21:00 and returns
        // 46800.
        Schedule("Push_DailyTitle", text, sec > 0 ? sec : InspectTime(sec + LateReminderDelay), Const.Push_Normal);
    }

    /// <summary>
    /// Negative once that time of day has passed, which CommonPush relies on.
    /// </summary>
    static int SecondsUntil(TimeSpan sinceMidnight) => (int)(sinceMidnight - Clock.Now.TimeOfDay).TotalSeconds;

    static string Text(string key) => Mgr.localizationMgr.GetStr(key);

    static void Schedule(string titleKey, string text, int sec, string intent) =>
        Mgr.notificationMgr.CreateMessage(Text(titleKey), text, sec, intent, largeIcon: "");

    void RecordNotification()
    {
        // Set before the work, so a batch that throws halfway is not scheduled again by the quit
        // that follows a pause.
        hasNotification = true;
        try
        {
            Market();
            Offline();
            LoginActivity();
            CommonPush();
        }
        catch (Exception exception)
        {
            CrashReporter.Report(exception);
        }
    }
}
