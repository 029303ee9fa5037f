namespace Korvallo.State;

// PENDING
public class ShopModel
{
    public void ChangeDiscountedType(int index, bool isBuy) { }
}
