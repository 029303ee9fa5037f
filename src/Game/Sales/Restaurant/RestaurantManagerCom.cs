namespace Korvallo.Sales;

// PENDING
public class RestaurantManagerCom : Component
{
    public void Initial() { }

    public bool m_isInited;

    public RestaurantMainCom? m_restaurantMain;
}
