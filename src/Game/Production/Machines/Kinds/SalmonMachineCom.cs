namespace Korvallo.Production;

/// <summary>Salmon is cut by hand, then fed to a slicer and peppered, and at last sliced by a line that its worker only steers.</summary>
public sealed class SalmonMachineCom : ProcessingMachineCom
{
    const float EffectGap = 0.5f;
    const float EffectSeconds = 2;

    static readonly string[] Takes = [machineAnimName, "Take 002", "Take 003"];
    static readonly eAnimType[] Steering = [eAnimType.Salmon_lv3_1, eAnimType.Salmon_lv3_2, eAnimType.Salmon_lv3_3];

    // A fish from whole to sliced. A manager has a way of his own with it.
    LookParts[] workerStages;
    LookParts[] managerStages;
    LookParts startFish;
    LookParts leftovers;
    Node Salmon_effect;

    LookParts[] Stages => isManager ? managerStages : workerStages;

    public override SeafoodType GetSeafoodType() => SeafoodType.Salmon;

    public override void Init(MachineModel model)
    {
        base.Init(model);
        Salmon_effect = worker.Node["Salmon_lv3_effect"];
        workerStages = StagesNamed("Salmon_0_Lv1", "Salmon_qiege1", "Salmon_qiege2", "Salmon_qiege3");
        managerStages = StagesNamed(
            "pasted__Salmon_0_Lv1",
            "pasted__Salmon_qiege1",
            "pasted__Salmon_qiege3",
            "pasted__Salmon_qiege4"
        );
        startFish = Parts(middle: ["Salmon_0_Lv1"], late: ["Salmon_0_Lv2"]);
        leftovers = Parts(
            early: ["Salmon_0_Lv*", "Salmon_qiege*", "pasted__Salmon*"],
            middle: ["Salmon_qiege1", "sanwenyu1", "sanwenyu2", "hujiao"],
            late: ["Salmon_0_Lv2", "Salmon_1*"]
        );
        _animation.Speed = 0;
        Prepare(startFish, leftovers);

        LookParts[] StagesNamed(params string[] names) => [.. names.Select(name => Parts(early: [name]))];
    }

    public override void WorkerWorkAction_Lv1() => CutByHand(1);

    public override void WorkerWorkAction_Lv2() => CutByHand(2);

    public override void WorkerWorkAction_Lv3() => FeedSlicer(3);

    public override void WorkerWorkAction_Lv4() => FeedSlicer(4);

    public override void WorkerWorkAction_Lv5() => RunLine(5);

    public override void WorkerWorkAction_Lv6() => RunLine(6);

    public override void OnWorkerAddCases()
    {
        Stages[0].Show();
        startFish.Show();
    }

    public override void OnWorkerGetCasesEnd() => leftovers.Hide();

    void CutByHand(int level)
    {
        var stages = Stages;
        float[] cuts = isManager ? [0.2f, 0.94f, 0.98f] : [0.3f, 0.62f, 0.95f];
        stages[0].Show(level);
        PlayWorker(isManager ? eAnimType.Salmon_lv1_m : eAnimType.Salmon_lv1_w);
        foreach (var (stage, cut) in cuts.Index())
            At(cut, () => Advance(stage));
        if (isManager)
            At(0.3f, () => worker.ShowItem(LeftHand, "Salmon_lv1L_m"));
        At(1, OnAnimationEnd);

        void Advance(int stage)
        {
            stages[stage].Hide(level);
            stages[stage + 1].Show(level);
        }
    }

    void FeedSlicer(int level)
    {
        const string PepperMill = "Salmon_Special";

        PlayClip(PaceOf(eAnimType.Salmon_lv2));
        startFish.Show(level);
        leftovers.Hide(level);
        PlayWorker(eAnimType.Salmon_lv2);
        At(
            0.6f,
            () =>
            {
                worker.HideItem(BothHands, nameof(eAnimType.Salmon_lv2));
                worker.ShowItem(RightHand, PepperMill);
            }
        );
        At(0.75f, () => worker.HideItem(RightHand, PepperMill));
        FinishOnTime();
    }

    void RunLine(int level)
    {
        var (cycle, lengths) = (CycleTime, Array.ConvertAll(Takes, _animation.LengthOf));
        var (speed, pace) = (lengths.Sum() / cycle, Steering.Sum(PaceOf));
        Routine? sparkling = null;

        startFish.Show(level);
        _animation.Speed = speed;
        Begin(phase: 0);
        AfterAction(
            lengths[0] / speed,
            () =>
            {
                Begin(phase: 1);
                sparkling = StartRoutine(Sparkle());
            }
        );
        AfterAction(
            cycle - lengths[2] / speed,
            () =>
            {
                sparkling?.Stop();
                Begin(phase: 2);
            }
        );
        FinishOnTime(beforeEnd: RestWorker);

        void Begin(int phase)
        {
            _animation.Play(Takes[phase]);
            PlayWorker(Steering[phase], pace);
        }
    }

    IEnumerable<Wait> Sparkle()
    {
        while (true)
        {
            Mgr.effectMgr.CreateEffect("Salmon3Effect", Salmon_effect.Position, autoDestroy: true, EffectSeconds);
            yield return Wait.Seconds(EffectGap);
        }
    }
}
