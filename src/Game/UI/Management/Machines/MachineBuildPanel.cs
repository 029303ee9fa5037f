namespace Korvallo.UI;

// PENDING
public class MachineBuildPanel : UIObject;
