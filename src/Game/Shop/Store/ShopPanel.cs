namespace Korvallo.Shop;

// PENDING
public class ShopPanel : UIObject;
