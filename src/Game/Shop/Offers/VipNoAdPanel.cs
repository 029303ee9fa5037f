namespace Korvallo.Shop;

// PENDING
public class VipNoAdPanel : UIObject;
