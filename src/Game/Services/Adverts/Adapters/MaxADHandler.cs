/*
 * Translates between the unit-facing handler and the advert service. Calls go straight to the
 * service with the fitting format, and their results come back later as notices, which OnNotice
 * turns into the Trigger calls of the base class. Revenue takes a separate path: notices of the
 * service and OnAdmobRevenue events meet in OnAdRevenuePaidEvent, which raises one game event for
 * each payment that counts. Init has to run before any of this is heard.
 */
namespace Korvallo.Services;

/// <summary>The adapter for <see cref="Outside.Adverts"/>. It also passes on what the adverts earn.</summary>
public sealed class MaxADHandler : BaseADHandler
{
    // The formats as the revenue reports name them.
    public const string FORMAT_TYPE_FULLSCREEN = "Fullscreen";
    public const string FORMAT_TYPE_INTERSTITIAL = "Interstitial";
    public const string FORMAT_TYPE_NATIVE = "Native";
    public const string FORMAT_TYPE_REWARDED = "Rewarded";
    public const string FORMAT_TYPE_BANNER = "Banner";
    public const string FORMAT_TYPE_MEDIUM_RECTANGLE = "Medium Rectangle";

    const float SoonestConsent = 1;
    const float LatestConsent = 2;

    public static MaxADHandler inst => field ??= new();

    static IAdService Service => Outside.Adverts;

    /// <summary>
    /// The callback is stored and OnInited registered before the service is started, so a service
    /// that reports readiness straight away is still heard.
    /// </summary>
    public override void Init(Action? initCb)
    {
        base.Init(initCb);
        Service.Initialised.Add(OnInited);
        Service.Initialise(Const.APPLOVIN_ID);
        Service.Notices.Add(OnNotice);
        ListenForPingbacks();
    }

    /// <summary>Again at each chapter start, as the bus forgets it when a chapter is left.</summary>
    public void ListenForPingbacks()
    {
        // Removing first keeps a single registration however often this is called; with two, each
        // payment would be reported twice.
        EvtDispatcher.RemoveListener(Events.OnAdmobRevenue, OnAdmobRevenue);
        EvtDispatcher.AddListener(Events.OnAdmobRevenue, OnAdmobRevenue);
    }

    public override bool IsInited() => Service.IsInitialised;

    public override void Dispose()
    {
        Service.Initialised.Remove(OnInited);
        Service.Notices.Remove(OnNotice);
        EvtDispatcher.RemoveListener(Events.OnAdmobRevenue, OnAdmobRevenue);
    }

    /// <summary>
    /// Returns before the advert is there. The outcome arrives as a Loaded or LoadFailed notice.
    /// </summary>
    public override void PreLoadRewardVideoAD(string unitId) => Service.Load(AdFormat.Rewarded, unitId);

    public override void ShowRewardVideoAD(string unitId) => Service.Show(AdFormat.Rewarded, unitId);

    public override bool IsRewardADReady(string unitId) => Service.IsReady(AdFormat.Rewarded, unitId);

    public override void PreLoadInterstitialAD(string unitId) => Service.Load(AdFormat.Interstitial, unitId);

    public override void ShowInterstitialAD(string unitId) => Service.Show(AdFormat.Interstitial, unitId);

    public override bool IsInterstitialADReady(string unitId) => Service.IsReady(AdFormat.Interstitial, unitId);

    public override void ShowBannerAD(eBannerADPosition pos, string unitId) => Service.ShowBanner(unitId, pos);

    public override void CloseBannerAD(string unitId) => Service.DestroyBanner(unitId);

    /// <summary>
    /// Expects an AdInfo as the first argument. It passes fromMax as false, so the check against
    /// double counting lets these reports through.
    /// </summary>
    static void OnAdmobRevenue(object[] args)
    {
        var info = (AdInfo)args[0];
        OnAdRevenuePaidEvent(info.Format ?? "", info, fromMax: false);
    }

    /// <summary>
    /// The toast and the log line come before the check, so a payment that is not counted can still
    /// be seen there. With the remote switch on and a covered network, the service's notice stops
    /// at the check and the later event, with fromMax false, is the one that counts. With the
    /// switch off, the notice itself counts.
    /// </summary>
    static void OnAdRevenuePaidEvent(string adFormat, AdInfo info, bool fromMax)
    {
        var revenue = AppUtils.TextOf(info.Revenue);
        DebugToast($"{(fromMax ? "MAX" : "Admob")}[{adFormat}Reward] NetworkName:{info.NetworkName} $:{revenue}");
        var reportsItself = Mgr.remoteMgr.GetBoolValue(nameof(eRC_KEY.BI_ADMOB_SELF_REV));
        Log.Info($"{adFormat} isFromMax: {fromMax} AdInfo.Revenue={revenue}");

        // That network's revenue then arrives as a message of its own, and would be counted twice.
        if (fromMax && reportsItself && AdmobRevenueReceiverCom.Covers(info.NetworkName))
            return;

        EvtDispatcher.Trigger(Events.OnGameRevenue, eRevenueType.AD, info, adFormat, fromMax);
    }

