namespace Korvallo.State;

/// <summary>The saved record of the player's history: visits, daily counts, ratings, revenue and statistics.</summary>
public sealed class PlayerRecordInfo : BaseSaveInfo
{
    const int HoursUntilFirstRating = 2;

    /// <summary>The first start has been reported.</summary>
    public bool firstOpenTime;
    public string installGameDate;
    public string lastLeaveGameDate;

    /// <summary>Empty until the first sign-in.</summary>
    public string lastSignupDate;
    public string nextRateUsDate;
    public bool hasRateUs;
    public int signupDays;
    public List<int> tutorialRecord;
    public string lastWatchADTime;
    public int rewardVideoWatchedNum;
    public int watchVideoNumToday;
    public bool hasRateUsOrRefuseThrice;
    public int RateUsShowTime;
    public string lastRatingPopupDateStr;
    public string missionDate;
    public int watchADToday_every;
    public string lastWatchADTime_every;
    public int openChestToday;
    public string lastOpenChestTime;
    public int upgradeMachineToday;
    public string lastUpgradeMachineTime;

    /// <summary>The return on the second day has been reported.</summary>
    public bool hasSendSecondEvents;

    /// <summary>Advert revenue that has not been reported yet.</summary>
    public double aggregatedADValue;
    public string adid = "";
    public string kvid = "";
    public string lastOpenClickProgressStr;
    public int producedSalmonNum;
    public int producedFoodNum;
    public int selledFoodNum;
    public int orderFinishedNum;
    public List<int>? GuidePass;

    /// <summary>Seconds played, in all.</summary>
    public int GameTime;
    public bool FirstRecharge;
    public bool IsScore;
    public bool IsAdvice;
    public bool DebugOpen;
    public string Duid;
    public eLanguage Language = LocalizationManager.DeviceLanguage;
    public List<int>? lastNotificationIdList = [];

    /// <summary>Revenue by event, as in "a:1.5,b:2".</summary>
    public string? RevenueReports;
    public string? usedResources;

    /// <summary>Purchases by product, as in "gem2_1,gem3_4,".</summary>
    public string? iapTimes;
    public int gemMaxLevel;
    public int gemCombineTimes;

    public override void InitDefault()
    {
        installGameDate = lastLeaveGameDate = missionDate = lastRatingPopupDateStr = TimeUtils.GetDateTimeStr();
        lastWatchADTime = lastWatchADTime_every = lastOpenChestTime = lastUpgradeMachineTime = installGameDate;
        lastOpenClickProgressStr = installGameDate;
        nextRateUsDate = TimeUtils.GetDateTimeStr(Clock.Now.AddHours(HoursUntilFirstRating));
        lastSignupDate = adid = kvid = Duid = "";

        firstOpenTime = hasSendSecondEvents = hasRateUs = hasRateUsOrRefuseThrice = false;
        FirstRecharge = IsScore = IsAdvice = DebugOpen = false;
        signupDays = RateUsShowTime = rewardVideoWatchedNum = watchVideoNumToday = 0;
        watchADToday_every = openChestToday = upgradeMachineToday = 0;
        producedSalmonNum = producedFoodNum = selledFoodNum = orderFinishedNum = gemMaxLevel = gemCombineTimes = 0;
        (aggregatedADValue, Language, tutorialRecord, lastNotificationIdList) = (
            0,
            LocalizationManager.DeviceLanguage,
            [],
            []
        );
    }

    internal int InstallDays => Since(installGameDate).Days;

    /// <summary>None if the clock has been set back since the player left.</summary>
    internal int OfflineMins => (int)Math.Max(0, (Clock.Now - TimeUtils.GetDateTime(lastLeaveGameDate)).TotalMinutes);

    internal bool CanSignup => TimeUtils.IsBeforeToday(lastSignupDate);

    internal bool Signup()
    {
        if (!CanSignup)
            return false;

        lastSignupDate = TimeUtils.GetDateTimeStr();
        signupDays++;
        return true;
    }

    /// <summary>"Today" lasts until two whole days have gone by without a video.</summary>
    internal void CountRewardVideo()
    {
        rewardVideoWatchedNum++;
        watchVideoNumToday = Since(lastWatchADTime).Days > 1 ? 1 : watchVideoNumToday + 1;
    }

    internal static TimeSpan Since(string date) => TimeUtils.GetTimeSub(Clock.Now, TimeUtils.GetDateTime(date));

    // The three texts of pairs are not looked at: what cannot be read in them is skipped.
    protected override bool HasSoundValues() =>
        IsDateOrEmpty(lastSignupDate)
        && IsDateOrEmpty(lastOpenClickProgressStr)
        && Array.TrueForAll(
            [
                installGameDate,
                lastLeaveGameDate,
                nextRateUsDate,
                lastWatchADTime,
                lastRatingPopupDateStr,
                missionDate,
                lastWatchADTime_every,
                lastOpenChestTime,
                lastUpgradeMachineTime,
            ],
            IsDate
        );
}
