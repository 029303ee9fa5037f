namespace Korvallo.UI;

// PENDING
public class MapPanel : UIObject;
