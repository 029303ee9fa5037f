namespace Korvallo.UI;

// PENDING
public class ManagerPanel : UIObject;
