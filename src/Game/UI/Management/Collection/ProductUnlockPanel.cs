namespace Korvallo.UI;

// PENDING
public class ProductUnlockPanel : UIObject;
