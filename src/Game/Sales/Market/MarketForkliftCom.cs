/*
 * Moves one forklift through its round by swapping states: GoToTake starts the trip to the
 * warehouse and on to the market, GoToGive the way back. The states call the driving and loading
 * methods here and pass in what is to happen at the end. Init must come first, since it supplies
 * both routes and the start position. GoToTake raises _isOnWork, and the states lower it through
 * SetWork.
 */
namespace Korvallo.Sales;

/// <summary>Drives cases from the warehouse to the heap outside the market. The warehouse says when.</summary>
public sealed class MarketForkliftCom : ForkliftCom
{
    const float NearStart = 2;

    SplineTrack InSpline;
    SplineTrack OutSpline;
    bool _isOnWork;

    public int CatachCases => DataStatic.player.GetMarketCarryCapacityByManager();
    public bool InStarPos => Vector3.Distance(Node.Position, startPos) < NearStart;

    internal MarketMainCom? Market { get; private set; }

    public void Init(SplineTrack delivery, SplineTrack back, MarketMainCom? market)
    {
        (InSpline, OutSpline, Market) = (delivery, back, market);
        InitStartPos();
    }

    public bool IsOnWork() => _isOnWork;

    public void SetWork(bool isOnWork) => _isOnWork = isOnWork;

    public void GoToTake(List<CasesCom> cases, Vector3 pickUp)
    {
        _isOnWork = true;
        ChangeState(new MarketForkliftComTakeState(this, InSpline, cases, pickUp));
    }

    public override void GoToGive() => ChangeState(new MarketForkliftComGiveState(this, OutSpline));

    /// <summary>Its places stay shown: what it carries is a real case.</summary>
    public override void Take(int num) { }

    /// <summary>
    /// Counts places with something on them, so a stack that stands for eight cases on
    /// casePosList[0] counts as 1.
    /// </summary>
    public override int GetCurrentCaseNum() => casePosList.Count(place => place.ChildCount > 0);

    public void AddCasesImmediate(CasesCom cases, Action then)
    {
        PlayTakeAnim();
        cases.Node.SetParent(casePosList[0]);
        (cases.Node.LocalPosition, cases.Node.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // The routine holds then back for GetTakeTime seconds, so the forklift does not drive off
        // during the take animation.
        StartRoutine(Lifting());

        IEnumerable<Wait> Lifting()
        {
            yield return Wait.Seconds(GetTakeTime());
            then();
        }
    }

    /// <summary>Gives what is on its forks back to the pools.</summary>
    public void SpecialHandle() =>
        casePosList[0].GetAllInChildren<CasesCom>(includeInactive: true).ForEach(cases => cases.Release());

    /// <summary>Drives to the start of a route and along it.</summary>
    public void GotoStartPos(SplineTrack route, Action atEnd) =>
        MoveTo(
            route.PositionAt(0),
            GetNormalSpeed(),
            _ =>
            {
                // Set before SetSpline so that it is there from the start of the route. On a route
                // of 5 points atEnd runs at point 4.
                onReachPointCb = point =>
                {
                    if (point == route.PointCount - 1)
                        atEnd();
                };
                SetSpline(route, GetNormalSpeed());
            }
        );

    public void BackStartPos(Action? then) =>
        MoveTo(
            startPos,
            GetNormalSpeed(),
            _ =>
            {
                (ignoreFrontCar, Node.EulerAngles) = (true, startRot);
                then?.Invoke();
            }
        );

    /// <summary>
    /// Both states call this on Exit, or a late clip event or route point would still act for the
    /// state just left.
    /// </summary>
    internal void DropCallbacks() => (anim.onAnimEvtCb, onReachPointCb) = (null, null);
}
