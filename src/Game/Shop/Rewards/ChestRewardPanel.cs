namespace Korvallo.Shop;

// PENDING
public class ChestRewardPanel : UIObject;
