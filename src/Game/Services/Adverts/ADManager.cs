/*
 * Takes the game's requests to preload, show and close adverts and passes them to the one unit of
 * that kind, if its id matches the one asked for. Init starts the handler, whose callback leads to
 * the settings and the units; isSDKInited guards most requests until then. Rewarded videos and
 * interstitials share lastADTime, so that either kind holds back the next interstitial.
 */
using System.Runtime.CompilerServices;

namespace CFramework;

/// <summary>Owns the advert units, which exist once the service is up and the remote values have been applied.</summary>
public partial class ADManager : IMgr
{
    // The first and the longest wait after a failed load, in seconds.
    public const float DEFAULT_AD_RELOAD_GAP = 0.5f;
    public const float DEFAULT_AD_MAX_RELOAD_GAP = 30;

    BaseADHandler adHandler;
    BannerADUnit? bannerUnit;
    InterstitialADUnit? interstitialUnit;
    RewardVideoADUnit? rewardVideoUnit;
    double lastADTime;

    /// <summary>The least game time between any advert and an interstitial. Without a gap there are none.</summary>
    float intGap = 60;

    public bool isSDKInited { get; private set; }

    // The unit ids.
    public string banner { get; private set; } = "";
    public string interstitial { get; private set; } = "";
    /// <summary>
    /// Has a built-in value, which stays in use when the remote settings bring no video id.
    /// </summary>
    public string rewardVideo { get; private set; } = Const.RV_ID;

    public void Init()
    {
        adHandler = MaxADHandler.inst;
        adHandler.Init(OnInited);
    }

    public bool IsInited() => adHandler.IsInited();

    public bool CanSkip() => true;

    public void Dispose()
    {
        // The listener is still registered if the remote values have not come yet.
        EvtDispatcher.RemoveListener(Events.OnRCFetched, OnRCFetched);
        rewardVideoUnit?.Dispose();
        interstitialUnit?.Dispose();
    }

    public void SetDebug(bool enable) => BaseADHandler.SetDebug(enable);

    public bool IsDebug() => BaseADHandler.IsDebug();

    public bool IsRewardADReady(string unitId) =>
        CheckReady() && Expected(GetVideoUnit(unitId), unitId)?.IsReady() == true;

    /// <summary>
    /// The order matters: the lookup at the end throws before the units exist, so isSDKInited is
    /// tested first, and silently. With a gap of 60 and the last advert at 100, the answer is false
    /// up to and including 160. As lastADTime starts at 0, the first interstitial has to wait out
    /// the gap too.
    /// </summary>
    public bool IsInterstitialADReady(string unitId) =>
        isSDKInited
        && intGap > 0
        && Time.Elapsed - lastADTime > intGap
        && Expected(GetInterstitialUnit(unitId), unitId)?.IsReady() == true;

    public void PreloadRewardVideo(string unitId) => rewardVideoUnit?.Preload();

    public void PreloadInterstitial(string unitId) => interstitialUnit?.Preload();

    public void ShowBannerAD(string unitId, eBannerADPosition pos)
    {
        RequireReady();
        Expected(GetBannerUnit(unitId), unitId)?.Show(pos);
    }

    public void CloseBannerAD(string unitId)
    {
        RequireReady();
        Expected(GetBannerUnit(unitId), unitId)?.Close();
    }

    /// <summary>Before the units exist, and for an unknown one, neither callback is called.</summary>
    public void ShowRewardVideoAD(string unitId, Action<bool>? onRewardCb, Action? onCloseCb)
    {
        if (!CheckReady() || Expected(GetVideoUnit(unitId), unitId) is not { } unit)
            return;

        if (unit.IsReady())
        {
            unit.Show(OnReward, RestartingGap(onCloseCb));
            return;
        }

        // Nothing can be shown now, so a load is started for the next attempt and the caller gets
        // its answer at once: no reward, then closed. A caller that paused the game for the advert
        // relies on both calls to go on.
        unit.Preload();
        onRewardCb?.Invoke(false);
        onCloseCb?.Invoke();

        void OnReward(bool flag)
        {
            RestartGap();
            onRewardCb?.Invoke(flag);
        }
    }

    public void ShowInterstitialAD(string unitId, Action? onCloseCb)
    {
        // Throws before the units exist, but an advert that is merely not loaded ends the call
        // quietly, without onCloseCb.
        RequireReady();
        if (Expected(GetInterstitialUnit(unitId), unitId) is not { } unit || !unit.IsReady())
            return;

        // The gap is started here and again at closing. Shown at 200 and closed at 230 with a gap
        // of 60, it lets the next one through after 290.
        unit.Show(RestartingGap(onCloseCb));
        RestartGap();
    }

    static string NotReady(string operation) => $"SDK not ready!-{operation}()";

    static T? Expected<T>(T? unit, string unitId)
        where T : ADUnit
    {
        if (unit is null)
            Log.Error($"No Such Unit Id:{unitId}");
        return unit;
    }

    void RestartGap() => lastADTime = Time.Elapsed;

    /// <summary>
    /// Adding delegates runs them in this order and accepts a null one, so the gap restarts even if
    /// the caller passed no callback.
    /// </summary>
    Action RestartingGap(Action? then) => RestartGap + then;

    bool CheckReady([CallerMemberName] string operation = "")
    {
        if (!isSDKInited)
            Log.Error(NotReady(operation));
        return isSDKInited;
    }

    /// <summary>
    /// The strict counterpart of CheckReady, which logs the same message and returns false. The
    /// compiler fills in the name of the calling method.
    /// </summary>
    void RequireReady([CallerMemberName] string operation = "")
    {
        if (!isSDKInited)
            throw new InvalidOperationException(NotReady(operation));
    }

    BannerADUnit? GetBannerUnit(string unitId) => Find(bannerUnit, unitId);

    RewardVideoADUnit? GetVideoUnit(string unitId) => Find(rewardVideoUnit, unitId);

    InterstitialADUnit? GetInterstitialUnit(string unitId) => Find(interstitialUnit, unitId);

    /// <summary>
    /// Gives null, with an error logged, both for a missing unit and for one with another id. The
    /// lookup parameter is filled with the name of the Get method that called.
    /// </summary>
    T? Find<T>(T? unit, string unitId, [CallerMemberName] string lookup = "")
        where T : ADUnit =>
        isSDKInited
            ? Expected(unit?.unitId == unitId ? unit : null, unitId)
            : throw new InvalidOperationException($"SDK Not Ready!-{lookup}()");
}
