/*
 * Stages the scallop's cycle in each of the six looks. Init gathers the parts, then Wash, Chill or
 * PlayCycle runs the cycle and ends it through OnAnimationEnd, which hands over the product. Timed
 * steps are fractions of the cycle, so they keep their place when it gets shorter.
 */
namespace Korvallo.Production;

/// <summary>Scallops are washed by hand, then bedded on crushed ice, and at last done by a line that needs no help.</summary>
public sealed class ScallopMachineCom : ProcessingMachineCom
{
    LookParts shells;
    LookParts water;
    LookParts iceBlock;
    LookParts iceAnim;

    public override SeafoodType GetSeafoodType() => SeafoodType.Scallop;

    public override void Init(MachineModel model)
    {
        base.Init(model);
        // Names must match whole and in case: Scallop1 finds just that node, while Scallop1* would
        // find Scallop10 too.
        shells = Parts(
            early: ["Scallop1*", "Scallop2*"],
            middle: ["bing", "box1", "shuimian", "Scallop_0*", "Scallop_1*", "polySurface*"],
            late: ["Scallop1", "Scallop2", "Scallop3"]
        );
        water = Parts(early: ["Water*"]);
        iceBlock = Parts(middle: ["zhengbing"]);
        iceAnim = Parts(middle: ["zhengbing_root"]);
        shells.HideAll();
    }

    public override void WorkerWorkAction_Lv1() => Wash(1);

    public override void WorkerWorkAction_Lv2() => Wash(2);

    public override void WorkerWorkAction_Lv3() => Chill(3);

    public override void WorkerWorkAction_Lv4() => Chill(4);

    public override void WorkerWorkAction_Lv5() => PlayCycle();

    public override void WorkerWorkAction_Lv6() => PlayCycle();

    public override void OnWorkerGetCasesEnd() => shells.Hide();

    void Wash(int level)
    {
        // The look keeps the speed it has; only the worker's clip is stretched to the cycle, and
        // its end ends the work.
        PlayClip(_animation.Speed);
        shells.Show(level);
        AfterAction(PlayWorker(eAnimType.Scallop_lv1), OnAnimationEnd);
        At(0.1f, () => water.Play(level));
        At(0.9f, () => water.Stop(level));
    }

    void Chill(int level)
    {
        // One pace for worker, look and ice keeps them in step: a 3 s clip in a 2 s cycle gives
        // 1.5, with the items swapped at 1 s and 1.14 s.
        var pace = PaceOf(eAnimType.Scallop_lv2);
        PlayClip(pace);
        shells.Show(level);
        iceBlock.Hide(level);
        foreach (var ice in iceAnim[level].Select(part => part.Require<Animator>()))
        {
            ice.Speed = pace;
            ice.Play("IceAnim");
        }
        AfterAction(PlayWorker(eAnimType.Scallop_lv2), FinishCycle);
        At(0.5f, () => worker.HideItem(RightHand, nameof(eAnimType.Scallop_lv2)));
        At(0.57f, () => worker.ShowItem(RightHand, "Scallop_lv2R"));
    }
}
