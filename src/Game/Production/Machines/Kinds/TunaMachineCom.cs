/*
 * Stages the tuna cycle: Mince for looks 1 and 2, the plain PlayCycle for 3 and 4, Smoke for 5 and
 * 6. A raw case brings out the mince, and the worker's leaving with the product clears it along
 * with the other leftovers.
 */
namespace Korvallo.Production;

/// <summary>Tuna is minced by hand, then cut into steaks, and at last tinned.</summary>
public sealed class TunaMachineCom : ProcessingMachineCom
{
    LookParts mince;
    LookParts leftovers;
    LookParts smoke;

    public override SeafoodType GetSeafoodType() => SeafoodType.Tuna;

    public override void Init(MachineModel model)
    {
        base.Init(model);
        mince = Parts(early: ["*TunaMinced*"], middle: ["*TunaMinced*"]);
        // Holds all that mince holds and more, so a raw case shows the mince alone but the
        // clearing takes everything.
        leftovers = Parts(early: ["*TunaMinced*"], middle: ["*TunaMinced*", "gaizi*", "yuduan*", "hujiao"]);
        smoke = Parts(late: ["SmokeEffect"]);
        Prepare(leftovers, Parts(late: ["Tuna"]));
    }

    public override void WorkerWorkAction_Lv1() => Mince();

    public override void WorkerWorkAction_Lv2() => Mince();

    public override void WorkerWorkAction_Lv3() => PlayCycle();

    public override void WorkerWorkAction_Lv4() => PlayCycle();

    public override void WorkerWorkAction_Lv5() => Smoke(5);

    public override void WorkerWorkAction_Lv6() => Smoke(6);

    public override void OnWorkerAddCases() => mince.Show();

    public override void OnWorkerGetCasesEnd() => leftovers.Hide();

    void Mince()
    {
        PlayClip(PaceOf(eAnimType.Tuna_lv1));
        AfterAction(PlayWorker(eAnimType.Tuna_lv1), FinishCycle);
    }

    void Smoke(int level)
    {
        PlayClip();
        smoke.Play(level);
        // Reads the speed that PlayClip has just set, so it must come after it. The cycle's end is
        // timed apart from this clip.
        PlayWorker(eAnimType.Tuna_lv3, _animation.Speed);
        FinishOnTime(beforeEnd: () => smoke.Stop(level));
    }
}
