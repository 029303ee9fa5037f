using System.Diagnostics.CodeAnalysis;

namespace Korvallo.Progression;

/// <summary>
/// The board on which gems are merged: its slots, its rules and its clocks. Every gem on it pays into a purse until
/// the earning period is full; the purse waits there to be collected. One board serves every chapter.
/// </summary>
public sealed partial class MergeGemSystem
{
    public const GemType MAXLEVEL = GemType.HeartOfFate;

    const float EarningPeriod = 150;
    const float PayGap = 4;
    const float ExtraGemCoolDown = 30;

    /// <summary>A handler only bound after the slots have been laid out.</summary>
    const float RealignDelay = 0.05f;

    static MergeGemSystem? m_inst;

    MergeGemsInfo m_mergerGemsInfo = new();
    List<GemType> m_gemTypes = [];
    readonly List<TimeCounter> m_gemRewardTimeCounters = [];
    readonly TimeCounter m_timeCounter = new(EarningPeriod, 0);
    readonly TimeCounter m_extraTimeCounter = new(ExtraGemCoolDown, ExtraGemCoolDown);
    Dictionary<int, IMergeGemsHandler> m_mergeGemsHanderDic = [];
    IMergeGemNode? m_node;
    GemType m_maxGemType = GemType.None;
    BigInteger m_reward;
    bool m_wait;
    bool m_isEmpty = true;
    int m_needNodeShowNewBox;
    int m_startIndex = -1;
    int m_exitIndex = -1;

    public static MergeGemSystem Inst => m_inst ??= new();

    /// <summary>Slots whose box has come and not yet been seen falling in.</summary>
    public HashSet<int> NewBoxSet { get; } = [];

    /// <summary>The next advert reward is one gem below the best, not boxes.</summary>
    public bool SpecialBox { get; set; }

    public BigInteger Reward => m_reward;

    public GemType StartType => GetGemTypeByIndex(m_startIndex);

    public int StartIndex
    {
        set
        {
            m_startIndex = value;
            foreach (var handler in Handlers)
                handler.SelectType(GetGemTypeByIndex(value));
        }
    }

    public int ExitIndex
    {
        set
        {
            m_exitIndex = value;
            MergeGemsPanel.Select(GemType.None);
            Combine(m_startIndex, m_exitIndex);
            m_startIndex = m_exitIndex = -1;
        }
    }

    /// <summary>Whether a drag is under way.</summary>
    public bool IsDragging => m_startIndex != -1;

    int Count => m_gemTypes.Count;

    IEnumerable<IMergeGemsHandler> Handlers =>
        m_mergeGemsHanderDic.Keys.ToList().Select(Handler).OfType<IMergeGemsHandler>();

    public void Initial()
    {
        Init();
        m_mergeGemsHanderDic = [];
        SupportBehavior.AddUpdateAction(UpdateTimeCounter);
    }

    public void Init()
    {
        m_mergerGemsInfo = DataStatic.player.GetMergeGemsInfo();
        m_reward = BigInteger.TryParse(m_mergerGemsInfo.currentMoney, out var purse) ? purse : BigInteger.Zero;
        m_gemTypes = m_mergerGemsInfo.gemTypes;
        m_timeCounter.SetCurrentTime(m_mergerGemsInfo.currentTime);

        m_gemRewardTimeCounters.Clear();
        foreach (var type in m_gemTypes)
        {
            if (type > m_maxGemType)
                m_maxGemType = type;
            if (IsGem(type))
                m_isEmpty = false;
        }
        CheckSize();
    }

    public int CheckSize()
    {
        var size = SizeFor(m_maxGemType);
        while (m_gemTypes.Count < size)
            m_gemTypes.Add(GemType.None);
        while (m_gemRewardTimeCounters.Count < m_gemTypes.Count)
            m_gemRewardTimeCounters.Add(new(PayGap, PayPhase()));
        return size;
    }

    public void Register(IMergeGemNode node)
    {
        m_node = node;
        CheckNodeState();
    }

    public void Register(int index, IMergeGemsHandler handler) => m_mergeGemsHanderDic[index] = handler;

    public void OpenBox(int index)
    {
        if (GetGemTypeByIndex(index) != GemType.Box)
        {
            Log.Error("The Opened Is Not Box");
            return;
        }

        m_gemTypes[index] = GemType.GoldNugget;
        if (Handler(index) is { } handler)
        {
            handler.SwitchType(GemType.GoldNugget);
            MergeGemsPanel.CreatBoxOpenEff(handler.GetReceiver().Position);
        }
        m_isEmpty = false;
        CheckNodeState();
    }

