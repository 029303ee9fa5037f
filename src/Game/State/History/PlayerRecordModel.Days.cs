/*
 * Handles the parts of the record that depend on the calendar: install age, time away, sign-in and
 * the day's counts of adverts, chests and upgrades. RecordWatchAD, RecordOpenChest and
 * RecordUpgradeMachine share CountToday, which counts, tells MissionManager and saves. A
 * successful Signup goes through RefreshMissionDate, which sets the three counts and their
 * missions back to 0. Dates are kept as text in info and compared with Clock.Now.
 */
namespace Korvallo.State;

public sealed partial class PlayerRecordModel
{
    // The daily missions give these three numbers a meaning of their own.
    const eMissionChildType DailyAdverts = (eMissionChildType)8;
    const eMissionChildType DailyChests = (eMissionChildType)9;
    const eMissionChildType DailyUpgrades = (eMissionChildType)10;

    public int GetInstallDays() => info.InstallDays;

    public DateTime GetInstallGameDate() => TimeUtils.GetDateTime(info.installGameDate);

    /// <summary>
    /// Moves the stamp that GetOfflineMins and CanChangeDiscountType work from, so read those first
    /// if the last absence still matters.
    /// </summary>
    public void RecordLastLeaveGame()
    {
        info.lastLeaveGameDate = Now;
        Save();
    }

    public int GetOfflineMins() => info.OfflineMins;

    /// <summary>
    /// The date itself as a span since the start of year 1, not the time spent away.
    /// </summary>
    public TimeSpan GetLastLeaveGameTime() => new(TimeUtils.GetDateTime(info.lastLeaveGameDate).Ticks);

    public bool CanChangeDiscountType() => TimeUtils.IsBeforeToday(info.lastLeaveGameDate);

    public bool CanSignup() => info.CanSignup;

    public bool Signup()
    {
        var signed = info.Signup();
        if (signed)
            RefreshMissionDate();
        return signed;
    }

    public int GetSignupDays() => info.signupDays;

    public void RetSignupDays() => info.signupDays = 0;

    public DateTime GetMissionDate() => TimeUtils.GetDateTime(info.missionDate).Date;

    public void RefreshMissionDate()
    {
        info.missionDate = Now;
        ResetWatchADCount();
        ResetOpenChestCount();
        ResetUpgradeMachineCount();
    }

    /// <summary>Answers true once a day.</summary>
    public bool CanOpenClickProgress()
    {
        // Asking uses up the answer. With a date stored, a call on Monday stores Tuesday and
        // answers true; later calls on Monday find a date ahead of today and answer false.
        var nextDay = info.lastOpenClickProgressStr;
        if (!string.IsNullOrEmpty(nextDay) && TimeUtils.GetDateTime(nextDay).Date > Clock.Now.Date)
            return false;

        info.lastOpenClickProgressStr = string.IsNullOrEmpty(nextDay)
            ? Now
            : TimeUtils.GetDateTimeStr(Clock.Now.AddDays(1));
        return true;
    }

    public void RecordWatchRewardAD()
    {
        // Must run before lastWatchADTime is stamped below, because it compares that time with now
        // to decide whether the count starts again.
        info.CountRewardVideo();
        if (info.watchVideoNumToday is 5 or 10 or 15)
            Mgr.analyMgr.Event(string.Format(Const.RV_D, GetInstallDays(), info.watchVideoNumToday));
        info.lastWatchADTime = Now;
        Save();
    }

    public int GetWatchRewardADTime() => info.rewardVideoWatchedNum;

    public int GetTodayWatchRewardADTime() => info.watchVideoNumToday;

    public DateTime GetLastWatchADTime() => TimeUtils.GetDateTime(info.lastWatchADTime);

    public void RecordWatchAD() =>
        CountToday(ref info.watchADToday_every, ref info.lastWatchADTime_every, DailyAdverts);

    public void RecordOpenChest() => CountToday(ref info.openChestToday, ref info.lastOpenChestTime, DailyChests);

    public void RecordUpgradeMachine() =>
        CountToday(ref info.upgradeMachineToday, ref info.lastUpgradeMachineTime, DailyUpgrades);

    /// <summary>
    /// Gives the stored count without looking at the date; a new day shows after the next
    /// RecordWatchAD or reset.
    /// </summary>
    public int GetTodayWatchADCount() => info.watchADToday_every;

    public int GetTodayOpenChestCount() => info.openChestToday;

    public int GetTodayUpgradeMachineCount() => info.upgradeMachineToday;

    public void ResetWatchADCount() => ResetToday(out info.watchADToday_every, DailyAdverts);

    public void ResetOpenChestCount() => ResetToday(out info.openChestToday, DailyChests);

    public void ResetUpgradeMachineCount() => ResetToday(out info.upgradeMachineToday, DailyUpgrades);

    static void ResetToday(out int count, eMissionChildType mission)
    {
        count = 0;
        MissionManager.Inst.UpdateMissionCurrentValueByType(eMissionType.Daily, mission, -1, count);
    }

    void CountToday(ref int count, ref string lastTime, eMissionChildType mission)
    {
        // A count of 4 becomes 5 if last stamped today, and 1 if stamped on another date. The new
        // stamp must therefore come after this.
        count = TimeUtils.GetDateTime(lastTime).Date == Clock.Now.Date ? count + 1 : 1;
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.Daily, mission, -1);
        lastTime = Now;
        Save();
    }
}
