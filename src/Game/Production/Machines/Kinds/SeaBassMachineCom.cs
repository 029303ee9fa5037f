/*
 * Stages the sea bass cycle, with Grill for looks 1, 2, 5 and 6 and Sear for 3 and 4. Both lean on
 * PlayCycle, which ends the cycle on time. Between cycles the worker's comings and goings show and
 * hide the fish, and a group with no parts in the look on view simply does nothing.
 */
namespace Korvallo.Production;

/// <summary>Sea bass is grilled over flames, or in the middle looks seared with a torch.</summary>
public sealed class SeaBassMachineCom : ProcessingMachineCom
{
    LookParts rawFish;
    LookParts grillFish;
    LookParts lineFish;
    LookParts flames;
    LookParts fireGun;

    public override SeafoodType GetSeafoodType() => SeafoodType.SeaBass;

    public override void Init(MachineModel model)
    {
        base.Init(model);
        rawFish = Parts(middle: ["shengyu"]);
        grillFish = Parts(early: ["kaoyu", "shengyu"], middle: ["kaoyu", "shengyu"]);
        lineFish = Parts(late: ["shouyu", "shengyu"]);
        flames = Parts(early: ["FireEffect"], late: ["FireEffect"]);
        fireGun = Parts(middle: ["huoqiang1"]);
        // Needs the animator of a chosen look, so it follows base.Init. The raw fish are hidden
        // too, being among grillFish.
        Prepare(grillFish, lineFish);
    }

    public override void WorkerWorkAction_Lv1() => Grill(1);

    public override void WorkerWorkAction_Lv2() => Grill(2);

    public override void WorkerWorkAction_Lv3() => Sear(3);

    public override void WorkerWorkAction_Lv4() => Sear(4);

    public override void WorkerWorkAction_Lv5() => Grill(5);

    public override void WorkerWorkAction_Lv6() => Grill(6);

    public override void OnWorkerAddCases() => rawFish.Show();

    public override void OnWorkerGetCasesBegin() => grillFish.Hide();

    public override void OnWorkerGetCasesEnd() => lineFish.Hide();

    void Grill(int level)
    {
        // The flames stop just before the product is handed over, since beforeEnd runs ahead of
        // FinishCycle.
        PlayCycle(beforeEnd: () => flames.Stop(level));
        flames.Play(level);
    }

    // The torch leaves its rest while the worker holds his own copy of it.
    void Sear(int level)
    {
        PlayCycle(eAnimType.Seabass_lv2, beforeEnd: () => fireGun.Show(level));
        fireGun.Hide(level);
    }
}
