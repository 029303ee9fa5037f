namespace Korvallo.UI;

// PENDING
public class MainPanel : UIObject;
