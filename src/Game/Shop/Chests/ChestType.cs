namespace Korvallo.Shop;

// PENDING
public enum ChestType
{
    ShopPanel_GUIDE,
    ShopPanel_FREECHEST,
    ShopPanel_RARECHEST,
    ShopPanel_EPICCHEST,
    ShopPanel_LEGENDARYCHEST,
    ClickProcessingPanel_CLICK,
}
