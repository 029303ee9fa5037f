namespace Korvallo.State;

/// <summary>
/// The player's history as it was last stored, for callers that may run before the live state exists. A change made
/// here does not reach <see cref="DataStatic.playerRecord"/>, and is lost when that is next saved.
/// </summary>
public static class PlayerStatic
{
    static PlayerRecordInfo Stored => Mgr.saveMgr.Load<PlayerRecordInfo>();

    public static int GetInstallDays() => Stored.InstallDays;

    public static DateTime GetInstallGameDate() => TimeUtils.GetDateTime(Stored.installGameDate);

    public static void RecordLastLeaveGame() => Change(record => record.lastLeaveGameDate = TimeUtils.GetDateTimeStr());

    public static int GetOfflineMins() => Stored.OfflineMins;

    public static long GetLastLeaveGameTime() => TimeUtils.GetDateTime(Stored.lastLeaveGameDate).Ticks;

    public static bool CanSignup() => Stored.CanSignup;

    public static bool Signup()
    {
        var canSignup = CanSignup();
        if (canSignup)
            Change(record => record.Signup());
        return canSignup;
    }

    public static int GetSignupDays() => Stored.signupDays;

    public static void RecordWatchRewardAD() => Change(record => record.CountRewardVideo());

    public static DateTime GetLastWatchADTime() => TimeUtils.GetDateTime(Stored.lastWatchADTime);

    public static int GetTodayWatchRewardADTime() => Stored.watchVideoNumToday;

    public static bool HasRateUs() => Stored.hasRateUs;

    public static void SetHasRateUs(bool hasRated) => Change(record => record.hasRateUs = hasRated);

    public static DateTime GetNextRateUsTime() => TimeUtils.GetDateTime(Stored.nextRateUsDate);

    public static void AddRateTimeAfterHour(float hours) =>
        Change(record => record.nextRateUsDate = TimeUtils.GetDateTimeStr(Clock.Now.AddHours(hours)));

    static void Change(Action<PlayerRecordInfo> change)
    {
        var record = Stored;
        change(record);
        Mgr.saveMgr.Save(record);
    }
}
