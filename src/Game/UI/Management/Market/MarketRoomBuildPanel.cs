namespace Korvallo.UI;

// PENDING
public class MarketRoomBuildPanel : UIObject;
