namespace Korvallo.UI;

// PENDING
public class MarketRoomPanel : UIObject;
