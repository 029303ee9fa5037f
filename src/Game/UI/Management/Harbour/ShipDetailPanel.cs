namespace Korvallo.UI;

// PENDING
public class ShipDetailPanel : UIObject;
