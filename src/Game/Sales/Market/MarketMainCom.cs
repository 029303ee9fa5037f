namespace Korvallo.Sales;

// PENDING
public class MarketMainCom : Component
{
    public ManagerPeopleCom? GetManagerPeopleCom(eManagerType type, string name) => null;
}
