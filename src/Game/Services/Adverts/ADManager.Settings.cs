/*
 * Applies the remote settings and then creates the advert units. OnInited runs when the handler is
 * ready, and either goes on at once or waits for the event that the remote values have come; both
 * ways lead through a short delay to ApplySettings. That sets the ids and the gap, hands values to
 * other systems, builds the units and finally opens the manager to requests.
 */
namespace CFramework;

// This is the first place where the remote values are known to be in, so some that are not about adverts are applied too.
public partial class ADManager
{
    const float ApplyDelay = 0.1f;
    const int LatestOrderTutorial = 100;

    /// <summary>
    /// An empty video id keeps the present one, while the other two are taken as they come.
    /// </summary>
    public void RefreshAdIds(string bnrId, string intId, string? rvId) =>
        (banner, interstitial, rewardVideo) = (bnrId, intId, string.IsNullOrEmpty(rvId) ? rewardVideo : rvId);

    static void ApplyToRecords(RemoteConfigManager remote)
    {
        DataStatic.shop.SetShopId2ProductIdStr(remote.GetStringValue(nameof(eRC_KEY.SHOP_IAP_PRODUCTIDS)));
        DataStatic.playerRecord.UpdateAdjustToken(remote.GetStringValue(nameof(eRC_KEY.APP_ADJUST_EVENTS)));
        DataStatic.playerRecord.UpdateRevenueReportsName(remote.GetStringValue(nameof(eRC_KEY.TAICHIV5)));
    }

    void OnInited()
    {
        if (Mgr.remoteMgr.isFetch)
            OnRCFetched([]);
        else
            EvtDispatcher.AddListener(Events.OnRCFetched, OnRCFetched);
    }

    void OnRCFetched(object[] args) => SupportBehavior.AddCallbackAfter(ApplyDelay, ApplySettings);

    void ApplySettings()
    {
        var remote = Mgr.remoteMgr;
        RefreshAdIds(
            remote.GetStringValueByPlatform("BNR_ID"),
            remote.GetStringValueByPlatform("INT_ID"),
            remote.GetStringValueByPlatform("RV_ID")
        );
        intGap = remote.GetFloatValueByPlatform("INT_GAP");
        Guarded.Run(() => ApplyToRecords(remote));

        AppStatic.IsRecycleSeafood = remote.GetLongValue(nameof(eRC_KEY.seafood_recycling)) > 0;
        // The remote number is one higher than the stored one: 5 gives 4, 0 gives -1 and is raised
        // to 1, and 150 gives 149 and is cut to 100.
        var salmon = (int)remote.GetLongValue(nameof(eRC_KEY.tutorial_openorder)) - 1;
        AppStatic.OpenOrderTutorial = Math.Clamp(salmon, 1, LatestOrderTutorial);

        EvtDispatcher.Trigger(Events.InitIap);
        PreLoadADs();
        // Comes last, because lookups throw until it is set, and by then the units have to exist.
        isSDKInited = true;
    }

    void PreLoadADs()
    {
        if (banner != "")
            bannerUnit = new(adHandler, banner);
        if (interstitial != "")
            (interstitialUnit = new(adHandler, interstitial)).Preload();
        if (rewardVideo != "")
            (rewardVideoUnit = new(adHandler, rewardVideo)).Preload();
    }
}
