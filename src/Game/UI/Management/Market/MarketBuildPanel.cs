namespace Korvallo.UI;

// PENDING
public class MarketBuildPanel : UIObject;
