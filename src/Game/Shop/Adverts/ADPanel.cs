namespace Korvallo.Shop;

// PENDING
public class ADPanel : UIObject;
