/*
 * CanWatchAD judges a single offer, and FirstOffer puts that question to each offer in turn until
 * one stands. CheckAllADCanWatch and GetADCanWatch both build on FirstOffer; the second also opens
 * a screen. Some offers follow what the main panel shows, the others the times and counts in the
 * saved data.
 */
namespace Korvallo.Services;

/// <summary>Knows which rewarded offers stand right now, whether or not an advert is loaded.</summary>
public sealed class ADRewardManager
{
    /// <summary>
    /// GetValues sorts by numeric value, so the order of the enum's members decides which offer
    /// comes first.
    /// </summary>
    static readonly eADType[] Offers = Enum.GetValues<eADType>();

    public static ADRewardManager Inst => field ??= new();

    static MainPanel? Hud => Mgr.uiMgr.Get<MainPanel>();
    static ShopModel Store => DataStatic.shop;

    /// <summary>
    /// A missing main panel fails the property patterns and gives false. The tutorial arm must stay
    /// above the two gift arms, or they would match first.
    /// </summary>
    public bool CanWatchAD(eADType offer) =>
        offer switch
        {
            eADType.VIP => Hud is { isShowVIP: true },
            eADType.Helicopter => Hud is { isShowHelicopter: true },
            eADType.Accel => Hud is { isShowAccel: true },
            eADType.Double => Hud is { isShowDouble: true },
            eADType.FreeMoney => IsFreeMoneyDue(),
            eADType.FreeBox or eADType.FreeGem when !DataStatic.tutorial.HasFinishShopTutorial() => false,
            eADType.FreeBox => IsGiftDue(
                Store.GetLastWatchADFreeChestTime(),
                Store.GetWatchADFreeChestToday(),
                Store.GetFreeBoxCD(),
                Store.GetFreeBox()
            ),
            eADType.FreeGem => IsGiftDue(
                Store.GetLastWatchADFreeGemTime(),
                Store.GetWatchADFreeGemToday(),
                Store.GetFreeGemCD(),
                Store.GetFreeGem()
            ),
            _ => false,
        };

    /// <summary>
    /// One standing offer is enough for true.
    /// </summary>
    public bool CheckAllADCanWatch() => FirstOffer() is not null;

    /// <summary>Opens the screen of the first offer that stands, and answers whether it did.</summary>
    public bool GetADCanWatch()
    {
        // The helicopter case also needs a warehouse in the scene to supply the reward; without
        // one the answer is false.
        switch (FirstOffer())
        {
            case eADType.VIP:
                VIPPanel.OpenVipPannel(EVipType.VipShip);
                return true;
            case eADType.Helicopter when Scene.Find<WareHouseCom>() is { } warehouse:
                VIPPanel.OpenVipPannel(EVipType.Helicopter, warehouse.GetCurrentHelicopterReward());
                return true;
            case eADType.FreeMoney:
                MoneyPanel.AddMoneyPanel();
                return true;
            case eADType.FreeBox:
                ShopPanel.OpenUI("FreeChest");
                return true;
            case eADType.FreeGem:
                ShopPanel.OpenUI("Gem1");
                return true;
            case eADType.Accel:
                AddBuffPanel.OpenPanel(BuffType.Accel);
                return true;
            case eADType.Double:
                AddBuffPanel.OpenPanel(BuffType.Double);
                return true;
            default:
                return false;
        }
    }

    /// <summary>
    /// A saved time of 0 makes the money due at once; otherwise the wait depends on whether the
    /// player has no-ads.
    /// </summary>
    public static bool IsFreeMoneyDue() =>
        DataStatic.lastGerFreeMoneyTime == 0
        || TimeUtils.GetGameTime() - DataStatic.lastGerFreeMoneyTime
            >= (Store.HasNoad() ? Const.FreeMoneyCD : Const.FreeNormalMoneyCD);

    static bool IsGiftDue(DateTime last, int today, int coolDown, int dailyLimit)
    {
        var since = TimeUtils.GetTimeSub(Clock.Now, last);
        // The first gift of a day skips the wait, and a gap of two full days ends it whatever its
        // length. With one gift taken and a cooldown of 900, 600 seconds still cool and 900 do
        // not.
        var isCooling = today != 0 && since.Days <= 1 && since.TotalSeconds < coolDown;
        return !isCooling && today < dailyLimit;
    }

    eADType? FirstOffer()
    {
        foreach (var offer in Offers)
        {
            if (CanWatchAD(offer))
                return offer;
        }
        return null;
    }
}
