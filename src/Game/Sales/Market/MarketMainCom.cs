namespace Korvallo.Sales;

// PENDING
public class MarketMainCom : Component
{
    public bool IsUnlocked() => false;

    public int GetOutsideRemainingCapcity() => 0;

    public ManagerPeopleCom? GetManagerPeopleCom(eManagerType type, string name) => null;
}
