namespace Korvallo.Shop;

// PENDING
public class VIPPanel : UIObject
{
    public static void OpenVipPannel(EVipType type, BigInteger money = default) { }
}
