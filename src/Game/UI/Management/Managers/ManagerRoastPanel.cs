namespace Korvallo.UI;

// PENDING
public class ManagerRoastPanel : UIObject
{
    public enum RoastType
    {
        WharfUpgrade,
        WharfUnlock,
        MapButton,
        MarketPorter,
        MarketLocked,
        RestaurantLocked,
        RestaurantStock,
    }

    public static void OpenWharf(WharfModel wharf, RoastType type) { }

    public static void OpenWharf(WharfModel wharf, bool IsMale) { }

    public static void OpenWharf(RoastType type, bool isFirst) { }
}
