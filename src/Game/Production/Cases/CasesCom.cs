namespace Korvallo.Production;

/// <summary>
/// A box of one seafood at one stage, or a stack of them. It comes from a pool and never changes its kind: to become
/// something else it is swapped for another case. Its first child is the box.
/// </summary>
public partial class CasesCom : Component
{
    /// <summary>From one box of a stack to the next.</summary>
    public const float StackStep = 0.5f;

    /// <summary>The lowest box stands this far below the case's own place.</summary>
    public const float Sink = 0.1f;

    const float UnstackTime = 0.1f;

    [Authored]
    public ProcessType _processType;

    [Authored]
    public SeafoodType _seafoodType;

    /// <summary>Packed for the warehouse, as the best that its seafood can be made into.</summary>
    [Authored]
    public bool isCovered;

    [Authored]
    public Vector3 defaultRotation;

    /// <summary>The slot that holds it.</summary>
    public EmptyCasesCom? PosTrans;
    public bool IsEndBelt;

    BigInteger? price;

    public static Quaternion AlongMainBelt => Quaternion.Euler(0, 90, 0);

    public Collider? BoxCollider => field ??= Node.Get<Collider>();

    /// <summary>Of one box, before the selling manager's bonus.</summary>
    public BigInteger CasePrice => price ??= DataStatic.player.GetFishMoney(_seafoodType, _processType);

    /// <summary>The boxes that it stands for. Raw fish shows one, however many it is.</summary>
    public int CasesCount
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            if (_processType != ProcessType.Raw)
                OnChangeCasesCount(value);
        }
    } = 1;

    List<Node> Boxes => [.. Node.Children.Where(child => child.Get<Emitter>() is null)];

    /// <summary>A case from the pool, still hidden.</summary>
    public static CasesCom Take(SeafoodType seafood, ProcessType process, bool covered) =>
        Mgr.resourcesMgr.GetCaseObject(seafood, process, covered).Require<CasesCom>();

    /// <summary>The best that the player's machines can make of a seafood.</summary>
    public static ProcessType TopStageOf(SeafoodType seafood) =>
        (ProcessType)DataStatic.player.GetMachineMaxClickLevel(seafood);

    public virtual void Init() => reachEnd += OnReachEnd;

    public virtual ProcessType GetProcessType() => _processType;

    public virtual SeafoodType GetSeafoodType() => _seafoodType;

    public virtual bool IsSpecialCases() => false;

    /// <summary>What one box sells for.</summary>
    public BigInteger GetCasePrice() =>
        NumberUtils.Mutifloat(CasePrice, DataStatic.player.GetSellPlusByManager((int)_seafoodType));

    public void SetCasesPrice(BigInteger value) => price = value;

    /// <summary>Back to its pool.</summary>
    public void Release(bool force = false) => Mgr.resourcesMgr.ReleaseCaseObject(this, force);

    /// <summary>Takes the stack down to its lowest box, one by one.</summary>
    public void OnKill() => SupportBehavior.inst?.StartRoutine(Unstack());

    /// <summary>No two crates of raw shrimp need look alike.</summary>
    public void ShrimpChange()
    {
        if ((_seafoodType, _processType, isCovered) is not (SeafoodType.Shrimp, ProcessType.Raw, false))
            return;

        var looks = Node[0].Children;
        var chosen = looks.Count > 0 ? looks.GetRandomElement() : null;
        foreach (var look in looks)
            look.SetActive(look == chosen);
    }

    public void ToReset()
    {
        EvtDispatcher.Trigger(Events.OnDestroyFishBubble, InstanceId, false);
        Tweens.Kill(Node);
        RemoveMachineSpeedEvolEvents();
        (CasesCount, PosTrans, IsEndBelt, CanClick, IsReserved) = (1, null, false, false, false);
        SetClickTimes(0, isFloor: false);
        ReturnGlow();
        Node.SetParent(null);
        (Node.EulerAngles, Node.LocalScale) = (defaultRotation, Vector3.One);
    }

    protected sealed override void OnCreate()
    {
        RefreshCollider();
        Init();
    }

    protected sealed override void OnDestroy() => OnDestroyed();

    protected virtual void OnDestroyed()
    {
        RemoveMachineSpeedEvolEvents();
        EvtDispatcher.RemoveListener(Events.OnDestroyFishBubble, OnDestroyFishBubble);
    }

    // The boxes above the lowest are lent from a store of the kind, and go back there when the stack shrinks.
    void OnChangeCasesCount(int value)
    {
        var boxes = Boxes;
        for (var level = boxes.Count; level < value; level++)
        {
            var lowest = boxes[0];
            var box = Mgr.resourcesMgr.TakePart(Mgr.resourcesMgr.StackBoxKind(this), this, () => lowest.Clone(Node))!;
            (box.LocalPosition, box.LocalRotation, box.LocalScale) = (
                Vector3.Up * (StackStep * level - Sink),
                lowest.LocalRotation,
                lowest.LocalScale
            );
            boxes.Add(box);
        }
        for (var level = boxes.Count - 1; level >= Math.Max(1, value); level--)
            Mgr.resourcesMgr.ReturnPart(Mgr.resourcesMgr.StackBoxKind(this), boxes[level]);
        for (var level = 0; level < Math.Max(1, Math.Min(value, boxes.Count)); level++)
            boxes[level].SetActive(level < value);
    }

    IEnumerable<Wait> Unstack()
    {
        var boxes = Boxes;
        // A box that went back to the store meanwhile may stand on another case by now.
        for (
            var level = CasesCount - 1;
            level > 0 && level < boxes.Count && !IsDestroyed && boxes[level].Parent == Node;
            level--
        )
        {
            boxes[level].SetActive(false);
            yield return Wait.RealSeconds(UnstackTime);
        }
    }
}
