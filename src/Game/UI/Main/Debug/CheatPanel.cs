namespace Korvallo.UI;

// PENDING
public class CheatPanel : UIObject;
