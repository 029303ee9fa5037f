namespace Korvallo.UI;

// PENDING
public class ShipPanel : UIObject;
