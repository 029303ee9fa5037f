namespace Korvallo.Services;

/// <summary>The road by which every rewarded offer pays: an advert, a coupon, or the club's membership.</summary>
public sealed class GameADManager : ADManager
{
    public bool GetIsShowingAD { get; private set; }

    static bool CanSkipAdvert => DataStatic.shop.HasNoad() || DataStatic.shop.GetCoupons() > 0;

    /// <summary>Tells analytics that the offer of a place is on the screen.</summary>
    public static void ReportOffer(string place) => Mgr.analyMgr.Event(string.Format(Const.RV_S, place));

    /// <summary>Takes the offer of a place, if an advert is ready, and pays if the reward was earned.</summary>
    public void WatchFor(string place, Action pay)
    {
        if (IsRewardADReady())
            ShowRewardAD(string.Format(Const.RV_G, place), PayIfEarned);

        void PayIfEarned(bool earned)
        {
            if (earned)
                pay();
        }
    }

    public bool IsRewardADReady() => CanSkipAdvert || IsRewardADReady(rewardVideo);

    /// <param name="evtName">The analytics event for an advert that was watched to the end.</param>
    /// <param name="cb">Hears, once, whether the reward was earned.</param>
    public void ShowRewardAD(string evtName, Action<bool>? cb)
    {
        var pay = cb + MergeGemSystem.Inst.ADAddGem;
        if (CanSkipAdvert)
            PayAtOnce(pay);
        else if (isSDKInited)
            PayAfterAdvert(evtName, pay);
        else
            pay(false);
    }

    public void PreloadRewardVideo() => PreloadRewardVideo(rewardVideo);

    public bool IsInterstitialADReady() => IsInterstitialADReady(interstitial);

    public void PreloadInterstitial(bool needToDelayPreload) => PreloadInterstitial(interstitial);

    public void TryShowInterstitialAD(string evtName)
    {
        if (!IsInterstitialADReady())
            return;

        Mgr.analyMgr.Event(evtName);
        Time.Scale = 0;
        ShowInterstitialAD(interstitial, () => Time.Scale = 1);
    }

    public void ShowBanner() => ShowBannerAD(banner, eBannerADPosition.Bottom);

    public void CloseBanner() => CloseBannerAD(banner);

    static void PayAtOnce(Action<bool> pay)
    {
        // A member spends a coupon too. With none, the shop ignores the negative count.
        DataStatic.shop.SetCoupons(DataStatic.shop.GetCoupons() - 1);
        pay(true);
        EvtDispatcher.Trigger(Events.OnRewardVideoReady, true);
        DataStatic.playerRecord.RecordWatchAD();
    }

    static void RecordWatch(string evtName)
    {
        Mgr.analyMgr.Event(evtName);
        DataStatic.playerRecord.RecordWatchRewardAD();
        DataStatic.playerRecord.RecordWatchAD();
        Mgr.analyMgr.Event(Const.AD_TOTALAD);
    }

    void PayAfterAdvert(string evtName, Action<bool> pay)
    {
        GetIsShowingAD = true;
        TimeScaleStatic.PauseGame();
        ShowRewardVideoAD(rewardVideo, OnReward, OnClose);
        EvtDispatcher.Trigger(Events.OnRewardVideoReady, false);
        PreloadRewardVideo();

        void OnReward(bool earned)
        {
            if (earned)
                RecordWatch(evtName);
            TimeScaleStatic.ResumeGame();
            pay(earned);
        }

        void OnClose()
        {
            TimeScaleStatic.ResumeGame();
            GetIsShowingAD = false;
        }
    }
}
