namespace Korvallo.Sales;

// PENDING
public class RestaurantMainCom : Component
{
    public ManagerPeopleCom? GetManagerPeopleCom(eManagerType type, string name) => null;
}
