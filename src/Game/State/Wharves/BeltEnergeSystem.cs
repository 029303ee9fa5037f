namespace Korvallo.State;

/// <summary>
/// The seconds of running left in each wharf's belt, and the spurt that a tap gives it. A belt whose selling manager
/// is hired is "hyper": it runs by itself. Wharves are counted from 0 here.
/// </summary>
public sealed class BeltEnergeSystem
{
    public const float FullEnergy = 100;
    public const float ShortSpurt = 0.5f;

    /// <summary>For a tap that fills the belt.</summary>
    public const float LongSpurt = 5;

    const float NearlyFull = 0.99f;

    static readonly Vector3 BubbleOffset = new(-19.7f, -2.5f, 0);

    readonly Subscriptions listening = new();
    bool[] m_hyperBelt = [];
    Dictionary<int, TimeCounter> m_timeCountersDic = [];
    Dictionary<int, TimeCounter> m_accTimeCountersDic = [];

    public static BeltEnergeSystem Inst => field ??= new();

    /// <summary>
    /// The chapter whose belts these are. From a change of chapter until the next one's scene has started, that is the
    /// chapter that was left.
    /// </summary>
    public int? ChapterId { get; private set; }

    /// <summary>Takes over the chapter's belts, with the energies that it has saved.</summary>
    public void Init()
    {
        // Counted by the record and not by the scene, where the wharves of a room that is not built yet are hidden.
        var chapter = DataStatic.player.GetCurrentNormalChapter();
        var record = chapter.GetChapterInfo();
        ChapterId = chapter.GetId();
        m_hyperBelt = new bool[Math.Min(record.BeltCount, record.BeltEnerge.Count)];
        (m_timeCountersDic, m_accTimeCountersDic) = ([], []);
        for (var index = 0; index < m_hyperBelt.Length; index++)
        {
            m_timeCountersDic[index] = new(FullEnergy, chapter.GetBeltEnerge(index));
            m_accTimeCountersDic[index] = new(ShortSpurt, 0);
            UpdateHyperBeltState(index);
        }

        AddBubbles(wharf => wharf.IsUnlock());
        RemoveEvents();
        AddEvents();
        Log.Error("[BeltInit]");
    }

    /// <summary>The energy of every wharf, for the save.</summary>
    public Dictionary<int, TimeCounter> GetAllTimeCount() => m_timeCountersDic;

    public TimeCounter? GetTimeCounter(int wharfId)
    {
        var energy = Find(m_timeCountersDic, wharfId);
        if (energy is null)
            Log.Error($"{m_timeCountersDic.Count}");
        return energy;
    }

    public float GetAccTime(int wharfId) => Find(m_accTimeCountersDic, wharfId)?.CurrentTime ?? 0;

    public float GetAccMaxTime(int wharfId) => Find(m_accTimeCountersDic, wharfId)?.MaxTime ?? 0;

    /// <summary>A tap on the belt. What overflows is cut off in the next frame.</summary>
    public void AddActiveTime(int wharfId, float time)
    {
        if (GetTimeCounter(wharfId) is not { } energy)
            return;

        energy.Step(time);
        var spurt = m_accTimeCountersDic[wharfId];
        spurt.MaxTime = energy.CurrentTimePercent > NearlyFull ? LongSpurt : ShortSpurt;
        spurt.Step(spurt.MaxTime);
    }

    public bool GetBeltMoveState(int wharfId) =>
        !m_timeCountersDic.TryGetValue(wharfId, out var energy) || energy.CurrentTime > 0 || IsHyper(wharfId);

    public bool GetHyperState(int wharfId)
    {
        UpdateHyperBeltState(wharfId);
        return IsHyper(wharfId);
    }

    public void UpdateHyperBeltState(int wharfId)
    {
        if (wharfId < m_hyperBelt.Length)
            m_hyperBelt[wharfId] = DataStatic.player.GetSellConveyorIsAuto((SeafoodType)wharfId);
    }

    static TimeCounter? Find(Dictionary<int, TimeCounter> counters, int wharfId)
    {
        if (!counters.TryGetValue(wharfId, out var counter))
            Log.Error($"wharfId notFound{wharfId}");
        return counter;
    }

    static void Drain(TimeCounter counter) =>
        counter.CurrentTime = Math.Clamp(counter.CurrentTime - Time.Delta, 0, counter.MaxTime);

    static void AddBubbles(Func<WharfModel, bool> isNew)
    {
        foreach (var wharf in Scene.FindAll<WharfCom>().Where(wharf => isNew(wharf.WharfModel)))
        {
            var bubble = new BubbleInfo
            {
                Id = wharf.WharfId,
                target = wharf.Node,
                offset = BubbleOffset,
                ChangeScale = false,
            };
            EvtDispatcher.Trigger(Events.OnAddBeltBubble, bubble);
        }
    }

    static void OnWharfUnlock(object[] args) => AddBubbles(wharf => wharf.GetWharfId() == (int)args[0]);

    // A room's free wharf opens with it, unannounced. The factory's root listens later, so it has shown the room by now.
    static void OnRoomUnlock(object[] args) =>
        AddBubbles(wharf => wharf.GetNeedRoomId() == (int)args[0] && wharf.IsUnlock());

    // A belt that is not in our care has nothing to stop it.
    bool IsHyper(int wharfId) => wharfId >= m_hyperBelt.Length || m_hyperBelt[wharfId];

    void AddEvents()
    {
        SupportBehavior.AddUpdateAction(TimeCounterLogic);
        listening.Add(Events.OnMachineUnlock, OnMachineLvChange);
        listening.Add(Events.OnMachineUpgrade, OnMachineLvChange);
        listening.Add(Events.OnWharfUnlock, OnWharfUnlock);
        listening.Add(Events.OnRoomUnlock, OnRoomUnlock);
    }

    void RemoveEvents()
    {
        SupportBehavior.RemoveUpdateAction(TimeCounterLogic);
        listening.Clear();
    }

    void TimeCounterLogic()
    {
        if (DataStatic.tutorial.HasFinishNewerTutorial())
        {
            var chapter = DataStatic.player.GetCurrentNormalChapter();
            foreach (var (index, energy) in m_timeCountersDic)
            {
                if (!IsHyper(index) && chapter.GetWharfModelById(index + 1)?.IsUnlock() == true)
                    Drain(energy);
            }
        }

        foreach (var spurt in m_accTimeCountersDic.Values)
            Drain(spurt);
    }

    void OnMachineLvChange(object[] args)
    {
        if (DataStatic.player.GetMachineById((int)args[0]) is { } machine)
            UpdateHyperBeltState((int)machine.GetSeaFoodType());
    }
}
