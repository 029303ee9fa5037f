namespace Korvallo.UI;

// PENDING
public class ManagerRoastPanel : UIObject;