    /// <summary>Drops the gem of one slot on another: equal gems merge, and anything else changes places.</summary>
    public void Combine(int value1, int value2)
    {
        if (!IsOnBoard(value1) || !IsOnBoard(value2) || value1 == value2)
        {
            SwitchPos(value1, value2);
            return;
        }

        var (first, second) = (m_gemTypes[value1], m_gemTypes[value2]);
        if (first == GemType.None && second == GemType.None)
            return;
        if (first == GemType.Box || second == GemType.Box || first == MAXLEVEL || second == MAXLEVEL || first != second)
        {
            SwitchPos(value1, value2);
            return;
        }

        var merged = first + 1;
        (m_gemTypes[value1], m_gemTypes[value2]) = (GemType.None, merged);
        DataStatic.playerRecord.GemCombine();
        if (merged > m_maxGemType)
            ReachNewBest(merged);
        else if (m_maxGemType > GemType.GoldPile && m_extraTimeCounter.IsFinish && merged == m_maxGemType - 1)
        {
            ExtraGemPanel.OpenPanel(merged);
            m_extraTimeCounter.Reset();
        }

        if (Handler(value2) is { } target)
            MergeGemsPanel.CreatBgLightEff(target.GetReceiver().Position);
        Handler(value1)?.SwitchType(GemType.None);
        Handler(value2)?.SwitchType(merged);
        m_gemRewardTimeCounters[value1].Reset();
        m_gemRewardTimeCounters[value2].Reset();

        CheckNodeState();
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.complete, eMissionChildType.GemCombine, 1);
    }

    public void SwitchPos(int value1, int value2)
    {
        if (!IsOnBoard(value1) || m_gemTypes[value1] == GemType.None)
            return;

        if (value2 == -1 || value2 == value1)
        {
            if (Handler(value1) is { } home)
                home.Catch(home.GetReceiver());
            return;
        }

        if (Handler(value1) is not { } from || Handler(value2) is not { } to)
        {
            Log.Error($"Switch Error , pos1 {value1},pos2 {value2}");
            return;
        }

        (m_gemTypes[value1], m_gemTypes[value2]) = (m_gemTypes[value2], m_gemTypes[value1]);
        (m_gemRewardTimeCounters[value1], m_gemRewardTimeCounters[value2]) = (
            m_gemRewardTimeCounters[value2],
            m_gemRewardTimeCounters[value1]
        );
        var (fromImage, toImage) = (from.GetReceiver(), to.GetReceiver());
        from.Catch(toImage);
        to.Catch(fromImage);
    }

    /// <summary>Pays the purse, once or more times over, and starts a new earning period.</summary>
    public void AddMoney(int value)
    {
        var player = DataStatic.player;
        player.SetMoney(player.GetMoney() + m_reward * value, needAnim: true);
        m_reward = BigInteger.Zero;
        m_timeCounter.Reset();
        (m_mergerGemsInfo.currentMoney, m_mergerGemsInfo.currentTime) = ("0", 0);
        CheckNodeState();
        MissionManager.Inst.AddMissionCurrentValueByType(eMissionType.complete, eMissionChildType.ClaimGemReward, 1);
    }

    /// <summary>Puts a box or a gem in the first empty slot, if there is one.</summary>
    public bool AddGem(GemType type)
    {
        var index = m_gemTypes.IndexOf(GemType.None);
        if (index < 0)
            return false;

        m_gemTypes[index] = type;
        if (type == GemType.Box)
            NewBoxSet.Add(index);
        Handler(index)?.SwitchType(type);
        if (IsGem(type))
            m_isEmpty = false;
        return true;
    }

    /// <summary>As <see cref="AddGem(GemType)"/>, and tells the HUD's button.</summary>
    public void AddGem(out bool successful, GemType type)
    {
        successful = AddGem(type);
        if (type == GemType.Box && !MergeGemsPanel.IsOpen)
            m_needNodeShowNewBox++;
        if (Mgr.uiMgr.TopLayerIsMainPanel())
            ShowNodeNewBox();
        CheckNodeState();
    }

    /// <summary>What every rewarded advert gives: boxes in all the empty slots, or the extra gem that was offered.</summary>
    public void ADAddGem(bool state)
    {
        if (!state || IsFull())
            return;

        if (SpecialBox)
        {
            AddGem(out _, m_maxGemType - 1);
            SpecialBox = false;
            return;
        }

        while (!IsFull())
            AddGem(out _, GemType.Box);
    }

    public void ShowNodeNewBox()
    {
        if (m_needNodeShowNewBox <= 0 || !IsAlive(m_node))
            return;

        m_node.GetNewBox(m_needNodeShowNewBox);
        m_needNodeShowNewBox = 0;
    }

    public GemType GetGemTypeByIndex(int index) => IsOnBoard(index) ? m_gemTypes[index] : GemType.None;

    public List<GemType> GetGemList() => m_gemTypes;

    public int GetBoxCount() => m_gemTypes.Count(type => type == GemType.Box);

    public bool IsFull() => !m_gemTypes.Contains(GemType.None);

    public TimeCounter GetGemSystemTimeCounter() => m_timeCounter;

    public TimeCounter? GetGemTimeCounter(int index)
    {
        if (IsOnBoard(index))
            return m_gemRewardTimeCounters[index];

        Log.Error("Wrong Index");
        return null;
    }

    /// <summary>What the purse grows by in a minute, while it grows.</summary>
    public BigInteger GetPricePerMin()
    {
        var income = DataStatic.player.GetAllMachineIncomePerMin();
        var perPay = m_gemTypes
            .Where(IsGem)
            .Aggregate(BigInteger.Zero, (sum, type) => sum + GetRewardMoneyByType(type, income));
        return perPay * (int)(60 / PayGap);
    }

    public void CheckNodeState()
    {
        // Between chapters the old HUD is gone and the new one reports the state when it registers.
        if (DataStatic.isSceneChange && !IsAlive(m_node))
            return;
        if (!IsAlive(m_node))
        {
            Log.Error("Node Not Set");
            return;
        }

        var state =
            m_timeCounter.IsFinish ? IMergeGemNode.State.Reward
            : IsFull() ? IMergeGemNode.State.Exclaim
            : m_gemTypes.Contains(GemType.Box) ? IMergeGemNode.State.Box
            : IMergeGemNode.State.None;
        m_node.ChangeState(state, GetBoxCount());
    }

    /// <summary>Brings every image back onto its slot once a new layout has settled.</summary>
    public void RefreshAllRevicer() => SupportBehavior.AddCallbackAfter(RealignDelay, RealignAll, unscaled: true);

    void RealignAll()
    {
        foreach (var handler in Handlers)
            handler.Catch(handler.GetReceiver());
    }

    void UpdateTimeCounter()
    {
        var delta = Time.Delta;
        m_extraTimeCounter.Step(delta);
        if (!m_isEmpty)
        {
            m_timeCounter.Step(delta);
            m_mergerGemsInfo.currentTime = m_timeCounter.CurrentTime;
        }

        if (!m_timeCounter.IsFinish)
            m_wait = false;
        else
        {
            if (!m_wait)
            {
                m_wait = true;
                CheckNodeState();
            }
            return;
        }

        for (var i = 0; i < Count; i++)
        {
            var clock = m_gemRewardTimeCounters[i];
            if (clock.IsFinish)
            {
                clock.Reset();
                var paid = AddMoneyByType(m_gemTypes[i]);
                Handler(i)?.Shake(paid);
            }

            if (m_gemTypes[i] == GemType.None)
                clock.Reset();
            else
                clock.Step(delta);
        }
    }

    BigInteger AddMoneyByType(GemType type)
    {
        var amount = GetRewardMoneyByType(type, DataStatic.player.GetAllMachineIncomePerMin());
        m_reward += amount;
        m_mergerGemsInfo.currentMoney = m_reward.ToDigits();
        MergeGemsPanel.Update();
        return amount;
    }

    void ReachNewBest(GemType merged)
    {
        m_maxGemType = merged;
        CheckSize();
        DataStatic.playerRecord.GemMaxLevel(merged);
        MergeGemsPanel.Update();
        GetNewGemPanel.OpenPanel(merged);
    }

    /// <summary>Each slot's clock starts at a chance point of the gap, so that the gems do not all pay at once.</summary>
    static float PayPhase() => Dice.Value * PayGap % PayGap;

    /// <summary>The screen closes without letting go of its slots, so one that has been destroyed counts as none.</summary>
    IMergeGemsHandler? Handler(int index) =>
        m_mergeGemsHanderDic.TryGetValue(index, out var handler) && IsAlive(handler) ? handler : null;

    bool IsOnBoard(int index) => index >= 0 && index < Count;

    static bool IsAlive([NotNullWhen(true)] object? thing) =>
        thing is not null && (thing is not SceneObject scene || scene.IsAlive());

    static bool IsGem(GemType type) => type is > GemType.None and <= MAXLEVEL;
}
