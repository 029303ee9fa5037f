namespace Korvallo.UI;

// PENDING
public class MoneyPanel : UIObject
{
    public static void AddMoneyPanel() { }
}
