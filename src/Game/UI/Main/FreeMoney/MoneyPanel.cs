namespace Korvallo.UI;

// PENDING
public class MoneyPanel : UIObject;
