namespace Korvallo.UI;

// PENDING
public class MarketCashPanel : UIObject;
