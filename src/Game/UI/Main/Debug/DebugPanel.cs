namespace Korvallo.UI;

// PENDING
public class DebugPanel : UIObject;
