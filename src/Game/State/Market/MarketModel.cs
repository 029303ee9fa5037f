namespace Korvallo.State;

/// <summary>
/// A chapter's market. Made from the record alone it is the building, with its village, stock and register; made with a
/// <see cref="MarketUpgrade"/> it is that line of upgrades. All of a chapter's models share the one record.
/// </summary>
public sealed partial class MarketModel : IBuildPanelModel
{
    /// <summary>The houses of the village. Only the building has them.</summary>
    public readonly List<MarketRoomModel> roomModels = [];

    readonly MarketInfo _info;

    public MarketModel(MarketInfo info)
        : this(info, MarketUpgrade.Profit, data: null)
    {
        AddMissingCounters();
        info.UpdateHouse();
        info.CheckHouse();
        roomModels.AddRange(info.rooms.Select(house => new MarketRoomModel(house)));
    }

    public MarketInfo GetInfo() => _info;

    public MarketRoomModel? GetMarketRoomModelById(int id) => roomModels.FindBy(house => house.GetId(), id);

    public BuildProgress GetBuildProgress() => _info.selfProgress;

    public void SetBuildProgress(BuildProgress progress)
    {
        _info.selfProgress = progress;
        EvtDispatcher.Trigger(Events.OnMarketBuildStateChange);
        if (progress != BuildProgress.Unlock)
            return;

        Mgr.analyMgr.Event(string.Format(Const.MARKET_UNLOCK, DataStatic.player.GetCurrentChapterUseIndex()));
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.complete, eMissionChildType.MarketComplete, 1);
    }

    public string GetDescText() => Mgr.localizationMgr.GetStr("MarketBuildPanel_Market");

    public string GetTittleText() => Mgr.localizationMgr.GetStr("Common_Market");

    public Sprite? GetIcon() => Mgr.assetMgr.LoadSprite("Common/preview_supermarket");

    public BigInteger GetCostMoney() => DataStatic.player.GetCurrentNormalChapter().GetMarketUnlockCost();

    public float GetMaxUnlockTime() => IBuildPanelModel.SecondsLeft(this);

    public float GetUnlockTimeSceonds() => Const.UnlockMarketTime;

    public DateTime GetUnlockTime() => TimeUtils.GetDateTime(_info.buildTimeStr);

    public void SetUnlockTime(DateTime time)
    {
        var text = TimeUtils.GetDateTimeStr(time);
        if (text == _info.buildTimeStr)
            return;

        _info.buildTimeStr = text;
        EvtDispatcher.Trigger(Events.UpdateSupermarketInfo);
    }
}
