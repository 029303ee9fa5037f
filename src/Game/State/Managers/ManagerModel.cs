namespace Korvallo.State;

/// <summary>One manager's card, over its saved record and its row. Spending the first cards on it hires the manager.</summary>
public sealed partial class ManagerModel
{
    // The position ids of machines: a hundred for each seafood.
    const int MachinePosts = 10000;
    const int PostsPerSeafood = 100;

    readonly ManagerInfo _info;
    readonly ManagerData _data;

    public ManagerModel(ManagerInfo info)
    {
        _info = info;
        _data = DicStatic.GetManagerDataById(info.id);
        _advSkill = ReadSkills(_data.AdvancedProperties);
        _skills = ReadSkills(_data.Skill);
    }

    /// <summary>The position id of the manager who runs a machine. Its place on the line counts from 0.</summary>
    public static int MachinePost(SeafoodType seafood, int place) =>
        MachinePosts + PostsPerSeafood * (int)seafood + place + 1;

    /// <summary>The order of the manager screens: those with cards for a level, then the hired, then by id.</summary>
    public static int Compare(ManagerModel x, ManagerModel y) => x.Rank.CompareTo(y.Rank);

    /// <summary>The colour of a rarity, as its sprites are named.</summary>
    public static string GetStarStr(int star) =>
        star switch
        {
            0 => "blue",
            1 => "purple",
            2 => "yellow",
            3 => "red",
            _ => "",
        };

    (bool, bool, int) Rank => (!IsCardEnough(), !IsUnlocked(), GetId());

    public int GetId() => _info.id;

    public string GetName() => _data.Name;

    public string GetModelName() => _data.ModelName;

    /// <summary>Its rarity, from 0.</summary>
    public int GetStar() => _data.Star;

    public string GetStarStr() => GetStarStr(_data.Star);

    /// <summary>The portrait. There is no grey one: a screen greys its image until the manager is hired.</summary>
    public Sprite? GetCard() => Mgr.assetMgr.LoadSprite("ManagerAtlas", $"card_{_data.Name}");

    public eManagerType GetManagerType() => _data.ManagerType;

    public int GetPositionId() => _data.PositionId;

    public eMachineType GetMachineType() =>
        _data.ManagerType == eManagerType.Machiem ? GetMachineTypeById() : eMachineType.None;

    public eMachineType GetMachineTypeById() => (eMachineType)((_data.PositionId - MachinePosts) / PostsPerSeafood + 1);

    public bool IsWareHouseManager() =>
        _data.ManagerType
            is eManagerType.Trans
                or eManagerType.OrderCash
                or eManagerType.OrderStar
                or eManagerType.OrderCd;

    public eAdvancedModel GetManagerAdvModel() =>
        _data.ManagerType is >= eManagerType.Trans and <= eManagerType.MarketSelling
            ? eAdvancedModel.TransPer + (_data.ManagerType - eManagerType.Trans)
            : eAdvancedModel.None;

    public bool IsAutoOrder() => _info.autoOrder;

    public void SetAutoOrder(bool value) => _info.autoOrder = value;

    public int GetLv() => _info.lv;

    public void SetLv(int lv)
    {
        if (lv == _info.lv)
            return;

        _info.lv = lv;
        UpdatSkill();
        EvtDispatcher.Trigger(Events.OnManagerLvChange, this);
        Mgr.audioMgr.PlaySound("Evolve", true, 1);
    }

    public bool IsUnlocked() => _info.usedCardNum > 0;

    public int GetUnusedCardNum() => _info.unusedCardNum;

    public void SetUnusedCardNum(int count) => _info.unusedCardNum = count;

    public int GetusedCardNum() => _info.usedCardNum;

    public void SetUsedCardNum(int count)
    {
        var hires = _info.usedCardNum == 0 && count > 0;
        _info.usedCardNum = count;
        if (!hires)
            return;

        EvtDispatcher.Trigger(Events.OnUnlockManager, this);
        EvtDispatcher.Trigger(Events.OnRefreshMgrCard, this);
    }

    /// <summary>The cards that it takes to go on from a level.</summary>
    public int GetUpgradeCard(int lv) => _data.UpgradeCard.GetValueOrLastOne(lv);

    public int GetCurrentUpgradeCard() => GetUpgradeCard(_info.lv);

    /// <summary>The stars that it takes to go on from a level.</summary>
    public CostRes GetUpgradeCost(int lv)
    {
        var cost = new CostRes();
        cost.GetResDic()[eRes.Star] = _data.UpgradeRes.GetValueOrLastOne(lv);
        return cost;
    }

    public CostRes GetCurrentUpgradeCost() => GetUpgradeCost(_info.lv);

    public bool IsCardEnough() => _info.unusedCardNum >= GetCurrentUpgradeCard();

    /// <summary>It has the cards for every level, and no use for more.</summary>
    public bool IsFull() => _info.unusedCardNum + _info.usedCardNum >= _data.UpgradeCard.Sum();
}
