/*
 * Takes the forklift round between warehouse and market in two states. The take state drives to
 * the heap, lifts the load as one stack, follows the route and raises OnForkliftRemoveCase when
 * the give clip ends, then hands over to the give state. That one drives back and reports itself
 * free with OnForkliftTryToWork, at once if the market has room outside, otherwise only when
 * parked.
 */
namespace Korvallo.Sales;

/// <summary>To the warehouse's heap, and with the load to the market.</summary>
public sealed class MarketForkliftComTakeState(
    MarketForkliftCom forklift,
    SplineTrack route,
    List<CasesCom> load,
    Vector3 WarePos
) : BaseState
{
    const float TurnSeconds = 0.5f;

    static readonly Vector3 FacingTheHeap = new(0, 90, 0);

    public override void Enter()
    {
        if (load.Count == 0)
        {
            // With nothing to fetch the give state is not reached, so the flag that GoToTake
            // raised is lowered here.
            forklift.SetWork(false);
            forklift.StopCurrentState();
            return;
        }

        forklift.MoveTo(
            WarePos,
            forklift.GetNormalSpeed(),
            _ => forklift.Node.TweenRotation(FacingTheHeap, TurnSeconds).Then(Lift)
        );
    }

    public override void Exit() => forklift.DropCallbacks();

    void Lift() => forklift.AddCasesImmediate(load.Lift(), () => forklift.GotoStartPos(route, SetDown));

    void SetDown()
    {
        forklift.anim.onAnimEvtCb = OnAnimEvt;
        forklift.PlayGiveAnim();
    }

    void OnAnimEvt(string text)
    {
        if (text != CarAnimCom.ANIM_END)
            return;

        EvtDispatcher.Trigger(Events.OnForkliftRemoveCase, load.Type, load.Count);
        forklift.SpecialHandle();
        forklift.GoToGive();
    }
}

/// <summary>Back from the market, and to its parking place unless the warehouse has more for it.</summary>
public sealed class MarketForkliftComGiveState(MarketForkliftCom forklift, SplineTrack targetSpline) : BaseState
{
    const float backTime = 0.2f;

    bool waitToGive;
    double? freeSince;

    public override void Enter() => forklift.GotoStartPos(targetSpline, () => waitToGive = true);

    public override void Execute()
    {
        if (waitToGive)
        {
            waitToGive = false;
            if (forklift.Market?.GetOutsideRemainingCapcity() > 0)
            {
                freeSince = Time.Elapsed;
                StartGiveCases();
            }
            else
                forklift.BackStartPos(StartGiveCases);
        }
        else if (Time.Elapsed - freeSince > backTime)
        {
            // Reached only when no new job has replaced this state within backTime seconds. A null
            // freeSince makes the comparison above false, so the drive home is ordered once.
            freeSince = null;
            forklift.BackStartPos(() => EvtDispatcher.Trigger(Events.OnForkliftTryToWork));
        }
    }

    public override void Exit() => forklift.DropCallbacks();

    void StartGiveCases()
    {
        forklift.SetWork(false);
        EvtDispatcher.Trigger(Events.OnForkliftTryToWork);
    }
}
