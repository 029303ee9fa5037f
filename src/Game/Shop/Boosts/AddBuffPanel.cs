namespace Korvallo.Shop;

// PENDING
public class AddBuffPanel : UIObject;
