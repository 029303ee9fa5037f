/*
 * Pairs each two looks with one worker's clip, which PlayCycle stretches to the cycle along with
 * the look's own, and hides the shrimp once the product is carried off.
 */
namespace Korvallo.Production;

/// <summary>With shrimp the worker has a hand in every look, and the clips do all the rest.</summary>
public sealed class ShrimpMachineCom : ProcessingMachineCom
{
    LookParts shrimp;

    public override SeafoodType GetSeafoodType() => SeafoodType.Shrimp;

    public override void Init(MachineModel model)
    {
        base.Init(model);
        shrimp = Parts(
            early: ["shengxia", "shouxia"],
            middle: ["shengxia"],
            late: ["shengxia1", "xia01", "xia02", "xia03"]
        );
        // Hides the shrimp in all six looks, whereas OnWorkerGetCasesEnd clears just the look on
        // view.
        Prepare(shrimp);
    }

    public override void WorkerWorkAction_Lv1() => PlayCycle(eAnimType.Shrimp_lv1);

    public override void WorkerWorkAction_Lv2() => PlayCycle(eAnimType.Shrimp_lv1);

    public override void WorkerWorkAction_Lv3() => PlayCycle(eAnimType.Shrimp_lv2);

    public override void WorkerWorkAction_Lv4() => PlayCycle(eAnimType.Shrimp_lv2);

    public override void WorkerWorkAction_Lv5() => PlayCycle(eAnimType.Shrimp_lv3);

    public override void WorkerWorkAction_Lv6() => PlayCycle(eAnimType.Shrimp_lv3);

    public override void OnWorkerGetCasesEnd() => shrimp.Hide();
}
