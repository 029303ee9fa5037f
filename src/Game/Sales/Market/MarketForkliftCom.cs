namespace Korvallo.Sales;

// PENDING
public class MarketForkliftCom : ForkliftCom
{
    public int CatachCases => 0;

    public void Init(SplineTrack inSpline, SplineTrack outSpline, MarketMainCom market) { }

    public bool IsOnWork() => false;

    public void GoToTake(List<CasesCom> cases, Vector3 pickUp) { }
}
