/*
 * Chooses which of the six looks is shown and which work goes with it. News of income reaches
 * OnMachineIncomeEvol, and ChangeLook then ends any running cycle, sets CurrentWorkMachine and
 * workerAction together, and passes the income level to ChangeExtraItem. The first look appears at
 * once, later ones by way of ShowChangeEffects.
 */
namespace Korvallo.Production;

public partial class ProcessingMachineCom
{
    public const int Looks = 6;

    const int FirstExtraLv = 25;
    const int SecondExtraLv = 75;
    const float SwapSeconds = 0.4f;
    const float GrowSeconds = 0.5f;
    const float SettleSeconds = 0.3f;

    static readonly Vector3 Flat = new(1, 0, 1);

    int lastAppearanceLv = 1;
    Action? workerAction;
    Node? ExtraItemRoot;

    /// <summary>
    /// The looks go by position, so the machine's first six children must be the looks in order.
    /// </summary>
    public Node M01 => Node[0];
    public Node M02 => Node[1];
    public Node M03 => Node[2];
    public Node M04 => Node[3];
    public Node M05 => Node[4];
    public Node M06 => Node[5];

    /// <summary>The look that is shown, or is about to be.</summary>
    public Node? CurrentWorkMachine
    {
        get;
        set
        {
            if (value is null || value == field)
                return;

            // There is no old look to shrink the first time. A locked machine keeps its look
            // hidden until Open.
            if (field is null)
                value.SetActive(IsUnlocked());
            else
                ShowChangeEffects(field, value);
            field = value;
            // Switched at once, although the old look stays on view for another 0.4 s.
            _animation = value.Require<Animator>();
            _animation.Speed = Accel;
        }
    }

    public virtual void ShowChangeEffects(Node _oldNode, Node _NewNode)
    {
        // The swap at 0.4 s cuts off the last 0.1 s of this. The new look then shoots up to double
        // height by 0.9 s and settles at its own by 1.2 s.
        _oldNode.TweenScaleY(0, GrowSeconds).Ease(Ease.InBack);
        SupportBehavior.AddCallbackAfter(
            SwapSeconds,
            () =>
            {
                _oldNode.SetActive(false);
                _NewNode.SetActive(IsUnlocked());
                _NewNode.LocalScale = Flat;
                Tweens
                    .Sequence(_NewNode)
                    .Append(_NewNode.TweenScaleY(2, GrowSeconds).Ease(Ease.OutBack))
                    .Append(_NewNode.TweenScaleY(1, SettleSeconds).Ease(Ease.OutExpo));
            }
        );
    }

    public virtual void ShowAddEffects(Node _node)
    {
        _node.LocalScale = Flat;
        _node.TweenScaleY(1, GrowSeconds).Ease(Ease.OutBack);
    }

    void InitLooks()
    {
        foreach (var look in Node.Children.Take(Looks))
            look.SetActive(false);
        ExtraItemRoot = Node.Find("ExtraItem");
        // Given its own id, it passes the IsAboutMe check and sets the first look.
        OnMachineIncomeEvol(MachineId);
    }

    void OnMachineIncomeEvol(params object[] args)
    {
        if (!IsAboutMe(args))
            return;

        // A failed change is logged here and does not reach whoever raised the event.
        try
        {
            ChangeLook(machineModel.GetCurrentAppearanceLv());
        }
        catch (Exception exception)
        {
            Log.Error($"Machine {MachineId} failed to change its look", exception);
        }
    }

    void ChangeLook(int level)
    {
        if (level != lastAppearanceLv)
        {
            if (isInitBubbleInfo)
                ShowCount();
            // Has to happen before the look changes, because FinishCycle holds the animator of the
            // look that was working.
            if (isInWork)
                CutCycleShort();
            lastAppearanceLv = level;
        }
        // A level such as 0 or 7 keeps the present look and work.
        if (level is < 1 or > Looks)
            return;

        (Node Look, Action Work)[] levels =
        [
            (M01, WorkerWorkAction_Lv1),
            (M02, WorkerWorkAction_Lv2),
            (M03, WorkerWorkAction_Lv3),
            (M04, WorkerWorkAction_Lv4),
            (M05, WorkerWorkAction_Lv5),
            (M06, WorkerWorkAction_Lv6),
        ];
        (CurrentWorkMachine, workerAction) = levels[level - 1];
        ChangeExtraItem(machineModel.GetCurrentIncomeLv());
    }

    void CutCycleShort()
    {
        // The steps still waiting must go first, or the old end of the cycle would call
        // OnAnimationEnd a second time.
        StopAllRoutines();
        worker.StopAllRoutines();
        RestWorker();
        FinishCycle();
        EvtDispatcher.Trigger(Events.OnFinishMchineTimeBubble, InstanceId);
    }

    void ChangeExtraItem(int level)
    {
        if (ExtraItemRoot is not { Children: [var first, var second, ..] extras })
            return;

        // The first extra stands from 25 to 74, the second from 75 until the level in
        // MACHINECHANGELV[1].
        first.SetActive(level is >= FirstExtraLv and < SecondExtraLv);
        second.SetActive(level >= SecondExtraLv && level < Const.MACHINECHANGELV[1]);
        // Only reaching 25 or 75 exactly is celebrated; at 26 the extra just stands there.
        if (level is not (FirstExtraLv or SecondExtraLv))
            return;

        ShowAddEffects(CurrentWorkMachine!);
        foreach (var extra in extras.Where(extra => extra.ActiveSelf))
            ShowAddEffects(extra);
    }
}
