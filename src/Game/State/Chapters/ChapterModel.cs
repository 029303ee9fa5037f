using System.Globalization;

namespace Korvallo.State;

/// <summary>One chapter, over its saved record and its row. It owns the models of everything that stands in its scene.</summary>
public sealed partial class ChapterModel
{
    const int NotFake = 65535;
    const int FirstTransportExpansionCost = 10;

    readonly bool isFakeChapter;
    readonly int fakeChapterId = NotFake;
    ChapterData _data;
    ChapterInfo _info;

    public ChapterModel(ChapterInfo info) => UpdateInfo(info);

    /// <summary>A page of the map with no chapter behind it. It has only an order and an icon.</summary>
    public ChapterModel(int id) => (isFakeChapter, fakeChapterId) = (true, id);

    /// <summary>Makes all its models anew. Whoever holds an old one still works on the same records.</summary>
    public void UpdateInfo(ChapterInfo info)
    {
        _info = info;
        _data = DicStatic.GetChapterDataById(info.id);
        maxLV = [.. _data.NeedStarExperience.GetListIntByStr(',')];
        UpdateRoomModel();
        UpdateBeltEnerge();
    }

    public void UnlockChapter()
    {
        SetUnlock(true);
        UpdateInfo(_info);
    }

    public ChapterInfo GetChapterInfo() => _info;

    public bool IsFakeChapter() => isFakeChapter;

    public int GetId() => _data.Id;

    public int GetOrder() => _data.Order;

    public int GetChapterOrder() => isFakeChapter ? fakeChapterId : _data.Order;

    public eChapterType GetChapterType() => _data.ChapterType;

    public string GetSceneName() => _data.SceneName;

    /// <summary>A text key.</summary>
    public string GetDisplayName() => $"MapPanel_ChapterName{_data.Id + 1}";

    /// <summary>A text key.</summary>
    public string GetSceneInfo() => $"MapPanel_SInfo{_data.Id + 1}";

    public string GetChapterIcon(bool isUnlocked) =>
        isFakeChapter ? "Map/region_country_town_dis"
        : isUnlocked ? _data.ChapterIcon
        : _data.ChapterIcon + "_dis";

    /// <summary>Multiplies what the levels of every machine earn.</summary>
    public float GetIncomePlus() => _data.K;

    public int GetCanUnlockMachineNum() => _data.CanUnlcokMachineNum;

    public int GetCanUnlcokMachineNum() => GetCanUnlockMachineNum();

    public int GetCanUnlcokWashMachineNum() => _data.CanUnlcokWashMachineNum;

    public int GetManagerId() => _data.ManagerId;

    public int GetChestId() => _data.ChestId;

    public int GetMinAutoLv() => _data.MinAutoLv;

    public int[] GetUnlockedMachineIds() => _data.UnlockedMachineId;

    public int GetTransportMaxNum() => _data.MaxNum;

    public BigInteger GetTransportExpansionCost(int num) =>
        num == 0 ? FirstTransportExpansionCost : _data.AddCost + (BigInteger)MathF.Pow(_data.AddCostPlus, num);

    public bool IsUnlocked() => _info.isUnlocked;

    public void SetUnlock(bool value) => _info.isUnlocked = value;

    public CostRes GetUnlockCost() => new(_data.UnlockCost);

    public List<PropInfo> GetUnlockReward() =>
        [
            .. _data
                .UnlockReward.Split(';', StringSplitOptions.RemoveEmptyEntries)
                .Select(reward => reward.Split(':'))
                .Select(pair =>
                    PropInfo.GetNew((ePropId)int.Parse(pair[0], CultureInfo.InvariantCulture), pair[1].ToMoney())
                ),
        ];

    public bool CanGetReward() => _info.GetReward;

    public void SetGetReward(bool value) => _info.GetReward = value;

    public BigInteger GetSceneInitCoin() => _data.InitCoin.ToMoney();

    public BigInteger GetMarketUnlockCost() => _data.MarketUnlockPrice.ToMoney();

    public BigInteger GetMoney() => _info.GetMoney();

    /// <summary>Tells nobody: the game goes through <see cref="PlayerModel.SetMoney"/>.</summary>
    public void SetMoney(BigInteger money) => _info.SetMoney(money);

    public List<MissionInfo> GetCurrentMissions() => _info.missions;

    public List<OrderInfo> GetCurrentOrders() => _info.currentOrders;

    public void SetCurrentOrders(List<OrderInfo> orders) => _info.currentOrders = orders;

    public List<PropInfo> GetWareHousePropInfos() => _info.propsInWarehouse;

    public void SetWareHousePropInfos(List<PropInfo> props)
    {
        _info.propsInWarehouse = props;
        EvtDispatcher.Trigger(Events.OnWareHousePileNumChange, props);
    }

    /// <summary>A prop that the warehouse does not hold yet gets a new pile.</summary>
    public void SetPropNum(ePropId id, int count)
    {
        var props = _info.propsInWarehouse;
        if (props.Find(prop => prop.GetPropId() == id) is { } pile)
            pile.PropNum = count;
        else
            props.Add(PropInfo.GetNew(id, count));
        SetWareHousePropInfos(props);
    }

    /// <summary>The gem boxes that are left in the scene today.</summary>
    public int GetFixedBoxNum()
    {
        // A save from before there were boxes holds -1.
        if (_info.FixedBoxNum < 0)
            ResetFixedBoxNum();
        return _info.FixedBoxNum;
    }

    public void ReduceFixedBoxNum()
    {
        if (_info.FixedBoxNum > 0)
            _info.FixedBoxNum--;
    }

    public void ResetFixedBoxNum() => _info.FixedBoxNum = ChapterInfo.DailyBoxes;

    public float GetBeltEnerge(int wharfIndex) => _info.BeltEnerge[wharfIndex];

    public void SetBeltEnerge(int wharfIndex, float value) => _info.BeltEnerge[wharfIndex] = value;

    /// <summary>A save from before belts had energy starts with all of them full.</summary>
    public void UpdateBeltEnerge()
    {
        if (_info.BeltEnerge is null or [])
            _info.BeltEnerge = [.. Enumerable.Repeat(BeltEnergeSystem.FullEnergy, _info.BeltCount)];
    }
}
