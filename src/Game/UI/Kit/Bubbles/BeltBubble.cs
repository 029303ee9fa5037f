namespace Korvallo.UI;

/// <summary>The hand that asks for a tap on a belt that has run down. Only one belt shows it at a time.</summary>
public sealed class BeltBubble : BubbleCom
{
    const int MAX_BUBBLE_COUNT = 1;
    const float PatienceSeconds = 3;

    /// <summary>From a wharf to the middle of its belt, by chapter.</summary>
    static readonly Vector3[] offsets =
    [
        new(-19.7f, -2.5f, 0),
        new(-24.38f, -2.6f, 0),
        new(-24.38f, -2.6f, 0),
        Vector3.One,
    ];

    static readonly HashSet<int> ShowedBubble = [];

    [Authored]
    public Image m_hand;

    readonly TimeCounter m_timer = new(PatienceSeconds, 0);
    TimeCounter? m_beltEnerge;
    List<MachineModel> m_machines = [];

    /// <summary>The wharf, counted from 0.</summary>
    int m_id = -1;

    bool MayHint =>
        (ShowedBubble.Count < MAX_BUBBLE_COUNT || ShowedBubble.Contains(m_id))
        && m_machines.Exists(static machine => machine.IsUnlocked())
        && Mgr.uiMgr.Get<TutorialPanel>() is null;

    public override void Init(BubbleInfo info)
    {
        var player = DataStatic.player;
        info.offset = offsets[player.GetCurrentChapterUseIndex()];
        base.Init(info);
        m_id = info.Id;
        m_machines = player.GetMachinesByType(player.GetWharfById(m_id + 1)!.GetGenerateSeafoodType().ToMachineType());
    }

    protected override void OnFrame()
    {
        if (BeltEnergeSystem.Inst.GetHyperState(m_id))
        {
            Node.SetActive(false);
            return;
        }

        m_beltEnerge ??= BeltEnergeSystem.Inst.GetTimeCounter(m_id);
        if (m_beltEnerge?.CurrentTime == 0)
            m_timer.Step(Time.Delta);
        else
            m_timer.Reset();
        ShowHand(m_timer.IsFinish && MayHint);
    }

    protected override void OnDisable() => ShowHand(false);

    void ShowHand(bool shown)
    {
        m_hand.Node.SetActive(shown);
        if (shown)
            ShowedBubble.Add(m_id);
        else
            ShowedBubble.Remove(m_id);
    }
}
