namespace Korvallo.Shop;

// PENDING
public class DiamondCollectionPanel : UIObject;
