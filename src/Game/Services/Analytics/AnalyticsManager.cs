namespace Korvallo.Services;

/// <summary>Passes every event of the game on to the reporting services. One that is not ready yet misses it.</summary>
public sealed class AnalyticsManager : IMgr
{
    const float PadInches = 6.5f;

    /// <summary>What a desktop's screen is taken to have.</summary>
    const float ScreenDpi = 96;
    const int EarlyHours = 5;

    readonly FirebaseHandler firebaseHandler = new();
    readonly AdjustHandler adjustHandler = new();
    readonly ByteBrewHandler byteBrewHandler = new();
    readonly FacebookHandler facebookHandler = new();
    readonly List<BaseAnalytics> analyticses;
    eInstallRef installRef = eInstallRef.None;
    string campaign = "";

    /// <summary>As it was at the start, so that a run's events all bear the same day.</summary>
    int signupDays;

    public AnalyticsManager() => analyticses = [firebaseHandler, byteBrewHandler, facebookHandler];

    static float ScreenInches => Display.Pixels.Length() / ScreenDpi;

    public static bool IsPad() => ScreenInches >= PadInches;

    public void Init()
    {
        signupDays = SignupUtils.GetSignupDays();
        firebaseHandler.InitAnalytics("", "", SetInstallRef);
        adjustHandler.InitAnalytics(Const.ADJUST_ID, "", SetInstallRef);
        byteBrewHandler.InitAnalytics("", "", SetInstallRef);
        facebookHandler.InitAnalytics(Const.FACEBOOK_ID, "", SetInstallRef);
        if (IsPad())
            Log.Debug($"Is Pad!{ScreenDpi} size:{AppUtils.TextOf(ScreenInches)}");
    }

    public bool IsInited() => true;

    public bool CanSkip() => true;

    public void Dispose() { }

    public void SetInstallRef(eInstallRef installRef, string campaign) =>
        (this.installRef, this.campaign) = (installRef, campaign);

    public eInstallRef GetInstallRef() => installRef;

    public string GetCampaign() => campaign;

    public void Event(string name) => Event(name, $"Day_{signupDays}", isYB: false);

    public void Event(string name, Dictionary<string, object> parameters) =>
        TellReady(handler => handler.Event(name, parameters));

    /// <param name="isYB">The analytics service gets the value as part of the event's name.</param>
    public void Event(string name, string value, bool isYB) =>
        TellReady(handler =>
        {
            if (isYB && handler is FirebaseHandler)
                handler.Event($"zz{name}_{value}");
            else
                handler.Event(name, value);
        });

    public void LevelStart(int level, int attempt) => TellReady(handler => handler.LevelStart(level, attempt));

    public void LevelComplete(int level, int attempt) => TellReady(handler => handler.LevelComplete(level, attempt));

    public void LevelRestart(int level, int attempt) => TellReady(handler => handler.LevelRestart(level, attempt));

    public void LevelFail(int level, int attempt) => TellReady(handler => handler.LevelFail(level, attempt));

    public void TutorialStart() => analyticses.ForEach(handler => handler.TutorialBegin());

    public void TutorialFinish() => analyticses.ForEach(handler => handler.TutorialFinish());

    public void AchievedLevel(int level) => analyticses.ForEach(handler => handler.AchievedLevel(level));

    public void Purchased(float money, int id) => analyticses.ForEach(handler => handler.Purchased(money, id));

    public void Rate(int star) => analyticses.ForEach(handler => handler.Rate(star));

    public void ShowRate() => analyticses.ForEach(handler => handler.ShowRate());

    /// <summary>Reports a round number of adverts in the first hours of any day, as counted from the install.</summary>
    public void AddWatchTime()
    {
        var count = PlayerStatic.GetTodayWatchRewardADTime();
        if ((Clock.Now - PlayerStatic.GetInstallGameDate()).Hours <= EarlyHours && count is 5 or 10 or 15)
            Event($"Watch{count}ADToday");
    }

    void TellReady(Action<BaseAnalytics> tell)
    {
        foreach (var handler in analyticses.Where(handler => handler.IsInited()))
            tell(handler);
    }
}
