namespace Korvallo.UI;

// PENDING
public class MarketCashPanel : UIObject
{
    public static void OpenPannel(int curCount, int maxCount, BigInteger money) { }
}
