namespace Korvallo.Shop;

// PENDING
public class ChestProbabilityPanel : UIObject;
