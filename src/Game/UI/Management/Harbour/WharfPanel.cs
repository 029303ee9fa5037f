namespace Korvallo.UI;

// PENDING
public class WharfPanel : UIObject;
