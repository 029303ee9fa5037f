namespace Korvallo.State;

/// <summary>The piggy bank. It fills as gems are spent and machines evolve; once full, it must be bought within a day.</summary>
public sealed class DiamondCollectionModel
{
    /// <summary>The gems that a machine's evolution drops in.</summary>
    public const int MACHINE_REWARD_COUNT = 10;

    /// <summary>The gems that must be spent for one to drop in.</summary>
    public const int DIAMOND_REWARD_COUNT = 2;

    /// <summary>The extra room that club members have.</summary>
    public const int VIP_REWARD_COUNT = 100;

    const float SecondsUntilShopExists = 0.05f;

    /// <summary>From level 1.</summary>
    public static readonly int[] MaxCapcity = [300, 400, 500];

    readonly DiamondCollectionInfo m_info;

    public DiamondCollectionModel(DiamondCollectionInfo info)
    {
        m_info = info;

        // The capacity depends on the shop, which is built after the player. A callback of the driver would not do
        // here: a chapter change drops them.
        MainThread.After(SecondsUntilShopExists, Start);
    }

    /// <summary>0 for the first moments of a run.</summary>
    public int Capacity { get; private set; }
    public int NextLvCapacity => GetMaxCapacityByLv(Lv + 1);
    public int CurrentDiamond =>
        Math.Clamp(m_info.MachineReward + m_info.DiamondCost / DIAMOND_REWARD_COUNT, 0, Capacity);
    public int Lv => m_info.Lv;
    public bool IsMaxLv => Lv >= Const.DIAMOND_COLLECTION_MAX_LEVEL;

    /// <summary>The bank has filled up, and the day in which to buy it is running.</summary>
    public bool CanLevelUp => m_info.BuyEndTime != DiamondCollectionInfo.NoWindow;

    /// <summary>The end of that day, or the earliest date if none is running.</summary>
    public DateTime BuyEndTime { get; private set; }

    public int GetMaxCapacityByLv(int lv) =>
        MaxCapcity[ClampLevel(lv) - 1] + (DataStatic.shop.HasNoad() ? VIP_REWARD_COUNT : 0);

    public void UpdateMaxCapacity() => Capacity = GetMaxCapacityByLv(Lv);

    /// <summary>Raises the level to this one, unless it is there already.</summary>
    public void LevelCheck(int lv)
    {
        if (Lv < lv)
            SetLevel(lv);
    }

    public void AddDiamondCost(int costDiamond)
    {
        var spent = Math.Max(0, costDiamond);
        m_info.DiamondCost += spent;
        OnCollected(spent / DIAMOND_REWARD_COUNT);
    }

    public void AddMachineReward(int rewardDiamond)
    {
        var gems = Math.Max(0, rewardDiamond);
        m_info.MachineReward += gems;
        OnCollected(gems);
    }

    /// <summary>Pays the bank out. A bank that goes up a level for it is filled to its new brim first.</summary>
    public void GetReward(bool isLevelUp)
    {
        if (isLevelUp)
        {
            SetLevel(Lv + 1);
            m_info.MachineReward = Capacity;
        }
        DataStatic.player.SetGem(DataStatic.player.GetGem() + CurrentDiamond, true);
        Empty();
    }

    /// <summary>Starts the day in which the bank can be bought, unless it is running.</summary>
    public void SetBuyEndTime()
    {
        if (CanLevelUp)
            return;

        m_info.BuyEndTime = TimeUtils.GetDateTimeStr(Clock.Now.AddDays(1));
        UpdateBuyLeftTime();
    }

    /// <summary>Takes the end of the day from the record, and watches the clock for as long as there is one.</summary>
    public void UpdateBuyLeftTime()
    {
        BuyEndTime = CanLevelUp ? TimeUtils.GetDateTime(m_info.BuyEndTime) : DateTime.MinValue;
        SupportBehavior.RemoveUpdateAction(UpdateBuyState);
        if (CanLevelUp)
            SupportBehavior.AddUpdateAction(UpdateBuyState);
    }

    static int ClampLevel(int lv) => Math.Clamp(lv, 1, Const.DIAMOND_COLLECTION_MAX_LEVEL);

    void Start()
    {
        UpdateMaxCapacity();
        UpdateBuyLeftTime();
        OpenWindowIfFull();
    }

    void UpdateBuyState()
    {
        if (BuyEndTime > Clock.Now)
            return;

        // Emptied first, or an open screen would go on offering the upgrade.
        Empty();
        EvtDispatcher.Trigger(Events.OnUpdateUI);
    }

    void SetLevel(int lv)
    {
        m_info.Lv = ClampLevel(lv);
        UpdateMaxCapacity();
    }

    void OnCollected(int gems)
    {
        EvtDispatcher.Trigger(Events.OnUpdateUI);
        EvtDispatcher.Trigger(Events.OnDiamondCollected, gems);
        OpenWindowIfFull();
    }

    void OpenWindowIfFull()
    {
        // Before the capacity is known every bank would look full.
        if (Capacity > 0 && CurrentDiamond >= Capacity)
            SetBuyEndTime();
    }

    void Empty()
    {
        m_info.Reset();
        UpdateBuyLeftTime();
    }
}
