namespace Korvallo.State;

/// <summary>The two upgrades of a house: how much its people buy, and how often they come.</summary>
public enum MarketRoomType
{
    Count,
    Time,
}

/// <summary>A house in the market's village or on the restaurant's street.</summary>
public sealed class MarketRoomModel(MarketRoomInfo info) : IMarketRoomBuildPanelModel
{
    const int PictureCount = 6;

    // A house that has left the table stays in the save, with nothing to buy.
    readonly MarketHouseData _data =
        DicStatic.GetMarketHouseDataById(info.Id)
        ?? new()
        {
            Cost = "0",
            InitialBuyNumCost = "0",
            InitialRefreshTimeCost = "0",
        };

    public int GetId() => info.Id;

    public string GetTittleText() => Mgr.localizationMgr.GetStr($"MarketRoomBuildPanel_Title{info.Id}");

    public Sprite? GetIcon() =>
        Mgr.assetMgr.LoadSprite($"MarketRoom/{(info.Id + PictureCount - 1) % PictureCount + 1}");

    public BigInteger GetUnlockCost() => _data.Cost.ToMoney();

    public ePropId GetCostPropId() => ePropId.Money;

    public Sprite? GetCostIcon() => Mgr.assetMgr.LoadSprite("Common/ic_money_blackborder");

    public BuildProgress GetBuildProgress() => info.selfProgress;

    public void SetBuildProgress(BuildProgress progress)
    {
        info.selfProgress = progress;
        if (progress != BuildProgress.Unlock)
            return;

        MarketAnalytics.Report(Const.MARKETROOM_UNLOCK, info.Id);
        EvtDispatcher.Trigger(Events.OnMarketRoomUnlock, info.Id);
    }

    public int GetCurrentBuyNumLv() => info.capacityLv;

    public void SetBuyNumLv(int value)
    {
        info.capacityLv = value;
        MarketAnalytics.Report(Const.MARKETROOM_VALUE, info.Id, ("CapacityLv", value));
        MissionManager.Inst.UpdateMissionCurrentValueByType(
            eMissionType.UpGrade,
            eMissionChildType.Room,
            info.Id,
            value
        );
    }

    public int GetBuyNumMaxLv() => _data.BuyNumMaxLv;

    public int GetInitialBuyNum() => _data.InitialBuyNum;

    public int GetBuyNumValue() => _data.BuyNumValue;

    /// <summary>The most cases that a resident buys on one visit.</summary>
    public int GetCurrentBuyNum() => BuyNumAt(info.capacityLv);

    public int GetNextBuyNum() => BuyNumAt(info.capacityLv + 1);

    public BigInteger GetInitialBuyNumCost() => _data.InitialBuyNumCost.ToMoney();

    public float GetBuyNumCostValue() => _data.BuyNumCostValue;

    public BigInteger GetCurrentBuyNumCost() =>
        NumberUtils.Mutifloat(GetInitialBuyNumCost(), MathF.Pow(GetBuyNumCostValue(), info.capacityLv));

    public int GetCurrentRefreshTimeLv() => info.speedLv;

    public void SetRefreshTimeLv(int value)
    {
        info.speedLv = value;
        EvtDispatcher.Trigger(Events.OnMarketRoomRefreshLvChange, this);
        MarketAnalytics.Report(Const.MARKETROOM_CD, info.Id, ("SpeedLv", value));
    }

    public int GetRefreshTimeMaxLv() => _data.RefreshTimeMaxLv;

    public int GetInitialRefreshTime() => _data.InitialRefreshTime;

    public int GetRefreshTimeValue() => _data.RefreshTimeValue;

    /// <summary>The seconds between two residents.</summary>
    public int GetCurrentRefreshTime() => RefreshTimeAt(info.speedLv);

    public int GetNextRefreshTime() => RefreshTimeAt(info.speedLv + 1);

    public BigInteger GetInitialRefreshTimeCost() => _data.InitialRefreshTimeCost.ToMoney();

    public float GetRefreshTimeCostValue() => _data.RefreshTimeCostValue;

    public BigInteger GetCurrentRefreshTimeCost() =>
        NumberUtils.Mutifloat(GetInitialRefreshTimeCost(), MathF.Pow(GetRefreshTimeCostValue(), info.speedLv));

    /// <summary>The refresh level from which the house looks grand.</summary>
    public int GetHyperHouseLv() => _data.RefreshTimeEvolveLv;

    public bool GetCurrentHyperState() => info.speedLv >= GetHyperHouseLv();

    /// <summary>Whether the next level is the very one that makes it grand.</summary>
    public bool GetNextHyperState() => info.speedLv + 1 == GetHyperHouseLv();

    int BuyNumAt(int level) => (int)NumberUtils.MarketProcessA(GetInitialBuyNum(), GetBuyNumValue(), level);

    int RefreshTimeAt(int level) =>
        (int)NumberUtils.MarketProcessC(GetInitialRefreshTime(), GetRefreshTimeValue(), level);
}
