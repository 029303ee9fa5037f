namespace Korvallo.UI;

// PENDING
public class TopPanel : UIObject;
