namespace Korvallo.Sales;

// PENDING
public class RestaurantManagerCom : Component
{
    public void Initial() { }

    public Vector3 OutsideBoxPosition => Node.Position;

    public GridLayoutGroup3DCom? GridLayoutGroup => null;

    public bool m_isInited;

    public RestaurantMainCom? m_restaurantMain;
}
