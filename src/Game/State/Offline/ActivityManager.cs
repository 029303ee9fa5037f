namespace Korvallo.State;

/// <summary>The pop-ups that greet the player once in a run: the sign-in calendar, and then one offer.</summary>
public sealed class ActivityManager
{
    const int StepCount = 5;

    /// <summary>No offer is made before the player has built this.</summary>
    const int SecondMachine = 2;

    static readonly ShopItemType[] OfferKinds =
    [
        ShopItemType.GiftBag,
        ShopItemType.VipNoAD,
        ShopItemType.OffLineManager,
    ];

    int _activityNum;
    int _showIndex;
    bool _init;

    public static ActivityManager Inst => field ??= new();

    static bool IsReadyForOffers =>
        DataStatic.IsInited
        && (
            DataStatic.player.GetMachineById(SecondMachine)?.IsUnlocked() == true
            || DataStatic.player.GetCurrentChapterUseIndex() > 0
        );

    /// <summary>Starts the chain, unless it has run or something is in its way.</summary>
    public void InspectActivity()
    {
        if (_init || Mgr.uiMgr.Get<TutorialPanel>() is not null || !Mgr.uiMgr.TopLayerIsMainPanel())
            return;

        (_init, _activityNum) = (true, StepCount);
        ShowActivityUI(0);
    }

    public void NextActivityUI(bool next)
    {
        if (next)
            ShowActivityUI(_showIndex + 1);
    }

    public void ShowActivityUI(int index)
    {
        if (index < _activityNum)
            OpenActivityUI(_showIndex = index);
    }

    public void OpenActivityUI(int index)
    {
        try
        {
            var isSettled = index switch
            {
                0 => OfferSignIn(),
                1 => OfferNoAds(),
                > 1 and < StepCount => OfferDiscount(),
                _ => AppStatic.CanFocusMachine = true,
            };
            NextActivityUI(!isSettled);
        }
        catch (Exception exception)
        {
            CrashReporter.Report(exception);
        }
    }

    /// <summary>The discounted offer of the moment, if the player can still buy it.</summary>
    public ShopItemInfo? GetGiftBagInfo()
    {
        var shop = DataStatic.shop;
        var isOwned = shop.GetDiscountedType() switch
        {
            DiscountedType.VipNoAD => shop.HasNoad(),
            DiscountedType.OffLineManager => shop.HasOfflineManager(),
            _ => false,
        };
        if (isOwned)
            shop.ChangeDiscountedType(0, false);

        var wanted = AppStatic.isBuyDiscounted ? null : shop.GetDiscountedShopId();
        return OfferKinds
            .SelectMany(kind => shop.GetItems().GetValueOrDefault(kind, []))
            // The limit is asked first, of every offer on the way, since asking also clears a count that has expired.
            .FirstOrDefault(offer => shop.GetShopGiftItemCanBuyById(offer.ShopId) && offer.ShopId == wanted);
    }

    // Each step answers false to hand on to the next.
    static bool OfferSignIn()
    {
        var canSignup = DataStatic.playerRecord.CanSignup();
        if (canSignup)
            LoginActivityPanel.OpenUI(true);
        return canSignup;
    }

    bool OfferNoAds()
    {
        if (DataStatic.shop?.HasNoad() != false)
            return false;
        if (!IsReadyForOffers)
            return true;

        if (DataStatic.shop.GetDiscountedType() == DiscountedType.VipNoAD && GetGiftBagInfo() is { } offer)
            RecommendedPanel.OpenByShopInfo(offer);
        else
            Mgr.uiMgr.Add<VipNoAdPanel>(true);
        return true;
    }

    bool OfferDiscount()
    {
        if (IsReadyForOffers && GetGiftBagInfo() is { } offer)
            RecommendedPanel.OpenByShopInfo(offer);
        return DataStatic.IsInited;
    }
}
