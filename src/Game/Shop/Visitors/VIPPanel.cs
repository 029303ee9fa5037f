namespace Korvallo.Shop;

// PENDING
public class VIPPanel : UIObject;