    /// <summary>
    /// Chooses the debug text for a notice, or null for none. The first matching arm wins, so the
    /// order carries meaning: revenue is shown for all formats, the next arm then silences banners,
    /// and the interstitial arms for loading precede the general ones, which are thereby left to
    /// rewarded videos. An interstitial that is displayed or clicked reaches the last arm and gives
    /// null.
    /// </summary>
    static string? ToastOf(AdNotice notice)
    {
        var (format, stage, info, error) = notice;
        var network = $"NetworkName:{info.NetworkName}";
        // Built for successes too. A notice without an error holds the default struct, whose null
        // code is printed as nothing and whose network code is 0.
        var codes = $"{error.Code} Network Code:{error.NetworkCode}";
        var kind = format switch
        {
            AdFormat.Rewarded => "RV",
            AdFormat.Interstitial => "INT",
            _ => "BNR",
        };
        return (format, stage) switch
        {
            (_, AdStage.RevenuePaid) => $"[{kind} Reward] {network} $:{AppUtils.TextOf(info.Revenue)}",
            (AdFormat.Banner, _) => null,
            (AdFormat.Interstitial, AdStage.Loaded) => $"[INT Loaded] NetworkName: {info.NetworkName}",
            (AdFormat.Interstitial, AdStage.LoadFailed) => $"[INT LoadedFailed] Code: {codes}",
            (_, AdStage.Loaded) => $"[RV Loaded] {network}",
            (_, AdStage.LoadFailed) => $"[RV LoadedFail] Code:{codes}",
            (_, AdStage.DisplayFailed) => $"[{kind} ShowFailed] {network} Code:{codes}",
            (_, AdStage.Hidden) => $"[{kind} Close] {network}",
            (AdFormat.Rewarded, AdStage.Displayed) => $"[RV Show] {network}",
            (AdFormat.Rewarded, AdStage.Clicked) => $"[RV Click] {network}",
            _ => null,
        };
    }

    void OnInited()
    {
        Log.Info("Max Ready!!!");
        // Taken off the list so that a second report of readiness cannot run the callback again.
        Service.Initialised.Remove(OnInited);
        // Consent follows one to two seconds later, at random; the init callback below does not
        // wait for it.
        SupportBehavior.AddCallbackAfter(Dice.Range(SoonestConsent, LatestConsent), Service.GiveConsent);
        onInitCb?.Invoke();
    }

    /// <summary>
    /// Sorts the notices of the service by format and stage. Pairs without a case, such as a click
    /// or a displayed interstitial, trigger nothing but may still have a toast. For banners only
    /// revenue is acted upon.
    /// </summary>
    void OnNotice(AdNotice notice)
    {
        var unitId = notice.Info.UnitId ?? "";
        switch (notice.Format, notice.Stage)
        {
            case (_, AdStage.RevenuePaid):
                // The enum member's name becomes the reported format, and has to stay equal to the
                // matching FORMAT_TYPE constant, as in "Rewarded".
                OnAdRevenuePaidEvent(notice.Format.ToString(), notice.Info, fromMax: true);
                break;
            case (not AdFormat.Banner, AdStage.Loaded or AdStage.LoadFailed):
                TriggerAdLoad(unitId, notice.Stage == AdStage.Loaded);
                break;
            case (not AdFormat.Banner, AdStage.DisplayFailed):
                Log.Error($"An advert could not be displayed: {notice.Error.Code}");
                TriggerAdShow(unitId, false);
                break;
            case (AdFormat.Rewarded, AdStage.Displayed):
                TriggerAdShow(unitId, true);
                break;
            // Sent on with true only. A video closed too early shows itself by Hidden arriving
            // without this notice.
            case (AdFormat.Rewarded, AdStage.RewardReceived):
                TriggerRewardVideoAdReceiveReward(unitId, true);
                break;
            case (AdFormat.Rewarded, AdStage.Hidden):
                TriggerRewardVideoAdClose(unitId);
                break;
            case (AdFormat.Interstitial, AdStage.Hidden):
                TriggerInterstitialAdClose(unitId);
                break;
        }

        if (ToastOf(notice) is { } toast)
            DebugToast(toast);
    }
}
