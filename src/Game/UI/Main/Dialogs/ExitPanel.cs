namespace Korvallo.UI;

// PENDING
public class ExitPanel : UIObject;
