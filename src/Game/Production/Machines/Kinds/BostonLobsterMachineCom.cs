namespace Korvallo.Production;

/// <summary>Lobster is boiled in a pot, then baked on a tray, and at last cooked by a line that lets off steam.</summary>
public sealed class BostonLobsterMachineCom : ProcessingMachineCom
{
    LookParts rawLobster;
    LookParts leftovers;
    LookParts smoke;

    public override SeafoodType GetSeafoodType() => SeafoodType.BostonLobster;

    public override void Init(MachineModel model)
    {
        base.Init(model);
        rawLobster = Parts(early: ["shengxia"], middle: ["shengxia"]);
        leftovers = Parts(
            early: ["shengxia", "qiekai*"],
            middle: ["kaoxiangpanzi*", "polySurface*", "red1", "shengxia"],
            late: ["BostonLobster_1_Lv3", "tang", "shengxia", "kao2"]
        );
        smoke = Parts(late: ["SmokeEffect"]);
        Prepare(leftovers);
    }

    public override void WorkerWorkAction_Lv1() => PlayCycle(eAnimType.BostonLobster_lv1);

    public override void WorkerWorkAction_Lv2() => PlayCycle(eAnimType.BostonLobster_lv1);

    public override void WorkerWorkAction_Lv3() => PlayCycle(eAnimType.BostonLobster_lv2);

    public override void WorkerWorkAction_Lv4() => PlayCycle(eAnimType.BostonLobster_lv2);

    public override void WorkerWorkAction_Lv5() => Steam(5);

    public override void WorkerWorkAction_Lv6() => Steam(6);

    public override void OnWorkerAddCases() => rawLobster.Show();

    public override void OnWorkerGetCasesEnd() => leftovers.Hide();

    void Steam(int level)
    {
        PlayCycle();
        At(24f / 35, () => smoke.Play(level));
        At(33f / 35, () => smoke.Stop(level));
    }
}
