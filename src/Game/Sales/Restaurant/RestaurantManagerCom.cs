namespace Korvallo.Sales;

// PENDING
public class RestaurantManagerCom : Component
{
    public void Initial() { }
}
