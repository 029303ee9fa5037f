namespace Korvallo.Shop;

/// <summary>
/// The chest visitor: a treasure case that rides a wharf's belts like any case, with a money bubble over it. Paid for
/// with an advert it vanishes; unpaid it slides off the end of the factory for nothing.
/// </summary>
public sealed class TreasureCasesCom : CasesCom
{
    public const string OpeningClip = "Take 001";
    public const string AdvertPlace = "treasure";

    const float BubbleScale = 0.5f;
    const float BubbleHeight = 4;
    const float IncomeMinutes = 2.3f;
    const int LeastReward = 200;
    const float ClipRest = 1;

    [Authored]
    public Animator m_anim;

    public WharfCom? m_wharf;
    public WorkerTopBubbleInfo m_info;

    readonly Subscriptions listening = new();

    /// <summary>What it pays for an advert, whether through its bubble or a tap on itself.</summary>
    public static BigInteger Reward =>
        NumberUtils.Mutifloat(DataStatic.player.GetAllMachineIncomePerMin(), IncomeMinutes) + LeastReward;

    public override void Init()
    {
        _processType = ProcessType.TreasureChest;
        reachEnd += OnTreasureCaseEnd;
        listening.Add(Events.OnShowAdRewardSceneObject, OnShowAdRewardProp);
        listening.Add(Events.OnADFinish, OnADFinish);
        m_info = new()
        {
            type = EWorkerTopBubbleType.Money,
            target = Node,
            Scale = BubbleScale,
            ChangeScale = true,
            offset = Vector3.Up * BubbleHeight,
        };
        Node.SetActive(false);
    }

    public override bool IsSpecialCases() => true;

    public override void OnClick(object? value) => Mgr.adMgr.WatchFor(AdvertPlace, Paid);

    public void OnShowAdRewardProp(object[] args)
    {
        if (args is not [EVipType.Chest, ..])
            return;

        IsEndBelt = false;
        Node.Rotation = Quaternion.Identity;
        m_wharf = SplineInitCom.inst.GetRandomWharf();
        var belt = m_wharf.mainBelt;
        Node.Position = belt.GetEmptyByPos(0).Node.Position;
        WaitEnterBelt(belt, 0, isEndBelt: false, EntryTime, randomPos: false);
        BoxCollider?.Enabled = true;
        EvtDispatcher.Trigger(Events.OnAddWorkerTopBubble, m_info);
        StartRoutine(TreasureCaseAnim());
    }

    public void OnADFinish(object[] args)
    {
        if (args is not [EVipType.Chest, ..] || !Node.ActiveSelf)
            return;

        Tweens.Complete(Node);
        PosTrans?.RemoveCase();
        Node.SetParent(null);
        Node.SetActive(false);
        EvtDispatcher.Trigger(Events.OnRemoveWorkerTopBubble, m_info);
    }

    /// <summary>Its lid opens now and then, for as long as it is out.</summary>
    public IEnumerable<Wait> TreasureCaseAnim()
    {
        while (Node.ActiveInHierarchy)
        {
            m_anim.Play(OpeningClip);
            yield return Wait.Seconds(m_anim.LengthOf(OpeningClip) + ClipRest);
        }
    }

    protected override void OnDestroyed()
    {
        base.OnDestroyed();
        listening.Clear();
    }

    void Paid()
    {
        // It may have left the factory while the advert played.
        if (!Node.ActiveSelf)
            return;

        DataStatic.player.SetMoney(DataStatic.player.GetMoney() + Reward, needAnim: true);
        OnADFinish([EVipType.Chest]);
    }

    void OnTreasureCaseEnd()
    {
        var wasOnEndBelt = IsEndBelt;
        LeaveBelt();
        if (wasOnEndBelt)
            OnEndBeltMoveOver();
        else
            EvtDispatcher.Trigger(
                Events.OnBeforeSpecialBoxMoveEnd,
                ProcessType.TreasureChest,
                this,
                m_wharf!.WharfModel
            );
    }

    /// <summary>Down the sale chute and out of sight, unpaid.</summary>
    void OnEndBeltMoveOver() =>
        SlideDownChute(
            (SeafoodType)m_wharf!.WharfId,
            () =>
            {
                Node.SetActive(false);
                EvtDispatcher.Trigger(Events.OnRemoveWorkerTopBubble, m_info);
            }
        );
}
