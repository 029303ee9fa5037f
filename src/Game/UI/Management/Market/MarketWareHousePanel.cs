namespace Korvallo.UI;

// PENDING
public class MarketWareHousePanel : UIObject;
