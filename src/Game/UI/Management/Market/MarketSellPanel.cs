namespace Korvallo.UI;

// PENDING
public class MarketSellPanel : UIObject;
